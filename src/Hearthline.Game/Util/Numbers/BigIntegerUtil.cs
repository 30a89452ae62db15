using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Util;

/// <summary>Short notation for huge numbers: A is a thousand, B a million, and AA follows Z.</summary>
public static partial class BigIntegerUtil
{
    private const int GroupDigits = 3;
    private const int Letters = 26;

    // A unit of four letters stands for up to a million digits, which would only stall the game.
    private const int MaxUnitLetters = 3;

    /// <summary>Three significant digits, cut, and the unit: 12345 gives "12.3A".</summary>
    public static string ToUnitString(this BigInteger self)
    {
        var digits = BigInteger.Abs(self).ToString(CultureInfo.InvariantCulture);
        var sign = self.Sign < 0 ? "-" : "";
        if (digits.Length <= GroupDigits)
        {
            return sign + digits;
        }

        var (power, extraDigits) = Math.DivRem(digits.Length - 1, GroupDigits);
        var number = digits[..GroupDigits].Insert(extraDigits + 1, ".").TrimEnd('.');
        return sign + number + UnitOf(power);
    }

    /// <summary>Reads the notation back; anything else logs a warning and gives 0.</summary>
    public static BigInteger ParseFromUnitString(string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            return 0;
        }

        var match = Notation().Match(str);
        var decimals = match.Groups["decimals"].Value;
        var digits = match.Groups["whole"].Value + decimals;
        var unit = match.Groups["unit"].Value;
        if (!match.Success || digits.Length > GroupDigits)
        {
            Log.Warning($"[ParseFromDigitString] Is Not Unit String!\n\nValue: {str}");
            return 0;
        }
        if (digits.Length == 0 || unit.Length > MaxUnitLetters)
        {
            Log.Warning($"[ParseFromDigitString] Failed to Parse!\n\nValue: {str}");
            return 0;
        }

        var power = unit.Aggregate(0, (sum, letter) => sum * Letters + letter - 'A' + 1);
        var value = BigInteger.Parse(digits, CultureInfo.InvariantCulture);
        return value * BigInteger.Pow(1000, power) / BigInteger.Pow(10, decimals.Length);
    }

    private static string UnitOf(int power) =>
        power == 0 ? "" : UnitOf((power - 1) / Letters) + (char)('A' + (power - 1) % Letters);

    [GeneratedRegex(@"^(?![A-Z])(?<whole>[0-9]*)(\.(?<decimals>[0-9]*))?(?<unit>[A-Z]*)\z")]
    private static partial Regex Notation();
}
