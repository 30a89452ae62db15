namespace Hearthline.Tests.Stations;

public sealed class TableFeeTests
{
    [Theory]
    // price with the player's rise, ads bought off, the remote cut, the tip in percent: the fee of one eaten item
    [InlineData(10, false, 0.8f, 0f, 10)]
    [InlineData(10, true, 1f, 0f, 10)]
    [InlineData(10, true, 0.8f, 0f, 8)]
    [InlineData(9, true, 0.8f, 0f, 7)]
    // The tip raises the cut fee, rounding up.
    [InlineData(9, true, 0.8f, 10f, 8)]
    [InlineData(9, false, 0.8f, 10f, 10)]
    // A cut to nothing still pays one.
    [InlineData(1, true, 0.5f, 0f, 1)]
    public void ATableFeeIsCutForAPlayerWithoutAdsThenTipped(int price, bool noAds, float cut, float tip, int fee) =>
        Assert.Equal(fee, Table.FeeOf(price, noAds, cut, tip));
}
