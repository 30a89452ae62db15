using Hearthline.Content;
using Hearthline.Desktop;
using Quorvel.Core;

namespace Hearthline.Playtest;

/// <summary>
/// One launch of the real game with its release settings and no window, on a clock that the tool owns. Disposing it
/// quits the game as a player would, so that what it saved is there for the next launch.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>Start-up takes three seconds; a game that is not on after this many has failed to start.</summary>
    private const float MostStartSeconds = 30f;

    /// <param name="elapsed">The game time of earlier launches, so that the clock goes on where they stopped.</param>
    public GameSession(RunOptions options, TimeSpan elapsed = default)
    {
        Options = options;
        Clock = new GameClock(options.StartTime + elapsed);
        World = new World(options.WorldSettings(Clock));
        World.Canvases.TextMeasurer = Typesetter.Shared;
        GameContent.Install(World, development: false);
        // As the game's own host does once its first picture is up; this launch has no picture to wait for.
        if (options.WarmsUpCode)
            GameCode.WarmUp(World);
    }

    public RunOptions Options { get; }

    /// <summary>The wall clock that the game reads, which a run may set to another date.</summary>
    public GameClock Clock { get; }

    public World World { get; }
    public float FrameSeconds => 1f / Options.Fps;

    /// <summary>Game seconds since this launch.</summary>
    public float Seconds { get; private set; }

    /// <summary>Runs until the loading screen has gone; false if it never does.</summary>
    /// <param name="afterEachFrame">What a run does after each frame of loading, such as drawing it.</param>
    public bool Start(Action<GameSession>? afterEachFrame = null)
    {
        while (!Loader.IsDone)
        {
            if (Seconds > MostStartSeconds || World.Lifecycle.HasQuit)
                return false;
            Step();
            afterEachFrame?.Invoke(this);
        }
        return true;
    }

    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        World.Advance(FrameSeconds);
        Seconds += FrameSeconds;
    }

    public void Dispose()
    {
        if (!World.Lifecycle.HasQuit)
            World.Quit();
        World.Dispose();
    }
}
