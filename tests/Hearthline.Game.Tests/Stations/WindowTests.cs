/*
 * Builds a drive-through window from a plan, puts stock on it and lets the world run until the
 * packages have moved. One test queues a car by hand and waits for the cashier to serve it; the
 * other has a player walk from the window to its storage spot. Both set the grade and the item
 * type and register the window in zone 0 before anything moves.
 */
using Hearthline.Content;

namespace Hearthline.Tests.Stations;

/// <summary>The drive-through window: its own cashier serving the car, and the player stacking packages on it.</summary>
public sealed class WindowTests
{
    [Fact]
    public void TheCashierServesTheWholeOrderAndTheCarPaysItsPricePlusTheGradesBonusAndLeaves() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            SceneObject root = StationPrefabs.WindowSlot(
                new WindowPlan(
                    "drive1",
                    new Place(0f, 0f),
                    new Place(5f, 0f),
                    new Place(-3f, 0f),
                    [new(-12f, 2f), new(0f, 2f)],
                    [new(12f, 2f)],
                    ""
                )
            );
            root.SetActive(true);
            var node = root.Require<DriveCarCounterNode>();
            // The hiring grade brings the cashier, and the grade's bonus is paid on top of the order, without the boost.
            node.driveCarCounterData.SellPriceLevel = [new([0f]), new([15.7f])];
            node.SetGrade(1);
            DriveCarCounter window = node.driveCarCounter;
            window.InitItemType(ItemType.Package1);
            shop.GameManager.ZoneDriveCarCounters[0].Add(window);
            window.SetItemCount(3);

            SceneObject body = PeoplePrefabs.Car(CarType.Car01);
            body.LocalPosition = new Vector3(0f, 0f, 2f);
            body.SetActive(true);
            var car = body.Require<Car>();
            car.AddFoodOrderCount(ItemType.Package1, 2);
            car.foodPrice = 9;
            // The car is put straight into the list, standing at (0, 2) where the first path of
            // the plan ends, so the test needs no drive up to the window.
            window.carList.Add(car);
            OrderBalloonManager balloons = shop.Balloons;
            // The balloon is switched on first so that finding it off at the end shows that
            // serving the order cleared it.
            balloons.SetCarOrder(body.Position, "2", 0);
            balloons.ActiveCarOrder(0);

            shop.World.RunUntil(() => car.movement.outPathStart, timeoutSeconds: 10f);

            // Three packages stocked less the two ordered leave one.
            Assert.Single(window.GetItems);
            Assert.False(car.HasAnyFoodOrder);
            // The bonus of 15.7 loses its fraction and pays 15, where rounding to nearest would
            // give 16. With the order's 9 the area holds 24.
            Assert.Equal(9 + 15, window.moneyArea!.MoneyCountForData);
            Assert.False(balloons.IsActiveCarOrderBalloon(0));
        });

    [Fact]
    public void PackagesCarriedFromTheWindowOntoItsStorageSpotAreStackedThoughThePlayerStepsOffTheWindowOnTheWay() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            SceneObject root = StationPrefabs.WindowSlot(
                new WindowPlan("drive1", new Place(0f, 0f), new Place(5f, 0f), new Place(-3f, 0f), [], [], "")
            );
            root.SetActive(true);
            var node = root.Require<DriveCarCounterNode>();
            // Grade 0 is below the hiring grade used above, and the plan has no car paths, so the
            // player is the one moving packages here.
            node.SetGrade(0);
            DriveCarCounter window = node.driveCarCounter;
            window.InitItemType(ItemType.Package1);
            shop.GameManager.ZoneDriveCarCounters[0].Add(window);
            DriveCarCounterStorage spot = root.GetInChildren<DriveCarCounterStorage>()!;
            Bounds atWindow = window.Owner.Get<TriggerVolume>()!.Bounds;
            Bounds atSpot = spot.Owner.Get<TriggerVolume>()!.Bounds;
            Player player = shop.SpawnPlayer(ItemType.Package1, ItemType.Package1, ItemType.Package1);
            shop.GameManager.ItemCountInit();

            // Where the two touch, the player's body stands on both; then it walks on to the spot's middle.
            float seam = (MathF.Min(atWindow.Max.X, atSpot.Max.X) + MathF.Max(atWindow.Min.X, atSpot.Min.X)) / 2f;
            // The seam is halfway between the smaller Max and the larger Min. For spans of 0 to 4
            // and 3 to 7 that is (4 + 3) / 2 = 3.5, inside both.
            shop.StepOn(player, new Vector3(seam, 0f, atSpot.Center.Z));
            shop.World.Step();
            Assert.True(spot.isPlayerEnter && window.isPlayerSellWait, "The fixture's player does not stand on both.");
            shop.StepOn(player, atSpot.Center with { Y = 0f });
            // The player must be off the window before the three seconds start, or the packages
            // could arrive without the case being tested.
            Assert.False(window.isPlayerSellWait);

            shop.World.Run(3f);
            Assert.Empty(player.getItems);
            Assert.Equal(3, window.GetItems.Count);
        });
}
