namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>One family of events. Each of its handlers puts an event into the words of one service.</summary>
public abstract class EventDelegator<TEvent>(params Action<TEvent>[] handlers)
{
    /// <summary>Passes an event to every handler, in order.</summary>
    protected void Raise(TEvent happened)
    {
        foreach (Action<TEvent> handle in handlers)
            handle(happened);
    }
}
