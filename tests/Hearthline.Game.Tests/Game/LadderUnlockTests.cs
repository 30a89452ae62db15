namespace Hearthline.Tests;

/// <summary>What the first restaurant's star ladder opens stays open in the restaurants after it, also after a restart.</summary>
public sealed class LadderUnlockTests
{
    [Fact]
    public void A_game_started_in_the_second_restaurant_shows_the_map_and_fair_buttons_the_first_ladder_opened() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Assert.Equal(1, game.StageId);
                    // The map shows its button once the load is over, a frame later.
                    app.World.Step(2);
                    Assert.True(Singletons.worldMapManager.worldMapButton!.ActiveSelf);
                    Assert.True(Singletons.uiManager.GO_EventStageButton[0].ActiveSelf);

                    GameRun.Switch(app, game, 0);
                    Assert.True(Singletons.worldMapManager.worldMapButton!.ActiveSelf);
                    Assert.True(Singletons.uiManager.GO_EventStageButton[0].ActiveSelf);
                },
                from: GameRun.FinishedFirstRestaurant()
            )
        );
}
