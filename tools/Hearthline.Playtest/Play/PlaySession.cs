namespace Hearthline.Playtest;

/// <summary>What one play run asks for. Plain data: it crosses into each launch's fresh copy of the game.</summary>
/// <param name="Rewards">Whether the autoplayer also takes rewards: ads, offers, pickups, quests and passes.</param>
/// <param name="Store">Whether, once the goal is reached, it buys every product on sale and restarts to see them kept.</param>
/// <param name="TraceFile">Where to write a line each time the autoplayer turns to something else, launch after launch.</param>
/// <param name="LongFrameMilliseconds">If set, each frame that takes longer is logged on standard error, with what ran in it.</param>
/// <param name="DrawnEvery">If set, one frame in this many is drawn in a window.</param>
public sealed record PlayPlan(
    RunOptions Options,
    Goal Goal,
    float? RestartSeconds,
    string? ShotsFolder,
    bool Rewards = false,
    bool Store = false,
    string? TraceFile = null,
    double? LongFrameMilliseconds = null,
    int? DrawnEvery = null
);

/// <summary>One launch of the game, played from its saved files until the goal, a restart, or the autoplayer gives up.</summary>
public static class PlaySession
{
    /// <summary>Game seconds between two lines of progress on standard error.</summary>
    private const float ReportSeconds = 60f;

    /// <summary>Call it inside <see cref="Isolation"/>, so that the launch gets fresh statics.</summary>
    public static PlayRecord Run(PlayPlan plan, PlayRecord record)
    {
        using var errors = new ErrorTally();
        record.Launches++;
        var game = new GameState();
        // From before the launch, so that the first stage's peak takes its loading in.
        using var memory = new PeakWatch();
        using (var session = new GameSession(plan.Options, TimeSpan.FromSeconds(record.GameSeconds)))
        {
            if (plan.LongFrameMilliseconds is { } limit)
            {
                session.World.FrameWatch.IsOn = true;
                session.World.FrameWatch.LimitMilliseconds = limit;
                session.World.FrameWatch.Reported += Console.Error.WriteLine;
            }
            Play(plan, record, session, game, memory);
            record.GameSeconds += session.Seconds;
            record.LongFrames += session.World.FrameWatch.LongFrames;
        }
        record.Errors += errors.Count;
        return record;
    }

    private static void Play(PlayPlan plan, PlayRecord record, GameSession session, GameState game, PeakWatch memory)
    {
        if (!session.Start())
        {
            record.Stuck = "The game did not get past its loading screen.";
            return;
        }
        var journey = new Journey(plan.Goal, session.World.Input, plan.Rewards);
        var player = new Autoplayer(
            session.World.Input,
            record.Progress,
            record.GameSeconds + session.Seconds,
            journey,
            plan.Rewards
        );
        var chronicle = new Chronicle(record, game, memory);
        using StreamWriter? lines = plan.TraceFile is { } file ? File.AppendText(file) : null;
        var trace = new RunTrace(record, game, lines);
        using Shots? shots = plan.ShotsFolder is { } folder ? new Shots(folder, record, game) : null;
        using PlayWindow? window = plan.DrawnEvery is { } every ? new PlayWindow(every) : null;
        try
        {
            Loop(plan, record, session, game, player, journey, chronicle, trace, shots, window);
        }
        finally
        {
            player.Tally(record);
        }
    }

    /// <summary>Frame after frame, until the goal, a restart, or the autoplayer gives up.</summary>
    private static void Loop(
        PlayPlan plan,
        PlayRecord record,
        GameSession session,
        GameState game,
        Autoplayer player,
        Journey journey,
        Chronicle chronicle,
        RunTrace trace,
        Shots? shots,
        PlayWindow? window
    )
    {
        float nextReport = ReportSeconds;
        var shopping = new StoreRun(record, session.World.Input);
        while (true)
        {
            if (game.IsPlaying && plan.Goal.IsReached(game))
            {
                // The store run shops once the goal is reached, and ends the launch to see what a restart keeps.
                if (plan.Store && shopping.Step(session, game) is not StoreRun.Outcome.Reached)
                {
                    if (shopping.Stuck is { } why)
                    {
                        record.Stuck = why;
                        return;
                    }
                    if (shopping.IsRestartDue)
                        return;
                    session.Step();
                    continue;
                }
                record.IsReached = true;
                record.IsEventLeftOut = Destination.IsEventLeftOut(plan.Goal, game);
                shots?.Take(session.World);
                return;
            }
            if (player.Stuck is { } stuck)
            {
                record.Stuck = plan.Goal.IsBeyond(game)
                    ? $"Stage {game.StageId} is done, and on the way on it was {journey.Doing}. {stuck}"
                    : stuck;
                shots?.TakeStuck(session.World);
                return;
            }
            if (session.World.Lifecycle.HasQuit || session.World.Lifecycle.IsQuitRequested)
            {
                record.Stuck = "The game quit by itself.";
                return;
            }
            if (record.Restart is { } before && RestartCheck.IsBack(before, game))
            {
                record.Restart = null;
                foreach (string loss in RestartCheck.Losses(before, RestartCheck.Mark(game)))
                {
                    record.Losses++;
                    Console.Error.WriteLine($"Restart {record.Launches - 1} lost something: {loss}");
                }
            }
            if (session.Seconds >= plan.RestartSeconds)
            {
                record.Restart = game.IsPlaying ? RestartCheck.Mark(game) : null;
                Console.Error.WriteLine(
                    FormattableString.Invariant(
                        $"Restart {record.Launches} at {(record.GameSeconds + session.Seconds) / 60f:0.0} min: stage {game.StageId}, guide step {game.GuideStep}, {game.Money} money, {Resident.Megabytes:0} MB resident"
                    )
                );
                return;
            }

            player.Step(session.FrameSeconds);
            session.Step();
            window?.Frame(session.World);
            record.GuideStep = game.GuideStep;
            float now = record.GameSeconds + session.Seconds;
            chronicle.Note(now, session.FrameSeconds);
            trace.Note(now, player);
            shots?.Take(session.World);
            shots?.Watch(session.World, session.FrameSeconds);
            if (session.Seconds >= nextReport)
            {
                nextReport += ReportSeconds;
                Console.Error.WriteLine(
                    FormattableString.Invariant(
                        $"{now / 60f:0.0} min: stage {game.StageId} ({game.FlowSteps.Done}/{game.FlowSteps.Total} steps), guide step {game.GuideStep}, {game.Money} money, {Resident.Megabytes:0} MB resident; {player.Doing}"
                    )
                );
            }
        }
    }
}
