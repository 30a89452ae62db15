using Quorvel.Statics;

namespace Hearthline;

/// <summary>A station's prices and level tables, built from one table row. Level tables are [grade][look].</summary>
public abstract class StationData : IStageObject
{
    /// <summary>Entry g is the price of reaching grade g; entry 0 builds the station.</summary>
    public CostData[] levelCost = [];

    public required string UpgradableObjectDataKey { get; init; }

    public StageObjectData StageObjectData => field ??= StageObjectData.Resolve(UpgradableObjectDataKey, LogTag);

    protected virtual string LogTag => StageObjectData.UpgradableObjectTag;

    public void Init()
    {
        DataParseHelper.TryParseCostData(StageObjectData, out levelCost);
        BuildTables();
    }

    /// <summary>Copies one default into a table. A place that either of them lacks is left alone.</summary>
    protected static void RestoreDefault(TypeValueFloat[] table, IReadOnlyList<float[]> defaults, int level, int type)
    {
        if (
            table.ElementAtOrDefault(level).value is { } values
            && defaults.ElementAtOrDefault(level) is { } fallback
            && type >= 0
            && type < Math.Min(values.Length, fallback.Length)
        )
        {
            values[type] = fallback[type];
        }
    }

    protected abstract void BuildTables();

    /// <summary>The row's values of one ability, with the defaults in place of what is missing or 0.</summary>
    protected TypeValueFloat[] BuildTable(EAbilityType ability, IReadOnlyList<float[]> defaults)
    {
        var grades = StageObjectData.AbilityDataList;
        var table = new TypeValueFloat[grades.Length];
        for (var grade = 0; grade < grades.Length; grade++)
        {
            float[] values = [];
            Helper.InitDataForTryParseAbility(ref values, defaults[grade], grades[grade], ability, "");
            table[grade] = new TypeValueFloat(values);
        }

        return table;
    }
}
