namespace Hearthline.Content;

/// <summary>
/// The no-ads store: a short list of the ways to play without ads, opened from its HUD tile while ads still play.
/// </summary>
public static class NoAdsStoreScreen
{
    public const string TitleKey = "NOADS_STORE_TITLE";

    /// <summary>The three cards, the premium pack's the tallest, and the banner's gap under them while ads play.</summary>
    private const float ListHeight = CardsHeight + StoreScreen.BannerGap;

    private const float CardsHeight = 680f;

    public sealed record Parts(RectObject Button, RectObject Root, ScrollView Scroll, RectObject Viewport);

    /// <inheritdoc cref="StoreScreen.Build" path="/param"/>
    public static Parts Build(RectObject canvas, RectObject buttonColumn, RectObject beneath)
    {
        ButtonParts tile = buttonColumn.TileButton(Icons.NoAds, StoreScreen.NoAdsKey, Palette.Panel).Named("No ads");
        tile.OnClick(() => Singletons.uiManager.IAPNoAdsStoreOpen());
        tile.Rect.Add(new NoAdsStoreButton());
        tile.Rect.SetActive(false);

        RectObject layer = StoreScreen.Beneath(canvas.Layer("No-ads store"), beneath);
        PopupParts popup = layer.Popup(TitleKey, Palette.Ad, () => Singletons.uiManager.IAPNoAdsStoreClose());
        // It stands at the foot of the screen like the store, so that the banner's gap is taken where the banner is.
        popup.Panel.At(Anchor.Bottom, y: StoreScreen.BottomMargin);
        ScrollView scroll = popup.Body.List(ListHeight, Theme.Gap);
        scroll.Viewport.Pivot = Anchor.Top;
        StoreCards.Card(scroll.Content, EProductName.noads, Icons.NoAds, StoreScreen.NoAdsKey, false);
        StoreCards.Card(scroll.Content, EProductName.afpack, Icons.StoreAdsFree, StoreScreen.AdsFreeKey, false);
        StoreCards.Card(scroll.Content, EProductName.prpro, Icons.StorePremium, StoreScreen.PremiumKey, false);
        popup.Root.Add(new ShopView { _objBtnClose = popup.Close.Owner, _objTxtTitle = popup.Title.Owner });
        layer.SetActive(true);
        popup.Root.SetActive(false);
        return new Parts(tile.Rect, popup.Root, scroll, scroll.Viewport);
    }
}
