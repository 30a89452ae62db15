/*
 * Turns the play command's options into one PlayPlan, runs launches of the game from it and boils
 * the final record down to an Outcome. The validators added with the options refuse bad goals and
 * limits before Run reads them. Run empties the trace file, writes a prepared save if a start
 * stage is given, and only then calls Play, whose launches start from the saved files. Play passes
 * a single PlayRecord from launch to launch, so its totals cover the whole run.
 */
using System.CommandLine;
using System.Globalization;

namespace Hearthline.Playtest;

/// <summary>The autoplayer plays the real game until a goal, quitting and starting again if asked to.</summary>
public sealed class PlayVerb() : Verb("play", "The autoplayer plays until a guide step is current or stages are done.")
{
    private readonly Option<string> _until = new("--until")
    {
        Description = $"Where to stop: {Goal.Help}.",
        HelpName = "GOAL",
        Required = true,
    };

    /// <summary>
    /// Counted from the start of each launch, not of the run. Left out, it is null, the comparison
    /// with the session's seconds is then false, and no timed restart happens.
    /// </summary>
    private readonly Option<float?> _restartEvery = new("--restart-every")
    {
        Description = "Quit and start again from the saved files after this many game seconds.",
        HelpName = "SECONDS",
    };

    private readonly Option<bool> _rewards = new("--rewards")
    {
        Description = "Also take ads, offers, quests and passes.",
    };

    /// <summary>
    /// With this on, reaching the goal is not the end: the run counts as reached only when StoreRun
    /// reports its own Reached outcome, which can take a further launch.
    /// </summary>
    private readonly Option<bool> _store = new("--store")
    {
        Description = "Once the goal is reached, buy every product on sale, restart, and record what each granted.",
    };

    private readonly Option<string> _shots = new("--shots")
    {
        Description =
            "Where to put a picture of each guide step and each tenth of a stage; the run then also lists the prices, stations and badges the HUD hid for long.",
        HelpName = "DIR",
    };

    private readonly Option<string> _trace = new("--trace")
    {
        Description = "Where to write a line each time the autoplayer turns to something else, to compare two runs.",
        HelpName = "FILE",
    };

    /// <summary>
    /// Left out, it stays null and the report gives null for LongFrames, so that 0 means frames
    /// were watched and none was too long.
    /// </summary>
    private readonly Option<double?> _longFrames = new("--long-frames")
    {
        Description =
            "Log on standard error each frame over this many milliseconds of wall time, with what ran in it, and count them.",
        HelpName = "MS",
    };

    /// <summary>
    /// Counted from the first frame of each launch: with 3, frames 0, 3 and 6 are drawn and those
    /// between are skipped.
    /// </summary>
    private readonly Option<int?> _drawn = new("--drawn")
    {
        Description = "Draw one frame in this many in a window, so that the memory figures take the renderer in.",
        HelpName = "FRAMES",
    };

    private readonly Option<string> _start = new("--start")
    {
        Description = "Start from a prepared save in which the restaurants before this one are finished: stage:ID.",
        HelpName = "GOAL",
    };

    protected override void AddArguments(Command command)
    {
        _start.Validators.Add(result =>
        {
            // Refuses both text that does not parse and a goal of another kind, since Run needs a
            // stage number from it.
            if (Goal.Parse(result.GetValueOrDefault<string>() ?? "") is not { Aim: Goal.Kind.Stage })
                result.AddError("--start takes stage:ID.");
        });
        // Run parses this text again and takes the result as not null, which holds because text
        // that fails to parse is refused here.
        _until.Validators.Add(result =>
        {
            if (Goal.Parse(result.GetValueOrDefault<string>() ?? "") is null)
                result.AddError($"--until takes {Goal.Help}.");
        });
        _longFrames.Validators.Add(result =>
        {
            // A null value does not match the pattern, so only a given number of 0 or less is
            // refused.
            if (result.GetValueOrDefault<double?>() is <= 0)
                result.AddError("--long-frames takes a number of milliseconds above 0.");
        });
        _drawn.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is <= 0)
                result.AddError("--drawn takes a number of frames above 0.");
        });
        _restartEvery.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float?>() is <= 0f)
                result.AddError("--restart-every takes a number of seconds above 0.");
        });
        command.Add(_until);
        command.Add(_restartEvery);
        command.Add(_rewards);
        command.Add(_store);
        command.Add(_shots);
        command.Add(_start);
        command.Add(_trace);
        command.Add(_longFrames);
        command.Add(_drawn);
    }

    protected override Outcome Run(ParseResult arguments, RunOptions options)
    {
        // With --rewards the autoplayer also takes what each feature's reward takers find: pickups, the scooter trial,
        // the rolling quests, the season pass and the event's quests; the record says how many of each it took.
        var plan = new PlayPlan(
            options,
            Goal.Parse(arguments.GetRequiredValue(_until))!,
            arguments.GetValue(_restartEvery),
            arguments.GetValue(_shots),
            arguments.GetValue(_rewards),
            arguments.GetValue(_store),
            arguments.GetValue(_trace),
            arguments.GetValue(_longFrames),
            arguments.GetValue(_drawn)
        );
        // Taken before the start save is prepared, so WallSeconds covers that work as well as
        // every launch.
        long start = WallClock.Now;
        // Each launch adds its lines to the trace, which starts empty with the run.
        if (plan.TraceFile is { } trace)
            File.WriteAllText(trace, "");
        if (arguments.GetValue(_start) is { } from && Goal.Parse(from) is { } startStage)
        {
            int startId = startStage.Number;
            // A returned text is the reason the save was refused; null means the run can go on.
            if (Isolation.Run(() => StartSave.Write(options, startId)) is { } refused)
            {
                Console.Error.WriteLine(refused);
                // No launch has run yet, so this report has no record to draw on and holds just
                // the refusal.
                return new Outcome(false, new { Reached = false, Stuck = refused });
            }
        }
        PlayRecord record = Play(plan);
        if (record.Stuck is { } stuck)
            Console.Error.WriteLine(stuck);
        // A restart that brought back less than the quit left fails the run, as an error would.
        return new Outcome(
            record.IsReached && record.Losses == 0,
            new
            {
                Reached = record.IsReached,
                record.GameSeconds,
                WallSeconds = WallClock.Since(start).TotalSeconds,
                record.FirstSaleSeconds,
                record.Errors,
                LongFrames = plan.LongFrameMilliseconds is null ? (int?)null : record.LongFrames,
                record.Losses,
                Stages = record.Stages.Select(stage => new
                {
                    stage.Id,
                    stage.GameSeconds,
                    stage.LongestWaitSeconds,
                    stage.ArrivalMoney,
                    stage.ArrivalResidentMb,
                    stage.PeakResidentMb,
                }),
                record.Stuck,
                record.Launches,
                EventClosed = record.IsEventLeftOut,
                record.QuestsClaimed,
                record.Rewards,
                record.Interstitials,
                record.Store,
                Fingerprint = record.Fingerprint.ToString("x16", CultureInfo.InvariantCulture),
            }
        )
        {
            // The error count travels beside the success flag, which looks only at the goal and
            // the losses.
            Errors = record.Errors,
        };
    }

    /// <summary>Launch after launch, each with fresh statics, until the goal is reached or the autoplayer gives up.</summary>
    public static PlayRecord Play(PlayPlan plan)
    {
        var record = new PlayRecord();
        // A launch that ends for a restart sets neither IsReached nor Stuck, so the loop goes
        // round again with the record it returned. With a restart every 600 seconds and a goal met
        // at about 1500, that makes three launches of roughly 600, 600 and 300 seconds.
        do record = Isolation.Run(() => PlaySession.Run(plan, record));
        while (!record.IsReached && record.Stuck is null);
        return record;
    }
}
