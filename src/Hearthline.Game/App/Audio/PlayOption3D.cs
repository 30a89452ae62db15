namespace Quorvel.Core.Audio;

/// <summary>Where an effect is placed in the world and how it fades with distance.</summary>
public readonly record struct PlayOption3D(
    Vector3 WorldPosition,
    float SpatialBlend,
    float DopplerLevel,
    int Spread,
    AudioRolloffMode RolloffMode,
    float MinDistance,
    float MaxDistance
)
{
    private const float DefaultDopplerLevel = 1f;
    private const float DefaultMinDistance = 1f;
    private const float DefaultMaxDistance = 500f;
    private const float MaxDopplerLevel = 5f;
    private const int MaxSpread = 360;

    /// <summary>No option given: every field zero. An effect asked for with it is played with <see cref="Default"/>.</summary>
    public static PlayOption3D Empty => default;

    /// <summary>Beside the ear, as a plain effect.</summary>
    public static PlayOption3D Default =>
        new(
            Vector3.Zero,
            SpatialBlend: 0f,
            DefaultDopplerLevel,
            Spread: 0,
            AudioRolloffMode.Logarithmic,
            DefaultMinDistance,
            DefaultMaxDistance
        );

    /// <summary>Places the source's object and sets how it is heard.</summary>
    public void ApplyTo(AudioSource source)
    {
        source.Owner.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        source.DopplerLevel = Math.Clamp(DopplerLevel, 0f, MaxDopplerLevel);
        source.Spread = Math.Clamp(Spread, 0, MaxSpread);
        source.RolloffMode = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
    }
}
