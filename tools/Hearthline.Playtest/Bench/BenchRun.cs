using Hearthline.Desktop;

namespace Hearthline.Playtest;

/// <summary>What one measured minute gave. Plain data: it comes back out of the launch's isolation.</summary>
public sealed class BenchResult
{
    public double LogicMs;
    public double AllocatedBytesPerFrame;
    public double FrameMs;
    public double FrameP99Ms;
    public double ReferenceMs;
    public int DrawCalls;
    public int Triangles;
    public int Frames;
    public int Errors;

    /// <summary>The most memory the process held from the start of this half to its end, window and warm-up included.</summary>
    public double PeakResidentMb;

    /// <summary>The way the frames were drawn: the one the game chooses for this machine's graphics driver.</summary>
    public string Profile = "";

    /// <summary>Every flow step of the restaurant was done when the measuring began.</summary>
    public bool IsBuilt;
}

/// <summary>Launches the game from its saved files, lets it settle, then measures a minute of play.</summary>
public static class BenchRun
{
    public const float WarmUpSeconds = 10f;
    public const float MeasuredSeconds = 60f;
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    private const double Percentile = 0.99;

    /// <summary>The rules alone, with no window. Call it inside <see cref="Isolation"/>.</summary>
    public static BenchResult Logic(RunOptions options) =>
        WithPeak(() =>
            Measure(
                options,
                (session, player, result) =>
                {
                    long bytes = GC.GetAllocatedBytesForCurrentThread();
                    long start = WallClock.Now;
                    player.Step(session.FrameSeconds);
                    session.Step();
                    result.LogicMs += WallClock.Since(start).TotalMilliseconds;
                    result.AllocatedBytesPerFrame += GC.GetAllocatedBytesForCurrentThread() - bytes;
                },
                window: null,
                unmeasuredFrame: null
            )
        );

    /// <summary>
    /// Rules and drawing, at the window size of a phone held upright, taking turns with the reference. Unless told
    /// otherwise it draws as the game does here: a software rasteriser gets the way of drawing made for it.
    /// </summary>
    public static BenchResult Drawn(RunOptions options, GraphicsProfile? profile = null) =>
        WithPeak(() => DrawnFrames(options, profile));

    /// <summary>Runs a half and notes the most memory the process held meanwhile.</summary>
    private static BenchResult WithPeak(Func<BenchResult> half)
    {
        using var peak = new PeakWatch();
        BenchResult result = half();
        result.PeakResidentMb = peak.Megabytes;
        return result;
    }

    private static BenchResult DrawnFrames(RunOptions options, GraphicsProfile? profile)
    {
        using var photographer = new Photographer(profile, windowWidth: WindowWidth, windowHeight: WindowHeight);
        photographer.Window.Show();
        using var reference = new ReferenceScene();
        List<double> frames = [];
        void DrawFrame(GameSession session)
        {
            photographer.Renderer.Draw(session.World, WindowWidth, WindowHeight);
            photographer.Window.Present(photographer.Renderer);
        }
        BenchResult result = Measure(
            options,
            (session, player, result) =>
            {
                long start = WallClock.Now;
                player.Step(session.FrameSeconds);
                session.Step();
                DrawFrame(session);
                frames.Add(WallClock.Since(start).TotalMilliseconds);
                result.DrawCalls = Math.Max(result.DrawCalls, photographer.Renderer.Stats.DrawCalls);
                result.Triangles = Math.Max(result.Triangles, photographer.Renderer.Stats.Triangles);

                start = WallClock.Now;
                reference.Draw();
                result.ReferenceMs += WallClock.Since(start).TotalMilliseconds;
            },
            window: (WindowWidth, WindowHeight),
            // A player's loading screen and first seconds are drawn too: a minute of play is measured here, not the
            // first picture, but the memory they take counts.
            unmeasuredFrame: DrawFrame
        );
        result.Profile = photographer.Renderer.Profile.ToString();
        if (frames.Count > 0)
        {
            frames.Sort();
            result.FrameMs = frames.Average();
            result.FrameP99Ms = frames[Math.Min(frames.Count - 1, (int)Math.Ceiling(frames.Count * Percentile) - 1)];
        }
        return result;
    }

    private static BenchResult Measure(
        RunOptions options,
        Action<GameSession, Autoplayer, BenchResult> frame,
        (int Width, int Height)? window,
        Action<GameSession>? unmeasuredFrame
    )
    {
        using var errors = new ErrorTally();
        var result = new BenchResult();
        using (var session = new GameSession(options))
        {
            if (window is var (width, height))
                Screen.RequestResolution(width, height);
            if (session.Start(unmeasuredFrame))
            {
                var player = new Autoplayer(session.World.Input);
                for (float settled = 0f; settled < WarmUpSeconds; settled += session.FrameSeconds)
                {
                    player.Step(session.FrameSeconds);
                    session.Step();
                    unmeasuredFrame?.Invoke(session);
                }
                result.IsBuilt = new GameState().IsStageDone;
                int count = (int)MathF.Round(MeasuredSeconds * options.Fps);
                for (; result.Frames < count; result.Frames++)
                    frame(session, player, result);
                result.LogicMs /= count;
                result.AllocatedBytesPerFrame /= count;
                result.ReferenceMs /= count;
            }
        }
        result.Errors = errors.Count;
        return result;
    }
}
