using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using Nts = NetTopologySuite.Geometries;

namespace Hearthline.Engine;

/// <summary>Cuts obstacles out of floor patches, leaving the places where a walker's centre may be.</summary>
internal sealed class WalkableShape
{
    /// <summary>Anything smaller, in square units, is a pocket between obstacles that would trap a walker.</summary>
    private const double SmallestIsland = 4;

    /// <summary>
    /// Clipping to a grid cannot fail, and leaves every gap either shut or wider than <see cref="WallGrid.Margin"/>.
    /// A power of two keeps the corners exact as floats.
    /// </summary>
    private static readonly Nts.PrecisionModel Grid = new(64);

    private static readonly BufferParameters Bevelled = new() { QuadrantSegments = 2 };

    private readonly NavFloor[] _floors;
    private readonly List<Footprint> _obstacles;
    private readonly float _clearance;

    // The floor patches of each kind of walker, shrunk by the clearance. Obstacles do not change them, so a shape
    // grown from another shares them.
    private readonly Dictionary<NavAreas, Nts.Geometry> _floorShapes;

    // What is left of them once the obstacles are cut out.
    private readonly Dictionary<NavAreas, Nts.Geometry> _walkable = [];
    private Nts.Geometry? _blocked;

    public WalkableShape(NavFloor[] floors, List<Footprint> obstacles, float clearance)
        : this(floors, obstacles, clearance, []) { }

    private WalkableShape(
        NavFloor[] floors,
        List<Footprint> obstacles,
        float clearance,
        Dictionary<NavAreas, Nts.Geometry> floorShapes
    )
    {
        (_floors, _obstacles, _clearance, _floorShapes) = (floors, obstacles, clearance, floorShapes);
        Areas = floors.Aggregate(NavAreas.None, (areas, floor) => areas | floor.Area);
    }

    /// <summary>The kinds of floor that it has.</summary>
    public NavAreas Areas { get; }

    /// <summary>
    /// The same floor with another set of obstacles. When the change only adds ground to what was blocked, as a new
    /// station does, and one that pops in and then stands at its full size, only the new obstacles are cut out of
    /// what was walkable; rebuilding the whole floor after each build would stall its frame.
    /// </summary>
    public WalkableShape Changed(List<Footprint> obstacles)
    {
        var next = new WalkableShape(_floors, obstacles, _clearance, _floorShapes);
        List<Footprint> added = Except(obstacles, _obstacles);
        List<Footprint> removed = Except(_obstacles, obstacles);
        if (added.Count == 0)
        {
            foreach ((NavAreas areas, Nts.Geometry walkable) in removed.Count == 0 ? _walkable : [])
                next._walkable[areas] = walkable;
            return next;
        }

        Nts.Geometry grown = Union(added.Select(Grown));
        if (!removed.TrueForAll(footprint => grown.Covers(Grown(footprint))))
            return next;

        foreach ((NavAreas areas, Nts.Geometry walkable) in _walkable)
            next._walkable[areas] = Overlay(walkable, grown, SpatialFunction.Difference);
        return next;
    }

    public WalkIsland[] Islands(NavAreas areas)
    {
        if (!_walkable.TryGetValue(areas, out Nts.Geometry? walkable))
        {
            _blocked ??= Union(_obstacles.Select(Grown));
            _walkable[areas] = walkable = Overlay(FloorShape(areas), _blocked, SpatialFunction.Difference);
        }

        Nts.Polygon[] parts = [.. PartsOf(walkable)];
        double smallest = Math.Min(SmallestIsland, parts.Max(part => (double?)part.Area) ?? 0);
        return [.. parts.Where(part => part.Area >= smallest).Select(ToIsland)];
    }

    /// <summary>What is in the first list and not in the second, as many times over as it is more often there.</summary>
    private static List<Footprint> Except(List<Footprint> these, List<Footprint> others)
    {
        List<Footprint> left = [.. these];
        foreach (Footprint other in others)
            left.Remove(other);
        return left;
    }

    private Nts.Geometry FloorShape(NavAreas areas)
    {
        if (!_floorShapes.TryGetValue(areas, out Nts.Geometry? shape))
        {
            shape = Nts.Polygon.Empty;
            foreach (NavFloor floor in _floors)
            {
                SpatialFunction operation =
                    (floor.Area & areas) != 0 ? SpatialFunction.Union : SpatialFunction.Difference;
                shape = Overlay(shape, ToPolygon(floor.Outline), operation);
            }

            _floorShapes[areas] = shape = shape.Buffer(-_clearance, Bevelled);
        }

        return shape;
    }

    private Nts.Polygon Grown(Footprint footprint) => ToPolygon(footprint.Grown(_clearance));

    /// <summary>Merges only shapes that may touch. Most stand alone, and merging them all at once is far slower.</summary>
    private static Nts.MultiPolygon Union(IEnumerable<Nts.Polygon> shapes)
    {
        List<List<Nts.Geometry>> clusters = [];
        foreach (Nts.Polygon shape in shapes)
        {
            var touched = clusters.FindAll(cluster =>
                cluster.Exists(other => other.EnvelopeInternal.Intersects(shape.EnvelopeInternal))
            );
            clusters.RemoveAll(touched.Contains);
            clusters.Add([.. touched.SelectMany(cluster => cluster), shape]);
        }

        return new([
            .. clusters.SelectMany(cluster => PartsOf(cluster is [var alone] ? alone : OverlayNGRobust.Union(cluster))),
        ]);
    }

    private static IEnumerable<Nts.Polygon> PartsOf(Nts.Geometry shape) =>
        Nts.Utilities.PolygonExtracter.GetPolygons(shape).Cast<Nts.Polygon>().Where(part => !part.IsEmpty);

    /// <summary>Strict, so that a sliver that collapses on the grid vanishes instead of becoming a line.</summary>
    private static Nts.Geometry Overlay(Nts.Geometry a, Nts.Geometry b, SpatialFunction operation) =>
        new OverlayNG(a, b, Grid, operation) { StrictMode = true }.GetResult();

    private static Nts.Polygon ToPolygon(Vector2[] outline) =>
        new(new Nts.LinearRing([.. outline.Append(outline[0]).Select(point => new Nts.Coordinate(point.X, point.Y))]));

    private static WalkIsland ToIsland(Nts.Polygon polygon) =>
        new([
            ToRing(polygon.Shell, anticlockwise: true),
            .. polygon.Holes.Select(hole => ToRing(hole, anticlockwise: false)),
        ]);

    private static Vector2[] ToRing(Nts.LinearRing ring, bool anticlockwise)
    {
        Vector2[] points = [.. ring.Coordinates.Skip(1).Select(point => new Vector2((float)point.X, (float)point.Y))];
        if (ring.IsCCW != anticlockwise)
        {
            Array.Reverse(points);
        }

        return points;
    }
}
