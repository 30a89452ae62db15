namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>What the hub asks of every family.</summary>
public interface IEventDelegator
{
    void Init();

    void Release();
}

/// <summary>
/// One family of events. Each of its handlers puts an event into the words of one service; a family attaches the
/// handlers of the services that it feeds, always in the order of the attach steps below.
/// </summary>
public abstract class EventDelegator<TEvent> : IEventDelegator
{
    private List<Action<TEvent>>? _handlers;

    /// <summary>None until the family is initialised.</summary>
    public int HandlerCount => _handlers?.Count ?? 0;

    public void Init()
    {
        if (_handlers is not null)
            return;
        _handlers = [];
        TryAddDummyHandler();
        TryAddPlayHandler();
        TryAddAppHandler();
        TryAddAttribution();
        TryAddFunnel();
        TryAddExperiments();
    }

    public void Release()
    {
        _handlers?.Clear();
        _handlers = null;
    }

    /// <summary>A handler that only logs. No family attaches it; a developer may, to watch a family.</summary>
    protected virtual void TryAddDummyHandler() { }

    /// <summary>The game-analytics service.</summary>
    protected virtual void TryAddPlayHandler() { }

    /// <summary>The app-analytics service.</summary>
    protected virtual void TryAddAppHandler() { }

    protected virtual void TryAddAttribution() { }

    /// <summary>Tutorial-funnel design events on the game-analytics service.</summary>
    protected virtual void TryAddFunnel() { }

    /// <summary>The game-analytics service with A/B values.</summary>
    protected virtual void TryAddExperiments() { }

    protected void Add(Action<TEvent> handler) => _handlers?.Add(handler);

    /// <summary>Passes an event to every handler, in order. Before the family is initialised it goes nowhere.</summary>
    protected void Raise(TEvent happened)
    {
        if (_handlers is not { } handlers)
            return;
        int count = handlers.Count;
        for (int i = 0; i < count; i++)
            handlers[i](happened);
    }
}
