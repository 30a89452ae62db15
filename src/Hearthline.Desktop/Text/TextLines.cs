namespace Hearthline.Desktop;

/// <summary>A line of glyphs, without the spaces at its end.</summary>
/// <param name="FontSize">The largest on it.</param>
/// <param name="Top">How far below the top of the text it starts.</param>
internal readonly record struct TextLine(Range Glyphs, float Width, float FontSize, float Top)
{
    /// <summary>In font sizes.</summary>
    public const float Height = 1.25f;

    /// <summary>How far above the baseline the middle of a capital is, in font sizes. It is the middle of the line.</summary>
    public const float Middle = 0.35f;

    public float Bottom => Top + FontSize * Height;
    public float Baseline => Top + FontSize * (Height / 2f + Middle);
}

/// <summary>Glyphs broken into lines of a width.</summary>
internal sealed class TextLines
{
    private const float TallLeading = 0.2f;

    /// <summary>The fewest characters that the last line of a wrapped paragraph holds, where the line before can spare them.</summary>
    private const int ShortestLastLine = 3;

    // A rectangle that was sized from a measurement must not wrap over a rounding error.
    private const float Slack = 0.01f;

    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than the width, and was cut.</summary>
    public bool CutAWord { get; private set; }

    public void Break(ReadOnlySpan<ShapedGlyph> glyphs, float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        CutAWord = false;
        for (int start = 0; start < glyphs.Length; )
        {
            int end = EndOfLine(glyphs, start, width + Slack);
            AddLine(glyphs, start, end);
            start = glyphs[end].Is(GlyphTraits.EndsParagraph) ? end + 1 : end;
        }
    }

    private int EndOfLine(ReadOnlySpan<ShapedGlyph> glyphs, int start, float width)
    {
        (int word, int cluster, int index) = (start, start, start);
        for (float pen = 0f; !glyphs[index].Is(GlyphTraits.EndsParagraph); index++)
        {
            ref readonly ShapedGlyph glyph = ref glyphs[index];
            if (glyph.Is(GlyphTraits.StartsWord))
                word = index;
            if (glyph.Is(GlyphTraits.StartsCluster))
                cluster = index;
            pen += glyph.Advance;
            if (pen <= width || glyph.Is(GlyphTraits.Space) || cluster == start)
                continue;
            CutAWord |= word == start;
            return word > start ? WithoutAnOrphan(glyphs, start, word, width) : cluster;
        }
        return index;
    }

    /// <summary>
    /// A paragraph does not end on a line of one or two characters, such as a lone kana cut from its word: words
    /// from the line before go down with them while they fit and the line before keeps one.
    /// </summary>
    private static int WithoutAnOrphan(ReadOnlySpan<ShapedGlyph> glyphs, int start, int end, float width)
    {
        while (CharactersFrom(glyphs, end) < ShortestLastLine)
        {
            int earlier = end - 1;
            while (earlier > start && !glyphs[earlier].Is(GlyphTraits.StartsWord))
                earlier--;
            if (earlier <= start || WidthFrom(glyphs, earlier) > width)
                break;
            end = earlier;
        }
        return end;
    }

    /// <summary>How many characters, spaces aside, there are from an index to the end of the paragraph, up to a few.</summary>
    private static int CharactersFrom(ReadOnlySpan<ShapedGlyph> glyphs, int index)
    {
        int count = 0;
        for (; count < ShortestLastLine && !glyphs[index].Is(GlyphTraits.EndsParagraph); index++)
        {
            if (glyphs[index].Is(GlyphTraits.StartsCluster) && !glyphs[index].Is(GlyphTraits.Space))
                count++;
        }
        return count;
    }

    /// <summary>The width from an index to the end of the paragraph, without spaces at its end.</summary>
    private static float WidthFrom(ReadOnlySpan<ShapedGlyph> glyphs, int index)
    {
        (float width, float upToInk) = (0f, 0f);
        for (; !glyphs[index].Is(GlyphTraits.EndsParagraph); index++)
        {
            width += glyphs[index].Advance;
            if (!glyphs[index].Is(GlyphTraits.Space))
                upToInk = width;
        }
        return upToInk;
    }

    private void AddLine(ReadOnlySpan<ShapedGlyph> glyphs, int start, int end)
    {
        float fontSize = glyphs[start].Size;
        while (end > start && glyphs[end - 1].Is(GlyphTraits.Space))
            end--;
        float width = 0f;
        bool tall = false;
        foreach (ref readonly ShapedGlyph glyph in glyphs[start..end])
        {
            width += glyph.Advance;
            fontSize = Math.Max(fontSize, glyph.Size);
            tall |= glyph.Is(GlyphTraits.Tall);
        }
        float top = Size.Y + (tall && Lines.Count > 0 ? fontSize * TallLeading : 0f);
        var line = new TextLine(start..end, width, fontSize, top);
        Lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, width), line.Bottom);
    }
}
