/*
 * Translates ad events into the words of the play-analytics service and drops those that have
 * none. Handle first asks ActionOf for the action, then adds the error's name and, for a shown
 * rewarded ad, a duration from the timer of that placement.
 */
using Hearthline.Services;

namespace Quorvel.Core.AnalyticsV2.Handlers;

/// <summary>What the play-analytics service hears of an ad. It has words for only some of the steps.</summary>
internal sealed class AdEventHandler_Play(AdFamily family)
{
    private bool IsRewarded => family == AdFamily.Rewarded;

    public void Handle(AdEvent e)
    {
        if (ActionOf(e.Operation) is not { } action)
            return;
        var parameters = new EventParams
        {
            ["action"] = action,
            ["type"] = IsRewarded ? "RewardedVideo" : family.ToString(),
            ["sdk"] = OutsideServices.Current.Ads.Name,
            ["placement"] = e.Placement,
        };
        if (e.Error is { } error)
            parameters["error"] = GetAdError(error);
        if (IsRewarded && e.Operation == AdOperation.Show)
        {
            Sinks.Play.StartTimer(e.Placement);
            parameters["duration"] = Sinks.Play.StopTimer(e.Placement);
        }
        Sinks.Play.Send("ad", parameters);
    }

    /// <summary>
    /// Looks up codes from the ad network only; a code from another source becomes 0. So 509 gives
    /// NoFill from the network and Unknown from elsewhere.
    /// </summary>
    private static string GetAdError(ErrorInfo error) =>
        (error.ErrorFromType == EErrorFromType.AdNetwork ? error.ErrorCode : 0) switch
        {
            508 or 510 => "InternalError",
            509 => "NoFill",
            520 => "Offline",
            524 or 526 => "UnableToPrecache",
            1022 or 1023 or 1036 or 1037 => "InvalidRequest",
            _ => "Unknown",
        };

    /// <summary>
    /// Null makes Handle send nothing. A case whose guard fails falls to the last arm, so Complete
    /// gives RewardReceived for a rewarded ad and null for an interstitial.
    /// </summary>
    private string? ActionOf(AdOperation operation) =>
        operation switch
        {
            AdOperation.Loaded => "Loaded",
            AdOperation.FailedToLoad or AdOperation.FailedToShow or AdOperation.FailedToStart => "FailedShow",
            AdOperation.FailedToComplete when IsRewarded => "FailedShow",
            AdOperation.Complete when IsRewarded => "RewardReceived",
            AdOperation.Click when !IsRewarded => "Clicked",
            AdOperation.Show when family != AdFamily.Banner => "Show",
            _ => null,
        };
}
