namespace Hearthline.Engine;

/// <summary>A connected stretch of walkable floor: every point of it can be reached from every other. It never changes.</summary>
internal sealed class WalkIsland
{
    /// <summary>A point this near to the floor counts as on it.</summary>
    public const float Tolerance = 0.02f;

    private readonly Wall[] _walls;
    private readonly CornerGraph _corners;

    /// <param name="rings">The outline and the holes, each running with the floor on its left.</param>
    public WalkIsland(Vector2[][] rings)
    {
        Wall[][] loops =
        [
            .. rings.Select(ring => ring.Select((point, i) => new Wall(point, ring[(i + 1) % ring.Length])).ToArray()),
        ];
        _walls = [.. loops.SelectMany(loop => loop)];
        Walls = new WallGrid(_walls);
        _corners = new CornerGraph(loops, Walls);
    }

    public WallGrid Walls { get; }

    /// <summary>The point itself if a walker can stand there, or else the nearest where one can.</summary>
    public Vector2 Clamp(Vector2 point) => Walls.IsClear(point) ? point : NearestEdge(point);

    public Vector2 NearestEdge(Vector2 point)
    {
        (Vector2 Point, float DistanceSquared) best = (point, float.PositiveInfinity);
        foreach (ref readonly Wall wall in _walls.AsSpan())
        {
            if (
                Vector2.DistanceSquared(wall.Nearest(point), point) < best.DistanceSquared
                && StandingPlace(wall, point) is { } place
                && Vector2.DistanceSquared(place, point) < best.DistanceSquared
            )
            {
                best = (place, Vector2.DistanceSquared(place, point));
            }
        }

        return best.Point;
    }

    /// <summary>Moves by an offset, along any wall in the way. No obstacle is thinner than twice the clearance.</summary>
    public Vector2 Slide(Vector2 point, Vector2 offset, float clearance)
    {
        float length = offset.Length();
        int steps = float.IsFinite(length) ? (int)MathF.Ceiling(2 * length / clearance) : 0;
        for (int i = 0; i < steps; i++)
        {
            point = Clamp(point + offset / steps);
        }

        return point;
    }

    /// <summary>Adds the corners of the shortest walk to the point of this island that is nearest to a goal.</summary>
    public void FindPath(Vector2 from, Vector2 goal, List<Vector2> corners) =>
        _corners.FindPath(Clamp(from), Clamp(goal), corners);

    /// <summary>Whether some of this floor is also part of another, as the same room is before and after a change.</summary>
    public bool Overlaps(WalkIsland other) => other == this || HasEdgeOn(other) || other.HasEdgeOn(this);

    private bool HasEdgeOn(WalkIsland other)
    {
        foreach (ref readonly Wall wall in _walls.AsSpan())
        {
            if (other.Walls.IsClear((wall.From + wall.To) / 2 + wall.Inward * Tolerance))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Just inside a wall. In the tip of a wedge there is no room, so it backs out along the wall until there is.</summary>
    private Vector2? StandingPlace(in Wall wall, Vector2 near)
    {
        for (float inset = WallGrid.Margin; inset < 2 * wall.Length; inset *= 4)
        {
            Vector2 place = wall.Nearest(near, inset) + wall.Inward * WallGrid.Margin;
            if (Walls.IsClear(place))
            {
                return place;
            }
        }

        return null;
    }
}
