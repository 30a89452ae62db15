using System.Buffers.Binary;
using Hearthline.Playtest;
using SkiaSharp;

namespace Hearthline.Desktop.Tests;

/// <summary>A virtual display whose pixels can be read, with a mouse and a keyboard.</summary>
internal sealed class TestDesktop : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hearthline-desktop-");
    private readonly VirtualDisplay _display;

    public TestDesktop() => _display = new VirtualDisplay("-noreset", "-fbdir", _folder.FullName);

    public string Display => _display.Name;
    public string DataFolder => Path.Combine(_folder.FullName, "data");

    /// <summary>Runs xdotool.</summary>
    public string Send(string command) => GameProcess.RunTool("xdotool", Display, command.Split(' '));

    /// <summary>Starts the game and waits for its window, whose id it gives.</summary>
    public GameProcess StartGame(out string window)
    {
        var game = new GameProcess(Display, ["--data", DataFolder]);
        string found = "";
        try
        {
            game.WaitUntil(() => (found = Send("search --onlyvisible --name ^Hearthline$")) != "", "its window opens");
        }
        catch
        {
            game.Dispose();
            throw;
        }
        window = found;
        return game;
    }

    /// <summary>The whole desktop. The server keeps it in a file, as a window dump that ends with the pixels.</summary>
    public SKBitmap Screenshot()
    {
        const int WidthOffset = 16;
        const int HeightOffset = 20;
        ReadOnlySpan<byte> dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        int width = BinaryPrimitives.ReadInt32BigEndian(dump[WidthOffset..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(dump[HeightOffset..]);
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump[^picture.ByteCount..].CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        _display.Dispose();
        _folder.Delete(recursive: true);
    }
}
