using System.Globalization;
using System.Text.Json;
using Quorvel.Statics;
using Loader = Quorvel.Statics.Helper;

namespace Hearthline.Playtest;

/// <summary>
/// The tables that several restaurants share are split into blocks by marker lines, so that each restaurant's rows
/// stand together and two people adding rows never touch the same lines. The markers stand in order, and each row
/// stands in the block of its own restaurant, with its ids in that restaurant's range.
/// </summary>
internal sealed class TableBlocksCheck : IContentCheck
{
    /// <summary>The markers of the restaurants' blocks, and the stages whose rows go below each.</summary>
    private static readonly (string Marker, int[] Stages)[] StageBlocks =
    [
        ("Rows of stages 1 and 2.", [1, 2]),
        ("Rows of stages 3, 4 and 5.", [3, 4, 5]),
        ("Rows of stage 6 and event stage 1000.", [6, EventStage]),
    ];

    /// <summary>The rewards' texts, which every language has in full: their screens leave no room for a blank.</summary>
    private static readonly string[] RewardTextMarkers =
    [
        "Texts of boosts.",
        "Texts of floor rewards.",
        "Texts of ad pacing and the scooter trial.",
        "Texts of rolling quests.",
        "Texts of the season pass.",
    ];

    /// <summary>The texts' blocks after the restaurants': they belong to no stage.</summary>
    private static readonly string[] TextMarkers =
    [
        "Texts of the world map.",
        "Texts of the event stage.",
        "Texts of stage switching and offline income.",
        .. RewardTextMarkers,
    ];

    private const int EventStage = 1000;

    /// <summary>Stage N numbers its cost and ability rows and groups from N x 1000; the event from 9000.</summary>
    private const int IdsPerStage = 1000;

    private const int EventIdBlock = 9;

    /// <summary>Above the first marker stand the first restaurant's rows.</summary>
    private static readonly int[] FirstBlock = [0];

    /// <summary>Each table, and the stages to which a row of it belongs (none where the row names no stage).</summary>
    private static readonly (string Table, Func<JsonElement, IEnumerable<int?>> StagesOf)[] Shared =
    [
        ("StageData", row => [Number(row, "stage_id")]),
        (
            "StageObjectData",
            // Its prices are its own restaurant's; ability groups, such as a table's eating times, may be shared.
            row => [KeyStage(row), .. IdStages(row, "cost_group_id")]
        ),
        ("StageObjectCostData", row => IdStages(row, "id", "group_id")),
        ("StageObjectAbilityData", row => IdStages(row, "id", "group_id")),
        ("StarLevelData", row => [Number(row, "id") / IdsPerStage - 1]),
        ("TimeRewardAmountByStage", row => [Number(row, "stage") - 1]),
        ("Locale", _ => []),
    ];

    public IEnumerable<string> FindProblems() => Shared.SelectMany(table => CheckTable(table.Table, table.StagesOf));

    private static IEnumerable<string> CheckTable(string name, Func<JsonElement, IEnumerable<int?>> stagesOf)
    {
        var (_, version) = Loader.Versions.FirstOrDefault(table => table.Name == name);
        if (
            !Loader.LoadData(name, version, out string? text)
            || !JsonText.TryParse(text, JsonValueKind.Array, out var rows)
        )
            yield break;
        string[] markers =
            name == "Locale"
                ? [.. StageBlocks.Select(block => block.Marker), .. TextMarkers]
                : [.. StageBlocks.Select(block => block.Marker)];
        string[] found =
        [
            .. rows.EnumerateArray().Where(IsText).Select(line => line.GetString()!).Where(markers.Contains),
        ];
        if (!found.SequenceEqual(markers))
        {
            yield return $"{name}: the marker lines must stand once each, in this order: {string.Join(" / ", markers)}";
            yield break;
        }

        int[] owners = FirstBlock;
        bool isRewardText = false;
        foreach (JsonElement element in rows.EnumerateArray().Skip(1))
        {
            if (IsText(element))
            {
                int block = Array.FindIndex(StageBlocks, stage => stage.Marker == element.GetString());
                if (block >= 0)
                    owners = StageBlocks[block].Stages;
                if (markers.Contains(element.GetString()))
                    isRewardText = RewardTextMarkers.Contains(element.GetString());
                continue;
            }
            if (isRewardText && Untranslated(element) is [_, ..] blanks)
                yield return $"{name}: {Label(element)} has no text in {string.Join(", ", blanks)}";
            foreach (int stage in stagesOf(element).OfType<int>().Distinct())
            {
                if (!owners.Contains(stage))
                    yield return $"{name}: {Label(element)} belongs to stage {stage} but stands among the rows of {Describe(owners)}";
            }
        }
    }

    /// <summary>The languages in which a text row is blank.</summary>
    private static Language[] Untranslated(JsonElement row) =>
        DataBase.Get<Locale>(row.MemberText("key")) is { } text
            ?
            [
                .. Enum.GetValues<Language>()
                    .Where(language =>
                        language != Language.Unknown && string.IsNullOrWhiteSpace(text.TextIn(language))
                    ),
            ]
            : [];

    private static bool IsText(JsonElement element) => element.ValueKind == JsonValueKind.String;

    private static string Describe(int[] stages) =>
        stages.Length == 1 ? $"stage {stages[0]}" : $"stages {string.Join(", ", stages)}";

    private static string Label(JsonElement row) =>
        row.HasMember("key") ? $"\"{row.MemberText("key")}\"" : $"the row with id {row.MemberText("id")}";

    private static int? Number(JsonElement row, string column) =>
        int.TryParse(row.MemberText(column), CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>A key "Stage3_Door" belongs to stage 3.</summary>
    private static int? KeyStage(JsonElement row)
    {
        string key = row.MemberText("key");
        const string Prefix = "Stage";
        int end = key.IndexOf('_', StringComparison.Ordinal);
        return
            key.StartsWith(Prefix, StringComparison.Ordinal)
            && end > Prefix.Length
            && int.TryParse(key.AsSpan(Prefix.Length, end - Prefix.Length), CultureInfo.InvariantCulture, out int stage)
            ? stage
            : null;
    }

    /// <summary>The stage of each id in the columns; 0 means none.</summary>
    private static IEnumerable<int?> IdStages(JsonElement row, params string[] columns) =>
        columns.Select(column => Number(row, column)).Where(id => id > 0).Select(id => (int?)StageOfId(id!.Value));

    private static int StageOfId(int id) => id / IdsPerStage == EventIdBlock ? EventStage : id / IdsPerStage;
}
