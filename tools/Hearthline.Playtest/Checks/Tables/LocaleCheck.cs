using System.Text;
using System.Text.RegularExpressions;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>Every text has its English, and each translation takes the same arguments and the same tags.</summary>
internal sealed partial class LocaleCheck : IContentCheck
{
    /// <summary>The rows of the settings' language list, as "LANGUAGE_de".</summary>
    private const string LanguageNamePrefix = "LANGUAGE_";

    /// <summary>Every language that the settings offer.</summary>
    internal static IEnumerable<Language> Languages => Enum.GetValues<Language>().Except([Language.Unknown]);

    /// <summary>The languages in which no text is blank.</summary>
    public static int CountCompleteLanguages() =>
        Tables.ByKey<Locale>() is [_, ..] rows
            ? Languages.Count(language => rows.All(row => !string.IsNullOrWhiteSpace(row.TextIn(language))))
            : 0;

    public IEnumerable<string> FindProblems() =>
        Tables
            .ByKey<Locale>()
            .Breaches(
                (row => !string.IsNullOrWhiteSpace(row.en), "the English text is blank"),
                (row => ArgumentCount(row.en) is not null, "the English text has a stray brace")
            )
            .Concat(
                from row in Tables.ByKey<Locale>()
                from language in Languages
                where row.TextIn(language) is [_, ..] text && ArgumentCount(text) != ArgumentCount(row.en)
                select row.Problem($"the {language} text has other placeholders than the English")
            )
            .Concat(
                from row in Tables.ByKey<Locale>()
                from language in Languages
                where row.TextIn(language) is [_, ..] text && !Tags(text).SequenceEqual(Tags(row.en))
                select row.Problem($"the {language} text has other tags than the English")
            )
            .Concat(
                from row in Tables.ByKey<Locale>()
                where row.key.StartsWith(LanguageNamePrefix, StringComparison.Ordinal)
                where Languages.Any(language => row.TextIn(language) != row.en)
                select row.Problem("a language's name must be its own in every column, so its speakers find it")
            );

    /// <summary>
    /// The tags that the labels act on, in a fixed order: a translation may move a link or a colour, but a changed
    /// link name opens nothing and a lost closing tag colours the rest of the text.
    /// </summary>
    private static IEnumerable<string> Tags(string text) =>
        TagPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(
        "</?(?:color|size|link|sprite)(?:=[^>]*)?>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex TagPattern();

    /// <summary>Null when the text is not a valid format.</summary>
    private static int? ArgumentCount(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
