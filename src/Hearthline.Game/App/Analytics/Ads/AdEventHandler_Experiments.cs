/*
 * Builds one parameter set per ad event and sends it to the A/B service as texts. The
 * constructor's family fixes the event name, and Handle adds error and payment details when the
 * event carries them. A shown interstitial also causes a second, shorter event.
 */
using Hearthline.Services;

namespace Quorvel.Core.AnalyticsV2.Handlers;

/// <summary>Tells the A/B service of every step of an ad.</summary>
internal sealed class AdEventHandler_Experiments(AdFamily family)
{
    private readonly string _eventName = family switch
    {
        AdFamily.Interstitial => "ad_is",
        AdFamily.Rewarded => "ad_rv",
        _ => "ad_bn",
    };

    public void Handle(AdEvent e)
    {
        // Clicks and payments carry an ad unit id in e.Placement, so it goes under its own key.
        // That leaves "placement" free for the paid.Placement written below.
        bool namesUnit = e.Operation is AdOperation.Click or AdOperation.RevenuePaid;
        var parameters = new EventParams
        {
            ["action"] = e.Operation,
            [namesUnit ? "unit_id" : "placement"] = e.Placement,
        };
        if (e.Error is { } error)
        {
            parameters["error_type"] = error.ErrorFromType;
            parameters["error_code"] = error.ErrorCode;
            parameters["error_str"] = error.ErrorStr;
        }
        if (e.Paid is { } paid)
        {
            parameters["network_name"] = paid.NetworkName;
            parameters["placement"] = paid.Placement;
            parameters["network_placement"] = paid.NetworkPlacement;
            parameters["revenue"] = paid.Revenue;
        }
        Sinks.Experiments.Send(_eventName, parameters.AsTexts());

        if (family == AdFamily.Interstitial && e.Operation == AdOperation.Show)
            Sinks.Experiments.Send("ad", new() { ["type"] = family, ["placement"] = e.Placement });
    }
}
