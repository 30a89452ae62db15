/*
 * Checks that a money pile's stored value and its bills agree when one add follows closely on
 * another, and differ only once the value passes the bill cap. The public tests enter Isolated.Run
 * and build a second instance there with isStory true, whose private story method does the work.
 * The instance the test runner makes holds a null world, so _world may be read only inside a
 * story.
 */
namespace Hearthline.Tests.Areas;

public sealed class CashPileTests : IDisposable
{
    // Each story runs in fresh statics, so no pool or manager of another test leaks into it; the world is made there.
    private readonly TestWorld? _story;

    public CashPileTests() { }

    private CashPileTests(bool isStory) => _story = isStory ? new TestWorld() : null;

    private TestWorld _world => _story!;

    public void Dispose() => _story?.Dispose();

    [Theory]
    // two sales, and the value that the pile then holds and saves
    [InlineData(10, 10, 20)]
    [InlineData(10, 0, 10)]
    [InlineData(0, 0, 0)]
    public void ASaleDuringAnEarlierAddAddsToIt(int first, int second, int value) =>
        Isolated.Run(() =>
        {
            using var story = new CashPileTests(isStory: true);
            story.ASaleDuringAnEarlierAddAddsToItStory(first, second, value);
        });

    private void ASaleDuringAnEarlierAddAddsToItStory(int first, int second, int value)
    {
        MoneyArea pile = _world.Spawn("Pile").Add(new MoneyArea());
        _world.Step();

        pile.AddMoneyCount(first);
        // A fixed four steps pass here, with no wait for IsAddMoney to clear, so the second amount
        // must add to the first: 10 and 10 end at 20.
        _world.Step(4);
        pile.AddMoneyCount(second);
        _world.Run(2f);

        Assert.Equal(value, pile.MoneyCountForData);
        Assert.Equal(value, pile.money.Count);
        Assert.False(pile.IsAddMoney);
    }

    [Fact]
    public void BillsStopAtTheCapWhileTheValueCounts() =>
        Isolated.Run(() =>
        {
            using var story = new CashPileTests(isStory: true);
            story.BillsStopAtTheCapWhileTheValueCountsStory();
        });

    private void BillsStopAtTheCapWhileTheValueCountsStory()
    {
        MoneyArea pile = _world.Spawn("Pile").Add(new MoneyArea());
        _world.Step();

        pile.SetMoneyCount(pile.maxMoney + 200);

        Assert.Equal(pile.maxMoney, pile.money.Count);
        Assert.Equal(pile.maxMoney + 200, pile.MoneyCountForData);
    }
}
