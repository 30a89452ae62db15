/*
 * Answers upgrade queries from the event or the main level table, chosen anew on each call, so a
 * result should not be kept across a stage change.
 */
using Hearthline;

namespace Quorvel.Statics;

/// <summary>The player's stage-wide upgrades, from the table that fits the current stage.</summary>
public static class PlayerTotalUpgradeDatas
{
    private static PlayerUpgradeLevels Levels =>
        Singletons.gameManager.IsEventStage() ? PlayerTotalEventUpgradeData.Levels : PlayerTotalUpgradeData.Levels;

    /// <summary>
    /// The highest level, not the number of levels: 21 rows give 20.
    /// </summary>
    public static int GetMaxUpgradeCount() => Levels.MaxLevel;

    public static int GetPlayerUpgradeCapacity(int level) => Levels.Capacity(level);

    /// <summary>
    /// Still gives a price at the top level, so callers must compare with the maximum first.
    /// </summary>
    public static int GetPlayerUpgradeCapacityCost(int level) => Levels.CapacityCost(level);

    public static int GetPlayerUpgradePrice(int level) => Levels.Price(level);

    public static int GetPlayerUpgradePriceCost(int level) => Levels.PriceCost(level);

    public static float GetPlayerUpgradeSpeed(int level) => Levels.Speed(level);

    public static int GetPlayerUpgradeSpeedCost(int level) => Levels.SpeedCost(level);
}
