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

    public StageTuning Tuning { get; init; } = new();

    /// <summary>Exactly two: zone 0, then zone 1, which may be empty.</summary>
    public required ZonePlan[] Zones { get; init; }

    /// <summary>Flow 0 is the tutorial. Steps name things by id (see <see cref="StepPlan"/>).</summary>
    public required FlowPlan[] Flows { get; init; }
}

/// <summary>The spawn and order tuning of a stage.</summary>
public sealed record StageTuning
{
    public float CustomerSpawnTime { get; init; } = 5f;
    public int MaxCustomerCount { get; init; } = 5;
    public float CustomerVIPRate { get; init; }
    public int OrderCountPerTable { get; init; } = 1;
    public int OrderCountPerTableCount { get; init; } = 2;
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

    /// <summary>Rooms whose ambience plays while the player is in them.</summary>
    public SoundAreaPlan[] Ambience { get; init; } = [];

    /// <summary>The zone's floor, where its music plays.</summary>
    public SoundAreaPlan[] Music { get; init; } = [];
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
public sealed record MachinePlan(string Id, Place At, Place Upgrade, string Data, int MachineNumber) : IPlanned;

/// <summary>
/// A counter's slot: the counter at <see cref="At"/>, its cash pile, its upgrade zone, and the queue's path from the
/// far end to the counter. A path runs along X or Z and has room for the queue's cap.
/// </summary>
public sealed record CounterPlan(string Id, Place At, Place Upgrade, Place Pile, Place[] Queue, string Data) : IPlanned;

/// <summary>A dining table, its chairs, its cash pile and its upgrade zone.</summary>
public sealed record TablePlan(string Id, Place At, Place Upgrade, Place Pile, string Data) : IPlanned
{
    public int Chairs { get; init; } = 2;

    /// <summary>What its guests sit on, which also sets how they sit.</summary>
    public TableStyle Style { get; init; } = TableStyle.Plain;
}

/// <summary>A trash bin.</summary>
public sealed record BinPlan(string Id, Place At) : IPlanned;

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
