/*
 * Runs pathfinding and moving agents over random floor plans and checks the results against plain
 * geometry. Both tests call Furnish first: it seeds the shared random stream, lays the floor and
 * fills the obstacle list that AssertFree later measures against. The stream also picks starts,
 * goals and sample points, so a seed fixes the whole run, and one more draw anywhere shifts all
 * that follow it.
 */
namespace Hearthline.Tests;

/// <summary>Random floor plans, half of them on a lattice so that edges touch, coincide and leave exact gaps.</summary>
public sealed class NavigationFuzzTests : IDisposable
{
    private const float Clearance = 0.3f;
    private const float HalfWidth = 18f;

    private readonly TestWorld _test = new() { FrameSeconds = 1f / 30f };
    private readonly List<NavObstacle> _obstacles = [];
    private readonly RandomStream _random = new(0);

    /// <summary>
    /// Odd seeds place and turn obstacles freely and even ones use the lattice, so six seeds give
    /// three of each.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    public void Dispose() => _test.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_path_ends_at_the_nearest_point_of_its_island_and_cuts_no_obstacle(int seed)
    {
        Furnish(seed);
        List<Vector3> corners = [];
        for (int i = 0; i < 150; i++)
        {
            // A random point may lie inside an obstacle, so the start is first moved to a spot
            // that can be walked on. The goal stays raw, because moving it is the path's own job.
            NavSpot start = _test.World.Navigation.Locate(Anywhere(), NavAreas.All)!.Value;
            Vector3 goal = Anywhere();

            Assert.True(_test.World.Navigation.FindPath(start.Position, goal, corners));

            Assert.Equal(start.Island.Clamp(goal.XZ), corners[^1].XZ);
            // Prepending the start pairs each corner with the one before it, so the first leg is
            // tested too. One random point is tried on each leg.
            foreach ((Vector3 from, Vector3 to) in corners.Prepend(start.Position).Zip(corners))
            {
                AssertFree(Vector3.Lerp(from, to, _random.Value()));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_crowd_arrives_on_time_and_a_steered_walker_stays_out_while_obstacles_come_and_go(int seed)
    {
        Furnish(seed);
        NavAgent[] crowd = [.. Enumerable.Range(0, 12).Select(_ => Walker())];
        NavAgent steered = Walker();
        for (int round = 0; round < 3; round++)
        {
            Vector3 meetingPoint = Anywhere();
            foreach (NavAgent agent in crowd)
            {
                agent.SetDestination(_random.Value() < 0.5f ? meetingPoint : Anywhere());
            }

            _test.Run(1);
            // One obstacle is dropped onto a crowd walker, another onto the steered one, and a
            // third is switched on or off. The draws may pick the same obstacle twice.
            _obstacles[_random.Range(0, _obstacles.Count)].Owner.Position = crowd[round].Owner.Position;
            _obstacles[_random.Range(0, _obstacles.Count)].Owner.Position = steered.Owner.Position;
            _obstacles[_random.Range(0, _obstacles.Count)].Enabled ^= true;

            // The time limit follows the slowest walker after the obstacles have changed. With 24
            // units left at speed 6 that is 4 s, so 1.3 × 4 + 0.2 allows 5.4 s, or about 162
            // frames.
            float allowed = 1.3f * crowd.Max(agent => agent.RemainingDistance / agent.Speed) + 0.2f;
            Assert.True(steered.IsOnSurface);
            Vector3 stick = default;
            for (int frame = 0; frame < allowed / _test.FrameSeconds; frame++)
            {
                stick = frame % 20 == 0 ? _random.InsideUnitCircle().OnFloor() * 0.4f : stick;
                Vector3 before = steered.Owner.Position;
                steered.Move(stick);
                _test.Step();

                // Being pushed may add to the stick's own movement, but a jump past this bound
                // means the walker was thrown to another place.
                Assert.InRange(Vector3.Distance(before, steered.Owner.Position), 0, 2 * stick.Length() + 0.05f);
                AssertFree(steered.Owner.Position);
                AssertFree(crowd[frame % crowd.Length].Owner.Position);
            }

            Assert.All(crowd, agent => Assert.True(agent.HasArrived(0.001f)));
        }
    }

    private void Furnish(int seed)
    {
        _random.State = (ulong)seed;
        bool onLattice = seed % 2 == 0;
        // The second strip stops at x = 9, so the floor is L-shaped and has an inner corner.
        NavFloor[] floors =
        [
            new(new Rect(-HalfWidth, -HalfWidth, 2 * HalfWidth, HalfWidth)),
            new(new Rect(-HalfWidth, 0, 1.5f * HalfWidth, HalfWidth)),
        ];
        _test.Spawn("Stage").Add(new NavSurface { Floors = floors, Clearance = Clearance });
        for (int i = 0; i < 120; i++)
        {
            SceneObject thing = _test.Spawn("Obstacle", Snap(Anywhere()));
            thing.LocalEuler = new Vector3(0, onLattice ? 45 * _random.Range(0, 3) : _random.Range(0f, 360f), 0);
            _obstacles.Add(
                thing.Add(
                    new NavObstacle { Size = Snap(new Vector3(_random.Range(0.4f, 5f), 1, _random.Range(0.4f, 1.6f))) }
                )
            );
        }

        // Lattice steps are 0.6, twice the clearance, so a gap of that width closes to exactly
        // nothing. A size of 0.4 becomes 0.6, since 0.4 / 0.6 rounds to 1, and so no box shrinks
        // to zero.
        Vector3 Snap(Vector3 value) => onLattice ? Vector3.Round(value / (2 * Clearance)) * 2 * Clearance : value;
    }

    private Vector3 Anywhere() => new(_random.Range(-HalfWidth, HalfWidth), 0, _random.Range(-HalfWidth, HalfWidth));

    private NavAgent Walker() => _test.Spawn("Walker", Anywhere()).Add(new NavAgent { Speed = _random.Range(3f, 12f) });

    /// <summary>Measured against the boxes themselves, not against anything that navigation built from them.</summary>
    private void AssertFree(Vector3 point)
    {
        // The 0.03 is slack for rounding in the built shape.
        const float Least = Clearance - 0.03f;
        Assert.True(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < HalfWidth - Least, $"{point} is off the floor");
        foreach (NavObstacle obstacle in _obstacles)
        {
            // In the obstacle's own space this is the distance past each side, negative within it.
            // For half sizes (1, 0.5), the point (2, 0) gives (1, -0.5), which is clamped to (1,
            // 0) and so lies 1 away.
            Vector2 outside = Vector2.Abs(obstacle.Owner.ToLocal(point).XZ) - obstacle.Size.XZ / 2;
            if (obstacle.Enabled && Vector2.Max(outside, Vector2.Zero).Length() < Least)
            {
                Assert.Fail($"{point} is in the obstacle at {obstacle.Owner.Position}");
            }
        }
    }
}
