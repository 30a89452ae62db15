namespace Quorvel.Statics;

/// <summary>One level of the player's stage-wide upgrades in the event stages.</summary>
public sealed class PlayerTotalEventUpgradeData : PlayerUpgradeRow
{
    internal static readonly PlayerUpgradeLevels Levels = new(
        capacityStep: 3,
        speedStep: 0.5,
        costs: [60, 110, 180, 300, 500, 1000],
        priceCosts: [110, 180, 300, 500, 1000, 1400]
    );

    public static int GetMaxUpgradeCount() => Levels.MaxLevel;

    public static int GetPlayerUpgradeCapacity(int level) => Levels.Capacity(level);

    public static int GetPlayerUpgradeCapacityCost(int level) => Levels.CapacityCost(level);

    public static int GetPlayerUpgradePrice(int level) => Levels.Price(level);

    public static int GetPlayerUpgradePriceCost(int level) => Levels.PriceCost(level);

    public static float GetPlayerUpgradeSpeed(int level) => Levels.Speed(level);

    public static int GetPlayerUpgradeSpeedCost(int level) => Levels.SpeedCost(level);

    public override void ParseJson() => Levels.Add(this);
}
