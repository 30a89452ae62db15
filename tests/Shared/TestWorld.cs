using Microsoft.Extensions.Time.Testing;

namespace Hearthline.Tests;

/// <summary>
/// The real frame loop with no window, a clock that the test owns and a data folder of its own. It fails the test if
/// an error was logged that the test did not take.
/// </summary>
public sealed class TestWorld : IDisposable
{
    private readonly List<LogEntry> _log = [];

    public TestWorld(Func<WorldSettings, WorldSettings>? adjust = null)
    {
        Log.MinimumLevel = LogLevel.Info;
        Log.Written += _log.Add;
        var settings = new WorldSettings
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = 1,
        };
        World = new World(adjust?.Invoke(settings) ?? settings);
    }

    public World World { get; }
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 15, 0, 0, TimeSpan.Zero));
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hearthline-test-").FullName;
    public float FrameSeconds { get; set; } = 1f / 60f;
    public IReadOnlyList<LogEntry> Logged => _log;

    /// <summary>A new, active root object.</summary>
    public SceneObject Spawn(string name = "Object", Vector3 position = default)
    {
        var spawned = new SceneObject(name) { LocalPosition = position };
        spawned.SetActive(true);
        return spawned;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Advance(FrameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30f)
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                Assert.Fail($"Still waiting after {timeoutSeconds} game seconds.\n{string.Join('\n', TakeErrors())}");
            Step();
        }
    }

    /// <summary>The errors logged so far, which then count as expected.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = _log.FindAll(entry => entry.Level == LogLevel.Error);
        _log.RemoveAll(errors.Contains);
        return errors;
    }

    public void Dispose()
    {
        Log.Written -= _log.Add;
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (TakeErrors() is [_, ..] errors)
            Assert.Fail($"The game logged errors:\n{string.Join('\n', errors)}");
    }
}
