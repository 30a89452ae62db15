using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Finds a bold system font for each character: a rounded one if it can, then whichever has it.</summary>
internal sealed class FontLibrary
{
    // Even the bold cut of the first choice is too slight beside the icons.
    private const string SlightFamily = "Quicksand";
    private const float SlightThickening = 0.017f;

    private const string EastAsianPrefix = "Noto Sans CJK";

    /// <summary>
    /// Chinese characters and Hangul have many strokes close together: a thinner outline keeps the gaps between them.
    /// </summary>
    private const float EastAsianOutlineShare = 0.55f;

    private static readonly string[] Families =
    [
        SlightFamily,
        "Nunito",
        "Arial Rounded MT Bold",
        "Noto Sans",
        "Segoe UI",
        "Noto Sans Arabic",
        "Noto Sans Thai",
    ];

    private readonly Dictionary<string, Typeface?> _byFamily = [];
    private readonly Dictionary<(int CodePoint, string Locale), Typeface> _byCharacter = [];

    public Typeface FaceFor(int codePoint, string locale)
    {
        if (!_byCharacter.TryGetValue((codePoint, locale), out Typeface? face))
            _byCharacter[(codePoint, locale)] = face = Search(codePoint, locale);
        return face;
    }

    /// <summary>Chinese, Japanese and Korean share characters but draw them differently.</summary>
    private static string EastAsianFamily(string locale) =>
        locale switch
        {
            "ja" => EastAsianPrefix + " JP",
            "ko" => EastAsianPrefix + " KR",
            "zh-Hant" or "zh-TW" => EastAsianPrefix + " TC",
            _ => EastAsianPrefix + " SC",
        };

    private Typeface Search(int codePoint, string locale)
    {
        foreach (string family in Families.Append(EastAsianFamily(locale)))
        {
            if (Installed(family) is { } face && face.Has(codePoint))
                return face;
        }
        SKTypeface found =
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [locale], codePoint) ?? SKTypeface.Default;
        return _byFamily[found.FamilyName] = _byFamily.GetValueOrDefault(found.FamilyName) ?? new Typeface(found, 0f);
    }

    private Typeface? Installed(string family)
    {
        if (_byFamily.TryGetValue(family, out Typeface? face))
            return face;
        // The system may answer with a substitute of its own choosing.
        SKTypeface? found = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        if (found?.FamilyName == family)
            face = new Typeface(
                found,
                family == SlightFamily ? SlightThickening : 0f,
                family.StartsWith(EastAsianPrefix, StringComparison.Ordinal) ? EastAsianOutlineShare : 1f
            );
        return _byFamily[family] = face;
    }
}
