using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using Nts = NetTopologySuite.Geometries;

namespace Hearthline.Engine;

/// <summary>Cuts obstacles out of floor patches, leaving the places where a walker's centre may be.</summary>
internal sealed class WalkableShape(NavFloor[] floors, List<Footprint> obstacles, float clearance)
{
    /// <summary>Anything smaller, in square units, is a pocket between obstacles that would trap a walker.</summary>
    private const double SmallestIsland = 4;

    /// <summary>
    /// Clipping to a grid cannot fail, and leaves every gap either shut or wider than <see cref="WallGrid.Margin"/>.
    /// A power of two keeps the corners exact as floats.
    /// </summary>
    private static readonly Nts.PrecisionModel Grid = new(64);

    private static readonly BufferParameters Bevelled = new() { QuadrantSegments = 2 };

    private readonly Nts.Geometry _blocked = Union(obstacles.Select(obstacle => ToPolygon(obstacle.Grown(clearance))));

    /// <summary>The kinds of floor that it has.</summary>
    public NavAreas Areas { get; } = floors.Aggregate(NavAreas.None, (areas, floor) => areas | floor.Area);

    public WalkIsland[] Islands(NavAreas areas)
    {
        Nts.Geometry walkable = Nts.Polygon.Empty;
        foreach (NavFloor floor in floors)
        {
            SpatialFunction operation = (floor.Area & areas) != 0 ? SpatialFunction.Union : SpatialFunction.Difference;
            walkable = Overlay(walkable, ToPolygon(floor.Outline), operation);
        }

        walkable = Overlay(walkable.Buffer(-clearance, Bevelled), _blocked, SpatialFunction.Difference);

        Nts.Polygon[] parts = [.. PartsOf(walkable)];
        double smallest = Math.Min(SmallestIsland, parts.Max(part => (double?)part.Area) ?? 0);
        return [.. parts.Where(part => part.Area >= smallest).Select(ToIsland)];
    }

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
