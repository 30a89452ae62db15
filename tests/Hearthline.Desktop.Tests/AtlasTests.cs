using Hearthline.Playtest;
using SkiaSharp;

namespace Hearthline.Desktop.Tests;

public sealed class AtlasTests : IDisposable
{
    /// <summary>The atlas is a texture, so it needs the window's drawing context.</summary>
    private readonly Photographer _photographer = new(GraphicsProfile.Software);

    public void Dispose() => _photographer.Dispose();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(Atlas.CrowdedFrames - 1, 2)]
    [InlineData(Atlas.CrowdedFrames, 1)]
    public void AnAtlasThatFillsUpAgainWithinAMinuteDoublesAndOneThatSeldomDoesKeepsItsSize(
        int framesBetweenFills,
        int sideTimesFirst
    )
    {
        var atlas = new Atlas();
        int emptied = 0;
        atlas.Emptying += () => emptied++;
        using SKBitmap quarter = Atlas.NewBitmap(Atlas.FirstSide / 2, Atlas.FirstSide / 2);

        // Four quarters fill it, so the fifth empties it and stays; three more fill it again, and the fourth empties it.
        for (int i = 0; i < 5; i++)
            atlas.Add(quarter);
        for (int frame = 0; frame < framesBetweenFills; frame++)
            atlas.EndFrame();
        for (int i = 0; i < 4; i++)
            atlas.Add(quarter);

        Assert.Equal(2, emptied);
        Assert.Equal(Atlas.FirstSide * sideTimesFirst, atlas.Side);
    }
}
