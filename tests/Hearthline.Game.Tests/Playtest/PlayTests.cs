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

    /// <summary>The guide is done once its last step is behind it.</summary>
    private static readonly int GuideDone = Enum.GetValues<GuideIndex>().Length;

    [Theory]
    // frames a second, a restart every so many game seconds
    [InlineData(60, null)]
    [InlineData(20, null)]
    [InlineData(60, 120f)]
    public void The_autoplayer_finishes_the_first_restaurant_and_its_guide_within_the_pacing(
        int fps,
        float? restartEvery
    ) =>
        Play(
            new RunOptions(Data(), Fps: fps),
            FirstRestaurant,
            restartEvery,
            record =>
            {
                StageRecord stage = Assert.Single(record.Stages);
                Assert.InRange(stage.GameSeconds, ShortestStageSeconds, LongestStageSeconds);
                Assert.InRange(stage.LongestWaitSeconds, 0f, LongestWaitSeconds);
                Assert.Equal(GuideDone, record.GuideStep);
                Assert.True(restartEvery is null ? record.Launches == 1 : record.Launches > 1);
            }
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
