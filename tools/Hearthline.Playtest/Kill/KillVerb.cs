using System.CommandLine;
using System.Globalization;

namespace Hearthline.Playtest;

/// <summary>
/// Starts the built game again and again in a window of its own, plays it with random keys and clicks, and kills it at a random moment
/// each time. Every launch must go on from the save, and a kill must never leave a save older than the last one
/// that reached the disk, nor a damaged file.
/// </summary>
public sealed class KillVerb()
    : Verb("kill", "Kills the real game at random moments and checks what each restart finds.")
{
    private const float StepSeconds = 0.05f;
    private const float InputSeconds = 0.4f;
    private const float LastRunSeconds = 8f;
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(30);
    private static readonly Goal Prepared = new(Goal.Kind.GuideStep, 12);

    private readonly Option<int> _times = new("--times")
    {
        Description = "How many times to kill the game.",
        DefaultValueFactory = _ => 100,
    };

    private readonly Option<float> _longest = new("--longest")
    {
        Description =
            "The latest moment of a kill, in seconds after launch; each kill comes at a random one before it.",
        DefaultValueFactory = _ => 20f,
    };

    protected override void AddArguments(Command command)
    {
        RequireAboveZero(_times, "a number");
        RequireAboveZero(_longest, "a number of seconds");
        command.Add(_times);
        command.Add(_longest);
    }

    protected override Outcome Run(ParseResult arguments, RunOptions options)
    {
        long start = WallClock.Now;
        string folder = options.DataFolder;
        if (!File.Exists(Path.Combine(folder, SaveLook.FileName)))
        {
            Console.Error.WriteLine($"The autoplayer plays until guide step {Prepared.Number} first.");
            if (PlayVerb.Play(new PlayPlan(options, Prepared, null, null)).Stuck is { } stuck)
                return new Outcome(false, new { Failures = new[] { stuck } });
        }

        var record = new KillRecord();
        var luck = new RandomStream(options.Seed);
        using (var display = new VirtualDisplay())
        {
            int times = arguments.GetValue(_times);
            for (int kill = 1; kill <= times && record.Failures.Count == 0; kill++)
            {
                float moment = luck.Range(0f, arguments.GetValue(_longest));
                Launch(record, display.Name, folder, luck, moment, $"Kill {kill} at {Seconds(moment)} s");
                if (kill % 10 == 0)
                    Console.Error.WriteLine($"{kill} kills, {record.WhileWriting} of them while a file was written");
            }
            if (record.Failures.Count == 0)
                Launch(record, display.Name, folder, luck, LastRunSeconds, null);
        }
        return new Outcome(
            record.Failures.Count == 0,
            new
            {
                record.Kills,
                record.WhileWriting,
                record.SavesSeen,
                record.Failures,
                WallSeconds = WallClock.Since(start).TotalSeconds,
            }
        );
    }

    /// <summary>One launch, killed after <paramref name="seconds"/>, or quit as a player would if it has no name.</summary>
    private static void Launch(
        KillRecord record,
        string display,
        string folder,
        RandomStream luck,
        float seconds,
        string? kill
    )
    {
        string name = kill ?? "The last launch";
        SaveLook? atStart = SaveLook.Take(folder);
        SaveLook? seen = atStart;
        bool hasGoneOn = false;
        using var game = new RealGame(display, folder);
        float nextInput = 0f;
        long launched = WallClock.Now;
        for (float time = 0f; time < seconds && !game.HasExited; time = (float)WallClock.Since(launched).TotalSeconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(StepSeconds));
            if (time >= nextInput)
            {
                game.Play(luck);
                nextInput += InputSeconds;
            }
            if (SaveLook.Take(folder) is not { } look || (seen is not null && look.Written <= seen.Written))
                continue;
            record.SavesSeen++;
            if (look.Notice != SaveNotice.None)
                record.Fail($"{name}: the game wrote a save that cannot be read back ({look.Notice}).");
            // Its first save shows where it started from: the save it found, or something older.
            if (!hasGoneOn && atStart is not null && look.PlayTime < atStart.PlayTime)
                record.Fail(
                    $"{name} did not go on from the save: {look.PlayTime} s played, {atStart.PlayTime} s before."
                );
            (hasGoneOn, seen) = (true, look);
        }

        if (game.HasExited)
            record.Fail($"{name}: the game ended by itself.");
        else if (kill is not null)
        {
            game.Kill();
            record.Kills++;
        }
        else if (game.Quit(QuitPatience) is not 0 and var code)
            record.Fail($"{name} ended with exit code {code}.");
        game.LetGo();
        foreach (string error in game.Errors)
            record.Fail($"{name} logged: {error}");
        Check(record, folder, name, seen);
    }

    /// <summary>What the next launch will find.</summary>
    private static void Check(KillRecord record, string folder, string name, SaveLook? seen)
    {
        if (Directory.EnumerateFiles(folder, "*.tmp").Any())
            record.WhileWriting++;
        if (Directory.EnumerateFiles(folder, "save.damaged-*").Any())
            record.Fail($"{name}: a save was set aside as damaged.");
        if (seen is null)
            return;
        SaveLook? after = SaveLook.Take(folder);
        if (after is null)
            record.Fail($"{name}: the save is gone.");
        else if (after.Notice != SaveNotice.None)
            record.Fail($"{name}: the save cannot be read ({after.Notice}).");
        else if (!after.IsNoOlderThan(seen))
            record.Fail($"{name}: the save went back to an older one.");
        else if (!after.IsPreviousWhole)
            record.Fail($"{name}: the previous copy of the save cannot be read.");
    }

    private static string Seconds(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private sealed class KillRecord
    {
        public int Kills { get; set; }

        /// <summary>Kills that came while a file was being written, which left its temporary copy behind.</summary>
        public int WhileWriting { get; set; }

        public int SavesSeen { get; set; }
        public List<string> Failures { get; } = [];

        public void Fail(string failure)
        {
            Console.Error.WriteLine(failure);
            Failures.Add(failure);
        }
    }
}
