namespace Hearthline.Content;

/// <summary>
/// The daily pack's screen: the pack's box over its glow, the jewels it pays each day, what it switches on, and the
/// two packs side by side with the store's prices. The privacy and terms buttons show only once they have addresses.
/// </summary>
public static class DailyPackScreen
{
    public const string TitleKey = "SHOP_AIO_POPUP_TITLE";
    public const string Ability2Key = "SHOP_AIO_POPUP_ABILITY2";
    public const string EveryDayKey = "SHOP_AIO_EVERY_DAY";
    public const string WeeklyKey = "SHOP_AIO_WEEKLY";
    public const string MonthlyKey = "SHOP_AIO_MONTHLY";
    public const string PrivacyKey = "SHOP_AIO_PRIVACY";
    public const string TermsKey = "SHOP_AIO_TERMS";

    /// <summary>Over the store screen, which opens the pack from its card.</summary>
    private const int SortOrder = SortOrders.Popups + 3;

    private const float PictureSize = 200f;
    private const float PerkIconSize = 48f;
    private const float OptionWidth = 264f;

    private static readonly Color PackColor = Color.Hex(0x9B5CF0);
    private static readonly Color MonthColor = Color.Hex(0x7A45D6);

    public static void Register(Assets assets) =>
        assets.Register(VIPPackSubscriptionHelper.ViewPath, () => new Prefab(Build));

    public static SceneObject Build()
    {
        RectObject canvas = Ui.Canvas("Daily pack", SortOrder);
        // The helper hides and shows the popup; its close asks the helper, which waits for a purchase in progress.
        PopupParts popup = canvas.Popup(TitleKey, PackColor, onClose: () => { });

        RectObject head = popup.Body.Row(Theme.Margin).Named("Head");
        RectObject picture = head.Slot(PictureSize, PictureSize, "Picture");
        picture.Glow(PictureSize + 64f, Palette.Yellow);
        picture.Icon(Icons.StoreDailyPack, PictureSize - 24f);
        RectObject daily = head.Column(Theme.SmallGap).Named("Daily");
        AmountParts jewels = daily.Amount(Icons.JewelStack, "", TextStyle.Huge);
        daily.Text(EveryDayKey, TextStyle.Heading);

        RectObject perks = popup.Body.Card(Color.White).Named("Perks");
        Label desc = perks.Label(TextStyle.Body).Wrapped();
        RectObject doubles = perks.Row(Theme.SmallGap).Named("Doubles");
        doubles.Icon(Icons.Capacity, PerkIconSize);
        doubles.Icon(Icons.Speed, PerkIconSize);
        doubles.Text(Ability2Key, TextStyle.Note).Wrapped();

        RectObject options = popup.Body.Row(Theme.Gap).Named("Packs");
        (ButtonParts weekly, Image weeklyLoading) = Option(options, "Weekly", WeeklyKey, PackColor);
        (ButtonParts monthly, Image monthlyLoading) = Option(options, "Monthly", MonthlyKey, MonthColor);

        RectObject pages = popup.Body.Row(Theme.Gap).Named("Pages");
        ButtonParts privacy = Page(pages, PrivacyKey);
        ButtonParts terms = Page(pages, TermsKey);

        canvas.Add(
            new VIPPackSubscriptionView
            {
                Popup = popup.Root,
                TMP_Desc = desc,
                TMP_TicketCount = jewels.Label,
                TMP_TryBuyWeeklyPrice = weekly.Label,
                TMP_TryBuyMonthlyPrice = monthly.Label,
                BTN_Close = popup.Close,
                BTN_TryBuyWeekly = weekly,
                BTN_TryBuyMonthly = monthly,
                IMG_TryBuyWeeklyPriceLoading = weeklyLoading.Rect,
                IMG_TryBuyMonthlyPriceLoading = monthlyLoading.Rect,
                BTN_PrivacyPolicy = privacy,
                BTN_TermsOfUse = terms,
            }
        );
        return canvas;
    }

    /// <summary>One pack: how long it runs, and its buy button, which shows a clock until the price is known.</summary>
    private static (ButtonParts Buy, Image Loading) Option(RectObject row, string name, string lengthKey, Color color)
    {
        RectObject card = row.Card().Named(name).Wide(OptionWidth);
        card.Icon(Icons.Calendar, 64f);
        card.Text(lengthKey, TextStyle.Heading);
        ButtonParts buy = card.Button(null, color).Named("BuyButton");
        Image loading = buy.Content.Icon(Icons.Clock, 44f).Named("Loading");
        return (buy, loading);
    }

    private static ButtonParts Page(RectObject row, string key)
    {
        ButtonParts page = row.Button(key, Palette.Slate, Icons.Link).Named(key);
        page.Label.FontSize = TextStyle.Small.Size;
        return page;
    }
}
