using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Hearthline.Services;
using Hearthline.SNSFollow;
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

    /// <summary>The event stage whose quests the game keeps in a file of their own.</summary>
    private const int FirstEventStage = 1000;

    private const string CrashLine = """{"service":"app","event":"crash"}""";
    private const string OwnedLine = """{"granted":{"noads":1}}""";

    private static readonly Lazy<string> PlayedFolder = new(() =>
        PlayedSave.UpTo(GuideIndex.Throw_EmptyCup, "hearthline-damage-")
    );

    /// <summary>
    /// Every file the game writes or reads in its data folder, by the name it gives it; those it keeps encoded are
    /// <see cref="GameFile.IsEncoded"/>. Each file the game reads says in the log, once, that it was set aside and what
    /// of it; only the save is told to the player as well: what the others held is of no use to a player. A file that a
    /// short play does not write yet is damaged from a small sample of what the game writes there, and one it does not
    /// read yet is read as the game comes to read it.
    /// </summary>
    private static readonly GameFile[] GameFiles =
    [
        new("save.json", IsEncoded: false, IsTold: true),
        // Read only when the save cannot be.
        new("save.previous.json", IsEncoded: false, IsTold: false, IsRead: false),
        new("UserData", IsEncoded: true, IsTold: false),
        new("UserData_BigCoin", IsEncoded: true, IsTold: false),
        new("sa_umph", IsEncoded: true, IsTold: false),
        new(LocalNotifications.FileName, IsEncoded: false, IsTold: false, IsRead: false),
        new(LocalServices.EventsFile, IsEncoded: false, IsTold: false, IsRead: false),
        new(
            LocalServices.EventsFile + ".old",
            IsEncoded: false,
            IsTold: false,
            IsRead: false,
            Sample: """{"event":"session"}"""
        ),
        new(LocalServices.CrashesFile, IsEncoded: false, IsTold: false, IsRead: false, Sample: CrashLine),
        new(LocalServices.CrashesFile + ".old", IsEncoded: false, IsTold: false, IsRead: false, Sample: CrashLine),
        new(LocalServices.RemoteValuesFile, IsEncoded: false, IsTold: false, Sample: """{"IS_ON":0,"AO_MV":"1.0.0"}"""),
        new(LocalServices.ExperimentValuesFile, IsEncoded: false, IsTold: false, Sample: """{"AB_WORKER":"1"}"""),
        new(OwnedProducts.FileName, IsEncoded: false, IsTold: false, Sample: OwnedLine),
        new(OwnedProducts.DamagedFileName, IsEncoded: false, IsTold: false, IsRead: false, Sample: OwnedLine),
        new(
            VIPPackSubscriptionHelper.FILE_NAME,
            IsEncoded: true,
            IsTold: false,
            Sample: """{"pd":"03/01/2026 12:00:00","ed":"03/08/2026 12:00:00","lgd":"03/02/2026 00:00:00"}"""
        ),
        new(
            QuestManager.CacheFileName(FirstEventStage),
            IsEncoded: true,
            IsTold: false,
            Sample: """{"a":[{"i":"9001","c":"3","t":"30","r":"False"}]}""",
            ReadLater: ReadLater.EventQuests
        ),
        new(
            SNSFollowManager.SAVE_FILE_PATH,
            IsEncoded: true,
            IsTold: false,
            Sample: """[{"st":1,"ifw":"1"}]""",
            ReadLater: ReadLater.FollowedNetworks
        ),
    ];

    /// <summary>What reads a file that a short play does not read yet.</summary>
    private enum ReadLater
    {
        None,

        /// <summary>The event's open week starts its quests.</summary>
        EventQuests,

        /// <summary>The settings or the share button ask which networks are followed.</summary>
        FollowedNetworks,
    }

    public enum Damage
    {
        Empty,
        CutShort,
        Garbage,
        OtherShape,
    }

    public static TheoryData<string, Damage> Files()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (Damage damage in Enum.GetValues<Damage>())
        foreach (GameFile file in GameFiles)
            cases.Add(file.Name, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_is_set_aside_and_the_game_goes_on_from_the_save(string name, Damage damage)
    {
        GameFile file = GameFiles.Single(file => file.Name == name);
        string folder = Copy(PlayedFolder.Value);
        string path = Path.Combine(folder, file.FileName);
        byte[] content = File.Exists(path)
            ? File.ReadAllBytes(path)
            : Encoding.UTF8.GetBytes(
                file.Encoded(file.Sample ?? throw new InvalidOperationException($"A played folder has no {name}."))
            );
        File.WriteAllBytes(path, Damaged(content, damage, file));
        Played? damaged = Play(folder, file.ReadLater);

        Assert.NotNull(damaged);
        // A damaged save is set aside for the copy before it, which may be a guide step or two behind.
        Assert.Equal(PlayedGuideStep(name == "save.json" ? "save.previous.json" : "save.json"), damaged.GuideStep);
        Assert.Equal(file.IsTold, damaged.Toast is not null);
        // Told once, however often the game reads the file, as errors are, which a release build's log keeps.
        Assert.Equal(file.IsRead ? 1 : 0, damaged.Errors.Length);
        Assert.All(damaged.Errors, error => Assert.Matches($"^Error: .*{Regex.Escape(name)}.* set aside", error));
    }

    /// <summary>A file the game has come to write is damaged above too; one missing from the table is never tried.</summary>
    [Fact]
    public void Every_file_of_a_played_folder_is_damaged_above()
    {
        string[] known = [.. GameFiles.Select(file => file.FileName)];

        Assert.All(
            Directory.GetFiles(PlayedFolder.Value).Select(Path.GetFileName),
            name => Assert.Contains(name, known)
        );
    }

    /// <summary>The record that warms up saving behind the loading screen is written and removed again.</summary>
    [Fact]
    public void A_played_save_holds_no_record_but_those_of_stages()
    {
        string unused = GameManager.UnusedStageId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        JsonNode save = JsonNode.Parse(File.ReadAllText(Path.Combine(PlayedFolder.Value, "save.json")))!;

        Assert.DoesNotContain(save["typed"]!.AsObject(), pair => pair.Key.Contains(unused, StringComparison.Ordinal));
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
        {
            AddLaterValues(Path.Combine(folder, file));
            ChangeValues(Path.Combine(folder, file), change);
        }

        Played? damaged = Play(folder);

        Assert.NotNull(damaged);
        Assert.InRange(damaged.Money, 0, int.MaxValue);
        Assert.Equal(0, damaged.StageId);
        // The star bar counts up to a target of its level, from none, or reads full.
        Assert.DoesNotMatch("^-|/0$", damaged.StarText);
        Assert.Empty(damaged.Errors);
    }

    /// <summary>
    /// What a longer play keeps in the save beside the stages, which a short play has not written yet: the settings'
    /// switches and language, the offers running and shown, and where the rotation of quests stands. The values are
    /// damaged with the rest.
    /// </summary>
    private static void AddLaterValues(string path)
    {
        JsonObject save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        JsonObject typed = save["typed"]!.AsObject();
        // Offers stored at the first start, the day the play began.
        string started = (string)typed["gm_fd_24"]!;
        var later = new Dictionary<string, JsonNode>
        {
            ["uo_sd"] = 0,
            ["uo_ht"] = 0,
            ["uo_wi"] = 1,
            ["sa_l"] = (int)Language.French,
            ["sa_cl"] = 1,
            ["CurrentOffer_PREMIUM"] = "PREMIUM_10",
            ["CurrentOffer_PREMIUM_StartTime"] = started,
            ["CurrentOffer_PREMIUM_StartTime_Day"] = 0,
            ["CurrentOffer_ADSFREEPACK"] = "ADSFREEPACK_15",
            ["CurrentOffer_ADSFREEPACK_StartTime"] = started,
            ["CurrentOffer_ADSFREEPACK_StartTime_Day"] = 0,
            ["Offer_RollingOrder_Index"] = 1,
            ["OfferAtGameStart_Day_Once"] = 0,
            ["Offered_AdsFree"] = true,
            ["offerInteraction_VIP"] = 9,
            ["CURRENT_QUEST_LIST_INDEX"] = 2,
            ["CURRENT_QUEST_COUNT"] = 1,
        };
        foreach ((string key, JsonNode value) in later)
            typed.TryAdd(key, value);
        File.WriteAllText(path, save.ToJsonString());
    }

    private static int PlayedGuideStep(string save = "save.json") =>
        (int)
            JsonNode.Parse(File.ReadAllText(Path.Combine(PlayedFolder.Value, save)))!["typed"]![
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

    private static byte[] Damaged(byte[] content, Damage damage, GameFile file) =>
        damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => content[..(content.Length / 2)],
            Damage.Garbage => [0, 0xFF, 0x7B, 0x22, 0x0A, 0xC3],
            _ => Encoding.UTF8.GetBytes(file.Encoded("""[1, "x", null]""")),
        };

    /// <summary>
    /// What a start from the folder came to after a few seconds of play; null if it never got there. The folder goes
    /// afterwards.
    /// </summary>
    private static Played? Play(string folder, ReadLater readLater = ReadLater.None)
    {
        try
        {
            return Isolated.Run(() =>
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
                        switch (readLater)
                        {
                            case ReadLater.EventQuests:
                                QuestManager.Init(FirstEventStage, null);
                                break;
                            case ReadLater.FollowedNetworks:
                                SNSFollowManager.Init();
                                break;
                        }
                        result = new Played(
                            game.StageId,
                            game.Money,
                            game.CurInstanceData!.guideProgressIndex,
                            toast,
                            app.Find<StarProgressUI>()!.TMP_Exp.Text,
                            [.. app.World.TakeErrors().Select(error => error.ToString())]
                        );
                    },
                    dataFolder: folder
                );
                return result;
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Copy(string from)
    {
        string to = Directory.CreateTempSubdirectory("hearthline-damaged-").FullName;
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        return to;
    }

    /// <param name="Sample">What the game writes there, for a file that a short play has not written yet.</param>
    /// <param name="IsRead">Whether a start reads the file, or comes to read it.</param>
    private sealed record GameFile(
        string Name,
        bool IsEncoded,
        bool IsTold,
        bool IsRead = true,
        string? Sample = null,
        ReadLater ReadLater = ReadLater.None
    )
    {
        public string FileName => IsEncoded ? Uri.EscapeDataString(Name.EncodeToBase64()) : Name;

        public string Encoded(string text) => IsEncoded ? text.EncodeToBase64() : text;
    }

    private sealed record Played(
        int StageId,
        int Money,
        int GuideStep,
        string? Toast,
        string StarText,
        string[] Errors
    );
}
