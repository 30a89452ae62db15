/*
 * Tests the kiosk and the take-out table as food stores: restoring counts, switching shelf
 * layouts, stocking from a player's stack, packing, and the order balloon. Each test creates its
 * FoodShop before the station and passes game time through the shop's World. BuiltKiosk and
 * PizzaTakeOutTable build a station from a plan, switch on the area and then the station, and set
 * its foods. A kiosk from BuiltKiosk has no shelf showing until the test calls FoodParentSet,
 * whereas PizzaTakeOutTable already makes that call.
 */
using Hearthline.Content;

namespace Hearthline.Tests.Stations;

/// <summary>The kiosk's and the take-out table's food store: layouts, stocking by the player, restore, packing.</summary>
public sealed class SelfServeStoreTests
{
    /// <summary>
    /// Lies 1.5 behind a kiosk standing at the origin, so it depends on the first Place in
    /// BuiltKiosk and must move with it.
    /// </summary>
    private static readonly Vector3 StoreSpot = new(0f, 0f, -1.5f);

    /// <summary>
    /// The foods list may name the same kind more than once; some tests repeat entries on purpose
    /// to check that slots and layouts still come out right.
    /// </summary>
    private static Kiosk BuiltKiosk(List<Dictionary<EFoodType, ItemType>> foods)
    {
        KioskArea area = StationPrefabs.Kiosk(
            new KioskPlan(
                "kiosk",
                new Place(0f, 0f),
                new Place(3f, 0f),
                [new(-1f, 6f), new(-1f, 2f)],
                [new(1f, 6f), new(1f, 2f)],
                ""
            )
        );
        area.Owner.SetActive(true);
        Kiosk kiosk = area.kiosk!;
        kiosk.Owner.SetActive(true);
        kiosk.InitItemType(foods);
        return kiosk;
    }

    [Fact]
    public void EachFoodIsRestoredIntoItsOwnSlotUpToTheCapOnceAShelfShows() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            // Two counters in the first zone list pizza twice: the cola slot's number no longer points at cola.
            Kiosk kiosk = BuiltKiosk([.. FoodShop.Foods.Take(1), .. FoodShop.Foods]);

            kiosk.SetItemCount(EFoodType.Type1, 5);
            // No layout shows before the first FoodParentSet, so the five pizzas have nowhere to
            // go and the list stays empty.
            Assert.Empty(kiosk.GetFoodList[EFoodType.Type1]);

            kiosk.FoodParentSet(ItemType.Pizza);
            // Only pizza has been started, yet cola can be restored too: one visible shelf is
            // enough. The request for 60 must end at MaxItemValue.
            kiosk.SetItemCount(EFoodType.Type4, 60);
            // A plain number is a slot position, not a food type: 0 reaches pizza and gives the 3
            // checked below, while 9 must be passed over without throwing.
            kiosk.SetItemCount(0, 3);
            kiosk.SetItemCount(9, 3);

            Assert.Equal(kiosk.MaxItemValue, kiosk.GetFoodList[EFoodType.Type4].Count);
            Assert.All(kiosk.GetFoodList[EFoodType.Type4], item => Assert.Equal(ItemType.Coke1, item.itemType));
            Assert.Equal(3, kiosk.GetFoodList[EFoodType.Type1].Count);
            Assert.All(kiosk.GetFoodList[EFoodType.Type1], item => Assert.Equal(ItemType.Pizza, item.itemType));
        });

    [Fact]
    public void TheShelvesShowOneKindMoreForEachNewPlaceAndNeverPassTheirLastLayout() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            Kiosk kiosk = BuiltKiosk([.. FoodShop.Foods, .. FoodShop.Foods]);
            // Each zone listed twice: a kind's second place steps on once more, and a fourth place has no layout.
            (ItemType Started, int Shown)[] steps =
            [
                (ItemType.Pizza, 1),
                (ItemType.Coke1, 2),
                (ItemType.Pizza, 3),
                (ItemType.Coke1, 3),
                (ItemType.Pizza, 3),
            ];
            foreach ((ItemType started, int shown) in steps)
            {
                kiosk.FoodParentSet(started);
                Assert.Equal(shown, kiosk.Slots.foodCount);
                // Exactly one layout is active, the one at foodCount - 1. After the third step
                // foodCount is 3 and foodParent[2] shows; the last two steps leave it there.
                for (int layout = 0; layout < kiosk.foodParent.Length; layout++)
                    Assert.Equal(layout == shown - 1, kiosk.foodParent[layout].Root.ActiveSelf);
            }
        });

    [Fact]
    public void ThePlayerStocksTheTopmostStorableKindFirstAndTheMarksFollow() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            Kiosk kiosk = BuiltKiosk(FoodShop.Foods);
            kiosk.FoodParentSet(ItemType.Pizza);
            kiosk.FoodParentSet(ItemType.Coke1);
            // Two kinds have been started, so the second layout, index 1, is the visible one whose
            // marks and anchors count here.
            FoodLayout shelf = kiosk.foodParent[1];
            Assert.True(shelf.Empty[0].ActiveSelf);
            // The kinds are listed from the bottom of the stack to the top: the cola lies under
            // both pizzas, so it can only be first if the store ignores the stack order.
            Player player = shop.SpawnPlayer(ItemType.Coke1, ItemType.Pizza, ItemType.Pizza);

            shop.StepOn(player, StoreSpot);
            shop.World.Run(0.4f);
            // Both pizzas are stored within 0.4 s; the cola beneath them has the further second to
            // follow.
            Assert.Equal(2, kiosk.GetFoodList[EFoodType.Type1].Count);
            shop.World.Run(1f);

            Assert.Empty(player.getItems);
            Assert.Single(kiosk.GetFoodList[EFoodType.Type4]);
            Assert.Equal(shelf.Anchors[1], kiosk.GetFoodList[EFoodType.Type4][0].Owner.Parent);
            Assert.False(shelf.Empty[0].ActiveSelf);
            Assert.False(shelf.Empty[1].ActiveSelf);
            // The player still stands on the spot but has nothing left to give, so the kiosk must
            // answer false.
            Assert.False(kiosk.GetPlayerStorageFoodEnter(EFoodType.Type1));
        });

    /// <summary>A store beside a machine: the player stands in both, and the food the machine hands over is stored.</summary>
    [Fact]
    public void FoodTakenUpWhileStandingInTheStoreIsStoredWithoutSteppingOff() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            Kiosk kiosk = BuiltKiosk(FoodShop.Foods);
            kiosk.FoodParentSet(ItemType.Pizza);
            Player player = shop.SpawnPlayer();

            shop.StepOn(player, StoreSpot);
            // Half a second with empty hands makes the pizza arrive well after the step onto the
            // spot, so the store has to notice it without a new entry.
            shop.World.Run(0.5f);
            var food = new SceneObject(nameof(ItemType.Pizza));
            food.SetActive(true);
            player.GetItem(food.Add(new Item { itemType = ItemType.Pizza, itemSizeY = 0.3f }), 0f);
            shop.GameManager.ItemCountInit();
            shop.World.Run(1f);

            Assert.Empty(player.getItems);
            Assert.Single(kiosk.GetFoodList[EFoodType.Type1]);
        });

    [Fact]
    public void TheTakeOutTablePacksTwoPizzasIntoAPackageOnAFreePlace() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            TakeOutTable table = PizzaTakeOutTable();
            table.SetIngredientCount(EFoodType.Type1, 5);
            // Restored packages beyond the places are skipped.
            table.SetItemCount(table.itemParents.Length + 2);
            Assert.Equal(table.itemParents.Length, table.GetFoodList.Count);
            // Taking the package off the list alone would leave it parented to its place, so it is
            // detached as well to make that place free.
            table.GetFoodList[^1].Owner.SetParent(null, keepWorldPose: true);
            table.GetFoodList.RemoveAt(table.GetFoodList.Count - 1);

            // The wait covers two packing delays, but only one place is free. One package takes
            // two of the five pizzas and leaves 3, although those would be enough for another.
            shop.World.Run(table.CreateDelay * 2 + 0.5f);

            Assert.Equal(table.itemParents.Length, table.GetFoodList.Count);
            Assert.Equal(3, table.StorageIngredients[EFoodType.Type1].Count);
            Assert.Equal(ItemType.TakeOutPackage, table.GetFoodList[^1].itemType);
        });

    /// <summary>
    /// Zero is tested as well because the balloon must then still show a 0 beside the picture, not
    /// an empty text.
    /// </summary>
    [Theory]
    [InlineData(3, "<sprite=5> 3")]
    [InlineData(0, "<sprite=5> 0")]
    public void TheTakeOutBalloonShowsThePackagesStillOrdered(int left, string shown) =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            TakeOutTable table = PizzaTakeOutTable();

            // The count is joined to the package picture, never formatted into it, so no count can break the text.
            table.RefreshBalloon(new Dictionary<ItemType, int> { [table.ItemType] = left }, 0);

            Assert.Equal(shown, shop.Balloons._takeOutTableOrderBalloon!.orderText.Text);
        });

    /// <summary>A standing take-out table that packs the shop's pizza.</summary>
    private static TakeOutTable PizzaTakeOutTable()
    {
        TakeOutTableArea area = StationPrefabs.TakeOutTable(
            new TakeOutPlan("takeout", new Place(0f, 0f), new Place(3f, 0f), [new(1f, 6f), new(1f, 2f)], "")
        );
        area.Owner.SetActive(true);
        TakeOutTable table = area.takeOutTable!;
        table.Owner.SetActive(true);
        // As with the kiosk, the foods are set before a kind is started; starting pizza here lets
        // the tests restore and pack straight away.
        table.InitItemType(FoodShop.Foods);
        table.FoodParentSet(ItemType.Pizza);
        return table;
    }
}
