using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>
/// A restaurant's walkable floor, cut a station at a time as the stations are built, is the floor that building it
/// anew gives for the same stations: the two may differ only by rounding at their edges.
/// </summary>
public sealed class StageFloorTests : IDisposable
{
    private const float SampleStep = 0.5f;

    /// <summary>Two floors may disagree about a point this near the edge of either.</summary>
    private const float EdgeTolerance = 0.01f;

    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("Stage/Stage_01.plan.json")]
    [InlineData("Stage/StageEvent_01.plan.json")]
    public void The_floor_cut_at_each_build_is_the_floor_built_anew(string plan)
    {
        // The stage stays hidden, so that no station's rules run: a bare floor of the stage's patches takes the bodies of
        // its stations one by one, each where the station stands.
        Stage stage = StageBuilder.Build(plan);
        NavSurface template = stage.navMeshSurface!;
        NavObstacle[] bodies = [.. BodiesInBuildOrder(stage)];
        Assert.True(bodies.Length > 10, $"The stage has only {bodies.Length} stations.");
        NavigationSystem navigation = _test.World.Navigation;
        Vector3[] points = Samples(template);

        SceneObject cutFloor = Floor(template);
        _test.Step();
        Assert.Contains(points, point => navigation.IsOnSurface(point));
        foreach (NavObstacle body in bodies)
        {
            SceneObject station = Place(cutFloor, body);
            _test.Step();
            // Asking cuts the station out, as a walker's next path does in the game.
            navigation.IsOnSurface(station.Position);
        }
        bool[] cut = [.. points.Select(point => navigation.IsOnSurface(point))];

        cutFloor.SetActive(false);
        SceneObject newFloor = Floor(template);
        foreach (NavObstacle body in bodies)
            Place(newFloor, body);
        _test.Step();

        string[] apart =
        [
            .. points
                .Where((point, index) => navigation.IsOnSurface(point) != cut[index] && !IsAtEdge(navigation, point))
                .Select(point => $"({point.X}, {point.Z})"),
        ];
        Assert.True(apart.Length == 0, $"The floors differ at {string.Join(", ", apart.Take(10))}.");
    }

    private SceneObject Floor(NavSurface template)
    {
        SceneObject floor = _test.Spawn("Floor");
        floor.Add(new NavSurface { Floors = template.Floors, Clearance = template.Clearance });
        return floor;
    }

    /// <summary>A bare copy of a station's body on the floor, where the station stands.</summary>
    private static SceneObject Place(SceneObject floor, NavObstacle body)
    {
        SceneObject station = floor.AddChild(body.Owner.Name);
        (station.Position, station.Rotation, station.LocalScale) = (
            body.Owner.Position,
            body.Owner.Rotation,
            body.Owner.WorldScale
        );
        station.Add(new NavObstacle { Center = body.Center, Size = body.Size });
        return station;
    }

    /// <summary>Every station's body, in the order the stage's flows open its slot; the rest after, in plan order.</summary>
    private static IEnumerable<NavObstacle> BodiesInBuildOrder(Stage stage)
    {
        SceneObject[] opened =
        [
            .. stage
                .StageFlows.SelectMany(flow => flow.Progresses)
                .SelectMany(step => step.createObjects)
                .OfType<SceneObject>()
                .Select(created => SlotOf(created, stage)),
        ];
        return stage
            .Owner.GetAllInChildren<NavObstacle>()
            .OrderBy(body =>
                Array.IndexOf(opened, SlotOf(body.Owner, stage)) is var rank and >= 0 ? rank : int.MaxValue
            );
    }

    /// <summary>The stage's child that holds the object: its slot, for a station.</summary>
    private static SceneObject SlotOf(SceneObject thing, Stage stage)
    {
        while (thing.Parent is { } parent && parent != stage.Owner)
            thing = parent;
        return thing;
    }

    private static bool IsAtEdge(NavigationSystem navigation, Vector3 point) =>
        navigation.ClosestEdge(point) is { } edge && Vector2.Distance(edge.XZ, point.XZ) < EdgeTolerance;

    /// <summary>A grid over the floor's patches.</summary>
    private static Vector3[] Samples(NavSurface surface)
    {
        Vector2[] corners = [.. surface.Floors.SelectMany(floor => floor.Outline)];
        Vector2 min = corners.Aggregate(Vector2.Min);
        Vector2 max = corners.Aggregate(Vector2.Max);
        List<Vector3> points = [];
        for (float x = min.X; x <= max.X; x += SampleStep)
        {
            for (float z = min.Y; z <= max.Y; z += SampleStep)
                points.Add(new Vector3(x, surface.Owner.Position.Y, z));
        }
        return [.. points];
    }
}
