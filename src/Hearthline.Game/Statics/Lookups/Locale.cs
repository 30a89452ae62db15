/*
 * Holds one row of translated text, with a column per language, and picks the column for a given
 * language. A blank cell comes back as an empty string and only a language without a column gives
 * null, which lets the Locale extension method show the key for the second case but not the first.
 */
using Hearthline;

namespace Quorvel.Statics;

/// <summary>One text in every language that the game speaks.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    /// <summary>
    /// TextIn reads this column for Portuguese.
    /// </summary>
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    /// <summary>
    /// The Indonesian column; the underscore keeps it apart from the id that rows inherit from
    /// Data.
    /// </summary>
    public string id_ = "";

    /// <summary>The language's cell, blank or not; null for a language that has no column.</summary>
    public string? TextIn(Language language) =>
        language switch
        {
            Language.English => en,
            Language.ChineseSimplified => zh_simp,
            Language.ChineseTraditional => zh_trad,
            Language.Japanese => ja,
            Language.Korean => ko,
            Language.German => de,
            Language.French => fr,
            Language.Spanish => es,
            Language.Portuguese => po,
            Language.Arabic => ar,
            Language.Italian => it,
            Language.Turkish => tu,
            Language.Thai => th,
            Language.Indonesian => id_,
            _ => null,
        };
}
