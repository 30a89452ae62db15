/*
 * Translates the steps of an ad into events for the app-analytics service. A payment becomes an
 * ad_impression, and other steps become one event named after the ad family, with the action and
 * placement as parameters. Failures add their source and code, while steps without an error say
 * whether the family has yet to show its first ad, which is remembered in the preferences.
 */
using System.Globalization;
using Hearthline.Services;

namespace Quorvel.Core.AnalyticsV2.Handlers;

/// <summary>What the app-analytics service hears of an ad.</summary>
internal sealed class AdEventHandler_App(AdFamily family)
{
    /// <summary>
    /// Each family has its own key, so showing a banner does not end the first-ad state of
    /// interstitials.
    /// </summary>
    private readonly (string Event, string FirstKey) _names = family switch
    {
        AdFamily.Interstitial => ("ad_interstitial", "av2_ieh_if"),
        AdFamily.Rewarded => ("ad_rewarded", "av2_reh_if"),
        AdFamily.Banner => ("ad_banner", "av2_beh_if"),
        _ => ("ad_native", "av2_naeh_if"),
    };

    public void Handle(AdEvent e)
    {
        // A payment ends here, so it gets no action and does not touch the first-ad flag.
        if (e.Paid is { } paid)
        {
            Sinks.SendToApp("ad_impression", Describe(paid));
            return;
        }

        var parameters = new EventParams { ["action"] = ActionOf(e.Operation), ["placement"] = e.Placement };
        if (e.Error is { } error)
        {
            parameters["fail_platform"] = error.ErrorFromType;
            parameters["fail_code"] = error.ErrorCode.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            // Reads 1 until the family's first Show has been stored, also when nothing was ever
            // saved.
            parameters["is_first"] = Prefs.Plain.GetInt(_names.FirstKey, 1);
        }
        Sinks.SendToApp(_names.Event, parameters);

        // Stored after sending, so the first Show itself still goes out with is_first 1 and the
        // events after it with 0.
        if (e.Operation == AdOperation.Show)
            Prefs.Plain.SetInt(_names.FirstKey, 0);
    }

    private static EventParams Describe(RevenuePaidInfo paid) =>
        new()
        {
            ["ad_platform"] = OutsideServices.Current.Ads.Name,
            ["ad_source"] = paid.NetworkName,
            ["ad_unit_name"] = paid.AdUnitId,
            ["ad_format"] = paid.NetworkPlacement,
            ["currency"] = "USD",
            ["value"] = paid.Revenue,
            ["revenue"] = paid.Revenue,
        };

    /// <summary>
    /// The first two arms apply to one family each: an interstitial's Show is sent as complete,
    /// while a rewarded ad's Show falls to the last arm and is sent as show.
    /// </summary>
    private string ActionOf(AdOperation operation) =>
        operation switch
        {
            // The reports count these two under names that are not their own.
            AdOperation.Show when family == AdFamily.Interstitial => "complete",
            AdOperation.Complete when family == AdFamily.Rewarded => "click",

            AdOperation.FailedToLoad => "fail_load",
            AdOperation.FailedToStart => "fail_start",
            AdOperation.FailedToShow => "fail_show",
            AdOperation.FailedToComplete => "fail_complete",
            _ => operation.ToString().ToLowerInvariant(),
        };
}
