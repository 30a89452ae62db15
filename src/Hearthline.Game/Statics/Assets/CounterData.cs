/*
 * Holds the cashier's seconds per item by grade and look, filled when the inherited Init calls
 * BuildTables.
 */
namespace Hearthline;

/// <summary>A counter's prices and its cashier's pace.</summary>
public sealed class CounterData : StaffedStationData
{
    /// <summary>The cashier's seconds per item.</summary>
    public TypeValueFloat[] WorkerSellTimerLevel { get; set; } = [];

    public IReadOnlyList<float[]> TempWorkerSellTimerLevel { get; } =
    [
        [1.3f],
        [0.9f, 0.9f, 0.9f],
        [0.5f, 0.5f, 0.5f],
    ];

    /// <summary>
    /// Level 1 with type 2 writes 0.9 back; level 0 with type 1 changes nothing, as that grade has
    /// one look.
    /// </summary>
    public void SetTempWorkerSellTimerLevelData(int level, int type) =>
        RestoreDefault(WorkerSellTimerLevel, TempWorkerSellTimerLevel, level, type);

    protected override void BuildTables() =>
        WorkerSellTimerLevel = BuildTable(EAbilityType.Delay_Pixed, TempWorkerSellTimerLevel);
}
