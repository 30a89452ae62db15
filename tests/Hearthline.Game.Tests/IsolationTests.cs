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
}
