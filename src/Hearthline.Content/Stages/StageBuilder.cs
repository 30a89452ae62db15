using System.Globalization;

namespace Hearthline.Content;

/// <summary>
/// Turns a stage plan into a hidden stage template: the site, then each zone's things from the prefabs of their
/// owners, the player, and the flows with their ids resolved. Lists keep the plan's order, on which saves rely.
/// </summary>
public sealed partial class StageBuilder
{
    private readonly StagePlan _plan;
    private readonly string _path;
    private readonly SceneObject _root;
    private readonly Stage _stage;
    private readonly Dictionary<string, SceneObject> _things = [];
    private Site _site = null!;

    private StageBuilder(StagePlan plan, string path)
    {
        _plan = plan;
        _path = path;
        _root = new SceneObject(Path.GetFileNameWithoutExtension(Path.GetFileNameWithoutExtension(path)));
        _stage = _root.Add(new Stage());
    }

    /// <summary>The plan of a main stage, below the resources folder: numbered from 1.</summary>
    public static string PlanPath(int stageIndex) =>
        string.Create(CultureInfo.InvariantCulture, $"Stage/Stage_{stageIndex + 1:00}.plan.json");

    /// <summary>The resource path under which a main stage's template is found: numbered from 1.</summary>
    public static string TemplatePath(int stageIndex) =>
        string.Create(CultureInfo.InvariantCulture, $"Stage/Stage_{stageIndex + 1:00}");

    /// <summary>The ending that makes a template's resource path the path of its plan.</summary>
    public const string PlanSuffix = ".plan.json";

    /// <summary>
    /// The purse a template's stage spends from, read from its plan without building the stage; null when the template
    /// has no plan.
    /// </summary>
    /// <exception cref="InvalidDataException">The plan is malformed.</exception>
    public static int? MoneyIndexOf(string templatePath)
    {
        string plan = templatePath + PlanSuffix;
        return World.Current.Assets.ReadText(plan) is null ? null : PlanFile.Read<StagePlan>(plan).MoneyIndex;
    }

    private const int ZoneCount = 2;

    /// <summary>Reads a plan and builds its stage, hidden.</summary>
    /// <exception cref="InvalidDataException">The plan or its site is malformed, or names what does not exist.</exception>
    public static Stage Build(string path) => InSteps(path).RunAll().Require<Stage>();

    /// <summary>
    /// Reads a plan and gives the build of its stage as steps: the site, each zone, the staff, the districts and
    /// facilities, then the player and the flows. The first restaurant takes seconds on a slow machine, which a loading
    /// screen spreads over frames.
    /// </summary>
    /// <exception cref="InvalidDataException">The plan is malformed; its steps throw it for what they build.</exception>
    public static StepwiseBuild InSteps(string path) => new StageBuilder(PlanFile.Read<StagePlan>(path), path).Steps();

    private StepwiseBuild Steps()
    {
        if (_plan.Zones.Length != ZoneCount)
            throw Fault($"a stage has exactly {ZoneCount} zones, not {_plan.Zones.Length}");
        return new(
            [
                new("site", BuildSite),
                .. _plan.Zones.Select((plan, zone) => new BuildStep($"zone {zone + 1}", () => AddZone(plan, zone))),
                new("staff", BuildStaff),
                new(
                    "districts and facilities",
                    () =>
                    {
                        BuildDistricts();
                        BuildFacilities();
                        BuildPickups();
                    }
                ),
                new("player and flows", BuildPlayerAndFlows),
            ],
            () => _root
        );
    }

    private void BuildSite()
    {
        _site = Site.Build(PlanFile.Read<SitePlan>(_plan.Site), _root);
        _stage.navMeshSurface = _root.Get<NavSurface>();
        _stage.StructuralController = _root
            .AddChild(nameof(StructuralController))
            .Add(new StructuralController { structures = [.. _site.Structures] });

        _stage.moneyIndex = _plan.MoneyIndex;
        _stage.firstPosition = _plan.Start.Position;
        _stage.DoorDirectionType = _plan.DoorDirection;
        _stage.directionStartPosition = (_plan.DirectionStart ?? _plan.Start).Position;
        ApplyTuning(_plan.Tuning);
        _stage.deliveryCustomerDestination = new SceneObject?[_plan.Zones.Length];
    }

    private void AddZone(ZonePlan plan, int zone)
    {
        _stage.StageObjects.Add(BuildZone(plan, zone));
        BuildSoundAreas(plan, (Zone)zone);
        // Every zone has its worker list, empty until the zone has hirable workers.
        _stage.ZoneWorkers.Add(new StageWorker { workers = [.. plan.Workers.Select(home => BuildWorker(home, zone))] });
        AddStaffData(plan.Staff, zone);
        AddCleaner(plan.Cleaners, zone);
    }

    private void BuildStaff()
    {
        _stage.ProductWorkers = [.. ProductWorkerHomes(_plan.Zones[0].Workers).Select(home => BuildWorker(home, 0))];
        _stage.WorkerSkins =
        [
            .. _stage.ZoneWorkers.SelectMany(zone => zone.workers).Concat(_stage.ProductWorkers).SelectMany(SkinsOf),
        ];
        BuildSkinWorker();
        _stage.playerUpgradeAreaOpenAreas = [.. _plan.PlayerOffices.Select(BuildPlayerOffice)];
        if (_plan.PlayerUpgrade is { } prices)
        {
            _stage.PlayerUpgradeData = new PlayerUpgradeData
            {
                SpeedDataKey = prices.SpeedCost,
                CapacityDataKey = prices.CapacityCost,
                PriceUpDataKey = prices.PriceCost,
            };
        }
    }

    private void BuildPlayerAndFlows()
    {
        SceneObject player = Add(PeoplePrefabs.Player());
        _plan.Start.Put(player);
        _stage.Player = player.Require<Player>();

        _stage.StageFlows = [.. _plan.Flows.Select(BuildFlow)];
    }

    private void ApplyTuning(StageTuning tuning)
    {
        _stage.customerSpawnTime = tuning.CustomerSpawnTime;
        _stage.maxCustomerCount = tuning.MaxCustomerCount;
        _stage.customerVIPRate = tuning.CustomerVIPRate;
        _stage.orderCountPerTable = tuning.OrderCountPerTable;
        _stage.orderCountPerTableCount = tuning.OrderCountPerTableCount;
        _stage.phoneOrderMenuCount = tuning.PhoneOrderMenuCount;
        _stage.carSpawnTime = tuning.CarSpawnTime;
        _stage.maxCarCount = tuning.MaxCarCount;
        _stage.driveCarVIPRate = tuning.DriveCarVIPRate;
        _stage.kioskCustomerSpawnTime = tuning.KioskCustomerSpawnTime;
        _stage.maxKioskCustomerCount = tuning.MaxKioskCustomerCount;
        _stage.takeOutTableCustomerSpawnTime = tuning.TakeOutTableCustomerSpawnTime;
        _stage.maxTakeOutTableCustomerCount = tuning.MaxTakeOutTableCustomerCount;
        _stage.parkingCustomerSpawnTime = tuning.ParkingCustomerSpawnTime;
        // Every kind that the pools make comes; the event's cars are the event stage's own.
        _stage.customerType = [CustomerType.Customer];
        _stage.customerVIPType = [.. KindsBelow(CustomerVIPType.Total)];
        _stage.driveCarType = [.. KindsBelow(CarType.EventCar01)];
        _stage.driveCarVIPType = [.. KindsBelow(CarVIPType.Total)];
    }

    private static IEnumerable<T> KindsBelow<T>(T end)
        where T : struct, Enum => Enum.GetValues<T>().Where(kind => Comparer<T>.Default.Compare(kind, end) < 0);

    private StageObjects BuildZone(ZonePlan zone, int zoneIndex)
    {
        // The zone's own piles come first, the starter pile foremost; the counters' piles follow.
        List<MoneyArea> piles = [];
        foreach (PilePlan plan in zone.Piles)
        {
            var pile = Place(plan, AreaPrefabs.CashPile(plan)).Require<MoneyArea>();
            if (plan.MoneyCount > 0)
                _stage.StartingPiles.Add((pile, plan.MoneyCount));
            piles.Add(pile);
        }

        List<DoorCreateArea> doors =
        [
            .. zone.Doors.Select(door => Place(door, AreaPrefabs.Door(door)).Require<DoorCreateArea>()),
        ];
        List<Node> nodes = [.. zone.Machines.Select(machine => Place(machine, Machine(machine)).Require<Node>())];
        foreach (CounterPlan plan in zone.Counters)
            AddSlot(plan, StationPrefabs.CounterSlot(plan), (CounterNode node) => node.counter.moneyArea);
        IReadOnlyList<StationLook[]> tableLooks = TableLooks.ByGrade(_plan.StageId);
        List<TableArea> tables =
        [
            .. zone.Tables.Select(table => Place(table, StationPrefabs.Table(table, tableLooks)).Require<TableArea>()),
        ];
        // The camera's glance after the opening: a new restaurant is furnished first.
        foreach (DoorCreateArea door in doors)
            door._targetTransform ??= tables.FirstOrDefault()?.Owner;
        TrashBox[] bins = [.. zone.Bins.Select(bin => Place(bin, StationPrefabs.TrashBox(bin)).Require<TrashBox>())];
        List<HRUpgradeAreaOpenArea> offices = [.. zone.Offices.Select(office => BuildOffice(office, zoneIndex))];
        foreach (PackageTablePlan plan in zone.PackageTables)
        {
            PackageLook package = FoodLooks.DrawnPackage(Helper.GetZonePackageType(_plan.StageId, zoneIndex));
            nodes.Add(Place(plan, StationPrefabs.PackageTableSlot(plan, package)).Require<PackageTableNode>());
        }
        // A window's pile joins the zone's piles after the counters'.
        foreach (WindowPlan plan in zone.Windows)
            AddSlot(
                plan,
                StationPrefabs.WindowSlot(plan),
                (DriveCarCounterNode node) => node.driveCarCounter.moneyArea
            );
        List<GoodsTableCreateArea> goods =
        [
            .. zone.GoodsTables.Select(table => PlaceFacility(table, StationPrefabs.GoodsTable(table))),
        ];
        List<ExpandStageArea> expansions = [.. zone.Expansions.Select(BuildExpansion)];
        _stage.deliveryCustomerDestination[zoneIndex] = zone.DeliverySpot is { } spot
            ? Add(Named($"DeliverySpot{zoneIndex}", spot))
            : null;

        return new StageObjects
        {
            moneyAreas = [.. piles],
            nodes = nodes,
            tableAreas = tables,
            doorCreateAreas = doors,
            trashBoxs = bins,
            hrUpgradeAreaOpenAreas = offices,
            goodsTableCreateAreas = goods,
            expandStageAreas = expansions,
        };

        // A slot with a cash pile of its own: the pile joins the zone's piles in plan order.
        void AddSlot<T>(IPlanned plan, SceneObject tree, Func<T, MoneyArea?> pileOf)
            where T : Node
        {
            T node = Place(plan, tree).Require<T>();
            nodes.Add(node);
            if (pileOf(node) is { } pile)
                piles.Add(pile);
        }
    }

    /// <summary>
    /// The zone that opens the other zone, and the site room it opens. It waits hidden for the flow step that shows
    /// it, as a district does.
    /// </summary>
    private ExpandStageArea BuildExpansion(ExpansionPlan plan)
    {
        ExpandStageArea zone = FacilityPrefabs.Expansion(plan, RoomOf(plan, plan.Room, "expansion"));
        Hide(Place(plan, RootOf(zone)));
        return zone;
    }

    /// <summary>
    /// The facilities that serve the whole stage, each built by its own pay zone: the kiosk, the take-out table, the
    /// rest rooms, the drink stations, the car park and the skin room.
    /// </summary>
    private void BuildFacilities()
    {
        if (_plan.Kiosk is { } kiosk)
            _stage.kioskArea = PlaceFacility(kiosk, StationPrefabs.Kiosk(kiosk));
        if (_plan.TakeOut is { } takeOut)
            _stage.takeOutTableArea = PlaceFacility(takeOut, StationPrefabs.TakeOutTable(takeOut));
        _stage.restRoomArea = [.. _plan.RestRooms.Select(room => PlaceFacility(room, FacilityPrefabs.RestRoom(room)))];
        _stage.selfServiceArea =
        [
            .. _plan.DrinkStations.Select(drinks => PlaceFacility(drinks, FacilityPrefabs.DrinkStation(drinks))),
        ];
        if (_plan.Parking is { } parking)
            _stage.parkingArea = PlaceFacility(parking, FacilityPrefabs.Parking(parking));
        if (_plan.SkinRoom is { } skinRoom)
            _stage.skinRoomArea = PlaceFacility(skinRoom, SkinRoomPrefabs.SkinRoom(skinRoom));
    }

    /// <summary>
    /// The rewarded pickups, hidden for the floor cycles to show. Each kind has two lists of records: the plain list
    /// holds the base floor, then one record per ordinary district; the special list one per special district. Every
    /// record stands even when empty, so a district's place in the lists is its place in the plan.
    /// </summary>
    private void BuildPickups()
    {
        PickupsPlan pickups = _plan.Pickups;
        (MoneyBoostArea[][] money, MoneyBoostArea[][] moneySpecial) = Sorted(pickups.Money, PickupPrefabs.Money);
        _stage.moneyADBoostAreas = [.. money.Select(areas => new MoneyBoostAreas(areas))];
        _stage.moneyADBoostAreasSD = [.. moneySpecial.Select(areas => new MoneyBoostAreas(areas))];
        (BoostArea[][] speed, BoostArea[][] speedSpecial) = Sorted<BoostArea>(pickups.Speed, PickupPrefabs.Speed);
        _stage.playerSpeedADBoostAreas = [.. speed.Select(areas => new BoostAreas(areas))];
        _stage.playerSpeedADBoostAreasSD = [.. speedSpecial.Select(areas => new BoostAreas(areas))];
        (BoostArea[][] capacity, BoostArea[][] capacitySpecial) = Sorted(pickups.Capacity, PickupPrefabs.Capacity);
        _stage.playerCapacityADBoostAreas = [.. capacity.Select(areas => new BoostAreas(areas))];
        _stage.playerCapacityADBoostAreasSD = [.. capacitySpecial.Select(areas => new BoostAreas(areas))];
        (BrightDataArea[][] data, BrightDataArea[][] dataSpecial) = Sorted(
            pickups.DataSharing,
            PickupPrefabs.DataSharing
        );
        _stage.brightDatatAreas = [.. data.Select(areas => new BrightDataAreas(areas))];
        _stage.brightDatatAreasSD = [.. dataSpecial.Select(areas => new BrightDataAreas(areas))];
    }

    /// <summary>Builds one kind's pickups into its plain and special records, by the district each names.</summary>
    private (T[][] Plain, T[][] Special) Sorted<T>(PickupPlan[] plans, Func<PickupPlan, T> build)
        where T : Area
    {
        string[] ordinary = [.. _plan.Districts.Where(district => !district.Special).Select(district => district.Id)];
        string[] special = [.. _plan.Districts.Where(district => district.Special).Select(district => district.Id)];
        List<T>[] plain = [.. Enumerable.Range(0, ordinary.Length + 1).Select(_ => new List<T>())];
        List<T>[] specials = [.. Enumerable.Range(0, special.Length).Select(_ => new List<T>())];
        foreach (PickupPlan plan in plans)
        {
            T pickup = build(plan);
            Hide(Place(plan, RootOf(pickup)));
            if (plan.District is not { } district)
                plain[0].Add(pickup);
            else if (Array.IndexOf(ordinary, district) is >= 0 and int index)
                plain[index + 1].Add(pickup);
            else if (Array.IndexOf(special, district) is >= 0 and int specialIndex)
                specials[specialIndex].Add(pickup);
            else
                throw Fault($"the pickup \"{plan.Id}\" stands in the district \"{district}\", which the plan lacks");
        }
        return ([.. plain.Select(areas => areas.ToArray())], [.. specials.Select(areas => areas.ToArray())]);
    }

    private T PlaceFacility<T>(IPlanned plan, T zone)
        where T : Area
    {
        Place(plan, RootOf(zone));
        return zone;
    }

    /// <summary>The top of the new tree that a prefab returned one of the components of.</summary>
    private static SceneObject RootOf(Component part)
    {
        SceneObject root = part.Owner;
        while (root.Parent is { } parent)
            root = parent;
        return root;
    }

    private static SceneObject Named(string name, Place at)
    {
        var spot = new SceneObject(name);
        at.Put(spot);
        return spot;
    }

    /// <summary>A hiring office's opening zone, hidden until the stage opens its office.</summary>
    private HRUpgradeAreaOpenArea BuildOffice(OfficePlan plan, int zone)
    {
        SceneObject tree = Hide(Place(plan, AreaPrefabs.HiringOffice(plan)));
        PadOf<HRUpgradeArea>(plan, tree).Zone = zone;
        return tree.Require<HRUpgradeAreaOpenArea>();
    }

    /// <summary>The player office's opening zone, hidden until the stage opens its office.</summary>
    private PlayerUpgradeAreaOpenArea BuildPlayerOffice(PlayerOfficePlan plan)
    {
        SceneObject tree = Hide(Place(plan, AreaPrefabs.PlayerOffice(plan)));
        PadOf<PlayerUpgradeArea>(plan, tree);
        return tree.Require<PlayerUpgradeAreaOpenArea>();
    }

    private T PadOf<T>(IPlanned plan, SceneObject tree)
        where T : Component =>
        tree.GetInChildren<T>() ?? throw Fault($"the office \"{plan.Id}\" has no {typeof(T).Name} pad");

    /// <summary>
    /// The districts with the rooms they open, ordinary and special apart. Their zones wait hidden for the flow step
    /// that shows them: each is a goal of the camera's tour, which a zone standing from the start would lengthen.
    /// </summary>
    private void BuildDistricts()
    {
        if (_plan.Districts.Length == 0)
            return;
        List<DistrictArea> ordinary = [];
        List<DistrictArea> special = [];
        foreach (DistrictPlan plan in _plan.Districts)
        {
            SceneObject room = RoomOf(plan, plan.Room, "district");
            var district = Hide(Place(plan, AreaPrefabs.District(plan, room))).Require<DistrictArea>();
            (plan.Special ? special : ordinary).Add(district);
        }
        _stage.DistrictController = _root
            .AddChild(nameof(DistrictController))
            .Add(new DistrictController { districtAreas = [.. ordinary], specialDistrictAreas = [.. special] });
    }

    private SceneObject RoomOf(IPlanned plan, string room, string kind)
    {
        try
        {
            return _site.Room(room);
        }
        catch (InvalidDataException missing)
        {
            throw Fault($"the {kind} \"{plan.Id}\" opens a room the site lacks ({missing.Message})");
        }
    }

    private void BuildSoundAreas(ZonePlan zone, Zone which)
    {
        foreach (SoundAreaPlan room in zone.Ambience)
            Place(room, SoundAreaPrefabs.Ambience(room, which));
        foreach (SoundAreaPlan floor in zone.Music)
            Place(floor, SoundAreaPrefabs.Music(floor, which));
    }

    private SceneObject Place(IPlanned thing, SceneObject tree)
    {
        if (!_things.TryAdd(thing.Id, tree))
            throw Fault($"the id \"{thing.Id}\" is used twice");
        return Add(tree);
    }

    /// <summary>Puts a thing under the stage, shown: the stage itself is hidden, so no hook runs yet. What the thing
    /// builds stays hidden inside it, and the flows decide which of its zones show.</summary>
    private SceneObject Add(SceneObject tree)
    {
        tree.SetParent(_root, keepWorldPose: true);
        tree.SetActive(true);
        return tree;
    }

    /// <summary>Hides what the stage shows later: an office when it opens, a worker when hired, the robot as a reward.</summary>
    private static SceneObject Hide(SceneObject tree)
    {
        tree.SetActive(false);
        return tree;
    }

    private InvalidDataException Fault(string problem) => new($"{_path}: {problem}.");

    /// <summary>A machine's slot, making the food of its place among the zone's foods.</summary>
    private static SceneObject Machine(MachinePlan plan)
    {
        SceneObject slot = StationPrefabs.MachineSlot(plan);
        slot.GetInChildren<CoffeeMachine>()!.foodSlot = plan.Slot;
        return slot;
    }
}
