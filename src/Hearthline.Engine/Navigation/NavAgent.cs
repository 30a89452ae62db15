namespace Hearthline.Engine;

/// <summary>
/// Walks its object over a <see cref="NavSurface"/>. While it runs it keeps the object on the surface, putting it back
/// when something else moves it off; disable it to place or tween the object freely, which also forgets its destination.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly Route _route = new();
    private NavSpot? _spot;
    private WalkIsland? _cameFrom;
    private Vector3? _settledPosition;
    private int _settledVersion;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it turns to face the way it walks, in degrees a second. At 0 it does not turn its object.</summary>
    public float TurnSpeed { get; set; } = 720f;

    /// <summary>It stops this far short of the end of its path.</summary>
    public float StoppingDistance { get; set; }

    public NavAreas Areas
    {
        get;
        set
        {
            field = value;
            _settledPosition = null;
        }
    } = NavAreas.All;

    /// <summary>Where it was sent; null when it has arrived or was stopped.</summary>
    public Vector3? Destination { get; private set; }

    public bool IsOnSurface => Settle() is not null;

    /// <summary>It has a destination but no surface yet. On a surface, a path is found at once.</summary>
    public bool IsPathPending => Destination is not null && !IsOnSurface;

    /// <summary>Along the path, to the reachable point nearest the destination. Infinite while the path is pending.</summary>
    public float RemainingDistance =>
        Settle() is { } spot ? _route.LengthFrom(spot.Point)
        : Destination is null ? 0f
        : float.PositiveInfinity;

    /// <summary>It is running, on a surface, and has less than this left to walk.</summary>
    public bool HasArrived(float within) => IsOnSurface && RemainingDistance < within;

    /// <summary>Sends it to a point, which may lie in an obstacle or off the floor. Ignored while it is not running.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsRunning)
        {
            return;
        }

        Stop();
        Settle();
        Destination = destination;
        Plan();
    }

    public void Stop()
    {
        Destination = null;
        _route.Clear();
    }

    /// <summary>Stops it, and puts it on the surface at the place nearest to a position.</summary>
    public void Warp(Vector3 position)
    {
        Stop();
        Owner.Position = position;
        _spot = null;
        _settledPosition = null;
        Settle();
    }

    /// <summary>Moves it by an offset at once, sliding along any edge in the way.</summary>
    public void Move(Vector3 offset)
    {
        if (Settle() is { } spot)
        {
            StandAt(spot with { Point = spot.Island.Slide(spot.Point, offset.XZ, spot.Surface.Clearance) });
            Plan();
        }
    }

    /// <summary>
    /// Catches up with a changed surface, or a position set from outside, and returns where it stands. This waits for
    /// the first use after enabling: a pooled walker is shown before it is placed, and a stage shows its parts in turn.
    /// </summary>
    internal NavSpot? Settle()
    {
        if (!IsRunning)
        {
            return null;
        }

        NavigationSystem navigation = World.Current.Navigation;
        Vector3 position = Owner.Position;
        if (position == _settledPosition && _settledVersion == navigation.Version)
        {
            return _spot;
        }

        (_settledPosition, _settledVersion) = (position, navigation.Version);
        _spot = navigation.Locate(position, Areas, Owner.GetInParents<NavSurface>(), _spot?.Island ?? _cameFrom);
        _cameFrom = null;
        if (_spot is { } spot)
        {
            StandAt(spot);
            Plan();
        }

        return _spot;
    }

    internal void Walk(float seconds)
    {
        if (Destination is null || _spot is not { } spot)
        {
            return;
        }

        float left = _route.LengthFrom(spot.Point) - StoppingDistance;
        float stride = MathF.Max(0f, Speed * seconds);
        Vector2 point = _route.Advance(spot.Point, MathF.Max(0f, MathF.Min(stride, left)));
        Face(point - spot.Point, seconds);
        if (stride >= left)
        {
            Stop();
        }
        else if (_route.Ahead is [Vector2 corner, ..])
        {
            point = World.Current.Navigation.Crowd.Sidestep(spot, point, corner, stride);
        }

        StandAt(spot with { Point = point });
    }

    protected override void OnEnable()
    {
        _settledPosition = null;
        World.Current.Navigation.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        Stop();
        World.Current.Navigation.Agents.Remove(this);
        // A pooled walker waits off its surface, maybe for a restaurant that is then let go of: it keeps only the
        // floor's shape, so that it still favours that floor if it comes back on it.
        _cameFrom = _spot?.Island;
        _spot = null;
    }

    /// <summary>A destroyed walker may still be held by something, which must not keep its surface's restaurant too.</summary>
    protected override void OnDestroy() => (_spot, _cameFrom) = (null, null);

    private void Plan()
    {
        if (Destination is { } destination && _spot is { } spot)
        {
            _route.Plan(spot.Island, spot.Point, destination.XZ);
        }
    }

    private void StandAt(NavSpot spot)
    {
        _spot = spot;
        Owner.Position = spot.Position;
        _settledPosition = Owner.Position;
    }

    private void Face(Vector2 step, float seconds)
    {
        // Being sent to where it stands must not spin it round.
        const float LeastPace = 0.2f;
        if (TurnSpeed > 0f && step.Length() > LeastPace * Speed * seconds)
        {
            Owner.Rotation = Owner.Rotation.TurnedTowards(
                Quaternion.Looking(step.Normalized.OnFloor()),
                TurnSpeed * seconds
            );
        }
    }
}
