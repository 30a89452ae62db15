using System.Globalization;
using Hearthline;
using Quorvel.Statics;
using Quorvel.Util;

namespace Quorvel.Core;

/// <summary>Offers the store's page when the remote configuration names a version newer than this one.</summary>
internal static class UpdateOffer
{
    /// <summary>How far an offer got, for callers that trace it.</summary>
    public enum Step
    {
        /// <summary>No version or no address is configured.</summary>
        NotAsked,

        /// <summary>The version has another number of parts than this one.</summary>
        OtherForm,
        NotNewer,
        Prompting,
        Answered,
        Done,
    }

    /// <summary>At the end of loading, for the newest version. A part that is no number counts as 0.</summary>
    public static void AfterLoading(Action then) =>
        Offer(RemoteConfig.AO_MV, (named, own) => named.IntValue().CompareTo(own.IntValue()), then, null);

    /// <summary>After an ad, for the version that the ads need. A part that is no number counts as newer.</summary>
    public static void AfterAd(Action then, Action<Step>? trace = null) =>
        Offer(
            RemoteConfig.ADS_NR,
            (named, own) => IsNumber(named) && IsNumber(own) ? named.IntValue().CompareTo(own.IntValue()) : 1,
            then,
            trace
        );

    private static bool IsNumber(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out _);

    private static void Offer(
        string versionKey,
        Func<string, string, int> compareParts,
        Action then,
        Action<Step>? trace
    )
    {
        string version = versionKey.GetRemoteConfigValue();
        string address = RemoteConfig.USPATH_A.GetRemoteConfigValue();
        string[] named = version.Split('.');
        string[] own = App.AppFootTail.Split('.');
        Step? skipped =
            version is "" or "0" || address is "" or "0" ? Step.NotAsked
            : named.Length != own.Length ? Step.OtherForm
            : named.Zip(own, compareParts).FirstOrDefault(order => order != 0) <= 0 ? Step.NotNewer
            : null;
        if (skipped is { } step)
        {
            trace?.Invoke(step);
            then();
            return;
        }

        trace?.Invoke(Step.Prompting);
        UpdateNotifyHelper.ShowPopup(result =>
        {
            trace?.Invoke(Step.Answered);
            if (result == UpdateNotifyHelper.EResult.Update)
                WebLink.Open(address);
            trace?.Invoke(Step.Done);
            then();
        });
    }
}
