/*
 * Holds two tables by grade and look, the cashier's pace and the points added to a sale, both
 * filled when the inherited Init calls BuildTables, with the Temp lists standing in for values the
 * row lacks.
 */
namespace Hearthline;

/// <summary>A drive-through window's prices, its cashier's pace and its mark-up.</summary>
public sealed class DriveCarCounterData : StaffedStationData
{
    /// <summary>The cashier's seconds per item.</summary>
    public TypeValueFloat[] WorkerSellTimerLevel { get; set; } = [];

    /// <summary>Points added to the sale price.</summary>
    public TypeValueFloat[] SellPriceLevel { get; set; } = [];

    /// <summary>
    /// BuildTable reads one entry here for each grade of the row, so a row with a fourth grade
    /// needs a fourth entry.
    /// </summary>
    public IReadOnlyList<float[]> TempWorkerSellTimerLevel { get; } =
    [
        [1.5f],
        [1.3f, 1.3f, 1],
        [0.9f, 0.9f, 0.5f],
    ];
    public IReadOnlyList<float[]> TempSellPriceLevel { get; } =
    [
        [0],
        [10, 10, 10],
        [20, 20, 20],
    ];

    public void SetTempWorkerSellTimerLevelData(int level, int type) =>
        RestoreDefault(WorkerSellTimerLevel, TempWorkerSellTimerLevel, level, type);

    /// <summary>
    /// Level 2 with type 0 puts 20 back.
    /// </summary>
    public void SetTempSellPriceLevel(int level, int type) =>
        RestoreDefault(SellPriceLevel, TempSellPriceLevel, level, type);

    protected override void BuildTables()
    {
        SellPriceLevel = BuildTable(EAbilityType.IncreaseSellPrice_Point, TempSellPriceLevel);
        WorkerSellTimerLevel = BuildTable(EAbilityType.Delay_Pixed, TempWorkerSellTimerLevel);
    }
}
