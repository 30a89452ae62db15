namespace Hearthline.Content;

/// <summary>A size, colour and dressing of text. The dark ones are for panels, the outlined ones for everywhere else.</summary>
public sealed record TextStyle(float Size, Color Color, FontMaterial Material)
{
    public static readonly FontMaterial Outline = new()
    {
        OutlineWidth = 0.1f,
        OutlineColor = Theme.Outline,
        Drop = 0.06f,
    };

    public static readonly TextStyle Heading = new(36f, Palette.Text, FontMaterial.Plain);
    public static readonly TextStyle Body = Heading with { Size = 28f };
    public static readonly TextStyle Note = new(22f, Theme.FaintText, FontMaterial.Plain);

    public static readonly TextStyle Title = new(44f, Palette.White, Outline);
    public static readonly TextStyle Huge = Title with { Size = 60f };
    public static readonly TextStyle Outlined = Title with { Size = 32f };
    public static readonly TextStyle Small = Title with { Size = 22f };
}
