/*
 * Covers charging the cleaning robot: the levels a charge raises, the battery timer it refills and
 * the countdown shown on the button. Each test builds a Restaurant, then calls StartHud for the UI
 * manager, and the first two add a robot to the stage, without which charging does nothing.
 * Charges go in through the UI manager, and their results are read from the game manager and the
 * cleaner's texts.
 */
using Hearthline.Content;
using Hearthline.Tests.People;
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class CleanerChargeTests
{
    /// <summary>
    /// Gives the caption in two languages, so the balloon's text reveals which one was used.
    /// </summary>
    private const string BonusTimeText = """
        [{"key":"key","en":"en","ko":"ko"},
         {"key":"CLEANER_BONUS_TIME","en":"TIME","ko":"시간"}]
        """;

    [Fact]
    public void Charging_makes_the_robot_faster_up_to_its_top_then_longer_lasting_and_refills_the_battery() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            UIManager ui = StartHud(restaurant);
            GameManager gm = restaurant.GameManager;
            restaurant.Stage.Cleaner.Add(
                new SceneObject("Robot").Add(new Cleaner { ItemParent = new SceneObject("Cups") })
            );

            for (int charge = 1; charge <= 5; charge++)
                ui.CleanerChargeReward();
            // The five charges all went to speed: the time level is still 0 and the battery holds
            // its basic 180 seconds.
            Assert.Equal((5, 0, 180f), (gm.CleanerSpeedLevel, gm.CleanerChargeTimeLevel, gm.CurCleanerChargeTimer));
            // At the top speed the balloon offers extra time, in the player's words.
            Assert.True(DataBase.Parse<Locale>(BonusTimeText));
            App.Language = Language.Korean;
            ui.CleanerUIOpen();
            Assert.Equal("시간\n+10s", ui.Cleaner!.cleanerLevelOverBalloonText.Text);

            ui.CleanerChargeReward();
            // With speed at its top of 5, the sixth charge raises the time level instead, and the
            // refill becomes 180 + 10 = 190 seconds.
            Assert.Equal((5, 1, 190f), (gm.CleanerSpeedLevel, gm.CleanerChargeTimeLevel, gm.CurCleanerChargeTimer));

            gm.TickCleanerCharge(60f);
            Assert.Equal(130f, gm.CurCleanerChargeTimer);
            // 500 seconds is more than the 130 left, so the timer must stop at zero and not go
            // negative.
            gm.TickCleanerCharge(500f);
            Assert.Equal(0f, gm.CurCleanerChargeTimer);
        });

    [Fact]
    public void A_flat_battery_reads_nought_at_once_and_the_button_counts_down_again_once_charged() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            UIManager ui = StartHud(restaurant);
            restaurant.Stage.Cleaner.Add(
                new SceneObject("Robot").Add(new Cleaner { ItemParent = new SceneObject("Cups") })
            );
            CleanerUI cleaner = ui.Cleaner!;

            // Stale text is planted so that the zeros can come only from the call below, with no
            // step in between.
            cleaner.TMP_CleanerTime.Text = "12m 34s";
            ui.OpenCleanerButton(false);
            Assert.Equal("00m 00s", cleaner.TMP_CleanerTime.Text);

            // The button counts again once the battery has been seen filling, and reads nought when it runs out.
            ui.CleanerChargeReward();
            restaurant.World.Step(120);
            // A full battery is 03m 00s and drops to 02m 59s soon after, so the pattern accepts
            // either minute.
            Assert.Matches("^0[23]m [0-5][0-9]s$", cleaner.TMP_CleanerTime.Text);
            Assert.NotEqual("00m 00s", cleaner.TMP_CleanerTime.Text);
            // Runs for whatever charge is left plus one second, so the battery is certain to be
            // empty.
            restaurant.World.Run(restaurant.GameManager.CurCleanerChargeTimer + 1f);
            Assert.Equal("00m 00s", cleaner.TMP_CleanerTime.Text);
        });

    [Fact]
    public void Without_a_robot_the_charge_operations_do_nothing() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            UIManager ui = StartHud(restaurant);
            GameManager gm = restaurant.GameManager;

            ui.CleanerChargeReward();
            ui.CleanerChargeJewel();
            ui.CleanerChargeAD();
            ui.CleanerUIOpen();
            restaurant.World.Step(3);

            // None of the four calls may raise a level, fill the battery or open the popup.
            Assert.Equal((0, 0, 0f), (gm.CleanerSpeedLevel, gm.CleanerChargeTimeLevel, gm.CurCleanerChargeTimer));
            Assert.False(ui.Cleaner!.Popup.ActiveSelf);
        });

    /// <summary>
    /// Needs the restaurant to exist already. Assets are registered before the HUD is built, and
    /// the UI manager is read only after the HUD has been activated and stepped.
    /// </summary>
    private static UIManager StartHud(Restaurant restaurant)
    {
        InterfaceAssets.Register(restaurant.World.World.Assets);
        SceneObject hud = HudPrefabs.Hud();
        hud.SetActive(true);
        restaurant.World.Step();
        return Singletons.uiManager;
    }
}
