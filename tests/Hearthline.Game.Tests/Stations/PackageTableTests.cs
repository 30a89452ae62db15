using Hearthline.Content;

namespace Hearthline.Tests.Stations;

/// <summary>The packaging table as the player uses it: drop food off, pack at the board, pick the packages up.</summary>
public sealed class PackageTableTests
{
    // The table stands at the origin; its three spots lie 1.5 behind it (-Z).
    private static readonly Vector3 DropOff = new(-CounterModels.PackingStep, 0f, -1.5f);
    private static readonly Vector3 Board = new(0f, 0f, -1.5f);
    private static readonly Vector3 Pickup = new(CounterModels.PackingStep, 0f, -1.5f);

    private static PackageTable BuiltTable()
    {
        SceneObject root = StationPrefabs.PackageTableSlot(
            new PackageTablePlan("pack1", new Place(0f, 0f), new Place(0f, 5f), ""),
            FoodLooks.StandInPackage
        );
        root.SetActive(true);
        var node = root.Require<PackageTableNode>();
        node.SetGrade(0);
        node.packageTable.InitItemType(new() { [EFoodType.Type1] = ItemType.Pizza }, ItemType.Package1);
        return node.packageTable;
    }

    [Fact]
    public void EachRestaurantsPackagingTableShowsItsOwnPackageOnTheTrayAndTheRack() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (Mesh Tray, Mesh Rack) Drawn(int stageId)
            {
                Stage stage = StageBuilder.Build(StageBuilder.PlanPath(stageId));
                PackageTable table = stage
                    .StageObjects.SelectMany(zone => zone.nodes)
                    .OfType<PackageTableNode>()
                    .First()
                    .packageTable;
                Mesh tray = table.coffeeTray!.GetInChildren<MeshRenderer>()!.Mesh!;
                SceneObject look = table.gradeObjects[0].Require<GradeObjectSetting>().typeObject[0]!;
                return (tray, look.GetInChildren<MeshRenderer>()!.Mesh!);
            }

            (Mesh pizzaTray, Mesh pizzaRack) = Drawn(0);
            (Mesh dinerTray, Mesh dinerRack) = Drawn(1);
            Assert.Same(PackageModels.OpenBox.Mesh, pizzaTray);
            Assert.NotSame(pizzaTray, dinerTray);
            Assert.NotSame(pizzaRack, dinerRack);
        });

    [Fact]
    public void FoodDroppedOffIsPackedAtTheBoardAndPickedUp() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            PackageTable table = BuiltTable();
            Player player = shop.SpawnPlayer(ItemType.Pizza, ItemType.Pizza, ItemType.Pizza, ItemType.Pizza);

            shop.StepOn(player, DropOff);
            shop.World.Run(1.5f);
            Assert.Empty(player.getItems);
            Assert.Equal(4, table.StorageIngredients[EFoodType.Type1].Count);

            // Two items to a package: four make two, and the board packs only an empty-handed player's table.
            shop.StepOn(player, Board);
            shop.World.Run(4f);
            Assert.True(table.IngrdedientsEmpty);
            Assert.Equal(2, table.StorageItems.Count);
            Assert.All(table.TempItem, Assert.Null);

            shop.StepOn(player, Pickup);
            shop.World.Run(1f);
            Assert.Equal([ItemType.Package1, ItemType.Package1], FoodShop.Kinds(player));
            Assert.Empty(table.StorageItems);
        });

    [Fact]
    public void ThePickupRunsOnceAndTakesNoMoreThanThePlayerCarries() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            PackageTable table = BuiltTable();
            Player player = shop.SpawnPlayer();
            int room = player.MaxCount;
            table.SetItemCount(room + 4);

            shop.StepOn(player, Pickup);
            // Leaving the board hands over to the pickup as well; a second run would take twice the room.
            table.isPlayerPickUpWait = true;
            table.PackagingEnd();
            shop.World.Run(2f);

            Assert.Equal(room, player.getItems.Count);
            Assert.Equal(4, table.StorageItems.Count);
        });

    [Fact]
    public void PackagesStillInTheAirCountAgainstTheRoomWhenMoreArrive() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            PackageTable table = BuiltTable();
            Player player = shop.SpawnPlayer();
            // A long hand-over paces faster than a package flies.
            shop.GameManager.SegwayCapacityDouble = 5f;
            int room = player.MaxCount;
            Assert.True(room > 6, $"room {room}");
            table.SetItemCount(room - 1);
            Assert.Equal(room - 1, table.StorageItems.Count);

            shop.StepOn(player, Pickup);
            while (table.StorageItems.Count > 0)
                shop.World.Step();
            // The pickup looks again before the last package lands; meanwhile the packer lays two more on the pile,
            // and only one of them fits.
            shop.World.Run(HandOverPace.SlowestSeconds * 0.8f);
            Assert.True(player.getItems.Count < room - 1);
            table.SetItemCount(2);
            shop.World.Run(2f);

            Assert.Equal(room, player.getItems.Count);
            Assert.Single(table.StorageItems);
        });

    /// <summary>
    /// A save counts the pile as the packages on it and those flying to it. The player takes packages off the pile
    /// while the own packer's next package closes and flies to it: that count may drop only when one leaves the pile.
    /// </summary>
    [Fact]
    public void ThePileASaveCountsDropsOnlyWhenAPackageLeavesIt() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            PackageTable table = BuiltTable();
            Player player = shop.SpawnPlayer();
            shop.GameManager.SegwayCapacityDouble = 5f;
            table.SetItemCount(4);
            table.SetIngredientCount(EFoodType.Type1, 2);
            table.workerObject!.SetActive(true);
            // The second item closes the package a packing delay after the first lies on the tray; the player steps
            // on the pickup then, so packages land on the player while the new one flies to the pile.
            while (table.packageStep == 0)
                shop.World.Step();
            shop.World.Run(table.GetDelayLevel());
            shop.StepOn(player, Pickup);

            int saved = table.StorageItems.Count + table.PackagesToPile;
            int onPile = table.StorageItems.Count;
            bool overlapped = false;
            for (int frame = 0; frame < 240; frame++)
            {
                shop.World.Step();
                int now = table.StorageItems.Count + table.PackagesToPile;
                overlapped |= table.PackagesToPile > 0 && player.getItems.Count > 0;
                if (table.StorageItems.Count >= onPile)
                    Assert.True(now >= saved, $"frame {frame}: the save would count {now} where {saved} were");
                (saved, onPile) = (now, table.StorageItems.Count);
            }
            Assert.True(overlapped, "no package landed on the player while one flew to the pile");
            Assert.Equal(5, player.getItems.Count);
        });

    [Fact]
    public void APlayerCarryingAnotherKindAtTheBottomTakesNoPackages() =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            PackageTable table = BuiltTable();
            table.SetItemCount(3);
            Player player = shop.SpawnPlayer(ItemType.Pizza);

            shop.StepOn(player, Pickup);
            shop.World.Run(1f);

            Assert.Equal([ItemType.Pizza], FoodShop.Kinds(player));
            Assert.Equal(3, table.StorageItems.Count);
        });

    /// <summary>
    /// The table stacks one kind, so its slots past the first read as that kind too: the autoplayer's reading of the
    /// room left must follow the table's own choice, or it walks to a table that is full of the kind for good.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void TheAutoplayerReadsTheRoomForAKindAsTheTableChoosesIt(int belowCap, bool takes) =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            PackageTable table = BuiltTable();
            int stock = ((IFoodStore)table).ChooseCap + belowCap;
            table.Slots.SetCount(EFoodType.Type1, stock);
            Player player = shop.SpawnPlayer(ItemType.Pizza);

            Assert.Equal(takes, Playtest.StationNeeds.TakesKind(table, ItemType.Pizza));
            shop.StepOn(player, DropOff);
            shop.World.Run(1.5f);
            Assert.Equal(takes ? stock + 1 : stock, table.StorageIngredients[EFoodType.Type1].Count);
        });
}
