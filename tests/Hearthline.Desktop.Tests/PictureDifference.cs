using SkiaSharp;

namespace Hearthline.Desktop.Tests;

internal static class PictureDifference
{
    /// <summary>The most that any channel differs by, of 255.</summary>
    public static int Between(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>How many pixels differ plainly.</summary>
    public static int Count(SKBitmap a, SKBitmap b, int tolerance = 24) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Between(pair.First, pair.Second) > tolerance);
}
