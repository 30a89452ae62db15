using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// The night fair played alone, entered from the last main restaurant's event button, with rewards taken: its three
/// foods reach a counter whose line waits for one of them, its own upgrade sheet is used, and its quests are claimed.
/// </summary>
public sealed class FairPlayTests
{
    [Fact]
    public void The_autoplayer_finishes_the_night_fair_within_its_pacing_and_claims_its_quests()
    {
        PlayRecord record = LaterRestaurantPlay.Finish(StageManager.EVENT_STAGE_START_ID, rewards: true);

        Assert.True(record.QuestsClaimed > 0, "No quest of the fair was claimed.");
    }
}
