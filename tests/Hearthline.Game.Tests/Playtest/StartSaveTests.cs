using Hearthline.Content;
using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>A later restaurant can be played alone, from a save in which those before it are finished.</summary>
public sealed class StartSaveTests
{
    [Fact]
    public void The_game_starts_in_the_asked_restaurant_with_the_one_before_it_finished() =>
        Isolated.Run(() =>
        {
            using ShippedResources resources = WithASecondRestaurant();
            string data = Directory.CreateTempSubdirectory("hearthline-start-").FullName;
            try
            {
                var options = new RunOptions(data) { ResourceFolder = resources.Folder };
                Assert.Null(StartSave.Write(options, 1));
                Assert.NotNull(StartSave.Write(options, 1));

                using var errors = new ErrorTally();
                using var session = new GameSession(options);
                var game = new GameState();
                Assert.True(session.Start());
                while (!game.IsPlaying && session.Seconds < 10f)
                    session.Step();

                Assert.True(game.IsPlaying);
                Assert.Equal(1, game.StageId);
                StagePlan first = PlanFile.Read<StagePlan>(StageBuilder.PlanPath(0));
                InstanceSaveData finished = GameState.Manager!.InstanceData[0];
                Assert.Equal(first.Flows.Select(flow => flow.Steps.Length), finished.stageFlowIndex);
                Assert.True(finished.isRewardNewStage);
                Assert.Equal(0, GameState.Manager.StageFlowIndex.Sum());
                Assert.Equal(0, errors.Count);
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        });

    /// <summary>The shipped resources, with the first restaurant copied as a second one that shares its purse.</summary>
    private static ShippedResources WithASecondRestaurant()
    {
        var copy = new ShippedResources();
        copy.Copy(Path.Combine("Stage", "Stage_01.plan.json"), Path.Combine("Stage", "Stage_02.plan.json"));
        copy.Copy(Path.Combine("Stage", "Stage_01.site.json"), Path.Combine("Stage", "Stage_02.site.json"));
        string plan = Path.Combine("Stage", "Stage_02.plan.json");
        copy.Replace(plan, "\"stageId\": 0", "\"stageId\": 1");
        copy.Replace(plan, "Stage/Stage_01.site.json", "Stage/Stage_02.site.json");
        string table = Path.Combine("text", "statics", "StageData_1.json");
        string firstRow = File.ReadAllLines(Path.Combine(copy.Folder, table))
            .Single(line => line.Contains("\"stage_id\": 0", StringComparison.Ordinal));
        string secondRow = firstRow.Replace("\"id\": 1,", "\"id\": 2,").Replace("\"stage_id\": 0", "\"stage_id\": 1");
        const string Marker = ", \"Rows of stages 1 and 2.\"";
        copy.Replace(table, Marker, Marker + "\n" + secondRow);
        return copy;
    }
}
