namespace Hearthline.Engine;

/// <summary>
/// Coloured triangles that never change, so any number of objects can share them. A triangle (a, b, c) faces along
/// the cross product of b - a and c - a, which is clockwise as the viewer sees it.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
        Vector3 first = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Bounds = new Bounds(first, first);
        foreach (Vertex vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;
    public Bounds Bounds { get; }
}
