/*
 * Plays the game from its first scene and checks how the controller sets up a restaurant, moves
 * its flows forward, holds or moves the camera and restores a save. The tests that play follow one
 * path: Isolated.Run gives fresh statics, GameRun.Play loads the game and calls the body once it
 * is playable, and the body changes scene objects, advances frames and asserts. Flows are moved by
 * making a step's condition true, not by writing StageFlowIndex, so the controller's own check is
 * what gets exercised. The restart test hands only a folder path from its first run to its second.
 */
using Quorvel.LaunchOps.Ads;

namespace Hearthline.Tests;

public sealed class GameControllerTests
{
    [Fact]
    public void A_new_game_opens_the_first_restaurant_with_only_the_starter_pile_and_the_door_to_pay() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Assert.Equal(0, game.StageId);
                    Assert.Same(game.FirstStage, game.CurStage);
                    Assert.True(game.CurStage.Owner.ActiveInHierarchy);
                    // Pile 0 of the zone is the starter money and pile 1 belongs to the counter,
                    // so these two lines fix the order of the piles as well as the amount.
                    Assert.Equal(70, game.ZoneMoneyAreas[0][0].MoneyCountForData);
                    Assert.Same(game.ZoneCounters[0][0].moneyArea, game.ZoneMoneyAreas[0][1]);
                    Assert.True(game.ZoneDoorCreateAreas[0][0].Owner.ActiveInHierarchy);
                    Assert.False(game.ZoneTableAreas[0][0].Owner.ActiveInHierarchy);
                    Assert.All(game.ZoneNodes[0], node => Assert.False(node.createArea.Owner.ActiveInHierarchy));
                    // Each flow has one number, the count of its completed steps, so 0 means that
                    // it still waits for its first step.
                    Assert.Equal(game.CurStage.StageFlows.Length, game.StageFlowIndex.Count);
                    Assert.All(game.StageFlowIndex, done => Assert.Equal(0, done));
                    Assert.Equal(1, Prefs.Typed.GetInt(StageManager.OpenKey(0)));
                    Assert.True(AdsHelper.AdsHelper_Paused.IsInited);
                }
            )
        );

    [Fact]
    public void Each_ready_step_completes_in_a_frame_of_its_own_shows_what_it_builds_and_saves() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Stage stage = game.CurStage;
                    // Both conditions are met before a frame runs. A controller that completed all
                    // ready steps at once would go from 0 to 2 in a single frame, and the wait for
                    // exactly 1 below would miss it.
                    game.ZoneDoorCreateAreas[0][0].door!.SetActive(true);
                    game.ZoneTables[0][0].Owner.SetActive(true);
                    app.World.RunUntil(() => game.StageFlowIndex[0] == 1);

                    Assert.True(game.ZoneTableAreas[0][0].Owner.ActiveInHierarchy);
                    app.World.Step();
                    Assert.Equal(2, game.StageFlowIndex[0]);
                    Assert.True(game.ZoneNodes[0][0].createArea.Owner.ActiveInHierarchy);
                    // With three flows this is 2, 0, 0 and the saved text is "2;0;0": the other
                    // flows must not move, and the progress is stored without an explicit save
                    // call here.
                    int[] expected = [2, .. Enumerable.Repeat(0, stage.StageFlows.Length - 1)];
                    Assert.Equal(expected, game.CurInstanceData!.stageFlowIndex);
                    Assert.Equal(string.Join(';', expected), Prefs.Typed.GetString("Stage_0_stageFlowIndex"));
                    Assert.Same(stage, game.CurStage);
                }
            )
        );

    [Fact]
    public void The_stack_full_sign_floats_over_the_player_once_the_stack_is_full_and_goes_when_it_is_not() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Player player = game.CurStage.Player;
                    SceneObject sign = game.playerMaxObject!;
                    Assert.False(sign.ActiveSelf);
                    for (int i = 0; i < player.MaxCount; i++)
                        player.CreateItem(ItemType.Pizza);
                    app.World.RunUntil(() => sign.ActiveSelf);
                    Assert.Same(player.Owner, sign.Require<FollowTarget>().Target);

                    // The item is taken straight out of the list, which leaves MaxCount - 1, the
                    // smallest change that must hide the sign.
                    player.getItems.RemoveAt(0);
                    app.World.RunUntil(() => !sign.ActiveSelf);
                }
            )
        );

    [Fact]
    public void While_either_door_opening_plays_no_step_nor_goal_tour_takes_the_camera() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    FollowCamera camera = Singletons.followCamera;
                    // Gathered over all the frames, because a focus that began and ended inside
                    // the loop would be missed by one look after it.
                    bool focused = false;
                    // Set before the door is shown, so the flag is already up when the step
                    // completes and would ask for the camera.
                    OnBoarding_CafeOpen_NewCam.isOnBoarding = true;
                    game.ZoneDoorCreateAreas[0][0].door!.SetActive(true);
                    // Long enough for the step to complete and for the goal tour after loading to have started.
                    for (int frame = 0; frame < 150; frame++)
                    {
                        app.World.Step();
                        focused |= camera.IsFocusing;
                    }
                    // The flag holds back only the camera; the step itself must still complete.
                    Assert.Equal(1, game.StageFlowIndex[0]);
                    Assert.False(focused);

                    // The counterpart that gives the check above its meaning: with the flag down,
                    // the next step does take the camera.
                    OnBoarding_CafeOpen_NewCam.isOnBoarding = false;
                    game.ZoneTables[0][0].Owner.SetActive(true);
                    app.World.RunUntil(() => camera.IsFocusing);
                    Assert.Equal(2, game.StageFlowIndex[0]);
                }
            )
        );

    [Fact]
    public void A_restart_finds_the_flows_the_piles_and_the_player_as_they_were()
    {
        // Only the path of the copied data folder leaves the first run, so whatever the second run
        // finds must have come from disk.
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    game.ZoneDoorCreateAreas[0][0].door!.SetActive(true);
                    app.World.RunUntil(() => game.StageFlowIndex[0] == 1);
                    game.ZoneMoneyAreas[0][0].SetMoneyCount(7);
                    game.CurStage.Player.Owner.Position = new Vector3(2f, 0f, 3f);
                    game.VIPCustomerGuide = true;
                    game.SaveInstanceData();
                    // A later version's stage that this one lacks must not break the start.
                    Prefs.Typed.SetInt(StageManager.StageIdKey, 7);
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Assert.Equal(0, game.StageId);
                    Assert.Equal(1, game.StageFlowIndex[0]);
                    Assert.True(game.ZoneDoorCreateAreas[0][0].door!.ActiveInHierarchy);
                    Assert.True(game.ZoneTableAreas[0][0].Owner.ActiveInHierarchy);
                    // One step was completed before the quit, so what the second step reveals must
                    // still be hidden after the load.
                    Assert.False(game.ZoneNodes[0][0].createArea.Owner.ActiveInHierarchy);
                    Assert.Equal(7, game.ZoneMoneyAreas[0][0].MoneyCountForData);
                    Assert.Equal(new Vector3(2f, 0f, 3f), game.CurStage.Player.Owner.Position);
                    // The camera's look at the first VIP is once ever, not once a launch.
                    Assert.True(game.VIPCustomerGuide);
                },
                from: saved
            )
        );
    }

    /// <summary>
    /// The expected values are not simply the exact share rounded up: 2 of 3 gives 68, where 66.67
    /// would become 67. Progress can also read 100 before the end, as 199 of 200 does.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 3, 34)]
    [InlineData(2, 3, 68)]
    [InlineData(1, 2, 50)]
    [InlineData(7, 8, 89)]
    [InlineData(199, 200, 100)]
    public void Progress_rounds_each_step_up(int done, int total, float percent) =>
        Assert.Equal(percent, GameManager.ProgressPercent(done, total));
}
