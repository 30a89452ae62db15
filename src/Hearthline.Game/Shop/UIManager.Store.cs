using Quorvel.Core;

namespace Hearthline;

// The store: its HUD button, its two screens, the HUD's offer buttons and the store's discount slots. A discount slot
// holds the card of one price of a product; the offers switch which of a family's prices the store shows.
public sealed partial class UIManager
{
    /// <summary>
    /// How much shorter the stores' lists are while ads play: the part of the banner at the foot of the screen that
    /// would stand over the list's foot, which the HUD measures from the banner's height.
    /// </summary>
    public float StoreBannerGap { get; init; }

    public SceneObject? iapStoreButton { get; init; }
    public RectObject? iapStoreButtonRectTransform { get; init; }
    public SceneObject? iapStoreButtonParticle { get; init; }
    public SceneObject? IapStoreButtonReddot { get; init; }
    public SceneObject? iapNoAdsStoreButton { get; init; }

    public SceneObject? iapStoreUI { get; init; }

    /// <summary>
    /// The store's own canvas. The store stands among the HUD's layers, under the currency bars that show what it
    /// brings; opened from the skin shop, which covers the HUD, it is lifted over the shop until it closes.
    /// </summary>
    public Canvas? iapStoreCanvas { get; init; }
    public ScrollView? iapStoreScroll { get; init; }
    public RectObject? iapStoreViewportRtf { get; init; }
    public SceneObject? noadsStoreUI { get; init; }
    public ScrollView? noadsStoreScroll { get; init; }
    public RectObject? noadsStoreViewportRtf { get; init; }

    /// <summary>The HUD's buttons back to running offers.</summary>
    public OfferButtonView? offerButtonView { get; init; }

    public SceneObject? adsFreePackPurchaseSlot { get; init; }
    public SceneObject? adsFreePack15PerPurchaseSlot { get; init; }
    public SceneObject? adsFreePack30PerPurchaseSlot { get; init; }
    public SceneObject? premiumProPurchaseSlot { get; init; }
    public SceneObject? premiumPro10PerPurchaseSlot { get; init; }
    public SceneObject? premiumPro20PerPurchaseSlot { get; init; }
    public SceneObject? adSkipTicket60Slot { get; init; }
    public SceneObject? adSkipTicket60Off40Slot { get; init; }

    /// <summary>Whether the store or the no-ads store is shown.</summary>
    public bool IsStoreShown => iapStoreUI is { ActiveSelf: true } || noadsStoreUI is { ActiveSelf: true };

    /// <summary>Slides the store button in when it is hidden, and shows the jewel box.</summary>
    public void OpenIAPStoreButtonUI()
    {
        if (iapStoreButton is { ActiveSelf: false } button)
        {
            if (iapStoreButtonRectTransform is { } rect)
                ShowBtn(rect);
            button.SetActive(true);
            if (iapStoreButtonParticle is { } sparkle)
                UpgradeBurst.Flare(sparkle);
        }
        // The no-ads store is offered beside the store while ads still play.
        iapNoAdsStoreButton?.SetActive(!User.NoAds);
        jewelBox.SetActive(true);
    }

    /// <inheritdoc cref="OpenIAPStoreButtonUI"/>
    public void OpenStoreButtonUI() => OpenIAPStoreButtonUI();

    /// <summary>Hides the store button, the no-ads store button, and the jewel box unless it was ever shown.</summary>
    public void CloseIAPStoreButtonUI()
    {
        iapStoreButton?.SetActive(false);
        // A counter once seen stays, also over a restart; the player would think the jewels gone.
        if (!JewelBoxMemory.WasShown)
            jewelBox.SetActive(false);
        iapNoAdsStoreButton?.SetActive(false);
    }

    /// <inheritdoc cref="CloseIAPStoreButtonUI"/>
    public void CloseStoreButtonUI() => CloseIAPStoreButtonUI();

    /// <summary>
    /// Opens the store at its top, with room at the foot for the banner while ads play. Not between two stages, nor
    /// while the camera shows something, unless the skin shop asks (its camera stays on the wardrobe).
    /// </summary>
    public void IAPStoreOpen(bool skinViewOpen)
    {
        if (Singletons.transitionManager is { isTransitioning: true })
            return;
        if (!skinViewOpen && Singletons.followCamera is { IsEnableFocus: false })
            return;
        iapStoreCanvas?.OverrideSorting = skinViewOpen && IsSkinShopShown;
        OpenStoreScreen(iapStoreUI, iapStoreScroll, iapStoreViewportRtf);
    }

    public void IAPStoreClose()
    {
        CloseStoreScreen(iapStoreUI);
        iapStoreCanvas?.OverrideSorting = false;
    }

    public void IAPNoAdsStoreOpen() => OpenStoreScreen(noadsStoreUI, noadsStoreScroll, noadsStoreViewportRtf);

    public void IAPNoAdsStoreClose() => CloseStoreScreen(noadsStoreUI);

    /// <summary>
    /// Shows the HUD's offer button of a product not yet owned, and the store's slot of its price. Another form of the
    /// product owned counts too: its popup would have nothing left to sell.
    /// </summary>
    public void OpenOfferButton(EProductName product)
    {
        if (ProductFamily.OwnsAny(StoreService.Current, product))
            return;
        offerButtonView?.Open(product);
        switch (product)
        {
            case EProductName.specialoffer or EProductName.afpack:
                ShowAdsFreeSlot(full: true, off15: false, off30: false);
                break;
            case EProductName.afpackoff15:
                ShowAdsFreeSlot(full: false, off15: true, off30: false);
                break;
            case EProductName.afpackoff30:
                ShowAdsFreeSlot(full: false, off15: false, off30: true);
                break;
            case EProductName.premiumpro or EProductName.prpro:
                ShowPremiumSlot(full: true, off10: false, off20: false);
                break;
            case EProductName.prprooff10:
                ShowPremiumSlot(full: false, off10: true, off20: false);
                break;
            case EProductName.prprooff20:
                ShowPremiumSlot(full: false, off10: false, off20: true);
                break;
            case EProductName.ast60off40:
                ShowTicket60Slot(discounted: true);
                break;
        }
    }

    /// <summary>Hides the HUD's offer button of a product, and puts the store's full-price slot of its family back.</summary>
    public void CloseOfferButton(EProductName product)
    {
        offerButtonView?.Close(product);
        switch (product)
        {
            case EProductName.specialoffer
            or EProductName.afpack
            or EProductName.afpackoff15
            or EProductName.afpackoff30:
                ShowAdsFreeSlot(full: true, off15: false, off30: false);
                break;
            case EProductName.premiumpro or EProductName.prpro or EProductName.prprooff10 or EProductName.prprooff20:
                ShowPremiumSlot(full: true, off10: false, off20: false);
                break;
            case EProductName.ast60off40:
                ShowTicket60Slot(discounted: false);
                break;
        }
    }

    /// <summary>The store button's red dot: something in the store can be claimed.</summary>
    public void SetStoreButtonReddot(bool isOn) => IapStoreButtonReddot?.SetActive(isOn);

    private void OpenStoreScreen(SceneObject? screen, ScrollView? scroll, RectObject? viewport)
    {
        if (screen is null)
            return;
        screen.SetActive(true);
        scroll?.VerticalPosition = 1f;
        viewport?.SizeDelta = User.NoAds ? Vector2.Zero : new Vector2(0f, -StoreBannerGap);
        ActiveCurrencyAtStore(true);
        Singletons.soundManager?.PlayFX(SoundId.StoreOpen);
    }

    private void CloseStoreScreen(SceneObject? screen)
    {
        if (screen is not { ActiveSelf: true })
            return;
        screen.SetActive(false);
        ActiveCurrencyAtStore(false);
    }

    /// <summary>Shows one of the ads-free pack's three prices in the store.</summary>
    public void ShowAdsFreeSlot(bool full, bool off15, bool off30)
    {
        adsFreePackPurchaseSlot?.SetActive(full);
        adsFreePack15PerPurchaseSlot?.SetActive(off15);
        adsFreePack30PerPurchaseSlot?.SetActive(off30);
    }

    /// <summary>Shows one of the premium pack's three prices in the store.</summary>
    public void ShowPremiumSlot(bool full, bool off10, bool off20)
    {
        premiumProPurchaseSlot?.SetActive(full);
        premiumPro10PerPurchaseSlot?.SetActive(off10);
        premiumPro20PerPurchaseSlot?.SetActive(off20);
    }

    /// <summary>Shows the sixty tickets at their full price, or at the offer's.</summary>
    public void ShowTicket60Slot(bool discounted)
    {
        adSkipTicket60Off40Slot?.SetActive(discounted);
        adSkipTicket60Slot?.SetActive(!discounted);
    }
}
