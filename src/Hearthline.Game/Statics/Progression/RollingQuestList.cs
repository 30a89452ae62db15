namespace Quorvel.Statics;

/// <summary>One place in the rotation of the rolling quests.</summary>
public sealed class RollingQuestList : Data
{
    /// <summary>The id of a <see cref="RollingQuestData"/> row.</summary>
    public int quest_type;

    /// <summary>From row id to quest id, in the order of the rotation.</summary>
    public static Dictionary<int, int> Data { get; } = [];

    public override void ParseJson() => Data[id] = quest_type;
}
