using System.Collections;

namespace Hearthline.Engine;

/// <summary>
/// Finds shortest walks by A* over the corners that jut into an island, the only places where such a walk turns.
/// Which corners see each other is worked out when a search first needs it, and remembered.
/// </summary>
internal sealed class CornerGraph
{
    private const int Start = -1;

    private readonly WallGrid _walls;
    private readonly Corner[] _corners;
    private readonly BitArray _isTested;
    private readonly BitArray _isInSight;
    private readonly bool[] _isReached;
    private readonly int[] _cameFrom;

    // A leg's line of sight is tested only when its turn comes, and for most legs it never does.
    private readonly PriorityQueue<(int From, int To, float Walked), float> _legs;

    public CornerGraph(Wall[][] loops, WallGrid walls)
    {
        _walls = walls;
        _corners =
        [
            .. loops
                .SelectMany(loop => loop.Select((wall, i) => new Corner(wall, loop[(i + 1) % loop.Length])))
                .Where(corner => corner.Juts && walls.IsClear(corner.Point)),
        ];
        int count = _corners.Length;
        _isTested = new BitArray(count * count);
        _isInSight = new BitArray(count * count);
        _isReached = new bool[count];
        _cameFrom = new int[count];
        _legs = new(count);
    }

    /// <summary>Adds the turns between two clear points, and the end of the walk.</summary>
    public void FindPath(Vector2 from, Vector2 goal, List<Vector2> path)
    {
        (int last, bool seesGoal) = _walls.Sees(from, goal) ? (Start, true) : Search(from, goal);
        for (int corner = last; corner != Start; corner = _cameFrom[corner])
        {
            path.Add(_corners[corner].Point);
        }

        path.Reverse();
        if (seesGoal || last == Start)
        {
            path.Add(seesGoal ? goal : from);
        }
    }

    /// <summary>Should a gap prove too tight after all, the walk ends at the corner nearest the goal: it must end.</summary>
    private (int Last, bool SeesGoal) Search(Vector2 from, Vector2 goal)
    {
        Array.Clear(_isReached);
        _legs.Clear();
        for (int to = 0; to < _corners.Length; to++)
        {
            Offer(Start, to, Vector2.Distance(from, _corners[to].Point), goal);
        }

        (int Corner, float Distance) nearest = (Start, Vector2.Distance(from, goal));
        while (_legs.TryDequeue(out (int From, int To, float Walked) leg, out _))
        {
            Vector2 point = _corners[leg.To].Point;
            if (_isReached[leg.To] || (leg.From == Start && !_walls.Sees(from, point)))
            {
                continue;
            }

            _isReached[leg.To] = true;
            _cameFrom[leg.To] = leg.From;
            if (_walls.Sees(point, goal))
            {
                return (leg.To, true);
            }

            float distance = Vector2.Distance(point, goal);
            nearest = distance < nearest.Distance ? (leg.To, distance) : nearest;
            for (int to = 0; to < _corners.Length; to++)
            {
                if (!_isReached[to] && AreLinked(leg.To, to))
                {
                    Offer(leg.To, to, leg.Walked + Vector2.Distance(point, _corners[to].Point), goal);
                }
            }
        }

        return (nearest.Corner, false);
    }

    private void Offer(int from, int to, float walked, Vector2 goal) =>
        _legs.Enqueue((from, to, walked), walked + Vector2.Distance(_corners[to].Point, goal));

    private bool AreLinked(int a, int b)
    {
        int pair = a * _corners.Length + b;
        if (!_isTested[pair])
        {
            Vector2 way = _corners[b].Tip - _corners[a].Tip;
            _isTested[pair] = true;
            _isInSight[pair] =
                _corners[a].IsGrazedBy(way)
                && _corners[b].IsGrazedBy(way)
                && _walls.Sees(_corners[a].Point, _corners[b].Point);
        }

        return _isInSight[pair];
    }

    private readonly struct Corner(Wall arriving, Wall leaving)
    {
        /// <summary>The sine of the angle within which a line counts as running along a wall.</summary>
        private const float Alongside = 0.02f;

        private readonly Vector2 _in = arriving.Direction;
        private readonly Vector2 _out = leaving.Direction;

        public Vector2 Tip { get; } = leaving.From;

        /// <summary>Where walks turn: just off the tip.</summary>
        public Vector2 Point { get; } =
            leaving.From + (arriving.Inward + leaving.Inward).Normalized * (1.5f * WallGrid.Margin);

        public bool Juts => Wall.Cross(_in, _out) < 0;

        /// <summary>A shortest walk brushes past a corner; it never heads into one.</summary>
        public bool IsGrazedBy(Vector2 way)
        {
            double before = Wall.Cross(way, _in);
            double after = Wall.Cross(way, _out);
            return before * after <= 0
                || Math.Min(before * before, after * after) <= Alongside * Alongside * way.LengthSquared();
        }
    }
}
