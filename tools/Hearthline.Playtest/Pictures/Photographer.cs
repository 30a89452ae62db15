using Hearthline.Desktop;
using SkiaSharp;

namespace Hearthline.Playtest;

/// <summary>Takes pictures of worlds through the game's own renderer. It needs no display; use one at a time.</summary>
public sealed class Photographer : IDisposable
{
    private readonly VirtualDisplay? _display = VirtualDisplay.StartIfNeeded();

    /// <param name="profile">
    /// By default the picture that a graphics card gives, whatever this machine has; null for the way the game itself
    /// would draw on this machine's driver.
    /// </param>
    public Photographer(
        GraphicsProfile? profile = GraphicsProfile.Hardware,
        int windowWidth = 540,
        int windowHeight = 960
    )
    {
        Window = new GameWindow(windowWidth, windowHeight);
        // A picture is drawn once, so it draws all its thumbnails, where the game spreads them over frames.
        Renderer = new FrameRenderer(profile ?? Window.Profile) { NewThumbnailsPerFrame = int.MaxValue };
    }

    /// <summary>Hidden, unless someone shows it.</summary>
    public GameWindow Window { get; }

    public FrameRenderer Renderer { get; }

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>The world as it stands, at its logical size times a scale.</summary>
    public SKBitmap Take(World world, float scale = 1f)
    {
        Renderer.Draw(world, (int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        return Renderer.ReadBitmap();
    }

    public void Save(World world, string path, float scale = 1f)
    {
        using SKBitmap picture = Take(world, scale);
        Save(picture, path);
    }

    public void Dispose()
    {
        Window.Dispose();
        _display?.Dispose();
    }
}
