namespace Hearthline.Content;

/// <summary>The examples that the development panel's library page offers, one line per widget.</summary>
public static class DevSamples
{
    public static IReadOnlyList<DevSample> All { get; } = [SnapScrollSample.Sample, UIParticleSample.Sample];
}
