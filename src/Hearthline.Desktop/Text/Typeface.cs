using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Shaping = HarfBuzzSharp;

namespace Hearthline.Desktop;

/// <summary>One of the system's fonts, for shaping and for its outlines.</summary>
internal sealed class Typeface
{
    /// <summary>The font size at which positions and outlines are given.</summary>
    public const int Em = 2048;

    private readonly SKFont _outlines;

    public Typeface(SKTypeface typeface, float thickening, float outlineShare = 1f)
    {
        Thickening = thickening;
        OutlineShare = outlineShare;
        _outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using Shaping.Blob blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Shaping.Face(blob, index);
        Shaper = new Shaping.Font(face);
        Shaper.SetScale(Em, Em);
        Shaper.SetFunctionsOpenType();
    }

    public Shaping.Font Shaper { get; }

    /// <summary>How much is added to each side of a stroke, as a fraction of the font size.</summary>
    public float Thickening { get; }

    /// <summary>
    /// The share of a material's outline and drop that this face wears. The strokes of a dense script stand so close
    /// that a full outline fills the gaps between them, and its letters read as dark blots.
    /// </summary>
    public float OutlineShare { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A glyph's outline with Y down, or null if it has none.</summary>
    public SKPath? OutlineOf(ushort glyph) => _outlines.GetGlyphPath(glyph);
}
