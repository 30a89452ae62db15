namespace Hearthline;

// The store's product popups: a plain opener for the HUD's buttons, an offer form for the offer schedule, and
// the closers that each popup's close button and the end of an offer call. Opening one marks its offer as seen;
// a purchase while the mark stands counts as a click on the offer.
public sealed partial class UIManager
{
    private const float VipPopupDelay = 2.5f;

    /// <summary>
    /// One product popup: the popup, the offer it reports, the flag that says it is on screen, and the HUD button its
    /// closer brings back, where it has one.
    /// </summary>
    private sealed record OfferPopup(EPopupView Kind, EOfferId Offer, Action<bool> Mark, EProductName? Button = null);

    private static readonly OfferPopup Vip = new(
        EPopupView.VIPSUBSCRIPTIONPACK,
        EOfferId.VIP,
        static on => AnalyticsHelper.IsVIPOffering = on
    );
    private static readonly OfferPopup PremiumPro = new(
        EPopupView.PREMIUM,
        EOfferId.PremiumPro,
        static on => AnalyticsHelper.IsPremiumProOffering = on
    );
    private static readonly OfferPopup PremiumPro10 = new(
        EPopupView.PREMIUM_10PERCENT,
        EOfferId.PremiumPro10,
        static on => AnalyticsHelper.IsPremiumPro10Offering = on,
        EProductName.prprooff10
    );
    private static readonly OfferPopup PremiumPro20 = new(
        EPopupView.PREMIUM_20PERCENT,
        EOfferId.PremiumPro20,
        static on => AnalyticsHelper.IsPremiumPro20Offering = on,
        EProductName.prprooff20
    );
    private static readonly OfferPopup AdsFree = new(
        EPopupView.ADSFREEPACK,
        EOfferId.Ads,
        static on => AnalyticsHelper.IsAdsOffering = on,
        EProductName.afpack
    );
    private static readonly OfferPopup AdsFree15 = new(
        EPopupView.ADSFREEPACK_15PERCENT,
        EOfferId.Ads15,
        static on => AnalyticsHelper.IsAds15Offering = on,
        EProductName.afpackoff15
    );
    private static readonly OfferPopup AdsFree30 = new(
        EPopupView.ADSFREEPACK_30PERCENT,
        EOfferId.Ads30,
        static on => AnalyticsHelper.IsAds30Offering = on,
        EProductName.afpackoff30
    );

    // The time deal's button is the ads-free pack's.
    private static readonly OfferPopup TimeDeal = new(
        EPopupView.STARTERPACK_TIMEDEAL,
        EOfferId.STARTERPACK_TIMEDEAL,
        static on => AnalyticsHelper.IsTimeDealOffering = on,
        EProductName.afpack
    );
    private static readonly OfferPopup Ticket = new(
        EPopupView.TICKET,
        EOfferId.Ticket,
        static on => AnalyticsHelper.IsTicketOffering = on
    );
    private static readonly OfferPopup Ticket20 = new(
        EPopupView.TICKET30,
        EOfferId.Ticket20,
        static on => AnalyticsHelper.IsTicket20Offering = on,
        EProductName.ast30off20
    );
    private static readonly OfferPopup Ticket30 = new(
        EPopupView.TICKET100_30PERCENT,
        EOfferId.Ticket30,
        static on => AnalyticsHelper.IsTicket30Offering = on,
        EProductName.ast100off30
    );
    private static readonly OfferPopup Ticket40 = new(
        EPopupView.TICKET60,
        EOfferId.Ticket40,
        static on => AnalyticsHelper.IsTicket40Offering = on,
        EProductName.ast60off40
    );
    private static readonly OfferPopup Ticket50 = new(
        EPopupView.TICKET100_50PERCENT,
        EOfferId.Ticket50,
        static on => AnalyticsHelper.IsTicket50Offering = on,
        EProductName.ast100off50
    );
    private static readonly OfferPopup Jewel20 = new(
        EPopupView.JEWEL75_20PERCENT,
        EOfferId.Jewel20Off75,
        static on => AnalyticsHelper.IsJewel20Offering = on
    );
    private static readonly OfferPopup Jewel30 = new(
        EPopupView.JEWEL350_30PERCENT,
        EOfferId.Jewel30Off350,
        static on => AnalyticsHelper.IsJewel30Offering = on
    );
    private static readonly OfferPopup Jewel40 = new(
        EPopupView.JEWEL150_40PERCENT,
        EOfferId.Jewel40Off150,
        static on => AnalyticsHelper.IsJewel40Offering = on
    );
    private static readonly OfferPopup Jewel50 = new(
        EPopupView.JEWEL330_50PERCENT,
        EOfferId.Jewel50Off330,
        static on => AnalyticsHelper.IsJewel50Offering = on
    );
    private static readonly OfferPopup Jewel25 = new(
        EPopupView.JEWEL25,
        EOfferId.Jewel25,
        static on => AnalyticsHelper.IsJewelOffering = on
    );

    // Each popup has two openers: the plain one, for the HUD's buttons, opens only while the camera is not showing
    // something off; the offer form, for the schedule, does not ask the camera.

    public void OpenVIPSubscriptionPopup() => ShowWhenFocusFree(Vip, VipPopupDelay);

    public void OpenVIPSubscriptionPopupOffer() => ShowProductPopup(Vip, VipPopupDelay);

    public void OpenPremiumProUI() => WhenFocusFree(OpenPremiumProUIOffer);

    public void OpenPremiumProUIOffer() => ShowUnlessPremiumOwned(PremiumPro);

    public void OpenPremiumProUI10Per() => WhenFocusFree(OpenPremiumProUI10PerOffer);

    public void OpenPremiumProUI10PerOffer() => ShowUnlessPremiumOwned(PremiumPro10);

    public void OpenPremiumProUI20Per() => WhenFocusFree(OpenPremiumProUI20PerOffer);

    public void OpenPremiumProUI20PerOffer() => ShowUnlessPremiumOwned(PremiumPro20);

    public void OpenAdsFreePopup() => ShowWhenFocusFree(AdsFree);

    public void OpenAdsFreePopupOffer() => ShowProductPopup(AdsFree);

    public void OpenAdsFreePopup15Per() => ShowWhenFocusFree(AdsFree15);

    public void OpenAdsFreePopup15PerOffer() => ShowProductPopup(AdsFree15);

    public void OpenAdsFreePopup30Per() => ShowWhenFocusFree(AdsFree30);

    public void OpenAdsFreePopup30PerOffer() => ShowProductPopup(AdsFree30);

    /// <summary>The starter pack at half price; while it shows, the purses show money and jewels as in the store.</summary>
    public void OpenTimeDealPopupView() => ShowWhenFocusFree(TimeDeal);

    /// <inheritdoc cref="OpenTimeDealPopupView"/>
    public void OpenTimeDealPopupViewOffer() => ShowProductPopup(TimeDeal);

    /// <summary>The ten-ticket pack. Nothing in the game opens it yet.</summary>
    public void OpenSkipTicketUI(float popupDelay = 0) => ShowProductPopup(Ticket, popupDelay);

    /// <summary>
    /// The ticket offers: each is opened by its own HUD button, which only its own popup's closer shows, so nothing in
    /// the game opens them yet.
    /// </summary>
    public void OpenSkipTicket20Per30UI(float popupDelay = 0) => ShowWhenFocusFree(Ticket20, popupDelay);

    public void OpenSkipTicket20Per30UIOffer() => ShowProductPopup(Ticket20);

    public void OpenSkipTicket30Per100UI(float popupDelay = 0) => ShowWhenFocusFree(Ticket30, popupDelay);

    public void OpenSkipTicket30Per100UIOffer() => ShowProductPopup(Ticket30);

    /// <summary>Unlike the other offers, this one waits for the camera in its offer form too; it also shows its HUD button.</summary>
    public void OpenSkipTicket40Per60UI(float popupDelay = 0)
    {
        if (!IsFocusFree)
            return;
        ShowProductPopup(Ticket40, popupDelay);
        OpenOfferButton(EProductName.ast60off40);
    }

    /// <inheritdoc cref="OpenSkipTicket40Per60UI"/>
    public void OpenSkipTicket40Per60UIOffer() => OpenSkipTicket40Per60UI();

    public void OpenSkipTicket50Per100UI(float popupDelay = 0) => ShowWhenFocusFree(Ticket50, popupDelay);

    public void OpenSkipTicket50Per100UIOffer() => ShowProductPopup(Ticket50);

    public void OpenJewel20Per75UI(float popupDelay = 0) => ShowWhenFocusFree(Jewel20, popupDelay);

    public void OpenJewel20Per75UIOffer() => ShowProductPopup(Jewel20);

    public void OpenJewel30Per350UI(float popupDelay = 0) => ShowWhenFocusFree(Jewel30, popupDelay);

    public void OpenJewel30Per350UIOffer() => ShowProductPopup(Jewel30);

    public void OpenJewel40Per150UI(float popupDelay = 0) => ShowWhenFocusFree(Jewel40, popupDelay);

    public void OpenJewel40Per150UIOffer() => ShowProductPopup(Jewel40);

    public void OpenJewel50Per330UI(float popupDelay = 0) => ShowWhenFocusFree(Jewel50, popupDelay);

    public void OpenJewel50Per330UIOffer() => ShowProductPopup(Jewel50);

    /// <summary>The no-ads product on its own. Nothing in the game opens it yet.</summary>
    public void OpenNoADSUI() => PopupView.Open(EPopupView.NOADS);

    public void CloseVIPSubscriptionPopup()
    {
        EndOffer(Vip, closeView: true);
        // From the second day on the daily pack keeps a button of its own.
        if (Singletons.gameManager is { ElapsedDay: > 0 })
            OpenOfferButton(EProductName.prmpackweekly);
    }

    public void ClosePremiumProUI() => EndOffer(PremiumPro);

    public void ClosePremiumPro10UI() => EndOffer(PremiumPro10);

    public void ClosePremiumPro20UI() => EndOffer(PremiumPro20);

    public void CloseSkipTicketUI() => EndOffer(Ticket);

    public void CloseSkipTicket20Per30UI() => EndOffer(Ticket20);

    public void CloseSkipTicket30Per100UI() => EndOffer(Ticket30);

    public void CloseSkipTicket40Per60UI() => EndOffer(Ticket40);

    public void CloseSkipTicket50Per100UI() => EndOffer(Ticket50);

    // The jewel packs keep their marks when closed: a later purchase of the pack still counts as the offer's click.
    public void CloseJewelUI() => OpenIAPStoreButtonUI();

    /// <inheritdoc cref="CloseJewelUI"/>
    public void CloseJewel20Per30UI() => OpenIAPStoreButtonUI();

    /// <inheritdoc cref="CloseJewelUI"/>
    public void CloseJewel30Per100UI() => OpenIAPStoreButtonUI();

    /// <inheritdoc cref="CloseJewelUI"/>
    public void CloseJewel40Per60UI() => OpenIAPStoreButtonUI();

    /// <inheritdoc cref="CloseJewelUI"/>
    public void CloseJewel50Per100UI() => OpenIAPStoreButtonUI();

    public void CloseNoADSUI() => OpenIAPStoreButtonUI();

    /// <summary>The full ads-free pack goes to its HUD button, and the store shows it at full price.</summary>
    public void CloseAdsFreePopup() => EndOffer(AdsFree, closeView: true);

    /// <summary>The 15 % ads-free pack goes to its HUD button, and the store shows it at that price.</summary>
    public void CloseAdsFreePopup15Per() => EndOffer(AdsFree15, closeView: true);

    /// <summary>The 30 % ads-free pack goes to its HUD button, and the store shows it at that price.</summary>
    public void CloseAdsFreePopup30Per() => EndOffer(AdsFree30, closeView: true);

    public void CloseTimeDealPopupView()
    {
        EndOffer(TimeDeal, closeView: true);
        ActiveCurrencyAtStore(false);
    }

    public void CloseTicketGuideUI()
    {
        PopupView.Close(EPopupView.TICKETGUIDE);
        if (Singletons.gameManager is { } gm)
            gm.Jewel = gm.Jewel;
    }

    /// <summary>The time deal's button is the ads-free pack's.</summary>
    public void ShowTimeDealBtn() => OpenOfferButton(EProductName.afpack);

    /// <inheritdoc cref="ShowTimeDealBtn"/>
    public void HideTimeDealBtn() => CloseOfferButton(EProductName.afpack);

    private static bool IsFocusFree => Singletons.followCamera is not { IsEnableFocus: false };

    private static bool IsPremiumOwned => Singletons.gameManager is { hasPremiumPackageAnyOne: true };

    private void ShowWhenFocusFree(OfferPopup popup, float delay = 0f) =>
        WhenFocusFree(() => ShowProductPopup(popup, delay));

    private void WhenFocusFree(Action open)
    {
        if (IsFocusFree)
            open();
    }

    private void ShowUnlessPremiumOwned(OfferPopup popup)
    {
        if (!IsPremiumOwned)
            ShowProductPopup(popup);
    }

    /// <summary>Marks the offer as seen and opens its popup, after the delay when there is one.</summary>
    private void ShowProductPopup(OfferPopup popup, float delay = 0f, bool isStack = false)
    {
        popup.Mark(true);
        AnalyticsHelper.Offer(popup.Offer, EInteractionType.Seen, -1);
        if (delay > 0f)
            PopupView.Open(popup.Kind, delay, isStack: isStack);
        else
            PopupView.Open(popup.Kind, isStack: isStack);
    }

    /// <summary>Drops the offer's mark and brings back the store's button and the popup's own HUD button.</summary>
    private void EndOffer(OfferPopup popup, bool closeView = false)
    {
        popup.Mark(false);
        if (closeView)
            PopupView.Close(popup.Kind);
        OpenIAPStoreButtonUI();
        if (popup.Button is { } button)
            OpenOfferButton(button);
    }
}
