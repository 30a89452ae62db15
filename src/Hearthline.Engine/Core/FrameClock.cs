namespace Hearthline.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    /// <summary>The share of a frame's jitter that the smoothed time takes over at once.</summary>
    private const float Smoothing = 0.2f;

    private float _smoothUnscaledDelta;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }
    public long Frame { get; private set; }

    public void Tick(float seconds)
    {
        _smoothUnscaledDelta = Frame == 0 ? seconds : Scalar.Lerp(_smoothUnscaledDelta, seconds, Smoothing);
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        SmoothDelta = _smoothUnscaledDelta * Scale;
        Elapsed += Delta;
        Unscaled += seconds;
        Real += seconds;
        Frame++;
    }

    /// <summary>Counts real time that passed without being played.</summary>
    public void Skip(float seconds) => Real += seconds;
}
