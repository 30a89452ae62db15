namespace Hearthline.Engine;

/// <summary>Walks the agents of a world, and answers questions about its walkable surfaces.</summary>
public sealed class NavigationSystem
{
    /// <summary>A point further than this from every surface belongs to none.</summary>
    private const float Reach = 30f;

    /// <summary>An obstacle that is popping in is cut out once it stands still, or after this long, not every frame.</summary>
    private const float LongestSettleSeconds = 1f;

    private readonly Roster<NavSurface> _surfaces = new();
    private readonly Route _queryRoute = new();
    private double? _movingSince;

    internal Roster<NavObstacle> Obstacles { get; } = new();
    internal Roster<NavAgent> Agents { get; } = new();
    internal Crowd Crowd { get; } = new();

    /// <summary>Changes whenever a surface may have.</summary>
    internal int Version { get; private set; }

    /// <summary>Whether a walker could stand at this place on the floor.</summary>
    public bool IsOnSurface(Vector3 position, NavAreas areas = NavAreas.All) =>
        Locate(position, areas) is { } spot && Vector2.Distance(spot.Point, position.XZ) <= WalkIsland.Tolerance;

    /// <summary>The nearest place on the very edge of the walkable floor, or null with no surface about.</summary>
    public Vector3? ClosestEdge(Vector3 position, NavAreas areas = NavAreas.All) =>
        Locate(position, areas) is { } spot ? spot.Island.NearestEdge(position.XZ).OnFloor(spot.Surface.Height) : null;

    /// <summary>
    /// Fills <paramref name="corners"/> with the turns of the shortest walk, without its start. The last is the
    /// reachable point nearest to <paramref name="to"/>. False, and no corners, with no surface about.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, NavAreas areas = NavAreas.All)
    {
        corners.Clear();
        if (Locate(from, areas) is not { } spot)
        {
            return false;
        }

        _queryRoute.Plan(spot.Island, spot.Point, to.XZ);
        foreach (Vector2 corner in _queryRoute.Ahead)
        {
            corners.Add(corner.OnFloor(spot.Surface.Height));
        }

        return true;
    }

    internal void Invalidate() => Version++;

    internal void Set(NavSurface surface, bool shown)
    {
        _surfaces.Set(surface, shown);
        Invalidate();
    }

    internal void Set(NavObstacle obstacle, bool shown)
    {
        Obstacles.Set(obstacle, shown);
        Invalidate();
    }

    /// <summary>Finds the nearest standing place, on one surface if it is given, favouring the floor one came from.</summary>
    internal NavSpot? Locate(Vector3 position, NavAreas areas, NavSurface? only = null, WalkIsland? cameFrom = null)
    {
        // Pushed out of a new obstacle, a walker must not land behind a wall because that happens to be nearer.
        const float StrangeFloorPenalty = 4f;

        (NavSpot? Spot, float Cost) best = (null, Reach);
        foreach (NavSurface surface in _surfaces)
        {
            foreach (WalkIsland island in (only ?? surface) == surface ? surface.IslandsFor(areas) : [])
            {
                var spot = new NavSpot(surface, island, island.Clamp(position.XZ));
                float cost = Vector3.Distance(spot.Position, position);
                bool isPushed = Vector2.Distance(spot.Point, position.XZ) > WalkIsland.Tolerance;
                if (cost < best.Cost && isPushed && cameFrom is not null && !island.Overlaps(cameFrom))
                {
                    cost += StrangeFloorPenalty;
                }

                best = cost < best.Cost ? (spot, cost) : best;
            }
        }

        return best.Spot;
    }

    internal void Step()
    {
        WatchObstacles();

        Crowd.Clear();
        foreach (NavAgent agent in Agents)
        {
            if (agent.Settle() is { } spot)
            {
                Crowd.Add(spot);
            }
        }

        float seconds = Time.Delta;
        foreach (NavAgent agent in Agents)
        {
            agent.Walk(seconds);
        }
    }

    private void WatchObstacles()
    {
        bool moved = false;
        foreach (NavObstacle obstacle in Obstacles)
        {
            moved |= obstacle.TakeMoved();
        }

        _movingSince ??= moved ? Time.Unscaled : null;
        if (_movingSince is { } since && (!moved || Time.Unscaled - since > LongestSettleSeconds))
        {
            _movingSince = null;
            Invalidate();
        }
    }
}
