using System.Runtime.InteropServices;

namespace Hearthline.Engine;

public sealed partial class Shape
{
    /// <summary>Scales stop short of zero, where normals would have no direction.</summary>
    private const float Thinnest = 0.001f;

    /// <summary>
    /// Merges the tree into arrays of its exact size, each shape finished and copied in place where it ends up: a
    /// restaurant builds its meshes in one frame, and lists that grew by doubling, copied at every level of the tree
    /// and once more at the end, left some hundred megabytes behind, tens of them too large to go before a full
    /// collection.
    /// </summary>
    public Mesh ToMesh()
    {
        (int vertexCount, int indexCount) = Count();
        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        WriteTo(vertices, indices, 0, 0);
        return new Mesh(vertices, indices);
    }

    private ReadOnlySpan<Vertex> OwnVertices =>
        _included is { } mesh ? mesh.Vertices : CollectionsMarshal.AsSpan(_vertices);

    private ReadOnlySpan<int> OwnIndices => _included is { } mesh ? mesh.Indices : CollectionsMarshal.AsSpan(_indices);

    /// <summary>How many vertices and indices the shape comes to, children and copies included.</summary>
    private (int Vertices, int Indices) Count()
    {
        (int vertices, int indices) = (OwnVertices.Length, OwnIndices.Length);
        foreach (Shape child in _children)
        {
            (int childVertices, int childIndices) = child.Count();
            vertices += childVertices;
            indices += childIndices;
        }
        return vertices == 0 ? (0, 0) : (vertices * _copies.Count, indices * _copies.Count);
    }

    /// <summary>
    /// Writes the shape from the given places on, with its indices counted from the start of the arrays; returns where
    /// the next shape starts. Its first copy is built where it lies, so the later copies are taken from it first.
    /// </summary>
    private (int Vertex, int Index) WriteTo(Vertex[] allVertices, int[] allIndices, int firstVertex, int firstIndex)
    {
        ReadOnlySpan<Vertex> ownVertices = OwnVertices;
        ReadOnlySpan<int> ownIndices = OwnIndices;
        ownVertices.CopyTo(allVertices.AsSpan(firstVertex));
        for (int i = 0; i < ownIndices.Length; i++)
            allIndices[firstIndex + i] = firstVertex + ownIndices[i];
        (int nextVertex, int nextIndex) = (firstVertex + ownVertices.Length, firstIndex + ownIndices.Length);
        foreach (Shape child in _children)
            (nextVertex, nextIndex) = child.WriteTo(allVertices, allIndices, nextVertex, nextIndex);

        int vertexCount = nextVertex - firstVertex;
        int indexCount = nextIndex - firstIndex;
        if (vertexCount == 0)
            return (firstVertex, firstIndex);

        Span<Vertex> vertices = allVertices.AsSpan(firstVertex, vertexCount);
        Span<int> indices = allIndices.AsSpan(firstIndex, indexCount);
        Finish(vertices);
        Matrix4x4 pose = Placement(vertices);
        for (int copy = _copies.Count - 1; copy >= 0; copy--)
        {
            Matrix4x4 matrix = pose * _copies[copy];
            int shift = copy * vertexCount;
            Transform(vertices, allVertices.AsSpan(firstVertex + shift, vertexCount), matrix);
            Span<int> copied = allIndices.AsSpan(firstIndex + copy * indexCount, indexCount);
            for (int i = 0; i < indexCount; i++)
                copied[i] = indices[i] + shift;
            // A mirror image turns every triangle inside out.
            if (matrix.GetDeterminant() < 0)
                copied.Reverse();
        }
        return (firstVertex + vertexCount * _copies.Count, firstIndex + indexCount * _copies.Count);
    }

    /// <summary>Applies the glow, and what varies with height: the fade and the taper.</summary>
    private void Finish(Span<Vertex> vertices)
    {
        (float bottom, float top) = (float.MaxValue, float.MinValue);
        foreach (Vertex vertex in vertices)
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        float height = MathF.Max(top - bottom, Thinnest);
        Vector3 slope = (Vector2.Max(_taper, new Vector2(Thinnest)) - Vector2.One).OnFloor() / height;
        for (int i = 0; i < vertices.Length; i++)
        {
            (Vector3 position, Vector3 normal, Color color, float glow) = vertices[i];
            float rise = position.Y - bottom;
            Vector3 scale = Vector3.One + slope * rise;
            normal /= scale;
            normal.Y -= Vector3.Dot(normal, position * slope);
            color = _bottomColor is { } low ? Color.Lerp(low, color, rise / height) : color;
            vertices[i] = new Vertex(position * scale, normal, color, MathF.Max(glow, _glow));
        }
    }

    private Matrix4x4 Placement(ReadOnlySpan<Vertex> vertices)
    {
        Vector3 scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(_scale), new Vector3(Thinnest)), _scale);
        Matrix4x4 turned = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(_rotation);
        float lowest = 0f;
        if (_restsOnPosition)
        {
            lowest = float.MaxValue;
            foreach (Vertex vertex in vertices)
                lowest = MathF.Min(lowest, Vector3.Transform(vertex.Position, turned).Y);
        }
        return turned * Matrix4x4.CreateTranslation(_position - Vector3.Up * lowest);
    }

    /// <summary>Poses vertices into a place of the same length, which may be where they are.</summary>
    private static void Transform(ReadOnlySpan<Vertex> source, Span<Vertex> target, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < source.Length; i++)
        {
            Vertex vertex = source[i];
            target[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            };
        }
    }
}
