using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// One restaurant: the root of a stage template. It holds what the plan authored (player, zones, flows, spawn tuning,
/// purse) and what it builds from its table row when bound (the zones' food maps, packages and order lines).
/// Every per-zone list has two entries, zone 0 first.
/// </summary>
public sealed partial class Stage : Component
{
    /// <summary>The camera's yaw before the stage has made any progress.</summary>
    public const int MAIN_CAMERA_ANGLE = 45;

    private const int ZoneCount = 2;
    private const float StructureFocusSize = 8f;
    private const float StructureFocusGo = 0.3f;
    private const float StructureFocusHold = 1.25f;
    private const float StructureFocusBack = 0.3f;
    private const float SkinFocusSize = 5.5f;
    private const float SkinFocusGo = 0.3f;
    private const float SkinFocusHold = 0.7f;
    private const float SkinFocusBack = 0.3f;
    private static readonly Vector3 StructureFocusOffset = new(0f, 0.5f, 0f);
    private static readonly Vector3 SkinFocusOffset = new(0f, 0.5f, 0f);

    private readonly List<ZoneFoodType> _foodTypes = new(2);
    private readonly List<StageItem> _customerCoffeeOrder = new(2);
    private readonly List<StageItem> _driveCarCoffeeOrder = new(2);
    private readonly List<StageMachines> _stageMachineList = new(2);

    /// <summary>The stage's table row, once bound.</summary>
    public StageData? StageData { get; private set; }

    /// <summary>The purse this stage earns into and spends from; stages may share one. Also its music track.</summary>
    public int moneyIndex { get; set; }

    public PlayerUpgradeData? PlayerUpgradeData { get; set; }
    public PlayerData? PlayerData { get; set; }
    public List<WorkerDatas> WorkerDatas { get; set; } = new(2);
    public Player Player { get; set; } = null!;

    /// <summary>Where the player starts, in the stage's space; also where a lost player is put back.</summary>
    public Vector3 firstPosition { get; set; }

    public Vector3 directionStartPosition { get; set; }
    public DoorDirection DoorDirectionType { get; set; }

    /// <summary>The pay zones choose their slide layout by it.</summary>
    public bool isZeroRotation { get; set; } = true;

    public StageFlow[] StageFlows { get; set; } = [];
    public List<StageProgress> StageProgresses { get; set; } = new(2);

    // Spawn and order tuning, read by the spawners and the orders.
    public int orderCountPerTable { get; set; } = 1;
    public int orderCountPerTableCount { get; set; } = 2;

    /// <summary>The base size of this restaurant's phone orders; the phone order manager takes it with the stage.</summary>
    public int phoneOrderMenuCount { get; set; } = (int)PhoneOrderManager.DefaultMenuCount;
    public int AdMoneyValue { get; set; } = 100;
    public float customerSpawnTime { get; set; } = 5f;
    public int maxCustomerCount { get; set; } = 5;
    public List<CustomerType> customerType { get; set; } = [];
    public List<CustomerVIPType> customerVIPType { get; set; } = [];
    public float customerVIPRate { get; set; }
    public SceneObject?[] deliveryCustomerDestination { get; set; } = [];
    public float carSpawnTime { get; set; } = 5f;
    public int maxCarCount { get; set; } = 5;
    public List<CarType> driveCarType { get; set; } = [];
    public List<CarVIPType> driveCarVIPType { get; set; } = [];
    public float driveCarVIPRate { get; set; }
    public float kioskCustomerSpawnTime { get; set; } = 5f;
    public int maxKioskCustomerCount { get; set; } = 1;
    public float takeOutTableCustomerSpawnTime { get; set; } = 2f;
    public int maxTakeOutTableCustomerCount { get; set; } = 5;
    public float parkingCustomerSpawnTime { get; set; } = 15f;

    // Workers of the template, switched on and off rather than created.
    public List<StageWorker> ZoneWorkers { get; set; } = new(2);
    public List<Worker> DecorationWorkers { get; set; } = [];
    public List<Worker> SkinWorkers { get; set; } = [];
    public List<Worker> ProductWorkers { get; set; } = [];
    public List<WorkerSkin> WorkerSkins { get; set; } = [];
    public List<Worker> workers { get; set; } = [];

    // The zones' objects and the stage-wide facilities.
    public List<StageObjects> StageObjects { get; set; } = new(2);
    public PlayerUpgradeAreaOpenArea[] playerUpgradeAreaOpenAreas { get; set; } = [];
    public RestRoomArea[] restRoomArea { get; set; } = [];
    public SelfServiceArea[] selfServiceArea { get; set; } = [];
    public ParkingArea? parkingArea { get; set; }
    public KioskArea? kioskArea { get; set; }
    public TakeOutTableArea? takeOutTableArea { get; set; }
    public SkinRoomArea? skinRoomArea { get; set; }
    public List<Cleaner> Cleaner { get; set; } = new(2);

    // Floor pickups by district: entry 0 is the base floor, entry i district i - 1; "SD" arrays by special district.
    public MoneyBoostAreas[] moneyADBoostAreas { get; set; } = [];
    public MoneyBoostAreas[] moneyADBoostAreasSD { get; set; } = [];
    public BoostAreas[] playerSpeedADBoostAreas { get; set; } = [];
    public BoostAreas[] playerSpeedADBoostAreasSD { get; set; } = [];
    public BoostAreas[] playerCapacityADBoostAreas { get; set; } = [];
    public BoostAreas[] playerCapacityADBoostAreasSD { get; set; } = [];
    public BrightDataAreas[] brightDatatAreas { get; set; } = [];
    public BrightDataAreas[] brightDatatAreasSD { get; set; } = [];

    public NavSurface? navMeshSurface { get; set; }
    public DistrictController? DistrictController { get; set; }
    public StructuralController? StructuralController { get; set; }

    public IReadOnlyList<ZoneFoodType> FoodTypes => _foodTypes;
    public IReadOnlyList<StageItem> CustomerCoffeeOrder => _customerCoffeeOrder;
    public IReadOnlyList<StageItem> DriveCarCoffeeOrder => _driveCarCoffeeOrder;

    /// <summary>The last angle set by <see cref="CameraAngleSet"/>.</summary>
    public int CameraAngle { get; private set; } = MAIN_CAMERA_ANGLE;

    /// <summary>The slot that a zone maps to an item, zone 0 before zone 1 at each slot; None when neither does.</summary>
    public EFoodType GetEFoodType(ItemType itemType)
    {
        // Asked by the stations every frame, so it walks the zones by hand rather than through a capturing lambda.
        for (var slot = EFoodType.Type1; slot <= EFoodType.Type6; slot++)
        {
            foreach (ZoneFoodType zone in _foodTypes)
            {
                if (zone._foodTypes.TryGetValue(slot, out ItemType item) && item == itemType)
                    return slot;
            }
        }
        return EFoodType.None;
    }

    public EFoodTypeFlag GetEFoodTypeFlag(ItemType itemType) =>
        GetEFoodType(itemType) is var slot and not EFoodType.None
            ? (EFoodTypeFlag)(1 << (int)slot)
            : EFoodTypeFlag.None;

    /// <summary>The item of a slot, zone 0's first; Total when neither zone has it.</summary>
    public ItemType GetItemType(EFoodType foodType)
    {
        foreach (ZoneFoodType zone in _foodTypes)
        {
            if (zone._foodTypes.TryGetValue(foodType, out ItemType item))
                return item;
        }
        return ItemType.Total;
    }

    /// <summary>The slots of every shown food machine of both zones.</summary>
    public EFoodTypeFlag GetActiveMachineTypes()
    {
        if (_stageMachineList.All(zone => zone.MachineList is null))
        {
            Log.Error("_machineList is null");
            return EFoodTypeFlag.None;
        }
        EFoodTypeFlag active = EFoodTypeFlag.None;
        foreach (StageMachines zone in _stageMachineList)
        {
            foreach (CoffeeMachine machine in zone.MachineList ?? [])
            {
                if (machine.Owner.ActiveInHierarchy)
                    active |= GetEFoodTypeFlag(machine.ingredientType);
            }
        }
        return active;
    }

    /// <summary>How many items a worker of the zone carries: its level's entry, boosted, rounded up, plus the skin's.</summary>
    public int WorkerMaxCount(int zoneIndex)
    {
        GameManager game = Singletons.gameManager;
        float value = WorkerDatas.ElementAtOrDefault(zoneIndex)?.WorkerData is { MaxCount.Length: > 0 } data
            ? LevelTables.At(
                data,
                data.MaxCount,
                data.TempMaxCount,
                game.ZoneWorkerMaxCountLevel[zoneIndex],
                "Worker MaxCount {0}이므로 기본값으로 적용",
                static (levels, at) => levels.SetTempMaxData(at)
            )
            : 1f;
        float skin = Singletons.skinManager?.ApplySkinStats(ESkinAbilityType.StaffCapUp) ?? 0f;
        return MyMath.Math.CeilToInt(value * game.CurWorkerCapacityBoost) + (int)skin;
    }

    public int WorkerMaxCount(Zone zone) => WorkerMaxCount((int)zone);

    /// <summary>The walking speed of the zone's workers: its level's entry, boosted, plus the skin's.</summary>
    public float WorkerMoveSpeed(int zoneIndex)
    {
        GameManager game = Singletons.gameManager;
        float value = WorkerDatas.ElementAtOrDefault(zoneIndex)?.WorkerData is { MoveSpeed.Length: > 0 } data
            ? LevelTables.At(
                data,
                data.MoveSpeed,
                data.TempMoveSpeed,
                game.ZoneWorkerMoveSpeedLevel[zoneIndex],
                "Worker MoveSpeed {0}이므로 기본값으로 적용",
                static (levels, at) => levels.SetTempSpeedData(at)
            )
            : 1f;
        float skin = Singletons.skinManager?.ApplySkinStats(ESkinAbilityType.StaffSpeedUp) ?? 0f;
        return value * game.CurWorkerMoveSpeedBoost + skin;
    }

    public float WorkerMoveSpeed(Zone zone) => WorkerMoveSpeed((int)zone);

    /// <summary>Sets the camera's yaw: the row's angle once the stage has progressed, 45 before.</summary>
    public void CameraAngleSet()
    {
        GameManager game = Singletons.gameManager;
        bool progressed = game.ZoneProgressIndex[0] != 0 || game.StageFlowIndex is [not 0, ..];
        CameraAngle = progressed && StageData is { } row ? row.camera_angle : MAIN_CAMERA_ANGLE;
        Singletons.followCamera?.Set(CameraAngle);
    }

    /// <summary>
    /// A star-level reward: every worker takes the look of level. The camera first goes to the nearest worker and the
    /// looks change as it arrives; re-applied at load, they change at once. With no worker at work nothing changes.
    /// </summary>
    public void ChangeWorkerSkin(int level, bool isLoadReward)
    {
        if (SelectWorker() is not { } worker)
            return;
        if (isLoadReward)
        {
            ChangeSkins(level);
            return;
        }
        Singletons.followCamera?.Focus(
            worker.Owner,
            SkinFocusOffset,
            true,
            SkinFocusSize,
            SkinFocusGo,
            SkinFocusHold,
            SkinFocusBack,
            focusAction: () => ChangeSkins(level)
        );
    }

    private void ChangeSkins(int level)
    {
        foreach (WorkerSkin skin in WorkerSkins)
            skin.Change(level);
    }

    /// <summary>The shown worker nearest the player: zone 0's, zone 1's, decoration, then skin workers; the first
    /// met wins a tie. Null when none is shown.</summary>
    public Worker? SelectWorker()
    {
        Vector3 player = Player.Owner.Position;
        Worker? nearest = null;
        float best = float.PositiveInfinity;
        IEnumerable<Worker> candidates = ZoneWorkers
            .SelectMany(zone => zone.workers)
            .Concat(DecorationWorkers)
            .Concat(SkinWorkers);
        foreach (Worker worker in candidates)
        {
            if (!worker.Owner.ActiveInHierarchy)
                continue;
            float distance = Vector3.DistanceSquared(worker.Owner.Position, player);
            if (distance < best)
            {
                best = distance;
                nearest = worker;
            }
        }
        return nearest;
    }

    /// <summary>A star-level reward: the camera goes to look, and the structure appears as it arrives.</summary>
    public void OpenStructure(int index, bool isLoadReward)
    {
        if (StructuralController is not { } structures)
            return;
        if (isLoadReward)
        {
            structures.Open(index, true);
            return;
        }
        if (structures.GetTransform(index) is not { } target || Singletons.followCamera is not { } camera)
            return;
        camera.Focus(
            target,
            StructureFocusOffset,
            true,
            StructureFocusSize,
            StructureFocusGo,
            StructureFocusHold,
            StructureFocusBack,
            focusAction: () => structures.Open(index, false)
        );
    }

    /// <summary>A star-level reward: unlocks a district; the transform to look at, or null without one.</summary>
    public void OpenDistrict(bool isSpecial, int index, out SceneObject? focusTransform) =>
        focusTransform = DistrictController?.Open(isSpecial, index);

    /// <summary>Whether a district is open; false on a stage without districts.</summary>
    public bool DistrictIsExpand(bool isSpecial, int index) => DistrictController?.IsExpand(isSpecial, index) ?? false;

    /// <summary>
    /// Shows zone 0's hiring-spot openers and the player-upgrade openers. Flows bind it. Zone 1's openers wait for
    /// the flow step that follows its opening, which shows them itself.
    /// </summary>
    public void OpenOffice()
    {
        if (StageObjects.FirstOrDefault() is { } first)
        {
            foreach (HRUpgradeAreaOpenArea opener in first.hrUpgradeAreaOpenAreas)
                opener.Owner.SetActive(true);
        }
        foreach (PlayerUpgradeAreaOpenArea opener in playerUpgradeAreaOpenAreas)
            opener.Owner.SetActive(true);
    }

    /// <summary>A star-level reward: the speed pickups may offer every vehicle up to this one.</summary>
    public void OpenNewVehicle(int index) => SetVehicleRange(index);

    /// <summary>The reward is released: the speed pickups offer the first vehicle only.</summary>
    public void CloseNewVehicle() => SetVehicleRange(0);

    private void SetVehicleRange(int index)
    {
        foreach (BoostAreas? district in playerSpeedADBoostAreas.Concat(playerSpeedADBoostAreasSD))
        {
            foreach (BoostArea? area in district?.boostArea ?? [])
            {
                if (area is not null)
                    area.ItemKindRange = index;
            }
        }
    }
}

/// <summary>Which way the door opens, for the opening cut-scene.</summary>
public enum DoorDirection
{
    Unknown,
    UpperLeft,
    LowerLeft,
    UpperRight,
    UpperRightForward,
    LowerRight,
}
