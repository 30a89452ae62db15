/*
 * Walks one take-out customer up a two-point line, serves it, and checks that it is switched off
 * within one unit of where the line begins. The position is sampled on the way, because the
 * assertion needs the spot where the customer vanished.
 */
using Hearthline.Tests.People;

namespace Hearthline.Tests.Stations;

public sealed class TakeOutLineTests
{
    private static readonly Vector3[] Line = [new(-8, 0, -4), new(-3, 0, -4)];

    [Fact]
    public void A_served_take_out_customer_goes_out_by_the_door_it_came_in_by() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // The counter's customers leave by the street; the take-out line has a door of its own.
            Counter counter = restaurant.Counter(new Vector3(4f, 0f, 8f), new Vector3(4f, 0f, 2f));
            // On the XZ plane this exit lies 20 units from Line[0] (16 across, 12 deep), so a
            // customer leaving by it fails the one-unit check.
            counter.customerOutPoint = restaurant.World.Spawn("Street", new Vector3(8f, 0f, 8f));
            SceneObject[] path = [.. Line.Select((point, i) => restaurant.World.Spawn($"Line{i}", point))];
            TakeOutTable table = restaurant.World.Spawn("TakeOut", Line[^1]).Add(new TakeOutTable());
            table.customerPath = path;
            restaurant.GameManager.TakeOutTable = table;
            CounterCustomer customer = restaurant.Customer();
            customer.Owner.Position = Line[0];
            customer.Speed = 6f;
            customer.SpawnTakeOutTable(isVip: false);
            customer.movement.WaveStart();
            restaurant.World.RunUntil(() => customer.movement.inPathEnd);

            customer.Served();
            Vector3 last = customer.Owner.Position;
            // The 600-step limit makes a customer that never leaves fail below instead of looping
            // forever. Reading the position before each step keeps the spot it held going into the
            // step that switched it off.
            for (int frame = 0; frame < 600 && customer.Owner.ActiveInHierarchy; frame++)
            {
                last = customer.Owner.Position;
                restaurant.World.Step();
            }

            Assert.False(customer.Owner.ActiveInHierarchy);
            Assert.True(Vector2.Distance(last.XZ, Line[0].XZ) < 1f, $"left from {last}");
        });
}
