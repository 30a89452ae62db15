using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// Alone in time: other tests' copies of the game, live while they run, would count as left behind.
/// </summary>
[CollectionDefinition(nameof(IsolationTests), DisableParallelization = true)]
[Collection(nameof(IsolationTests))]
public sealed class IsolationTests
{
    private static int _runs;

    private sealed record Visit(LogLevel Level, int Runs);

    [Fact]
    public void Each_run_has_fresh_statics_and_data_crosses_both_ways()
    {
        List<Visit> given = [new(LogLevel.Warning, 10)];

        for (int i = 0; i < 2; i++)
            Assert.Equal(
                new Visit(LogLevel.Warning, 11),
                Isolated.Run(() => given[0] with { Runs = given[0].Runs + ++_runs })
            );
        Assert.Equal(0, _runs);
    }

    [Fact]
    public void A_failure_inside_fails_the_caller() =>
        Assert.Throws<InvalidOperationException>(() => Isolated.Run(() => throw new InvalidOperationException()));

    /// <summary>
    /// A long run launches the game hundreds of times; each launch's copy of the game must go once the launch is over,
    /// whatever it touched: the serialiser, the text shaper, the logs, the thread pool.
    /// </summary>
    [Fact]
    public void Launches_played_one_after_another_leave_no_copy_of_the_game_behind()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-unload-").FullName;
        try
        {
            var firstSale = new Goal(Goal.Kind.GuideStep, (int)GuideIndex.Sell_Coffee + 1);
            PlayRecord record = PlayVerb.Play(new PlayPlan(new RunOptions(data), firstSale, RestartSeconds: 10f, null));

            Assert.True(record.IsReached, record.Stuck);
            Assert.True(record.Launches > 2);
            Assert.Equal(0, Isolation.HeldCopies());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
