namespace Hearthline;

/// <summary>What the player's speed, capacity and price upgrades cost in one stage.</summary>
public sealed class PlayerUpgradeData : UpgradePriceData
{
    public required string PriceUpDataKey { get; init; }

    public CostData[] PlayerSpeedCostDatas => SpeedCosts;
    public CostData[] PlayerCapacityCostDatas => CapacityCosts;
    public CostData[] PlayerPriceCostDatas => ThirdCosts;

    protected override string ThirdDataKey => PriceUpDataKey;
}
