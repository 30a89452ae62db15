using System.Diagnostics;

namespace Hearthline.Engine;

/// <summary>
/// A flat floor to walk on, at its object's height: its patches less the obstacles that are shown. It keeps itself up
/// to date, and adds nothing while it is hidden.
/// </summary>
public sealed class NavSurface : Component
{
    private const float SmallestClearance = 0.1f;

    private readonly Dictionary<NavAreas, WalkIsland[]> _islands = [];
    private List<Footprint> _footprints = [];
    private List<Footprint> _gathered = [];
    private WalkableShape? _shape;
    private (Vector2, Vector2, Vector2) _placement;
    private int _checkedVersion = -1;

    /// <summary>Where patches overlap, the later one decides the kind of floor.</summary>
    public required IReadOnlyList<NavFloor> Floors { get; init; }

    /// <summary>How far walkers keep from obstacles and from the rim. A gap must be over twice this to pass.</summary>
    public float Clearance
    {
        get;
        init => field = MathF.Max(value, SmallestClearance);
    } = 0.3f;

    internal float Height => Owner.Position.Y;

    /// <summary>The connected parts of the floor that a walker of these areas may use. A change gives a new array.</summary>
    internal WalkIsland[] IslandsFor(NavAreas areas)
    {
        long start = Stopwatch.GetTimestamp();
        WalkableShape shape = CurrentShape();
        areas &= shape.Areas;
        if (!_islands.TryGetValue(areas, out WalkIsland[]? islands))
        {
            _islands[areas] = islands = shape.Islands(areas);
            World.Current.FrameWatch.Note("walkable floor rebuilt", start);
        }

        return islands;
    }

    protected override void OnEnable() => World.Current.Navigation.Set(this, shown: true);

    protected override void OnDisable() => World.Current.Navigation.Set(this, shown: false);

    // Building takes milliseconds, so it waits until someone asks, and is skipped if the floor plan came out the same.
    private WalkableShape CurrentShape()
    {
        NavigationSystem navigation = World.Current.Navigation;
        if (_shape is not null && _checkedVersion == navigation.Version)
        {
            return _shape;
        }

        _checkedVersion = navigation.Version;
        _gathered.Clear();
        foreach (NavObstacle obstacle in navigation.Obstacles)
        {
            if (
                (obstacle.Owner.GetInParents<NavSurface>() ?? this) == this
                && obstacle.Footprint is { HasArea: true } footprint
            )
            {
                _gathered.Add(footprint);
            }
        }

        (Vector2, Vector2, Vector2) placement = (ToWorld(Vector2.Zero), ToWorld(Vector2.UnitX), ToWorld(Vector2.UnitY));
        if (_shape is null || placement != _placement || !_gathered.SequenceEqual(_footprints))
        {
            bool isMoved = _shape is null || placement != _placement;
            (_footprints, _gathered, _placement) = (_gathered, _footprints, placement);
            // The shape keeps the list it is given, and this one is refilled at the next change.
            List<Footprint> footprints = [.. _footprints];
            _shape = isMoved
                ? new WalkableShape(
                    [.. Floors.Select(floor => floor with { Outline = [.. floor.Outline.Select(ToWorld)] })],
                    footprints,
                    Clearance
                )
                : _shape!.Changed(footprints);
            _islands.Clear();
        }

        return _shape;
    }

    private Vector2 ToWorld(Vector2 point) => Owner.ToWorld(point.OnFloor()).XZ;
}
