namespace Hearthline.Engine;

/// <summary>
/// A sun, a sky and the ground's reflection. In daylight the three add up to about 1 on a floor, so a floor shows the
/// colour it was given.
/// </summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>Where the sunlight heads, in degrees right of the camera's heading, so it suits any camera.</summary>
    public float SunYaw { get; init; } = 78f;

    /// <summary>The sun's height above the horizon, in degrees.</summary>
    public float SunPitch { get; init; } = 59f;

    public Color Sun { get; init; } = new(0.28f, 0.25f, 0.165f);
    public Color Sky { get; init; } = new(0.76f, 0.785f, 0.86f);
    public Color Ground { get; init; } = new(0.8f, 0.75f, 0.72f);

    /// <summary>What full shadow multiplies a sunlit colour by.</summary>
    public Color Shadow { get; init; } = new(0.8f, 0.8f, 0.88f);
}
