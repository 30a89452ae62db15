/*
 * Walks customers along a counter's queue and checks that a reused customer keeps nothing of its
 * last visit. Restaurant.Walker sends them off one after another, so they stand in customerList in
 * the order of the array. Places lie 1.2 apart, back from the counter at the origin, and the one
 * at the front gets an order. Taking the front customer out of customerList is what lets the
 * others step up.
 */
namespace Hearthline.Tests.People;

public sealed class QueueTests
{
    private static readonly Vector3[] Path = [new(0, 0, -10), new(0, 0, -4), new(0, 0, 0)];

    [Theory]
    [InlineData(3f, 60)]
    // Fast walkers at a low frame rate cover more than the arrival distance in a step; they must not overshoot.
    [InlineData(14f, 20)]
    public void CustomersWalkToTheirSlotsAndStepUpWhenTheFrontLeaves(float speed, int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // At speed 14 and 20 frames a second one step covers 0.7, more than half the gap
            // between two places. Speed 3 at 60 frames covers 0.05.
            restaurant.World.FrameSeconds = 1f / framesPerSecond;
            Counter counter = restaurant.Counter(Path);
            CounterCustomer[] line =
            [
                .. Enumerable.Range(0, 3).Select(_ => restaurant.Walker(counter, speed, onItsWaySeconds: 0.5f)),
            ];

            // Waits until the front customer has arrived and the last one has stopped heading for
            // the corner. The seconds after that let the line settle.
            restaurant.World.RunUntil(() => line[0].movement.inPathEnd && !line[2].movement.targetPos.Equals(Path[1]));
            restaurant.World.Run(3f);
            Assert.Equal([0f, -1.2f, -2.4f], line.Select(c => MathF.Round(c.Owner.Position.Z, 3)));
            Assert.All(line.Skip(1), c => Assert.False(c.movement.inPathEnd));
            Assert.True(line[0].HasAnyFoodOrder);
            Assert.All(line.Skip(1), c => Assert.False(c.HasAnyFoodOrder));
            Assert.True(restaurant.Balloons.IsActiveCustomerOrderBalloon(0));

            // The customer itself stays active; the shorter list alone has to move the line.
            counter.customerList.Remove(line[0]);
            restaurant.World.Run(2f);
            Assert.Equal([0f, -1.2f], line.Skip(1).Select(c => MathF.Round(c.Owner.Position.Z, 3)));
            Assert.True(line[1].movement.inPathEnd && line[1].HasAnyFoodOrder);
        });

    [Fact]
    public void ARecycledCustomerStartsItsVisitAfresh() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            CounterCustomer customer = restaurant.Customer();
            (customer.tableZone, customer.tableIndex, customer.chairIndex, customer.IsTrouble) = (1, 2, 0, true);
            customer.getItems.Add(Restaurant.Food());
            // Switching the object off and on is the whole reset, with no other call between the
            // leftovers and the checks.
            customer.Owner.SetActive(false);
            customer.Owner.SetActive(true);

            Assert.Equal(
                (-1, -1, -1, false),
                (customer.tableZone, customer.tableIndex, customer.chairIndex, customer.IsTrouble)
            );
            Assert.Empty(customer.getItems);
            Assert.False(customer.HasAnyFoodOrder);
        });
}
