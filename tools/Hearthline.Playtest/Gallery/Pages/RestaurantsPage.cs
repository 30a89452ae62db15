using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>
/// Every restaurant after the first and the event's, new and fully built, as the player sees it and as a whole floor;
/// and the world map, from the finished first restaurant with the others still closed, then from the latest finished
/// one. Each starts from a prepared save in which the restaurants before it are finished, the event's from one in
/// which they all are; the built one is built by the autoplayer.
/// </summary>
public sealed class RestaurantsPage : GalleryPage
{
    /// <summary>The map is first shown from the finished first restaurant: the next waits to be opened.</summary>
    private const int EarlyMapStage = 0;

    /// <summary>Game seconds within which the map opens from its button, and in which it then settles.</summary>
    private const float MostMapSeconds = 40f;

    private const float MapSettleSeconds = 3f;

    private static readonly string[] MapShots = ["map-early", "map-latest"];
    private const float PressSeconds = 0.5f;

    public override void Draw(Studio studio)
    {
        int[] stages = ShippedLaterStages(studio.Options);
        int[] shot = [.. stages, .. ShippedEventStages(studio.Options)];
        if (!shot.Any(stage => Wanted(studio, stage)) && !MapShots.Any(studio.Wants))
            return;
        studio.CloseWindow();
        foreach (int stage in shot.Where(stage => Wanted(studio, stage)))
        {
            Shoot(studio, stage, $"stage-{stage}-new", build: false);
            Shoot(studio, stage, $"stage-{stage}-built", build: true);
        }
        if (stages is not [1, ..])
            return;
        ShootMap(studio, EarlyMapStage, MapShots[0]);
        // The last restaurant that every one before it leads to, while later plans are still missing.
        ShootMap(studio, stages.TakeWhile((stage, index) => stage == index + 1).Last(), MapShots[1]);
    }

    private static bool Wanted(Studio studio, int stage) =>
        GameShots.Names($"stage-{stage}-new").Concat(GameShots.Names($"stage-{stage}-built")).Any(studio.Wants);

    // A lambda shares its closure with every other lambda of its method, and the closure crosses into the fresh copy
    // of the game whole: here only the options go, never the studio with its window and world.
    private static int[] ShippedLaterStages(RunOptions options) => Isolation.Run(() => LaterStages(options));

    private static int[] ShippedEventStages(RunOptions options) => Isolation.Run(() => EventStages(options));

    /// <summary>The main restaurants after the first whose plans the game ships.</summary>
    private static int[] LaterStages(RunOptions options)
    {
        using var world = new World(options.WorldSettings(new Microsoft.Extensions.Time.Testing.FakeTimeProvider()));
        Statics.Helper.LoadFromResources();
        return
        [
            .. Tables
                .MainStages.Select(stage => stage.stage_id)
                .Where(stage => stage > 0 && world.Assets.ReadText(StageBuilder.PlanPath(stage)) is not null)
                .Order(),
        ];
    }

    /// <summary>The event restaurants whose plans the game ships.</summary>
    private static int[] EventStages(RunOptions options)
    {
        using var world = new World(options.WorldSettings(new Microsoft.Extensions.Time.Testing.FakeTimeProvider()));
        Statics.Helper.LoadFromResources();
        return
        [
            .. Tables
                .EventStages.Select(stage => stage.stage_id)
                .Where(stage => world.Assets.ReadText(EventPlanPath(stage)) is not null)
                .Order(),
        ];
    }

    private static string EventPlanPath(int stageId) =>
        GameManager.TemplatePath(stageId - StageManager.EVENT_STAGE_START_ID, isEvent: true) + StageBuilder.PlanSuffix;

    private static void Shoot(Studio studio, int stage, string prefix, bool build)
    {
        string[] names = [.. GameShots.Names(prefix).Where(studio.Wants)];
        if (names.Length == 0 || Prepare(studio, stage, prefix) is not { } options)
            return;
        if (build)
        {
            PlayRecord record = PlayVerb.Play(new PlayPlan(options, new Goal(Goal.Kind.Stage, stage), null, null));
            if (!record.IsReached)
                Console.Error.WriteLine(
                    $"Stage {stage} in {prefix} is built only as far as the autoplayer got. {record.Stuck}"
                );
        }
        string folder = studio.Folder;
        // The event is left for the restaurant before at every start, so its pictures are taken once it is entered.
        // The step is made inside the copy of the game: a delegate does not cross into it.
        studio.Count(
            Isolation.Run(() =>
                GameShots.Take(
                    options,
                    folder,
                    names,
                    Destination.IsEvent(stage) ? session => Enter(session, stage) : null
                )
            )
        );
    }

    /// <summary>Goes into a restaurant as its button does, and waits until it is played and settled.</summary>
    internal static void Enter(GameSession session, int stage)
    {
        var game = new GameState();
        // A player back after a while takes the welcome-back money before going anywhere.
        if (Singletons.uiManager is { IsOfflineRewardShown: true } ui)
            ui.GetOfflineReward();
        GameState.Manager?.StageChange(stage);
        for (float waited = 0f; waited < MostMapSeconds && !(game.IsPlaying && game.StageId == stage); )
        {
            session.Step();
            waited += session.FrameSeconds;
        }
        if (game.StageId != stage)
            Console.Error.WriteLine($"Stage {stage} could not be entered, so stage {game.StageId} is pictured.");
        for (float settled = 0f; settled < MapSettleSeconds; settled += session.FrameSeconds)
            session.Step();
    }

    /// <summary>The map, opened by its button as a player opens it; only the player's view, for the map fills it.</summary>
    private static void ShootMap(Studio studio, int stage, string name)
    {
        if (!studio.Wants(name) || Prepare(studio, stage, name, finished: true) is not { } options)
            return;
        string folder = studio.Folder;
        studio.Count(Isolation.Run(() => GameShots.Take(options, folder, [name], OpenTheMap)));
    }

    /// <summary>Presses the map button until the map shows, as a player presses again what did not take.</summary>
    internal static void OpenTheMap(GameSession session)
    {
        float nextPress = 0f;
        for (float waited = 0f; waited < MostMapSeconds; waited += session.FrameSeconds)
        {
            if (Singletons.worldMapManager is { IsWorldMapShown: true })
                break;
            if (waited >= nextPress)
            {
                nextPress = waited + PressSeconds;
                if (Singletons.worldMapManager?.worldMapButton?.GetInChildren<Button>() is { IsUsable: true } button)
                    session.World.Input.Click(button.Rect.ScreenRect.Center);
            }
            session.Step();
        }
        if (Singletons.worldMapManager is not { IsWorldMapShown: true })
            Console.Error.WriteLine("The map did not open from its button, so the map is pictured closed.");
        for (float settled = 0f; settled < MapSettleSeconds; settled += session.FrameSeconds)
            session.Step();
    }

    /// <summary>A fresh data folder with a save that starts in the stage, or stays in it finished.</summary>
    internal static RunOptions? Prepare(Studio studio, int stage, string name, bool finished = false)
    {
        string data = Path.Combine(studio.Options.DataFolder, name);
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        RunOptions options = studio.Options with { DataFolder = Directory.CreateDirectory(data).FullName };
        if (
            Isolation.Run(() => finished ? StartSave.WriteFinished(options, stage) : StartSave.Write(options, stage)) is
            { } refused
        )
        {
            Console.Error.WriteLine($"No pictures of {name}: {refused}");
            return null;
        }
        return options;
    }
}
