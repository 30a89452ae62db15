using Hearthline.Content;
using Hearthline.Playtest;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>
/// A restaurant's star experience is worked out again from its completed flow steps whenever it is entered. A station
/// that steps of two flows wait for was built once, so it counts once.
/// </summary>
public sealed class StarRecountTests
{
    /// <summary>The chicken shop: its tutorial builds the drive-through, and its first upgrade flow waits for it again.</summary>
    private const int ChickenShop = 2;

    private const int Tutorial = 0;
    private const int DriveUpgrades = 1;
    private const string DriveThrough = "drive1";

    [Fact]
    public void A_step_that_waits_again_for_a_station_already_built_adds_no_stars_when_the_save_is_restored()
    {
        StagePlan plan = Isolated.Run(() =>
        {
            using var world = new TestWorld();
            return PlanFile.Read<StagePlan>(StageBuilder.PlanPath(ChickenShop));
        });
        int tutorialSteps = plan.Flows[Tutorial].Steps.Length;
        Assert.Contains(plan.Flows[Tutorial].Steps, step => step.Check.Contains(DriveThrough));
        Assert.Equal([DriveThrough], plan.Flows[DriveUpgrades].Steps[0].Check);

        int[] flows = new int[plan.Flows.Length];
        flows[Tutorial] = tutorialSteps;
        int tutorialDone = RestoredStars(flows);
        flows[DriveUpgrades] = 1;
        int driveStepDone = RestoredStars(flows);

        Assert.True(tutorialDone > 0);
        Assert.Equal(tutorialDone, driveStepDone);
    }

    /// <summary>
    /// The star experience of the chicken shop as the game restores it from a save whose flows stand at these steps
    /// and whose stored experience is nothing.
    /// </summary>
    private static int RestoredStars(int[] flowSteps)
    {
        string data = Directory.CreateTempSubdirectory("hearthline-recount-").FullName;
        try
        {
            var options = new RunOptions(data);
            Assert.Null(Isolation.Run(() => StartSave.Write(options, ChickenShop)));
            Isolation.Run(() => WriteFlows(options, flowSteps));
            return Isolation.Run(() =>
            {
                using var errors = new ErrorTally();
                using var session = new GameSession(options);
                var game = new GameState();
                Assert.True(session.Start());
                while (!game.IsPlaying && session.Seconds < 10f)
                    session.Step();
                Assert.True(game.IsPlaying);
                Assert.Equal(ChickenShop, game.StageId);
                Assert.Equal(0, errors.Count);
                return GameState.Manager!.CurInstanceData!.stageStarExp;
            });
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void WriteFlows(RunOptions options, int[] flowSteps)
    {
        using var world = new World(options.WorldSettings(new FakeTimeProvider(options.StartTime)));
        Assert.True(Statics.Helper.LoadFromResources());
        var record = new InstanceSaveData { stageId = ChickenShop };
        record.Load();
        record.stageFlowIndex = [.. flowSteps];
        record.stageStarLevel = 0;
        record.stageStarExp = 0;
        record.Save();
        world.Quit();
    }
}
