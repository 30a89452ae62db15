using System.Runtime.CompilerServices;

namespace Hearthline.Desktop;

/// <summary>A run of a mesh's triangles with a box of its own, so that a large mesh can be drawn in part.</summary>
internal sealed class MeshPatch
{
    private const int MaxTriangles = 192;

    private static readonly ConditionalWeakTable<Mesh, MeshPatch[]> Known = [];

    private MeshPatch(Mesh mesh, int[] indices)
    {
        int[] used = [.. indices.Distinct()];
        Dictionary<int, int> places = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        Vertices = [.. used.Select(index => mesh.Vertices[index])];
        Faces = [.. indices.Select(index => places[index]).Chunk(3).Select(FaceOf)];
        Vector3 first = Vertices[0].Position;
        Bounds = Vertices.Aggregate(new Bounds(first, first), (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public Face[] Faces { get; }
    public Bounds Bounds { get; }

    public static MeshPatch[] Of(Mesh mesh) => Known.GetValue(mesh, Split);

    private static MeshPatch[] Split(Mesh mesh) =>
        [.. mesh.Indices.ToArray().Chunk(MaxTriangles * 3).Select(indices => new MeshPatch(mesh, indices))];

    private Face FaceOf(int[] corners)
    {
        Vector3 start = Vertices[corners[0]].Position;
        Vector3 normal = Vector3.Cross(Vertices[corners[1]].Position - start, Vertices[corners[2]].Position - start);
        return new Face(normal, corners[0], corners[1], corners[2]);
    }

    /// <summary>A triangle and the way it faces.</summary>
    public readonly record struct Face(Vector3 Normal, int A, int B, int C);
}
