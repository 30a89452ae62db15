using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// The beach stand and the harbour shop, each played alone from a save in which the restaurants before it are
/// finished: the autoplayer walks every room of the floor plan, reaches every station it pays for and finishes the
/// restaurant within the pacing of the later restaurants, 30 to 75 minutes with at most four minutes between purchases.
/// </summary>
public sealed class CoastPlayTests
{
    private const float ShortestSeconds = 30f * 60f;
    private const float LongestSeconds = 75f * 60f;
    private const float LongestWaitSeconds = 4f * 60f;
    private const float LatestFirstSaleSeconds = 60f;

    [Theory]
    // stage, seed, frames a second
    [InlineData(4, 2, 60)]
    [InlineData(4, 1, 20)]
    [InlineData(5, 3, 60)]
    [InlineData(5, 1, 20)]
    public void The_autoplayer_finishes_the_restaurant_within_its_pacing(int stage, int seed, int fps)
    {
        string data = Directory.CreateTempSubdirectory("hearthline-coast-").FullName;
        try
        {
            var options = new RunOptions(data, seed, fps);
            Assert.Null(Isolation.Run(() => StartSave.Write(options, stage)));

            PlayRecord record = PlayVerb.Play(new PlayPlan(options, new Goal(Goal.Kind.Stage, stage), null, null));

            Assert.True(record.IsReached, record.Stuck);
            Assert.Equal(0, record.Errors);
            Assert.InRange(record.FirstSaleSeconds ?? float.MaxValue, 0f, LatestFirstSaleSeconds);
            StageRecord played = Assert.Single(record.Stages);
            Assert.Equal(stage, played.Id);
            Assert.InRange(played.GameSeconds, ShortestSeconds, LongestSeconds);
            Assert.InRange(played.LongestWaitSeconds, 0f, LongestWaitSeconds);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
