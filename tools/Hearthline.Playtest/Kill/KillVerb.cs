using System.CommandLine;
using System.Globalization;
using System.Text.Json;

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

    /// <summary>
    /// Every third kill waits for the save being written, which a random moment hardly ever hits: the game is told to
    /// stop each write halfway for a while, and the kill comes while it waits.
    /// </summary>
    private const int AimAtWriteEvery = 3;

    private const float AimPatienceSeconds = 20f;
    private static readonly TimeSpan WritePause = TimeSpan.FromSeconds(0.3);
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
                var plan =
                    kill % AimAtWriteEvery == 0
                        ? new KillPlan(
                            $"Kill {kill} at the first write after {Seconds(moment)} s",
                            moment,
                            AimsAtWrite: true
                        )
                        : new KillPlan($"Kill {kill} at {Seconds(moment)} s", moment, AimsAtWrite: false);
                Launch(record, display.Name, folder, luck, plan);
                if (kill % 10 == 0)
                    Console.Error.WriteLine(
                        $"{kill} kills, {record.WhileWriting} of them while a file was written, "
                            + $"{record.HalfSaves} leaving half a save"
                    );
            }
            if (record.Failures.Count == 0)
                Launch(record, display.Name, folder, luck, new KillPlan("The last launch", LastRunSeconds, null));
        }
        return new Outcome(
            record.Failures.Count == 0,
            new
            {
                record.Kills,
                record.AimedAtWrites,
                record.WhileWriting,
                record.HalfSaves,
                record.SavesSeen,
                record.Failures,
                WallSeconds = WallClock.Since(start).TotalSeconds,
            }
        );
    }

    /// <summary>One launch, killed as planned, or quit as a player would if the plan is not a kill.</summary>
    private static void Launch(KillRecord record, string display, string folder, RandomStream luck, KillPlan plan)
    {
        string name = plan.Name;
        bool isKill = plan.AimsAtWrite is not null;
        bool aims = plan.AimsAtWrite is true;
        SaveLook? atStart = SaveLook.Take(folder);
        SaveLook? seen = atStart;
        bool hasGoneOn = false;
        var writes = new WritesUnderWay(folder);
        using var game = new RealGame(display, folder, aims ? WritePause : TimeSpan.Zero);
        float nextInput = 0f;
        float end = aims ? plan.Seconds + AimPatienceSeconds : plan.Seconds;
        long launched = WallClock.Now;
        for (float time = 0f; time < end && !game.HasExited; time = (float)WallClock.Since(launched).TotalSeconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(StepSeconds));
            if (aims && time >= plan.Seconds && writes.Paths.Any(IsSave))
                break;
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
        else if (isKill)
        {
            game.Kill();
            record.Kills++;
            if (aims)
                record.AimedAtWrites++;
        }
        else if (game.Quit(QuitPatience) is not 0 and var code)
            record.Fail($"{name} ended with exit code {code}.");
        game.LetGo();
        foreach (string error in game.Errors)
            record.Fail($"{name} logged: {error}");
        Check(record, folder, name, seen, writes);
    }

    /// <summary>What the next launch will find.</summary>
    private static void Check(KillRecord record, string folder, string name, SaveLook? seen, WritesUnderWay writes)
    {
        string[] cutOff = [.. writes.Paths];
        if (cutOff.Length > 0)
            record.WhileWriting++;
        if (cutOff.Any(path => IsSave(path) && IsCutShort(path)))
            record.HalfSaves++;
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

    /// <summary>Whether a temporary copy is that of the save.</summary>
    private static bool IsSave(string temporary) => Path.GetFileNameWithoutExtension(temporary) == SaveLook.FileName;

    /// <summary>Whether a file of JSON ends before its text does. Read here, and not as the game reads, which would log it.</summary>
    private static bool IsCutShort(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            return false;
        }
        catch (JsonException)
        {
            return true;
        }
    }

    private static string Seconds(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    /// <param name="Seconds">When the kill comes, after launch; one aimed at a write waits for the next after it.</param>
    /// <param name="AimsAtWrite">Null for a launch that is quit, not killed.</param>
    private sealed record KillPlan(string Name, float Seconds, bool? AimsAtWrite);

    private sealed class KillRecord
    {
        public int Kills { get; set; }

        /// <summary>Kills that waited for the save being written.</summary>
        public int AimedAtWrites { get; set; }

        /// <summary>Kills that came while a file was being written, which left its temporary copy behind.</summary>
        public int WhileWriting { get; set; }

        /// <summary>Kills that left a save written halfway, which the next launch must pass over.</summary>
        public int HalfSaves { get; set; }

        public int SavesSeen { get; set; }
        public List<string> Failures { get; } = [];

        public void Fail(string failure)
        {
            Console.Error.WriteLine(failure);
            Failures.Add(failure);
        }
    }
}
