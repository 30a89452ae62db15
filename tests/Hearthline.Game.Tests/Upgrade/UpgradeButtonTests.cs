namespace Hearthline.Tests;

/// <summary>Every button of an upgrade row charges once, in the currency it shows, and nothing at the top.</summary>
public sealed class UpgradeButtonTests
{
    private const int Price = 30;
    private const int JewelPrice = 4;

    public enum Press
    {
        Buy,
        Ad,
    }

    public enum Level
    {
        Money,
        Jewels,
        PastThePips,
        Top,
    }

    [Theory]
    // The money level: the buy button takes money; the ad button takes three jewels or plays an ad.
    [InlineData(Level.Money, Press.Buy, 100, 0, 70, 0, 1, 0)]
    [InlineData(Level.Money, Press.Buy, 10, 0, 10, 0, 0, 0)]
    [InlineData(Level.Money, Press.Ad, 100, 0, 100, 0, 0, 1)]
    [InlineData(Level.Money, Press.Ad, 100, 5, 100, 2, 1, 0)]
    // A level priced in jewels is charged in jewels, and its ad button only plays an ad.
    [InlineData(Level.Jewels, Press.Buy, 100, 5, 100, 1, 1, 0)]
    [InlineData(Level.Jewels, Press.Buy, 100, 2, 100, 2, 0, 0)]
    [InlineData(Level.Jewels, Press.Ad, 100, 5, 100, 5, 0, 1)]
    // Money buys end at the pips; the ad route goes on.
    [InlineData(Level.PastThePips, Press.Buy, 100, 0, 100, 0, 0, 0)]
    [InlineData(Level.PastThePips, Press.Ad, 100, 0, 100, 0, 0, 1)]
    // At the top nothing pays, even a press that reaches a hidden button.
    [InlineData(Level.Top, Press.Buy, 100, 5, 100, 5, 0, 0)]
    [InlineData(Level.Top, Press.Ad, 100, 5, 100, 5, 0, 0)]
    public void A_press_charges_the_face_it_shows_once(
        Level level,
        Press press,
        int money,
        int jewels,
        int moneyAfter,
        int jewelsAfter,
        int raised,
        int ads
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = StartWith(money, jewels, out UIManager ui, out GameManager gm);
            UpgradePanelUI panel = ui.playerUpgradeSlots!;
            UpgradeSlotView slot = panel.Slots[UpgradePanelUI.SpeedSlot];
            panel.upgradeUI.SetActive(true);
            int pips = slot.Points.Count;
            CostData[] prices =
            [
                .. Enumerable.Repeat(Money(Price), pips + 1),
                new CostData([new CostItem(ItemType.Jewel, JewelPrice)]),
            ];
            int at = level switch
            {
                Level.Money => 0,
                Level.PastThePips => pips,
                Level.Jewels => pips + 1,
                _ => prices.Length,
            };
            (int raises, int adCalls) = (0, 0);
            UpgradeRules.Face(slot, prices, at, prices.Length, 1, gm.Jewel, () => adCalls++, () => raises++);
            game.Step(30);

            CurrencyButtonView button = press == Press.Buy ? slot.MoneyButton : slot.AdButton;
            if (button.Owner.ActiveInHierarchy)
                HudFixture.Click(game, button.Button);
            else
                button.OnButtonEvent();

            Assert.Equal((moneyAfter, jewelsAfter), (gm.MainMoney, gm.Jewel));
            Assert.Equal((raised, ads), (raises, adCalls));
        });

    public enum Handler
    {
        Money,
        ShortOfMoney,
        Jewels,
        JewelsNotYetUsable,
        MoneyPastThePips,
        JewelsPastThePips,
        Top,
    }

    [Theory]
    // The purchase handlers take the price in its own currency, once, and nothing they cannot take.
    [InlineData(Handler.Money, 100, 70, 5, 5, 1)]
    [InlineData(Handler.ShortOfMoney, 10, 10, 5, 5, 0)]
    [InlineData(Handler.Jewels, 100, 100, 5, 1, 1)]
    [InlineData(Handler.JewelsNotYetUsable, 100, 100, 5, 5, 0)]
    [InlineData(Handler.MoneyPastThePips, 100, 100, 5, 5, 0)]
    [InlineData(Handler.JewelsPastThePips, 100, 100, 5, 1, 1)]
    [InlineData(Handler.Top, 100, 100, 5, 5, 0)]
    public void A_purchase_handler_charges_the_levels_own_currency_once(
        Handler level,
        int money,
        int moneyAfter,
        int jewels,
        int jewelsAfter,
        int raised
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = StartWith(money, jewels, out UIManager ui, out GameManager gm);
            // Two of the five jewels were just granted and may not be spent yet.
            gm.UnusableJewel = level == Handler.JewelsNotYetUsable ? 2 : 0;
            UpgradePanelUI panel = ui.playerUpgradeSlots!;
            int pips = panel.Slots[UpgradePanelUI.SpeedSlot].Points.Count;
            CostData jewelLevel = new([new CostItem(ItemType.Jewel, JewelPrice)]);
            CostData[] prices = level switch
            {
                Handler.Jewels or Handler.JewelsNotYetUsable => [jewelLevel],
                Handler.MoneyPastThePips => [.. Enumerable.Repeat(Money(Price), pips + 1)],
                Handler.JewelsPastThePips => [.. Enumerable.Repeat(Money(Price), pips), jewelLevel],
                _ => [Money(Price)],
            };
            int at = level switch
            {
                Handler.MoneyPastThePips or Handler.JewelsPastThePips => pips,
                Handler.Top => prices.Length,
                _ => 0,
            };
            int raises = 0;

            UIManager.Purchase(panel, UpgradePanelUI.SpeedSlot, prices, at, prices.Length, () => raises++);

            Assert.Equal((moneyAfter, jewelsAfter, raised), (gm.MainMoney, gm.Jewel, raises));
        });

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(10, 10, 0)]
    // Past the pips the levels paint over from the first, in the third colour.
    [InlineData(12, 8, 2)]
    public void Pips_show_the_levels_bought_and_wrap_past_the_last(int level, int bought, int again) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            UpgradeSlotView slot = ui.playerUpgradeSlots!.Slots[0];
            Assert.Equal(10, slot.Points.Count);
            UpgradeRules.PaintPips(slot, level);
            Assert.Equal(bought, slot.Points.Count(pip => pip.Color == UpgradeRules.Bought));
            Assert.Equal(again, slot.Points.Count(pip => pip.Color == UpgradeRules.BoughtAgain));
            Assert.Equal(again > 0, slot.Points[0].Color == UpgradeRules.BoughtAgain);
        });

    private static TestWorld StartWith(int money, int jewels, out UIManager ui, out GameManager gm)
    {
        TestWorld game = HudFixture.Start(out ui);
        gm = Singletons.gameManager;
        gm.MainMoney = money;
        gm.Jewel = jewels;
        return game;
    }

    private static CostData Money(int count) => new([new CostItem(ItemType.Money, count)]);
}
