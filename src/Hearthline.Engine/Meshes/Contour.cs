namespace Hearthline.Engine;

/// <summary>Plane geometry for the outlines and profiles that shapes are swept from.</summary>
internal static class Contour
{
    /// <summary>Edges that meet at less than about 50 degrees are shaded as one curve.</summary>
    private const float SmoothCosine = 0.64f;

    /// <summary>The points as a counter-clockwise loop in which no point repeats its neighbour.</summary>
    public static List<Vector2> Loop(IEnumerable<(float X, float Y)> points)
    {
        var all = points.Select(p => new Vector2(p.X, p.Y)).ToList();
        var loop = all.Where((p, i) => Vector2.DistanceSquared(p, all[(i + 1) % all.Count]) > 1e-12f).ToList();
        if (loop.Count < 3)
        {
            throw new ArgumentException("An outline needs three different points.", nameof(points));
        }

        if (loop.Select((p, i) => Cross(p, loop[(i + 1) % loop.Count])).Sum() < 0)
        {
            loop.Reverse();
        }

        return loop;
    }

    /// <summary>
    /// Walks once round a loop, back to its start, with outward normals. A sharp corner comes twice, once for each
    /// edge. A soft one leans towards its longer edge, so that a bevel looks round and the face beside it flat.
    /// </summary>
    public static List<(int Index, Vector2 Normal)> Shade(IReadOnlyList<Vector2> loop)
    {
        List<(int, Vector2)> walk = [];
        for (var i = 0; i < loop.Count; i++)
        {
            var (before, after) = EdgeNormals(loop, i);
            if (Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) > SmoothCosine)
            {
                walk.Add((i, Vector2.Normalize(before + after)));
            }
            else
            {
                walk.AddRange((i, Vector2.Normalize(before)), (i, Vector2.Normalize(after)));
            }
        }

        walk.Add(walk[0]);
        return walk;
    }

    /// <summary>The loop with every edge moved inwards.</summary>
    public static List<Vector2> Inset(IReadOnlyList<Vector2> loop, float distance)
    {
        const float MitreLimit = 0.3f;
        return [.. loop.Select(Moved)];

        Vector2 Moved(Vector2 point, int index)
        {
            var (before, after) = EdgeNormals(loop, index);
            (before, after) = (Vector2.Normalize(before), Vector2.Normalize(after));
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), MitreLimit);
        }
    }

    /// <summary>Cuts a counter-clockwise loop into triangles by clipping ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> loop)
    {
        var left = Enumerable.Range(0, loop.Count).ToList();
        while (left.Count >= 3)
        {
            // A loop that crosses itself may have no ear; clipping any corner still ends the work.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (loop[corner.A], loop[corner.B], loop[corner.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(i => loop[i]).Any(Covers);

            bool Covers(Vector2 p) =>
                p != a
                && p != b
                && p != c
                && Cross(b - a, p - a) >= 0
                && Cross(c - b, p - b) >= 0
                && Cross(a - c, p - c) >= 0;
        }
    }

    /// <summary>The outward normals of the two edges at a point, each as long as its edge.</summary>
    private static (Vector2 Before, Vector2 After) EdgeNormals(IReadOnlyList<Vector2> loop, int index)
    {
        var before = loop[index] - loop[(index + loop.Count - 1) % loop.Count];
        var after = loop[(index + 1) % loop.Count] - loop[index];
        return (new(before.Y, -before.X), new(after.Y, -after.X));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
