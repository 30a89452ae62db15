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
    [InlineData(Atlas.CrowdedSeconds - 1, 2)]
    [InlineData(Atlas.CrowdedSeconds, 1)]
    public void AnAtlasThatFillsUpAgainWithinAMinuteDoublesAndOneThatSeldomDoesKeepsItsSize(
        double secondsBetweenFills,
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
        // In one frame however long: a window that draws one frame in many sees a minute go by in a few.
        atlas.EndFrame(secondsBetweenFills);
        for (int i = 0; i < 4; i++)
            atlas.Add(quarter);

        Assert.Equal(2, emptied);
        Assert.Equal(Atlas.FirstSide * sideTimesFirst, atlas.Side);
    }
}
