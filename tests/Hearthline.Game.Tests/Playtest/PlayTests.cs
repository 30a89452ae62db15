using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class PlayTests
{
    private const float FirstSaleSeconds = 60f;

    /// <summary>Both offices are open: the step after them is current.</summary>
    private static readonly Goal PastTheOffices = new(Goal.Kind.GuideStep, (int)GuideIndex.Create_DriveThru);

    [Theory]
    [InlineData(60, null)]
    [InlineData(20, null)]
    [InlineData(60, 45f)]
    public void The_autoplayer_plays_past_both_offices_with_a_sale_inside_a_minute(int fps, float? restartEvery)
    {
        string data = Directory.CreateTempSubdirectory("hearthline-play-").FullName;
        try
        {
            PlayRecord record = PlayVerb.Play(
                new PlayPlan(new RunOptions(data, Fps: fps), PastTheOffices, restartEvery, null)
            );

            Assert.True(record.IsReached, record.Stuck);
            Assert.InRange(record.FirstSaleSeconds ?? float.MaxValue, 0f, FirstSaleSeconds);
            Assert.Equal(0, record.Errors);
            Assert.True(
                restartEvery is null ? record.Launches == 1 : record.Launches > 1,
                $"{record.Launches} launches"
            );
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
