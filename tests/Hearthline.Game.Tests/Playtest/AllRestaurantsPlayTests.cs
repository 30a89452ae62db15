/*
 * Plays one autoplayer run toward the goal "all" on a fresh data directory, then judges the
 * returned record: goal reached, no errors, a prompt first sale, and each stage inside its time
 * and waiting limits.
 */
using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>The whole game, every restaurant and the event, played through by the autoplayer within its pacing.</summary>
public sealed class AllRestaurantsPlayTests
{
    private const float FirstSaleSeconds = 60f;

    /// <summary>The first restaurant: 25 to 50 minutes, at most two minutes between purchases.</summary>
    private static readonly (float Shortest, float Longest, float LongestWait) First = (25f * 60f, 50f * 60f, 2f * 60f);

    /// <summary>Every later one: 30 to 75 minutes, at most four minutes between purchases.</summary>
    private static readonly (float Shortest, float Longest, float LongestWait) Later = (30f * 60f, 75f * 60f, 4f * 60f);

    [Fact]
    public void The_autoplayer_finishes_every_restaurant_and_the_event_within_their_pacing()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-all-").FullName;
        try
        {
            PlayRecord record = PlayVerb.Play(new PlayPlan(new RunOptions(data), Goal.Parse("all")!, null, null));

            // Checked first, so a run that got stuck fails with its own reason rather than with a
            // pacing number.
            Assert.True(record.IsReached, record.Stuck);
            Assert.Equal(0, record.Errors);
            // A run without a sale has null here, which becomes the largest float and fails the
            // range.
            Assert.InRange(record.FirstSaleSeconds ?? float.MaxValue, 0f, FirstSaleSeconds);
            int[] visited = [.. record.Stages.Select(stage => stage.Id).Distinct()];
            // Equal counts mean that no stage id was recorded twice.
            Assert.Equal(visited.Length, record.Stages.Length);
            foreach (StageRecord stage in record.Stages)
            {
                // Stage 0 gets 1500 to 3000 s with waits up to 120 s; any other id gets 1800 to
                // 4500 s and 240 s.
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
            // Runs after a failed assertion too, so the run's data is not left behind.
            Directory.Delete(data, recursive: true);
        }
    }
}
