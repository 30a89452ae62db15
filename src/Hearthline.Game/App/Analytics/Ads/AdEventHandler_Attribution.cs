/*
 * Turns ad events into attribution reports: a paid event goes out as revenue, and a shown ad other
 * than a banner raises the stored counters. Handle takes one path per event, payment first, and
 * ignores the rest. The counters live in User, so they run on from event to event.
 */
using Hearthline.Services;
using static Quorvel.Core.AnalyticsV2.AttributionEventSettings;

namespace Quorvel.Core.AnalyticsV2.Handlers;

/// <summary>Tells the attribution service of ad revenue, and of the impression counts that it has tokens for.</summary>
internal sealed class AdEventHandler_Attribution(AdFamily family)
{
    public void Handle(AdEvent e)
    {
        if (e.Paid is { } paid)
        {
            string source = OutsideServices.Current.Ads.Name;
            Sinks.SendAdRevenue(source, paid.Revenue, paid.NetworkName, paid.AdUnitId, paid.Placement);
        }
        else if (e.Operation == AdOperation.Show && family != AdFamily.Banner)
        {
            CountImpression();
        }
    }

    private void CountImpression()
    {
        // Both counts rise and are saved before either is sent. With 7 impressions stored, 2 of
        // them rewarded, a rewarded show sends 8 and then 3.
        User.AdImpressionCount++;
        (ESpecificValueStyle style, int count) =
            family == AdFamily.Rewarded
                ? (ESpecificValueStyle.AdImpression_RewardedVideo, ++User.RvImpressionCount)
                : (ESpecificValueStyle.AdImpression_Interstitial, ++User.IsImpressionCount);
        User.Save();
        Sinks.SendToken(ESpecificValueStyle.AdImpression_All, ESpecificActionStyle.Allways, User.AdImpressionCount);
        Sinks.SendToken(style, ESpecificActionStyle.Allways, count);
    }
}
