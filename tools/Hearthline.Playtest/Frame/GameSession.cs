using Hearthline.Content;
using Hearthline.Desktop;
using Microsoft.Extensions.Time.Testing;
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

    private readonly FakeTimeProvider _clock;

    /// <param name="elapsed">The game time of earlier launches, so that the clock goes on where they stopped.</param>
    public GameSession(RunOptions options, TimeSpan elapsed = default)
    {
        Options = options;
        _clock = new FakeTimeProvider(options.StartTime + elapsed);
        World = new World(options.WorldSettings(_clock));
        World.Canvases.TextMeasurer = Typesetter.Shared;
        GameContent.Install(World, development: false);
    }

    public RunOptions Options { get; }
    public World World { get; }
    public float FrameSeconds => 1f / Options.Fps;

    /// <summary>Game seconds since this launch.</summary>
    public float Seconds { get; private set; }

    /// <summary>Runs until the loading screen has gone; false if it never does.</summary>
    public bool Start()
    {
        while (!Loader.IsDone)
        {
            if (Seconds > MostStartSeconds || World.Lifecycle.HasQuit)
                return false;
            Step();
        }
        return true;
    }

    public void Step()
    {
        _clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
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
