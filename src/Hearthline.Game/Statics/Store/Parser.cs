/*
 * Routes a table's text to the store by comparing its name with the record types in one fixed
 * list, so a new table's rows load only once its type is listed here.
 */
namespace Quorvel.Statics;

/// <summary>The game's tables. Each is named after its record type.</summary>
public sealed class Parser : IParser
{
    private static readonly (Type Record, Func<string?, bool> Parse)[] Tables =
    [
        Of<StageData>(),
        Of<StageObjectData>(),
        Of<StageObjectCostData>(),
        Of<StageObjectAbilityData>(),
        Of<Locale>(),
        Of<RemoteConfig>(),
        Of<InterstitialDynamicInterval>(),
        Of<PlayerTotalUpgradeData>(),
        Of<PlayerTotalEventUpgradeData>(),
        Of<UpgradableObjectCostData>(),
        Of<StarLevelData>(),
        Of<StarExpData>(),
        Of<QuestForEventStage>(),
        Of<QuestCondition>(),
        Of<RollingQuestData>(),
        Of<RollingQuestList>(),
        Of<BattlePathData>(),
        Of<Skin>(),
        Of<TimeRewardData>(),
        Of<TimeRewardAmountByStage>(),
    ];

    public static IEnumerable<Type> RecordTypes => Tables.Select(table => table.Record);

    /// <summary>
    /// The match is exact, so "Locale" is found and "locale" is not. For an unlisted name Find
    /// returns a default tuple whose Parse is null, and the answer is true: the table is skipped,
    /// not reported as a fault.
    /// </summary>
    public bool ParseStatic(string? key, string? jsonString) =>
        Array.Find(Tables, table => table.Record.Name == key).Parse?.Invoke(jsonString) ?? true;

    /// <summary>
    /// Binds T while it is still known, so parsers of different record types share one delegate
    /// type.
    /// </summary>
    private static (Type, Func<string?, bool>) Of<T>()
        where T : Data, new() => (typeof(T), DataBase.Parse<T>);
}
