using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Hearthline;

/// <summary>
/// Shows a line written with colour marks: the marks are taken out and the label takes the colour of the first, so a
/// gain reads green and a loss red.
/// </summary>
public static partial class MarkedText
{
    // Each label's own colour, for a line without marks.
    private static readonly ConditionalWeakTable<Label, StrongBox<Color>> Plainly = [];

    public static void Show(Label label, string marked)
    {
        Color own = Plainly.GetValue(label, l => new StrongBox<Color>(l.Color)).Value;
        Match colour = ColourMark().Match(marked);
        label.Color = colour.Success
            ? Color.Hex(uint.Parse(colour.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture))
            : own;
        label.Text = Plain(marked);
    }

    public static string Plain(string marked) => AnyMark().Replace(marked, "");

    [GeneratedRegex("<color=#([0-9A-Fa-f]{6})>")]
    private static partial Regex ColourMark();

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex AnyMark();
}
