/*
 * Holds the packing time and the package limit by grade and look, both rebuilt from the data row
 * when the inherited Init runs.
 */
using Quorvel.Statics;

namespace Hearthline;

/// <summary>A packaging table's prices, pace and stock.</summary>
public sealed class PackageTableData : StaffedStationData
{
    /// <summary>Seconds per packed item.</summary>
    public TypeValueFloat[] DelayLevel { get; set; } = [];

    /// <summary>The most packages the table holds.</summary>
    public TypeValueFloat[] MaxItemValueLevel { get; set; } = [];

    public IReadOnlyList<float[]> TempDelayLevel { get; } =
    [
        [2],
        [1.5f, 1.5f, 1.5f],
        [1, 1, 1],
    ];
    /// <summary>
    /// The outer index is the grade and the inner one the look, so grade 1 falls back to 8 packages
    /// for each of its three looks.
    /// </summary>
    public IReadOnlyList<float[]> TempMaxItemValueLevel { get; } =
    [
        [6],
        [8, 8, 8],
        [10, 10, 10],
    ];

    /// <summary>
    /// The base getter passes this tag along when it resolves the row, replacing the tag other
    /// stations use by default.
    /// </summary>
    protected override string LogTag => StageObjectData.StageObjectTag;

    public void SetTempDelayLevelData(int level, int type) => RestoreDefault(DelayLevel, TempDelayLevel, level, type);

    public void SetTempMaxItemLevelData(int level, int type) =>
        RestoreDefault(MaxItemValueLevel, TempMaxItemValueLevel, level, type);

    protected override void BuildTables()
    {
        DelayLevel = BuildTable(EAbilityType.Delay_Pixed, TempDelayLevel);
        MaxItemValueLevel = BuildTable(EAbilityType.MaxStackCount_Point, TempMaxItemValueLevel);
    }
}
