namespace Hearthline;

/// <summary>
/// The bus the event restaurant's gameplay reports quest progress on: a condition and a count. Each running quest
/// listens for its own condition. A listener that fails is logged and never stops the caller: a sale must not fail
/// because a quest row did.
/// </summary>
public static class QuestEventTrigger
{
    private static readonly Dictionary<EQuestConditionType, List<Action<EQuestConditionType, int>>> _listenerSet = [];

    public static void RegisterListener(EQuestConditionType condition, Action<EQuestConditionType, int> listener)
    {
        if (!_listenerSet.TryGetValue(condition, out List<Action<EQuestConditionType, int>>? listeners))
            _listenerSet[condition] = listeners = [];
        listeners.Add(listener);
    }

    public static void UnregisterListener(EQuestConditionType condition, Action<EQuestConditionType, int> listener)
    {
        if (_listenerSet.TryGetValue(condition, out List<Action<EQuestConditionType, int>>? listeners))
            listeners.Remove(listener);
    }

    public static void EventOccurred(EQuestConditionType condition, int count)
    {
        if (!_listenerSet.TryGetValue(condition, out List<Action<EQuestConditionType, int>>? listeners))
            return;
        // Backwards, so that a quest that completes and unregisters itself does not make the next one skipped.
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (i >= listeners.Count)
                continue;
            try
            {
                listeners[i](condition, count);
            }
            catch (Exception e)
            {
                Log.Error($"[QuestEventTrigger] A listener of {condition} failed: {e}");
            }
        }
    }

    /// <summary>Reports on the event restaurant only: the main restaurants' sales never count for its quests.</summary>
    public static void OnEventStage(EQuestConditionType condition, int count)
    {
        if (Singletons.gameManager?.IsEventStage() == true)
            EventOccurred(condition, count);
    }

    /// <summary>The sale condition of a food by its slot in the restaurant: the first three slots have one each.</summary>
    public static EQuestConditionType? SellCondition(ItemType itemType) =>
        Singletons.gameManager?.CurStage?.GetEFoodType(itemType) switch
        {
            EFoodType.Type1 => EQuestConditionType.QCN_E_SELL_1,
            EFoodType.Type2 => EQuestConditionType.QCN_E_SELL_2,
            EFoodType.Type3 => EQuestConditionType.QCN_E_SELL_3,
            _ => null,
        };

    /// <summary>The number of listeners of a condition now.</summary>
    public static int ListenerCount(EQuestConditionType condition) =>
        _listenerSet.TryGetValue(condition, out List<Action<EQuestConditionType, int>>? listeners)
            ? listeners.Count
            : 0;
}
