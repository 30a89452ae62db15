using System.Text;
using System.Text.Json.Nodes;
using Hearthline.Services;
using Quorvel.Util;
using Quorvel.Util.STM;

namespace Hearthline.Tests.Save;

/// <summary>
/// A played data folder with one file, or the values of the save, damaged: the game starts and plays, tells what it set
/// aside, and keeps the rest.
/// </summary>
public sealed class DataFolderDamageTests
{
    private const float PlaySeconds = 5f;

    private static readonly Lazy<string> PlayedFolder = new(() =>
        PlayedSave.UpTo(GuideIndex.Throw_EmptyCup, "hearthline-damage-")
    );

    public enum Damage
    {
        Empty,
        CutShort,
        Garbage,
        OtherShape,
    }

    /// <summary>The game's files by the name it gives them; those it keeps encoded are <paramref name="IsEncoded"/>.</summary>
    public static TheoryData<string, bool, Damage, bool> Files()
    {
        var cases = new TheoryData<string, bool, Damage, bool>();
        foreach (Damage damage in Enum.GetValues<Damage>())
        {
            // The save is told to the player; what the others held is of no use to a player, and is only logged.
            cases.Add("save.json", false, damage, true);
            cases.Add("UserData", true, damage, false);
            cases.Add("UserData_BigCoin", true, damage, false);
            cases.Add("sa_umph", true, damage, false);
            cases.Add(LocalNotifications.FileName, false, damage, false);
            cases.Add(LocalServices.EventsFile, false, damage, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_is_set_aside_and_the_game_goes_on_from_the_save(
        string name,
        bool isEncoded,
        Damage damage,
        bool isTold
    )
    {
        string folder = Copy(PlayedFolder.Value);
        string path = Path.Combine(folder, isEncoded ? Uri.EscapeDataString(name.EncodeToBase64()) : name);
        if (File.Exists(path))
            File.WriteAllBytes(path, Damaged(File.ReadAllBytes(path), damage, isEncoded));
        Played? damaged = Play(folder);

        Assert.NotNull(damaged);
        Assert.Equal(PlayedGuideStep(), damaged.GuideStep);
        Assert.Equal(isTold, damaged.Toast is not null);
        Assert.All(damaged.Errors, error => Assert.Contains(name, error));
    }

    public static TheoryData<string> Values() =>
        ["negative", "huge", "wrong type", "garbage lists", "stage past the last"];

    [Theory]
    [MemberData(nameof(Values))]
    public void Values_out_of_range_or_of_the_wrong_type_are_clamped_or_set_aside(string damage)
    {
        Func<string, JsonNode?, JsonNode?> change = damage switch
        {
            "negative" => (_, value) => IsNumber(value) ? JsonValue.Create(-7) : value,
            "huge" => (_, value) => IsNumber(value) ? JsonValue.Create(int.MaxValue) : value,
            "wrong type" => (_, value) => IsNumber(value) ? JsonValue.Create("x") : JsonValue.Create(3),
            "garbage lists" => (_, value) =>
                value?.ToString() is { } text && (text.Contains(';') || text.Contains(','))
                    ? JsonValue.Create("-1;x;;99999999999;Zone_9,maybe;_")
                    : value,
            _ => (key, value) => key is "StageIndex" or "PrevMainStageId" ? JsonValue.Create(99) : value,
        };
        string folder = Copy(PlayedFolder.Value);
        foreach (string file in new[] { "save.json", "save.previous.json" })
            ChangeValues(Path.Combine(folder, file), change);

        Played? damaged = Play(folder);

        Assert.NotNull(damaged);
        Assert.InRange(damaged.Money, 0, int.MaxValue);
        Assert.Equal(0, damaged.StageId);
        Assert.Empty(damaged.Errors);
    }

    private static int PlayedGuideStep() =>
        (int)
            JsonNode.Parse(File.ReadAllText(Path.Combine(PlayedFolder.Value, "save.json")))!["typed"]![
                "Stage_0_guideProgressIndex"
            ]!;

    private static bool IsNumber(JsonNode? value) =>
        value is JsonValue number && number.GetValueKind() == System.Text.Json.JsonValueKind.Number;

    private static void ChangeValues(string path, Func<string, JsonNode?, JsonNode?> change)
    {
        JsonObject save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        JsonObject typed = save["typed"]!.AsObject();
        foreach (string key in typed.Select(pair => pair.Key).ToArray())
            typed[key] = change(key, typed[key]?.DeepClone());
        File.WriteAllText(path, save.ToJsonString());
    }

    private static byte[] Damaged(byte[] content, Damage damage, bool isEncoded) =>
        damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => content[..(content.Length / 2)],
            Damage.Garbage => [0, 0xFF, 0x7B, 0x22, 0x0A, 0xC3],
            _ => Encoding.UTF8.GetBytes(isEncoded ? """[1, "x", null]""".EncodeToBase64() : """[1, "x", null]"""),
        };

    /// <summary>What a start from the folder came to after a few seconds of play; null if it never got there.</summary>
    private static Played? Play(string folder) =>
        Isolated.Run(() =>
        {
            Played? result = null;
            TestApp.Run(
                app =>
                {
                    app.Start();
                    string? toast = app.Find<SimpleToastMessageItemView>() is { Owner.ActiveInHierarchy: true } view
                        ? view.TmpMessage.Text
                        : null;
                    GameManager game = app.Find<GameManager>()!;
                    app.World.RunUntil(() => !game.isLoading);
                    app.World.Run(PlaySeconds);
                    result = new Played(
                        game.StageId,
                        game.Money,
                        game.CurInstanceData!.guideProgressIndex,
                        toast,
                        [.. app.World.TakeErrors().Select(error => error.ToString())]
                    );
                },
                dataFolder: folder
            );
            return result;
        });

    private static string Copy(string from)
    {
        string to = Directory.CreateTempSubdirectory("hearthline-damaged-").FullName;
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        return to;
    }

    private sealed record Played(int StageId, int Money, int GuideStep, string? Toast, string[] Errors);
}
