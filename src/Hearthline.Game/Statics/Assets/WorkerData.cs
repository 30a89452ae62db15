/*
 * Keeps two arrays indexed by upgrade level, walking speed and carrying capacity, each read from
 * its own data row. Init replaces the built-in starting arrays with ones as long as the rows, and
 * the SetTemp methods then put single levels back to their defaults.
 */
using Quorvel.Statics;

namespace Hearthline;

/// <summary>How fast one zone's workers walk and how much they carry, by upgrade level.</summary>
public sealed class WorkerData : IStageObject
{
    private float[] _moveSpeed = [1, 1.2f, 1.4f, 1.6f, 1.8f, 2];
    private int[] _maxCount = [1, 2, 3, 4, 5, 6];

    public required string SpeedDataKey { get; init; }
    public required string CapacityDataKey { get; init; }

    public StageObjectData StageObjectData => field ??= StageObjectData.Resolve(SpeedDataKey);
    public StageObjectData StageObjectData2 => field ??= StageObjectData.Resolve(CapacityDataKey);

    public float[] MoveSpeed => _moveSpeed;
    public int[] MaxCount => _maxCount;

    // Every A/B style has the same built-in levels.
    public float[] TempMoveSpeed { get; } = [1, 1.2f, 1.4f, 1.6f, 1.8f, 2, 2.2f, 2.4f, 2.6f, 2.8f, 3];
    public int[] TempMaxCount { get; } = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    public void Init()
    {
        const RawDataType FirstValue = RawDataType.RawData_Type_1;
        // Only the row's first ability list is used, with one entry per level, so its count sets
        // how many levels there are.
        var speeds = StageObjectData.AbilityDataList[0];
        var capacities = StageObjectData2.AbilityDataList[0];
        _moveSpeed = new float[speeds.Count];
        _maxCount = new int[capacities.Count];
        Helper.InitData(ref _moveSpeed, TempMoveSpeed, speeds.Count, speeds, FirstValue, "Worker MoveSpeed");
        Helper.InitData(ref _maxCount, TempMaxCount, capacities.Count, capacities, FirstValue);
    }

    /// <summary>
    /// Neither array is checked, so the level must lie within both; level 7 writes 2.4 and needs at
    /// least eight speeds in the table.
    /// </summary>
    public void SetTempSpeedData(int level) => _moveSpeed[level] = TempMoveSpeed[level];

    public void SetTempMaxData(int level) => _maxCount[level] = TempMaxCount[level];
}
