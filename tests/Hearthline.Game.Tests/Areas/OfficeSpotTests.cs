using Hearthline.Content;

namespace Hearthline.Tests.Areas;

/// <summary>The hiring pad in the real first restaurant, stepped on while the camera is away on a look.</summary>
public sealed class OfficeSpotTests
{
    private const int SettleFrames = 3;

    /// <summary>A save in which the tutorial has opened the hiring office, with its pad paid for or not.</summary>
    private static string OfficeOpen(bool padPaid) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    HRUpgradeAreaOpenArea opener = game.ZoneHRUpgradeAreaOpenAreas[0][0];
                    Progress[] tutorial = game.CurStage.StageFlows[0].Progresses;
                    game.StageFlowIndex[0] =
                        1 + Array.FindIndex(tutorial, step => step.createObjects.Contains(opener.Owner));
                    if (padPaid)
                        opener.SetPrice(new() { [ItemType.Money] = 0 });
                    game.SaveInstanceData();
                }
            )
        );

    /// <summary>Queues a look at the far corner and waits until it holds the camera.</summary>
    private static void StartLook(TestWorld world, FollowCamera camera)
    {
        camera.Focus(world.Spawn("Corner", new Vector3(-12f, 0f, -12f)));
        world.RunUntil(() => !camera.following);
    }

    [Fact]
    public void A_pay_zone_stepped_on_during_a_camera_look_takes_money_when_the_look_ends()
    {
        string saved = OfficeOpen(padPaid: false);
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    TestWorld world = app.World;
                    FollowCamera camera = Singletons.followCamera;
                    HRUpgradeAreaOpenArea opener = game.ZoneHRUpgradeAreaOpenAreas[0][0];
                    int owed = opener.Remaining();
                    game.Money = owed * 100;
                    StartLook(world, camera);
                    game.CurStage.Player.Owner.Position = opener.Owner.Position;
                    world.Step(SettleFrames);
                    Assert.Equal(owed, opener.Remaining());

                    world.RunUntil(() => !camera.IsFocusing);
                    world.Run(1f);
                    Assert.True(opener.Remaining() < owed, $"still owes {opener.Remaining()} of {owed}");
                },
                from: saved
            )
        );
    }

    [Fact]
    public void A_pad_stepped_on_during_a_camera_look_opens_its_panel_when_the_look_ends_and_only_once_a_stay()
    {
        string saved = OfficeOpen(padPaid: true);
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    TestWorld world = app.World;
                    UIManager ui = Singletons.uiManager;
                    FollowCamera camera = Singletons.followCamera;
                    SceneObject body = game.CurStage.Player.Owner;
                    Vector3 away = body.Position;
                    SceneObject pad = game.ZoneHRUpgradeAreaOpenAreas[0][0].hrUpgradeArea!.Owner;
                    Assert.True(pad.ActiveInHierarchy);
                    bool PanelShown() => ui.workerUpgradeSlots is { upgradeUI.ActiveSelf: true };

                    // A look at the far corner holds the camera while the player arrives on the pad.
                    StartLook(world, camera);
                    body.Position = pad.Position;
                    world.Step(SettleFrames);
                    Assert.False(PanelShown());

                    world.RunUntil(() => !camera.IsFocusing);
                    world.Step(SettleFrames);
                    Assert.True(PanelShown(), $"pad {pad.Position} body {body.Position}");

                    // Closed by its button, it stays closed for the rest of this stay, and opens on the next.
                    ui.HRUpgradeUIClose();
                    world.Step(SettleFrames);
                    Assert.False(PanelShown());
                    body.Position = away;
                    world.Step(SettleFrames);
                    body.Position = pad.Position;
                    world.Step(SettleFrames);
                    Assert.True(PanelShown());
                    body.Position = away;
                    world.Step(SettleFrames);
                    Assert.False(PanelShown());
                    Assert.DoesNotContain(world.Logged, entry => entry.Level == LogLevel.Error);
                },
                from: saved
            )
        );
    }
}
