/*
 * Checks how served customers find a chair, wait when there is none and sit down in the right
 * pose. The Guest helper puts a customer in the state in which it leaves the counter and calls
 * CheckChair, after which the frames run by the world do the rest. The Table helper builds a table
 * with two chairs and lists it under zone 0. The pose story skips the search: it sets the table
 * and chair by hand and calls Sit on a table built by StationPrefabs.
 */
using Hearthline.Content;

namespace Hearthline.Tests.People;

public sealed class SeatingTests
{
    [Fact]
    public void CustomersFillOneCleanTableChairByChair() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Table dirty = Table(restaurant, new Vector3(-4f, 0f, 4f));
            // The dirty table is registered first and has both chairs free, so a search that
            // ignored garbage could settle on it.
            dirty.garbage = GarbageType.Garbage01;
            Table clean = Table(restaurant, new Vector3(4f, 0f, 4f));

            CounterCustomer[] guests = [Guest(restaurant), Guest(restaurant)];
            // Pose and position are checked with no further frames, so a guest has to be seated by
            // the time it is in customerList.
            restaurant.World.RunUntil(() => clean.customerList.Count == 2, timeoutSeconds: 20f);

            Assert.Empty(dirty.customerList);
            // Sorted, because which guest gets which chair does not matter, only that they do not
            // share one.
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
            // The table stays in the zone's list while switched off, yet must not be offered as a
            // seat.
            table.Owner.SetActive(false);
            CounterCustomer guest = Guest(restaurant);
            restaurant.World.Run(1f);

            SceneObject balloon = restaurant.People.Find("NoSeatBalloon0")!;
            Assert.True(balloon.ActiveSelf);
            // An index of -1 means that the guest holds no chair.
            Assert.Equal(-1, guest.chairIndex);

            table.Owner.SetActive(true);
            // CheckChair is not called again here, so the waiting guest has to notice the reopened
            // table by itself.
            restaurant.World.RunUntil(() => table.customerList.Contains(guest), timeoutSeconds: 10f);
            Assert.False(balloon.ActiveSelf);
        });

    [Theory]
    [InlineData(TableStyle.Plain, "Sit")]
    [InlineData(TableStyle.Bar, "BarSit")]
    [InlineData(TableStyle.Sofa, "SofaSit|Sit")]
    public void AGuestSitsSquareOnItsSeatInThePoseOfTheTablesStyle(TableStyle style, string poses) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // The table's pay plate has a price label, which needs the fonts.
            InterfaceAssets.Register(restaurant.World.World.Assets);
            SceneObject root = StationPrefabs.Table(
                new TablePlan("Table", new Place(2f, 3f, 90f), default, default, "") { Chairs = 4, Style = style },
                StationLook.ByGrade
            );
            root.SetActive(true);
            Table table = root.GetInChildren<Table>(includeInactive: true)!;
            table.Owner.SetActive(true);
            restaurant.World.Step();
            // A sofa table has no separate chair objects, but it still has entries in chairs, and
            // the seat is read from there for all three styles.
            Assert.Equal(style == TableStyle.Sofa ? 0 : 4, table.chairObjects.Length);

            // The far chair of a long table: its guest faces the table's edge square on, not the table's middle.
            CounterCustomer guest = restaurant.Customer();
            // Sets by hand what the walk and the search would have left behind. Sit comes after
            // these lines because it needs to know the table and the chair.
            guest.movement.inPathEnd = true;
            guest.TargetTable = table;
            guest.chairIndex = 2;
            guest.Sit();
            restaurant.World.Run(0.3f);

            SceneObject chair = table.chairs[2];
            Assert.True(
                Vector3.Distance(chair.Position, guest.Owner.Position) < 0.01f,
                $"at {guest.Owner.Position}, seat {chair.Position}"
            );
            // The chair's Right axis is the direction its guest must look in. A dot product above
            // 0.999 allows about 2.5 degrees, so turning towards the middle of the table from a
            // chair off to one side would fail.
            Assert.True(Vector3.Dot(guest.Owner.Forward, chair.Right) > 0.999f, $"faces {guest.Owner.Forward}");
            // Collects the sitting poses that are switched on. Exactly one may be, and for a sofa
            // either of the two names parted by the bar will do.
            string[] sitting = [.. Customer.SitKeys.Where(guest.ThisAnimator!.GetBool)];
            Assert.Single(sitting);
            Assert.Contains(sitting[0], poses.Split('|'));
        });

    private static CounterCustomer Guest(Restaurant restaurant)
    {
        // Served at the front of its line: the counter then enables its agent and sends it seeking a seat.
        CounterCustomer guest = restaurant.Customer();
        guest.getItems.Add(Restaurant.Food());
        guest.movement.inPathEnd = true;
        guest.navAgent.Enabled = true;
        // Comes last, as it starts the search with the food, the finished queue and the enabled
        // agent already in place.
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
        // Adding the component is not relied on to register the table, so it is put in zone 0's
        // list here.
        restaurant.GameManager.ZoneTables[0].Add(table);
        return table;
    }
}
