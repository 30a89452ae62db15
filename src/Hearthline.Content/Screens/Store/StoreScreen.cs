using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The store: a tall panel that scrolls through the reward ladder, the packs, the jewels, the tickets and the season
/// pass's paid rows, and the HUD's store button that opens it. A product sold at more than one price has a slot per
/// price, of which the offers show one.
/// </summary>
public static class StoreScreen
{
    public const string TitleKey = "STORE_TITLE";
    public const string PacksKey = "STORE_SECTION_PACKS";
    public const string JewelsKey = "STORE_SECTION_JEWELS";
    public const string TicketsKey = "STORE_SECTION_TICKETS";
    public const string TicketsNoteKey = "STORE_TICKETS_NOTE";
    public const string PassKey = "BURGER_FUNDS";
    public const string NoAdsKey = "STORE_NOADS";
    public const string AdsFreeKey = "STORE_ADS_FREE";
    public const string PremiumKey = "STORE_PREMIUM";
    public const string StarterKey = "STORE_STARTER";
    public const string BoostersKey = "STORE_BOOSTERS";
    public const string GrowthKey = "STORE_GROWTH";
    public const string WeeklyKey = "STORE_DAILY_WEEKLY";
    public const string MonthlyKey = "STORE_DAILY_MONTHLY";

    /// <summary>The store's panel stands clear of the currency bars at the top of the screen.</summary>
    private const float TopClearance = 208f;

    internal const float BottomMargin = 16f;

    /// <summary>The panel's band, rims and the body's padding around the list.</summary>
    private const float PanelFrame = 162f;

    /// <summary>The panel's lip and the body's padding under the list.</summary>
    private const float ListFoot = 34f;

    /// <summary>
    /// While ads play the list ends a little above the banner at the foot of the screen, both stores standing at
    /// the foot with the same margin.
    /// </summary>
    public const float BannerGap = AdScreens.BannerHeight + Theme.SmallGap - BottomMargin - ListFoot;

    private const float HudGlowSize = 150f;

    /// <summary>What the HUD wires: the button, the screen, its list, and the slots the offers switch.</summary>
    public sealed record Parts(
        RectObject Button,
        Canvas Lift,
        SceneObject RedDot,
        SceneObject Sparkle,
        RectObject Root,
        ScrollView Scroll,
        RectObject Viewport,
        RectObject LadderSlot,
        SceneObject AdsFreeSlot,
        SceneObject AdsFree15Slot,
        SceneObject AdsFree30Slot,
        SceneObject PremiumSlot,
        SceneObject Premium10Slot,
        SceneObject Premium20Slot,
        SceneObject Ticket60Slot,
        SceneObject Ticket60Off40Slot,
        SuperManagementProductView PassPager
    );

    /// <param name="beneath">
    /// The HUD's layer the store stands under: the currency bars, which show what the store's purchases bring and
    /// receive their flying icons.
    /// </param>
    public static Parts Build(RectObject canvas, RectObject buttonColumn, RectObject beneath)
    {
        (RectObject button, SceneObject dot, SceneObject sparkle) = HudButton(buttonColumn);

        RectObject layer = Beneath(canvas.Layer("Store"), beneath);
        // Drawn in its place among the HUD's layers until the skin shop's button lifts it over the shop.
        Canvas lift = layer.Add(new Canvas { SortOrder = SortOrders.Popups, OverrideSorting = false });
        PopupParts popup = layer.Popup(TitleKey, onClose: () => Singletons.uiManager.IAPStoreClose());
        popup.Panel.At(Anchor.Bottom, y: BottomMargin);
        float listHeight = Screen.ReferenceHeight - TopClearance - BottomMargin - PanelFrame;
        ScrollView scroll = popup.Body.List(listHeight, Theme.Gap);
        RectObject viewport = scroll.Viewport;
        // The banner's gap is taken from the foot of the list.
        viewport.Pivot = Anchor.Top;
        RectObject content = scroll.Content;

        RectObject ladder = content.Column(0f).Named("Ladder");

        Section(content, Icons.Gift, PacksKey);
        // The plainest way to play without ads comes first; once any pack has turned them off it reads bought.
        StoreCards.Card(content, EProductName.noads, Icons.NoAds, NoAdsKey, false);
        SceneObject adsFree = StoreCards
            .Card(content, EProductName.afpack, Icons.StoreAdsFree, AdsFreeKey, false)
            .Owner;
        SceneObject adsFree15 = Discounted(content, EProductName.afpackoff15, Icons.StoreAdsFree, AdsFreeKey, 15);
        SceneObject adsFree30 = Discounted(content, EProductName.afpackoff30, Icons.StoreAdsFree, AdsFreeKey, 30);
        SceneObject premium = StoreCards.Card(content, EProductName.prpro, Icons.StorePremium, PremiumKey, false).Owner;
        SceneObject premium10 = Discounted(content, EProductName.prprooff10, Icons.StorePremium, PremiumKey, 10);
        SceneObject premium20 = Discounted(content, EProductName.prprooff20, Icons.StorePremium, PremiumKey, 20);
        StoreCards.Card(content, EProductName.starterpack, Icons.StoreStarterPack, StarterKey, false);
        StoreCards.Card(content, EProductName.boosters, Icons.StoreBoosters, BoostersKey, false);
        StoreCards.Card(content, EProductName.growthoffer, Icons.StoreGrowth, GrowthKey, false);
        StoreCards.Card(content, EProductName.prmpackweekly, Icons.StoreDailyPack, WeeklyKey, false);
        StoreCards.Card(content, EProductName.prmpackmonthly, Icons.StoreDailyPack, MonthlyKey, false);

        Section(content, Icons.JewelStack, JewelsKey);
        RectObject jewels = Grid(content, "Jewel tiles");
        StoreCards.Tile(jewels, EProductName.s6gem1, Icons.StoreJewels1, false);
        StoreCards.Tile(jewels, EProductName.s6gem2, Icons.StoreJewels2, false);
        StoreCards.Tile(jewels, EProductName.s6gem3, Icons.StoreJewels3, false);
        StoreCards.Tile(jewels, EProductName.s6gem4, Icons.StoreJewels4, false);
        StoreCards.Tile(jewels, EProductName.s6gem5, Icons.StoreJewels5, false);
        StoreCards.Tile(jewels, EProductName.s6gem6, Icons.StoreJewels6, false);

        Section(content, Icons.Ticket, TicketsKey);
        // What a ticket does here: the exchange at the next start turns each into jewels.
        content.Text(TicketsNoteKey, TextStyle.Note).Wrapped().AlignLeft();
        RectObject tickets = Grid(content, "Ticket tiles");
        StoreCards.Tile(tickets, EProductName.adskipticket10, Icons.StoreTickets1, false);
        StoreCards.Tile(tickets, EProductName.adskipticket20, Icons.StoreTickets2, false);
        StoreCards.Tile(tickets, EProductName.adskipticket35, Icons.StoreTickets2, false);
        SceneObject ticket60 = StoreCards.Tile(tickets, EProductName.adskipticket60, Icons.StoreTickets3, false).Owner;
        IapProductItemView ticket60Off = StoreCards.Tile(tickets, EProductName.ast60off40, Icons.StoreTickets3, false);
        StoreCards.Discount(ticket60Off, 40);
        ticket60Off.Owner.SetActive(false);
        StoreCards.Tile(tickets, EProductName.adskipticket90, Icons.StoreTickets4, false);
        StoreCards.Tile(tickets, EProductName.adskipticket260, Icons.StoreTickets4, false);

        Section(content, Icons.Pass, PassKey);
        SuperManagementProductView pager = StorePassPager.Build(content);

        popup.Root.Add(new ShopView { _objBtnClose = popup.Close.Owner, _objTxtTitle = popup.Title.Owner });
        layer.SetActive(true);
        popup.Root.SetActive(false);
        return new Parts(
            button,
            lift,
            dot,
            sparkle,
            popup.Root,
            scroll,
            viewport,
            ladder,
            adsFree,
            adsFree15,
            adsFree30,
            premium,
            premium10,
            premium20,
            ticket60,
            ticket60Off.Owner,
            pager
        );
    }

    /// <summary>Puts a screen under a layer of the HUD, over everything before it.</summary>
    internal static RectObject Beneath(RectObject layer, RectObject beneath)
    {
        layer.SiblingIndex = beneath.SiblingIndex;
        return layer;
    }

    /// <summary>A heading with a picture over a part of the list, dark on the panel as the free rewards' heading is.</summary>
    internal static void Section(RectObject content, Sprite icon, string key)
    {
        RectObject row = content.Row(Theme.SmallGap, new Insets(Theme.SmallGap, 0f)).Named(key);
        row.Get<LayoutGroup>()!.Align = Anchor.Left;
        row.Icon(icon, 48f);
        row.Text(key, TextStyle.Heading).OneLine().AlignLeft().Grow();
    }

    /// <summary>A card at a lower price, hidden until an offer shows it in place of the full price.</summary>
    private static SceneObject Discounted(
        RectObject content,
        EProductName product,
        Sprite picture,
        string key,
        int percentOff
    )
    {
        IapProductItemView card = StoreCards.Card(content, product, picture, key, false);
        StoreCards.Discount(card, percentOff);
        card.Owner.SetActive(false);
        return card.Owner;
    }

    private static RectObject Grid(RectObject content, string name) =>
        content.Grid(StoreCards.TileWidth, StoreCards.TileHeight, Theme.Gap).Named(name);

    /// <summary>The HUD's store tile, hidden until interstitials may play: its red dot and its sparkle.</summary>
    private static (RectObject Tile, SceneObject RedDot, SceneObject Sparkle) HudButton(RectObject column)
    {
        ButtonParts tile = column.TileButton(Icons.Shop, TitleKey, Palette.Star).Named("Store");
        tile.Icon.Owner.Add(new Bounce());
        Image glow = tile.Rect.Glow(HudGlowSize, Palette.Star);
        glow.Rect.IgnoresLayout = true;
        glow.Rect.SetActive(false);
        RectObject dot = tile.Rect.RedDot();
        dot.SetActive(false);
        tile.OnClick(() => Singletons.uiManager.IAPStoreOpen(false));
        tile.Rect.SetActive(false);
        return (tile.Rect, dot, glow.Rect);
    }
}
