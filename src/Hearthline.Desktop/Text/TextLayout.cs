using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>A glyph where it is drawn, in the label's own space and at its final size.</summary>
/// <param name="Cell">Its share of the line, for hit tests.</param>
internal readonly record struct PlacedGlyph(Typeface? Face, ushort Id, int Run, float Size, Vector2 Origin, Rect Cell);

/// <summary>How a label's text sits in its rectangle.</summary>
/// <param name="Scale">The share of its font size at which it is drawn: below 1 it was shrunk to fit.</param>
/// <param name="Fits">False if it still runs out of the rectangle: it does not shrink, or could not shrink enough.</param>
public readonly record struct TextFit(float Scale, bool Fits);

/// <summary>One label's glyphs, shaped when its text changes and placed when its text or its rectangle does.</summary>
internal sealed class TextLayout(TextShaper shaper)
{
    // Shrinking goes in steps, so that labels share glyphs in the atlas.
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;

    /// <summary>
    /// Below this it is better to cut a long word than to shrink further. A German button is often one long word, and
    /// at half size it still reads better whole than broken in two.
    /// </summary>
    private const float SmallestScaleForWholeWords = 0.5f;

    /// <summary>The blank part of a line's height, in font sizes, which may stick out of the rectangle.</summary>
    private const float SpareHeight = 0.2f;

    private readonly List<ShapedGlyph> _shaped = [];
    private readonly List<ShapedGlyph> _visualLine = [];
    private readonly List<PlacedGlyph> _placed = [];
    private readonly TextLines _lines = new();
    private int _shapedVersion = -1;
    private (int Version, Rect Box) _placedFor = (-1, default);

    /// <summary>How the text was last fitted into its rectangle.</summary>
    public TextFit Fit { get; private set; } = new(1f, Fits: true);

    public Vector2 Measure(Label label, float wrapWidth)
    {
        float margins = 2f * OutlineMargin(label);
        _lines.Break(Shaped(label), wrapWidth - margins);
        return _lines.Size + new Vector2(margins, 0f);
    }

    /// <summary>The glyphs as they are seen: line by line, from the left. Spaces are among them.</summary>
    public ReadOnlySpan<PlacedGlyph> Place(Label label)
    {
        Rect box = label.Rect.LocalRect;
        if (_placedFor != (label.Version, box))
        {
            _placedFor = (label.Version, box);
            PlaceLines(label, box, BreakToFit(label, box.Size));
        }
        return CollectionsMarshal.AsSpan(_placed);
    }

    private static float OutlineMargin(Label label) => label.Material.OutlineWidth * label.FontSize;

    private ReadOnlySpan<ShapedGlyph> Shaped(Label label)
    {
        if (_shapedVersion != label.Version)
            shaper.Shape(label, _shaped);
        _shapedVersion = label.Version;
        return CollectionsMarshal.AsSpan(_shaped);
    }

    /// <summary>Breaks the lines at the largest scale at which they fit, and returns it.</summary>
    private float BreakToFit(Label label, Vector2 box)
    {
        // A rectangle without width or height is a mere position along that axis.
        var room = new Vector2(
            box.X > 0f ? box.X : float.PositiveInfinity,
            box.Y > 0f ? box.Y : float.PositiveInfinity
        );
        for (float scale = 1f; ; scale *= ShrinkStep)
        {
            Vector2 size = Measure(label, label.Wrap ? room.X / scale : float.PositiveInfinity);
            size.Y -= SpareHeight * label.FontSize;
            bool fits =
                Vector2.LessThanOrEqualAll(size * scale, room + new Vector2(0.5f))
                && (!_lines.CutAWord || scale < SmallestScaleForWholeWords);
            if (fits || !label.ShrinkToFit || scale < SmallestScale)
            {
                Fit = new TextFit(scale, fits);
                return scale;
            }
        }
    }

    private void PlaceLines(Label label, Rect box, float scale)
    {
        _placed.Clear();
        Vector2 size = _lines.Size * scale;
        var margin = new Vector2(OutlineMargin(label) * scale, 0f);
        Vector2 align = label.DrawnAlign;
        Vector2 topLeft = box.Min + margin + (box.Size - 2f * margin - size) * align + new Vector2(0f, size.Y);
        foreach (TextLine line in _lines.Lines)
        {
            _visualLine.Clear();
            _visualLine.AddRange(Shaped(label)[line.Glyphs]);
            Span<ShapedGlyph> glyphs = CollectionsMarshal.AsSpan(_visualLine);
            Bidi.Reorder(glyphs);

            // The block stands where the label wants it; within it, a line read from the right starts at the right
            // unless the block is centred.
            bool mirrored = glyphs.Length > 0 && glyphs[0].Is(GlyphTraits.InRightToLeftParagraph);
            float pen =
                topLeft.X + (size.X - line.Width * scale) * (mirrored ? Math.Max(align.X, 1f - align.X) : align.X);
            foreach (ref readonly ShapedGlyph glyph in glyphs)
            {
                Vector2 origin = new Vector2(pen, topLeft.Y - line.Baseline * scale) + glyph.Offset * scale;
                var cell = new Rect(
                    pen,
                    topLeft.Y - line.Bottom * scale,
                    glyph.Advance * scale,
                    (line.Bottom - line.Top) * scale
                );
                _placed.Add(new PlacedGlyph(glyph.Face, glyph.Id, glyph.Run, glyph.Size * scale, origin, cell));
                pen += cell.Width;
            }
        }
    }
}
