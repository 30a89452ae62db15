using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The sheets of the office spots: the player's own upgrades and the hiring office. Each leaves the world in view and
/// the stick alive, so the player can walk off the spot, and has a close button for a player who would rather not.
/// </summary>
internal static class UpgradePanels
{
    /// <summary>The most pips a row shows: one per level up to its limit, which the ad route paints over.</summary>
    public const int PipCount = 10;

    // A close row and a modest badge leave the name its full size: "Velocidad" and "Kecepatan" beside two buttons.
    private const float RowIconSize = 64f;
    private const float RowSpacing = Theme.SmallGap;

    /// <summary>Room for a price of five figures such as "1.25K" beside the purse's icon.</summary>
    private const float BuyWidth = 160f;

    /// <summary>
    /// Beside ten pips the ad button has this room, and its word ("Gratuit", "Bedava") stands under the video on the
    /// corner.
    /// </summary>
    private const float AdWidth = 166f;

    /// <summary>
    /// A row with its level in words has no pips, and its ad button is as wide as on the player's sheet, with the word
    /// beside the video: the event's two tabs look alike.
    /// </summary>
    private const float WideAdWidth = 192f;
    private const float PipSize = 14f;
    private const float PipHeight = 22f;

    private static readonly (Sprite Icon, string Key)[] HiringRows =
    [
        (Icons.Speed, LocaleKey.Move_Speed),
        (Icons.Capacity, LocaleKey.Capacity),
        (Icons.Hire, LocaleKey.Employ),
    ];

    public static UpgradePanelUI Player(RectObject canvas) =>
        Sheet(
            canvas,
            LocaleKey.Player,
            Palette.Accent,
            () => Singletons.uiManager.PlayerUpgradeUIClose(),
            isAlternating: false,
            (Icons.Speed, LocaleKey.Move_Speed),
            (Icons.Capacity, LocaleKey.Capacity),
            (Icons.Price, LocaleKey.PriceUp)
        );

    public static UpgradePanelUI Hiring(RectObject canvas) =>
        Sheet(
            canvas,
            LocaleKey.Staff,
            Palette.Ad,
            () => Singletons.uiManager.HRUpgradeUIClose(),
            isAlternating: false,
            HiringRows
        );

    /// <summary>The hiring office's other look, where money buys one level and an ad the next, in one button's place.</summary>
    public static UpgradePanelUI HiringAlternating(RectObject canvas) =>
        Sheet(
            canvas,
            LocaleKey.Staff,
            Palette.Ad,
            () => Singletons.uiManager.HRUpgradeUI2Close(),
            isAlternating: true,
            HiringRows
        );

    private static UpgradePanelUI Sheet(
        RectObject canvas,
        string titleKey,
        Color color,
        Action close,
        bool isAlternating,
        params (Sprite Icon, string Key)[] rows
    )
    {
        RectObject layer = canvas.PopupLayer(titleKey + " upgrades");
        PopupParts sheet = layer.Sheet(titleKey, color, close);
        UpgradeSlotView[] slots = [.. rows.Select(each => Row(sheet.Body, each.Icon, each.Key, isAlternating))];
        return new UpgradePanelUI(sheet.Root, slots);
    }

    /// <summary>The hiring rows, speed, capacity and hiring, in a column; the event restaurant's worker page has them.</summary>
    /// <param name="levelText">The level in words, "Lv.N", in place of the pips, as the event sheet's rows read.</param>
    /// <remarks>Alternating, the ad button has a place of its own beside the buy button, as on the event sheet's
    /// player page, so that the price greyed for a short purse at an ad level leaves it free.</remarks>
    internal static UpgradeSlotView[] HiringRowsIn(RectObject body, bool isAlternating, bool levelText = false) =>
        [.. HiringRows.Select(each => Row(body, each.Icon, each.Key, isAlternating, levelText, adBeside: true))];

    // A row: its picture, name and pips (or its level in words), then its buttons. Side by side, the buy and the ad
    // button each have a place with its own greyed face and max mark; alternating, they share the one max mark, and the
    // ad button is held under the greyed face or, where asked, in a place of its own beside it.
    private static UpgradeSlotView Row(
        RectObject body,
        Sprite icon,
        string key,
        bool isAlternating,
        bool levelText = false,
        bool adBeside = false
    )
    {
        RectObject card = body.Card().Row(RowSpacing).Named(key);
        RectObject badge = card.Slot(RowIconSize, RowIconSize, "Badge");
        Image glow = badge.Glow(RowIconSize * 1.6f, Palette.Star);
        glow.Rect.IgnoresLayout = true;
        glow.Rect.SetActive(false);
        badge.Icon(icon, RowIconSize).Cover();

        RectObject middle = card.Column(Theme.SmallGap).Grow();
        middle.Text(key, TextStyle.Body).AlignLeft().OneLine();
        RectObject pips = middle.Row(4f).Named("Pips").AlignLeft();
        Image[] points =
        [
            .. Enumerable
                .Range(0, PipCount)
                .Select(_ =>
                    pips.Slot(PipSize, PipHeight, "Pip").Backed(UpgradeRules.NotBought, Theme.Pill).Require<Image>()
                ),
        ];
        // The pips still count the levels money buys; the words stand where they would show.
        Label? level = levelText ? middle.Label(TextStyle.Heading).AlignLeft().OneLine() : null;
        pips.SetActive(!levelText);

        RectObject buy = card.Slot(BuyWidth, 88f, "Buy");
        CurrencyButtonView money = CurrencyButtons.Make(buy, BuyWidth, Icons.Money);
        RectObject? adPlace = isAlternating && adBeside ? card.Slot(AdWidth, 88f, "Ad place") : null;
        RectObject? holder = isAlternating ? (adPlace ?? buy).Slot(name: "Ad").Cover() : null;
        // Held in a narrower place than the sheet's own ad button, the ad wears its video on the corner to leave its
        // word the face.
        CurrencyButtonView? heldAd = holder is null
            ? null
            : CurrencyButtons.Make(holder, adPlace is null ? BuyWidth : AdWidth, Icons.Ad, iconOnCorner: true);
        holder?.SetActive(false);
        (RectObject disabled, Label disabledPrice) = Greyed(buy, Icons.Money, EMoneyType.RectDisable);
        RectObject max = MaxMark(buy);

        float adWidth = levelText ? WideAdWidth : AdWidth;
        RectObject? ad = isAlternating ? null : card.Slot(adWidth, 88f, "Ad");
        CurrencyButtonView adButton = heldAd ?? CurrencyButtons.Make(ad!, adWidth, Icons.Ad, iconOnCorner: !levelText);
        RectObject? adDisabled = null;
        if (ad is not null)
        {
            // The greyed ad face keeps the word and the look of its live face, so it reads as the same offer, held back.
            (adDisabled, Label adWord) = Greyed(ad, Icons.Ad, iconOnCorner: !levelText);
            adWord.Says(LocaleKey.Free);
        }
        RectObject adMax = ad is null ? max : MaxMark(ad);
        return card.Add(
            new UpgradeSlotView
            {
                Slot = card,
                Pips = points,
                MoneyButton = money,
                AdButton = adButton,
                AdButtonHolder = holder,
                MaxButton = max,
                AdMaxButton = adMax,
                DisableButton = disabled,
                DisableButtonPriceText = disabledPrice,
                ADDisableButton = adDisabled,
                LevelText = level,
                Effect = glow.Rect,
            }
        );
    }

    // A greyed face over a button, which takes its clicks so that nothing is paid through it.
    /// <summary>The face of a button that cannot pay; a money price follows the purse's coin of the family given.</summary>
    internal static (RectObject Rect, Label Price) Greyed(
        RectObject over,
        Sprite icon,
        EMoneyType? purse = null,
        bool iconOnCorner = false
    )
    {
        RectObject face = over.Slot(name: "Disabled").Cover().Backed(Palette.Disabled, Theme.ButtonFace).Solid();
        RectObject content = face.Row(Theme.SmallGap, new Insets(Theme.SmallGap, 8f)).Cover();
        Image coin = content.Icon(icon, 44f);
        if (iconOnCorner)
            coin.OnCorner();
        if (purse is { } family)
            coin.FollowsPurse(family);
        Label price = content.Label(TextStyle.Outlined).OneLine();
        face.SetActive(false);
        return (face, price);
    }

    internal static RectObject MaxMark(RectObject over)
    {
        RectObject mark = over.Slot(name: "Max").Cover().Backed(Theme.Well, Theme.Rounded);
        mark.Text(LocaleKey.Max, TextStyle.Heading).Cover();
        mark.SetActive(false);
        return mark;
    }
}
