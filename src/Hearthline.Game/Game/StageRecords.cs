namespace Hearthline;

/// <summary>One zone's food slots and the package it makes. Rebuilt from the stage's row when the stage is bound.</summary>
public sealed class ZoneFoodType
{
    public Dictionary<EFoodType, ItemType> _foodTypes { get; } = [];
    public ItemType _packageType { get; set; } = ItemType.Total;
}

/// <summary>One line of a customer's or a car's order in a zone: the item, its unit price and how many.</summary>
public sealed class StageItem
{
    public ItemType itemType { get; set; } = ItemType.Total;
    public int itemPrice { get; set; }
    public int minCount { get; set; } = 1;
    public int maxCount { get; set; } = 2;
}

/// <summary>One flow: an ordered array of steps, each completed once.</summary>
public sealed class StageFlow
{
    public Progress[] Progresses { get; init; } = [];
}

/// <summary>
/// One flow step: the star level it needs, the objects that must all be active for it to complete, and what its
/// completion shows, hides and releases.
/// </summary>
public sealed record Progress
{
    public int starLevel { get; init; }
    public SceneObject?[] checkObjects { get; init; } = [];
    public SceneObject?[] createObjects { get; init; } = [];
    public SceneObject?[] disableObjects { get; init; } = [];

    /// <summary>Upgrade zones that this step releases: each may sell one more upgrade.</summary>
    public SceneObject?[] upgradeAreaObjects { get; init; } = [];

    public FloorLock? floorLock { get; init; }

    /// <summary>The camera does not go to look at what this step shows.</summary>
    public bool noFocus { get; init; }

    /// <summary>Raised when the step completes, for what no code calls.</summary>
    public Action? progressEvent { get; init; }
}

/// <summary>The older per-zone list of steps, kept only to read older saved progress.</summary>
public sealed class StageProgress
{
    public Progress[] Progresses { get; init; } = [];
}

/// <summary>One zone's hirable workers, in hiring order.</summary>
public sealed class StageWorker
{
    public List<Worker> workers { get; init; } = [];
}

/// <summary>One zone's stations and floor zones by kind, in the order saves rely on.</summary>
public sealed class StageObjects
{
    public MoneyArea[] moneyAreas { get; init; } = [];
    public List<Node> nodes { get; init; } = [];
    public List<TableArea> tableAreas { get; init; } = [];
    public List<DoorCreateArea> doorCreateAreas { get; init; } = [];
    public TrashBox[] trashBoxs { get; init; } = [];
    public List<HRUpgradeAreaOpenArea> hrUpgradeAreaOpenAreas { get; init; } = [];
    public List<GoodsTableCreateArea> goodsTableCreateAreas { get; init; } = [];
    public List<ExpandStageArea> expandStageAreas { get; init; } = [];
}

/// <summary>One zone's food machines and the stations whose look follows them. Built when the stage first shows.</summary>
public sealed class StageMachines
{
    public List<CoffeeMachine>? MachineList { get; set; }
    public List<IChangeableAppearance>? ChangeableAppearance { get; set; }
}

/// <summary>The boost floor objects of one district.</summary>
public sealed record BoostAreas(BoostArea[] boostArea);

/// <summary>The money floor objects of one district.</summary>
public sealed record MoneyBoostAreas(MoneyBoostArea[] boostArea);

/// <summary>The data-sharing offer floor objects of one district.</summary>
public sealed record BrightDataAreas(BrightDataArea[] brightDataArea);
