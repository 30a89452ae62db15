/*
 * Looks up the attribution token for a first open, a counted value or a purchase style. Instance
 * holds one table for each kind, and the three public lookups pass through TryGet, which answers
 * false when there is no usable token. Callers such as AnalyticsSender test that answer before
 * they send.
 */
namespace Quorvel.Core.AnalyticsV2;

/// <summary>The attribution service's token for each event that a build reports to it. As shipped there are none.</summary>
public sealed class AttributionEventSettings
{
    public const string ResourcePath = "Quorvel/AttributionEventSettings";

    public enum EFirstOpenStyle
    {
        Unknown,
        App,
        Shop,
        Shop_RewardedVideo,
    }

    public enum ESpecificValueStyle
    {
        Unknown = 0,
        Level = 10,
        AdImpression_All = 20,
        AdImpression_Interstitial = 21,
        AdImpression_RewardedVideo = 22,
        AdImpression_Banner = 23,
    }

    public enum ESpecificActionStyle
    {
        Unknown,
        Start,
        End,
        Allways,
    }

    public enum EIapActionStyle
    {
        Unknown,
        NoAds,
    }

    /// <summary>
    /// Loaded at first use and kept for the run. If the asset is missing, an instance with empty
    /// tables takes its place, so lookups fail quietly instead of throwing.
    /// </summary>
    public static AttributionEventSettings Instance =>
        field ??= World.Current.Assets.Load<AttributionEventSettings>(ResourcePath) ?? new();

    public Dictionary<EFirstOpenStyle, string> FirstOpenTokens { get; } = [];
    /// <summary>
    /// The value is part of the key and must match exactly; it is no threshold. An entry for
    /// AdImpression_All, Allways and 10 is found at a count of 10, but not at 9 or 11.
    /// </summary>
    public Dictionary<(ESpecificValueStyle, ESpecificActionStyle, int Value), string> SpecificTokens { get; } = [];
    public Dictionary<EIapActionStyle, string> IapTokens { get; } = [];

    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token) =>
        TryGet(FirstOpenTokens, style, style != EFirstOpenStyle.Unknown, out token);

    public bool TryGetSpecificEventToken(
        ESpecificValueStyle valueStyle,
        ESpecificActionStyle actionStyle,
        int value,
        out string token
    )
    {
        bool isKnown = valueStyle != ESpecificValueStyle.Unknown && actionStyle != ESpecificActionStyle.Unknown;
        return TryGet(SpecificTokens, (valueStyle, actionStyle, value), isKnown, out token);
    }

    public bool TryGetIapEventToken(EIapActionStyle style, out string token) =>
        TryGet(IapTokens, style, style != EIapActionStyle.Unknown, out token);

    private static bool TryGet<TKey>(Dictionary<TKey, string> tokens, TKey key, bool isKnown, out string token)
        where TKey : notnull
    {
        // An Unknown style is refused before the table is read, so an entry stored under it is not
        // found.
        token = isKnown ? tokens.GetValueOrDefault(key, "") : "";
        return token.Length > 0;
    }
}
