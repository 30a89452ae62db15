namespace Hearthline.Tests.People;

public sealed class PlayerMoveTests
{
    [Fact]
    public void TheStickWalksTheAvatarAtItsSpeedAndLettingGoSettlesTheStack() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            Item pizza = Restaurant.Food();
            player.GetItem(pizza);
            restaurant.World.Step();

            restaurant.World.World.Input.SetKey(Key.W, true);
            restaurant.World.Step(30);
            Vector3 before = player.Owner.Position;
            restaurant.World.Step();
            float stride = Vector3.Distance(before, player.Owner.Position);
            Assert.Equal(player.MoveSpeed * restaurant.World.FrameSeconds, stride, 0.01f);
            Assert.True(player.ThisAnimator!.GetBool("Run"));
            Assert.True(player.isStackItemsMove);
            Assert.True(pizza.Owner.LocalRotation.AngleTo(Quaternion.Identity) > 1f, "the stack leans while walking");

            restaurant.World.World.Input.SetKey(Key.W, false);
            restaurant.World.Step(2);
            Assert.False(player.ThisAnimator.GetBool("Run"));
            restaurant.World.Run(0.4f);
            Assert.False(player.isStackItemsMove);
            Assert.True(pizza.Owner.LocalRotation.AngleTo(Quaternion.Identity) < 0.01f);
            Vector3 stopped = player.Owner.Position;
            restaurant.World.Step(5);
            Assert.Equal(stopped, player.Owner.Position);
        });

    [Fact]
    public void WhileAFocusHoldsTheCameraTheStickIsIgnored() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            restaurant.World.World.Input.SetKey(Key.D, true);
            restaurant.World.Step(5);
            Assert.True(player.ThisAnimator!.GetBool("Run"));

            restaurant.FollowCamera.Focus(restaurant.World.Spawn("Oven", new Vector3(5f, 0f, 5f)), focusTime: 1f);
            restaurant.World.Step(2);
            Vector3 held = player.Owner.Position;
            restaurant.World.Step(10);
            Assert.False(restaurant.FollowCamera.following);
            Assert.Equal(held, player.Owner.Position);
            Assert.False(player.ThisAnimator.GetBool("Run"));

            restaurant.World.RunUntil(() => restaurant.FollowCamera.following, timeoutSeconds: 3f);
            restaurant.World.Step(5);
            Assert.NotEqual(held, player.Owner.Position);
        });
}
