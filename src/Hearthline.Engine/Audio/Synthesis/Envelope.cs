/*
 * Fades the ends of a sample buffer in place, along a curve that is flat at 0 and at 1.
 */
namespace Hearthline.Engine;

/// <summary>Smooth ways into and out of silence.</summary>
internal static class Envelope
{
    public static float Ease(float progress) => progress * progress * (3f - 2f * progress);

    public static void FadeIn(Span<float> samples, float seconds)
    {
        float length = seconds * AudioClip.SampleRate;
        for (int i = 0; i < length && i < samples.Length; i++)
            samples[i] *= Ease(i / length);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        // Zero seconds skips the loop, so nothing divides by zero; otherwise the last sample is
        // multiplied by 0.
        float length = seconds * AudioClip.SampleRate;
        for (int i = 0; i < length && i < samples.Length; i++)
            samples[^(i + 1)] *= Ease(i / length);
    }
}
