namespace Hearthline.Engine;

/// <summary>Turns the mix down when many sounds pile up and lets it back slowly, so that nothing clips.</summary>
internal sealed class SoftLimiter
{
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.2f;
    private const float Release = 1f - 1f / (ReleaseSeconds * AudioClip.SampleRate);

    private float _peak;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += AudioClip.Channels)
        {
            float level = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _peak = Math.Max(Math.Max(level, Ceiling), _peak * Release);
            float gain = Ceiling / _peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
