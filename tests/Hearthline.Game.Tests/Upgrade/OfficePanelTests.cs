/*
 * Checks the office upgrade panels, the jewel buttons in them and the layering of the counter
 * tutorial. The panel test starts the whole app and waits for loading to end, because it needs a
 * stage with a player to move; the other two need only the HUD fixture. State is set on the game
 * manager or the popup, and the result is read from the views.
 */
namespace Hearthline.Tests;

/// <summary>The office panels over the first restaurant: one at a time, fitted to their rows, gone behind a player who walks off.</summary>
public sealed class OfficePanelTests
{
    [Fact]
    public void One_office_panel_shows_at_a_time_and_closes_when_the_player_walks_away() =>
        Isolated.Run(() =>
            TestApp.Run(app =>
            {
                app.Start();
                GameManager game = app.Find<GameManager>()!;
                app.World.RunUntil(() => !game.isLoading);
                UIManager ui = Singletons.uiManager;
                Player player = game.CurStage!.Player;
                game.MainMoney = 0;
                game.Jewel = 1;

                ui.PlayerUpgradeUIOpen();
                // Opening the hiring panel must close the player's panel, with no explicit close
                // in between.
                ui.HRUpgradeUIOpen(0);
                app.World.Step(2);
                Assert.False(ui.playerUpgradeSlots!.upgradeUI.ActiveSelf);
                UpgradePanelUI hiring = ui.workerUpgradeSlots!;
                Assert.True(hiring.upgradeUI.ActiveSelf);

                // The hire row has a pip per worker the zone can hire; the rest of the built pips are hidden.
                UpgradeSlotView hire = hiring.Slots[UpgradePanelUI.ThirdSlot];
                int limit = UIManager.HireLimit(0);
                // The limit must be below the number of built pips, or the count of visible ones
                // below could not show that the surplus is hidden.
                Assert.InRange(limit, 1, hire.Pips.Count - 1);
                Assert.Equal(limit, hire.Points.Count);
                Assert.Equal(limit, hire.Pips.Count(pip => pip.Owner.ActiveSelf));

                // A step aside keeps it; walking off closes it.
                Vector3 start = player.Owner.Position;
                player.Owner.Position = start + new Vector3(1f, 0f, 0f);
                app.World.Step(2);
                Assert.True(hiring.upgradeUI.ActiveSelf);
                // Measured from the starting point, not from the step aside: 1 unit away keeps the
                // panel, 9 units closes it.
                player.Owner.Position = start + new Vector3(0f, 0f, 9f);
                app.World.Step(2);
                Assert.False(ui.IsAnyUpgradePanelOpen);
            })
        );

    [Fact]
    public void A_jewel_button_cannot_pay_while_the_usable_jewels_fall_short_yet_keeps_its_colour() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            CurrencyButtonView button = ui.playerUpgradeSlots!.Slots[UpgradePanelUI.SpeedSlot].MoneyButton;
            gm.Jewel = 20;
            button.Set(ECurrencyType.Jewel, 15, () => { });
            Color payable = button.Img_Background.Color;

            // Usable jewels are now 20 - 10 = 10, short of the price of 15, although the total
            // would cover it.
            gm.UnusableJewel = 10;
            // Assigned again, though the total is unchanged, so that the button is judged with the
            // new unusable amount in place.
            gm.Jewel = 20;
            Assert.False(button.IsEnable);
            // Its press offers jewels, so it never looks dead.
            Assert.Equal(payable, button.Img_Background.Color);

            gm.UnusableJewel = 0;
            // Exactly the price, with nothing held back, is enough to pay.
            gm.Jewel = 15;
            Assert.True(button.IsEnable);
            Assert.Equal(payable, button.Img_Background.Color);
        });

    [Fact]
    public void The_counter_tutorial_lifts_the_card_it_points_at_above_its_dim() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            UpgradeObjectView popup = ui.UpgradeObjectView!;
            int dim = ui.TutorialView!.Owner.Get<Canvas>()!.SortOrder;
            // A hand without a canvas of its own would be drawn at the dim's order, and the check
            // against the lifted card below would then fail.
            int hand = ui.TutorialView.RTF_Hands.Get<Canvas>()?.SortOrder ?? dim;
            Assert.Equal(3, popup.CounterCanvases.Count);

            // Each pair is a tutorial order and the card it should lift. Order 3 points at no
            // counter card, so -1 matches none and all three must be back under the dim.
            foreach ((int order, int lifted) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 1), (2, 2), (3, -1)])
            {
                popup.PlayTutorial(order);
                game.Step(3);
                for (int card = 0; card < popup.CounterCanvases.Count; card++)
                {
                    Canvas canvas = popup.CounterCanvases[card];
                    // Works both ways: the lifted card must override sorting and sit above the
                    // dim, and each of the others must not, so a card left raised by the previous
                    // order fails.
                    Assert.Equal(card == lifted, canvas.OverrideSorting && canvas.SortOrder > dim);
                    // The hand still points from above the lifted card.
                    Assert.True(hand > canvas.SortOrder);
                }
            }
        });
}
