/*
 * Follows two customers through a kiosk queue: walking up, thinking at the screen, ordering, being
 * served and leaving so that the next can step up. The kiosk, its path and its pooled balloon are
 * set up before Walker sends customers in, since they join zone 0's line as soon as they spawn.
 */
using Hearthline.Content;

namespace Hearthline.Tests.People;

public sealed class KioskLineTests
{
    private const float OrderSeconds = 1f;
    /// <summary>
    /// Runs towards positive Z and ends at the kiosk, so whoever waits behind has a negative Z.
    /// </summary>
    private static readonly Vector3[] Line = [new(-2, 0, -8), new(-2, 0, 0)];

    [Fact]
    public void KioskCustomersQueueThinkAtTheScreenOrderAndLeaveOncePaid() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            StageItem pizza = restaurant.Stage.CustomerCoffeeOrder[0];
            (pizza.itemType, pizza.itemPrice) = (ItemType.Pizza, 3);
            restaurant.Pools(new PoolSources { KioskBalloon = PeoplePrefabs.KioskBalloon, InitCount = _ => 1 });
            SceneObject station = restaurant.World.Spawn("Kiosk", Line[^1]);
            Kiosk kiosk = station.Add(new Kiosk { orderTime = OrderSeconds });
            kiosk.customerPath[0] = new KioskPath([.. Line.Select((p, i) => restaurant.World.Spawn($"Line{i}", p))]);
            restaurant.GameManager.Kiosk = kiosk;

            // Each call runs the world for half a second, which at speed 6 gives the first
            // customer a lead of up to 3 units.
            CounterCustomer[] line = [Walker(restaurant), Walker(restaurant)];
            restaurant.World.RunUntil(() => line[0].movement.inPathEnd);
            CounterCustomer head = line[0];
            // On arrival the customer is only thinking: animation and balloon are on, but there is
            // no order yet.
            Assert.True(head.ThisAnimator!.GetBool(Customer.ANIMATION_KIOSK_KEY));
            Assert.NotNull(head.kioskBalloon);
            Assert.False(head.HasAnyFoodOrder);

            // One second beyond the thinking time, so the order has been placed and the second
            // customer has closed up to 1.2 behind.
            restaurant.World.Run(OrderSeconds + 1f);
            Assert.False(head.ThisAnimator.GetBool(Customer.ANIMATION_KIOSK_KEY));
            Assert.Null(head.kioskBalloon);
            Assert.True(head.HasAnyFoodOrder && head.FoodPrice > 0);
            Assert.True(restaurant.Balloons.IsActiveKioskOrderBalloon(0));
            Assert.Equal([0f, -1.2f], line.Select(c => MathF.Round(c.Owner.Position.Z, 3)));
            Assert.All(line, c => Assert.Equal(OrderCustomerType.Kiosk, c.OrderCustomerType));

            // Served in full and paid: it walks out with its food, and the next one steps up to the screen.
            foreach (ItemType kind in head.OrderedTypes.ToArray())
            {
                // Each Received lowers what is still wanted, so the loop ends at zero. The kinds
                // were copied beforehand because receiving may change the set being walked.
                while (head.Wants(kind) > 0)
                    head.Received(kind);
            }
            Assert.False(restaurant.Balloons.IsActiveKioskOrderBalloon(0));
            head.Served();
            // The place in line is given up at once, before the customer has walked away.
            Assert.DoesNotContain(head, kiosk.customerList[0]);
            restaurant.World.RunUntil(() => line[1].movement.inPathEnd);
            Assert.Equal(0f, line[1].Owner.Position.Z, 3);
            // Off the fixed queue path, the leaving customer moves by its navigation agent.
            Assert.True(head.navAgent.Enabled);
        });

    private static CounterCustomer Walker(Restaurant restaurant)
    {
        CounterCustomer customer = restaurant.Customer();
        customer.Owner.Position = Line[0];
        customer.Speed = 6f;
        customer.SpawnKiosk(0, isVip: false);
        customer.movement.WaveStart();
        restaurant.World.Run(0.5f);
        return customer;
    }
}
