namespace Hearthline.Engine;

/// <summary>The bare triangles of one shape, before it is coloured and placed.</summary>
internal sealed class Surface
{
    private const float SmallestDoubleAreaSquared = 1e-15f;

    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<int> Indices { get; } = [];

    public int Count => Positions.Count;

    public int Vertex(Vector3 position, Vector3 normal)
    {
        Positions.Add(position);
        Normals.Add(normal);
        return Count - 1;
    }

    /// <summary>Adds a triangle, wound to face the way its normals do. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
        if (facing.LengthSquared() < SmallestDoubleAreaSquared)
        {
            return;
        }

        var agrees = Vector3.Dot(facing, Normals[a] + Normals[b] + Normals[c]) >= 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Joins the vertices from <paramref name="first"/> on, taken as rows of equal length, into a sheet.</summary>
    public void Stitch(int first, int rowLength, bool closeRows)
    {
        var quadsPerRow = closeRows ? rowLength : rowLength - 1;
        for (var row = first; row + rowLength < Count; row += rowLength)
        {
            for (var i = 0; i < quadsPerRow; i++)
            {
                var (a, b) = (row + i, row + (i + 1) % rowLength);
                Triangle(a, b, b + rowLength);
                Triangle(a, b + rowLength, a + rowLength);
            }
        }
    }

    /// <summary>Fills a flat outline, which may be concave.</summary>
    public void Fill(IReadOnlyList<Vector2> outline, Func<Vector2, Vector3> place, Vector3 normal)
    {
        var first = Count;
        foreach (var point in outline)
        {
            Vertex(place(point), normal);
        }

        foreach (var (a, b, c) in Contour.Triangulate(outline))
        {
            Triangle(first + a, first + b, first + c);
        }
    }
}
