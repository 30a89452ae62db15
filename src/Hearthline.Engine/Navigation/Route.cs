using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>The corners of a planned walk, and how many of them have been passed.</summary>
internal sealed class Route
{
    private const int UsualCorners = 32;

    private readonly List<Vector2> _corners = new(UsualCorners);
    private int _passed;

    public ReadOnlySpan<Vector2> Ahead => CollectionsMarshal.AsSpan(_corners)[_passed..];

    public void Clear()
    {
        _corners.Clear();
        _passed = 0;
    }

    public void Plan(WalkIsland island, Vector2 from, Vector2 to)
    {
        Clear();
        island.FindPath(from, to, _corners);
    }

    public float LengthFrom(Vector2 point)
    {
        float length = 0f;
        foreach (Vector2 corner in Ahead)
        {
            length += Vector2.Distance(point, corner);
            point = corner;
        }

        return length;
    }

    /// <summary>Goes a distance along the route, round as many corners as that takes.</summary>
    public Vector2 Advance(Vector2 point, float distance)
    {
        foreach (Vector2 corner in Ahead)
        {
            float leg = Vector2.Distance(point, corner);
            if (leg > distance)
            {
                return point + (corner - point) * (distance / leg);
            }

            distance -= leg;
            point = corner;
            _passed++;
        }

        return point;
    }
}
