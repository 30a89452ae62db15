using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// The mountain lodge, played alone from a save in which the restaurants before it are finished, is finished within
/// the pacing of every later restaurant: 30 to 75 minutes, at most four minutes between purchases.
/// </summary>
public sealed class MountainLodgePlayTests
{
    private const int Lodge = 6;
    private const float ShortestSeconds = 30f * 60f;
    private const float LongestSeconds = 75f * 60f;
    private const float LongestWaitSeconds = 4f * 60f;

    [Theory]
    // seed, frames a second
    [InlineData(3, 60)]
    [InlineData(1, 20)]
    public void The_autoplayer_finishes_the_lodge_within_its_pacing(int seed, int fps)
    {
        string data = Directory.CreateTempSubdirectory("hearthline-lodge-").FullName;
        try
        {
            var options = new RunOptions(data, seed, fps);
            Assert.Null(Isolation.Run(() => StartSave.Write(options, Lodge)));

            PlayRecord record = PlayVerb.Play(new PlayPlan(options, new Goal(Goal.Kind.Stage, Lodge), null, null));

            Assert.True(record.IsReached, record.Stuck);
            Assert.Equal(0, record.Errors);
            StageRecord lodge = Assert.Single(record.Stages);
            Assert.Equal(Lodge, lodge.Id);
            Assert.InRange(lodge.GameSeconds, ShortestSeconds, LongestSeconds);
            Assert.InRange(lodge.LongestWaitSeconds, 0f, LongestWaitSeconds);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
