using System.CommandLine;

namespace Hearthline.Playtest;

/// <summary>
/// A minute of the fully built first restaurant, after a warm-up: once with no window, once drawn at 540 x 960 in
/// turns with a reference that shows what the machine can draw at the moment.
/// </summary>
public sealed class BenchVerb()
    : Verb("bench", "Measures a minute of the fully built first restaurant, with and without drawing.")
{
    private const double BytesInAMegabyte = 1024 * 1024;

    protected override Outcome Run(ParseResult arguments, RunOptions options)
    {
        (bool isBuilt, int buildErrors) = Prepare(options);
        BenchResult logic = Isolation.Run(() => BenchRun.Logic(options));
        BenchResult drawn = Isolation.Run(() => BenchRun.Drawn(options));
        return new Outcome(
            isBuilt && logic.Frames > 0 && drawn.Frames > 0,
            new
            {
                logic.LogicMs,
                logic.AllocatedBytesPerFrame,
                drawn.FrameMs,
                drawn.FrameP99Ms,
                drawn.ReferenceMs,
                drawn.DrawCalls,
                drawn.Triangles,
                ResidentMb = Environment.WorkingSet / BytesInAMegabyte,
                Built = isBuilt,
            }
        )
        {
            Errors = buildErrors + logic.Errors + drawn.Errors,
        };
    }

    /// <summary>
    /// A data folder that holds a save is taken as it is. Otherwise the autoplayer builds the first restaurant; the
    /// bench then measures as much of it as got built, and fails.
    /// </summary>
    private static (bool IsBuilt, int Errors) Prepare(RunOptions options)
    {
        if (File.Exists(Path.Combine(options.DataFolder, "save.json")))
            return (true, 0);
        Console.Error.WriteLine("The autoplayer builds the first restaurant first.");
        PlayRecord built = PlayVerb.Play(new PlayPlan(options, new Goal(Goal.Kind.Stage, 0), null, null));
        if (built.Stuck is { } stuck)
            Console.Error.WriteLine($"The first restaurant is not fully built. {stuck}");
        return (built.IsReached, built.Errors);
    }
}
