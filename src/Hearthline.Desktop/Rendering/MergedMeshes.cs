namespace Hearthline.Desktop;

/// <summary>
/// Draws any number of different meshes in one call, by posing them here. Triangles that face away or lie outside the
/// view are never sent: a software rasteriser pays far more to reject a triangle than this does.
/// </summary>
internal sealed class MergedMeshes(RenderStats stats)
{
    private const int Capacity = 1 << 16;

    private readonly MeshBuffers _buffers = new(instanced: false);
    private readonly Vertex[] _vertices = new Vertex[Capacity];
    private readonly int[] _indices = new int[Capacity * 3];
    private int _vertexCount;
    private int _indexCount;

    public void Add(in MeshItem item, in ViewBox view)
    {
        Matrix4x4 pose = item.Instance.Pose;
        Matrix4x4.Invert(pose, out Matrix4x4 inverse);
        Matrix4x4 normalPose = Matrix4x4.Transpose(inverse);
        Matrix4x4 toView = pose * view.Turn;
        Vector3 forward = Vector3.TransformNormal(view.Forward, inverse);

        foreach (MeshPatch patch in MeshPatch.Of(item.Mesh))
        {
            if (!view.Covers(patch.Bounds.Transformed(toView)))
                continue;
            if (
                _vertexCount + patch.Used.Length > _vertices.Length
                || _indexCount + patch.Faces.Length * 3 > _indices.Length
            )
                Flush();
            AddFaces(patch.Faces, forward);
            AddVertices(item.Mesh.Vertices, patch.Used, item.Instance, normalPose);
        }
    }

    /// <summary>Draws what was added, with the shader in use.</summary>
    public void Flush()
    {
        if (_indexCount > 0)
        {
            _buffers.Fill(_vertices.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount), Gl.StreamDraw);
            _buffers.Draw(times: 1, stats);
        }
        _vertexCount = _indexCount = 0;
    }

    private void AddFaces(MeshPatch.Face[] faces, Vector3 forward)
    {
        (int[] indices, int count, int first) = (_indices, _indexCount, _vertexCount);
        foreach (ref readonly MeshPatch.Face face in faces.AsSpan())
        {
            // Always written and then kept or not, because a branch here cannot be predicted.
            indices[count] = first + face.A;
            indices[count + 1] = first + face.B;
            indices[count + 2] = first + face.C;
            count += 3 * (face.IsFrontFacing(forward) ? 1 : 0);
        }
        _indexCount = count;
    }

    private void AddVertices(ReadOnlySpan<Vertex> source, int[] used, in Instance instance, Matrix4x4 normalPose)
    {
        (Matrix4x4 pose, Color tint, float glow) = instance;
        // Most things are drawn untinted, and their colours are then copied as they are held, in bytes.
        bool isTinted = tint != Color.White;
        Span<Vertex> posed = _vertices.AsSpan(_vertexCount, used.Length);
        for (int i = 0; i < used.Length; i++)
        {
            ref readonly Vertex vertex = ref source[used[i]];
            posed[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPose),
                Glow = vertex.Glow + glow,
            };
            if (isTinted)
                posed[i] = posed[i] with { Color = vertex.Color * tint };
        }
        _vertexCount += used.Length;
    }
}
