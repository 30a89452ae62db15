using System.CommandLine;
using Hearthline.Desktop;

namespace Hearthline.Playtest;

/// <summary>
/// A minute of the fully built first restaurant, after a warm-up: once with no window, once drawn at 540 x 960 as the
/// game draws on this machine, in turns with a reference that shows what the machine can draw at the moment.
/// </summary>
public sealed class BenchVerb()
    : Verb("bench", "Measures a minute of the fully built first restaurant, with and without drawing.")
{
    private readonly Option<GraphicsProfile?> _profile = new("--profile")
    {
        Description = "Draw this way rather than the way the game chooses for this machine's graphics driver.",
        HelpName = "Hardware|Software",
    };

    protected override void AddArguments(Command command) => command.Options.Add(_profile);

    protected override Outcome Run(ParseResult arguments, RunOptions options)
    {
        int buildErrors = Prepare(options);
        GraphicsProfile? profile = arguments.GetValue(_profile);
        // Drawn first: a player's process runs nothing before the game, and what an earlier launch in this one
        // leaves behind would be counted in the drawn peak. Each half's peak starts from what the process holds then,
        // so the autoplayer's launches, and the other half, are handed back first.
        HandBackEarlierLaunches();
        BenchResult drawn = Isolation.Run(() => BenchRun.Drawn(options, profile));
        HandBackEarlierLaunches();
        BenchResult logic = Isolation.Run(() => BenchRun.Logic(options));
        return new Outcome(
            logic.IsBuilt && logic.Frames > 0 && drawn.Frames > 0,
            new
            {
                logic.LogicMs,
                logic.AllocatedBytesPerFrame,
                drawn.FrameMs,
                drawn.FrameP99Ms,
                drawn.ReferenceMs,
                drawn.DrawCalls,
                drawn.Triangles,
                drawn.Profile,
                ResidentMb = Resident.Megabytes,
                LogicPeakResidentMb = logic.PeakResidentMb,
                DrawnPeakResidentMb = drawn.PeakResidentMb,
                Built = logic.IsBuilt,
            }
        )
        {
            Errors = buildErrors + logic.Errors + drawn.Errors,
        };
    }

    private static void HandBackEarlierLaunches()
    {
        int held = Isolation.HeldCopies(firstCopy: 0);
        if (held > 0)
            Console.Error.WriteLine($"{held} earlier launches of the game are still held, and count in the peak.");
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// A data folder that holds a save is taken as it is. Otherwise the autoplayer builds the first restaurant. Either
    /// way a restaurant that is not fully built is measured as it stands, and the bench fails. Returns the errors logged.
    /// </summary>
    private static int Prepare(RunOptions options)
    {
        if (File.Exists(Path.Combine(options.DataFolder, "save.json")))
            return 0;
        Console.Error.WriteLine("The autoplayer builds the first restaurant first.");
        PlayRecord built = PlayVerb.Play(new PlayPlan(options, new Goal(Goal.Kind.Stage, 0), null, null));
        if (built.Stuck is { } stuck)
            Console.Error.WriteLine($"The first restaurant is not fully built. {stuck}");
        return built.Errors;
    }
}
