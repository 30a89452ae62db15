namespace Hearthline.Engine;

/// <summary>The logical screen, in pixels with Y up. The host scales it to whatever size the window has.</summary>
public static class Screen
{
    public const int ReferenceWidth = 720;
    public const int ReferenceHeight = 1280;

    public static int Width => World.Current.ScreenMetrics.Width;
    public static int Height => World.Current.ScreenMetrics.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that nothing covers: all of it, unless a host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => World.Current.ScreenMetrics.SafeArea ?? new Rect(0f, 0f, Width, Height);
        set => World.Current.ScreenMetrics.SafeArea = value;
    }

    /// <summary>Sets the logical size. The window and the desktop stay as they are.</summary>
    public static void RequestResolution(int width, int height)
    {
        ScreenMetrics metrics = World.Current.ScreenMetrics;
        metrics.Width = Math.Max(1, width);
        metrics.Height = Math.Max(1, height);
    }
}

internal sealed class ScreenMetrics
{
    public int Width { get; set; } = Screen.ReferenceWidth;
    public int Height { get; set; } = Screen.ReferenceHeight;
    public Rect? SafeArea { get; set; }
}
