namespace Hearthline.Content;

/// <summary>
/// The product popups of the store and the timed offers: a coloured title band, the product's own picture over a
/// glow with its discount, what it brings line by line, and the store's card that sells it. A purchase closes the
/// popup as its close button does.
/// </summary>
internal static class OfferPopups
{
    public const string NoAdsTitleKey = "OFFER_NOADS_TITLE";
    public const string AdsFreeTitleKey = "OFFER_ADSFREE_TITLE";
    public const string PremiumTitleKey = "OFFER_PREMIUM_TITLE";
    public const string StarterTitleKey = "OFFER_STARTER_TITLE";
    public const string TicketsTitleKey = "OFFER_TICKETS_TITLE";
    public const string JewelsTitleKey = "OFFER_JEWELS_TITLE";
    public const string NoBreaksKey = "OFFER_NO_BREAKS";
    public const string DoublePricesKey = "OFFER_DOUBLE_PRICES";
    public const string ScooterKey = "OFFER_SCOOTER";
    public const string SpeedKey = "OFFER_SPEED";
    public const string TicketUseKey = "OFFER_TICKET_USE";
    public const string JewelUseKey = "OFFER_JEWEL_USE";
    public const string LimitedKey = "OFFER_LIMITED";

    private const float PictureSize = 232f;
    private const float GlowSize = PictureSize * 1.5f;
    private const float PerkIconSize = 56f;
    private const float BadgeTilt = 12f;

    /// <summary>What a product brings, on one line: a picture and a text to localise, or an amount as it stands.</summary>
    private sealed record Perk(Sprite Icon, string? Key = null, string? Amount = null);

    /// <summary>One popup: the product it sells, its look, and the closer that its close button runs.</summary>
    private sealed record Look(
        EPopupView Kind,
        EProductName Product,
        string TitleKey,
        Color Band,
        Sprite Scene,
        Sprite CardPicture,
        string? Discount,
        Perk[] Perks,
        Action<UIManager> Closer
    );

    private static readonly Perk NoBreaks = new(Icons.NoAds, NoBreaksKey);
    private static readonly Perk DoublePrices = new(Icons.MoneyStack, DoublePricesKey);
    private static readonly Perk OwnScooter = new(Icons.Scooter, ScooterKey);
    private static readonly Perk Speed = new(Icons.Speed, SpeedKey);
    private static readonly Perk TicketUse = new(Icons.Ad, TicketUseKey);
    private static readonly Perk JewelUse = new(Icons.Skin, JewelUseKey);

    private static Perk Jewels(int count) => new(Icons.JewelStack, Amount: Plus(count));

    private static Perk Tickets(int count) => new(Icons.Ticket, Amount: Plus(count));

    private static string Plus(int count) => "+" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static readonly Look[] Looks =
    [
        new(
            EPopupView.NOADS,
            EProductName.noads,
            NoAdsTitleKey,
            Palette.Ad,
            Icons.OfferSceneNoAds,
            Icons.NoAds,
            null,
            [NoBreaks],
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
            Palette.Accent,
            Icons.OfferSceneStarter,
            Icons.OfferStarter,
            "-50%",
            [new Perk(Icons.MoneyStack, Amount: Plus(10000)), Speed],
            static ui => ui.CloseTimeDealPopupView()
        ),
        TicketPack(
            EPopupView.TICKET,
            EProductName.adskipticket10,
            10,
            Icons.OfferSceneTicketsFew,
            null,
            static ui => ui.CloseSkipTicketUI()
        ),
        TicketPack(
            EPopupView.TICKET30,
            EProductName.ast30off20,
            30,
            Icons.OfferSceneTicketsFew,
            "-20%",
            static ui => ui.CloseSkipTicket20Per30UI()
        ),
        TicketPack(
            EPopupView.TICKET60,
            EProductName.ast60off40,
            60,
            Icons.OfferSceneTicketsRoll,
            "-40%",
            static ui => ui.CloseSkipTicket40Per60UI()
        ),
        TicketPack(
            EPopupView.TICKET100_30PERCENT,
            EProductName.ast100off30,
            100,
            Icons.OfferSceneTicketsHeap,
            "-30%",
            static ui => ui.CloseSkipTicket30Per100UI()
        ),
        TicketPack(
            EPopupView.TICKET100_50PERCENT,
            EProductName.ast100off50,
            100,
            Icons.OfferSceneTicketsHeap,
            "-50%",
            static ui => ui.CloseSkipTicket50Per100UI()
        ),
        JewelPack(
            EPopupView.JEWEL25,
            EProductName.s6gem1,
            25,
            Icons.OfferSceneJewelsPouch,
            null,
            static ui => ui.CloseJewelUI()
        ),
        JewelPack(
            EPopupView.JEWEL75_20PERCENT,
            EProductName.s6offgem1,
            75,
            Icons.OfferSceneJewelsBowl,
            "-20%",
            static ui => ui.CloseJewel20Per30UI()
        ),
        JewelPack(
            EPopupView.JEWEL150_40PERCENT,
            EProductName.s6offgem3,
            150,
            Icons.OfferSceneJewelsChest,
            "-40%",
            static ui => ui.CloseJewel40Per60UI()
        ),
        JewelPack(
            EPopupView.JEWEL330_50PERCENT,
            EProductName.s6offgem4,
            330,
            Icons.OfferSceneJewelsHeap,
            "-50%",
            static ui => ui.CloseJewel50Per100UI()
        ),
        JewelPack(
            EPopupView.JEWEL350_30PERCENT,
            EProductName.s6offgem2,
            350,
            Icons.OfferSceneJewelsMountain,
            "-30%",
            static ui => ui.CloseJewel30Per100UI()
        ),
    ];

    /// <summary>The kinds of popup built here, for the popup container.</summary>
    public static IEnumerable<EPopupView> Kinds => Looks.Select(look => look.Kind);

    /// <summary>Every popup on a layer of its own, each hidden, by kind.</summary>
    public static Dictionary<EPopupView, PopupEntry> Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Offers");
        var popups = new Dictionary<EPopupView, PopupEntry>(Looks.Length);
        foreach (Look look in Looks)
            popups[look.Kind] = Popup(layer, look);
        return popups;
    }

    private static PopupEntry Popup(RectObject layer, Look look)
    {
        SceneObject? root = null;
        void Close()
        {
            root!.SetActive(false);
            if (Singletons.uiManager is { } ui)
                look.Closer(ui);
        }
        PopupParts popup = layer.Popup(look.TitleKey, look.Band, Close);
        root = popup.Root;
        popup.Root.Name = look.Kind.ToString();

        RectObject hero = popup.Body.Slot(PictureSize, PictureSize, "Picture");
        hero.Glow(GlowSize, Palette.White).Rect.IgnoresLayout = true;
        hero.Icon(look.Scene, PictureSize).Cover();
        if (look.Discount is { } discount)
        {
            TagParts badge = hero.Tag(Palette.Accent, discount).Named("Discount");
            badge.Label.FontSize = TextStyle.Title.Size;
            badge.Rect.IgnoresLayout = true;
            badge.Rect.CenteredOn(Anchor.TopRight, -Theme.SmallGap, -Theme.Gap);
            badge.Rect.LocalEuler = new Vector3(0f, 0f, -BadgeTilt);
        }

        RectObject perks = popup
            .Body.Well()
            .Column(Theme.SmallGap, new Insets(Theme.Gap, Theme.SmallGap))
            .Named("Perks");
        foreach (Perk perk in look.Perks)
        {
            RectObject row = perks.Row(Theme.Gap).Named("Perk");
            row.Icon(perk.Icon, PerkIconSize);
            Label text = perk.Key is { } key
                ? row.Text(key, TextStyle.Body).Wrapped()
                : row.Label(TextStyle.Heading, perk.Amount ?? "");
            text.AlignLeft().Grow();
        }
        if (look.Discount is not null)
            popup.Body.Text(LimitedKey, TextStyle.Note).Wrapped().Align = Anchor.Center;

        IapProductItemView card = StoreCards.Card(
            popup.Body,
            look.Product,
            look.CardPicture,
            look.TitleKey,
            autoClose: true
        );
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

    private static Look AdsFree(EPopupView kind, EProductName product, string? discount, Action<UIManager> closer) =>
        new(
            kind,
            product,
            AdsFreeTitleKey,
            Palette.Ad,
            Icons.OfferSceneAdsFree,
            Icons.OfferAdsFree,
            discount,
            [NoBreaks, Jewels(55)],
            closer
        );

    private static Look Premium(EPopupView kind, EProductName product, string? discount, Action<UIManager> closer) =>
        new(
            kind,
            product,
            PremiumTitleKey,
            Palette.Star,
            Icons.OfferScenePremium,
            Icons.OfferPremium,
            discount,
            [DoublePrices, OwnScooter, Jewels(55)],
            closer
        );

    private static Look TicketPack(
        EPopupView kind,
        EProductName product,
        int count,
        Sprite scene,
        string? discount,
        Action<UIManager> closer
    ) =>
        new(
            kind,
            product,
            TicketsTitleKey,
            Palette.Orange,
            scene,
            Icons.OfferTickets,
            discount,
            [Tickets(count), TicketUse],
            closer
        );

    private static Look JewelPack(
        EPopupView kind,
        EProductName product,
        int count,
        Sprite scene,
        string? discount,
        Action<UIManager> closer
    ) =>
        new(
            kind,
            product,
            JewelsTitleKey,
            Palette.Jewel,
            scene,
            Icons.OfferJewels,
            discount,
            [Jewels(count), JewelUse],
            closer
        );
}
