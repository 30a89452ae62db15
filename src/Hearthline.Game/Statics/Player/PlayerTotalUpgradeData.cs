/*
 * Feeds the main stages' upgrade rows into one shared level table, whose built-in values fill the
 * gaps that the rows leave.
 */
namespace Quorvel.Statics;

/// <summary>One level of the player's stage-wide upgrades in the main stages.</summary>
public sealed class PlayerTotalUpgradeData : PlayerUpgradeRow
{
    /// <summary>
    /// Both arrays hold 21 entries, for levels 0 to 20. With no rows, level 4 gives capacity 2 + 1
    /// * 4 = 6, speed 3 + 0.15 * 4 = 3.6, capacity cost 2000 and price cost 3000.
    /// </summary>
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

    /// <summary>
    /// Rows are appended, so parse order sets the level, and parsing the table twice would double
    /// the levels.
    /// </summary>
    public override void ParseJson() => Levels.Add(this);
}
