namespace Hearthline;

/// <summary>
/// The bus that gameplay reports rolling-quest events on: a quest type and a count. Only the current goal listens.
/// A raiser never fails because of a listener: whatever a listener throws is logged and dropped.
/// </summary>
public static class RollingQuestEventTrigger
{
    private static readonly Dictionary<ERollingQuestType, List<Action<ERollingQuestType, int>>> _listenerSet = [];

    public static void RegisterListener(ERollingQuestType type, Action<ERollingQuestType, int> listener)
    {
        if (!_listenerSet.TryGetValue(type, out List<Action<ERollingQuestType, int>>? listeners))
            _listenerSet[type] = listeners = [];
        listeners.Add(listener);
    }

    public static void UnregisterListener(ERollingQuestType type, Action<ERollingQuestType, int> listener)
    {
        if (_listenerSet.TryGetValue(type, out List<Action<ERollingQuestType, int>>? listeners))
            listeners.Remove(listener);
    }

    /// <summary>Calls every listener of the type, in the order they registered; a type nobody listens to is ignored.</summary>
    public static void EventOccurred(ERollingQuestType type, int count)
    {
        if (!_listenerSet.TryGetValue(type, out List<Action<ERollingQuestType, int>>? listeners))
            return;
        // A goal that completes stops listening inside its own call; the index check keeps the walk in range.
        for (int i = 0; i < listeners.Count; i++)
        {
            Action<ERollingQuestType, int> listener = listeners[i];
            try
            {
                listener(type, count);
            }
            catch (Exception e)
            {
                Log.Error($"[RollingQuestEventTrigger] A listener of {type} failed: {e}");
            }
            if (i < listeners.Count && !ReferenceEquals(listeners[i], listener))
                i--;
        }
    }

    /// <summary>The number of listeners of a type now.</summary>
    public static int ListenerCount(ERollingQuestType type) =>
        _listenerSet.TryGetValue(type, out List<Action<ERollingQuestType, int>>? listeners) ? listeners.Count : 0;
}
