/*
 * Tests how agents plan, walk, get pushed and recover on a small room whose distances can be
 * worked out by hand. The constructor spawns the room's surface before each test, and the helpers
 * add obstacles and agents to the same world. Expected positions come from growing each obstacle,
 * and shrinking the floor, by a clearance of 0.3. Several tests read the remaining distance right
 * after a change, with no step between, so the plan has to be renewed on demand.
 */
namespace Hearthline.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// With the clearance taken off, an agent can stand from -9.7 to 9.7 on both axes.
    /// </summary>
    private static readonly NavFloor Room = new(new Rect(-10, -10, 20, 20));

    private readonly TestWorld _test = new();
    private readonly NavSurface _surface;

    public NavigationTests() => _surface = Surface(Room);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Walks_the_shortest_way_round_an_obstacle_at_its_speed_and_faces_the_way_it_goes()
    {
        Obstacle(0, 0, 2, 6);
        NavAgent agent = Agent(-5, 1);
        agent.Speed = 2;

        agent.SetDestination(new Vector3(5, 0, 1));
        Assert.False(agent.IsPathPending);
        // The box ends at z = 3 and the path passes it at 3.3. Two slanted legs and the stretch
        // along the end come to about 11.2. At speed 2, half of that takes 2.8 s, which is why the
        // agent is then looked for at x = 0.
        Assert.InRange(agent.RemainingDistance, 11.1f, 11.3f);

        _test.Run(2.8f);
        AssertAt(0, 3.3f, agent);
        Assert.Equal(90, agent.Owner.Euler.Y, 1f);
        _test.Run(2.85f);
        AssertAt(5, 1, agent);
        Assert.True(agent is { Destination: null, RemainingDistance: 0 });
    }

    /// <summary>
    /// The 4 by 2 box reaches z = 1.3 with clearance, so z = 0.5 inside it goes to 1.3. The wall at
    /// x = 5 is longer than the room and cuts it in two, so a goal at x = 8 ends at 4.5 - 0.3 =
    /// 4.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, 1.3f)] // in an obstacle
    [InlineData(-40, 2, -9.7f, 2)] // off the floor
    [InlineData(8, 4, 4.2f, 4)] // behind a wall
    public void A_destination_out_of_reach_becomes_the_nearest_point_in_reach(float x, float z, float endX, float endZ)
    {
        Obstacle(0, 0, 4, 2);
        Obstacle(5, 0, 1, 30);
        NavAgent agent = Agent(-5, -5);

        agent.SetDestination(new Vector3(x, 1.2f, z));
        _test.RunUntil(() => agent.HasArrived(0.01f));

        AssertAt(endX, endZ, agent);
    }

    [Fact]
    public void Plans_again_when_an_obstacle_grows_moves_or_goes()
    {
        NavObstacle wall = Obstacle(0, 0, 1, 1);
        NavAgent agent = Agent(-5, 3);
        // Standing still means that the remaining distance can change only through a new plan.
        agent.Speed = 0;
        agent.SetDestination(new Vector3(5, 0, 3));

        // The grown wall spans the room and its near face is at -0.5, so the path ends at -0.8,
        // which is 4.2 from the start. Moved 2 to the right it gives 6.2, and without it the full
        // 10 is open.
        wall.Size = new Vector3(1, 1, 30);
        Assert.Equal(4.2f, agent.RemainingDistance, 0.05f);
        wall.Owner.TweenPosition(new Vector3(2, 0, 0), 0.2f);
        _test.Run(0.25f);
        Assert.Equal(6.2f, agent.RemainingDistance, 0.05f);
        wall.Owner.SetActive(false);
        Assert.Equal(10f, agent.RemainingDistance, 0.05f);
    }

    [Fact]
    public void An_obstacle_that_appears_on_a_walker_pushes_it_into_its_own_room_not_through_the_wall()
    {
        Obstacle(5, 0, 0.2f, 30);
        NavAgent agent = Agent(4.4f, 0);
        _test.Step();

        // With clearance the box covers x from 2.7 to 5.3. The nearest free floor is just past the
        // wall at x = 5.4, only 1 away, yet the agent has to go 1.7 back to stay in its room.
        Obstacle(4, 0, 2, 6);
        _test.Step();

        AssertAt(2.7f, 0, agent);
    }

    [Fact]
    public void A_walker_that_is_walled_into_a_pocket_is_lifted_out()
    {
        NavAgent agent = Agent(9.3f, 9.3f);
        // The two thin walls close off the corner. The agent still stands on free floor there, but
        // that floor joins nothing else, so no ordinary path leads out.
        Obstacle(8, 9, 0.2f, 2);
        Obstacle(9, 8, 2, 0.2f);

        agent.SetDestination(Vector3.Zero);
        _test.RunUntil(() => agent.HasArrived(0.01f));

        AssertAt(0, 0, agent);
    }

    [Fact]
    public void A_move_slides_along_a_wall_and_never_jumps_it()
    {
        Obstacle(0, 0, 0.01f, 12);
        NavAgent agent = Agent(-1, 0);

        // The end point (7, 4) is free floor beyond a wall only 0.01 thick, so testing the end
        // alone would let the move through. The sideways 4 must survive while x stops at the wall.
        agent.Move(new Vector3(8, 0, 4));

        AssertAt(-0.3f, 4, agent);
    }

    [Fact]
    public void A_disabled_agent_can_be_placed_anywhere_and_snaps_back_when_enabled()
    {
        Obstacle(0, 0, 2, 2);
        NavAgent agent = Agent(-5, 0);
        agent.SetDestination(new Vector3(9, 0, 9));
        agent.Enabled = false;
        agent.Owner.Position = new Vector3(0.5f, 1, 0);
        _test.Run(1);
        Assert.Equal(new Vector3(0.5f, 1, 0), agent.Owner.Position);
        Assert.False(agent.IsOnSurface || _test.World.Navigation.IsOnSurface(agent.Owner.Position));

        // The nearest free point to x = 0.5 is the grown box's side at 1.3. Staying there for a
        // second shows that the destination set before disabling is not taken up again.
        agent.Enabled = true;
        _test.Run(1);

        AssertAt(1.3f, 0, agent);
        Assert.Equal(9.7f, _test.World.Navigation.ClosestEdge(new Vector3(8, 0, 0))!.Value.X, 0.02f);
    }

    [Theory]
    [InlineData(NavAreas.Walkable, 1.7f)]
    [InlineData(NavAreas.All, 8f)]
    public void Keeps_to_its_areas(NavAreas areas, float endX)
    {
        _surface.Enabled = false;
        // The strip covers x from 2 to 4 with another area. An agent barred from it stops at 2 -
        // 0.3 = 1.7, and one allowed on it crosses to 8.
        Surface(Room, new NavFloor(new Rect(2, -10, 2, 20), NavAreas.Area1));
        NavAgent agent = Agent(0, 0);
        agent.Areas = areas;

        agent.SetDestination(new Vector3(8, 0, 0));
        _test.Run(5);

        AssertAt(endX, 0, agent);
    }

    [Fact]
    public void A_path_is_pending_between_two_stages_and_owes_nothing_to_the_other_one()
    {
        // The wall hangs under the first stage and stays active when only that surface is
        // disabled. On the second stage the path is a straight 10, where a wall that counted would
        // end it after 4.2.
        Obstacle(0, 0, 1, 30).Owner.SetParent(_surface.Owner);
        NavAgent agent = Agent(-5, 0);
        _surface.Enabled = false;

        agent.SetDestination(new Vector3(5, 0, 0));
        _test.Step();
        Assert.True(agent.IsPathPending && !agent.HasArrived(0.5f));

        Surface(Room);
        Assert.Equal(10, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void Two_who_meet_head_on_give_way_and_both_arrive()
    {
        NavAgent east = Agent(-5, 0);
        NavAgent west = Agent(5, 0);
        east.SetDestination(west.Owner.Position);
        west.SetDestination(east.Owner.Position);

        for (int frame = 0; frame < 200; frame++)
        {
            _test.Step();
            Assert.True(Vector3.Distance(east.Owner.Position, west.Owner.Position) > 0.3f);
        }

        AssertAt(5, 0, east);
        AssertAt(-5, 0, west);
    }

    [Fact]
    public void Finding_and_walking_paths_allocates_nothing()
    {
        Obstacle(0, 0, 2, 6);
        NavAgent agent = Agent(-5, 0);
        // The first trip lets buffers grow and code warm up, so that only the second is measured.
        Commute();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Commute();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Commute()
        {
            agent.Warp(new Vector3(-5, 0, 0));
            // This goal is inside the box and nearest to its far side, so the trip has to plan a
            // way round.
            agent.SetDestination(new Vector3(0.9f, 0, 0));
            for (int frame = 0; frame < 100; frame++)
            {
                _test.World.Advance(_test.FrameSeconds);
            }
        }
    }

    private static void AssertAt(float x, float z, NavAgent agent) =>
        Assert.True(
            Vector3.Distance(new Vector3(x, 0, z), agent.Owner.Position) < 0.05f,
            $"It stands at {agent.Owner.Position}"
        );

    private NavSurface Surface(params NavFloor[] floors) =>
        _test.Spawn("Stage").Add(new NavSurface { Floors = floors });

    private NavAgent Agent(float x, float z) => _test.Spawn("Walker", new Vector3(x, 0, z)).Add(new NavAgent());

    private NavObstacle Obstacle(float x, float z, float width, float depth) =>
        _test.Spawn("Obstacle", new Vector3(x, 0, z)).Add(new NavObstacle { Size = new Vector3(width, 1, depth) });
}
