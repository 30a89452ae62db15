using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>
/// The player's total upgrades: each press charges once in the currency it shows and nothing at the top, the base
/// handler raises the level of the stage it stands in and redraws the panel of the A/B value, and the HUD button's
/// red dot and reappearance follow the stage.
/// </summary>
public sealed class TotalUpgradeTests
{
    private const int EventStage = 1003;

    // The built-in costs: the first speed level of the main stages and of the event stages, and the main stages' top.
    private const int MainSpeedCost = 60;
    private const int EventSpeedCost = 60;
    private const int MainTop = 20;
    private const int EventTop = 5;

    public enum Press
    {
        Buy,
        Ad,
    }

    [Theory]
    // The buy button takes the cost once and raises one level, in either A/B panel.
    [InlineData(0, Press.Buy, 0, 100, 100 - MainSpeedCost, 1)]
    [InlineData(1, Press.Buy, 0, 100, 100 - MainSpeedCost, 1)]
    // Short of the cost the greyed twin takes the press: nothing is paid or raised.
    [InlineData(0, Press.Buy, 0, MainSpeedCost - 1, MainSpeedCost - 1, 0)]
    // The ad button takes no money: with ads waived it grants the level at once.
    [InlineData(0, Press.Ad, 0, 100, 100, 1)]
    [InlineData(1, Press.Ad, 2, 100_000, 100_000, 3)]
    // At the top the max marks take every press.
    [InlineData(0, Press.Buy, MainTop, 1_000_000, 1_000_000, MainTop)]
    [InlineData(0, Press.Ad, MainTop, 1_000_000, 1_000_000, MainTop)]
    public void A_press_on_the_main_panel_charges_once_and_nothing_at_the_top(
        int ab,
        Press press,
        int level,
        int money,
        int moneyAfter,
        int levelAfter
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(ab, out UIManager ui, out GameManager gm, noRewardAds: true);
            gm.PlayerTotalMoveSpeedLevel = level;
            gm.Money = money;
            ui.PlayerTotalUpgradeUIOpen();
            game.Step(30);
            TotalUpgradeSlotView slot = Panel(ui, ab).playerUpgradeSlot[UpgradePanelUI.SpeedSlot];

            game.World.Input.Click(
                ((RectObject)(press == Press.Buy ? slot.MoneyButton : slot.ADButton)).ScreenRect.Center
            );
            game.Step(2);

            Assert.Equal((moneyAfter, levelAfter), (gm.Money, gm.PlayerTotalMoveSpeedLevel));
        });

    [Theory]
    // The default A/B value shows both buttons at every level below the top.
    [InlineData(0, 0, true, true)]
    [InlineData(0, 2, true, true)]
    // The alternating panel sells every second level from 2 only for an ad.
    [InlineData(1, 0, true, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(1, 2, false, true)]
    [InlineData(1, 3, true, false)]
    [InlineData(1, MainTop, false, false)]
    public void The_panel_shows_the_buttons_of_its_variant_and_the_max_marks_at_the_top(
        int ab,
        int level,
        bool buy,
        bool ad
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(ab, out UIManager ui, out GameManager gm);
            gm.PlayerTotalMoveSpeedLevel = level;
            gm.Money = 0;
            ui.PlayerTotalUpgradeUIOpen();
            PlayerTotalUpgradeUI panel = Panel(ui, ab);
            TotalUpgradeSlotView slot = panel.playerUpgradeSlot[UpgradePanelUI.SpeedSlot];

            Assert.True(panel.upgradeUI.ActiveSelf);
            Assert.False(Panel(ui, 1 - ab).upgradeUI.ActiveSelf);
            Assert.Equal((buy, ad), (slot.MoneyButton.ActiveSelf, slot.ADButton.ActiveSelf));
            bool isMax = level == MainTop;
            // An empty purse greys the price at every level below the top, at a level only an ad buys too, as the
            // event restaurant's sheet does.
            Assert.Equal(!isMax, slot.MoneyDisableButton.ActiveSelf);
            Assert.Equal((isMax, isMax), (slot.MaxButton.ActiveSelf, slot.ADMaxButton!.ActiveSelf));
            Assert.Equal($"Lv.{level + 1}", slot.LevelText.Text);
            string price = isMax
                ? "Max"
                : Helper.GetCountText(PlayerTotalUpgradeDatas.GetPlayerUpgradeSpeedCost(level));
            Assert.Equal((price, price), (slot.PriceText.Text, slot.DisableButtonPriceText.Text));
        });

    [Fact]
    public void A_raise_redraws_its_own_row_and_checks_the_other_rows_against_their_own_costs() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(0, out UIManager ui, out GameManager gm);
            // The capacity level stands where its cost is above the purse, the price-up level where it is not.
            gm.PlayerTotalMaxCountLevel = 4;
            gm.PlayerTotalPriceUpLevel = 0;
            int purse = MainSpeedCost + PlayerTotalUpgradeDatas.GetPlayerUpgradePriceCost(0);
            Assert.True(purse < MainSpeedCost + PlayerTotalUpgradeDatas.GetPlayerUpgradeCapacityCost(4));
            gm.Money = purse;
            ui.PlayerTotalUpgradeUIOpen();
            IReadOnlyList<TotalUpgradeSlotView> rows = ui.playerTotalUpgradeSlotsAB!.playerUpgradeSlot;
            rows[UpgradePanelUI.CapacitySlot].MoneyDisableButton.SetActive(false);
            rows[UpgradePanelUI.ThirdSlot].MoneyDisableButton.SetActive(true);

            ui.PlayerTotalSpeedUpgradePurchase();

            Assert.Equal("Lv.2", rows[UpgradePanelUI.SpeedSlot].LevelText.Text);
            Assert.False(ui.playerTotalUpgradeSlots!.playerUpgradeSlot[0].LevelText.Text == "Lv.2");
            Assert.True(rows[UpgradePanelUI.CapacitySlot].MoneyDisableButton.ActiveSelf);
            Assert.False(rows[UpgradePanelUI.ThirdSlot].MoneyDisableButton.ActiveSelf);
            Assert.Equal(1, Prefs.Typed.GetInt("PlayerTotalMoveSpeedLevel"));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void In_an_event_stage_the_purchase_takes_the_event_cost_and_raises_that_stages_level(int ab) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(ab, out UIManager ui, out GameManager gm);
            gm.PlayerTotalMoveSpeedLevel = 3;
            gm.StageId = EventStage;
            gm.Money = 100;

            ui.PlayerTotalSpeedUpgradePurchase();

            Assert.Equal((100 - EventSpeedCost, 1), (gm.Money, gm.PlayerTotalMoveSpeedLevel));
            Assert.Equal(1, Prefs.Typed.GetInt($"PlayerTotalEventMoveSpeedLevel{EventStage}"));
            Assert.Equal(3, Prefs.Typed.GetInt("PlayerTotalMoveSpeedLevel"));
            // The main stages' panels are not drawn for an event stage's level.
            Assert.False(Panel(ui, ab).upgradeUI.ActiveSelf);

            gm.PlayerTotalMoveSpeedLevel = EventTop;
            gm.Money = 1000;
            ui.PlayerTotalSpeedUpgradePurchase();
            ui.PlayerTotalSpeedUpgrade();
            Assert.Equal((1000, EventTop), (gm.Money, gm.PlayerTotalMoveSpeedLevel));
        });

    [Fact]
    public void A_level_that_costs_nothing_reads_free_and_is_never_greyed() =>
        Isolated.Run(() =>
        {
            // Rows past the built-in levels stand as written, a cost of 0 among them.
            const int FreeLevel = MainTop + 1;
            string rows = string.Join(
                ",",
                Enumerable
                    .Range(0, FreeLevel + 3)
                    .Select(level =>
                        $$"""{"id":{{level + 1}},"level":{{level}},"capacity_cost":9,"price_cost":9,"speed_cost":{{(level == FreeLevel ? 0 : 9)}}}"""
                    )
            );
            Assert.True(
                DataBase.Parse<PlayerTotalUpgradeData>(
                    $$"""[{"id":"number","level":"number","capacity_cost":"number","price_cost":"number","speed_cost":"number"},{{rows}}]"""
                )
            );
            using TestWorld game = Start(0, out UIManager ui, out GameManager gm);
            gm.PlayerTotalMoveSpeedLevel = FreeLevel;
            gm.Money = 0;

            ui.PlayerTotalUpgradeUIOpen();

            TotalUpgradeSlotView slot = ui.playerTotalUpgradeSlotsAB!.playerUpgradeSlot[UpgradePanelUI.SpeedSlot];
            Assert.Equal(("Free", "Free"), (slot.PriceText.Text, slot.DisableButtonPriceText.Text));
            Assert.False(slot.MoneyDisableButton.ActiveSelf);
            ui.PlayerTotalSpeedUpgradePurchase();
            Assert.Equal((0, FreeLevel + 1), (gm.Money, gm.PlayerTotalMoveSpeedLevel));
            Assert.Equal(Helper.GetCountText(9), slot.PriceText.Text);
        });

    [Theory]
    // A level an ad buys invites an upgrade even with an empty purse, in either A/B panel; a level the purse covers
    // does too.
    [InlineData(0, false, 2, 0, 0, 0, true)]
    [InlineData(1, false, 2, 0, 0, 0, true)]
    [InlineData(0, false, 0, 0, 0, MainSpeedCost, true)]
    [InlineData(0, false, 1, 1, 1, 0, false)]
    [InlineData(0, false, 1, 1, 1, MainSpeedCost - 1, false)]
    // Every kind at the top: nothing to invite, whatever the purse.
    [InlineData(0, false, MainTop, MainTop, MainTop, 10_000_000, false)]
    // An event stage counts its own levels against its own top.
    [InlineData(1, true, 4, EventTop, EventTop, 0, true)]
    [InlineData(1, true, EventTop, EventTop, EventTop, 10_000_000, false)]
    public void The_red_dot_shows_while_a_kind_can_be_bought_or_stands_at_an_ad_level(
        int ab,
        bool eventStage,
        int speed,
        int capacity,
        int priceUp,
        int money,
        bool shown
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(ab, out UIManager ui, out GameManager gm);
            if (eventStage)
                gm.StageId = EventStage;
            gm.PlayerTotalMoveSpeedLevel = speed;
            gm.PlayerTotalMaxCountLevel = capacity;
            gm.PlayerTotalPriceUpLevel = priceUp;

            // The purse's change runs the check.
            gm.Money = money;

            Assert.Equal(shown, ui.playerTotalUpgradeButtonRedDot!.ActiveSelf);
        });

    [Theory]
    [InlineData(false, 5, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    public void Closing_brings_the_hud_button_back_only_in_an_event_stage_past_its_first_steps(
        bool eventStage,
        int firstFlowStep,
        bool shown
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(0, out UIManager ui, out GameManager gm);
            if (eventStage)
                gm.StageId = EventStage;
            if (gm.StageFlowIndex.Count == 0)
                gm.StageFlowIndex.Add(0);
            gm.StageFlowIndex[0] = firstFlowStep;
            SceneObject button = ui.playerTotalUpgradeButton!;
            button.SetActive(false);

            ui.PlayerTotalUpgradeUIClose();
            game.Step(2);
            // The button pops in: small at first, full size once it has settled.
            Assert.Equal(shown, button.ActiveSelf && button.LocalScale.X < 1f);
            game.Step(60);

            Assert.Equal(shown, button.ActiveSelf);
            Assert.Equal(shown, gm.CheckPlayerTotalUpgradeButtonTime());
            if (shown)
                Assert.Equal(Vector3.One, button.LocalScale);
        });

    private static PlayerTotalUpgradeUI Panel(UIManager ui, int ab) =>
        ab == 0 ? ui.playerTotalUpgradeSlotsAB! : ui.playerTotalUpgradeSlots!;

    private static TestWorld Start(int ab, out UIManager ui, out GameManager gm, bool noRewardAds = false)
    {
        Assert.True(
            DataBase.Parse<RemoteConfig>($$"""[{"key":"text","value":"text"},{"key":"AB_UPGRADE","value":"{{ab}}"}]""")
        );
        TestWorld game = HudFixture.Start(out ui, noRewardAds);
        gm = Singletons.gameManager;
        Assert.Equal(ab, gm.ABUpgrade);
        return game;
    }
}
