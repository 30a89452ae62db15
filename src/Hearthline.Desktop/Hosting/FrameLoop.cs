using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hearthline.Desktop;

/// <summary>Runs frames until the window is closed, the process is told to end, or the game asks to.</summary>
internal sealed class FrameLoop : IDisposable
{
    private const int MinimizedFrameRate = 10;

    private readonly World _world;
    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly TimeProvider _clock;
    private readonly long _start;
    private readonly InputFeed _input;
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _isSignalled;
    private TimeSpan _nextFrame;
    private bool _hasShown;

    public FrameLoop(World world, GameWindow window, FrameRenderer renderer, TimeProvider clock)
    {
        (_world, _window, _renderer, _clock, _start) = (world, window, renderer, clock, clock.GetTimestamp());
        _input = new InputFeed(world);
        _signals = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );
    }

    /// <summary>Raised once, when the first picture is on screen.</summary>
    public event Action? Shown;

    private TimeSpan Now => _clock.GetElapsedTime(_start);

    public void Run()
    {
        try
        {
            TimeSpan previous = Now;
            while (!_isSignalled && !Raylib.WindowShouldClose() && !_world.Lifecycle.IsQuitRequested)
            {
                TimeSpan now = Now;
                RunFrame((float)(now - previous).TotalSeconds);
                previous = now;
            }
        }
        finally
        {
            // A fault in the renderer must not cost the player their progress.
            _world.Quit();
        }
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private void RunFrame(float seconds)
    {
        FrameWatch watch = _world.FrameWatch;
        watch.BeginFrame();
        _input.Poll();
        bool isMinimized = Raylib.IsWindowMinimized();
        _world.Lifecycle.SetPaused(isMinimized);
        watch.Lap("devices");
        _world.Advance(seconds);
        if (!isMinimized)
        {
            Letterbox picture = GameWindow.Picture;
            _renderer.Draw(_world, picture.Width, picture.Height);
            watch.Lap("drawing");
            _window.Present(_renderer);
            watch.Lap("presenting");
            if (!_hasShown)
                NoteFirstPicture();
        }
        watch.EndFrame();
        Pace(isMinimized ? MinimizedFrameRate : _world.Lifecycle.TargetFrameRate);
    }

    /// <summary>Sleeps out the frame, unless waiting for the monitor already has. A late frame is not made up for.</summary>
    private void Pace(int frameRate)
    {
        TimeSpan now = Now;
        _nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(1, frameRate));
        if (_nextFrame > now)
            Raylib.WaitTime((_nextFrame - now).TotalSeconds);
        else
            _nextFrame = now;
    }

    /// <summary>How long the player looked at an empty window: from the start of the process, runtime and all.</summary>
    private void NoteFirstPicture()
    {
        _hasShown = true;
        using var process = Process.GetCurrentProcess();
        TimeSpan waited = _clock.GetUtcNow() - process.StartTime.ToUniversalTime();
        Log.Info(
            FormattableString.Invariant($"The first picture was on screen {waited.TotalSeconds:0.00} s after launch.")
        );
        Shown?.Invoke();
    }

    /// <summary>Runs on another thread, so it only leaves word for the loop. A second signal ends a game that hangs.</summary>
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !_isSignalled;
        _isSignalled = true;
    }
}
