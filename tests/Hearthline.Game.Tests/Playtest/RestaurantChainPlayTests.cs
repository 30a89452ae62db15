using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// The restaurants played one after another from a new game, each opened for free from the world map once the one
/// before it is finished, and each finished within its pacing.
/// </summary>
public sealed class RestaurantChainPlayTests
{
    private const float FirstSaleSeconds = 60f;

    /// <summary>
    /// The last restaurant whose plan, site and tables are all in. TODO(#8): once every restaurant and the event are
    /// in, the goal becomes "all" (the event's own entry included) and this constant goes.
    /// </summary>
    private const int LastFinishedStage = 2;

    /// <summary>The first restaurant: 25 to 50 minutes, at most two minutes between purchases.</summary>
    private static readonly (float Shortest, float Longest, float LongestWait) First = (25f * 60f, 50f * 60f, 2f * 60f);

    /// <summary>Every later one: 30 to 75 minutes, at most four minutes between purchases.</summary>
    private static readonly (float Shortest, float Longest, float LongestWait) Later = (30f * 60f, 75f * 60f, 4f * 60f);

    [Fact]
    public void The_autoplayer_opens_each_restaurant_from_the_map_and_finishes_it_within_its_pacing()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-chain-").FullName;
        try
        {
            PlayRecord record = PlayVerb.Play(
                new PlayPlan(new RunOptions(data), Goal.Parse($"stage:{LastFinishedStage}")!, null, null)
            );

            Assert.True(record.IsReached, record.Stuck);
            Assert.Equal(0, record.Errors);
            Assert.InRange(record.FirstSaleSeconds ?? float.MaxValue, 0f, FirstSaleSeconds);
            // Each restaurant once, in order: every one was reached by the map from the one before it.
            Assert.Equal(Enumerable.Range(0, LastFinishedStage + 1), record.Stages.Select(stage => stage.Id));
            foreach (StageRecord stage in record.Stages)
            {
                var (shortest, longest, longestWait) = stage.Id == 0 ? First : Later;
                Assert.True(
                    stage.GameSeconds >= shortest && stage.GameSeconds <= longest,
                    $"Stage {stage.Id} took {stage.GameSeconds:0} s, outside {shortest:0} to {longest:0}."
                );
                Assert.True(
                    stage.LongestWaitSeconds <= longestWait,
                    $"Stage {stage.Id} waited {stage.LongestWaitSeconds:0} s between purchases, more than {longestWait:0}."
                );
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
