/*
 * Climbs the star levels in one run of the game, checking which boosts each step starts, then
 * plays again from the save in a second isolated run. The saved string is all that passes between
 * the two runs. The star level must come back, while the staff and eating timers return to zero
 * and the boost multipliers to one.
 */
namespace Hearthline.Tests.Boosts;

/// <summary>The boosts that the first restaurant's star levels grant, and what a restart leaves of them.</summary>
public sealed class LevelBoostTests
{
    [Fact]
    public void Levels_three_four_and_eight_start_the_staff_and_eating_boosts_and_a_restart_starts_none()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager hud = Singletons.uiManager;
                    StarLevels.Reach(app, game, 2);
                    // No boost runs at level 2, so the timers seen later come from the levels
                    // above it.
                    Assert.Equal((0f, 0f, 0f), Timers(game));

                    StarLevels.Reach(app, game, 3);
                    // The range leaves room for up to ten of 300 seconds to run off before the
                    // check.
                    Assert.InRange(game.CurFoodEatSpeedBoostTimer, 290f, 300f);
                    Assert.Equal(0.5f, game.CurFoodEatSpeedBoost);
                    Assert.True(hud.foodEatSpeedBoostIcon!.ActiveInHierarchy);

                    StarLevels.Reach(app, game, 4);
                    Assert.Equal(1.5f, game.CurWorkerMoveSpeedBoost);
                    Assert.True(hud.workerMoveSpeedBoostIcon!.ActiveInHierarchy);
                    // Capacity is still neutral at level 4; its boost comes with level 8.
                    Assert.Equal(1f, game.CurWorkerCapacityBoost);

                    StarLevels.Reach(app, game, 8);
                    Assert.Equal((1.5f, 0), (game.CurWorkerCapacityBoost, game.CurWorkerCapacityBoostLevel));
                    Assert.True(hud.workerCapacityBoostIcon!.ActiveInHierarchy);
                    // All three must still have time left when the save is made, or the zeros
                    // after the restart would prove nothing.
                    Assert.All(
                        [Timers(game).Capacity, Timers(game).Speed, Timers(game).Eat],
                        left => Assert.True(left > 0f)
                    );
                    game.SaveInstanceData(true);
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager hud = Singletons.uiManager;
                    // Shows that the save was really loaded, so the zeros below are not just those
                    // of a new game.
                    Assert.Equal(8, game.CurInstanceData!.stageStarLevel);
                    Assert.Equal((0f, 0f, 0f), Timers(game));
                    // One is the neutral multiplier: no boost is in force.
                    Assert.Equal(
                        (1f, 1f, 1f, 1f, 1f, 1f),
                        (
                            game.CurPlayerCapacityBoost,
                            game.CurPlayerMoveSpeedBoost,
                            game.CurPlayerPriceUpBoost,
                            game.CurWorkerCapacityBoost,
                            game.CurWorkerMoveSpeedBoost,
                            game.CurFoodEatSpeedBoost
                        )
                    );
                    Assert.False(hud.workerCapacityBoostIcon!.ActiveSelf);
                },
                from: saved
            )
        );
    }

    private static (float Capacity, float Speed, float Eat) Timers(GameManager game) =>
        (game.CurWorkerCapacityBoostTimer, game.CurWorkerMoveSpeedBoostTimer, game.CurFoodEatSpeedBoostTimer);
}
