using System.Globalization;
using Hearthline;
using Quorvel.Statics;
using Quorvel.Util;

namespace Quorvel.Core;

/// <summary>Offers the store's page when the remote configuration names a version newer than this one.</summary>
internal static class UpdateOffer
{
    /// <summary>At the end of loading, for the newest version. A part that is no number counts as 0.</summary>
    public static void AfterLoading(Action then) =>
        Offer(RemoteConfig.AO_MV, (named, own) => named.IntValue().CompareTo(own.IntValue()), then);

    /// <summary>After an ad, for the version that the ads need. A part that is no number counts as newer.</summary>
    public static void AfterAd(Action then) =>
        Offer(
            RemoteConfig.ADS_NR,
            (named, own) => IsNumber(named) && IsNumber(own) ? named.IntValue().CompareTo(own.IntValue()) : 1,
            then
        );

    private static bool IsNumber(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out _);

    private static void Offer(string versionKey, Func<string, string, int> compareParts, Action then)
    {
        string version = versionKey.GetRemoteConfigValue();
        string address = RemoteConfig.USPATH_A.GetRemoteConfigValue();
        if (version is "" or "0" || address is "" or "0" || !IsNewer(version, compareParts))
        {
            then();
            return;
        }

        UpdateNotifyHelper.ShowPopup(result =>
        {
            if (result == UpdateNotifyHelper.EResult.Update)
                WebLink.Open(address);
            then();
        });
    }

    private static bool IsNewer(string version, Func<string, string, int> compareParts)
    {
        string[] named = version.Split('.');
        string[] own = App.AppFootTail.Split('.');
        return named.Length == own.Length && named.Zip(own, compareParts).FirstOrDefault(order => order != 0) > 0;
    }
}
