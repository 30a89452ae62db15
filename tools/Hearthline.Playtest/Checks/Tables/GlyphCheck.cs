using System.Globalization;
using System.Text;
using Hearthline.Desktop;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// Every character of every text has a font on this machine, found as a label of that language finds it. A gap
/// would draw as an empty box.
/// </summary>
internal sealed class GlyphCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var coverage = new FontCoverage();
        return from row in Tables.ByKey<Locale>()
            from language in Enum.GetValues<Language>().Except([Language.Unknown])
            where row.TextIn(language) is [_, ..]
            let missing = coverage.Missing(row.TextIn(language)!, LanguageTag.Of(language)).ToList()
            where missing.Count > 0
            select row.Problem($"no font draws {Describe(missing)} of the {language} text");
    }

    private static string Describe(IEnumerable<Rune> runes) =>
        string.Join(
            ", ",
            runes.Select(rune => string.Create(CultureInfo.InvariantCulture, $"U+{rune.Value:X4} \"{rune}\""))
        );
}
