/*
 * Checks that GameManager saves its first start date in 24-hour form and counts elapsed days from
 * it.
 */
namespace Hearthline.Tests;

public sealed class FirstDateTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_afternoon_first_start_reads_back_at_its_own_hour_and_days_count_from_it()
    {
        var game = new GameManager();
        DateTime first = game.FirstDate;

        Assert.Equal("2026/03/02 15:00:00", Prefs.Typed.GetString("gm_fd"));
        Assert.Equal(first, new GameManager().FirstDate);
        Assert.Equal(0, game.ElapsedDay);
        // Twenty-five hours is just past one full day, so the count becomes 1.
        _test.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(1, game.ElapsedDay);
    }
}
