namespace Hearthline;

/// <summary>The prices and the levels of one zone's workers.</summary>
public sealed class WorkerDatas
{
    public required WorkerUpgradeData WorkerUpgradeData { get; init; }
    public required WorkerData WorkerData { get; init; }
}
