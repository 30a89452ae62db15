using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The unit letters of the countdowns ("03m 05s", "6d 23h") in the current language. They are read once per
/// language, so the timers that run every frame allocate nothing; before the text table loads they are English.
/// </summary>
public static class TimeUnits
{
    /// <summary>Room that a unit may take in a timer buffer; a longer cell is cut to it.</summary>
    public const int MaxLength = 4;

    private static readonly string[] Keys = ["TIME_UNIT_DAY", "TIME_UNIT_HOUR", "TIME_UNIT_MINUTE", "TIME_UNIT_SECOND"];
    private static readonly string[] English = ["d", "h", "m", "s"];

    private static string[] _units = English;
    private static Language? _language;

    public static string Day => Current[0];
    public static string Hour => Current[1];
    public static string Minute => Current[2];
    public static string Second => Current[3];

    private static string[] Current
    {
        get
        {
            if (!DataBase.HasRows<Locale>())
                return English;
            Language language = App.Language;
            if (_language != language)
            {
                _units = [.. Keys.Select((key, i) => Read(key, language) ?? English[i])];
                _language = language;
            }
            return _units;
        }
    }

    private static string? Read(string key, Language language) =>
        DataBase.Get<Locale>(key)?.TextIn(language) is { Length: > 0 } unit
            ? unit[..Math.Min(unit.Length, MaxLength)]
            : null;
}
