namespace Hearthline.Desktop;

/// <summary>What one frame sent to the graphics driver, over all its passes.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Tiles of the picture of what stands still that were drawn again.</summary>
    public int StillTiles { get; private set; }

    internal void Count(int triangles, int drawCalls = 1)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }

    internal void CountStillTile() => StillTiles++;

    internal void Reset() => DrawCalls = Triangles = StillTiles = 0;
}
