using System.Globalization;

namespace Hearthline;

// Counts in short: 999, 1.5K, 12.34K, 2.5B; a negative value in full, -1500. Decimals are cut, so a purse never looks fuller than it is. The short form
// is worked out in whole numbers: a float of 2020 / 1000 is 2.0199999, which a cut shows as "2.01K".
public static partial class Helper
{
    private const int CountDecimals = 2;

    /// <summary>10 to the power of <see cref="CountDecimals"/>: the hundredths of a unit that the text shows.</summary>
    private const ulong CountDecimalScale = 100;

    /// <summary>The decimals with their leading zeros, as many as <see cref="CountDecimals"/>.</summary>
    private const string CountDecimalFormat = "D2";

    /// <summary>The sign, at most 20 digits, the point and the decimals, and the suffix.</summary>
    private const int MostCountChars = 1 + 20 + 1 + CountDecimals + 1;

    private static readonly (ulong Unit, string Suffix)[] CountUnits =
    [
        (1_000_000_000, "B"),
        (1_000_000, "M"),
        (1_000, "K"),
    ];

    /// <summary>Writes a count into a label, if there is one, without allocating.</summary>
    public static void SetCountText(int value, Label? changedText, string? prefix = null) =>
        SetCountTextValue(value, changedText, prefix);

    /// <inheritdoc cref="SetCountText"/>
    public static void SetCountTextValue(long value, Label? text, string? prefix = null)
    {
        if (text is null)
            return;
        Span<char> written = stackalloc char[(prefix?.Length ?? 0) + MostCountChars];
        text.SetText(written[..WriteCount(written, value, prefix)]);
    }

    public static string GetCountText(long value, string? prefix = null)
    {
        Span<char> written = stackalloc char[(prefix?.Length ?? 0) + MostCountChars];
        return new string(written[..WriteCount(written, value, prefix)]);
    }

    /// <summary>Writes the short form of a count; the number of characters written.</summary>
    private static int WriteCount(Span<char> into, long value, string? prefix)
    {
        // The size of long.MinValue does not fit a long; as an unsigned number it does.
        ulong size = value < 0 ? 0UL - (ulong)value : (ulong)value;
        (ulong unit, string suffix) = (1, "");
        // Only a count is shortened: a negative value, a shortfall or a change, is shown in full.
        foreach ((ulong Unit, string Suffix) entry in value < 0 ? [] : CountUnits)
        {
            if (size >= entry.Unit)
            {
                (unit, suffix) = entry;
                break;
            }
        }
        ulong whole = size / unit;
        // The decimals are cut, never rounded, and their trailing zeros dropped.
        ulong decimals = unit == 1 ? 0 : size % unit / (unit / CountDecimalScale);

        int length = 0;
        AppendCount(into, ref length, prefix);
        if (value < 0)
            AppendCount(into, ref length, "-");
        whole.TryFormat(into[length..], out int digits, provider: CultureInfo.InvariantCulture);
        length += digits;
        if (decimals > 0)
        {
            AppendCount(into, ref length, ".");
            decimals.TryFormat(into[length..], out digits, CountDecimalFormat, CultureInfo.InvariantCulture);
            length += digits;
            while (into[length - 1] == '0')
                length--;
        }
        AppendCount(into, ref length, suffix);
        return length;
    }

    private static void AppendCount(Span<char> into, ref int length, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        text.AsSpan().CopyTo(into[length..]);
        length += text.Length;
    }
}
