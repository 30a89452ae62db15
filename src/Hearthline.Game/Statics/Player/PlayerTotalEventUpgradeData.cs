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

    public override void ParseJson() => Levels.Add(this);
}
