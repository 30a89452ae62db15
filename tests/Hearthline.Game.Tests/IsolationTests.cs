using Hearthline.Playtest;

namespace Hearthline.Tests;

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
    /// A copy is left behind while something outside it holds one of its objects, here the process's own table of
    /// values, and goes once that lets go; a copy that nothing holds is not counted, nor are copies made before.
    /// </summary>
    [Fact]
    public void The_count_of_copies_left_behind_sees_a_copy_held_from_outside_until_it_is_let_go()
    {
        const string Holder = "hearthline-isolation-test-holder";
        int first = Isolation.CopiesMade;

        Isolated.Run(() => AppDomain.CurrentDomain.SetData(Holder, new Visit(LogLevel.Error, 1)));
        Isolated.Run(() => new Visit(LogLevel.Error, 2));
        int held = Isolation.HeldCopies(first);
        AppDomain.CurrentDomain.SetData(Holder, null);

        Assert.Equal(1, held);
        Assert.Equal(0, Isolation.HeldCopies(first));
        Assert.Equal(first + 2, Isolation.CopiesMade);
    }

    /// <summary>
    /// A long run launches the game hundreds of times; each launch's copy of the game must go once the launch is over,
    /// whatever it touched: the serialiser, the text shaper, the logs, the thread pool.
    /// </summary>
    [Fact]
    public void Launches_played_one_after_another_leave_no_copy_of_the_game_behind()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-unload-").FullName;
        int first = Isolation.CopiesMade;
        try
        {
            var firstSale = new Goal(Goal.Kind.GuideStep, (int)GuideIndex.Sell_Coffee + 1);
            PlayRecord record = PlayVerb.Play(new PlayPlan(new RunOptions(data), firstSale, RestartSeconds: 10f, null));

            Assert.True(record.IsReached, record.Stuck);
            Assert.True(record.Launches > 2);
            Assert.Equal(0, Isolation.HeldCopies(first));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
