namespace Hearthline.Engine;

/// <summary>Game time, in seconds. For the date and the time of day see <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>The speed of the game: 0 pauses everything that runs on scaled time.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0f, value);
    }

    /// <summary>This frame's scaled duration.</summary>
    public static float Delta => State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary><see cref="Delta"/> without its jitter; it sums to about the same time.</summary>
    public static float SmoothDelta => State.SmoothDelta;

    /// <summary>Scaled time since the start.</summary>
    public static double Elapsed => State.Elapsed;

    /// <summary>Time played since the start, whatever the scale.</summary>
    public static double Unscaled => State.Unscaled;

    /// <summary>Time since the start, stalls included.</summary>
    public static double Real => State.Real;

    public static long Frame => State.Frame;

    private static FrameClock State => World.Current.FrameClock;
}
