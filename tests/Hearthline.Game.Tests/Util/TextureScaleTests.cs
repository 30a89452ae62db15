/*
 * Resizes small textures in place through TextureScaleUtil.ChangeScale and checks the result pixel
 * by pixel, in bilinear and in point mode. Picture builds the sources, usually with each pixel's
 * own coordinates as its colour, so a scaled pixel tells where it was sampled. The processor count
 * is a static setting that several tests change before scaling, to cover both one worker and more
 * workers than there are rows. Log entries and errors are read back through the TestWorld that
 * each test instance owns.
 */
using Quorvel.Util;

namespace Hearthline.Tests.Util;

public sealed class TextureScaleTests : IDisposable
{
    private const float Tolerance = 1e-5f;

    private readonly TestWorld _world = new();

    public void Dispose()
    {
        // ProcessorCount is static and would outlive the test, so the machine's own count is put
        // back after each case.
        TextureScaleUtil.ProcessorCount = Environment.ProcessorCount;
        _world.Dispose();
    }

    /// <summary>
    /// The last two cases split unevenly: 10 rows among 8 processors, then 5 rows among 16, where
    /// some have no row to do.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 3, 1)]
    [InlineData(3, 2, 4, 4, 1)]
    [InlineData(4, 4, 2, 2, 1)]
    [InlineData(5, 5, 7, 10, 8)]
    [InlineData(5, 5, 3, 5, 16)]
    public void BilinearSamplesARampStoppingOnePixelShortOfItsEdge(
        int width,
        int height,
        int newWidth,
        int newHeight,
        int processors
    )
    {
        TextureScaleUtil.ProcessorCount = processors;
        Texture texture = Picture(width, height, (x, y) => new Color(x, y, 0.5f));

        TextureScaleUtil.ChangeScale(texture, newWidth, newHeight, useBilinear: true);

        Assert.Equal((newWidth, newHeight), (texture.Width, texture.Height));
        for (int y = 0; y < newHeight; y++)
        {
            for (int x = 0; x < newWidth; x++)
            {
                Color pixel = texture.GetPixel(x, y);
                // The step is (width - 1) / newWidth, so the last source column is approached but
                // not reached. From 5 to 7 pixels, x = 6 reads 6 * 4 / 7, about 3.43, not 4.
                Assert.Equal((float)x * (width - 1) / newWidth, pixel.R, Tolerance);
                Assert.Equal((float)y * (height - 1) / newHeight, pixel.G, Tolerance);
                Assert.Equal(0.5f, pixel.B, Tolerance);
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void PointScalingRepeatsOrSkipsWholePixels(int processors)
    {
        TextureScaleUtil.ProcessorCount = processors;
        Texture doubled = Picture(3, 5, (x, y) => new Color(x, y, 0f));
        Texture halved = Picture(4, 10, (x, y) => new Color(x, y, 0f));

        TextureScaleUtil.ChangeScale(doubled, 6, 10, useBilinear: false);
        TextureScaleUtil.ChangeScale(halved, 2, 5, useBilinear: false);

        // Integer division gives the source pixel: doubled columns 0 to 5 read 0, 0, 1, 1, 2, 2.
        // Halving keeps columns 0 and 2 and skips 1 and 3.
        for (int y = 0; y < 10; y++)
        {
            for (int x = 0; x < 6; x++)
                Assert.Equal(new Color(x / 2, y / 2, 0f), doubled.GetPixel(x, y));
        }
        for (int y = 0; y < 5; y++)
        {
            for (int x = 0; x < 2; x++)
                Assert.Equal(new Color(x * 2, y * 2, 0f), halved.GetPixel(x, y));
        }
    }

    [Fact]
    public void SharedRowsAreAllWrittenBeforeTheTextureChanges()
    {
        TextureScaleUtil.ProcessorCount = 8;
        // With an all-white source, an output pixel that no worker has filled would stand out.
        Texture texture = Picture(2, 2, (_, _) => Color.White);

        TextureScaleUtil.ChangeScale(texture, 3, 10, useBilinear: false);

        Assert.All(texture.GetPixels(), pixel => Assert.Equal(Color.White, pixel));
        Assert.Equal(
            ["Scaleing Process Begin.", "Scaleing Process End."],
            _world
                .Logged.Select(entry => entry.Message)
                .Where(message => message.StartsWith("Scaleing", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// With both sizes zero only the width message is expected, so width is checked first and the
    /// call stops at the first failure.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3, "[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.")]
    [InlineData(true, 0, 3, "[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.")]
    [InlineData(true, 3, 0, "[TextureScaleUtil.ChangeScale] height 가 정상적이지 않습니다.")]
    [InlineData(true, 0, 0, "[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.")]
    [InlineData(true, -2, 3, "[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.")]
    [InlineData(true, 3, -1, "[TextureScaleUtil.ChangeScale] height 가 정상적이지 않습니다.")]
    public void AMissingTextureOrSizeIsLoggedAndChangesNothing(bool hasTexture, int width, int height, string error)
    {
        Texture? texture = hasTexture ? Picture(2, 2, (x, y) => new Color(x, y, 1f)) : null;
        Color[]? before = texture?.GetPixels();

        TextureScaleUtil.ChangeScale(texture, width, height, useBilinear: true);

        Assert.Equal([error], _world.TakeErrors().Select(entry => entry.Message));
        // For the missing texture both sides are null, so that case rests on the error message
        // alone.
        Assert.Equal(before, texture?.GetPixels());
    }

    [Fact]
    public void ANeighbourPastTheSourceIsLoggedByTheMainThreadAndReadAsClear()
    {
        TextureScaleUtil.ProcessorCount = 2;
        Texture strip = Picture(2, 1, (x, _) => new Color(x, 1f, 1f));

        TextureScaleUtil.ChangeScale(strip, 2, 2, useBilinear: true);

        // The same message may be logged more than once, so repeats are dropped and the rest
        // sorted before comparing.
        Assert.Equal(["2, 2, 0", "2, 2, 1"], _world.TakeErrors().Select(entry => entry.Message).Distinct().Order());
        // A source one row high gives a vertical step of (1 - 1) / 2 = 0. The clear row beyond it
        // therefore has no weight, and column 0 keeps its source colour.
        Assert.All([0, 1], y => Assert.Equal(new Color(0f, 1f, 1f), strip.GetPixel(0, y)));
    }

    private static Texture Picture(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(x, y));
        }
        return texture;
    }
}
