/*
 * Plays the season pass in the whole game twice, the second run starting from the save the first
 * one left. The first run claims the first free reward under the tutorial, closes the pass and
 * dismisses the rating prompt; the second finds the reward claimed, presses it again and opens the
 * offer of an unbought column. Each run has its own Isolated.Run, so the save and a captured local
 * are what link them. Both reach the pass through OpenFromStarGauge, and SortOrderOf tells whether
 * a part is drawn above the tutorial's dim.
 */
using Hearthline.Services;
using Quorvel.Statics;

namespace Hearthline.Tests.SeasonPass;

/// <summary>The first restaurant's pass, opened from the star gauge and pressed as a player would.</summary>
public sealed class SeasonPassClaimTests
{
    /// <summary>
    /// At this star level the free cells at index 0 and 1 can be claimed, while the one at index 3
    /// is still out of reach.
    /// </summary>
    private const int ReachedLevel = 2;

    [Fact]
    public void A_free_reward_pressed_pays_once_and_stays_claimed_after_a_restart() =>
        Isolated.Run(() =>
        {
            int paid = 0;
            // Filled once the first run has closed the pass and compared in the second, which is
            // nested here so that it can capture it.
            int purse = 0;
            string saved = GameRun.Play(
                (app, game) =>
                {
                    game.CurInstanceData!.stageStarLevel = ReachedLevel;
                    // The tutorial's hand first lifts the star gauge over its dim, then the first free reward.
                    TutorialManager.Play(ETutorialType.BattlePath, 0);
                    app.World.Step(3);
                    // The dim's own order is the yardstick: a part the tutorial lifts has to sort
                    // above it.
                    int dim = Singletons.uiManager.TutorialView!.Owner.Require<Canvas>().SortOrder;
                    Assert.True(TutorialManager.IsPlayingType(ETutorialType.BattlePath));
                    Assert.True(SortOrderOf(Singletons.uiManager.ProgressUI.BTN_BattlePath.Rect) > dim);
                    BattlePathMain pass = OpenFromStarGauge(app);
                    Assert.True(BattlePathHelper.IsOpenMainView);
                    Assert.False(Singletons.followCamera.IsEnableFocus);

                    BattlePathButton first = pass.Cells(EBattlePathType.Free)[0];
                    Assert.Equal(EBattlePathGetState.canReceive, first.getState);
                    Assert.Same(first.View!.Rect, BattlePathHelper.FirstFreeButtonView);
                    Assert.True(SortOrderOf(first.View.Rect) > dim);
                    // The lift has moved on to the reward, so the gauge button no longer sorts
                    // above the dim.
                    Assert.False(SortOrderOf(Singletons.uiManager.ProgressUI.BTN_BattlePath.Rect) > dim);
                    Assert.Equal(
                        EBattlePathGetState.notAchieve,
                        pass.Cells(EBattlePathType.Free)[ReachedLevel + 1].getState
                    );
                    // Taken from the loaded row for stage 0, level 0, so the test follows the
                    // table when the amount changes.
                    paid = BattlePathData.Data[StarLevelHelper.GetStarLevelId(0, 0)].BattlePathRewardAmount1;
                    // Read with the pass already open, so the difference below is the claim alone.
                    int before = game.Money;

                    app.Click(first.View.GetButton);
                    Assert.Equal(before + paid, game.Money);
                    Assert.Equal(EBattlePathGetState.Received, first.getState);
                    Assert.True(first.View.CheckMark.ActiveSelf);
                    Assert.True(TutorialManager.IsCompleteTutorial(ETutorialType.BattlePath));

                    app.Click(pass.View!.CloseButton);
                    Assert.False(BattlePathManager.IsOpen);
                    Assert.False(BattlePathHelper.IsOpenMainView);
                    purse = game.Money;

                    // The first close of the pass ever asks for a rating; the player dismisses it.
                    app.Choose(0);
                    Assert.Equal(["prompt_ratings"], app.Events(LocalAppAnalytics.Name, "prompt"));
                    Assert.True(game.ShowReview);
                }
            );

            Isolated.Run(() =>
                GameRun.Play(
                    (app, game) =>
                    {
                        Assert.Equal(purse, game.Money);
                        BattlePathMain pass = OpenFromStarGauge(app);
                        BattlePathButton first = pass.Cells(EBattlePathType.Free)[0];
                        Assert.Equal(EBattlePathGetState.Received, first.getState);
                        Assert.True(first.View!.CheckMark.ActiveSelf);
                        Assert.False(first.View.MainButton.Interactable);
                        // The list opens at the level reached; the claimed row is scrolled back into view.
                        pass.View!.Scroll.VerticalPosition = 1f;
                        // Pressed although it is disabled: a claimed reward must not pay again
                        // whatever the player does.
                        app.Click(first.View.MainButton);
                        Assert.Equal(purse, game.Money);
                        // The next level's reward waits on its own.
                        Assert.Equal(EBattlePathGetState.canReceive, pass.Cells(EBattlePathType.Free)[1].getState);
                        // One claimed level doesn't clear the answer while the next one is still
                        // waiting.
                        Assert.True(BattlePathManager.GetReceiveItem());

                        // An unbought column offers itself in place of the list, which comes back when it closes.
                        BattlePathButton manager = pass.Cells(EBattlePathType.Manager)[0];
                        Assert.Equal(EBattlePathGetState.Lock, manager.getState);
                        app.Click(manager.View!.MainButton);
                        BattlePathPopupView offer = pass.Popup!.View!;
                        // The offer takes the list's place without closing the pass: the main
                        // view's flag drops, but IsOpen stays true and the camera stays unfocused
                        // until the list itself is closed.
                        Assert.True(BattlePathHelper.IsOpenPopupView);
                        Assert.False(BattlePathHelper.IsOpenMainView);
                        Assert.True(BattlePathManager.IsOpen);
                        Assert.Equal(EProductName.s6battlepass1, offer.ManagerCard.Product);
                        Assert.False(Singletons.followCamera.IsEnableFocus);
                        Assert.Equal(purse, game.Money);

                        app.Click(offer.CloseButton);
                        Assert.False(BattlePathHelper.IsOpenPopupView);
                        Assert.True(BattlePathHelper.IsOpenMainView);
                        app.Click(pass.View!.CloseButton);
                        Assert.True(Singletons.followCamera.IsEnableFocus);
                        app.World.Step(3);
                        // The rating was already asked for in the first run, so this close brings
                        // up no dialog even after a few steps.
                        Assert.Null(app.Find<ChoiceDialog>());

                        // A restaurant without a pass opens nothing.
                        BattlePathManager.Open(3);
                        app.World.Step(2);
                        Assert.False(BattlePathManager.IsOpen || BattlePathHelper.IsOpenMainView);
                        // Opening a restaurant without a pass has to be a quiet no-op, so the log
                        // is checked as well as the flags.
                        Assert.DoesNotContain(app.World.Logged, entry => entry.Level == LogLevel.Error);
                    },
                    from: saved
                )
            );
        });

    /// <summary>The order it is drawn in: that of the nearest canvas that sorts on its own.</summary>
    private static int SortOrderOf(SceneObject part)
    {
        // Starts at the part itself and climbs. A canvas without OverrideSorting is passed over,
        // so a button with no canvas of its own takes the order of the first overriding one above
        // it.
        for (SceneObject? at = part; at is not null; at = at.Parent)
        {
            if (at.Get<Canvas>() is { OverrideSorting: true } canvas)
                return canvas.SortOrder;
        }
        // With no such canvas up to the root, the part counts as order 0.
        return 0;
    }

    /// <summary>
    /// Needs the HUD's star gauge to be on screen. The three steps give the pass time to open
    /// before its main object is read, and a missing one throws here with a clear message instead
    /// of failing later on a null.
    /// </summary>
    private static BattlePathMain OpenFromStarGauge(TestApp app)
    {
        app.Click(Singletons.uiManager.ProgressUI.BTN_BattlePath);
        app.World.Step(3);
        return BattlePathManager.Main ?? throw new InvalidOperationException("The pass was never set up.");
    }
}
