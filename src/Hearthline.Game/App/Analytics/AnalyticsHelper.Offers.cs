using System.Globalization;
using Quorvel.Core.AnalyticsV2;

namespace Hearthline;

/// <summary>The offers that the analytics count by name.</summary>
public enum EOfferId
{
    None = 0,
    STARTERPACK_TIMEDEAL = 1,
    PremiumPro = 2,
    Ticket = 3,
    Money_Floor = 4,
    Speed_Floor = 5,
    Capacity_Floor = 6,
    EventButton = 7,
    Cleaner = 8,
    Invite = 9,
    SNS = 10,
    Youtube = 11,
    Tiktok = 12,
    Instagram = 13,
    PremiumPro10 = 14,
    PremiumPro20 = 15,
    VIP = 16,
    Ticket20 = 17,
    Ticket30 = 18,
    Ticket40 = 19,
    Ticket50 = 20,
    Ads = 21,
    Ads15 = 22,
    Ads30 = 23,
    Jewel25 = 24,
    Jewel20Off75 = 25,
    Jewel30Off350 = 26,
    Jewel40Off150 = 27,
    Jewel50Off330 = 28,
    br_shop = 29,
    br_ticket = 30,
    br_set = 31,
    br_popup = 32,
}

public enum EInteractionType
{
    Seen = 0,
    Click = 1,
}

// The offers: how often each was seen, and which store products are shown as an offer right now.
public static partial class AnalyticsHelper
{
    private const string OfferEvent = "offerInteraction";
    private const string SnsEvent = "SNSFollowIcon";

    // A store popup raises its product's flag while it shows the product as an offer; the grant clears it.
    public static bool IsAdsOffering { get; set; }
    public static bool IsAds15Offering { get; set; }
    public static bool IsAds30Offering { get; set; }
    public static bool IsVIPOffering { get; set; }
    public static bool IsTimeDealOffering { get; set; }
    public static bool IsPremiumProOffering { get; set; }
    public static bool IsPremiumPro10Offering { get; set; }
    public static bool IsPremiumPro20Offering { get; set; }
    public static bool IsTicketOffering { get; set; }
    public static bool IsTicket20Offering { get; set; }
    public static bool IsTicket30Offering { get; set; }
    public static bool IsTicket40Offering { get; set; }
    public static bool IsTicket50Offering { get; set; }
    public static bool IsJewelOffering { get; set; }
    public static bool IsJewel20Offering { get; set; }
    public static bool IsJewel30Offering { get; set; }
    public static bool IsJewel40Offering { get; set; }
    public static bool IsJewel50Offering { get; set; }

    /// <summary>The stored count of an offer's sightings, per stage when a stage is given (a negative id gives none).</summary>
    public static string OfferKey(EOfferId offerId, int stageId) => $"{OfferEvent}_{OfferName(offerId, stageId)}";

    /// <summary>
    /// An offer was seen or clicked. A sighting counts; a click sends the count as it stands, so the report tells how
    /// many sightings it took.
    /// </summary>
    public static void Offer(EOfferId offerId, EInteractionType interactionType, int stageId)
    {
        if (offerId == EOfferId.None)
            return;
        string key = OfferKey(offerId, stageId);
        int count = Prefs.Typed.GetInt(key);
        if (interactionType == EInteractionType.Seen)
            Prefs.Typed.SetInt(key, ++count);
        if (!AnalyticsSender.IsInited)
            return;
        AnalyticsSender.CustomEvent.Send(
            OfferEvent,
            texts:
            [
                new CustomEventStringParam("interactionType", interactionType.ToString()),
                new CustomEventStringParam("offerID", OfferName(offerId, stageId)),
            ],
            longs: [new CustomEventLongParam("interactionCount", count)]
        );
    }

    /// <summary>The social-follow popup was shown.</summary>
    public static void ClickSNS()
    {
        if (AnalyticsSender.IsInited)
            AnalyticsSender.CustomEvent.Send(SnsEvent);
    }

    private static string OfferName(EOfferId offerId, int stageId) =>
        stageId >= 0 ? string.Create(CultureInfo.InvariantCulture, $"{offerId}_{stageId}") : offerId.ToString();
}
