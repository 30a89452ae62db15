namespace Hearthline.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_guide_points_at_the_cash_first_and_at_a_table_only_once_the_purse_covers_it()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    GuideText line = Singletons.uiManager.GuideText;
                    app.World.Step();
                    Assert.True(line.Banner.ActiveInHierarchy);
                    Assert.Equal("Pick up the cash", line.Text.Text);
                    Assert.Equal(FloorPoint(game.ZoneMoneyAreas[0][0].Owner), FloorPoint(guide.Arrow!.Owner));

                    Step(game);
                    Assert.Equal("Open the front door", line.Text.Text);
                    Assert.Equal(FloorPoint(game.ZoneDoorCreateAreas[0][0].Owner), FloorPoint(guide.Arrow.Owner));

                    TableArea table = game.ZoneTableAreas[0][0];
                    int price = table.curCost[ItemType.Money];
                    game.SetMoney(price - 1);
                    Step(game);
                    Assert.Equal(
                        (2, false, false),
                        (guide.GuideIndex, line.Banner.ActiveSelf, guide.Arrow.Owner.ActiveSelf)
                    );

                    // Collecting the last bill is enough: nothing else asks the guide to show again.
                    game.AddMoneyWithSave(1);
                    Assert.Equal("Build a table", line.Text.Text);
                    Assert.Equal(FloorPoint(table.Owner), FloorPoint(guide.Arrow.Owner));
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Step();
                    Assert.Equal(2, Singletons.guideManager.GuideIndex);
                    Assert.Equal("Build a table", Singletons.uiManager.GuideText.Text.Text);
                },
                from: saved
            )
        );
    }

    /// <summary>What a caller does when the player completes the current step.</summary>
    private static void Step(GameManager game)
    {
        game.RaiseGuideInActive();
        game.RaiseGuideNext();
        game.RaiseGuideActive(true);
    }

    private static Vector2 FloorPoint(SceneObject thing) => new(thing.Position.X, thing.Position.Z);
}

public sealed class OffScreenArrowTests
{
    [Fact]
    public void The_edge_arrow_shows_only_while_the_target_is_out_of_view_and_turns_towards_it() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideArrowUI edge = Singletons.guideManager.GuideArrowUI;
                    SceneObject arrow = Singletons.guideManager.Arrow!.Owner;
                    Camera camera = Camera.Main!;
                    Singletons.followCamera.following = false;
                    app.World.Step();

                    LookAt(camera, arrow.Position);
                    app.World.Step();
                    Assert.False(edge.Owner.ActiveSelf);

                    LookAt(camera, arrow.Position + new Vector3(60f, 0f, 60f));
                    app.World.Step();
                    Assert.True(edge.Owner.ActiveSelf);
                    Vector3 to = arrow.Position - game.CurStage.Player.Owner.Position;
                    float expected = MathF.Atan2(to.Z, to.X) * 180f / MathF.PI - 45f;
                    Assert.Equal(expected, edge.Rect.LocalEuler.Z, 0.01f);
                    Assert.True(Rect.FromMinMax(Vector2.Zero, Screen.Size).Contains(edge.Rect.Position.XY));
                }
            )
        );

    /// <summary>Moves the camera, keeping its angle, so that a point of the floor stands in the middle of the picture.</summary>
    private static void LookAt(Camera camera, Vector3 point)
    {
        Vector3 forward = camera.Owner.Forward;
        camera.Owner.Position = point - forward * 40f;
    }
}
