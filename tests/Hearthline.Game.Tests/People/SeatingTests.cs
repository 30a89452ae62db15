namespace Hearthline.Tests.People;

public sealed class SeatingTests
{
    [Fact]
    public void CustomersFillOneCleanTableChairByChair() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Table dirty = Table(restaurant, new Vector3(-4f, 0f, 4f));
            dirty.garbage = GarbageType.Garbage01;
            Table clean = Table(restaurant, new Vector3(4f, 0f, 4f));

            CounterCustomer[] guests = [Guest(restaurant), Guest(restaurant)];
            restaurant.World.RunUntil(() => clean.customerList.Count == 2, timeoutSeconds: 20f);

            Assert.Empty(dirty.customerList);
            Assert.Equal([0, 1], guests.Select(g => g.chairIndex).Order());
            Assert.True(clean.IsChairClaimed(0) && clean.IsChairClaimed(1));
            foreach (CounterCustomer guest in guests)
            {
                Assert.Same(clean, guest.TargetTable);
                Assert.True(guest.ThisAnimator!.GetBool("Sit"));
                Vector3 seat = clean.chairs[guest.chairIndex].Position;
                Assert.True(Vector3.Distance(seat, guest.Owner.Position) < 0.01f);
            }
        });

    [Fact]
    public void WithNoFreeTableACustomerWaitsUnderTheNoSeatBalloon() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Table table = Table(restaurant, new Vector3(3f, 0f, 3f));
            table.Owner.SetActive(false);
            CounterCustomer guest = Guest(restaurant);
            restaurant.World.Run(1f);

            SceneObject balloon = restaurant.People.Find("NoSeatBalloon0")!;
            Assert.True(balloon.ActiveSelf);
            Assert.Equal(-1, guest.chairIndex);

            table.Owner.SetActive(true);
            restaurant.World.RunUntil(() => table.customerList.Contains(guest), timeoutSeconds: 10f);
            Assert.False(balloon.ActiveSelf);
        });

    private static CounterCustomer Guest(Restaurant restaurant)
    {
        // Served at the front of its line: the counter then enables its agent and sends it seeking a seat.
        CounterCustomer guest = restaurant.Customer();
        guest.getItems.Add(Restaurant.Food());
        guest.movement.inPathEnd = true;
        guest.navAgent.Enabled = true;
        guest.CheckChair();
        return guest;
    }

    private static Table Table(Restaurant restaurant, Vector3 at)
    {
        SceneObject root = restaurant.World.Spawn("Table", at);
        SceneObject[] chairs =
        [
            root.AddChild("Chair1", new Vector3(-0.8f, 0f, 0f)),
            root.AddChild("Chair2", new Vector3(0.8f, 0f, 0f)),
        ];
        // A slow meal, so that the guests are still seated when the story looks.
        Table table = root.Add(new Table { chairs = chairs, FoodEatTimerLevel = [new TypeValueFloat([100f])] });
        restaurant.GameManager.ZoneTables[0].Add(table);
        return table;
    }
}
