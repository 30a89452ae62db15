namespace Hearthline.Tests;

/// <summary>A new player meets the store button in the launch in which the interstitials' time comes.</summary>
public sealed class StoreButtonTests
{
    /// <summary>The flow whose steps open the interstitials' time in the first restaurant, and how many it takes.</summary>
    private const int InterstitialFlow = 1;

    private const int StepsToTheGate = 2;

    [Fact]
    public void The_store_button_shows_the_moment_the_first_restaurant_lets_interstitials_play() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    Progress[] steps = game.CurStage.StageFlows[InterstitialFlow].Progresses;
                    // As if the stars had come: only the steps' buildings are left to show.
                    game.CurInstanceData!.stageStarLevel = steps.Take(StepsToTheGate).Max(step => step.starLevel);
                    for (int done = 0; done < StepsToTheGate; done++)
                    {
                        Assert.False(ui.iapStoreButton!.ActiveSelf, $"the store button before step {done}");
                        // As if the player had built them: each stands in its zone.
                        foreach (SceneObject? built in steps[done].checkObjects)
                            for (SceneObject? shown = built; shown is not null; shown = shown.Parent)
                                shown.SetActive(true);
                        int step = done;
                        app.World.RunUntil(() => game.StageFlowIndex[InterstitialFlow] > step);
                    }
                    Assert.True(game.CheckInterstitialTime());
                    Assert.True(ui.iapStoreButton!.ActiveSelf);
                }
            )
        );
}
