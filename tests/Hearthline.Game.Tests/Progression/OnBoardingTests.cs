namespace Hearthline.Tests;

public sealed class OnBoardingTests
{
    [Fact]
    public void The_opening_holds_other_flows_back_opens_the_door_once_and_gives_the_camera_back_as_it_was() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Camera camera = Camera.Main!;
                    (Vector3 position, float size) = (camera.Owner.Position, camera.Size);
                    var opening = game.CurStage.Owner.AddChild("Opening").Add(new OnBoarding_CafeOpen());
                    int opened = 0;
                    Vector3 door = game.ZoneDoorCreateAreas[0][0].Owner.Position;
                    opening.StartRoutine(opening.Co_OnStart(0, door, DoorDirection.UpperLeft, () => opened++));

                    app.World.Run(1.2f);
                    Assert.True(OnBoarding_CafeOpen.IsOnBoarding);
                    Assert.False(Singletons.followCamera.following);
                    Assert.Equal(1, opened);
                    Assert.NotEqual(size, camera.Size);

                    app.World.RunUntil(() => !OnBoarding_CafeOpen.IsOnBoarding);
                    Assert.True(Singletons.followCamera.following);
                    Assert.Equal((position, size, 1), (camera.Owner.Position, camera.Size, opened));

                    opening.StartRoutine(opening.Co_OnStart(0, door, DoorDirection.Unknown, () => opened++));
                    Assert.Equal((false, 1), (OnBoarding_CafeOpen.IsOnBoarding, opened));
                }
            )
        );
}
