namespace Hearthline.Content;

/// <summary>
/// A restaurant's rules layout: its stations, pay zones and cash piles by zone, and its flows. The site plan beside
/// it holds the building. See resources/Stage/PLANS.md. Every place is in the stage's space: a stage's root stands at
/// the origin unturned, so a prefab may place any part of its tree at a plan's place directly.
/// </summary>
public sealed record StagePlan
{
    /// <summary>The stage's row in the stage table.</summary>
    public required int StageId { get; init; }

    /// <summary>The site plan, below the resources folder.</summary>
    public required string Site { get; init; }

    /// <summary>The purse that the stage earns into; stages may share one.</summary>
    public required int MoneyIndex { get; init; }

    /// <summary>Where the player starts, and where a lost player is put back.</summary>
    public required Place Start { get; init; }

    public DoorDirection DoorDirection { get; init; }

    /// <summary>Where the cast of a cut-scene walks in from; the start when the plan names none.</summary>
    public Place? DirectionStart { get; init; }

    public StageTuning Tuning { get; init; } = new();

    /// <summary>Exactly two: zone 0, then zone 1, which may be empty.</summary>
    public required ZonePlan[] Zones { get; init; }

    /// <summary>Flow 0 is the tutorial. Steps name things by id (see <see cref="StepPlan"/>).</summary>
    public required FlowPlan[] Flows { get; init; }

    /// <summary>The player's upgrade spots, shared by both zones.</summary>
    public PlayerOfficePlan[] PlayerOffices { get; init; } = [];

    /// <summary>The districts of the site, ordinary and special, each in its own order.</summary>
    public DistrictPlan[] Districts { get; init; } = [];

    /// <summary>The price lists of the player's upgrades; none on a stage without a player office.</summary>
    public PlayerUpgradePlan? PlayerUpgrade { get; init; }

    /// <summary>The self-order kiosk, at most one per stage.</summary>
    public KioskPlan? Kiosk { get; init; }

    /// <summary>The take-out table, at most one per stage.</summary>
    public TakeOutPlan? TakeOut { get; init; }

    public RestRoomPlan[] RestRooms { get; init; } = [];
    public DrinkPlan[] DrinkStations { get; init; } = [];

    /// <summary>The car park, at most one per stage.</summary>
    public ParkingPlan? Parking { get; init; }

    /// <summary>The skin room, whose floor opens the skin shop; at most one per stage.</summary>
    public SkinRoomPlan? SkinRoom { get; init; }

    /// <summary>The rewarded pickups on the floor, by kind; all hidden until the floor cycles show them.</summary>
    public PickupsPlan Pickups { get; init; } = new();
}

/// <summary>A stage's rewarded pickups, by kind. Once a plan is released, each list is only appended to.</summary>
public sealed record PickupsPlan
{
    public PickupPlan[] Money { get; init; } = [];
    public PickupPlan[] Speed { get; init; } = [];
    public PickupPlan[] Capacity { get; init; } = [];
    public PickupPlan[] DataSharing { get; init; } = [];
}

/// <summary>A pickup, on the base floor or in the district whose id it names.</summary>
public sealed record PickupPlan(string Id, Place At) : IPlanned
{
    /// <summary>The district the pickup belongs to, which must be open for it to show; none for the base floor.</summary>
    public string? District { get; init; }
}

/// <summary>The spawn and order tuning of a stage.</summary>
public sealed record StageTuning
{
    public float CustomerSpawnTime { get; init; } = 5f;
    public int MaxCustomerCount { get; init; } = 5;
    public float CustomerVIPRate { get; init; }
    public int OrderCountPerTable { get; init; } = 1;
    public int OrderCountPerTableCount { get; init; } = 2;
    public float CarSpawnTime { get; init; } = 8f;
    public int MaxCarCount { get; init; } = 3;
    public float DriveCarVIPRate { get; init; }
    public float KioskCustomerSpawnTime { get; init; } = 8f;
    public int MaxKioskCustomerCount { get; init; } = 3;
    public float TakeOutTableCustomerSpawnTime { get; init; } = 8f;
    public int MaxTakeOutTableCustomerCount { get; init; } = 3;
    public float ParkingCustomerSpawnTime { get; init; } = 20f;

    /// <summary>The base number of items of a phone order here, before the tables add theirs.</summary>
    public int PhoneOrderMenuCount { get; init; } = (int)PhoneOrderManager.DefaultMenuCount;
}

/// <summary>
/// One zone's things, by kind. Saves are positional: once a plan is released, each list is only appended to.
/// </summary>
public sealed record ZonePlan
{
    /// <summary>Cash piles of their own; the first of zone 0 is the starter pile.</summary>
    public PilePlan[] Piles { get; init; } = [];

    public DoorPlan[] Doors { get; init; } = [];
    public MachinePlan[] Machines { get; init; } = [];
    public CounterPlan[] Counters { get; init; } = [];
    public TablePlan[] Tables { get; init; } = [];
    public BinPlan[] Bins { get; init; } = [];

    /// <summary>The hiring offices of the zone.</summary>
    public OfficePlan[] Offices { get; init; } = [];

    /// <summary>The homes of the zone's workers, in hiring order; how many can be hired at most.</summary>
    public StaffPlan[] Workers { get; init; } = [];

    /// <summary>The zone's cleaning robot, at most one.</summary>
    public CleanerPlan[] Cleaners { get; init; } = [];

    /// <summary>The levels and price lists of the zone's workers; none for a zone without workers.</summary>
    public WorkerDataPlan? Staff { get; init; }

    /// <summary>Rooms whose ambience plays while the player is in them.</summary>
    public SoundAreaPlan[] Ambience { get; init; } = [];

    /// <summary>The zone's floor, where its music plays.</summary>
    public SoundAreaPlan[] Music { get; init; } = [];

    public PackageTablePlan[] PackageTables { get; init; } = [];

    /// <summary>The drive-through windows of the zone.</summary>
    public WindowPlan[] Windows { get; init; } = [];

    public GoodsPlan[] GoodsTables { get; init; } = [];

    /// <summary>The pay zones that open the other zone.</summary>
    public ExpansionPlan[] Expansions { get; init; } = [];

    /// <summary>Where the delivery rider waits for a phone order; none when the zone takes none.</summary>
    public Place? DeliverySpot { get; init; }
}

/// <summary>
/// A thing of the plan. Its id names it in flow steps: "id" is what it builds, "id.build" its build zone,
/// "id.upgrade" its upgrade zone and "id.grade1" the model of its grade 1.
/// </summary>
public interface IPlanned
{
    string Id { get; }
    Place At { get; }
}

/// <summary>A cash pile, with the money units it holds at the start.</summary>
public sealed record PilePlan(string Id, Place At) : IPlanned
{
    public int MoneyCount { get; init; }
}

/// <summary>The door's pay zone at <see cref="At"/>, and the door it opens.</summary>
public sealed record DoorPlan(string Id, Place At, Place Door, string Data) : IPlanned;

/// <summary>
/// A food machine's slot: the machine at <see cref="At"/>, its build zone there too, its upgrade zone at
/// <see cref="Upgrade"/>. <see cref="Data"/> is its row in the stage-object table.
/// </summary>
public sealed record MachinePlan(string Id, Place At, Place Upgrade, string Data, int MachineNumber) : IPlanned
{
    /// <summary>Where the spot that changes the machine's look stands; none when it keeps one look.</summary>
    public Place? Restyle { get; init; }

    /// <summary>Its build zone wears the ad face: it builds for one video instead of its price.</summary>
    public bool AdFace { get; init; }

    /// <summary>Which of the stage's foods the machine makes: slot N makes the row's food N + 1.</summary>
    public int Slot { get; init; }
}

/// <summary>
/// A counter's slot: the counter at <see cref="At"/>, its cash pile, its upgrade zone, and the queue's path from the
/// far end to the counter. A path runs along X or Z and has room for the queue's cap.
/// </summary>
public sealed record CounterPlan(string Id, Place At, Place Upgrade, Place Pile, Place[] Queue, string Data) : IPlanned
{
    /// <summary>Where the spot that changes the counter's look stands; none when it keeps one look.</summary>
    public Place? Restyle { get; init; }

    /// <summary>Its build zone wears the ad face: it builds for one video instead of its price.</summary>
    public bool AdFace { get; init; }
}

/// <summary>A dining table, its chairs, its cash pile and its upgrade zone.</summary>
public sealed record TablePlan(string Id, Place At, Place Upgrade, Place Pile, string Data) : IPlanned
{
    public int Chairs { get; init; } = 2;

    /// <summary>Where the spot that changes the table's look stands; none when it keeps one look.</summary>
    public Place? Restyle { get; init; }

    /// <summary>What its guests sit on, which also sets how they sit.</summary>
    public TableStyle Style { get; init; } = TableStyle.Plain;
}

/// <summary>A packaging table's slot: the table at <see cref="At"/> with its build zone, its upgrade zone.</summary>
public sealed record PackageTablePlan(string Id, Place At, Place Upgrade, string Data) : IPlanned
{
    /// <summary>Where the spot that changes the table's look stands; none when it keeps one look.</summary>
    public Place? Restyle { get; init; }

    /// <summary>Its build zone wears the ad face: it builds for one video instead of its price.</summary>
    public bool AdFace { get; init; }
}

/// <summary>
/// A drive-through window's slot: the window at <see cref="At"/>, its upgrade zone and cash pile, the lane from where
/// cars appear to the window (<see cref="DriveIn"/>, room for 3.5 units per car of the cap, along X or Z) and on to
/// where they leave (<see cref="DriveOut"/>).
/// </summary>
public sealed record WindowPlan(
    string Id,
    Place At,
    Place Upgrade,
    Place Pile,
    Place[] DriveIn,
    Place[] DriveOut,
    string Data
) : IPlanned
{
    /// <summary>Where the spot that changes the window's look stands; none when it keeps one look.</summary>
    public Place? Restyle { get; init; }

    /// <summary>Its build zone wears the ad face: it builds for one video instead of its price.</summary>
    public bool AdFace { get; init; }
}

/// <summary>The self-order kiosk: its cash pile and its two lines, each from the far end to the kiosk.</summary>
public sealed record KioskPlan(string Id, Place At, Place Pile, Place[] Line1, Place[] Line2, string Data) : IPlanned
{
    /// <summary>Its pay zone wears the ad face: the kiosk comes for one video instead of its price.</summary>
    public bool AdFace { get; init; }
}

/// <summary>The take-out table: its cash pile and its line, from the far end to the table.</summary>
public sealed record TakeOutPlan(string Id, Place At, Place Pile, Place[] Line, string Data) : IPlanned;

/// <summary>A goods table, what it sells and the range its price is drawn from.</summary>
public sealed record GoodsPlan(string Id, Place At, Place Pile, string Data) : IPlanned
{
    public GoodsType Goods { get; init; }
    public int MinPrice { get; init; }
    public int MaxPrice { get; init; }
}

/// <summary>A rest room: its cash pile and the queue where guests wait for a free toilet.</summary>
public sealed record RestRoomPlan(string Id, Place At, Place Pile, Place[] Queue, string Data) : IPlanned;

/// <summary>The skin room: a changing booth that the player walks into to try on outfits.</summary>
public sealed record SkinRoomPlan(string Id, Place At, string Data) : IPlanned;

/// <summary>A self-service drink station and its cash pile.</summary>
public sealed record DrinkPlan(string Id, Place At, Place Pile, string Data) : IPlanned;

/// <summary>
/// The car park: its cash pile, the lane from the road into the park and the way back out, and how many cars may
/// wait for a bay.
/// </summary>
public sealed record ParkingPlan(string Id, Place At, Place Pile, Place[] DriveIn, Place[] DriveOut, string Data)
    : IPlanned
{
    public int MaxCars { get; init; } = 3;

    /// <summary>The swinging door in the doorway from the building to the car park, at the doorway's middle.</summary>
    public Place? Door { get; init; }
}

/// <summary>
/// The pay zone at <see cref="At"/> that opens <see cref="StartZone"/>, and the site room it shows when paid.
/// </summary>
public sealed record ExpansionPlan(string Id, Place At, string Room, string Data) : IPlanned
{
    public Zone StartZone { get; init; } = Zone.Zone_1;
}

/// <summary>A trash bin.</summary>
public sealed record BinPlan(string Id, Place At) : IPlanned;

/// <summary>
/// A zone's hiring office: the zone that opens it at <see cref="At"/>, the spot that opens the hiring panel at
/// <see cref="Pad"/>. <see cref="Data"/> prices the opening.
/// </summary>
public sealed record OfficePlan(string Id, Place At, Place Pad, string Data) : IPlanned;

/// <summary>The player's office: the zone that opens it at <see cref="At"/>, the upgrade spot at <see cref="Pad"/>.</summary>
public sealed record PlayerOfficePlan(string Id, Place At, Place Pad, string Data) : IPlanned;

/// <summary>
/// A district: its pay zone at <see cref="At"/>, and the site room it opens. A free district has no
/// <see cref="Data"/>. Special districts are numbered apart from the ordinary ones, each in plan order.
/// </summary>
public sealed record DistrictPlan(string Id, Place At, string Room, string? Data = null) : IPlanned
{
    public bool Special { get; init; }
}

/// <summary>Where a hirable worker waits while idle.</summary>
public sealed record StaffPlan(string Id, Place At) : IPlanned;

/// <summary>A cleaning robot's home at <see cref="At"/> and its charging spot at <see cref="Charge"/>.</summary>
public sealed record CleanerPlan(string Id, Place At, Place Charge) : IPlanned;

/// <summary>The stage-object rows of a zone's workers: two ability groups, then three price lists.</summary>
public sealed record WorkerDataPlan(
    string Speed,
    string Capacity,
    string SpeedCost,
    string CapacityCost,
    string Employ
);

/// <summary>The stage-object rows of the player's three upgrade price lists.</summary>
public sealed record PlayerUpgradePlan(string SpeedCost, string CapacityCost, string PriceCost);

/// <summary>A floor area that sound listens to: <see cref="Width"/> along X and <see cref="Depth"/> along Z, unturned.</summary>
public sealed record SoundAreaPlan(string Id, Place At, float Width, float Depth) : IPlanned;

/// <summary>One flow: its steps in order.</summary>
public sealed record FlowPlan(StepPlan[] Steps);

/// <summary>
/// One flow step. <see cref="Check"/> must all be shown for it to complete; then it shows <see cref="Create"/>,
/// hides <see cref="Disable"/>, releases <see cref="Upgrades"/> and raises <see cref="Event"/>. Ids name plan
/// things (see <see cref="IPlanned"/>) or site rooms ("room:office").
/// </summary>
public sealed record StepPlan
{
    public int StarLevel { get; init; }
    public string[] Check { get; init; } = [];
    public string[] Create { get; init; } = [];
    public string[] Disable { get; init; } = [];
    public string[] Upgrades { get; init; } = [];
    public bool NoFocus { get; init; }

    /// <summary>A stage event that no code calls, such as "OpenOffice".</summary>
    public string? Event { get; init; }
}
