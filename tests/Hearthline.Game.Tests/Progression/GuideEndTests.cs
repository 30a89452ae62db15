/*
 * Plays two games in a row, the second from the save of the first, to check that the guide's last
 * step ends and stays ended. The first builds a rest room near the player, makes the toilet step
 * current, sees it stay unseen until a bin fills, and empties that bin by standing the player at
 * it. The second loads the result and expects the same index, with neither line nor arrow.
 */
using Hearthline.Content;
using Hearthline.Tests.Areas;

namespace Hearthline.Tests;

public sealed class GuideEndTests
{
    [Fact]
    public void A_toilet_that_fills_takes_the_last_step_s_arrow_and_emptying_it_ends_the_guide_for_good()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    GuideText line = Singletons.uiManager.GuideText;
                    app.World.Step();
                    // On the floor where the player starts, its second toilet's bin a step aside.
                    Vector3 start = game.CurStage.Player.Owner.Position;
                    // Subtracting the second cubicle's offset puts that cubicle, not the zone's
                    // origin, 2 units along X from the player: at.X + CubicleX(1) = start.X + 2.
                    var at = new Place(start.X + 2f - RestRoomModels.CubicleX(1), start.Z + 1f);
                    RestRoomArea zone = FacilityPrefabs.RestRoom(
                        new RestRoomPlan("restroom1", at, new Place(at.X + 4f, at.Z), [new(at.X, at.Z - 3f)], "")
                    );
                    // The place was worked out in world coordinates, so it must survive the change
                    // of parent.
                    zone.Owner.SetParent(game.CurStage.Owner, keepWorldPose: true);
                    zone.Owner.SetActive(true);
                    RestRoom room = zone.restroom!;
                    room.Owner.SetActive(true);

                    // As the kiosk's stocking or a load leaves it: the last step current, nothing shown, no toilet
                    // dirtied to show it on.
                    game.RaiseGuideInActive();
                    guide.GuideIndex = (int)GuideIndex.Clean_Toilet;
                    game.StageGuideActive();
                    ToiletStep.AssertWaitsUnseen(room);

                    // What a visit leaves: garbage in the toilet's bin.
                    RestRoomTrashBox bin = ToiletStep.FillAndAssertShown(app, room, 1);

                    app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);
                    game.CurStage.Player.thisAgent.Warp(bin.Owner.Position);
                    app.World.RunUntil(() => bin.restRoomGarbageCount == 0, timeoutSeconds: 5f);
                    app.World.Step();
                    // One past the last step is the finished state, and the value the second game
                    // must find again.
                    Assert.Equal(GuideIndex.Clean_Toilet + 1, (GuideIndex)guide.GuideIndex);
                    Assert.False(line.Banner.ActiveSelf);
                    Assert.False(guide.Arrow!.Owner.ActiveSelf);
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Step();
                    Assert.Equal((int)GuideIndex.Clean_Toilet + 1, Singletons.guideManager.GuideIndex);
                    Assert.False(Singletons.uiManager.GuideText.Banner.ActiveSelf);
                    Assert.False(Singletons.guideManager.Arrow!.Owner.ActiveSelf);
                },
                from: saved
            )
        );
    }
}
