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

    /// <summary>
    /// A triangle and the way it faces, in 12 bytes rather than 24: a restaurant's drawn meshes run to hundreds of
    /// thousands of triangles. The way is kept to a 32767th of its length, which tells front from back on all but
    /// triangles seen within a few thousandths of a degree of edge-on, and those cover no pixel; a triangle with no
    /// area faces no way. The corners are places among the patch's own few vertices.
    /// </summary>
    public readonly struct Face
    {
        private const float Steps = short.MaxValue;

        private readonly short _x;
        private readonly short _y;
        private readonly short _z;

        public Face(Vector3 normal, int a, int b, int c)
        {
            float length = normal.Length();
            Vector3 unit = length > 0f ? normal / length * Steps : Vector3.Zero;
            (_x, _y, _z) = ((short)MathF.Round(unit.X), (short)MathF.Round(unit.Y), (short)MathF.Round(unit.Z));
            (A, B, C) = (checked((ushort)a), checked((ushort)b), checked((ushort)c));
        }

        public ushort A { get; }
        public ushort B { get; }
        public ushort C { get; }

        /// <summary>Whether the triangle turns its front to a viewer looking along the direction.</summary>
        public bool IsFrontFacing(Vector3 forward) => _x * forward.X + _y * forward.Y + _z * forward.Z < 0f;
    }
}
