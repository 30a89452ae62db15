namespace Hearthline.Playtest;

/// <summary>
/// The wall clock that a launch runs on. It moves on with every frame, and a run may set it either way, as a player
/// who changes the device's date would; the steady timestamps beneath it only ever go forward, as a real device's do.
/// </summary>
public sealed class GameClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _now = start;
    private TimeSpan _steady;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _steady.Ticks;

    /// <summary>Time passes.</summary>
    public void Advance(TimeSpan time)
    {
        _now += time;
        _steady += time;
    }

    /// <summary>The date is set to another one, earlier or later; no time passes.</summary>
    public void Jump(TimeSpan by) => _now += by;
}
