using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>A corner of a quad that a <see cref="MeshGraphic"/> lays in its own rectangle's space.</summary>
/// <param name="Uv">Where the corner falls on the graphic's picture, (0, 0) its lower left and (1, 1) its upper right.</param>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    /// <summary>A white corner at the origin, which a graphic changes to what it needs.</summary>
    public static CanvasVertex Default => new(Vector2.Zero, Vector2.Zero, Color.White);
}

/// <summary>The quads of a <see cref="MeshGraphic"/>, four corners each, in drawing order. Refilling it allocates nothing once it has grown.</summary>
public sealed class CanvasMesh
{
    private const int CornersPerQuad = 4;

    private readonly List<CanvasVertex> _corners = [];

    public int QuadCount => _corners.Count / CornersPerQuad;

    /// <summary>Every corner, a quad being four in a row that go round it.</summary>
    public ReadOnlySpan<CanvasVertex> Corners => CollectionsMarshal.AsSpan(_corners);

    public void Clear() => _corners.Clear();

    /// <summary>Adds a quad, its corners given in order round it.</summary>
    public void AddQuad(ReadOnlySpan<CanvasVertex> corners)
    {
        if (corners.Length != CornersPerQuad)
            throw new ArgumentException("A quad has four corners.", nameof(corners));
        foreach (CanvasVertex corner in corners)
            _corners.Add(corner);
    }

    public ReadOnlySpan<CanvasVertex> Quad(int index) => Corners.Slice(index * CornersPerQuad, CornersPerQuad);
}
