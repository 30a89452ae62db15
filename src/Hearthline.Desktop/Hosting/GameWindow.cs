using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Color = Hearthline.Engine.Color;

namespace Hearthline.Desktop;

/// <summary>The native window and its OpenGL context. It opens hidden, and there is one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Hearthline";
    private const float ShareOfMonitor = 0.88f;
    private const int SmallestHeight = 320;

    private static readonly Color Bars = Color.Hex(0x2E2733);
    private static readonly string[] SoftwareRasterisers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];
    private static readonly string[] NoDisplayWarnings = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    /// <summary>The numbers are GLFW's for a missing API, version and pixel format.</summary>
    private static readonly string[] NoContextWarnings =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    public GameWindow(int width = Screen.ReferenceWidth, int height = Screen.ReferenceHeight)
    {
        // Before the driver starts, which allocates and frees large blocks in every frame.
        NativeHeap.KeepLargeBlocksApart();
        // Only macOS measures windows in points. Elsewhere they are in pixels already, and the flag would scale twice.
        ConfigFlags density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.HiddenWindow
                | ConfigFlags.ResizableWindow
                | ConfigFlags.VSyncHint
                | ConfigFlags.AlwaysRunWindow
                | density
        );
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndIfOpeningFailed);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetExitKey(KeyboardKey.Null);

        Gl.Load();
        string driver = Marshal.PtrToStringUTF8(Gl.GetString(Gl.Renderer)) ?? "";
        Profile = SoftwareRasterisers.Any(driver.Contains) ? GraphicsProfile.Software : GraphicsProfile.Hardware;
    }

    /// <summary>What suits this machine's graphics driver.</summary>
    public GraphicsProfile Profile { get; }

    /// <summary>Where the game's picture goes, in real pixels.</summary>
    internal static Letterbox Picture =>
        Letterbox.Fit(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Screen.Size);

    /// <summary>Shows the window, as tall as suits the monitor and in the middle of it.</summary>
    public void ShowFitted()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        desktop = Vector2.Max(desktop, new Vector2(SmallestHeight));
        Letterbox place = Letterbox.Fit(
            desktop * ShareOfMonitor,
            new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight)
        );
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (desktop - new Vector2(place.Width, place.Height)) / 2f;
        Raylib.SetWindowMinSize(SmallestHeight * Screen.ReferenceWidth / Screen.ReferenceHeight, SmallestHeight);
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Show();
    }

    public void SetIcon(Sprite icon)
    {
        const int Pixels = 128;
        var icons = new IconLibrary();
        using SKBitmap premultiplied = icons.Draw(icon, Pixels, Pixels);
        using var straight = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        premultiplied.PeekPixels().ReadPixels(straight.PeekPixels());
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)straight.GetPixels(),
                Width = Pixels,
                Height = Pixels,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Puts the renderer's last frame in the middle of the window, between bars if it leaves room.</summary>
    public void Present(FrameRenderer renderer)
    {
        RenderTarget picture = renderer.Picture;
        (int spareX, int spareY) = (Raylib.GetRenderWidth() - picture.Width, Raylib.GetRenderHeight() - picture.Height);
        if (spareX > 0 || spareY > 0)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1f);
            Gl.Clear(Gl.ColorBit);
        }
        picture.CopyToWindow(spareX / 2, spareY / 2);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// When it cannot open a window, Raylib logs a warning, carries on and crashes. No exception can pass through its
    /// frames, so the process has to end here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void EndIfOpeningFailed(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? reason =
            NoDisplayWarnings.Any(warning.Contains) ? "Hearthline needs a display, and none could be opened."
            : NoContextWarnings.Any(warning.Contains)
                ? "Hearthline needs OpenGL 3.3, which the graphics driver does not offer."
            : null;
        if (reason is null)
            return;
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
