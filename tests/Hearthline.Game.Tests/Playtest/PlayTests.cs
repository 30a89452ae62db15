using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class PlayTests
{
    private const float FirstSaleSeconds = 60f;

    /// <summary>The first restaurant takes 25 to 50 minutes of play, with at most two minutes between purchases.</summary>
    private const float ShortestStageSeconds = 25f * 60f;

    private const float LongestStageSeconds = 50f * 60f;
    private const float LongestWaitSeconds = 2f * 60f;

    private static readonly Goal FirstRestaurant = new(Goal.Kind.Stage, 0);

    [Fact]
    public void The_autoplayer_finishes_the_first_restaurant_within_its_pacing() =>
        Play(
            new RunOptions(Data()),
            FirstRestaurant,
            restartEvery: null,
            record =>
            {
                StageRecord stage = Assert.Single(record.Stages);
                Assert.InRange(stage.GameSeconds, ShortestStageSeconds, LongestStageSeconds);
                Assert.InRange(stage.LongestWaitSeconds, 0f, LongestWaitSeconds);
                Assert.Equal(1, record.Launches);
            }
        );

    [Theory]
    [InlineData(20, null)]
    [InlineData(60, 120f)]
    public void The_autoplayer_finishes_it_at_a_low_frame_rate_and_across_restarts(int fps, float? restartEvery) =>
        Play(
            new RunOptions(Data(), Fps: fps),
            FirstRestaurant,
            restartEvery,
            record => Assert.True(restartEvery is null ? record.Launches == 1 : record.Launches > 1)
        );

    private static void Play(RunOptions options, Goal goal, float? restartEvery, Action<PlayRecord> check)
    {
        try
        {
            PlayRecord record = PlayVerb.Play(new PlayPlan(options, goal, restartEvery, null));

            Assert.True(record.IsReached, record.Stuck);
            Assert.InRange(record.FirstSaleSeconds ?? float.MaxValue, 0f, FirstSaleSeconds);
            Assert.Equal(0, record.Errors);
            check(record);
        }
        finally
        {
            Directory.Delete(options.DataFolder, recursive: true);
        }
    }

    private static string Data() => Directory.CreateTempSubdirectory("hearthline-play-").FullName;
}
