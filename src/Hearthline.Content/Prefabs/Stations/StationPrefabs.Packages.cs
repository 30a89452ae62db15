namespace Hearthline.Content;

// The stations of the package trade: the packaging table and the drive-through window.
public static partial class StationPrefabs
{
    /// <summary>The width of each of the packaging table's three spots: drop-off, board and pickup.</summary>
    private const float PackingSpotWidth = 1.1f;

    /// <summary>The window's two spots, side by side behind it.</summary>
    private const float WindowSpotWidth = 1.4f;

    /// <summary>The tray's four places, a square on the open box's floor.</summary>
    private const float TrayPlace = 0.17f;

    private const float TrayFloor = 0.02f;

    /// <summary>
    /// A packaging table's slot: the root carries its <see cref="PackageTableNode"/>. Seen from the kitchen side (-Z)
    /// the food is dropped on the left, packed on the tray in the middle and taken from the pile on the right. The
    /// tray and the rack show the package the table packs.
    /// </summary>
    public static SceneObject PackageTableSlot(PackageTablePlan plan, PackageLook package)
    {
        (SceneObject root, SceneObject station) = Slot(plan.Id, plan.At, "PackageTable");
        var obstacle = station.Add(
            new NavObstacle { Size = new Vector3(CounterModels.Width, 1f, CounterModels.Depth) }
        );
        float worktop = CounterModels.Top + 2 * Joinery.Film;
        // An ingredient stack a food, the first on the drop-off mat and each further one a mat further out.
        SceneObject[] stocks = Shelves(
            station,
            new Vector3(-CounterModels.PackingStep, worktop, -0.1f),
            CounterModels.PackingStepLength
        );
        SceneObject pile = station.AddChild("Pile", new Vector3(CounterModels.PackingStep, worktop, -0.1f));
        SceneObject tray = station.AddChild(new SceneObject("Tray"), active: false);
        tray.LocalPosition = new Vector3(0f, worktop, -0.1f);
        tray.AddModel(package.Open ?? PackageModels.Carton, castsShadow: false);
        SceneObject places = tray.AddChild("Places");
        for (int i = 0; i < PackageItem.PACKAGING_MAX_STEP; i++)
        {
            float x = i % 2 == 0 ? -TrayPlace : TrayPlace;
            float z = i < 2 ? -TrayPlace : TrayPlace;
            places.AddChild($"Place{i}", new Vector3(x, TrayFloor, z));
        }
        SceneObject full = StationSigns.Full(station, new Vector3(CounterModels.PackingStep, FullSignHeight, -0.1f));
        StationSigns.Board board = StationSigns.SellBoard(station, new Vector3(0f, 0f, -KitchenSide));
        var packer = new Person(Outfits.Cashier, PersonControllers.Staff) { Name = "Packer" };
        station.AddChild(packer, active: false);
        packer.LocalPosition = new Vector3(0f, 0f, -CounterSideStep);
        station.Add(Zone(new Vector3(PackingSpotWidth, 1f, StationZoneDepth), new Vector3(0f, 0.5f, -KitchenSide)));
        (SceneObject[] grades, GradeModelStep[] bodies) = SteppedGrades(
            station,
            (look, step) => CounterModels.PackagingTableStep((look, package, step))
        );
        var table = station.Add(
            new PackageTable
            {
                sellBoard = board.Spot,
                sellBoardOn = board.Lit,
                gradeObjects = grades,
                gradeObjectThumbnails = Thumbnails(
                    $"packaging.{package.Item}",
                    look => CounterModels.PackagingTableOf((look, package))
                ),
                workerObject = packer,
                foodParents = stocks,
                itemsTransform = pile,
                coffeeTray = tray,
                coffeeTrayTransform = places,
                maxItemObject = full,
            }
        );
        SceneObject storage = Spot(station, "Storage", -CounterModels.PackingStep, PackingSpotWidth);
        storage.Add(new PackageTableStorage { _packageTable = table });
        table.appearanceChanger = station.Add(
            Growing(bodies, stocks, storage.Require<BoxTrigger>(), obstacle, CounterModels.PackingStepLength)
        );
        Spot(station, "Pickup", CounterModels.PackingStep, PackingSpotWidth, pickUp: true)
            .Add(new PackageTablePickup { _packageTable = table });
        var node = root.Add(
            new PackageTableNode
            {
                packageTable = table,
                packageTableData = new PackageTableData
                {
                    UpgradableObjectDataKey = plan.Data,
                    EmploySprites = new UpgradeSprite(Icons.Worker, Icons.Upgrade),
                    UpgradeSprites = new UpgradeSprite(Icons.Speed, Icons.Capacity),
                },
            }
        );
        return Zones(
            root,
            node,
            Icons.Package,
            plan.Upgrade,
            plan.Restyle,
            EUpgradeObjectView.PACKAGETABLE,
            plan.AdFace
        );
    }

    /// <summary>
    /// A drive-through window's slot: the root carries its <see cref="DriveCarCounterNode"/>; the window has its cash
    /// pile and the lane its cars drive, laid from the plan. Cars stop on its +Z side; the player works on its -Z side.
    /// </summary>
    public static SceneObject WindowSlot(WindowPlan plan)
    {
        (SceneObject root, SceneObject station) = Slot(plan.Id, plan.At, "Window");
        station.Add(new NavObstacle { Size = new Vector3(CounterModels.WindowWidth, 1f, CounterModels.Depth) });
        SceneObject stock = station.AddChild(
            "Stock",
            new Vector3(CounterModels.WindowStockX, CounterModels.Top + 2 * Joinery.Film, -0.05f)
        );
        StationSigns.Board board = StationSigns.SellBoard(
            station,
            new Vector3(CounterModels.WindowTillX, 0f, -KitchenSide)
        );
        var cashier = new Person(Outfits.Cashier, PersonControllers.Staff) { Name = "Cashier" };
        station.AddChild(cashier, active: false);
        cashier.LocalPosition = new Vector3(CounterModels.WindowTillX, 0f, -CounterSideStep);
        station.Add(
            Zone(
                new Vector3(WindowSpotWidth, 1f, StationZoneDepth),
                new Vector3(CounterModels.WindowTillX, 0.5f, -KitchenSide)
            )
        );
        var window = station.Add(
            new DriveCarCounter
            {
                sellBoard = board.Spot,
                sellBoardOn = board.Lit,
                gradeObjects = Grades(station, look => CounterModels.Window(look)),
                gradeObjectThumbnails = Thumbnails("window", look => CounterModels.Window(look)),
                ItemParent = stock,
                workerObject = cashier,
                driveInPath = Path(root, "DriveIn", plan.DriveIn),
                driveOutPath = Path(root, "DriveOut", plan.DriveOut),
            }
        );
        Spot(station, "Storage", CounterModels.WindowStockX, WindowSpotWidth)
            .Add(new DriveCarCounterStorage { _criveCarCounter = window });
        var node = root.Add(
            new DriveCarCounterNode
            {
                driveCarCounter = window,
                driveCarCounterData = new DriveCarCounterData
                {
                    UpgradableObjectDataKey = plan.Data,
                    EmploySprites = new UpgradeSprite(Icons.Cashier, Icons.Upgrade),
                    UpgradeSprites = new UpgradeSprite(Icons.Speed, Icons.Price),
                },
            }
        );
        Zones(
            root,
            node,
            Icons.DriveThrough,
            plan.Upgrade,
            plan.Restyle,
            EUpgradeObjectView.DRIVETHUCOUNTER,
            plan.AdFace
        );
        window.moneyArea = Pile(root, plan.Id, plan.Pile);
        return root;
    }

    /// <summary>
    /// A spot the player stands on behind a station, at a place along it, painted with an arrow: towards the station
    /// where things are put down, away from it where they are picked up.
    /// </summary>
    private static SceneObject Spot(SceneObject station, string name, float x, float width, bool pickUp = false)
    {
        SceneObject spot = station.AddChild(name, new Vector3(x, 0f, -KitchenSide));
        spot.Add(Zone(new Vector3(width, 1f, StationZoneDepth), new Vector3(0f, 0.5f, 0f)));
        PaintMark(spot, pickUp);
        return spot;
    }

    /// <summary>Way points laid from plan places, under a holder of the root, each turned as its place says.</summary>
    private static SceneObject[] Path(SceneObject root, string name, Place[] places)
    {
        SceneObject holder = root.AddChild(name);
        return
        [
            .. places.Select(
                (place, index) =>
                {
                    SceneObject point = holder.AddChild($"Point{index}");
                    point.Position = place.Position;
                    point.Euler = new Vector3(0f, place.Yaw, 0f);
                    return point;
                }
            ),
        ];
    }

    /// <summary>A station's cash pile at its plan place, under the station's root.</summary>
    private static MoneyArea Pile(SceneObject root, string id, Place at)
    {
        MoneyArea pile = AreaPrefabs.CashPile(new PilePlan($"{id}.pile", at)).Require<MoneyArea>();
        pile.Owner.SetParent(root, keepWorldPose: true);
        return pile;
    }
}
