namespace Hearthline;

/// <summary>
/// A music source and the one fade that may run on it. Fades are not tweens, because a stage switch kills those just
/// while the music is fading out.
/// </summary>
public sealed class MusicChannel : Component
{
    /// <summary>So that rounding cannot make a fade outlast a routine that waits for the same time.</summary>
    private const float RoundingSeconds = 0.001f;

    private float _from;
    private float _to;
    private float _seconds;
    private float _secondsLeft;
    private Action? _then;

    public required AudioSource Source { get; init; }

    public bool IsFading { get; private set; }

    /// <summary>Replaces the running fade, whose own <paramref name="then"/> is dropped.</summary>
    public void FadeTo(float volume, float seconds, Action? then = null)
    {
        (_from, _to, _then) = (Source.Volume, volume, then);
        _seconds = _secondsLeft = seconds;
        IsFading = true;
    }

    public void FadeOutAndStop(float seconds) => FadeTo(0f, seconds, Source.Stop);

    /// <summary>Fades to a volume, first starting the source if it is not playing.</summary>
    public void FadeIn(float volume, float seconds)
    {
        if (!Source.IsPlaying)
            Source.Play();
        FadeTo(volume, seconds);
    }

    protected override void OnUpdate()
    {
        if (!IsFading)
            return;
        _secondsLeft -= Time.UnscaledDelta;
        IsFading = _secondsLeft > RoundingSeconds;
        Source.Volume = IsFading ? Scalar.Lerp(_to, _from, _secondsLeft / _seconds) : _to;
        if (!IsFading)
            _then?.Invoke();
    }
}
