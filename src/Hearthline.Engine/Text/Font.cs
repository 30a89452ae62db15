namespace Hearthline.Engine;

/// <summary>A choice of typeface. The host finds the faces, and falls back character by character.</summary>
/// <param name="Locale">A language tag such as "ja", which picks between the regional forms of shared characters.</param>
public sealed record Font(string Locale)
{
    public static Font Default { get; } = new("en");
}

/// <summary>How letters are dressed. Lengths are fractions of the font size.</summary>
public sealed record FontMaterial
{
    public static FontMaterial Plain { get; } = new();

    /// <summary>How far the outline reaches outside the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is repeated downwards, as a hard shadow.</summary>
    public float Drop { get; init; }
}
