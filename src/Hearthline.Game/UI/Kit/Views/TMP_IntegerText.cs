/*
 * Composes prefix, number and postfix in one static character buffer, then hands the label a span
 * over it. Integers go straight through AppendWhole, while floating-point values pass through
 * Format, which cuts the decimals itself. Each call overwrites the buffer, so a span from Format
 * must be used or copied before the next one; GetText copies it into a new string.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hearthline;

/// <summary>Writes numbers into labels without making garbage. Decimals are cut, never rounded.</summary>
public static class TMP_IntegerText
{
    private static readonly List<char> Buffer = new(64);

    private static ReadOnlySpan<char> Written => CollectionsMarshal.AsSpan(Buffer);

    public static void SetText<T>(this Label text, T number, string? prefix = null, string? postfix = null)
        where T : IBinaryInteger<T>
    {
        Buffer.Clear();
        Append(prefix);
        AppendWhole(number);
        Append(postfix);
        text.SetText(Written);
    }

    public static void SetText<T>(this Label text, T number, int precision)
        where T : IFloatingPoint<T> => text.SetText(Format(number, null, null, precision));

    public static void SetText<T>(this Label text, T number, string? prefix, string? postfix, int precision)
        where T : IFloatingPoint<T> => text.SetText(Format(number, prefix, postfix, precision));

    public static string GetText<T>(T number, string? prefix, string? postfix, int precision)
        where T : IFloatingPoint<T> => new(Format(number, prefix, postfix, precision));

    private static ReadOnlySpan<char> Format<T>(T number, string? prefix, string? postfix, int precision)
        where T : IFloatingPoint<T>
    {
        T whole = T.Truncate(T.Abs(number));
        T fraction = T.Abs(number) - whole;
        // A negative precision counts as 0 and gives no decimals.
        Span<char> decimals = stackalloc char[Math.Max(0, precision)];
        foreach (ref char place in decimals)
        {
            // Moves the next decimal in front of the point, takes it as a digit and removes it:
            // 0.25 gives 2, leaving 0.5, then 5.
            fraction *= T.CreateChecked(10);
            int digit = Math.Clamp(int.CreateSaturating(fraction), 0, 9);
            fraction -= T.CreateChecked(digit);
            place = (char)('0' + digit);
        }
        // Trailing zeros go, so 2.5 at precision 3 reads "2.5", not "2.500".
        decimals = decimals.TrimEnd('0');

        Buffer.Clear();
        Append(prefix);
        // No minus on a value cut to zero: -0.04 at precision 1 reads "0".
        if (number < T.Zero && (whole > T.Zero || !decimals.IsEmpty))
            Append("-");
        // Saturates, so a whole part beyond ulong's range shows as ulong's largest value.
        AppendWhole(ulong.CreateSaturating(whole));
        if (!decimals.IsEmpty)
            Append(".");
        Append(decimals);
        Append(postfix);
        return Written;
    }

    private static void AppendWhole<T>(T number)
        where T : IBinaryInteger<T>
    {
        // Fits the longest Int128: 39 digits and a minus sign.
        const int MostDigits = 40;
        Span<char> digits = stackalloc char[MostDigits];
        number.TryFormat(digits, out int length, format: default, CultureInfo.InvariantCulture);
        Append(digits[..length]);
    }

    private static void Append(ReadOnlySpan<char> text) => Buffer.AddRange(text);
}
