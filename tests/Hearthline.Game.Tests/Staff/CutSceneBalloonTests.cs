/*
 * Shows the zone lock balloon and the talk balloon over two objects standing in different places,
 * and checks what they follow, where they stand and that both can be hidden again.
 */
using Hearthline.Tests.People;

namespace Hearthline.Tests.Staff;

public sealed class CutSceneBalloonTests
{
    [Fact]
    public void TheLockAndTalkBalloonsStandOverTheirTargetsFromTheirFirstShowing() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            restaurant.SpawnPlayer();
            OrderBalloonManager balloons = restaurant.Balloons;
            SceneObject district = restaurant.World.Spawn("District", new Vector3(6f, 0f, 2f));
            SceneObject agent = restaurant.World.Spawn("EstateAgent", new Vector3(-4f, 0f, 5f));

            balloons.ActiveZoneLockBalloon(district, 7);
            balloons.ActiveDirectionBalloon(DirectionCharacterType.EstateAgent, agent);
            // Two frames only: the balloons must be in place from the start and have no time to
            // glide there from somewhere else.
            restaurant.World.Step(2);

            ZoneLockBalloon lockBalloon = balloons.zoneLockBalloon!;
            DirectionBalloon talk = balloons.directionBalloon!;
            Assert.Equal("7", lockBalloon.level.Text);
            Assert.Same(district, lockBalloon.follow.Target);
            Assert.Same(agent, talk.follow.Target);
            // Only the ground position is compared, as a balloon may hang at any height above its
            // target.
            Assert.True(Vector2.Distance(district.Position.XZ, lockBalloon.holder.Position.XZ) < 0.01f);
            Assert.True(Vector2.Distance(agent.Position.XZ, talk.holder.Position.XZ) < 0.01f);

            balloons.InActiveZoneLockBalloon();
            balloons.InActiveDirectionBalloon();
            Assert.False(lockBalloon.holder.ActiveSelf);
            Assert.False(talk.holder.ActiveSelf);
        });
}
