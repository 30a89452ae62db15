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
                    Camera camera = HeldCamera.Take();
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

    [Fact]
    public void The_edge_arrow_shows_while_the_arrow_in_view_stands_under_the_purses() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, _) =>
                {
                    GuideArrowUI edge = Singletons.guideManager.GuideArrowUI;
                    GuideArrow arrow = Singletons.guideManager.Arrow!;
                    Camera camera = HeldCamera.Take();
                    RectObject money = Singletons.uiManager.CurrencyView.Bars[ECurrencyUIType.Money];
                    app.World.Step();

                    Bring(camera, arrow.Model.Position, money.ScreenRect.Center);
                    app.World.Step();
                    Assert.True(
                        Rect.FromMinMax(Vector2.Zero, Screen.Size)
                            .Contains(camera.WorldToScreen(arrow.Owner.Position).XY)
                    );
                    Assert.True(edge.Owner.ActiveSelf);

                    // Clear of the stack of purses, the arrow shows itself.
                    Bring(
                        camera,
                        arrow.Model.Position,
                        money.ScreenRect.Center - new Vector2(0f, 3f * money.ScreenRect.Height)
                    );
                    app.World.Step();
                    Assert.False(edge.Owner.ActiveSelf);
                }
            )
        );

    /// <summary>Slides the camera, keeping its angle, until a point of the world is seen at a point of the screen.</summary>
    private static void Bring(Camera camera, Vector3 point, Vector2 screenPoint)
    {
        LookAt(camera, point);
        // Under perspective a slide moves a point by nearly, not quite, the same amount everywhere: a few steps land on it.
        for (int step = 0; step < 3; step++)
        {
            Vector2 at = camera.WorldToScreen(point).XY;
            Vector3 right = camera.Owner.Right;
            Vector3 up = camera.Owner.Up;
            Vector2 perRight = camera.WorldToScreen(point - right).XY - at;
            Vector2 perUp = camera.WorldToScreen(point - up).XY - at;
            Vector2 miss = screenPoint - at;
            // Solves miss = a * perRight + b * perUp for the slide a * right + b * up.
            float determinant = perRight.X * perUp.Y - perRight.Y * perUp.X;
            float a = (miss.X * perUp.Y - miss.Y * perUp.X) / determinant;
            float b = (perRight.X * miss.Y - perRight.Y * miss.X) / determinant;
            camera.Owner.Position += a * right + b * up;
        }
    }

    /// <summary>Moves the camera, keeping its angle, so that a point of the floor stands in the middle of the picture.</summary>
    private static void LookAt(Camera camera, Vector3 point)
    {
        Vector3 forward = camera.Owner.Forward;
        camera.Owner.Position = point - forward * 40f;
    }
}
