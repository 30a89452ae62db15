/*
 * Fills a 1024 by 1024 square through SkylinePacker.TryPlace until the first refusal, then checks
 * that the rectangles stay inside, that no two overlap and that they cover at least 70% of the
 * area.
 */
namespace Hearthline.Desktop.Tests;

public sealed class SkylinePackerTests
{
    private const int Side = 1024;

    [Theory]
    [InlineData(6, 60, 10, 70)]
    [InlineData(20, 200, 20, 200)]
    [InlineData(300, 520, 4, 40)]
    public void RectanglesOfMixedSizesFillMostOfTheSquareWithoutOverlapping(
        int narrowest,
        int widest,
        int lowest,
        int highest
    )
    {
        var packer = new SkylinePacker(Side);
        var placed = new List<(int X, int Y, int Width, int Height)>();
        long area = 0;
        // Sizes that hop about their ranges, as glyphs and icons of several sizes come, until one no longer fits.
        for (int i = 0; ; i++)
        {
            // The product is taken before the remainder, so sizes stay in range and repeat from
            // run to run: for widths 6 to 60, i = 0, 1, 2 gives 6, 43, 25.
            int width = narrowest + i * 37 % (widest - narrowest + 1);
            int height = lowest + i * 53 % (highest - lowest + 1);
            if (!packer.TryPlace(width, height, out int x, out int y))
                break;
            placed.Add((x, y, width, height));
            area += width * height;
        }

        Assert.All(placed, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= Side && r.Y + r.Height <= Side));
        for (int a = 0; a < placed.Count; a++)
        {
            for (int b = a + 1; b < placed.Count; b++)
                Assert.False(Overlap(placed[a], placed[b]), $"{placed[a]} overlaps {placed[b]}");
        }
        Assert.InRange(area / (double)(Side * Side), 0.7, 1.0);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge, such as x 0 to 10 and x
    /// 10 to 20, do not overlap.
    /// </summary>
    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
