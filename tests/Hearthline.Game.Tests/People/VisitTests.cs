/*
 * Follows one customer through a whole visit, from the queue to its return to the pool. The story
 * plays the counter's part itself through IBuyer, handing over the food and then calling Served.
 * From there on the frames alone take the customer to the table, through the meal and away, and
 * the checks at the end look for anything left behind.
 */
namespace Hearthline.Tests.People;

public sealed class VisitTests
{
    [Fact]
    public void AServedCustomerTakesItsFoodToATableEatsItAndGoesBackToItsPool() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Counter counter = restaurant.Counter(new Vector3(0, 0, -6), new Vector3(0, 0, -2));
            // Ties the zone's first food type to pizza, which is why the order below holds that
            // one type.
            counter.InitItemType(new Dictionary<EFoodType, ItemType> { [EFoodType.Type1] = ItemType.Pizza });
            SceneObject tableRoot = restaurant.World.Spawn("Table", new Vector3(4f, 0f, 2f));
            Table table = tableRoot.Add(
                new Table
                {
                    chairs = [tableRoot.AddChild("Chair", new Vector3(0f, 0f, -0.8f))],
                    itemParent = tableRoot.AddChild("Serving", new Vector3(0f, 0.7f, 0f)),
                    FoodEatTimerLevel = [new TypeValueFloat([0.2f])],
                }
            );
            restaurant.GameManager.ZoneTables[0].Add(table);

            CounterCustomer customer = restaurant.Customer();
            customer.Owner.Position = new Vector3(0, 0, -6);
            customer.Spawn(counter, zone: 0, isVip: false);
            customer.movement.WaveStart();
            restaurant.World.RunUntil(() => customer.HasAnyFoodOrder);

            // What a counter does for the head of its queue: one item at a time, then payment.
            IBuyer buyer = customer;
            Assert.Same(customer, counter.customerList[0]);
            Assert.Equal([ItemType.Pizza], buyer.OrderedTypes);
            // The size of the order is not fixed here, so the loop runs until nothing is wanted.
            // Received is told just the type, so the item itself is added to the customer
            // separately.
            while (buyer.HasAnyFoodOrder)
            {
                buyer.Received(ItemType.Pizza);
                customer.getItems.Add(Restaurant.Food());
            }
            Assert.False(restaurant.Balloons.IsActiveCustomerOrderBalloon(0));
            // Called once the order is filled; this sends the customer off to look for a table.
            buyer.Served();

            // An inactive object is the sign that the customer has gone back, and the checks below
            // rely on the visit being over.
            restaurant.World.RunUntil(() => !customer.Owner.ActiveSelf, timeoutSeconds: 30f);
            // Its food went onto the table and was eaten there; a meal of one item leaves no garbage.
            Assert.Equal(1, table.cupCount);
            Assert.All(table.getItems.Values, Assert.Empty);
            Assert.Empty(customer.getItems);
            Assert.False(table.IsDirty);
            Assert.False(table.IsChairClaimed(0));
            Assert.Empty(table.customerList);
            Assert.DoesNotContain(customer, counter.customerList);
            // The zone must not go on holding the table as its choice once the guest has left.
            Assert.Null(restaurant.GameManager.selectedTable[0]);
        });
}
