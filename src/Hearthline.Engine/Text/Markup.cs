/*
 * Turns raw label text into runs that hold index ranges into it, so no text is copied. Parse looks
 * for tags and carries the current style along; Apply reads one tag and returns the style after
 * it, and passes tags without an equals sign to Close. The two stacks remember the enclosing
 * colours and sizes, which a closing tag brings back.
 */
using System.Globalization;

namespace Hearthline.Engine;

/// <summary>
/// Splits text into runs at the tags color, size, link and sprite. Tags nest and need no closing; anything else in
/// angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    /// <summary>
    /// Shared by all calls and emptied at the start of each, so one Parse must end before another
    /// begins.
    /// </summary>
    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Sizes = [];

    public static void Parse(ReadOnlySpan<char> text, float fontSize, List<TextRun> runs)
    {
        runs.Clear();
        Colors.Clear();
        Sizes.Clear();
        var style = new TextRun(default, fontSize, Color: null, Sprite: -1, Link: null);
        int start = 0;
        for (int open = 0; open < text.Length; open++)
        {
            int length = text[open] == '<' ? text[open..].IndexOf('>') : -1;
            // After a failed tag the scan moves on by one character only, so in "<<size=20>" the
            // second bracket still opens a tag.
            if (length < 0 || Apply(text, open + 1, open + length, style, fontSize) is not { } next)
                continue;

            if (open > start)
                runs.Add(style with { Range = start..open });
            start = open + length + 1;
            // A sprite's run covers its own tag and leaves the style alone, so the text after it
            // is not marked as a sprite.
            if (next.IsSprite)
                runs.Add(next with { Range = open..start });
            else
                style = next;
            open = start - 1;
        }
        if (text.Length > start)
            runs.Add(style with { Range = start..text.Length });
    }

    /// <summary>The style after the tag between two indices, or null if it is no tag.</summary>
    private static TextRun? Apply(ReadOnlySpan<char> text, int start, int end, TextRun style, float fontSize)
    {
        int equals = text[start..end].IndexOf('=');
        if (equals < 0)
            return Close(text[start..end], style, fontSize);

        int valueStart = start + equals + 1;
        // At least two characters are needed, or a lone quote would count as both the opening and
        // the closing one.
        if (end - valueStart >= 2 && text[valueStart] == '"' && text[end - 1] == '"')
            (valueStart, end) = (valueStart + 1, end - 1);
        ReadOnlySpan<char> value = text[valueStart..end];
        switch (text.Slice(start, equals))
        {
            case "color" when Color.TryParse(value, out Color color):
                Colors.Push(color);
                return style with { Color = color };
            case "size"
                when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size > 0f:
                Sizes.Push(value.EndsWith('%') ? fontSize * size / 100f : size);
                return style with { Size = Sizes.Peek() };
            // Only digits pass, so a tag cannot yield the -1 that marks text.
            case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int sprite):
                return style with { Sprite = sprite };
            case "link":
                return style with { Link = valueStart..end };
            default:
                return null;
        }
    }

    private static TextRun? Close(ReadOnlySpan<char> tag, TextRun style, float fontSize)
    {
        switch (tag)
        {
            case "/color":
                // A surplus closing tag finds the stack empty and falls back to null, the label's
                // own colour.
                Colors.TryPop(out _);
                return style with { Color = Colors.Count > 0 ? Colors.Peek() : null };
            case "/size":
                Sizes.TryPop(out _);
                return style with { Size = Sizes.Count > 0 ? Sizes.Peek() : fontSize };
            case "/link":
                // Links have no stack: closing an inner one does not bring back the outer.
                return style with { Link = null };
            default:
                return null;
        }
    }
}
