using Hearthline.Content;
using Hearthline.Tests.People;

namespace Hearthline.Tests.Staff;

/// <summary>
/// The bare floor of the people's stories with the stations that staff work, each registered in zone 0 (or the zone
/// given) the way a built stage registers it. Run it isolated.
/// </summary>
internal sealed class StaffFloor : IDisposable
{
    public StaffFloor(int zoneZeroCarryLevel = 0, int zoneOneSpeedLevel = 0, int zoneOneCarryLevel = 0)
    {
        Restaurant = new Restaurant();
        Stage.WorkerDatas = [Levels(), Levels()];
        Game.ZoneWorkerMaxCountLevel = [zoneZeroCarryLevel, zoneOneCarryLevel];
        Game.ZoneWorkerMoveSpeedLevel = [0, zoneOneSpeedLevel];
    }

    public Restaurant Restaurant { get; }
    public TestWorld World => Restaurant.World;
    public GameManager Game => Restaurant.GameManager;
    public Stage Stage => Restaurant.Stage;

    public static ItemType Food => ItemType.Pizza;

    public Worker Worker(Vector3 at, int zone = 0)
    {
        SceneObject made = PeoplePrefabs.Worker();
        made.Position = at;
        Worker worker = made.Require<Worker>();
        worker.zone = zone;
        worker.thisAgent.Enabled = true;
        made.SetActive(true);
        return worker;
    }

    /// <summary>A food machine whose food point is its own position, holding a stock.</summary>
    public CoffeeMachine Machine(Vector3 at, int stock)
    {
        SceneObject station = World.Spawn("Machine", at);
        SceneObject point = station.AddChild("Food");
        CoffeeMachine machine = station.Add(new CoffeeMachine { ingredientType = Food, CoffeeTransform = point });
        for (int i = 0; i < stock; i++)
            machine.GetItem(Food);
        Game.ZoneCoffeeMachines[0].Add(machine);
        return machine;
    }

    /// <summary>A counter that sells the food from its first slot, with a stock.</summary>
    public Counter Counter(Vector3 at, int stock = 0, int zone = 0)
    {
        SceneObject station = World.Spawn("Counter", at);
        SceneObject shelf = station.AddChild("Shelf");
        Counter counter = station.Add(
            new Counter { foodParents = [shelf], customerPath = [World.Spawn("Queue", at + new Vector3(0f, 0f, 3f))] }
        );
        counter.InitItemType(new() { [EFoodType.Type1] = Food });
        counter.SetItemCount(EFoodType.Type1, stock);
        Game.ZoneCounters[zone].Add(counter);
        return counter;
    }

    /// <summary>A built packaging table that packs the food from its first slot, holding ingredients and packages.</summary>
    public PackageTable PackingTable(Vector3 at, int ingredients, int packages)
    {
        SceneObject root = StationPrefabs.PackageTableSlot(
            new PackageTablePlan("pack1", new Place(at.X, at.Z), new Place(at.X, at.Z + 5f), ""),
            FoodLooks.StandInPackage
        );
        root.SetActive(true);
        var node = root.Require<PackageTableNode>();
        node.SetGrade(0);
        PackageTable table = node.packageTable;
        table.InitItemType(new() { [EFoodType.Type1] = Food }, ItemType.Package1);
        table.SetIngredientCount(EFoodType.Type1, ingredients);
        table.SetItemCount(packages);
        Game.ZonePackageTables[0].Add(table);
        return table;
    }

    /// <summary>A drive-through window of zone 0 that sells the first package, stacked with some.</summary>
    public DriveCarCounter Window(Vector3 at, int packages)
    {
        SceneObject station = World.Spawn("Window", at);
        DriveCarCounter window = station.Add(
            new DriveCarCounter { itemType = ItemType.Package1, ItemParent = station.AddChild("Stack") }
        );
        for (int i = 0; i < packages; i++)
            window.GetItems.Add(Restaurant.Food(ItemType.Package1));
        Game.ZoneDriveCarCounters[0].Add(window);
        return window;
    }

    /// <summary>A dining table left with garbage and cups.</summary>
    public Table DirtyTable(Vector3 at, int cups, int zone = 0)
    {
        SceneObject station = World.Spawn("Table", at);
        Table table = station.Add(new Table { garbage = GarbageType.Garbage01, cupCount = cups });
        Game.ZoneTables[zone].Add(table);
        return table;
    }

    public TrashBox Bin(Vector3 at)
    {
        TrashBox bin = World.Spawn("Bin", at).Add(new TrashBox());
        Game.ZoneTrashBox[0].Add(bin);
        return bin;
    }

    /// <summary>The zone's cleaning robot at its home pose, with the stage's charge.</summary>
    public Cleaner Robot(Vector3 home, float charge)
    {
        Game.CurCleanerChargeTimer = charge;
        SceneObject made = PeoplePrefabs.Cleaner();
        made.Position = home;
        Cleaner robot = made.Require<Cleaner>();
        Stage.Cleaner.Add(robot);
        made.SetActive(true);
        return robot;
    }

    public static void Carry(Worker worker, int count, ItemType kind)
    {
        for (int i = 0; i < count; i++)
        {
            Item item = Restaurant.Food(kind);
            worker.getItems.Add(item);
            worker.GetItem(item, 0f);
        }
    }

    public void Dispose() => Restaurant.Dispose();

    private static WorkerDatas Levels() =>
        new()
        {
            WorkerData = new WorkerData { SpeedDataKey = "", CapacityDataKey = "" },
            WorkerUpgradeData = new WorkerUpgradeData
            {
                SpeedDataKey = "",
                CapacityDataKey = "",
                EmployDataKey = "",
            },
        };
}
