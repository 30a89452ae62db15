namespace Hearthline.Tests;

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
