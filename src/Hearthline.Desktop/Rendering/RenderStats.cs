namespace Hearthline.Desktop;

/// <summary>What one frame sent to the graphics driver, over all its passes.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Count(int triangles, int drawCalls = 1)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }

    internal void Reset() => DrawCalls = Triangles = 0;
}
