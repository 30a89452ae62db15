/*
 * Turns a table of looks into popup trees and returns them as entries keyed by popup kind. Build
 * makes one shared layer and runs Popup for each row of the table; Popup puts together the
 * picture, the words and the store card, then adds an OfferPopupView that closes by the same
 * action as the close button. The factory methods at the end fill in what a product family has in
 * common, so a row states only what sets it apart. The daily pack stands outside the table and
 * gets its entry last. The table is static, while each call of Build makes new trees.
 */
namespace Hearthline.Content;

/// <summary>
/// The product popups of the store and the timed offers: a coloured title band, the product's own picture over a
/// glow with its discount, a line on what it is good for, and the store's card, which lists what the product brings
/// and sells it. A purchase closes the popup as its close button does.
/// </summary>
internal static class OfferPopups
{
    public const string NoAdsTitleKey = "OFFER_NOADS_TITLE";
    public const string AdsFreeTitleKey = "OFFER_ADSFREE_TITLE";
    public const string PremiumTitleKey = "OFFER_PREMIUM_TITLE";
    public const string StarterTitleKey = "OFFER_STARTER_TITLE";
    public const string TicketsTitleKey = "OFFER_TICKETS_TITLE";
    public const string JewelsTitleKey = "OFFER_JEWELS_TITLE";
    /// <summary>
    /// Shared by the no-ads product and the three ads-free packs, so a change of its words shows in
    /// four popups.
    /// </summary>
    public const string NoBreaksKey = "OFFER_NO_BREAKS";
    public const string DoublePricesKey = "OFFER_DOUBLE_PRICES";
    public const string StarterPitchKey = "OFFER_STARTER_PITCH";
    public const string TicketUseKey = "OFFER_TICKET_USE";
    public const string JewelUseKey = "OFFER_JEWEL_USE";
    public const string LimitedKey = "OFFER_LIMITED";

    private const float PictureSize = 232f;
    /// <summary>
    /// 232 × 1.5 = 348, so the glow reaches 58 units past the picture on each side. It is kept out
    /// of the layout, and the slot still takes only 232.
    /// </summary>
    private const float GlowSize = PictureSize * 1.5f;
    private const float BadgeTilt = 12f;

    /// <summary>One popup: the product it sells, its look and words, and the closer that its close button runs.</summary>
    private sealed record Look(
        EPopupView Kind,
        EProductName Product,
        string TitleKey,
        string PitchKey,
        Color Band,
        Sprite Scene,
        Sprite CardPicture,
        string? Discount,
        Action<UIManager> Closer
    );

    /// <summary>
    /// Each kind may stand here once, since Build keys its entries by it. The closers are static
    /// lambdas that receive the manager as an argument, so the table holds no manager and can be
    /// filled before one exists. A discount is plain text for the badge: "-15%" beside afpackoff15
    /// is matched by hand, and nothing here derives it from a price.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(
            EPopupView.NOADS,
            EProductName.noads,
            NoAdsTitleKey,
            NoBreaksKey,
            Palette.Ad,
            Icons.OfferSceneNoAds,
            Icons.NoAds,
            null,
            static ui => ui.CloseNoADSUI()
        ),
        AdsFree(EPopupView.ADSFREEPACK, EProductName.afpack, null, static ui => ui.CloseAdsFreePopup()),
        AdsFree(
            EPopupView.ADSFREEPACK_15PERCENT,
            EProductName.afpackoff15,
            "-15%",
            static ui => ui.CloseAdsFreePopup15Per()
        ),
        AdsFree(
            EPopupView.ADSFREEPACK_30PERCENT,
            EProductName.afpackoff30,
            "-30%",
            static ui => ui.CloseAdsFreePopup30Per()
        ),
        Premium(EPopupView.PREMIUM, EProductName.prpro, null, static ui => ui.ClosePremiumProUI()),
        Premium(EPopupView.PREMIUM_10PERCENT, EProductName.prprooff10, "-10%", static ui => ui.ClosePremiumPro10UI()),
        Premium(EPopupView.PREMIUM_20PERCENT, EProductName.prprooff20, "-20%", static ui => ui.ClosePremiumPro20UI()),
        new(
            EPopupView.STARTERPACK_TIMEDEAL,
            EProductName.spacktimedeal,
            StarterTitleKey,
            StarterPitchKey,
            Palette.Accent,
            Icons.OfferSceneStarter,
            Icons.OfferStarter,
            "-50%",
            static ui => ui.CloseTimeDealPopupView()
        ),
        Tickets(
            EPopupView.TICKET,
            EProductName.adskipticket10,
            Icons.OfferSceneTicketsFew,
            null,
            static ui => ui.CloseSkipTicketUI()
        ),
        Tickets(
            EPopupView.TICKET30,
            EProductName.ast30off20,
            Icons.OfferSceneTicketsFew,
            "-20%",
            static ui => ui.CloseSkipTicket20Per30UI()
        ),
        Tickets(
            EPopupView.TICKET60,
            EProductName.ast60off40,
            Icons.OfferSceneTicketsRoll,
            "-40%",
            static ui => ui.CloseSkipTicket40Per60UI()
        ),
        Tickets(
            EPopupView.TICKET100_30PERCENT,
            EProductName.ast100off30,
            Icons.OfferSceneTicketsHeap,
            "-30%",
            static ui => ui.CloseSkipTicket30Per100UI()
        ),
        Tickets(
            EPopupView.TICKET100_50PERCENT,
            EProductName.ast100off50,
            Icons.OfferSceneTicketsHeap,
            "-50%",
            static ui => ui.CloseSkipTicket50Per100UI()
        ),
        Jewels(
            EPopupView.JEWEL25,
            EProductName.s6gem1,
            Icons.OfferSceneJewelsPouch,
            null,
            static ui => ui.CloseJewelUI()
        ),
        Jewels(
            EPopupView.JEWEL75_20PERCENT,
            EProductName.s6offgem1,
            Icons.OfferSceneJewelsBowl,
            "-20%",
            static ui => ui.CloseJewel20Per30UI()
        ),
        Jewels(
            EPopupView.JEWEL150_40PERCENT,
            EProductName.s6offgem3,
            Icons.OfferSceneJewelsChest,
            "-40%",
            static ui => ui.CloseJewel40Per60UI()
        ),
        Jewels(
            EPopupView.JEWEL330_50PERCENT,
            EProductName.s6offgem4,
            Icons.OfferSceneJewelsHeap,
            "-50%",
            static ui => ui.CloseJewel50Per100UI()
        ),
        Jewels(
            EPopupView.JEWEL350_30PERCENT,
            EProductName.s6offgem2,
            Icons.OfferSceneJewelsMountain,
            "-30%",
            static ui => ui.CloseJewel30Per100UI()
        ),
    ];

    /// <summary>Every popup on a layer of its own, each hidden, by kind.</summary>
    public static Dictionary<EPopupView, PopupEntry> Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Offers");
        var popups = new Dictionary<EPopupView, PopupEntry>(Looks.Length);
        // Assigning through the indexer means that a second row of the same kind would silently
        // replace the first one's entry, while the first tree stayed on the layer.
        foreach (Look look in Looks)
            popups[look.Kind] = Popup(layer, look);
        // The daily pack has a screen of its own, which its entry shows while the entry stands open.
        RectObject dailyPack = layer.Slot(name: EPopupView.VIPSUBSCRIPTIONPACK.ToString()).Hidden();
        dailyPack.Add(new VIPPackSubscriptionPopupView());
        // This entry gets the slot alone, without the close button that the entries from Popup
        // also carry.
        popups[EPopupView.VIPSUBSCRIPTIONPACK] = new PopupEntry(dailyPack);
        return popups;
    }

    private static PopupEntry Popup(RectObject layer, Look look)
    {
        // Close needs the root, but the root comes from the call that takes Close. The variable
        // starts null and is set as soon as that call returns, so Close must not run while the
        // popup is being built.
        SceneObject? root = null;
        void Close()
        {
            // The tree is hidden first and without the manager's help, so the popup closes even
            // when no manager is set. The manager is looked up at the moment of closing, which
            // lets the popups be built before it.
            root!.SetActive(false);
            if (Singletons.uiManager is { } ui)
                look.Closer(ui);
        }
        PopupParts popup = layer.Popup(look.TitleKey, look.Band, Close);
        root = popup.Root;
        // The kind's name replaces the one the popup was built with, as the daily pack's slot is
        // also named by its kind.
        popup.Root.Name = look.Kind.ToString();

        RectObject hero = popup.Body.Slot(PictureSize, PictureSize, "Picture");
        // Rays in the title band's colour: white ones vanish into the cream panel.
        hero.Glow(GlowSize, look.Band).Rect.IgnoresLayout = true;
        hero.Icon(look.Scene, PictureSize).Cover();
        // Null means full price and leaves the badge out. The test is for null only, so an empty
        // string would still make a badge.
        if (look.Discount is { } discount)
        {
            TagParts badge = hero.Tag(Palette.Accent, discount, TextStyle.Title).Named("Discount");
            // Out of the layout, the badge keeps the position and tilt set below and does not push
            // the picture aside.
            badge.Rect.IgnoresLayout = true;
            // The badge is shifted inwards from the picture's top right corner, by the small gap
            // to the left and the larger gap down.
            badge.Rect.CenteredOn(Anchor.TopRight, -Theme.SmallGap, -Theme.Gap);
            badge.Rect.LocalEuler = new Vector3(0f, 0f, -BadgeTilt);
        }
        popup.Body.Text(look.PitchKey, TextStyle.Body).Wrapped().Align = Anchor.Center;
        // The note on limited time follows the discount, not the kind: ADSFREEPACK goes without
        // it, ADSFREEPACK_15PERCENT shows it.
        if (look.Discount is not null)
            popup.Body.Text(LimitedKey, TextStyle.Note).Wrapped().Align = Anchor.Center;

        // The card repeats the band's title key but takes the smaller card picture, not the scene
        // shown above it.
        IapProductItemView card = StoreCards.Card(
            popup.Body,
            look.Product,
            look.CardPicture,
            look.TitleKey,
            autoClose: true
        );
        // The view receives the same Close as the button, so both ways out hide the root and then
        // run the look's closer.
        popup.Root.Add(
            new OfferPopupView
            {
                Kind = look.Kind,
                Card = card,
                Close = Close,
            }
        );
        return new PopupEntry(popup.Root, popup.Close.Owner);
    }

    /// <summary>
    /// The three ads-free rows differ in kind, product, discount and closer; the scene is the same
    /// at every discount.
    /// </summary>
    private static Look AdsFree(EPopupView kind, EProductName product, string? discount, Action<UIManager> closer) =>
        new(
            kind,
            product,
            AdsFreeTitleKey,
            NoBreaksKey,
            Palette.Ad,
            Icons.OfferSceneAdsFree,
            Icons.OfferAdsFree,
            discount,
            closer
        );

    /// <summary>
    /// Works as AdsFree does, with the premium pictures and the pitch on doubled prices.
    /// </summary>
    private static Look Premium(EPopupView kind, EProductName product, string? discount, Action<UIManager> closer) =>
        new(
            kind,
            product,
            PremiumTitleKey,
            DoublePricesKey,
            Palette.Star,
            Icons.OfferScenePremium,
            Icons.OfferPremium,
            discount,
            closer
        );

    /// <summary>
    /// The scene is a parameter because it changes with the pack: TICKET and TICKET30 pass the few
    /// tickets, TICKET60 the roll and both TICKET100 kinds the heap. The card's picture stays the
    /// same for all five.
    /// </summary>
    private static Look Tickets(
        EPopupView kind,
        EProductName product,
        Sprite scene,
        string? discount,
        Action<UIManager> closer
    ) => new(kind, product, TicketsTitleKey, TicketUseKey, Palette.Orange, scene, Icons.OfferTickets, discount, closer);

    /// <summary>
    /// Each of the five jewel rows passes its own scene, from the pouch of JEWEL25 to the mountain
    /// of JEWEL350_30PERCENT, over one common card picture.
    /// </summary>
    private static Look Jewels(
        EPopupView kind,
        EProductName product,
        Sprite scene,
        string? discount,
        Action<UIManager> closer
    ) => new(kind, product, JewelsTitleKey, JewelUseKey, Palette.Jewel, scene, Icons.OfferJewels, discount, closer);
}
