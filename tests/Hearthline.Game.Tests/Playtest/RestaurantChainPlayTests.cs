using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// Every restaurant played one after another from a new game, each opened for free from the world map once the one
/// before it is finished, then the event restaurant entered from its HUD button; each finished within its pacing.
/// </summary>
public sealed class RestaurantChainPlayTests
{
    private const float FirstSaleSeconds = 60f;

    /// <summary>The seven main restaurants in the order the map opens them, then the night fair.</summary>
    private static readonly int[] Order = [0, 1, 2, 3, 4, 5, 6, StageManager.EVENT_STAGE_START_ID];

    /// <summary>The first restaurant: 25 to 50 minutes, at most two minutes between purchases.</summary>
    private static readonly (float Shortest, float Longest, float LongestWait) First = (25f * 60f, 50f * 60f, 2f * 60f);

    /// <summary>Every later one, the event's too: 30 to 75 minutes, at most four minutes between purchases.</summary>
    private static readonly (float Shortest, float Longest, float LongestWait) Later = (30f * 60f, 75f * 60f, 4f * 60f);

    [Fact]
    public void The_autoplayer_finishes_every_restaurant_and_the_event_within_their_pacing()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-chain-").FullName;
        try
        {
            PlayRecord record = PlayVerb.Play(new PlayPlan(new RunOptions(data), Goal.Parse("all")!, null, null));

            Assert.True(record.IsReached, record.Stuck);
            Assert.Equal(0, record.Errors);
            Assert.InRange(record.FirstSaleSeconds ?? float.MaxValue, 0f, FirstSaleSeconds);
            // The run's week of the event was open throughout, so the event was played, not left out.
            Assert.False(record.IsEventLeftOut);
            // Each restaurant once, in order, then the event: every one reached from the one before it.
            Assert.Equal(Order, record.Stages.Select(stage => stage.Id));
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
