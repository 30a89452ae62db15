/*
 * Turns a label into one flat list of glyphs that line breaking can walk. Shape first strips the
 * runs down to plain characters, then picks a face for each, and then, paragraph by paragraph,
 * resolves bidi levels and cuts the text into stretches that HarfBuzz can shape in one go. The
 * working lists are fields that each call overwrites, so one instance shapes one label at a time.
 * Glyphs leave in reading order; TextLayout reorders them per line once the breaks are known.
 */
using System.Runtime.InteropServices;
using System.Text;
using Shaping = HarfBuzzSharp;

namespace Hearthline.Desktop;

/// <summary>Turns a label's runs into glyphs, in reading order. It allocates nothing once its lists have grown.</summary>
internal sealed class TextShaper
{
    /// <summary>The side of an inline sprite, in font sizes.</summary>
    public const float SpriteSide = 1.25f;

    private const char SpriteCharacter = '\uFFFC';

    private readonly FontLibrary _fonts = new();
    private readonly Shaping.Buffer _buffer = new();
    /// <summary>
    /// This list and the three below run in parallel, one entry per UTF-16 unit, so one index
    /// serves them all.
    /// </summary>
    private readonly List<char> _text = [];
    private readonly List<int> _runOf = [];
    private readonly List<byte> _levels = [];
    private readonly List<Typeface?> _faces = [];
    private string _locale = Font.Default.Locale;

    private ReadOnlySpan<char> Text => CollectionsMarshal.AsSpan(_text);

    /// <summary>Fills a list with the label's glyphs. Every paragraph, the last too, is closed by an end mark.</summary>
    public void Shape(Label label, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        StripTags(label);
        _locale = label.Font.Locale;
        ChooseFaces(_locale);
        // Sized before the loop because Resolve writes through a span. Line feeds lie outside the
        // paragraphs, so their entries are never read.
        CollectionsMarshal.SetCount(_levels, _text.Count);
        foreach (Range paragraph in Text.Split('\n'))
        {
            (int start, int end) = (paragraph.Start.Value, paragraph.End.Value);
            byte level = Bidi.Resolve(Text[paragraph], CollectionsMarshal.AsSpan(_levels)[paragraph]);
            GlyphTraits direction = level == 0 ? GlyphTraits.None : GlyphTraits.InRightToLeftParagraph;
            for (int next = start; start < end; start = next)
            {
                while (next < end && ShapeTogether(start, next))
                    next++;
                var style = new ShapedGlyph
                {
                    Face = _faces[start],
                    Run = _runOf[start],
                    Size = label.Runs[_runOf[start]].Size,
                    Level = _levels[start],
                    Traits = direction,
                };
                AddStretch(start, next, style, glyphs);
            }
            // TextLines scans until it meets this mark. Its size gives an empty paragraph its line
            // height.
            glyphs.Add(new ShapedGlyph { Size = label.FontSize, Traits = GlyphTraits.EndsParagraph });
        }
    }

    /// <summary>
    /// A buffer has one direction and one font, and a glyph has one run and size, so a change in
    /// any of them ends the stretch.
    /// </summary>
    private bool ShapeTogether(int first, int other) =>
        _runOf[first] == _runOf[other] && _levels[first] == _levels[other] && _faces[first] == _faces[other];

    private void StripTags(Label label)
    {
        _text.Clear();
        _runOf.Clear();
        for (int index = 0; index < label.Runs.Length; index++)
        {
            TextRun run = label.Runs[index];
            foreach (char character in run.IsSprite ? [SpriteCharacter] : label.Characters[run.Range])
            {
                if (character == '\r')
                    continue;
                _text.Add(character == '\t' ? ' ' : character);
                _runOf.Add(index);
            }
        }
    }

    private void ChooseFaces(string locale)
    {
        _faces.Clear();
        Typeface? face = null;
        foreach (Rune rune in Text.EnumerateRunes())
        {
            // A mark stays in the face of the letter before it if that face has it, since a change
            // of face would shape the two apart. The BMP test guards the cast to char.
            if (rune.Value is SpriteCharacter or '\n')
                face = null;
            else if (face is null || !rune.IsBmp || !Bidi.IsMark((char)rune.Value) || !face.Has(rune.Value))
                face = _fonts.FaceFor(rune.Value, locale);
            // A surrogate pair gets two entries, which keeps the indices aligned with the text.
            for (int unit = 0; unit < rune.Utf16SequenceLength; unit++)
                _faces.Add(face);
        }
    }

    private void AddStretch(int start, int end, ShapedGlyph style, List<ShapedGlyph> glyphs)
    {
        if (style.Face is not { } face)
        {
            glyphs.Add(style with { Advance = style.Size * SpriteSide, Traits = style.Traits | TraitsAt(start) });
            return;
        }

        bool rightToLeft = style.Level % 2 == 1;
        _buffer.ClearContents();
        // The text round the stretch goes in too, so that Arabic letters join across a change of colour.
        _buffer.AddUtf16(Text, start, end - start);
        _buffer.Direction = rightToLeft ? Shaping.Direction.RightToLeft : Shaping.Direction.LeftToRight;
        // Fills in only what is still unset, such as the script, so the direction has to be set
        // before it.
        _buffer.GuessSegmentProperties();
        face.Shaper.Shape(_buffer);

        ReadOnlySpan<Shaping.GlyphInfo> infos = _buffer.GetGlyphInfoSpan();
        ReadOnlySpan<Shaping.GlyphPosition> positions = _buffer.GetGlyphPositionSpan();
        float scale = style.Size / Typeface.Em;
        int previousCluster = -1;
        for (int count = 0; count < infos.Length; count++)
        {
            // HarfBuzz returns right-to-left glyphs from left to right; counting down (2, 1, 0 for
            // three) restores reading order.
            int i = rightToLeft ? infos.Length - 1 - count : count;
            // Clusters count from the start of the whole text, not of the stretch, so they index
            // the lists directly.
            int cluster = (int)infos[i].Cluster;
            // Thickened letters need more width: 0.017 at size 20 adds 0.34. Marks without an
            // advance get none, or they would push the next letter away.
            float room = positions[i].XAdvance == 0 ? 0f : face.Thickening * style.Size;
            glyphs.Add(
                style with
                {
                    Id = (ushort)infos[i].Codepoint,
                    Advance = positions[i].XAdvance * scale + room,
                    Offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * scale,
                    Traits = style.Traits | (cluster == previousCluster ? GlyphTraits.None : TraitsAt(cluster)),
                }
            );
            previousCluster = cluster;
        }
    }

    /// <summary>
    /// Called only for the first glyph of a cluster, so a line cannot be cut between a letter and
    /// its marks.
    /// </summary>
    private GlyphTraits TraitsAt(int index)
    {
        GlyphTraits traits = GlyphTraits.StartsCluster;
        if (LineBreaks.IsSpace(_text[index]))
            traits |= GlyphTraits.Space;
        if (LineBreaks.IsAllowedBefore(Text, index, _locale))
            traits |= GlyphTraits.StartsWord;
        if (_text[index] is (>= '\u0600' and <= '\u06FF') or (>= '\u0900' and <= '\u0E7F'))
            traits |= GlyphTraits.Tall;
        return traits;
    }
}
