using System.Runtime.CompilerServices;

namespace Hearthline.Desktop;

/// <summary>A run of a mesh's triangles with a box of its own, so that a large mesh can be drawn in part.</summary>
internal sealed class MeshPatch
{
    private const int MaxTriangles = 192;

    private static readonly ConditionalWeakTable<Mesh, MeshPatch[]> Known = [];

    private MeshPatch(Mesh mesh, int[] indices)
    {
        Used = [.. indices.Distinct()];
        Dictionary<int, int> places = Used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        Vector3[] positions = [.. Used.Select(index => mesh.Vertices[index].Position)];
        Faces = [.. indices.Select(index => places[index]).Chunk(3).Select(corners => FaceOf(positions, corners))];
        Bounds = positions.Aggregate(new Bounds(positions[0], positions[0]), (bounds, at) => bounds.Including(at));
    }

    /// <summary>
    /// The mesh's vertices that the faces use, in the order the faces count them. The patch points into the mesh
    /// rather than holding copies, which would keep every drawn mesh in memory twice.
    /// </summary>
    public int[] Used { get; }

    public Face[] Faces { get; }
    public Bounds Bounds { get; }

    public static MeshPatch[] Of(Mesh mesh) => Known.GetValue(mesh, Split);

    private static MeshPatch[] Split(Mesh mesh) =>
        [.. mesh.Indices.ToArray().Chunk(MaxTriangles * 3).Select(indices => new MeshPatch(mesh, indices))];

    private static Face FaceOf(Vector3[] positions, int[] corners)
    {
        Vector3 start = positions[corners[0]];
        Vector3 normal = Vector3.Cross(positions[corners[1]] - start, positions[corners[2]] - start);
        return new Face(normal, corners[0], corners[1], corners[2]);
    }

    /// <summary>A triangle and the way it faces.</summary>
    public readonly record struct Face(Vector3 Normal, int A, int B, int C);
}
