using System.Globalization;
using Quorvel.Core;

namespace Quorvel.Statics;

/// <summary>Turns a text key into the text of the current language.</summary>
public static class ExtensionMethod
{
    /// <summary>An unknown key or language shows the key; a blank cell stays blank.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (DataBase.Get<Locale>(key) is not { } row)
        {
            Log.Info($"<color=#FF0000>Not Found : {key}</color>");
            return key;
        }

        return (row.TextIn(App.Language) ?? key).Replace(@"\n", "\n", StringComparison.Ordinal);
    }

    /// <summary>The text with its placeholders {0}, {1}, … filled in.</summary>
    public static string Locale(this string? key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, key.Locale(), arguments);
}
