namespace Hearthline.Tests.Staff;

public sealed class ZoneStationsTests
{
    // Ties between stations go to the one met first, so the walk's order is part of every worker search.
    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 3 }, new[] { 1, 2, 3 })]
    [InlineData(new int[0], new[] { 3, 4 }, new[] { 3, 4 })]
    [InlineData(new[] { 1 }, new int[0], new[] { 1 })]
    [InlineData(new int[0], new int[0], new int[0])]
    public void TheWalkGoesThroughZoneZeroThenZoneOneInListOrder(int[] first, int[] second, int[] walked)
    {
        var stations = new ZoneStations<int>([
            [.. first],
            [.. second],
        ]);
        List<int> seen = [];
        foreach (int station in stations)
            seen.Add(station);

        Assert.Equal(walked, seen);
        Assert.Equal(walked, stations.ToArray());
        Assert.Equal(walked.Contains(3), stations.Any(station => station == 3));
    }

    // A caller with no game at hand writes `[]`, which makes the default value: it must walk nothing, not throw.
    [Fact]
    public void TheDefaultWalkIsEmpty()
    {
        ZoneStations<int> none = [];
        Assert.Empty(none.ToArray());
        Assert.False(none.Any(_ => true));
    }
}
