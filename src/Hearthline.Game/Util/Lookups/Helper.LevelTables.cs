using Quorvel.Statics;
using Quorvel.Util;
using static System.FormattableString;

namespace Hearthline;

/// <summary>One of the three value columns of an ability row.</summary>
public enum RawDataType
{
    RawData_Type_1,
    RawData_Type_2,
    RawData_Type_3,
}

// Fills a table of per-level values from ability rows. A built-in table (tempVariable) stands in for missing rows and
// for zeros; if the table has a name, each such stand-in is logged as a warning.
public static partial class Helper
{
    /// <summary>Takes one column of the first <paramref name="dataListCount"/> rows.</summary>
    public static void InitData<T>(
        ref T[] variable,
        T[] tempVariable,
        int dataListCount,
        IReadOnlyList<IAbilityRow>? upgradableObjectAbilityData,
        RawDataType rawDataType,
        string variableName = ""
    )
        where T : struct, INumber<T>
    {
        if (dataListCount == 0 || upgradableObjectAbilityData is null)
        {
            variable = [.. tempVariable];
            WarnIfNamed(variableName, $" dataListCount {dataListCount} 으로 인해서 기본값 으로 적용");
        }
        else if (dataListCount > 0)
        {
            variable =
            [
                .. upgradableObjectAbilityData
                    .Take(dataListCount)
                    .Select(row => T.CreateSaturating(Column(row, rawDataType))),
            ];
            ReplaceZeros(variable, tempVariable, variableName);
        }
    }

    /// <summary>Takes one ability; a row without it repeats the level before.</summary>
    public static void InitDataForTryParseAbility(
        ref float[] variable,
        float[] tempVariable,
        IReadOnlyList<IAbilityRow>? upgradableObjectAbilityData,
        EAbilityType abilityType,
        string variableName = ""
    ) => variable = AbilityTable(tempVariable, upgradableObjectAbilityData, abilityType, variableName, firstLevel: 0);

    /// <summary>Takes one ability from level 1 on.</summary>
    public static void InitDataForTryParseAbilityRemoveFirstIndex(
        ref float[] variable,
        float[] tempVariable,
        IReadOnlyList<IAbilityRow>? upgradableObjectAbilityData,
        EAbilityType abilityType,
        string variableName = ""
    ) => variable = AbilityTable(tempVariable, upgradableObjectAbilityData, abilityType, variableName, firstLevel: 1);

    private static float[] AbilityTable(
        float[] defaults,
        IReadOnlyList<IAbilityRow>? rows,
        EAbilityType ability,
        string name,
        int firstLevel
    )
    {
        if (!DataParseHelper.TryParseAbility(ability, rows, out var values, 0f))
        {
            string cause = rows is null
                ? $"upgradableObjectAbilityData이 null{(firstLevel == 0 ? " " : "")}참조로"
                : "dataListCount 0 으로";
            WarnIfNamed(name, $" {cause} 인해서 기본값으로 적용");
            return [.. defaults];
        }

        float[] table = [.. values.Skip(firstLevel)];
        ReplaceZeros(table, defaults, name);
        return table;
    }

    private static float Column(IAbilityRow row, RawDataType column)
    {
        switch (column)
        {
            case RawDataType.RawData_Type_1:
                return row.RawData_Value_1;
            case RawDataType.RawData_Type_2:
                return row.RawData_Value_2;
            case RawDataType.RawData_Type_3:
                return row.RawData_Value_3;
            default:
                Log.Warning("InitData함수 type 잘못입력으로 기본값으로 적용");
                return 0f;
        }
    }

    private static void ReplaceZeros<T>(T[] table, T[] defaults, string name)
        where T : struct, INumber<T>
    {
        for (int level = 0; level < table.Length; level++)
        {
            if (T.IsZero(table[level]) && defaults.TryGetValue(level, out T fallback) && !T.IsZero(fallback))
            {
                WarnIfNamed(name, Invariant($"[{level}] 의 값이 0 이라서 기본값 {fallback}으로 적용"));
                table[level] = fallback;
            }
        }
    }

    private static void WarnIfNamed(string name, string remark)
    {
        if (name.Length > 0)
            Log.Warning(name + remark);
    }
}
