/*
 * Runs small scenes in a test restaurant and checks where a floating sign or label ends up
 * relative to the follow camera and its target. Each test sets the camera's yaw first, builds the
 * objects, and asserts only after stepping the world, because the followers place themselves
 * during frames.
 */
namespace Hearthline.Tests.People;

public sealed class BillboardTests
{
    [Theory]
    [InlineData(45, 0f)]
    [InlineData(135, 2f)]
    public void AFloatingSignKeepsItsOffsetOverItsTargetAndMovesAsideAtTheTurnedYaw(int yaw, float aside) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            restaurant.FollowCamera.Set(yaw);
            SceneObject target = restaurant.World.Spawn("Target", new Vector3(3f, 0f, 1f));
            // Kept inactive until FollowTarget is attached, so InitialTarget is already set when
            // the sign first wakes.
            SceneObject sign = target.AddChild(new SceneObject("Sign"), active: false);
            sign.Add(new FollowTarget { InitialTarget = target });
            sign.SetActive(true);
            restaurant.World.Step(2);

            // The sign has left its target's hierarchy by now, so the quarter turn below must not
            // swing its offset; only the move of 1 along X may show.
            Assert.Null(sign.Parent);
            target.Position += new Vector3(1f, 0f, 0f);
            target.LocalEuler = new Vector3(0f, 90f, 0f);
            restaurant.World.Step();
            // The target ends at (4, 0, 1), so the sign stands at (3, 4.5, 0) for yaw 45 and at
            // (3, 4.5, 2) for yaw 135.
            Assert.Equal(new Vector3(4f, 0f, 1f) + new Vector3(-1f, 4.5f, -1f + aside), sign.Position);
            Assert.Equal(new Vector3(50f, yaw, 0f), sign.Euler);
        });

    [Fact]
    public void ASignGivenItsTargetBeforeItIsFirstShownFloatsOverThatTarget() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            restaurant.FollowCamera.Set(45);
            restaurant.Stage.Player = restaurant.SpawnPlayer(new Vector3(-5f, 0f, -5f));
            SceneObject target = restaurant.World.Spawn("Zone", new Vector3(2f, 0f, 6f));
            SceneObject sign = restaurant.World.Spawn("Sign");
            sign.SetActive(false);
            FollowTarget follow = sign.Add(new FollowTarget());
            // Called while the sign is hidden; the target must survive the first activation that
            // follows.
            follow.ChangeTargetTransform(target);
            sign.SetActive(true);
            restaurant.World.Step();

            Assert.Same(target, follow.Target);
            Assert.Equal(new Vector3(2f, 0f, 6f) + new Vector3(-1f, 4.5f, -1f), sign.Position);
        });

    [Fact]
    public void ALabelTurnedByAnythingElseFacesTheCameraAgainNextFrame() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            restaurant.FollowCamera.Set(135);
            SceneObject label = restaurant.World.Spawn("Label");
            label.Add(new LookAtTheCamera());
            restaurant.World.Step(2);
            Assert.Equal(new Vector3(50f, 135f, 0f), label.Euler);

            label.Euler = new Vector3(0f, 10f, 0f);
            restaurant.World.Step();
            Assert.Equal(new Vector3(50f, 135f, 0f), label.Euler);
        });
}
