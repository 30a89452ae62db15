/*
 * Plays phone orders from placing to payment: hand-over of food, saving and restoring, running out
 * of time, and the rider's scooter trip. Manager prepares pools, prices and preferences and has to
 * run before a rider is made. PlacedRider then skips the ride and places an order at once, and
 * Carrying brings in a player with pizzas, far enough away that nothing is handed over until the
 * test moves the player. The scooter test alone lets the rider travel the whole way.
 */
using Hearthline.Content;
using Quorvel.Core.AnalyticsV2;

namespace Hearthline.Tests.People;

public sealed class PhoneOrderTests
{
    /// <summary>
    /// The fixed size of each order. The amount a player carries is given relative to it.
    /// </summary>
    private const int Ordered = 4;
    private static readonly Vector3 Spot = new(3f, 0f, 3f);

    [Theory]
    [InlineData(false, false)]
    // A stage switch and back: the order comes back from the stash and must still pay what it was worth.
    [InlineData(true, false)]
    // A package on top of the food: the food is taken from under it, and the package stays in the hands.
    [InlineData(false, true)]
    public void AHandedOverOrderPaysOneAndAHalfTimesItsPrice(bool restored, bool packageOnTop) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            PhoneOrderManager manager = Manager(restaurant);
            PhoneOrderCustomer rider = PlacedRider(restaurant);
            // Read before anything is saved or handed over, because the reward must follow the
            // order's worth at this moment.
            int price = rider.FoodPrice;
            Assert.True(price > 0);
            Assert.True(manager.IsExistPhoneOrderAtCurrentStage);
            Assert.Equal(Ordered, rider.GetOrderItemCount(EFoodType.Type1));

            if (restored)
            {
                manager.Save();
                // Takes the old rider off the stage, as a stage switch would, before the order is
                // loaded back.
                rider.Owner.SetActive(false);
                Assert.True(manager.Load());
                // Loading may bring in another rider object, so the local has to be read again or
                // the checks below would look at the hidden one.
                rider = manager.Customer!;
                Assert.Equal(Spot, rider.Owner.Position);
                Assert.Equal(Ordered, rider.GetOrderItemCount(EFoodType.Type1));
            }

            // Over the rider, a line for its one food, not yet ticked.
            SpecialOrderBalloonView balloon = restaurant.Balloons._zoneSpecialOrderBalloon[0]!;
            OrderBalloonForm line = balloon._orderList[0];
            Assert.True(balloon.Owner.ActiveSelf);
            Assert.Equal(rider.Owner.Position + restaurant.Balloons._specialLocalPosition, balloon.Owner.Position);
            // One kind of food, none of the four delivered yet: "0/4" and not complete.
            Assert.Equal((1, "0/" + Ordered, false), (balloon.menuKindCount, line.text.Text, line.isComplete));
            Assert.False(balloon._orderList[1].Owner.ActiveSelf);

            // Two pizzas more than ordered, to show that the hand-over stops at the ordered
            // number: 6 - 4 leaves 2, or 3 items with the package.
            Player player = Carrying(restaurant, Ordered + 2);
            Item package = Restaurant.Food(ItemType.Package1);
            // Picked up last, so it lies on top of the pizzas.
            if (packageOnTop)
                player.GetItem(package);
            // Standing at the rider is what starts the hand-over; two seconds are enough for all
            // four pizzas.
            player.Owner.Position = rider.Owner.Position;
            restaurant.World.Run(2f);
            Assert.Equal(0, rider.GetOrderItemCount(EFoodType.Type1));
            Assert.Equal(Ordered, rider.GetHoldItemCount(EFoodType.Type1));
            Assert.Equal(packageOnTop ? 3 : 2, player.getItems.Count);
            Assert.Equal(packageOnTop, player.getItems.Contains(package));
            Assert.Equal(
                ($"{Ordered}/{Ordered}", true, true),
                (line.text.Text, line.isComplete, line.GO_Line.ActiveSelf)
            );

            // Leaving the zone saves the held food; claiming pays into the purse and sends the rider off.
            player.Owner.Position = new Vector3(-10f, 0f, -10f);
            restaurant.World.Run(0.5f);
            // Taken after the hand-over, so the difference below is the reward alone.
            long before = restaurant.GameManager.Money;
            manager.TryGetReward(isAdReward: false);
            // Rounded up to whole money: a price of 13 would pay 19.5, which becomes 20.
            Assert.Equal(before + (int)MathF.Ceiling(1.5f * price), restaurant.GameManager.Money);
            Assert.False(manager.IsExistPhoneOrderAllStage);
        });

    [Fact]
    public void WhenTimeRunsOutTheHandOffStopsAndTheRiderLeavesUnpaid() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            PhoneOrderManager manager = Manager(restaurant);
            // Set before the rider places its order, so the order starts with the short limit. The
            // 2.5 seconds below run past it.
            manager.Duration = 2;
            PhoneOrderCustomer rider = PlacedRider(restaurant);
            long before = restaurant.GameManager.Money;
            restaurant.World.Run(2.5f);

            Assert.False(manager.IsExistPhoneOrderAllStage);
            // The player arrives with exactly the right food, but only after the order has ended,
            // so all of it must stay in the player's hands.
            Player player = Carrying(restaurant, Ordered);
            player.Owner.Position = rider.Owner.Position;
            restaurant.World.Run(1f);
            Assert.Equal(Ordered, player.getItems.Count);
            Assert.Empty(rider.getItems);
            Assert.Equal(before, restaurant.GameManager.Money);
        });

    [Fact]
    public void TheRiderComesAndGoesOnItsScooterAndParksItByItsSpotWhileItWaits() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // Called for its setup only; the manager itself isn't needed here.
            Manager(restaurant);
            // The single destination, so the rider can only head for Spot.
            restaurant.Stage.deliveryCustomerDestination = [restaurant.World.Spawn("DeliverySpot", Spot)];
            SceneObject root = PeoplePrefabs.PhoneOrderCustomer(OrderCustomerType.DeliveryCustomer);
            // Eleven units away from Spot on both axes, which leaves a ride long enough to be
            // observed after one second.
            root.LocalPosition = new Vector3(-8f, 0f, -8f);
            root.SetActive(true);
            var rider = root.Require<DeliveryCustomer>();
            SceneObject scooter = rider.Scooter!;
            rider.movement.WaveStart();

            restaurant.World.Run(1f);
            AssertRiding(rider, scooter, from: new Vector3(-8f, 0f, -8f));

            restaurant.World.Run(6f);
            // Height is dropped on both sides, so only the place on the ground is compared.
            Assert.Equal(Spot.WithY(0f), rider.Owner.Position.WithY(0f));
            Assert.NotEqual("Ride", rider.ThisAnimator!.CurrentState);
            // The scooter must stand beside the rider's spot: near enough to belong to it, but not
            // on it.
            float parked = Vector3.Distance(scooter.Position.WithY(0f), Spot);
            Assert.InRange(parked, 0.6f, 1.2f);
            // While the rider waits, the scooter must not move at all, so its position is compared
            // exactly.
            Vector3 stand = scooter.Position;
            restaurant.World.Run(2f);
            Assert.Equal(stand, scooter.Position);

            // Sends the rider away directly, without an order. It must be back on the scooter and
            // more than one unit from Spot within half a second.
            rider.Exit(isHappy: true);
            restaurant.World.Run(0.5f);
            AssertRiding(rider, scooter, from: Spot);
        });

    /// <summary>Seated, on the move, with the scooter under it.</summary>
    private static void AssertRiding(DeliveryCustomer rider, SceneObject scooter, Vector3 from)
    {
        Assert.Equal("Ride", rider.ThisAnimator!.CurrentState);
        Assert.True(Vector3.Distance(rider.Owner.Position, from) > 1f);
        Assert.True(Vector3.Distance(scooter.Position.WithY(0f), rider.Owner.Position.WithY(0f)) < 0.3f);
    }

    /// <summary>
    /// Sets up what a phone order relies on: pools for riders, items and particles, a pizza price
    /// of 3, the order size and the preference below. The manager is the one already present under
    /// People, not a new one.
    /// </summary>
    private static PhoneOrderManager Manager(Restaurant restaurant)
    {
        // The order's start and end are reported to the analytics.
        restaurant.World.World.Assets.Register(AnalyticsV2Settings.ResourcePath, () => new AnalyticsV2Settings());
        restaurant.Pools(
            new PoolSources
            {
                PhoneOrderCustomer = PeoplePrefabs.PhoneOrderCustomer,
                Item = StationPrefabs.Item,
                Particle = Effects.Build,
                InitCount = _ => 1,
            }
        );
        // Pizza is the food these tests count as EFoodType.Type1.
        StageItem pizza = restaurant.Stage.CustomerCoffeeOrder[0];
        (pizza.itemType, pizza.itemPrice) = (ItemType.Pizza, 3);
        PhoneOrderManager manager = restaurant.People.GetInChildren<PhoneOrderManager>()!;
        manager.MenuCount = Ordered;
        // The rider's introduction has been seen: it orders at once.
        Prefs.Typed.SetBool(PhoneOrderManager.PHONE_ORDER_DELIVERY_APPEAR_KEY, true);
        return manager;
    }

    /// <summary>A rider at its spot who has just placed its order.</summary>
    private static PhoneOrderCustomer PlacedRider(Restaurant restaurant)
    {
        SceneObject root = PeoplePrefabs.PhoneOrderCustomer(OrderCustomerType.DeliveryCustomer);
        root.LocalPosition = Spot;
        root.SetActive(true);
        var rider = root.Require<PhoneOrderCustomer>();
        // The manager must know its rider before the arrival is reported on the next line, since
        // that arrival places the order the manager keeps track of.
        restaurant.People.GetInChildren<PhoneOrderManager>()!.Customer = rider;
        // Reports arrival without a ride; the following frame lets the order take effect.
        rider.movement.EndInPath();
        restaurant.World.Step();
        return rider;
    }

    /// <summary>
    /// Gives the stage a player holding only pizzas, at a corner well away from Spot. The stage's
    /// Player is replaced too, so that game code reading it finds this one.
    /// </summary>
    private static Player Carrying(Restaurant restaurant, int pizzas)
    {
        Player player = restaurant.SpawnPlayer(new Vector3(-10f, 0f, -10f));
        restaurant.Stage.Player = player;
        for (int i = 0; i < pizzas; i++)
            player.GetItem(Restaurant.Food(ItemType.Pizza));
        restaurant.World.Step();
        return player;
    }
}
