using System.Globalization;
using System.Text;

namespace Hearthline.Desktop;

/// <summary>Finds the characters of a text that no font of this machine can draw, as the labels would choose them.</summary>
public sealed class FontCoverage
{
    private readonly FontLibrary _fonts = new();
    private readonly List<TextRun> _runs = [];

    /// <param name="locale">The language tag that the labels give their font, such as "ja".</param>
    public IEnumerable<Rune> Missing(string text, string locale)
    {
        Markup.Parse(text, fontSize: 1f, _runs);
        var missing = new List<Rune>();
        foreach (TextRun run in _runs.Where(run => !run.IsSprite))
        {
            foreach (Rune rune in text[run.Range].EnumerateRunes())
            {
                if (IsDrawn(rune) && !_fonts.FaceFor(rune.Value, locale).Has(rune.Value) && !missing.Contains(rune))
                    missing.Add(rune);
            }
        }
        return missing;
    }

    /// <summary>Blanks and invisible controls need no glyph of their own.</summary>
    private static bool IsDrawn(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format);
}
