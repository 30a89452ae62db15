namespace Hearthline;

/// <summary>What one zone's workers cost to speed up, to strengthen and to hire.</summary>
public sealed class WorkerUpgradeData : UpgradePriceData
{
    public required string EmployDataKey { get; init; }

    public CostData[] WorkerSpeedCostDatas => SpeedCosts;
    public CostData[] WorkerCapacityCostDatas => CapacityCosts;
    public CostData[] WorkerEmployCostDatas => ThirdCosts;

    protected override string ThirdDataKey => EmployDataKey;
}
