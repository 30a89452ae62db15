namespace Hearthline.Content;

/// <summary>The examples that the development panel's library page offers, one line per widget.</summary>
public static class DevSamples
{
    public static IReadOnlyList<DevSample> All { get; } =
    [
        TransformAnimatorSample.Sample,
        FrameRateSample.Sample,
        TouchSample.Sample,
        CounterSample.Sample,
        SnapScrollSample.Sample,
        UIParticleSample.Sample,
    ];
}
