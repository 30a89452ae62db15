using Hearthline;

namespace Quorvel.Statics;

/// <summary>One timed goal of the rolling quests.</summary>
public sealed class RollingQuestData : Data
{
    public int quest_type;
    public int tier;
    public int target_value;
    public int reward_type;
    public int reward_value;
    public int time_value;
    public string locale_key = "";

    public static Dictionary<int, RollingQuest> Data { get; } = [];

    /// <summary>By the names of type and tier run together, as in "DELIVERYTier1".</summary>
    public static Dictionary<string, RollingQuest> DataByKey { get; } = [];

    public static Dictionary<ERollingQuestTier, List<RollingQuest>> DataByTier { get; } = [];

    public override void ParseJson()
    {
        var quest = Data[id] = new RollingQuest(
            id,
            (ERollingQuestType)quest_type,
            reward_type,
            reward_value,
            target_value,
            (ERollingQuestTier)tier,
            locale_key,
            time_value
        );
        DataByKey[$"{quest.QuestType}{quest.Tier}"] = quest;
        DataByTier.TryAdd(quest.Tier, []);
        DataByTier[quest.Tier].Add(quest);
    }

    /// <summary>A goal. Reward type 1 pays money and 2 jewels; the time limit is in seconds.</summary>
    public sealed record RollingQuest(
        int QuestID,
        ERollingQuestType QuestType,
        int RewardType,
        int RewardValue,
        int TargetValue,
        ERollingQuestTier Tier,
        string LocaleKey,
        int Time
    );
}
