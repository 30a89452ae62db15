namespace Hearthline.Desktop;

/// <summary>A glyph, an inline sprite or the end of a paragraph. Lengths are the label's, before any shrinking.</summary>
internal record struct ShapedGlyph
{
    /// <summary>Null for what is not drawn from a font.</summary>
    public Typeface? Face;
    public ushort Id;

    /// <summary>The index of the label's run that it belongs to.</summary>
    public int Run;
    public float Size;
    public float Advance;

    /// <summary>From the pen to the glyph's origin, with Y up.</summary>
    public Vector2 Offset;

    /// <summary>See <see cref="Bidi"/>.</summary>
    public byte Level;
    public GlyphTraits Traits;

    public readonly bool Is(GlyphTraits trait) => (Traits & trait) != 0;
}

/// <summary>What line breaking needs to know of a glyph.</summary>
[Flags]
internal enum GlyphTraits : byte
{
    None = 0,
    Space = 1,
    EndsParagraph = 2,

    /// <summary>A line may start here.</summary>
    StartsWord = 4,

    /// <summary>A word that is wider than the label may be cut here.</summary>
    StartsCluster = 8,

    /// <summary>Its script stacks marks above and below, so its lines stand further apart.</summary>
    Tall = 16,
    InRightToLeftParagraph = 32,
}
