using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvel.Util;

/// <summary>Digests, encodings, dates and other conversions of text.</summary>
public static partial class StringExtensions
{
    /// <summary>The form of every date that the game stores.</summary>
    public const string DateFormat = "yyyy/MM/dd HH:mm:ss";

    /// <summary>Parses a date of exactly the given form; <see cref="DateTime.MinValue"/> when it is not one.</summary>
    public static DateTime ToDateTime(this string? s, string format = DateFormat) =>
        s.ToDateTime(format, CultureInfo.InvariantCulture, DateTimeStyles.None);

    /// <inheritdoc cref="ToDateTime(string, string)"/>
    public static DateTime ToDateTime(this string? s, string format, IFormatProvider provider, DateTimeStyles style) =>
        DateTime.TryParseExact(s, format, provider, style, out var date) ? date : DateTime.MinValue;

    public static string DateTimeToString(this DateTime t) => t.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>A checksum in hexadecimal. It protects nothing.</summary>
    public static string Md5Sum(this string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>The digest in Base64.</summary>
    public static string ToSha256(this string strOrg) =>
        Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(strOrg)));

    /// <summary>Base64 of the text's UTF-16 bytes.</summary>
    public static string EncodeToBase64(this string txt) => Convert.ToBase64String(Encoding.Unicode.GetBytes(txt));

    public static string DecodeFromBase64(this string base64) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(base64));

    /// <summary>Replaces the characters that the default encoding cannot hold.</summary>
    public static string Unicode(this string o) => Encoding.Default.GetString(Encoding.Default.GetBytes(o));

    /// <summary>Escapes everything but printable ASCII as \uxxxx.</summary>
    public static string UTF8(this string str) =>
        string.Concat(str.Select(c => c is >= ' ' and <= '~' ? c.ToString() : $"\\u{(int)c:x4}"));

    /// <summary>"stage_id" gives "StageId".</summary>
    public static string ConvertClassString(this string inValue) =>
        string.Concat(
            inValue
                .Split('_', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..])
        );

    /// <summary>Cuts a long text and marks the cut with "...".</summary>
    [return: NotNullIfNotNull(nameof(o))]
    public static string? Short(this string? o, int length = 7) => o?.Length > length ? o[..length] + "..." : o;

    public static string Join(this IEnumerable<string>? list, string delemiter = ",") =>
        string.Join(delemiter, list ?? []);

    /// <summary>Asks for each character's replacement, from the last to the first; null removes it.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? ReplaceChar(this string? value, Func<char, char?>? callback) =>
        value is null || callback is null
            ? value
            : string.Concat(value.Reverse().Select(callback).OfType<char>().Reverse());

    /// <summary>The object's public fields that are flags, integers, floats or texts with content.</summary>
    public static JsonObject EncodeToJsonClass(object o)
    {
        var json = new JsonObject();
        foreach (var field in FieldsOf(o))
        {
            if (ToJson(field.GetValue(o)) is { } value)
            {
                json[field.Name] = value;
            }
        }
        return json;
    }

    /// <summary>The object, and a line for each of its public fields.</summary>
    public static string Obj2String(object o)
    {
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{o}\n");
        foreach (var field in FieldsOf(o))
        {
            text.Append(CultureInfo.InvariantCulture, $"{field.Name}:{field.GetValue(o)}\n");
        }
        return text.ToString();
    }

    private static FieldInfo[] FieldsOf(object o) => o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static JsonValue? ToJson(object? value) =>
        value switch
        {
            bool flag => JsonValue.Create(flag),
            int number => JsonValue.Create(number),
            Enum member when member.GetTypeCode() == TypeCode.Int32 => JsonValue.Create((int)value),
            float number => JsonValue.Create(number),
            double number => JsonValue.Create(number),
            string text when !text.IsNullOrEmpty() => JsonValue.Create(text),
            _ => null,
        };
}
