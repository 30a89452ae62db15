/*
 * Turns table and service texts into numbers, booleans and lists without throwing on bad input.
 * The single-value readers return their fallback when parsing fails, and the numeric ones share
 * Parse. The typed list readers go through ToList, which splits the text, drops empty parts and
 * hands each remaining part to the matching single-value reader.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvel.Util;

// Texts read as numbers and lists, the same way under every culture.
public static partial class CollectionExtensions
{
    /// <summary>Also true for "null", which is how a missing value arrives from a table or a service.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => str is null or "" or "null";

    /// <summary>
    /// Accepts "true" and "false" in any letter case; "1" and "0" are not booleans here and give
    /// the fallback.
    /// </summary>
    public static bool BoolValue(this string? o, bool fallback = false) =>
        bool.TryParse(o, out var value) ? value : fallback;

    /// <summary>
    /// A number outside the type's range gives the fallback rather than being clamped or wrapped:
    /// "200" reads as 0 here.
    /// </summary>
    public static sbyte SbyteValue(this string? o, sbyte fallback = 0) => Parse(o, NumberStyles.Integer, fallback);

    public static byte ByteValue(this string? o, byte fallback = 0) => Parse(o, NumberStyles.Integer, fallback);

    public static short ShortValue(this string? o, short fallback = 0) => Parse(o, NumberStyles.Integer, fallback);

    public static ushort UshortValue(this string? o, ushort fallback = 0) => Parse(o, NumberStyles.Integer, fallback);

    /// <summary>
    /// The integer style allows surrounding spaces and a leading sign but no decimal point, so
    /// "3.0" gives the fallback, not 3.
    /// </summary>
    public static int IntValue(this string? o, int fallback = 0) => Parse(o, NumberStyles.Integer, fallback);

    public static uint UintValue(this string? o, uint fallback = 0) => Parse(o, NumberStyles.Integer, fallback);

    public static long LongValue(this string? o, long fallback = 0) => Parse(o, NumberStyles.Integer, fallback);

    public static ulong UlongValue(this string? o, ulong fallback = 0) => Parse(o, NumberStyles.Integer, fallback);

    /// <summary>
    /// The float style takes a decimal point and an exponent, such as "1.5e3", but no thousands
    /// separators, so "1,000" gives the fallback.
    /// </summary>
    public static float FloatValue(this string? o, float fallback = 0) => Parse(o, NumberStyles.Float, fallback);

    public static double DoubleValue(this string? o, double fallback = 0) => Parse(o, NumberStyles.Float, fallback);

    /// <summary>All parts of the text, the empty ones too.</summary>
    public static List<string> ToStringList(this string? s, char separator = ',') =>
        separator == '\0' || s.IsNullOrEmpty() ? [] : [.. s.Split(separator)];

    /// <summary>Converts each part of the text, skipping the empty ones.</summary>
    public static List<T> ToList<T>(this string? s, Func<string, T> onConvert, char separator = ',') =>
        [.. s.ToStringList(separator).Where(part => !part.IsNullOrEmpty()).Select(onConvert)];

    public static List<bool> ToBoolList(this string? s, char separator = ',') =>
        s.ToList(part => part.BoolValue(), separator);

    public static List<sbyte> ToSbyteList(this string? s, char separator = ',') =>
        s.ToList(part => part.SbyteValue(), separator);

    public static List<byte> ToByteList(this string? s, char separator = ',') =>
        s.ToList(part => part.ByteValue(), separator);

    public static List<short> ToShortList(this string? s, char separator = ',') =>
        s.ToList(part => part.ShortValue(), separator);

    public static List<ushort> ToUshortList(this string? s, char separator = ',') =>
        s.ToList(part => part.UshortValue(), separator);

    /// <summary>
    /// Empty and "null" parts vanish while unreadable ones become 0: "1,,x,3" gives [1, 0, 3].
    /// Positions in the result can therefore differ from positions in the text.
    /// </summary>
    public static List<int> ToIntList(this string? s, char separator = ',') =>
        s.ToList(part => part.IntValue(), separator);

    public static List<uint> ToUintList(this string? s, char separator = ',') =>
        s.ToList(part => part.UintValue(), separator);

    public static List<long> ToLongList(this string? s, char separator = ',') =>
        s.ToList(part => part.LongValue(), separator);

    public static List<ulong> ToUlongList(this string? s, char separator = ',') =>
        s.ToList(part => part.UlongValue(), separator);

    /// <summary>
    /// With the default separator a decimal comma splits the number: "1,5" gives [1, 5].
    /// </summary>
    public static List<float> ToFloatList(this string? s, char separator = ',') =>
        s.ToList(part => part.FloatValue(), separator);

    public static List<double> ToDoubleList(this string? s, char separator = ',') =>
        s.ToList(part => part.DoubleValue(), separator);

    /// <summary>
    /// Null text fails to parse like any other bad text, so callers need no check of their own. The
    /// invariant culture keeps "." as the decimal point whatever the device's language.
    /// </summary>
    private static T Parse<T>(string? text, NumberStyles style, T fallback)
        where T : struct, INumberBase<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
