namespace Hearthline.Desktop;

/// <summary>
/// Where a line of Japanese may end. Japanese has no spaces, but a phrase is mostly a word in kanji or katakana and
/// the run of kana that follows it (its ending and its particles): a line breaks where such a run of kana gives way
/// to the next word, after the marks that end a sentence or a clause, before an opening bracket, and never inside a
/// word.
/// </summary>
internal static class JapaneseBreaks
{
    private enum Kind
    {
        Hiragana,

        /// <summary>を, which is only ever the particle that ends an object: a phrase ends after it.</summary>
        ObjectParticle,
        Katakana,
        Kanji,
        Opening,

        /// <summary>A closing bracket or quote, after which a particle still belongs to what it closed: 」と.</summary>
        Closing,

        /// <summary>The end of a sentence or a clause: 、。！？.</summary>
        Stop,
        Other,
    }

    /// <summary>A row for the kind before the point, a column for the kind after it, in the order of <see cref="Kind"/>.</summary>
    private static readonly string[] MayBreak =
    [
        // break before: H を K I O C S Other
        "- - y y y - - y", // after hiragana
        "y y y y y - - y", // after を
        "- - - y y - - -", // after katakana
        "- - y - y - - -", // after kanji
        "- - - - - - - -", // after opening
        "- - y y y - - -", // after closing
        "y y y y y - - y", // after stop
        "- - - - - - - -", // after other
    ];

    /// <summary>
    /// The honorific お or ご before a kanji belongs to that word (お客さん, ご注文): the line breaks before it, and
    /// the two read as one.
    /// </summary>
    private const string HonorificPrefixes = "おご";

    private const string Stops = "、。，．！？";

    public static bool IsAllowedBefore(ReadOnlySpan<char> text, int index)
    {
        Kind before = KindAt(text, index - 1);
        Kind after = KindAt(text, index);
        return MayBreak[(int)before][2 * (int)after] == 'y';
    }

    private static Kind KindAt(ReadOnlySpan<char> text, int index)
    {
        char character = text[index];
        if (HonorificPrefixes.Contains(character) && index + 1 < text.Length && IsKanji(text[index + 1]))
            return Kind.Kanji;
        if (character == 'を')
            return Kind.ObjectParticle;
        if (Stops.Contains(character))
            return Kind.Stop;
        if (LineBreaks.OpensAPhrase(character))
            return Kind.Opening;
        if (LineBreaks.ClosesAPhrase(character))
            return Kind.Closing;
        return character switch
        {
            >= '\u3041' and <= '\u309F' => Kind.Hiragana,
            (>= '\u30A1' and <= '\u30FA') or '\u30FC' => Kind.Katakana,
            _ when IsKanji(character) => Kind.Kanji,
            _ => Kind.Other,
        };
    }

    private static bool IsKanji(char character) =>
        character is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '\u3005' or '\u3006';
}
