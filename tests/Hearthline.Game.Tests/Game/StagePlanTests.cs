/*
 * Builds stages from plan files with StageBuilder and checks what comes out: which objects start
 * hidden, which objects the flow steps name, how tables look, and how staff, robot and districts
 * are ordered. Other tests damage a plan and check that the build fails with a message naming the
 * file and the faulty entry. Those go through BuildDamaged, which edits a temporary copy of the
 * shipped plans and builds from it in a second world. The rest build the shipped plans in the
 * world held by the test class.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class StagePlanTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own world,
    /// and Dispose ends it afterwards.
    /// </summary>
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_first_plan_builds_a_hidden_stage_whose_flows_name_its_own_objects()
    {
        Stage stage = StageBuilder.Build(StageBuilder.PlanPath(0));

        Assert.False(stage.Owner.ActiveSelf);
        Assert.Equal(2, stage.StageObjects.Count);
        Assert.NotEmpty(stage.StageObjects[0].moneyAreas);
        Assert.NotEmpty(stage.StageFlows);
        // Gathers the objects that steps wait for, create or use as upgrade areas, from all flows
        // together, to check that each lies under this stage's own root.
        var named = stage
            .StageFlows.SelectMany(flow => flow.Progresses)
            .SelectMany(step => step.checkObjects.Concat(step.createObjects).Concat(step.upgradeAreaObjects));
        Assert.All(named, found => Assert.True(found!.IsWithin(stage.Owner)));
    }

    [Fact]
    public void The_step_after_the_office_district_shows_the_first_zones_and_the_player_office_openers_only()
    {
        Stage stage = StageBuilder.Build(StageBuilder.PlanPath(0));
        SceneObject[] openers =
        [
            .. stage.StageObjects[0].hrUpgradeAreaOpenAreas.Select(opener => opener.Owner),
            .. stage.playerUpgradeAreaOpenAreas.Select(opener => opener.Owner),
        ];
        // Assert.Single checks that the second zone has exactly one opener and also returns it.
        SceneObject secondZone = Assert.Single(stage.StageObjects[1].hrUpgradeAreaOpenAreas).Owner;
        Assert.Equal(2, openers.Length);
        // All three openers must start hidden, otherwise the checks after the event could not show
        // that the event revealed two of them.
        Assert.All(openers.Append(secondZone), opener => Assert.False(opener.ActiveSelf));

        DistrictArea office = stage.DistrictController!.districtAreas[0];
        // The step is found by the object it waits for, not by its index, so steps may be added
        // before it. Single fails if no step, or more than one, of the first flow waits for the
        // opened office.
        Progress step = Assert.Single(
            stage.StageFlows[0].Progresses,
            step => step.checkObjects.Contains(office.GO_Opened)
        );
        // Runs the step's event directly instead of playing the flow up to it. A step without an
        // event would throw here and fail the test.
        step.progressEvent!();

        Assert.All(openers, opener => Assert.True(opener.ActiveSelf));
        // The second zone's office opens with the second zone, by a step of its own.
        Assert.False(secondZone.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_restaurant_s_tables_wear_its_own_first_look_and_the_shared_looks_after(int stageId)
    {
        Stage stage = StageBuilder.Build(StageBuilder.PlanPath(stageId));
        Table table = stage.StageObjects[0].tableAreas[0].table;
        // Works out the table's design from the built table itself: the sofa flag is read before
        // the bar flag, and a table with neither is plain. Style and chair count together with a
        // look pick the expected model.
        var design = new TableDesign(
            table.isSofaTable ? TableStyle.Sofa
                : table.isBarTable ? TableStyle.Bar
                : TableStyle.Plain,
            table.chairs.Length
        );
        StationLook first = TableLooks.FirstGrade(stageId);

        // Keeps the case meaningful: with Rustic as its first look, the restaurant would have no
        // look of its own to tell apart.
        Assert.NotSame(StationLook.Rustic, first);
        // Grade 0 must hold exactly one mesh, in the restaurant's own look. Grade 1 must hold one
        // mesh for each look in ByGrade[1], in the same order.
        Assert.Equal([TableModels.Table((design, first)).Mesh], Meshes(table.gradeObjects[0]));
        Assert.Equal(
            StationLook.ByGrade[1].Select(look => TableModels.Table((design, look)).Mesh),
            Meshes(table.gradeObjects[1])
        );
        // Loose seats take the same look as their table, grade by grade.
        if (TableModels.LooseSeat(design.Style) is { } seat)
            Assert.All(table.chairObjects, grades => Assert.Equal([seat(first).Mesh], Meshes(grades[0])));
    }

    /// <summary>
    /// Inactive children are included because the built stage is hidden, and the callers compare
    /// grades that need not be showing.
    /// </summary>
    private static IEnumerable<Mesh> Meshes(SceneObject grade) =>
        grade.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh);

    [Fact]
    public void The_first_plan_builds_its_staff_robot_and_districts_hidden_and_in_plan_order()
    {
        Stage stage = StageBuilder.Build(StageBuilder.PlanPath(0));

        List<Worker> workers = stage.ZoneWorkers[0].workers;
        Assert.Equal(3, workers.Count);
        Assert.All(workers, worker => Assert.False(worker.Owner.ActiveSelf));
        // A worker's zone is the zero-based index of its list in ZoneWorkers.
        Assert.All(workers, worker => Assert.Equal(0, worker.zone));
        Assert.All(stage.ZoneWorkers[1].workers, worker => Assert.Equal(1, worker.zone));
        // Compared in order, so the first zone's key comes first. That key carries no zone number,
        // while the zone at index 1 is called Zone2 in its key.
        Assert.Equal(
            ["Stage0_WorkerEmploy", "Stage0_Zone2WorkerEmploy"],
            stage.WorkerDatas.Select(zone => zone.WorkerUpgradeData.EmployDataKey)
        );
        Assert.Equal("Stage0_PlayerPriceCost", stage.PlayerUpgradeData!.PriceUpDataKey);

        Cleaner robot = Assert.Single(stage.Cleaner);
        Assert.Equal(Zone.Zone_1, robot.Zone);
        // The robot's own flag is on and its holder's is off, so showing the holder is enough to
        // reveal it.
        Assert.True(robot.Owner.ActiveSelf);
        Assert.False(robot.Owner.Parent!.ActiveSelf);
        Assert.NotNull(robot.cleanerArea);
        // The charging spot hides under the robot's holder, so that no empty pad stands on the floor before the robot.
        Assert.Same(robot.Owner.Parent, robot.cleanerArea.Owner.Parent);

        DistrictController districts = stage.DistrictController!;
        // The order must match as well as the names. The terrace is kept in the separate special
        // list, so it must not appear among these four.
        Assert.Equal(
            ["office", "driveWing", "lounge", "carPark"],
            districts.districtAreas.Select(district => district.GO_Opened!.Name)
        );
        Assert.Equal("terrace", Assert.Single(districts.specialDistrictAreas).GO_Opened!.Name);
    }

    /// <summary>
    /// Each row gives a text of the shipped plan, its replacement, and words the message must
    /// contain. The second row keeps the opening bracket and puts robot9 in front of the robot
    /// already listed, which makes two. The third renames worker2 to worker1, so that id appears
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("\"room\": \"lounge\"", "\"room\": \"attic\"", "attic")]
    [InlineData(
        "\"cleaners\": [",
        "\"cleaners\": [{ \"id\": \"robot9\", \"at\": [0, 0], \"charge\": [1, 0] }, ",
        "2 robots"
    )]
    [InlineData("\"id\": \"worker2\"", "\"id\": \"worker1\"", "worker1")]
    [InlineData("\"district\": \"district2\"", "\"district\": \"attic2\"", "attic2")]
    public void A_plan_with_a_missing_room_two_robots_or_a_repeated_id_is_reported_with_the_file(
        string shipped,
        string damaged,
        string named
    )
    {
        // Assert.Throws accepts only this exact exception type, not a subclass.
        var fault = Assert.Throws<InvalidDataException>(() => BuildDamaged(shipped, damaged));
        Assert.Contains("Stage_01.plan.json", fault.Message);
        Assert.Contains(named, fault.Message);
    }

    [Fact]
    public void A_step_that_names_what_the_plan_lacks_is_reported_with_the_file()
    {
        // The quotes are part of the search text, so only a whole JSON string is replaced and not
        // a longer name that contains it.
        var fault = Assert.Throws<InvalidDataException>(() => BuildDamaged("\"table1.build\"", "\"table99.build\""));
        Assert.Contains("Stage_01.plan.json", fault.Message);
        Assert.Contains("table99.build", fault.Message);
    }

    /// <summary>Builds the first plan from a copy of the shipped plans with one text replaced.</summary>
    private static void BuildDamaged(string shipped, string damaged)
    {
        string source = Path.Combine(AppContext.BaseDirectory, "resources", "Stage");
        string copy = Directory.CreateTempSubdirectory("hearthline-plan-").FullName;
        try
        {
            // Plan paths start with the Stage folder, so the copy needs that folder below the root
            // given as ResourceFolder.
            Directory.CreateDirectory(Path.Combine(copy, "Stage"));
            foreach (string file in Directory.GetFiles(source))
                File.Copy(file, Path.Combine(copy, "Stage", Path.GetFileName(file)));
            string plan = Path.Combine(copy, "Stage", "Stage_01.plan.json");
            string text = File.ReadAllText(plan);
            // Replace returns the text unchanged when it finds nothing. Without this check, an
            // edit to the shipped plan would show up only as a missing exception.
            Assert.Contains(shipped, text);
            File.WriteAllText(plan, text.Replace(shipped, damaged));

            // The world is disposed on leaving the try block, before the finally block deletes the
            // folder it reads from.
            using var world = new TestWorld(settings => settings with { ResourceFolder = copy });
            StageBuilder.Build(StageBuilder.PlanPath(0));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
