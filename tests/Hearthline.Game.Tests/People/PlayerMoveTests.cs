/*
 * Steers the avatar with simulated keys and checks its speed, its carried stack, the camera's hold
 * on input, and collisions with stations. Keys stay pressed until the test releases them, so one
 * SetKey acts over all the frames stepped after it. The last test covers the same obstacles for a
 * customer who is moved by a navigation agent instead of keys.
 */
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
            // Lets the avatar get up to full speed first, so the single stride measured next is a
            // steady one.
            restaurant.World.Step(30);
            Vector3 before = player.Owner.Position;
            restaurant.World.Step();
            float stride = Vector3.Distance(before, player.Owner.Position);
            Assert.Equal(player.MoveSpeed * restaurant.World.FrameSeconds, stride, 0.01f);
            Assert.True(player.ThisAnimator!.GetBool("Run"));
            Assert.True(player.isStackItemsMove);
            Assert.True(pizza.Owner.LocalRotation.AngleTo(Quaternion.Identity) > 1f, "the stack leans while walking");

            restaurant.World.World.Input.SetKey(Key.W, false);
            // The run animation ends within two frames, while the stack gets another 0.4 seconds
            // to swing upright.
            restaurant.World.Step(2);
            Assert.False(player.ThisAnimator.GetBool("Run"));
            restaurant.World.Run(0.4f);
            Assert.False(player.isStackItemsMove);
            Assert.True(pizza.Owner.LocalRotation.AngleTo(Quaternion.Identity) < 0.01f);
            Vector3 stopped = player.Owner.Position;
            // Compared exactly after five frames, so even a slight drift after stopping would
            // fail.
            restaurant.World.Step(5);
            Assert.Equal(stopped, player.Owner.Position);
        });

    [Fact]
    public void WhileAFocusHoldsTheCameraTheStickIsIgnored() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            // Held down for the whole test, so the avatar must stop for the focus and set off
            // again without a new key press.
            restaurant.World.World.Input.SetKey(Key.D, true);
            restaurant.World.Step(5);
            Assert.True(player.ThisAnimator!.GetBool("Run"));

            restaurant.FollowCamera.Focus(restaurant.World.Spawn("Oven", new Vector3(5f, 0f, 5f)), focusTime: 1f);
            // Two frames for the focus to take hold before the position is noted, since the avatar
            // may still move until then.
            restaurant.World.Step(2);
            Vector3 held = player.Owner.Position;
            restaurant.World.Step(10);
            Assert.False(restaurant.FollowCamera.following);
            Assert.Equal(held, player.Owner.Position);
            Assert.False(player.ThisAnimator.GetBool("Run"));

            // Waits for the look to end by itself; the limit leaves room for the one-second hold
            // and the travel both ways.
            restaurant.World.RunUntil(() => restaurant.FollowCamera.following, timeoutSeconds: 3f);
            restaurant.World.Step(5);
            Assert.NotEqual(held, player.Owner.Position);
        });

    [Fact]
    public void AStationInTheWayStopsThePlayerAtItsFaceAndTheStickSlidesItAlong() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            TestWorld world = restaurant.World;

            // The way W walks, seen from the camera.
            world.World.Input.SetKey(Key.W, true);
            world.Step(20);
            // The heading depends on the camera, so it is measured by walking. Measuring from the
            // origin relies on the avatar having started there.
            Vector3 ahead = (player.Owner.Position - Vector3.Zero).WithY(0f).Normalized;
            world.World.Input.SetKey(Key.W, false);
            world.Step(2);

            // A station square across that way, two metres on: 2 m wide, 1 m deep.
            Vector3 start = player.Owner.Position;
            // The centre lies 2.5 ahead and the station is 1 deep, so its near face is at 2.5 -
            // 0.5 = 2, the value of face below.
            SceneObject station = world.Spawn("Oven", start + ahead * 2.5f);
            // Turned to the walking direction, so its depth lies along ahead and its width across
            // it. The distances in this test depend on that.
            station.Rotation = Quaternion.Looking(ahead);
            station.Add(new NavObstacle { Size = new Vector3(2f, 1f, 1f) });
            world.Step();
            float face = 2f;

            world.World.Input.SetKey(Key.W, true);
            world.Run(2f);
            // Progress along the heading only; sideways movement doesn't count. The avatar's
            // centre may stop up to 0.6 short of the face, but not beyond it.
            float reached = Vector3.Dot(player.Owner.Position - start, ahead);
            Assert.InRange(reached, face - 0.6f, face);
            Vector3 held = player.Owner.Position;
            world.Step(10);
            Assert.True(Vector3.Distance(held, player.Owner.Position) < 0.05f, "walking on into it gets nowhere");

            // Pushed at a slant, it slides along the face and round the end, never into the station.
            world.World.Input.SetKey(Key.D, true);
            // A level unit vector at right angles to ahead, used to measure movement along the
            // face.
            Vector3 across = Vector3.Cross(Vector3.UnitY, ahead).Normalized;
            float side = Vector3.Dot(player.Owner.Position - start, across);
            for (int frame = 0; frame < 90; frame++)
            {
                world.Step();
                Vector3 local = player.Owner.Position - station.Position;
                // The avatar's centre in the station's own axes, against half its depth and half
                // its width. Testing each frame also catches a brief cut through a corner.
                bool inside = MathF.Abs(Vector3.Dot(local, ahead)) < 0.5f && MathF.Abs(Vector3.Dot(local, across)) < 1f;
                Assert.False(inside, $"inside the station at frame {frame}");
            }
            Assert.True(
                MathF.Abs(Vector3.Dot(player.Owner.Position - start, across) - side) > 0.5f,
                "the slant carries it along the face"
            );
        });

    [Fact]
    public void ACustomerWalksRoundAStationToItsSeat() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            SceneObject station = restaurant.World.Spawn("Counter", new Vector3(0f, 0f, 3f));
            // Covers X from -2 to 2 and Z from 2.5 to 3.5, right across the straight line from the
            // start to the seat at Z 6.
            station.Add(new NavObstacle { Size = new Vector3(4f, 1f, 1f) });
            CounterCustomer guest = restaurant.Customer();
            // Marks the queue path as finished, so that the agent is what moves the guest from
            // here on.
            guest.movement.inPathEnd = true;
            // Puts the guest at its start before the agent is switched on and given somewhere to
            // go.
            guest.navAgent.Warp(Vector3.Zero);
            guest.navAgent.Enabled = true;
            guest.navAgent.SetDestination(new Vector3(0f, 0f, 6f));

            bool crossed = false;
            restaurant.World.RunUntil(
                () =>
                {
                    Vector3 at = guest.Owner.Position;
                    // Once set it stays set, so a single step inside the station is remembered
                    // even though the guest ends up clear of it.
                    crossed |= MathF.Abs(at.X) < 2f && MathF.Abs(at.Z - 3f) < 0.5f;
                    return Vector3.Distance(at, new Vector3(0f, 0f, 6f)) < 0.2f;
                },
                timeoutSeconds: 10f
            );
            Assert.False(crossed, "the customer walked through the station");
        });
}
