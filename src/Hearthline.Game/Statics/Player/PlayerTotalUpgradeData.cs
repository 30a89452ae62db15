namespace Quorvel.Statics;

/// <summary>One level of the player's stage-wide upgrades in the main stages.</summary>
public sealed class PlayerTotalUpgradeData : PlayerUpgradeRow
{
    internal static readonly PlayerUpgradeLevels Levels = new(
        capacityStep: 1,
        speedStep: 0.15,
        costs:
        [
            60,
            300,
            600,
            900,
            2000,
            3000,
            4000,
            5000,
            6000,
            8000,
            12000,
            15000,
            18000,
            21000,
            24000,
            80000,
            100000,
            110000,
            162000,
            176000,
            190000,
        ],
        priceCosts:
        [
            300,
            600,
            900,
            2000,
            3000,
            4000,
            5000,
            6000,
            8000,
            12000,
            15000,
            18000,
            21000,
            24000,
            27000,
            100000,
            110000,
            120000,
            176000,
            190000,
            204000,
        ]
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
