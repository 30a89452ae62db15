namespace Hearthline.Engine;

/// <summary>A rounded box in its image's colour. Lengths are canvas units, and only the shadow leaves the rectangle.</summary>
public sealed record BoxStyle
{
    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = 9999f;

    private const float LipShade = 0.17f;
    private const float LipDepth = 0.7f;

    /// <summary>Never drawn larger than half the shorter side.</summary>
    public float Radius { get; init; }

    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.White;

    /// <summary>The height of a darker edge along the bottom, which makes the box look thick.</summary>
    public float Lip { get; init; }

    /// <summary>How much lighter the face is at its top than at its bottom.</summary>
    public float Sheen { get; init; }

    public Color ShadowColor { get; init; } = Color.Clear;
    public float ShadowBlur { get; init; }
    public Vector2 ShadowOffset { get; init; }

    /// <summary>The colour of the lip under a face: deeper as well as darker, so that cream turns tan and not grey.</summary>
    public static Color LipColor(Color face) =>
        Color.Lerp(face, face * face, LipDepth).Darker(LipShade).WithAlpha(face.A);
}
