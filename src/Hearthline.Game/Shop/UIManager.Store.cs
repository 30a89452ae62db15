namespace Hearthline;

// The store: its HUD button, its two screens, the offer buttons and the store's discount slots.
public sealed partial class UIManager
{
    /// <summary>The HUD's store button.</summary>
    public SceneObject? iapStoreButton { get; init; }

    /// <summary>Whether the store or the no-ads store is shown.</summary>
    public bool IsStoreShown => false; // TODO(#10)

    /// <summary>Slides the store button in when it is hidden, and shows the jewel box.</summary>
    public void OpenIAPStoreButtonUI()
    {
        // TODO(#10)
    }

    /// <inheritdoc cref="OpenIAPStoreButtonUI"/>
    public void OpenStoreButtonUI() => OpenIAPStoreButtonUI();

    /// <summary>Hides the store button, the jewel box and the no-ads store button.</summary>
    public void CloseIAPStoreButtonUI()
    {
        // TODO(#10)
    }

    /// <inheritdoc cref="CloseIAPStoreButtonUI"/>
    public void CloseStoreButtonUI() => CloseIAPStoreButtonUI();

    /// <summary>Opens the store; the skin shop's button opens it even while the camera is busy.</summary>
    public void IAPStoreOpen(bool skinViewOpen)
    {
        // TODO(#10)
    }

    public void IAPStoreClose()
    {
        // TODO(#10)
    }

    public void IAPNoAdsStoreOpen()
    {
        // TODO(#10)
    }

    public void IAPNoAdsStoreClose()
    {
        // TODO(#10)
    }

    /// <summary>Shows the HUD's offer button of a product not yet owned, and the store's slot of its price.</summary>
    public void OpenOfferButton(EProductName product)
    {
        // TODO(#10)
    }

    /// <summary>Hides the HUD's offer button of a product, and puts the store's full-price slot back.</summary>
    public void CloseOfferButton(EProductName product)
    {
        // TODO(#10)
    }

    /// <summary>The store button's red dot: something in the store can be claimed.</summary>
    public void SetStoreButtonReddot(bool isOn)
    {
        // TODO(#10)
    }
}
