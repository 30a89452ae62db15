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
public class Node : Component
{
    public CreateArea createArea { get; set; } = null!;
    public UpgradeArea? upgradeArea { get; set; }

    public int grade { get; set; } = -1;
    public int type { get; set; }
    public int prevType { get; set; }

    /// <summary>Upgrades that the flows have released and the upgrade zone may still sell.</summary>
    public int upgradeCount { get; set; }

    public virtual ENodeType NodeType => ENodeType.Machine;

    /// <summary>The station that the slot builds; shown once built.</summary>
    public virtual Component? Station => null;

    /// <summary>The slot's data asset, whose rows price and pace the station.</summary>
    public virtual IStageObject? GetUpgradableObject() => null;

    /// <summary>The station's model of a grade, which flows may wait for; null when it has none.</summary>
    public virtual SceneObject? GetGradeObject(int grade) => null;

    public void SetType(int value)
    {
        // TODO(#5)
    }

    public void SetGrade(int value)
    {
        // TODO(#5)
    }

    /// <summary>Back to unbuilt.</summary>
    public void GradeInit()
    {
        // TODO(#5)
    }
}

public sealed class CoffeeMachineNode : Node
{
    public required CoffeeMachine coffeeMachine { get; init; }
    public required CoffeeMachineData coffeeMachineData { get; init; }

    public override ENodeType NodeType => ENodeType.Machine;
    public override Component Station => coffeeMachine;

    public override SceneObject? GetGradeObject(int grade) => coffeeMachine.gradeObjects.ElementAtOrDefault(grade);

    public override IStageObject GetUpgradableObject() => coffeeMachineData;
}

public sealed class CounterNode : Node
{
    public required Counter counter { get; init; }
    public required CounterData counterData { get; init; }

    public override ENodeType NodeType => ENodeType.Counter;
    public override Component Station => counter;

    public override SceneObject? GetGradeObject(int grade) => counter.gradeObjects.ElementAtOrDefault(grade);

    public override IStageObject GetUpgradableObject() => counterData;
}

public sealed class PackageTableNode : Node
{
    public required PackageTable packageTable { get; init; }
    public required PackageTableData packageTableData { get; init; }

    public override ENodeType NodeType => ENodeType.PackageTable;
    public override Component Station => packageTable;

    public override SceneObject? GetGradeObject(int grade) => packageTable.gradeObjects.ElementAtOrDefault(grade);

    public override IStageObject GetUpgradableObject() => packageTableData;
}

public sealed class DriveCarCounterNode : Node
{
    public required DriveCarCounter driveCarCounter { get; init; }
    public required DriveCarCounterData driveCarCounterData { get; init; }

    public override ENodeType NodeType => ENodeType.DriveCarCounter;
    public override Component Station => driveCarCounter;

    public override SceneObject? GetGradeObject(int grade) => driveCarCounter.gradeObjects.ElementAtOrDefault(grade);

    public override IStageObject GetUpgradableObject() => driveCarCounterData;
}
