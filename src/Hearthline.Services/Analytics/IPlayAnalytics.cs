namespace Hearthline.Services;

/// <summary>The service that takes progression, design, resource, business and ad events, and times things by name.</summary>
public interface IPlayAnalytics : IEventSink
{
    void Start(string build);

    /// <summary>Sorts this player into a group.</summary>
    void SetDimension(string value);

    void StartTimer(string name);

    void SetTimerPaused(string name, bool paused);

    /// <summary>The seconds that the timer ran; 0 if there is none.</summary>
    double StopTimer(string name);
}

/// <inheritdoc cref="LocalEventSink"/>
public sealed class LocalPlayAnalytics(EventLog events) : LocalEventSink(events, Name), IPlayAnalytics
{
    public const string Name = "play";

    private readonly Dictionary<string, Timer> _timers = [];

    public void Start(string build) => Send("session", new() { ["build"] = build });

    public void SetDimension(string value) => Send("dimension", new() { ["value"] = value });

    public void StartTimer(string name) => _timers[name] = new Timer(0, Time.Real);

    public void SetTimerPaused(string name, bool paused)
    {
        if (_timers.TryGetValue(name, out Timer timer))
            _timers[name] = new Timer(timer.Seconds, paused ? null : Time.Real);
    }

    public double StopTimer(string name) => _timers.Remove(name, out Timer timer) ? timer.Seconds : 0;

    private readonly record struct Timer(double Earlier, double? RunningSince)
    {
        public double Seconds => Earlier + (Time.Real - RunningSince ?? 0);
    }
}
