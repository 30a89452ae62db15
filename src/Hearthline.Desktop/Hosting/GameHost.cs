using Hearthline.Content;
using Hearthline.Services;

namespace Hearthline.Desktop;

/// <summary>One run of the game, from claiming its data folder to its exit code.</summary>
internal static class GameHost
{
    private const int Failed = 1;

    /// <param name="writePause">How long each file write stops halfway; zero but in a test that kills the game.</param>
    public static int Run(string dataFolder, bool development, TimeSpan writePause)
    {
        string? failure;
        if (DataFolderLock.TryClaim(dataFolder, out DataFolderLock? claim, out failure))
        {
            using (claim)
                failure = Play(dataFolder, development, writePause);
        }
        if (failure is null)
            return 0;
        Console.Error.WriteLine(failure);
        return Failed;
    }

    /// <summary>Returns why the game could not go on, or null if the player ended it.</summary>
    private static string? Play(string dataFolder, bool development, TimeSpan writePause)
    {
        Log.MinimumLevel = development ? LogLevel.Info : LogLevel.Error;
        Log.Written += entry => Console.Error.WriteLine(entry);
        try
        {
            using var window = new GameWindow();
            var renderer = new FrameRenderer(window.Profile);
            // The one place where the wall clock comes from: everything else is handed it.
#pragma warning disable RS0030
            TimeProvider clock = TimeProvider.System;
#pragma warning restore RS0030
            using var world = new World(
                new WorldSettings
                {
                    DataFolder = dataFolder,
                    Clock = clock,
                    Seed = (int)clock.GetUtcNow().UtcTicks,
                    Device = Machine.Describe(),
                    FileSystem = new DiskFileSystem(writePause),
                }
            );
            Task iconReader = IconLibrary.WarmUp(Icons.App);
            world.FrameWatch.IsOn = development;
            world.Canvases.TextMeasurer = Typesetter.Shared;
            world.Rendering.Capture = new CameraCapture(world, renderer);
            using Speaker? speaker = Speaker.TryOpen(world.Audio);
            using var loop = new FrameLoop(world, window, renderer, clock);
            LocalServices services = GameContent.Install(world, development);
            services.Links.Browser = Browser.Open;
            services.Network.Probe = NetworkProbe.IsUp;
            ShareSheet.Clipboard = text => Raylib_cs.Raylib.SetClipboardText(text);
            window.ShowFitted();
            // The first drawing that is read costs the better part of half a second, which the first picture need not
            // wait for: the window's icon follows it.
            loop.Shown += () =>
            {
                GameCode.WarmUp(world);
                renderer.WarmUpThumbnails();
                iconReader.Wait();
                window.SetIcon(Icons.App);
            };
            loop.Run();
            return world.Lifecycle.Failure
                ?? (
                    world.Storage.Failure is { } reason
                        ? $"The game could not be saved as it ended, and the save before it is kept: {reason}"
                        : null
                );
        }
        catch (StartupException exception)
        {
            return exception.Message;
        }
    }
}
