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
    // frames a second
    [InlineData(60)]
    [InlineData(20)]
    public void The_autoplayer_finishes_the_first_restaurant_and_its_guide_within_the_pacing(int fps) =>
        Play(
            new RunOptions(Data(), Fps: fps),
            FirstRestaurant,
            restartEvery: null,
            record =>
            {
                AssertPlayed(record);
                Assert.Equal(1, record.Launches);
            }
        );

    [Fact]
    public void The_autoplayer_finishes_it_across_restarts_within_the_pacing() =>
        Play(
            new RunOptions(Data()),
            FirstRestaurant,
            restartEvery: 120f,
            record =>
            {
                AssertPlayed(record);
                Assert.True(record.Launches > 1);
                // Each launch brought back the purse, the steps and the part-paid zones that the one before quit with.
                Assert.Equal(0, record.Losses);
            }
        );

    /// <summary>Every kind of reward that the first restaurant offers; a run that takes rewards takes each at least once.</summary>
    private static readonly string[] RewardKinds =
    [
        "moneyPickup",
        "speedPickup",
        "capacityPickup",
        "freeTrial",
        "adTrial",
        "rollingQuest",
        "passCell",
        "ladderStep",
        "skin",
    ];

    /// <summary>
    /// Rewards speed a player up, so only the pacing's upper limits hold: the restaurant done in time and no long wait.
    /// The restaurant may be done before the guide reaches its last step, the rest room's first cleaning.
    /// </summary>
    [Fact]
    public void Taking_every_kind_of_reward_the_autoplayer_still_finishes_the_first_restaurant_within_the_pacing() =>
        Play(
            new RunOptions(Data()),
            FirstRestaurant,
            restartEvery: null,
            record =>
            {
                StageRecord stage = Assert.Single(record.Stages);
                Assert.InRange(stage.GameSeconds, 0f, LongestStageSeconds);
                Assert.InRange(stage.LongestWaitSeconds, 0f, LongestWaitSeconds);
                string taken = string.Join(", ", record.Rewards.Select(reward => $"{reward.Key} {reward.Value}"));
                Assert.All(
                    RewardKinds,
                    kind => Assert.True(record.Rewards.GetValueOrDefault(kind) > 0, $"Taken: {taken}.")
                );
            },
            rewards: true
        );

    /// <summary>The first restaurant is done in its time and without a long wait, with the whole guide behind it.</summary>
    private static void AssertPlayed(PlayRecord record)
    {
        StageRecord stage = Assert.Single(record.Stages);
        Assert.InRange(stage.GameSeconds, ShortestStageSeconds, LongestStageSeconds);
        Assert.InRange(stage.LongestWaitSeconds, 0f, LongestWaitSeconds);
        Assert.Equal(GuideDone, record.GuideStep);
    }

    private static void Play(
        RunOptions options,
        Goal goal,
        float? restartEvery,
        Action<PlayRecord> check,
        bool rewards = false
    )
    {
        try
        {
            PlayRecord record = PlayVerb.Play(new PlayPlan(options, goal, restartEvery, null, rewards));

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
