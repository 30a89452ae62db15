/*
 * Checks the event stage's calendar by moving a test clock and reading back the cycle start that
 * StageManager keeps in Prefs. A full cycle is 20160 minutes, the first 10080 open and the rest
 * closed, and asking whether the stage is open is what starts or restarts it.
 */
namespace Hearthline.Tests;

public sealed class EventStageCycleTests : IDisposable
{
    private const int EventStage = StageManager.EVENT_STAGE_START_ID;
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    private string CycleStart() => Prefs.Typed.GetString(StageManager.FirstDateKey(EventStage));

    /// <summary>
    /// The rows sit on the edges: 10079 is the last open minute, 10080 the first closed, 20159 the
    /// last closed, and 30239 is 20160 + 10079, the last open minute of the second cycle.
    /// </summary>
    [Theory]
    [InlineData(10079, true)]
    [InlineData(10080, false)]
    [InlineData(20159, false)]
    [InlineData(30239, true)]
    public void The_event_stage_is_open_a_week_then_closed_a_week(int minutesLater, bool open)
    {
        var stages = new StageManager();
        Assert.True(stages.IsOpenEventStage());
        string first = CycleStart();

        _test.Clock.Advance(TimeSpan.FromMinutes(minutesLater));

        Assert.Equal(open, stages.IsOpenEventStage(EventStage));
        // Within the first cycle the start stands; only a later cycle's opening starts it again.
        Assert.Equal(minutesLater < 20160, CycleStart() == first);
        // A later cycle starts at the moment of the call, so 30239 has the full opening time left.
        Assert.Equal(
            TimeSpan.FromMinutes(
                StageManager.EVENT_STAGE_MAX_OPENING_MINUTES - (minutesLater < 20160 ? minutesLater : 0)
            ),
            stages.GetRemainOpendEventStageTime(EventStage)
        );
    }

    [Fact]
    public void A_cycle_that_starts_in_the_future_or_cannot_be_read_starts_again_now()
    {
        var stages = new StageManager();
        Assert.False(stages.IsOpenedEventStage(EventStage));
        Prefs.Typed.SetString(StageManager.FirstDateKey(EventStage), "2026/03/09 15:00:00");
        Assert.True(stages.IsOpenEventStage(EventStage));
        Assert.Equal("2026/03/02 15:00:00", CycleStart());

        Prefs.Typed.SetString(StageManager.FirstDateKey(EventStage), "not a date");
        _test.Clock.Advance(TimeSpan.FromMinutes(10090));
        // Had the start of 2 March been kept, 10090 minutes would fall in the closed week, so
        // being open shows that the unreadable start was replaced.
        Assert.True(stages.IsOpenEventStage(EventStage));
        Assert.Equal(TimeSpan.Zero, stages.GetRemainOpendEventStageTime(EventStage) - TimeSpan.FromMinutes(10080));
    }
}
