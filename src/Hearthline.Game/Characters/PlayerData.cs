/*
 * Holds the player's speed, capacity and price per upgrade level, with the level as array index.
 * Init looks up one data row per table through its key and passes the first variant's entries to
 * Helper.InitData with the built-in levels as fallback. The SetTemp methods later overwrite a
 * single level with its built-in value.
 */
using Quorvel.Statics;

namespace Hearthline;

/// <summary>The player's capacity, speed and price tables of one main stage, by upgrade level.</summary>
public sealed class PlayerData : IStageObject
{
    private int[] _maxCount = [2, 5, 8, 11, 14, 17];
    private float[] _moveSpeed = [3.0f, 3.3f, 3.6f, 3.9f, 4.2f, 4.5f];
    private int[] _priceUp = [1, 2, 3, 4, 5, 6];

    public string SpeedDataKey { get; init; } = "";
    public string CapacityDataKey { get; init; } = "";
    public string PriceUpDataKey { get; init; } = "";

    public int[] MaxCount
    {
        get => _maxCount;
        set => _maxCount = value;
    }

    public float[] MoveSpeed
    {
        get => _moveSpeed;
        set => _moveSpeed = value;
    }

    public int[] PriceUp
    {
        get => _priceUp;
        set => _priceUp = value;
    }

    // The built-in levels, which stand in for a missing row or a 0. Every A/B style plays the first of its variants.
    public int[] TempMaxCount { get; } = [2, 5, 8, 11, 14, 17, 20, 23, 26, 29, 32];
    public float[] TempMoveSpeed { get; } = [3.0f, 3.5f, 4.0f, 4.5f, 5.0f, 5.5f, 6.0f, 6.5f, 7.0f, 7.5f, 8.0f];
    public int[] TempPriceUp { get; } = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>
    /// Resolved on the first read and then kept, so later reads, including those through
    /// IStageObject, reuse the same row.
    /// </summary>
    public StageObjectData StageObjectData => field ??= StageObjectData.Resolve(SpeedDataKey);
    public StageObjectData StageObjectData2 => field ??= StageObjectData.Resolve(CapacityDataKey);
    public StageObjectData StageObjectData3 => field ??= StageObjectData.Resolve(PriceUpDataKey);

    StageObjectData? IStageObject.StageObjectData => StageObjectData;

    public void Init()
    {
        const RawDataType FirstValue = RawDataType.RawData_Type_1;
        var speeds = FirstAbilities(StageObjectData);
        var capacities = FirstAbilities(StageObjectData2);
        var prices = FirstAbilities(StageObjectData3);
        // The field goes in by ref, so the helper can swap the whole array; an array taken from
        // MoveSpeed before Init may then be out of date.
        Helper.InitData(ref _moveSpeed, TempMoveSpeed, speeds.Count, speeds, FirstValue, "Player MoveSpeed");
        Helper.InitData(ref _maxCount, TempMaxCount, capacities.Count, capacities, FirstValue);
        Helper.InitData(ref _priceUp, TempPriceUp, prices.Count, prices, FirstValue);
    }

    /// <summary>
    /// Writes into the live array, so whoever already holds MaxCount sees the new value.
    /// </summary>
    public void SetTempMaxData(int level) => CopyDefault(_maxCount, TempMaxCount, level);

    public void SetTempSpeedData(int level) => CopyDefault(_moveSpeed, TempMoveSpeed, level);

    public void SetTempPriceUpData(int level) => CopyDefault(_priceUp, TempPriceUp, level);

    /// <summary>
    /// A row without variants gives an empty list, so Init passes a count of 0 instead of failing.
    /// </summary>
    private static IReadOnlyList<IStageObjectAbilityData> FirstAbilities(StageObjectData data) =>
        data.AbilityDataList is [var first, ..] ? first : [];

    /// <summary>Only a level that both tables have is written.</summary>
    private static void CopyDefault<T>(T[] table, T[] defaults, int level)
    {
        // The tables can differ in length: with six speeds, level 3 goes from 3.9 to 4.5, while
        // level 7 is skipped although a default exists.
        if (level >= 0 && level < table.Length && level < defaults.Length)
            table[level] = defaults[level];
    }
}
