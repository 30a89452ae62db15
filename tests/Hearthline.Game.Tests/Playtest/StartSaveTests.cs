/*
 * Writes a start save for restaurant 1 into an empty folder, launches a session on it and checks
 * the state the game loads. Restaurant 0 must come back finished, measured against its own plan,
 * and restaurant 1 must be at its beginning.
 */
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
            string data = Directory.CreateTempSubdirectory("hearthline-start-").FullName;
            try
            {
                var options = new RunOptions(data);
                Assert.Null(StartSave.Write(options, 1));
                // The first write answers null for success; a second into the same folder must
                // answer something else, and the launch below still has to work after it.
                Assert.NotNull(StartSave.Write(options, 1));

                using var errors = new ErrorTally();
                using var session = new GameSession(options);
                var game = new GameState();
                Assert.True(session.Start());
                // The limit of 10 seconds lets a start that never reaches play fail at the
                // assertion instead of looping forever.
                while (!game.IsPlaying && session.Seconds < 10f)
                    session.Step();

                Assert.True(game.IsPlaying);
                Assert.Equal(1, game.StageId);
                StagePlan first = PlanFile.Read<StagePlan>(StageBuilder.PlanPath(0));
                InstanceSaveData finished = GameState.Manager!.InstanceData[0];
                // A finished flow's index equals its step count, one past the last step: a flow of
                // 4 steps stands at 4.
                Assert.Equal(first.Flows.Select(flow => flow.Steps.Length), finished.stageFlowIndex);
                Assert.True(finished.isRewardNewStage);
                // Its staff at work and its star bar full, as the map's card shows a finished restaurant.
                Assert.Equal(
                    first.Zones.Select(zone => zone.Workers.Length),
                    GameState.Manager.InstanceData[0].zoneWorkerCount
                );
                Assert.Equal(StarLevelHelper.GetNeedExp(0, finished.stageStarLevel), finished.stageStarExp);
                // Without this, a needed experience of 0 would let the comparison above pass on an
                // empty bar.
                Assert.True(finished.stageStarExp > 0);
                Assert.Equal(0, GameState.Manager.StageFlowIndex.Sum());
                Assert.Equal(0, errors.Count);
            }
            finally
            {
                // The session is disposed on leaving the try block, before its folder is deleted.
                Directory.Delete(data, recursive: true);
            }
        });
}
