using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// Plays one later restaurant alone, from a save in which the restaurants before it are finished, and holds it to the
/// pacing every restaurant after the first keeps: 30 to 75 minutes, at most four minutes between purchases, the first
/// sale within a minute, and no error logged.
/// </summary>
internal static class LaterRestaurantPlay
{
    private const float ShortestSeconds = 30f * 60f;
    private const float LongestSeconds = 75f * 60f;
    private const float LongestWaitSeconds = 4f * 60f;
    private const float LatestFirstSaleSeconds = 60f;

    public static PlayRecord Finish(
        int stage,
        int seed = RunOptions.DefaultSeed,
        int fps = RunOptions.DefaultFps,
        bool rewards = false
    )
    {
        string data = Directory.CreateTempSubdirectory($"hearthline-stage-{stage}-").FullName;
        try
        {
            var options = new RunOptions(data, seed, fps);
            Assert.Null(Isolation.Run(() => StartSave.Write(options, stage)));

            PlayRecord record = PlayVerb.Play(
                new PlayPlan(options, new Goal(Goal.Kind.Stage, stage), null, null, Rewards: rewards)
            );

            Assert.True(record.IsReached, record.Stuck);
            Assert.Equal(0, record.Errors);
            Assert.InRange(record.FirstSaleSeconds ?? float.MaxValue, 0f, LatestFirstSaleSeconds);
            StageRecord played = Assert.Single(record.Stages, entry => entry.Id == stage);
            Assert.InRange(played.GameSeconds, ShortestSeconds, LongestSeconds);
            Assert.InRange(played.LongestWaitSeconds, 0f, LongestWaitSeconds);
            return record;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
