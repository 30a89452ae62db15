using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>
/// The player's total upgrades: the main stages' sheet in its alternating and its A/B form, and the HUD button that
/// opens them. A row shows its level, a buy button with its price (greyed over while the purse is short) and an ad
/// button; at the top both give way to the max marks.
/// </summary>
internal static class TotalUpgradePanels
{
    // A close row and a modest badge leave the name its full size: "Velocidad" and "Kecepatan" beside two buttons.
    private const float RowIconSize = 64f;
    private const float RowSpacing = Theme.SmallGap;

    /// <summary>Room for a price of five figures such as "1.25K" beside the purse's icon.</summary>
    private const float BuyWidth = 160f;

    /// <summary>Wider than the buy button: the ad's word ("Gratuit", "Bedava") needs the room beside its icon.</summary>
    private const float AdWidth = 192f;
    private const float ButtonHeight = 88f;
    private const float BurstSize = 150f;

    /// <summary>What a row's two buttons run: the buy button the purchase, which takes the money; the other the ad.</summary>
    private sealed record Kind(Sprite Icon, string Key, Action<UIManager> Purchase, Action<UIManager> Ad);

    private static readonly Kind[] Kinds =
    [
        new(
            Icons.Speed,
            LocaleKey.Move_Speed,
            ui => ui.PlayerTotalSpeedUpgradePurchase(),
            ui => ui.PlayerTotalSpeedUpgradeAD()
        ),
        new(
            Icons.Capacity,
            LocaleKey.Capacity,
            ui => ui.PlayerTotalCapacityUpgradePurchase(),
            ui => ui.PlayerTotalCapacityUpgradeAD()
        ),
        new(
            Icons.Price,
            LocaleKey.PriceUp,
            ui => ui.PlayerTotalPriceUpUpgradePurchase(),
            ui => ui.PlayerTotalPriceUpUpgradeAD()
        ),
    ];

    public static PlayerTotalUpgradeUI Alternating(RectObject canvas) =>
        Sheet(canvas, "Total upgrades", () => Singletons.uiManager.PlayerTotalUpgradeUIClose());

    public static PlayerTotalUpgradeUI AB(RectObject canvas) =>
        Sheet(canvas, "Total upgrades AB", () => Singletons.uiManager.PlayerTotalUpgradeUIClose());

    /// <summary>The HUD button with its red dot and sparkle; hidden until a stage earns it.</summary>
    public static (RectObject Button, SceneObject RedDot, SceneObject Particle) Button(RectObject column)
    {
        ButtonParts button = column.TileButton(Icons.Upgrade, LocaleKey.Player, Palette.Star).Named("Total upgrades");
        Image burst = button.Rect.Glow(BurstSize, Palette.Star);
        burst.Rect.IgnoresLayout = true;
        burst.Rect.SetActive(false);
        RectObject dot = button.Rect.RedDot();
        dot.SetActive(false);
        button.OnClick(() => Singletons.uiManager.PlayerTotalUpgradeUIOpen());
        button.Rect.SetActive(false);
        return (button.Rect, dot, burst.Rect);
    }

    private static PlayerTotalUpgradeUI Sheet(RectObject canvas, string name, Action close)
    {
        RectObject layer = canvas.Layer(name).With(new Canvas { SortOrder = SortOrders.Popups });
        PopupParts sheet = layer.Sheet(LocaleKey.Player, Palette.Star, close);
        return new PlayerTotalUpgradeUI(sheet.Root, Rows(sheet.Body));
    }

    /// <summary>The three rows, speed, capacity and price-up, in a column; the event restaurant's panel has them too.</summary>
    internal static TotalUpgradeSlotView[] Rows(RectObject body) => [.. Kinds.Select(kind => Row(body, kind))];

    private static TotalUpgradeSlotView Row(RectObject body, Kind kind)
    {
        RectObject card = body.Card().Row(RowSpacing).Named(kind.Key);
        RectObject badge = card.Slot(RowIconSize, RowIconSize, "Badge");
        Image glow = badge.Glow(RowIconSize * 1.6f, Palette.Star);
        glow.Rect.IgnoresLayout = true;
        glow.Rect.SetActive(false);
        badge.Icon(kind.Icon, RowIconSize).Cover();

        RectObject middle = card.Column(Theme.SmallGap).Grow();
        middle.Text(kind.Key, TextStyle.Body).AlignLeft().OneLine();
        Label level = middle.Label(TextStyle.Heading).AlignLeft().OneLine();

        RectObject buy = card.Slot(BuyWidth, ButtonHeight, "Buy");
        ButtonParts money = buy.PriceButton(Icons.Money).Wide(BuyWidth).Compact();
        money.Icon.FollowsPurse(EMoneyType.Rect);
        money.Label.OneLine();
        money.OnClick(() => kind.Purchase(Singletons.uiManager));
        (RectObject disabled, Label disabledPrice) = UpgradePanels.Greyed(buy, Icons.Money, EMoneyType.RectDisable);
        RectObject max = UpgradePanels.MaxMark(buy);

        RectObject adSlot = card.Slot(AdWidth, ButtonHeight, "Ad");
        ButtonParts ad = adSlot.AdButton(LocaleKey.Free).Wide(AdWidth).Compact();
        ad.Label.OneLine();
        ad.OnClick(() => kind.Ad(Singletons.uiManager));
        RectObject adMax = UpgradePanels.MaxMark(adSlot);

        return card.Add(
            new TotalUpgradeSlotView
            {
                Slot = card,
                MoneyButton = money.Rect,
                MoneyDisableButton = disabled,
                ADButton = ad.Rect,
                MaxButton = max,
                ADMaxButton = adMax,
                LevelText = level,
                PriceText = money.Label,
                DisableButtonPriceText = disabledPrice,
                Effect = glow.Rect,
            }
        );
    }
}
