/*
 * Fixes the country to USA with index 0 when the singleton is created, and publishes the instance
 * through Singletons.
 */
namespace Hearthline;

/// <summary>The country setting. Every language gives the same one.</summary>
public sealed class AppInfomation : Singleton<AppInfomation>
{
    public CountryCode countryCode { get; private set; }
    public int countryIndex { get; private set; }

    protected override void OnCreate()
    {
        Singletons.appInfomation = Instance!;
        countryCode = CountryCode.USA;
        countryIndex = 0;
    }
}

public enum CountryCode
{
    /// <summary>
    /// Its value is 0, the same as countryIndex.
    /// </summary>
    USA,
    Korea,
    China,
    Japan,
    Indonesia,
    ETC,
}
