using System.Globalization;
using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>
/// Orders text that mixes directions: the implicit rules of Unicode's bidirectional algorithm (UAX 9), without the
/// explicit controls. Even levels run left to right, odd ones right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Gives each character of a paragraph its level, and returns the paragraph's own.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        Span<Kind> kinds = MemoryMarshal.Cast<byte, Kind>(levels);
        Kind paragraph = Kind.Neutral;
        for (int i = 0; i < text.Length; i++)
        {
            kinds[i] = i > 0 && IsMark(text[i]) ? kinds[i - 1] : KindOf(text[i]);
            if (paragraph == Kind.Neutral && kinds[i] is Kind.Left or Kind.Right)
                paragraph = kinds[i];
        }
        if (paragraph == Kind.Neutral)
            paragraph = Kind.Left;

        ResolveNumbers(text, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        byte baseLevel = paragraph == Kind.Right ? (byte)1 : (byte)0;
        for (int i = 0; i < text.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when baseLevel == 0 => 0,
                _ => 2,
            };
        }
        return baseLevel;
    }

    /// <summary>Turns one line from reading order into the order in which it is seen, from the left.</summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    public static bool IsMark(char character) =>
        char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark || character is '\u200C' or '\u200D';

    private static Kind KindOf(char character) =>
        character switch
        {
            _ when char.IsDigit(character) => Kind.Number,
            (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') =>
                char.IsLetter(character) || character is '؟' or '؛' ? Kind.Right : Kind.Neutral,
            '\u200F' => Kind.Right,
            _ => char.IsLetter(character) || character == '\u200E' ? Kind.Left : Kind.Neutral,
        };

    // Unlike UAX 9, a sign stays with its number after Arabic too: "+25%" must read the same in every language.
    private static void ResolveNumbers(ReadOnlySpan<char> text, Span<Kind> kinds, Kind paragraph)
    {
        for (int i = 0; i < text.Length; i++)
        {
            bool afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            bool beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            bool joins = text[i] switch
            {
                '.' or ',' or ':' or '/' or '٫' or '٬' => afterDigit && beforeDigit,
                '+' or '-' or '$' or '×' or '#' => beforeDigit,
                '%' or '٪' => afterDigit,
                _ => false,
            };
            if (joins)
                kinds[i] = Kind.Number;
        }
        Kind strong = paragraph;
        foreach (ref Kind kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right)
                strong = kind;
            else if (kind == Kind.Number && strong == Kind.Left)
                kind = Kind.Left;
        }
        // A unit such as the K of "1.5K" travels with its number.
        for (int i = kinds.Length - 2; i >= 0; i--)
        {
            if (kinds[i] == Kind.Number && kinds[i + 1] == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    private static void ResolveNeutrals(Span<Kind> kinds, Kind paragraph)
    {
        for (int start = 0; start < kinds.Length; start++)
        {
            int end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            Kind before = start > 0 ? Side(kinds[start - 1]) : paragraph;
            Kind after = end < kinds.Length ? Side(kinds[end]) : paragraph;
            kinds[start..end].Fill(before == after ? before : paragraph);
            start = end;
        }

        static Kind Side(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;
    }
}
