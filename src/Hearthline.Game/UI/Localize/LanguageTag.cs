using Hearthline;

namespace Quorvel.Localize;

/// <summary>Converts between the game's languages and tags such as "de-AT" or "zh_TW.UTF-8".</summary>
public static class LanguageTag
{
    private static readonly Dictionary<Language, string> Tags = new()
    {
        [Language.Arabic] = "ar",
        [Language.English] = "en",
        [Language.French] = "fr",
        [Language.German] = "de",
        [Language.Indonesian] = "id",
        [Language.Italian] = "it",
        [Language.Japanese] = "ja",
        [Language.Korean] = "ko",
        [Language.Portuguese] = "pt",
        [Language.Spanish] = "es",
        [Language.Thai] = "th",
        [Language.Turkish] = "tr",
        [Language.ChineseSimplified] = "zh-Hans",
        [Language.ChineseTraditional] = "zh-Hant",
    };

    public static string Of(Language language) => Tags[language];

    /// <summary>Whether the language is written from right to left; of the game's languages, Arabic alone is.</summary>
    public static bool IsRightToLeft(Language language) => language == Language.Arabic;

    public static Language Parse(string tag) =>
        tag.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
            ["zh", ..] => Language.ChineseSimplified,
            var parts => Tags.Keys.FirstOrDefault(language => Tags[language] == parts[0], Language.Unknown),
        };
}
