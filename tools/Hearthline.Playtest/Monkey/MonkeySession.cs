namespace Hearthline.Playtest;

/// <summary>
/// One launch of the game under the monkey: from its saved files until a restart the monkey chose, or until its minutes
/// are up, when the autoplayer takes over in the same launch and must make a sale.
/// </summary>
public static class MonkeySession
{
    /// <summary>Game seconds between two lines of progress on standard error.</summary>
    private const float ReportSeconds = 60f;

    /// <summary>
    /// A launch lasts at least this long before the monkey quits it, and at most this much longer, or a third of the
    /// run if that is less, so that a short run restarts too.
    /// </summary>
    private const float LeastLaunchSeconds = 20f;

    private const float MostMoreLaunchSeconds = 300f;

    /// <summary>A stage switch takes seconds; no restaurant on screen for this long and the game has stopped.</summary>
    private const float MostAbsentSeconds = 120f;

    /// <summary>How long the autoplayer has, after the monkey, to make a sale: a new game's first takes half a minute.</summary>
    private const float MostSaleSeconds = 300f;

    /// <summary>Call it inside <see cref="Isolation"/>, so that the launch gets fresh statics.</summary>
    public static MonkeyRecord Run(MonkeyPlan plan, MonkeyRecord record)
    {
        using var errors = new ErrorTally();
        record.Launches++;
        var elapsed = TimeSpan.FromSeconds(record.GameSeconds) + TimeSpan.FromTicks(record.ClockShiftTicks);
        using (var session = new GameSession(plan.Options, elapsed))
        {
            try
            {
                Play(plan, record, session);
            }
            catch (Exception fault)
            {
                // A fault that escapes the game's own handling ends the run with what it was, in the report.
                record.Stuck = $"Launch {record.Launches}: the game threw {fault}";
                record.Errors++;
            }
            record.GameSeconds += session.Seconds;
        }
        record.Errors += errors.Count;
        return record;
    }

    private static void Play(MonkeyPlan plan, MonkeyRecord record, GameSession session)
    {
        if (!session.Start())
        {
            record.Stuck = $"Launch {record.Launches}: the game did not get past its loading screen.";
            return;
        }
        // The moves go on along one sequence from launch to launch, so that the same seed repeats the same run.
        var luck = new RandomStream(plan.Options.Seed);
        if (record.LuckState is { } state)
            luck.State = state;
        var game = new GameState();
        float restartAt = LeastLaunchSeconds + luck.Value() * Math.Min(MostMoreLaunchSeconds, plan.Seconds / 3f);
        bool isMonkeyDone =
            record.IsMonkeyDone(plan)
            || Monkey(plan, record, session, game, new Prankster(luck, session, record), restartAt);
        record.LuckState = luck.State;
        if (isMonkeyDone)
            Sell(record, session, game);
    }

    /// <summary>Random play until the launch's restart or the run's minutes; true if the minutes are up.</summary>
    private static bool Monkey(
        MonkeyPlan plan,
        MonkeyRecord record,
        GameSession session,
        GameState game,
        Prankster prankster,
        float restartAt
    )
    {
        float nextReport = ReportSeconds;
        float absentSince = session.Seconds;
        while (record.GameSeconds + session.Seconds < plan.Seconds)
        {
            if (session.World.Lifecycle.Failure is { } failure)
            {
                record.Stuck = $"The game failed: {failure}";
                return false;
            }
            // A quit that the monkey asked for through the game's own buttons ends the launch like a restart.
            if (session.Seconds >= restartAt || session.World.Lifecycle.IsQuitRequested)
                return false;
            if (game.IsPlaying)
                absentSince = session.Seconds;
            else if (session.Seconds - absentSince > MostAbsentSeconds)
            {
                record.Stuck = FormattableString.Invariant(
                    $"Launch {record.Launches}: no restaurant was on screen for {MostAbsentSeconds:0} s, at {Minutes(record, session)} min."
                );
                return false;
            }
            prankster.Step(session.Seconds);
            session.Step();
            if (session.Seconds >= nextReport)
            {
                nextReport += ReportSeconds;
                Console.Error.WriteLine(
                    FormattableString.Invariant(
                        $"{Minutes(record, session)} min, launch {record.Launches}: stage {game.StageId}, guide step {game.GuideStep}, {game.Money} money"
                    )
                );
            }
        }
        prankster.Calm();
        return true;
    }

    /// <summary>The autoplayer takes over where the monkey left the game, and must make a sale.</summary>
    private static void Sell(MonkeyRecord record, GameSession session, GameState game)
    {
        var player = new Autoplayer(session.World.Input, now: record.GameSeconds + session.Seconds);
        var sales = new SaleWatch();
        float start = session.Seconds;
        while (session.Seconds - start < MostSaleSeconds)
        {
            if (game.IsPlaying && GameState.Manager is { } manager && sales.HasSold(manager))
            {
                record.SaleSeconds = record.GameSeconds + session.Seconds;
                return;
            }
            if (player.Stuck is { } stuck)
            {
                record.Stuck = $"After the monkey, the autoplayer made no sale: {stuck}{Screen(session)}";
                return;
            }
            if (session.World.Lifecycle.IsQuitRequested)
            {
                record.Stuck = "After the monkey, the game quit by itself.";
                return;
            }
            player.Step(session.FrameSeconds);
            session.Step();
        }
        record.Stuck = FormattableString.Invariant(
            $"After the monkey, the autoplayer made no sale in {MostSaleSeconds:0} s; it was {player.Doing}.{Screen(session)}"
        );
    }

    /// <summary>What the screen offered to press, for the report of a stall: what covered the floor, if anything.</summary>
    private static string Screen(GameSession session)
    {
        string[] buttons =
        [
            .. session
                .World.Graph.FindAll<Button>()
                .Where(button => button.IsUsable && Stick.IsReachable(button))
                .Select(button => PathOf(button.Owner)),
        ];
        string covered = session.World.Canvases.IsModalShown ? " A popup was shown." : "";
        return $"{covered} Buttons to press: {(buttons.Length > 0 ? string.Join(", ", buttons) : "none")}.";
    }

    private static string PathOf(SceneObject thing) =>
        thing.Parent is { } parent ? $"{PathOf(parent)}/{thing.Name}" : thing.Name;

    private static string Minutes(MonkeyRecord record, GameSession session) =>
        FormattableString.Invariant($"{(record.GameSeconds + session.Seconds) / 60f:0.0}");
}
