using System.Runtime.CompilerServices;

namespace Hearthline.Desktop;

/// <summary>A run of a mesh's triangles with a box of its own, so that a large mesh can be drawn in part.</summary>
internal sealed class MeshPatch
{
    private const int MaxTriangles = 192;

    private static readonly ConditionalWeakTable<Mesh, MeshPatch[]> Known = [];

    /// <param name="places">Where each vertex of the mesh that the faces use stands among the patch's own; emptied.</param>
    private MeshPatch(Mesh mesh, ReadOnlySpan<int> indices, Dictionary<int, int> places)
    {
        places.Clear();
        foreach (int index in indices)
            places.TryAdd(index, places.Count);
        Used = new int[places.Count];
        foreach ((int index, int place) in places)
            Used[place] = index;

        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        Faces = new Face[indices.Length / 3];
        for (int i = 0; i < Faces.Length; i++)
        {
            (int a, int b, int c) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            Vector3 start = vertices[a].Position;
            Vector3 normal = Vector3.Cross(vertices[b].Position - start, vertices[c].Position - start);
            Faces[i] = new Face(normal, places[a], places[b], places[c]);
        }

        Vector3 first = vertices[Used[0]].Position;
        Bounds = new Bounds(first, first);
        foreach (int index in Used)
            Bounds = Bounds.Including(vertices[index].Position);
    }

    /// <summary>
    /// The mesh's vertices that the faces use, in the order the faces count them. The patch points into the mesh
    /// rather than holding copies, which would keep every drawn mesh in memory twice.
    /// </summary>
    public int[] Used { get; }

    public Face[] Faces { get; }
    public Bounds Bounds { get; }

    public static MeshPatch[] Of(Mesh mesh) => Known.GetValue(mesh, Split);

    /// <summary>
    /// Cuts the mesh into runs of its triangles, read where they lie: a restaurant's first frame splits all its
    /// meshes, and a copy of each one's indices, and a list and a table for each run, was garbage the switch did without.
    /// </summary>
    private static MeshPatch[] Split(Mesh mesh)
    {
        const int PatchIndices = MaxTriangles * 3;
        ReadOnlySpan<int> indices = mesh.Indices;
        var patches = new MeshPatch[(indices.Length + PatchIndices - 1) / PatchIndices];
        Dictionary<int, int> places = [];
        for (int i = 0; i < patches.Length; i++)
        {
            int start = i * PatchIndices;
            patches[i] = new MeshPatch(
                mesh,
                indices.Slice(start, Math.Min(PatchIndices, indices.Length - start)),
                places
            );
        }
        return patches;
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
