namespace Quorvel.Statics;

/// <summary>The name of an event quest's condition. Its id is the condition type.</summary>
public sealed class QuestCondition : Data
{
    public string name_key = "";
}
