using System.Globalization;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// A stage's last-connect time as stored: the device's regional date and time, to the second. Saves written before
/// the regional form took over hold the neutral "yyyy/MM/dd HH:mm:ss"; they still read, so no offline time is lost.
/// </summary>
public static class ConnectTimeText
{
    /// <summary>The general date and time pattern: the short date, then the time of day with its seconds.</summary>
    private const string RegionalFormat = "G";

    private static (string Tag, CultureInfo Culture)? _region;

    public static string Format(DateTime time) => time.ToString(RegionalFormat, Region);

    /// <summary>The stored time; a text that reads in neither form counts as now, so it earns nothing.</summary>
    public static DateTime Parse(string text)
    {
        if (DateTime.TryParseExact(text, RegionalFormat, Region, DateTimeStyles.None, out DateTime time))
            return time;
        if (
            DateTime.TryParseExact(
                text,
                StringExtensions.DateFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out time
            )
        )
            return time;
        Log.Warning($"[ConnectTimeText.Parse] \"{text}\" is no date in the {Region.Name} form; counted as now.");
        return Clock.Now;
    }

    /// <summary>The culture of the device's regional settings; the neutral one for a tag that names none.</summary>
    private static CultureInfo Region
    {
        get
        {
            string tag = World.Current.Settings.Device.Region;
            if (_region is ({ } known, { } culture) && known == tag)
                return culture;
            try
            {
                culture = CultureInfo.GetCultureInfo(tag);
            }
            catch (CultureNotFoundException)
            {
                Log.Warning($"[ConnectTimeText] The region \"{tag}\" is unknown; dates use the neutral form.");
                culture = CultureInfo.InvariantCulture;
            }
            _region = (tag, culture);
            return culture;
        }
    }
}
