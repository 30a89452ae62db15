using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>Short ways for checks to read the loaded tables.</summary>
internal static class Tables
{
    public static IEnumerable<StageData> MainStages => ById<StageData>().Where(stage => !stage.event_stage);

    public static IEnumerable<StageData> EventStages => ById<StageData>().Where(stage => stage.event_stage);

    /// <summary>Whether the stage table has a row for the stage, main or event.</summary>
    public static bool IsStage(int stageId) => ById<StageData>().Any(stage => stage.stage_id == stageId);

    public static T[] ById<T>()
        where T : Data => DataBase.GetValues<T>(DataBase.TYPE_BY.ID);

    public static T[] ByKey<T>()
        where T : Data => DataBase.GetValues<T>(DataBase.TYPE_BY.KEY);

    /// <summary>A problem for each row and each rule that it breaks.</summary>
    public static IEnumerable<string> Breaches<T>(
        this IEnumerable<T> rows,
        params (Func<T, bool> Holds, string Rule)[] rules
    )
        where T : Data => from row in rows from rule in rules where !rule.Holds(row) select row.Problem(rule.Rule);

    public static string Problem(this Data row, string text) =>
        $"{row.GetType().Name} {(row.key.Length > 0 ? row.key : row.id)}: {text}";
}
