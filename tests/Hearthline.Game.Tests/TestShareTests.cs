/*
 * Checks how a test run is split into numbered shares: that the shares of one count together hold
 * every test once, that a class is spread evenly over them, and how a share's text form is read or
 * refused. The split test builds each share on its own, as separate processes would, and only then
 * compares them.
 */
namespace Hearthline.Tests;

public sealed class TestShareTests
{
    /// <summary>Three classes of uneven size, named as test cases are keyed.</summary>
    private static readonly string[] Tests =
    [
        .. Enumerable.Range(0, 7).Select(i => $"Slow.Whole_game {i}"),
        .. Enumerable.Range(0, 4).Select(i => $"Quick.Step {i}"),
        "Single.Only",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(13)]
    public void Every_test_runs_in_exactly_one_share_and_each_class_is_spread_evenly(int count)
    {
        // Each process may be given the tests in another order.
        List<string>[] shares =
        [
            .. Enumerable
                .Range(1, count)
                .Select(number =>
                    new TestShare(number, count).Of(number % 2 == 0 ? Tests.Reverse() : Tests, test => test).ToList()
                ),
        ];

        // Both sides are sorted and keep duplicates, so a test left out or run by two shares makes
        // them differ.
        Assert.Equal(Tests.Order(), shares.SelectMany(share => share).Order());
        foreach (string kind in new[] { "Slow.", "Quick." })
        {
            int[] sizes =
            [
                .. shares.Select(share => share.Count(test => test.StartsWith(kind, StringComparison.Ordinal))),
            ];
            // With 5 shares the seven Slow tests must fall as sizes of 1 and 2; with 13, as 0 and
            // 1.
            Assert.InRange(sizes.Max() - sizes.Min(), 0, 1);
        }
    }

    /// <summary>
    /// Null or empty text means share 1 of 1, which is the whole run.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData("", 1, 1)]
    [InlineData("2/6", 2, 6)]
    [InlineData("6/6", 6, 6)]
    public void A_share_is_read_as_number_and_count(string? text, int number, int count) =>
        Assert.Equal(new TestShare(number, count), TestShare.Parse(text));

    [Theory]
    [InlineData("0/6")]
    [InlineData("7/6")]
    [InlineData("1/0")]
    [InlineData("-1/6")]
    [InlineData("3")]
    [InlineData("1/2/3")]
    [InlineData("a/b")]
    public void A_share_that_cannot_be_is_refused_by_name(string text) =>
        Assert.Contains(TestShare.Variable, Assert.Throws<FormatException>(() => TestShare.Parse(text)).Message);
}
