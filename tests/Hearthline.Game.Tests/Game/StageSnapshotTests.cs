using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class StageSnapshotTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_missing_station_keeps_its_place_in_the_lists_so_the_others_stay_on_their_own()
    {
        var game = new GameManager { instanceSave = false };
        var stage = new SceneObject("Stage").Add(new Stage());
        stage.Player = PeoplePrefabs.Player().Require<Player>();
        MoneyArea first = Pile(3);
        MoneyArea third = Pile(5);
        game.ZoneMoneyAreas[0].AddRange([first, null!, third]);
        var record = new InstanceSaveData();

        StageSnapshot.Take(game, stage, record);

        Assert.Equal([3, 0, 5], record.zoneMoneyAreaMoneyCount[0]);
    }

    private static MoneyArea Pile(int count)
    {
        var pile = new SceneObject("Pile").Add(new MoneyArea());
        pile.SetMoneyCount(count);
        return pile;
    }
}
