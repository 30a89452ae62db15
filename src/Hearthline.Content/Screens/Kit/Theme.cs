namespace Hearthline.Content;

/// <summary>The measures, colours and box styles that make all screens look like one set.</summary>
public static class Theme
{
    /// <summary>The usual space between things. All spacing is a multiple of 8.</summary>
    public const float Gap = 16f;

    public const float SmallGap = 8f;
    public const float Margin = 32f;

    /// <summary>The outline of letters and of things that stand over the world.</summary>
    public static readonly Color Outline = Color.Hex(0x4A2C1C);

    public static readonly Color Dim = Color.Hex(0x251A2B).WithAlpha(0.62f);
    public static readonly Color Shadow = Color.Hex(0x251A2B).WithAlpha(0.32f);

    /// <summary>A darker patch let into a panel.</summary>
    public static readonly Color Well = Color.Hex(0xF3E0BC);

    public static readonly Color Card = Color.Hex(0xFFFDF7);
    public static readonly Color FaintText = Color.Hex(0x9A7757);

    /// <summary>Behind white text over the world.</summary>
    public static readonly Color Smoke = Color.Hex(0x33242B).WithAlpha(0.72f);

    public static readonly BoxStyle Pill = new() { Radius = BoxStyle.Round };
    public static readonly BoxStyle Rounded = new() { Radius = 24f };
    public static readonly BoxStyle Glossy = Pill with { Sheen = 0.22f };
    public static readonly BoxStyle Rimmed = Glossy with { OutlineWidth = 3f, OutlineColor = Palette.White };
    public static readonly BoxStyle ButtonFace = Rounded with { Lip = 8f, Sheen = 0.16f };

    public static readonly BoxStyle CardFace = Rounded with
    {
        OutlineWidth = 3f,
        OutlineColor = Color.Hex(0xEAD3A8),
        ShadowColor = Color.Hex(0xEAD3A8),
        ShadowOffset = new Vector2(0f, -4f),
    };

    public static readonly BoxStyle Panel = new()
    {
        Radius = 40f,
        Lip = 10f,
        ShadowColor = Shadow,
        ShadowBlur = 28f,
        ShadowOffset = new Vector2(0f, -14f),
    };

    /// <summary>A style with the small shadow of things that float over the world.</summary>
    public static BoxStyle Floating(this BoxStyle style) =>
        style with
        {
            ShadowColor = Shadow,
            ShadowBlur = 8f,
            ShadowOffset = new Vector2(0f, -4f),
        };
}
