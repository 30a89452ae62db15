/*
 * Starts the game's two offer routines by hand and follows, through world time, which of the HUD's
 * boost buttons are active. Shown packs the buttons into four digits in the order Buttons lists
 * them, so "0010" means the price offer alone. The usual offers appear only once currentGuideIndex
 * has been moved on, which the tests do themselves.
 */
namespace Hearthline.Tests.Boosts;

/// <summary>The routines that show the HUD's boost offers now and then; nothing in the game starts them yet.</summary>
public sealed class HudBoostRoutineTests
{
    /// <summary>
    /// The expected strings depend on this order: worker capacity, worker speed, price, eating.
    /// </summary>
    private static SceneObject?[] Buttons(UIManager hud) =>
        [
            hud.workerCapacityBoostADButton,
            hud.workerMoveSpeedBoostADButton,
            hud.playerPriceUpBoostADButton,
            hud.foodEatSpeedBoostADButton,
        ];

    private static string Shown(UIManager hud) =>
        string.Concat(Buttons(hud).Select(button => button!.ActiveSelf ? '1' : '0'));

    [Fact]
    public void Every_two_minutes_one_idle_boost_is_offered_for_fifteen_seconds_past_the_guide() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager hud = Singletons.uiManager;
                    app.World.FrameSeconds = 1f / 20f;
                    // With no worker hired and the guests' boost running, only the price offer is idle.
                    game.FoodEatSpeedBoostOn(1000f, 0);
                    game.StartRoutine(nameof(GameManager.BoostADUICheck), game.BoostADUICheck());
                    // 200 seconds are well past the two-minute wait, so it is the guide that holds
                    // the offers back here.
                    app.World.Run(200f);
                    Assert.Equal("0000", Shown(hud));

                    Singletons.guideManager.currentGuideIndex = 18;
                    // The wait counts from the guide's change: nothing at 119 seconds, the offer
                    // at 121, gone by 136. The next wait starts when the offer closes, so the
                    // second offer is due near 255 and is seen at 256.
                    app.World.Run(119f);
                    Assert.Equal("0000", Shown(hud));
                    app.World.Run(2f);
                    Assert.Equal("0010", Shown(hud));
                    Assert.True(hud.playerPriceUpBoostUI!.ActiveSelf);
                    app.World.Run(15f);
                    Assert.Equal("0000", Shown(hud));
                    app.World.Run(120f);
                    Assert.Equal("0010", Shown(hud));
                }
            )
        );

    [Fact]
    public void The_eating_offer_comes_at_once_in_place_of_the_others_and_the_usual_offers_follow() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager hud = Singletons.uiManager;
                    app.World.FrameSeconds = 1f / 20f;
                    Singletons.guideManager.currentGuideIndex = 18;
                    // An offer is already up, so "0001" below also shows that the eating offer
                    // takes it down.
                    hud.OpenHudBoostOffer(hud.playerPriceUpBoostADButton!);
                    game.StartRoutine(
                        nameof(GameManager.FoodEatSpeedBoostADUICheck),
                        game.FoodEatSpeedBoostADUICheck()
                    );
                    app.World.Step();
                    Assert.Equal("0001", Shown(hud));
                    // 16 seconds outlast the fifteen of the offer, after which the usual routine
                    // must be running without the test having started it.
                    app.World.Run(16f);
                    Assert.Equal("0000", Shown(hud));
                    Assert.True(game.IsRoutineRunning(nameof(GameManager.BoostADUICheck)));
                }
            )
        );
}
