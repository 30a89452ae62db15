namespace Hearthline.Desktop;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string ClosingPunctuation = ")]},.!?:;%、。，．！？：；）」』】》〉”’…・～";

    /// <summary>Small kana, the long-vowel mark and the repeat marks belong to the letter before them.</summary>
    private const string LeansBack = "ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞヽヾ";

    private const string OpeningPunctuation = "([{（「『【《〈“‘";

    /// <summary>
    /// A word is broken at its hyphen only when both parts are at least this long: "speed-" over "up" reads worse than
    /// the whole word on the next line.
    /// </summary>
    private const int ShortestHyphenatedPart = 3;

    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ์";
    private const string ThaiOpenVowels = "ิีึืุูั็";

    /// <summary>Whether a new line may start with the character at an index.</summary>
    /// <param name="locale">The label's language tag: Japanese breaks by rules of its own.</param>
    public static bool IsAllowedBefore(ReadOnlySpan<char> text, int index, string locale)
    {
        if (index == 0)
            return false;
        (char before, char after) = (text[index - 1], text[index]);
        if (
            IsSpace(after)
            || Bidi.IsMark(after)
            || ClosesAPhrase(after)
            || LeansBack.Contains(after)
            || OpensAPhrase(before)
        )
            return false;
        if (IsSpace(before))
            return true;
        if (before == '-' && char.IsLetter(after))
            return Letters(text[..(index - 1)], fromEnd: true) >= ShortestHyphenatedPart
                && Letters(text[index..], fromEnd: false) >= ShortestHyphenatedPart;
        if (IsThai(before) && IsThai(after))
            return StartsThaiSyllable(text, index);
        // A run of katakana is one borrowed word, such as フォロー: cut in two it reads as two words, so a line breaks
        // around it, and a button too narrow for it shrinks the word rather than split it.
        if (IsKatakana(before) && IsKatakana(after))
            return false;
        if (IsJapanese(locale))
            return JapaneseBreaks.IsAllowedBefore(text, index);
        // Korean is written with spaces between its words, and breaks there.
        return IsIdeographic(before) || IsIdeographic(after);
    }

    public static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or '\u200B' or '\u3000';

    public static bool OpensAPhrase(char character) => OpeningPunctuation.Contains(character);

    public static bool ClosesAPhrase(char character) => ClosingPunctuation.Contains(character);

    private static bool IsJapanese(string locale) =>
        locale == "ja" || locale.StartsWith("ja-", StringComparison.Ordinal);

    /// <summary>How many letters in a row the text starts with, or ends with.</summary>
    private static int Letters(ReadOnlySpan<char> text, bool fromEnd)
    {
        int count = 0;
        while (count < text.Length && char.IsLetter(text[fromEnd ? text.Length - 1 - count : count]))
            count++;
        return count;
    }

    private static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E4E';

    /// <summary>A katakana letter or the long-vowel mark; the middle dot between two borrowed words is not one.</summary>
    private static bool IsKatakana(char character) => character is (>= '\u30A1' and <= '\u30FA') or '\u30FC';

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');

    // Thai has no spaces between words, and finding them takes a dictionary. Spelling alone proves some syllable
    // boundaries, and those are frequent enough; a text can mark a better place with a zero-width space.
    private static bool StartsThaiSyllable(ReadOnlySpan<char> text, int index)
    {
        (char before, char after) = (text[index - 1], text[index]);
        if (ThaiLeadingVowels.Contains(after))
            return !ThaiLeadingVowels.Contains(before);
        if (after is < 'ก' or > 'ฮ')
            return false;
        if (ThaiSyllableEnds.Contains(before))
            return true;
        // A consonant that carries a vowel starts a syllable, unless it can be the second of a cluster.
        bool carriesVowel =
            index + 1 < text.Length && (ThaiOpenVowels.Contains(text[index + 1]) || text[index + 1] is 'า' or 'ำ');
        bool silenced = index + 2 < text.Length && text[index + 2] == '์';
        return carriesVowel
            && !silenced
            && after is not ('ร' or 'ล' or 'ว')
            && before is not ('ห' or 'อ' or 'ส')
            && !ThaiLeadingVowels.Contains(before);
    }
}
