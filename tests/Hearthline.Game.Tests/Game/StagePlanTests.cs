using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class StagePlanTests : IDisposable
{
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
        var named = stage
            .StageFlows.SelectMany(flow => flow.Progresses)
            .SelectMany(step => step.checkObjects.Concat(step.createObjects).Concat(step.upgradeAreaObjects));
        Assert.All(named, found => Assert.True(found!.IsWithin(stage.Owner)));
    }

    [Fact]
    public void A_step_of_the_first_plan_opens_the_office_with_its_hiring_and_upgrade_spots()
    {
        Stage stage = StageBuilder.Build(StageBuilder.PlanPath(0));
        var hiring = new SceneObject("Hiring").Add(new HRUpgradeAreaOpenArea());
        var upgrades = new SceneObject("Upgrades").Add(new PlayerUpgradeAreaOpenArea());
        stage.StageObjects[1].hrUpgradeAreaOpenAreas.Add(hiring);
        stage.playerUpgradeAreaOpenAreas = [upgrades];

        Progress office = Assert.Single(
            stage.StageFlows.SelectMany(flow => flow.Progresses),
            step => step.createObjects.Any(created => created?.Name == "office")
        );
        office.progressEvent!();

        Assert.True(hiring.Owner.ActiveSelf);
        Assert.True(upgrades.Owner.ActiveSelf);
    }

    [Fact]
    public void A_step_that_names_what_the_plan_lacks_is_reported_with_the_file()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "resources", "Stage");
        string copy = Directory.CreateTempSubdirectory("hearthline-plan-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(copy, "Stage"));
            foreach (string file in Directory.GetFiles(shipped))
                File.Copy(file, Path.Combine(copy, "Stage", Path.GetFileName(file)));
            string plan = Path.Combine(copy, "Stage", "Stage_01.plan.json");
            File.WriteAllText(plan, File.ReadAllText(plan).Replace("\"table1.build\"", "\"table9.build\""));

            using var damaged = new TestWorld(settings => settings with { ResourceFolder = copy });
            var fault = Assert.Throws<InvalidDataException>(() => StageBuilder.Build(StageBuilder.PlanPath(0)));
            Assert.Contains("Stage_01.plan.json", fault.Message);
            Assert.Contains("table9.build", fault.Message);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
