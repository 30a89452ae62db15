namespace Hearthline;

/// <summary>
/// The bus the event restaurant's gameplay reports quest progress on: a condition and a count. Each running quest
/// listens for its own condition.
/// </summary>
public static class QuestEventTrigger
{
    public static void RegisterListener(EQuestConditionType condition, Action<EQuestConditionType, int> listener)
    {
        // TODO(#8)
    }

    public static void UnregisterListener(EQuestConditionType condition, Action<EQuestConditionType, int> listener)
    {
        // TODO(#8)
    }

    public static void EventOccurred(EQuestConditionType condition, int count)
    {
        // TODO(#8)
    }
}
