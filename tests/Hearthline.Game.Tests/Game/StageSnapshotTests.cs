/*
 * Calls StageSnapshot.Take on a GameManager and a Stage put together by hand, then checks what it
 * wrote into an InstanceSaveData. The tests fill only zone 0, with money piles, tables or a
 * progress index, so no plan is read. Saved lists are matched to the live ones by position.
 */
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
        // The hole stands between two piles on purpose. If it were skipped, the 5 of the third
        // pile would move to index 1; stored as 0, it leaves that pile at index 2.
        game.ZoneMoneyAreas[0].AddRange([first, null!, third]);
        var record = new InstanceSaveData();

        StageSnapshot.Take(game, stage, record);

        Assert.Equal([3, 0, 5], record.zoneMoneyAreaMoneyCount[0]);
    }

    [Fact]
    public void A_cleared_table_is_stored_clean_and_a_dirty_one_with_its_garbage()
    {
        var game = new GameManager { instanceSave = false };
        var stage = new SceneObject("Stage").Add(new Stage());
        stage.Player = PeoplePrefabs.Player().Require<Player>();
        // The first was cleared after a meal of two; the second still waits with three cups.
        var cleared = new SceneObject("Cleared").Add(new Table { cupCount = 2 });
        var dirty = new SceneObject("Dirty").Add(new Table { cupCount = 3, garbage = GarbageType.Garbage02 });
        game.ZoneTables[0].AddRange([cleared, dirty]);
        var record = new InstanceSaveData();

        StageSnapshot.Take(game, stage, record);

        // GarbageType.Total in the record means a table without garbage. The cleared table still
        // has a cupCount of 2 but is stored with 0, so cupCount alone does not decide what is
        // saved.
        Assert.Equal([GarbageType.Total, GarbageType.Garbage02], record.zoneTableGarbage[0]);
        Assert.Equal([0, 3], record.zoneTableGarbageCount[0]);
    }

    [Theory]
    // items still on the table -> the pile's saved count, the garbage's cups (a meal of one leaves none)
    [InlineData(3, 5 + 3, 3)]
    [InlineData(1, 5 + 1, 0)]
    [InlineData(0, 5, 0)]
    public void A_meal_under_way_is_saved_as_ended_with_its_fees_in_the_pile_and_its_garbage_on_the_table(
        int served,
        int savedPile,
        int savedCups
    )
    {
        var game = new GameManager { instanceSave = false };
        var stage = new SceneObject("Stage").Add(new Stage());
        stage.Player = PeoplePrefabs.Player().Require<Player>();
        MoneyArea pile = Pile(5);
        var table = new SceneObject("Table").Add(new Table { moneyArea = pile });
        // Items still lying on the table are what makes a meal under way. With 3 pizzas the pile
        // of 5 is saved as 5 + 3 = 8 and 3 cups are left; with none the pile stays at 5.
        table.getItems[ItemType.Pizza] =
        [
            .. Enumerable
                .Range(0, served)
                .Select(_ => new SceneObject("Pizza").Add(new Item { itemType = ItemType.Pizza })),
        ];
        game.ZoneMoneyAreas[0].Add(pile);
        game.ZoneTables[0].Add(table);
        var record = new InstanceSaveData();

        StageSnapshot.Take(game, stage, record);

        // Without a stage's order list a fee is 1, whatever the tip draws.
        Assert.Equal([savedPile], record.zoneMoneyAreaMoneyCount[0]);
        Assert.Equal([savedCups], record.zoneTableGarbageCount[0]);
        // Which garbage is stored is left open. It must only be a real kind exactly when cups are
        // saved, and Total otherwise.
        Assert.Equal(savedCups > 0, record.zoneTableGarbage[0][0] != GarbageType.Total);
    }

    [Theory]
    // live counter, zone 0's index, what the record held before -> what the save writes
    [InlineData(4, 2, 9, 4)]
    [InlineData(1, 3, 0, 3)]
    [InlineData(0, 0, 7, 0)]
    public void The_oldest_progress_counter_is_saved_from_the_live_one_raised_to_zone_0s(
        int live,
        int zone0,
        int stored,
        int saved
    )
    {
        var game = new GameManager { instanceSave = false, ProgressIndex = live };
        game.ZoneProgressIndex[0] = zone0;
        var stage = new SceneObject("Stage").Add(new Stage());
        stage.Player = PeoplePrefabs.Player().Require<Player>();
        var record = new InstanceSaveData { progressIndex = stored };

        StageSnapshot.Take(game, stage, record);

        // The saved value is the larger of the live counter and zone 0's index: 4 and 2 give 4, 1
        // and 3 give 3. The record's earlier value takes no part, so a stored 7 falls to 0 when
        // both are 0.
        Assert.Equal(saved, record.progressIndex);
    }

    private static MoneyArea Pile(int count)
    {
        var pile = new SceneObject("Pile").Add(new MoneyArea());
        pile.SetMoneyCount(count);
        return pile;
    }
}
