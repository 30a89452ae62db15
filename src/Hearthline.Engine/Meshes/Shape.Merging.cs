namespace Hearthline.Engine;

public sealed partial class Shape
{
    /// <summary>Scales stop short of zero, where normals would have no direction.</summary>
    private const float Thinnest = 0.001f;

    private void AppendTo(List<Vertex> allVertices, List<int> allIndices)
    {
        List<Vertex> vertices = [.. _vertices];
        List<int> indices = [.. _indices];
        foreach (Shape child in _children)
            child.AppendTo(vertices, indices);
        if (vertices.Count == 0)
            return;

        Finish(vertices);
        Matrix4x4 pose = Placement(vertices);
        foreach (Matrix4x4 copy in _copies)
        {
            Matrix4x4 matrix = pose * copy;
            int first = allVertices.Count;
            allVertices.AddRange(Transformed(vertices, matrix));

            // A mirror image turns every triangle inside out.
            IEnumerable<int> wound = matrix.GetDeterminant() < 0 ? Enumerable.Reverse(indices) : indices;
            allIndices.AddRange(wound.Select(index => first + index));
        }
    }

    /// <summary>Applies the glow, and what varies with height: the fade and the taper.</summary>
    private void Finish(List<Vertex> vertices)
    {
        float bottom = vertices.Min(vertex => vertex.Position.Y);
        float height = MathF.Max(vertices.Max(vertex => vertex.Position.Y) - bottom, Thinnest);
        Vector3 slope = (Vector2.Max(_taper, new Vector2(Thinnest)) - Vector2.One).OnFloor() / height;
        for (int i = 0; i < vertices.Count; i++)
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

    private Matrix4x4 Placement(List<Vertex> vertices)
    {
        Vector3 scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(_scale), new Vector3(Thinnest)), _scale);
        Matrix4x4 turned = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(_rotation);
        float lowest = _restsOnPosition ? vertices.Min(vertex => Vector3.Transform(vertex.Position, turned).Y) : 0f;
        return turned * Matrix4x4.CreateTranslation(_position - Vector3.Up * lowest);
    }

    private static IEnumerable<Vertex> Transformed(List<Vertex> vertices, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        return vertices.Select(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            }
        );
    }
}
