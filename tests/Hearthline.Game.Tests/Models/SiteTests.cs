/*
 * Builds sites from their plan files and checks them through the world's services: pathfinding for
 * rooms, rendering for the light, and the shown meshes for the triangle count. The constructor
 * builds the first restaurant's site under a stage object for each test, which then shows or hides
 * the stage and its rooms. Tests about other sites build those themselves.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class SiteTests : IDisposable
{
    private const int TriangleBudget = 60_000;

    /// <summary>
    /// Field initialisers run in the order written, so the world exists before the stage object and
    /// before the constructor builds the site.
    /// </summary>
    private readonly TestWorld _test = new();
    private readonly SceneObject _stage = new("Stage");
    private readonly SitePlan _plan;
    private readonly Site _site;

    public SiteTests()
    {
        _plan = PlanFile.Read<SitePlan>("Stage/Stage_01.site.json");
        _site = Site.Build(_plan, _stage);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_room_can_be_walked_to_from_the_street_only_while_it_is_shown()
    {
        _stage.SetActive(true);
        foreach (RoomPlan room in _plan.Rooms)
        {
            // Rooms are opened in plan order and stay open, so each one is tried with all earlier
            // rooms already showing. The id is passed as the message to tell which room failed.
            Assert.False(CanWalkTo(room), room.Id);
            _site.Room(room.Id).SetActive(true);
            Assert.True(CanWalkTo(room), room.Id);
        }

        _site.Room(_plan.Rooms[0].Id).SetActive(false);
        Assert.False(CanWalkTo(_plan.Rooms[0]));
    }

    [Fact]
    public void A_room_shown_while_the_stage_is_hidden_is_open_when_the_stage_appears()
    {
        // The reverse order of the test above: the room's flag is set while its stage is still
        // hidden, and must take effect once the stage is shown.
        _site.Room(_plan.Rooms[0].Id).SetActive(true);
        _stage.SetActive(true);

        Assert.True(CanWalkTo(_plan.Rooms[0]));
    }

    [Fact]
    public void The_fair_is_seen_at_dusk_while_its_stage_is_shown_and_the_day_comes_back_when_it_is_hidden()
    {
        var fair = new SceneObject("Fair");
        Site.Build(PlanFile.Read<SitePlan>("Stage/StageEvent_01.site.json"), fair);
        Camera camera = new SceneObject("Camera").Add(new Camera());
        _stage.SetActive(true);
        Assert.Same(Lighting.Daylight, _test.World.Rendering.LightingFor(camera));

        fair.SetActive(true);
        // The restaurant's stage is still shown here, so the fair's dusk must win over daylight
        // while both are active.
        Assert.Same(SiteLighting.Dusk, _test.World.Rendering.LightingFor(camera));

        // Leaving the fair hides its stage, and the restaurant the player returns to is in daylight again.
        fair.SetActive(false);
        Assert.Same(Lighting.Daylight, _test.World.Rendering.LightingFor(camera));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_site_keeps_to_its_triangle_budget(bool isOpen)
    {
        _stage.SetActive(true);
        foreach (SceneObject part in _plan.Rooms.Select(room => _site.Room(room.Id)).Concat(_site.Structures))
            part.SetActive(isOpen);

        // Three indices make one triangle. The range includes both ends, and its lower end of 1
        // makes the test fail if nothing is shown at all.
        Assert.InRange(MeshRenderer.ShownIn(_stage).Sum(shown => shown.Mesh.Indices.Length / 3), 1, TriangleBudget);
    }

    // Each row: a site, and the finish its lots must be laid in rather than the grass of the first restaurant.
    [Theory]
    [InlineData("Stage/Stage_05.site.json", "sand")]
    [InlineData("Stage/Stage_04.site.json", "desert")]
    [InlineData("Stage/Stage_07.site.json", "snow")]
    [InlineData("Stage/Stage_06.site.json", "quayside")]
    public void A_lot_is_laid_in_the_ground_of_its_site(string file, string finish)
    {
        SitePlan plan = PlanFile.Read<SitePlan>(file);
        Site site = Site.Build(plan, new SceneObject("Other stage"));

        // Compared by reference, so the finish must come from the same plan object that the site
        // was built from.
        Assert.All(plan.Rooms, room => Assert.Same(plan.FloorFinishes[finish], site.LotGround(room)));
    }

    private bool CanWalkTo(RoomPlan room)
    {
        List<Vector3> corners = [];
        // The path starts at a fixed point in the street. Its last corner is where the walk ends,
        // so a room counts as reached only if that lies within 0.1 of its centre. Reading the last
        // corner relies on FindPath giving at least one.
        _test.World.Navigation.FindPath(new Vector3(-10f, 0f, 0f), room.Area.Center, corners);
        return Vector3.Distance(corners[^1], room.Area.Center) < 0.1f;
    }
}
