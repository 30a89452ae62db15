using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// The night fair played alone, entered from the last main restaurant's event button, with rewards taken: its three
/// foods reach a counter whose line waits for one of them, its own upgrade sheet is used, and its quests are claimed.
/// </summary>
public sealed class FairPlayTests
{
    /// <summary>An event restaurant: 30 to 75 minutes, at most four minutes between purchases.</summary>
    private static readonly (float Shortest, float Longest, float LongestWait) Pacing = (
        30f * 60f,
        75f * 60f,
        4f * 60f
    );

    [Fact]
    public void The_autoplayer_finishes_the_night_fair_within_its_pacing_and_claims_its_quests()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-fair-").FullName;
        try
        {
            var options = new RunOptions(data);
            int fair = StageManager.EVENT_STAGE_START_ID;
            Assert.Null(Isolation.Run(() => StartSave.Write(options, fair)));

            PlayRecord record = PlayVerb.Play(
                new PlayPlan(options, new Goal(Goal.Kind.Stage, fair), null, null, Rewards: true)
            );

            Assert.True(record.IsReached, record.Stuck);
            Assert.Equal(0, record.Errors);
            StageRecord played = Assert.Single(record.Stages, stage => stage.Id == fair);
            Assert.InRange(played.GameSeconds, Pacing.Shortest, Pacing.Longest);
            Assert.InRange(played.LongestWaitSeconds, 0f, Pacing.LongestWait);
            Assert.True(record.QuestsClaimed > 0, "No quest of the fair was claimed.");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
