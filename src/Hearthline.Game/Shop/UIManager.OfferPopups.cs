namespace Hearthline;

// The store's product popups: a plain opener for the HUD's buttons, an offer form for the offer schedule, and
// the closers that each popup's close button and the end of an offer call. Opening one marks its offer as seen;
// a purchase while the mark stands counts as a click on the offer.
public sealed partial class UIManager
{
    private const float VipPopupDelay = 2.5f;

    public void OpenVIPSubscriptionPopup()
    {
        if (IsFocusFree)
            OpenVIPSubscriptionPopupOffer();
    }

    public void OpenVIPSubscriptionPopupOffer() =>
        ShowProductPopup(
            EPopupView.VIPSUBSCRIPTIONPACK,
            EOfferId.VIP,
            static on => AnalyticsHelper.IsVIPOffering = on,
            VipPopupDelay
        );

    public void OpenPremiumProUI()
    {
        if (IsFocusFree)
            OpenPremiumProUIOffer();
    }

    public void OpenPremiumProUIOffer()
    {
        if (!IsPremiumOwned)
            ShowProductPopup(
                EPopupView.PREMIUM,
                EOfferId.PremiumPro,
                static on => AnalyticsHelper.IsPremiumProOffering = on
            );
    }

    public void OpenPremiumProUI10Per()
    {
        if (IsFocusFree)
            OpenPremiumProUI10PerOffer();
    }

    public void OpenPremiumProUI10PerOffer()
    {
        if (!IsPremiumOwned)
            ShowProductPopup(
                EPopupView.PREMIUM_10PERCENT,
                EOfferId.PremiumPro10,
                static on => AnalyticsHelper.IsPremiumPro10Offering = on
            );
    }

    public void OpenPremiumProUI20Per()
    {
        if (IsFocusFree)
            OpenPremiumProUI20PerOffer();
    }

    public void OpenPremiumProUI20PerOffer()
    {
        if (!IsPremiumOwned)
            ShowProductPopup(
                EPopupView.PREMIUM_20PERCENT,
                EOfferId.PremiumPro20,
                static on => AnalyticsHelper.IsPremiumPro20Offering = on
            );
    }

    public void OpenAdsFreePopup()
    {
        if (IsFocusFree)
            OpenAdsFreePopupOffer();
    }

    public void OpenAdsFreePopupOffer() =>
        ShowProductPopup(EPopupView.ADSFREEPACK, EOfferId.Ads, static on => AnalyticsHelper.IsAdsOffering = on);

    public void OpenAdsFreePopup15Per()
    {
        if (IsFocusFree)
            OpenAdsFreePopup15PerOffer();
    }

    public void OpenAdsFreePopup15PerOffer() =>
        ShowProductPopup(
            EPopupView.ADSFREEPACK_15PERCENT,
            EOfferId.Ads15,
            static on => AnalyticsHelper.IsAds15Offering = on
        );

    public void OpenAdsFreePopup30Per()
    {
        if (IsFocusFree)
            OpenAdsFreePopup30PerOffer();
    }

    public void OpenAdsFreePopup30PerOffer() =>
        ShowProductPopup(
            EPopupView.ADSFREEPACK_30PERCENT,
            EOfferId.Ads30,
            static on => AnalyticsHelper.IsAds30Offering = on
        );

    /// <summary>The starter pack at half price; while it shows, the purses show money and jewels as in the store.</summary>
    public void OpenTimeDealPopupView()
    {
        if (IsFocusFree)
            OpenTimeDealPopupViewOffer();
    }

    /// <inheritdoc cref="OpenTimeDealPopupView"/>
    public void OpenTimeDealPopupViewOffer() =>
        ShowProductPopup(
            EPopupView.STARTERPACK_TIMEDEAL,
            EOfferId.STARTERPACK_TIMEDEAL,
            static on => AnalyticsHelper.IsTimeDealOffering = on
        );

    /// <summary>The ten-ticket pack. Nothing in the game opens it yet.</summary>
    public void OpenSkipTicketUI(float popupDelay = 0) =>
        ShowProductPopup(
            EPopupView.TICKET,
            EOfferId.Ticket,
            static on => AnalyticsHelper.IsTicketOffering = on,
            popupDelay
        );

    /// <summary>
    /// The ticket offers: each is opened by its own HUD button, which only its own popup's closer shows, so nothing in
    /// the game opens them yet.
    /// </summary>
    public void OpenSkipTicket20Per30UI(float popupDelay = 0)
    {
        if (IsFocusFree)
            ShowSkipTicket20Per30(popupDelay);
    }

    public void OpenSkipTicket20Per30UIOffer() => ShowSkipTicket20Per30(0f);

    public void OpenSkipTicket30Per100UI(float popupDelay = 0)
    {
        if (IsFocusFree)
            ShowSkipTicket30Per100(popupDelay);
    }

    public void OpenSkipTicket30Per100UIOffer() => ShowSkipTicket30Per100(0f);

    /// <summary>Unlike the other offers, this one waits for the camera in its offer form too; it also shows its HUD button.</summary>
    public void OpenSkipTicket40Per60UI(float popupDelay = 0)
    {
        if (!IsFocusFree)
            return;
        ShowProductPopup(
            EPopupView.TICKET60,
            EOfferId.Ticket40,
            static on => AnalyticsHelper.IsTicket40Offering = on,
            popupDelay
        );
        OpenOfferButton(EProductName.ast60off40);
    }

    /// <inheritdoc cref="OpenSkipTicket40Per60UI"/>
    public void OpenSkipTicket40Per60UIOffer() => OpenSkipTicket40Per60UI();

    public void OpenSkipTicket50Per100UI(float popupDelay = 0)
    {
        if (IsFocusFree)
            ShowSkipTicket50Per100(popupDelay);
    }

    public void OpenSkipTicket50Per100UIOffer() => ShowSkipTicket50Per100(0f);

    public void OpenJewel20Per75UI(float popupDelay = 0)
    {
        if (IsFocusFree)
            ShowJewel20Per75(popupDelay);
    }

    public void OpenJewel20Per75UIOffer() => ShowJewel20Per75(0f);

    public void OpenJewel30Per350UI(float popupDelay = 0)
    {
        if (IsFocusFree)
            ShowJewel30Per350(popupDelay);
    }

    public void OpenJewel30Per350UIOffer() => ShowJewel30Per350(0f);

    public void OpenJewel40Per150UI(float popupDelay = 0)
    {
        if (IsFocusFree)
            ShowJewel40Per150(popupDelay);
    }

    public void OpenJewel40Per150UIOffer() => ShowJewel40Per150(0f);

    public void OpenJewel50Per330UI(float popupDelay = 0)
    {
        if (IsFocusFree)
            ShowJewel50Per330(popupDelay);
    }

    public void OpenJewel50Per330UIOffer() => ShowJewel50Per330(0f);

    /// <summary>The no-ads product on its own. Nothing in the game opens it yet.</summary>
    public void OpenNoADSUI() => PopupView.Open(EPopupView.NOADS);

    public void CloseVIPSubscriptionPopup()
    {
        AnalyticsHelper.IsVIPOffering = false;
        PopupView.Close(EPopupView.VIPSUBSCRIPTIONPACK);
        // From the second day on the daily pack keeps a button of its own.
        if (Singletons.gameManager is { ElapsedDay: > 0 })
            OpenOfferButton(EProductName.prmpackweekly);
        OpenIAPStoreButtonUI();
    }

    public void ClosePremiumProUI()
    {
        AnalyticsHelper.IsPremiumProOffering = false;
        OpenIAPStoreButtonUI();
    }

    public void ClosePremiumPro10UI()
    {
        AnalyticsHelper.IsPremiumPro10Offering = false;
        OpenIAPStoreButtonUI();
        OpenOfferButton(EProductName.prprooff10);
    }

    public void ClosePremiumPro20UI()
    {
        AnalyticsHelper.IsPremiumPro20Offering = false;
        OpenIAPStoreButtonUI();
        OpenOfferButton(EProductName.prprooff20);
    }

    public void CloseSkipTicketUI()
    {
        AnalyticsHelper.IsTicketOffering = false;
        OpenIAPStoreButtonUI();
    }

    public void CloseSkipTicket20Per30UI()
    {
        AnalyticsHelper.IsTicket20Offering = false;
        OpenIAPStoreButtonUI();
        OpenOfferButton(EProductName.ast30off20);
    }

    public void CloseSkipTicket30Per100UI()
    {
        AnalyticsHelper.IsTicket30Offering = false;
        OpenIAPStoreButtonUI();
        OpenOfferButton(EProductName.ast100off30);
    }

    public void CloseSkipTicket40Per60UI()
    {
        AnalyticsHelper.IsTicket40Offering = false;
        OpenIAPStoreButtonUI();
        OpenOfferButton(EProductName.ast60off40);
    }

    public void CloseSkipTicket50Per100UI()
    {
        AnalyticsHelper.IsTicket50Offering = false;
        OpenIAPStoreButtonUI();
        OpenOfferButton(EProductName.ast100off50);
    }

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
    public void CloseAdsFreePopup()
    {
        AnalyticsHelper.IsAdsOffering = false;
        PopupView.Close(EPopupView.ADSFREEPACK);
        OpenOfferButton(EProductName.afpack);
        OpenIAPStoreButtonUI();
    }

    /// <summary>The 15 % ads-free pack goes to its HUD button, and the store shows it at that price.</summary>
    public void CloseAdsFreePopup15Per()
    {
        AnalyticsHelper.IsAds15Offering = false;
        PopupView.Close(EPopupView.ADSFREEPACK_15PERCENT);
        OpenOfferButton(EProductName.afpackoff15);
        OpenIAPStoreButtonUI();
    }

    /// <summary>The 30 % ads-free pack goes to its HUD button, and the store shows it at that price.</summary>
    public void CloseAdsFreePopup30Per()
    {
        AnalyticsHelper.IsAds30Offering = false;
        PopupView.Close(EPopupView.ADSFREEPACK_30PERCENT);
        OpenOfferButton(EProductName.afpackoff30);
        OpenIAPStoreButtonUI();
    }

    public void CloseTimeDealPopupView()
    {
        AnalyticsHelper.IsTimeDealOffering = false;
        PopupView.Close(EPopupView.STARTERPACK_TIMEDEAL);
        ActiveCurrencyAtStore(false);
        OpenIAPStoreButtonUI();
        OpenOfferButton(EProductName.afpack);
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

    private void ShowSkipTicket20Per30(float delay) =>
        ShowProductPopup(
            EPopupView.TICKET30,
            EOfferId.Ticket20,
            static on => AnalyticsHelper.IsTicket20Offering = on,
            delay
        );

    private void ShowSkipTicket30Per100(float delay) =>
        ShowProductPopup(
            EPopupView.TICKET100_30PERCENT,
            EOfferId.Ticket30,
            static on => AnalyticsHelper.IsTicket30Offering = on,
            delay
        );

    private void ShowSkipTicket50Per100(float delay) =>
        ShowProductPopup(
            EPopupView.TICKET100_50PERCENT,
            EOfferId.Ticket50,
            static on => AnalyticsHelper.IsTicket50Offering = on,
            delay
        );

    private void ShowJewel20Per75(float delay) =>
        ShowProductPopup(
            EPopupView.JEWEL75_20PERCENT,
            EOfferId.Jewel20Off75,
            static on => AnalyticsHelper.IsJewel20Offering = on,
            delay
        );

    private void ShowJewel30Per350(float delay) =>
        ShowProductPopup(
            EPopupView.JEWEL350_30PERCENT,
            EOfferId.Jewel30Off350,
            static on => AnalyticsHelper.IsJewel30Offering = on,
            delay
        );

    private void ShowJewel40Per150(float delay) =>
        ShowProductPopup(
            EPopupView.JEWEL150_40PERCENT,
            EOfferId.Jewel40Off150,
            static on => AnalyticsHelper.IsJewel40Offering = on,
            delay
        );

    private void ShowJewel50Per330(float delay) =>
        ShowProductPopup(
            EPopupView.JEWEL330_50PERCENT,
            EOfferId.Jewel50Off330,
            static on => AnalyticsHelper.IsJewel50Offering = on,
            delay
        );

    /// <summary>Marks the offer as seen and opens its popup, after the delay when there is one.</summary>
    private void ShowProductPopup(
        EPopupView kind,
        EOfferId offer,
        Action<bool> mark,
        float delay = 0f,
        bool isStack = false
    )
    {
        mark(true);
        AnalyticsHelper.Offer(offer, EInteractionType.Seen, -1);
        if (delay > 0f)
            PopupView.Open(kind, delay, isStack: isStack);
        else
            PopupView.Open(kind, isStack: isStack);
    }
}
