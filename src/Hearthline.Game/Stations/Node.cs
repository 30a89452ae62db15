namespace Hearthline;

/// <summary>The kind of a build slot.</summary>
public enum ENodeType
{
    Machine,
    PackageTable,
    Counter,
    DriveCarCounter,
}

/// <summary>A build slot of a zone: its build and upgrade zones, its grade (-1 = not built) and its look.</summary>
public partial class Node : Component
{
    private const float UpgradeEffectScale = 2f;

    public CreateArea createArea { get; set; } = null!;
    public UpgradeArea? upgradeArea { get; set; }

    public int grade { get; set; } = -1;
    public int type { get; set; }
    public int prevType { get; set; }

    /// <summary>The grade and look a save keeps: a paid upgrade whose last unit is in the air counts as landed.</summary>
    public (int Grade, int Type) Kept => upgradeArea?.Kept(grade, type) ?? (grade, type);

    /// <summary>Set by the build zone when the build completes.</summary>
    public bool isCreated { get; set; }

    /// <summary>Upgrades that the flows have released and the upgrade zone may still sell.</summary>
    public int upgradeCount { get; set; }

    public virtual ENodeType NodeType => ENodeType.Machine;

    /// <summary>The station that the slot builds; shown once built.</summary>
    public virtual Component? Station => null;

    /// <summary>The built station's root; hidden while the slot is not built.</summary>
    public SceneObject? createObject => Station?.Owner;

    /// <summary>The slot's data asset, whose rows price and pace the station.</summary>
    public virtual IStageObject? GetUpgradableObject() => null;

    /// <summary>The levels of the slot's price: entry 0 builds, entry g raises grade g - 1 to g.</summary>
    public CostData[] levelCost => (GetUpgradableObject() as StationData)?.levelCost ?? [];

    /// <summary>The station's model of a grade, which flows may wait for; null when it has none.</summary>
    public SceneObject? GetGradeObject(int grade) => GradeObjects.ElementAtOrDefault(grade);

    /// <summary>The built station's models, by grade.</summary>
    protected virtual SceneObject[] GradeObjects => [];

    private int GradeCount => GradeObjects.Length;

    /// <summary>Starts every stage load unbuilt; the restore then applies the saved look and grade.</summary>
    protected override void OnEnable()
    {
        BindData();
        grade = -1;
        type = 0;
        createArea?.areaObject.SetActive(true);
        upgradeArea?.upgradeAreaObject.SetActive(false);
        ShowUpgradeIcons();
    }

    /// <summary>Puts the icons of the next upgrade on the upgrade zone.</summary>
    public void ShowUpgradeIcons()
    {
        if (upgradeArea is not null && UpgradeIcons() is { } icons)
            upgradeArea.SetSprite(icons.upgrade0, icons.upgrade1);
    }

    /// <summary>The icons of the upgrade from the current grade.</summary>
    protected virtual UpgradeSprite? UpgradeIcons() => null;

    protected override void OnDisable() => upgradeCount = 0;

    protected override void OnUpdate()
    {
        // Repairs a slot whose station and build zone are both hidden.
        if (createObject is { ActiveSelf: false } && createArea is { } zone && !zone.areaObject.ActiveSelf)
        {
            if (isCreated)
            {
                zone.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
                Singletons.gameManager?.SaveInstanceData(false);
            }
            else
            {
                zone.areaObject.SetActive(true);
            }
        }
        if (
            upgradeArea is { IsUpgrade: false } upgrade
            && upgradeCount > 0
            && !upgrade.upgradeAreaObject.ActiveSelf
            && grade >= 0
            && grade + 1 < levelCost.Length
        )
        {
            upgrade.upgradeAreaObject.SetActive(true);
            upgrade.PriceSetting();
        }
    }

    /// <summary>Pushes a look to every look changer under the slot.</summary>
    public void SetType(int value)
    {
        type = value;
        GradeObjectSetting.SetTypeUnder(Owner, value);
    }

    /// <summary>
    /// Shows a look on the station without choosing it, while the facility popup offers it. A paid level has already
    /// raised the grade while its look waits: the looks on offer are that grade's, so its model shows first.
    /// </summary>
    public void Preview(int value)
    {
        if (grade >= 0 && grade < GradeCount)
            ShowGrade(grade);
        GradeObjectSetting.SetTypeUnder(Owner, value);
    }

    /// <summary>Per grade, the pictures of the looks the station offers; none for a station of one look.</summary>
    public virtual StageTypeThumbnails[] Thumbnails => [];

    /// <summary>The pictures of the looks offered at the current grade.</summary>
    public int LookCount => Thumbnails.ElementAtOrDefault(Math.Max(0, grade)).typeSprites?.Length ?? 0;

    /// <summary>Shows the station at a grade, as a restore does.</summary>
    public void SetGrade(int value)
    {
        grade = value;
        if (value < 0)
        {
            OnUnbuiltGrade();
            return;
        }
        createArea?.areaObject.SetActive(false);
        isCreated = true;
        createObject?.SetActive(true);
        ShowGrade(Math.Min(value, GradeCount - 1));
        SetType(type);
        OnGradeShown(animate: false);
        ShowUpgradeIcons();
        upgradeArea?.OnGradeRestored();
    }

    /// <summary>Back to unbuilt.</summary>
    public void GradeInit()
    {
        grade = -1;
        type = 0;
        isCreated = false;
        createArea?.areaObject.SetActive(false);
        upgradeArea?.upgradeAreaObject.SetActive(false);
        createObject?.SetActive(false);
        ShowGrade(0);
        OnGradeInit();
    }

    /// <summary>After a paid upgrade has raised the grade: the next model, the look, the effect.</summary>
    public void ObjectUpgrade(int value)
    {
        FloorGate.Sound(SoundId.BuildComplete);
        if (grade < GradeCount)
        {
            ShowGrade(grade);
            if (GetGradeObject(grade) is { } model)
                Pop.In(model);
        }
        SetType(value);
        OnGradeShown(animate: true);
        ShowUpgradeIcons();
        if (createObject is { } station)
        {
            (Vector3 at, float scale) = UpgradeEffectPlace(station);
            FloorGate.Effect(ParticleType.UpgradeEffect, at, scale);
        }
    }

    /// <summary>Where a paid upgrade's puff shows, and how big: over the station by default.</summary>
    protected virtual (Vector3 At, float Scale) UpgradeEffectPlace(SceneObject station) =>
        (station.Position, UpgradeEffectScale);

    /// <summary>Shows one grade's model and hides the others.</summary>
    public void ShowGrade(int shown)
    {
        for (int g = 0; g < GradeCount; g++)
            GetGradeObject(g)?.SetActive(g == shown);
    }

    /// <summary>Hands the slot's data asset to its station.</summary>
    protected virtual void BindData() { }

    protected virtual void OnUnbuiltGrade() { }

    protected virtual void OnGradeShown(bool animate) { }

    protected virtual void OnGradeInit() { }
}

public sealed class CoffeeMachineNode : Node
{
    // A machine's puff is bigger and stands out in front, where its food comes out, not inside the oven's dome.
    private const float MachineEffectScale = 2.5f;
    private const float MachineEffectForward = 0.25f;

    public required CoffeeMachine coffeeMachine { get; init; }
    public required CoffeeMachineData coffeeMachineData { get; init; }

    public override ENodeType NodeType => ENodeType.Machine;
    public override Component Station => coffeeMachine;

    protected override SceneObject[] GradeObjects => coffeeMachine.gradeObjects;

    public override StageTypeThumbnails[] Thumbnails => coffeeMachine.gradeObjectThumbnails;

    protected override void OnCreate() => coffeeMachine.node = this;

    protected override void BindData() => coffeeMachine.SetData(coffeeMachineData);

    protected override (Vector3 At, float Scale) UpgradeEffectPlace(SceneObject station)
    {
        // The machine's front is the side of its food point.
        Vector3 toFood = coffeeMachine.CoffeeTransform is { } food ? food.Position - station.Position : station.Forward;
        Vector3 front = (toFood with { Y = 0f }).Normalized;
        return (station.Position + MachineEffectForward * front, MachineEffectScale);
    }

    protected override UpgradeSprite? UpgradeIcons() =>
        coffeeMachineData.UpgradeSprite is [_, ..] icons ? icons[Math.Clamp(grade, 0, icons.Length - 1)] : null;

    public override IStageObject GetUpgradableObject() => coffeeMachineData;
}

public sealed class CounterNode : StaffedNode<Counter, CounterData>
{
    public required Counter counter { get; init; }
    public required CounterData counterData { get; init; }

    public override ENodeType NodeType => ENodeType.Counter;

    protected override Counter Built => counter;
    protected override CounterData Data => counterData;

    protected override void OnCreate() => counter.node = this;
}

public sealed class PackageTableNode : StaffedNode<PackageTable, PackageTableData>
{
    public required PackageTable packageTable { get; init; }
    public required PackageTableData packageTableData { get; init; }

    public override ENodeType NodeType => ENodeType.PackageTable;

    protected override PackageTable Built => packageTable;
    protected override PackageTableData Data => packageTableData;

    protected override void OnCreate() => packageTable.node = this;
}

public sealed class DriveCarCounterNode : StaffedNode<DriveCarCounter, DriveCarCounterData>
{
    public required DriveCarCounter driveCarCounter { get; init; }
    public required DriveCarCounterData driveCarCounterData { get; init; }

    public override ENodeType NodeType => ENodeType.DriveCarCounter;

    protected override DriveCarCounter Built => driveCarCounter;
    protected override DriveCarCounterData Data => driveCarCounterData;

    protected override void OnCreate() => driveCarCounter.node = this;
}
