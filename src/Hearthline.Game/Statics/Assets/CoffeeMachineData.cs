namespace Hearthline;

/// <summary>A food machine's prices, pace and stock.</summary>
public sealed class CoffeeMachineData : StationData
{
    /// <summary>The icons of each grade's upgrade; the last entry serves higher grades.</summary>
    public UpgradeSprite[] UpgradeSprite { get; init; } = [];

    /// <summary>Seconds between two items.</summary>
    public TypeValueFloat[] DelayLevel { get; set; } = [];

    /// <summary>The most items the machine holds.</summary>
    public TypeValueFloat[] MaxValueLevel { get; set; } = [];

    public IReadOnlyList<float[]> TempDelayLevel { get; } =
    [
        [2],
        [1.7f, 1.7f, 1.7f],
        [1.4f, 1.4f, 1.4f],
    ];
    public IReadOnlyList<float[]> TempMaxValueLevel { get; } =
    [
        [6],
        [14, 14, 14],
        [20, 20, 20],
    ];

    public void SetTempDelayLevelData(int level, int type) => RestoreDefault(DelayLevel, TempDelayLevel, level, type);

    public void SetTempMaxLevelData(int level, int type) =>
        RestoreDefault(MaxValueLevel, TempMaxValueLevel, level, type);

    protected override void BuildTables()
    {
        DelayLevel = BuildTable(EAbilityType.Delay_Pixed, TempDelayLevel);
        MaxValueLevel = BuildTable(EAbilityType.MaxStackCount_Point, TempMaxValueLevel);
    }
}
