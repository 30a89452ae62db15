using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Quorvel.Statics;

namespace Quorvel.Util;

public static partial class StringExtensions
{
    /// <summary>Fills each public field from the member of the same name. What does not convert reads as 0.</summary>
    public static bool DecodeTo<T>(this JsonElement json, ref T row)
        where T : class
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }

        foreach (var field in row.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (DecodeCell(json.MemberText(field.Name), field.FieldType) is { } value)
            {
                field.SetValue(row, value);
            }
        }

        return true;
    }

    /// <summary>Null for a type that no column can have.</summary>
    private static object? DecodeCell(string text, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, text, out var member)
                ? member
                : Enum.ToObject(type, 0),
            _ when type.IsEnum => null,
            TypeCode.String => text,
            // Any mark in the cell means yes, even a 0.
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : text.Length > 0,
            TypeCode.Int32 => int.TryParse(text, NumberStyles.Integer, culture, out var number) ? number : 0,
            TypeCode.Int64 => long.TryParse(text, NumberStyles.Integer, culture, out var wide) ? wide : 0L,
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, culture, out var real) ? real : 0f,
            _ => null,
        };
    }
}
