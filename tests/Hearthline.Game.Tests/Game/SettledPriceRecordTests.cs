namespace Hearthline.Tests;

public sealed class SettledPriceRecordTests
{
    [Fact]
    public void A_standing_door_is_recorded_as_owing_nothing_and_an_unbuilt_one_keeps_its_price() =>
        Isolated.Run(() =>
            GameRun.Play(
                (_, game) =>
                {
                    DoorCreateArea zone = game.ZoneDoorCreateAreas[0][0];
                    var record = new InstanceSaveData();

                    // Part paid, the door not yet there: the rest is still owed.
                    zone.SetPrice(new() { [ItemType.Money] = 4 });
                    StageSnapshot.Take(game, game.CurStage, record);
                    Assert.Equal(4, record.zoneDoorAreaCostCount[0][0][ItemType.Money]);

                    // The door stands, though something put a price back on its zone.
                    zone.door!.SetActive(true);
                    zone.SetPrice(new() { [ItemType.Money] = 10 });
                    StageSnapshot.Take(game, game.CurStage, record);
                    Assert.Equal(0, record.zoneDoorAreaCostCount[0][0][ItemType.Money]);
                }
            )
        );

    [Fact]
    public void A_save_after_a_restore_records_what_is_left_and_leaves_the_zone_its_own_price() =>
        Isolated.Run(() =>
            GameRun.Play(
                (_, game) =>
                {
                    DoorCreateArea zone = game.ZoneDoorCreateAreas[0][0];
                    InstanceSaveData record = game.CurInstanceData!;
                    zone.SetPrice(new() { [ItemType.Money] = 4 });
                    StageSnapshot.Take(game, game.CurStage, record);

                    // A load hands the record's prices to the zones; then one unit is paid in, and the stage saves.
                    game.LevelObjectSetting();
                    zone.curCost[ItemType.Money] = 3;
                    StageSnapshot.Take(game, game.CurStage, record);
                    Assert.Equal(3, record.zoneDoorAreaCostCount[0][0][ItemType.Money]);
                    Assert.Equal(3, zone.curCost[ItemType.Money]);

                    // Saving again neither empties the zone's price nor lets the record's copy drift from it.
                    zone.curCost[ItemType.Money] = 2;
                    StageSnapshot.Take(game, game.CurStage, record);
                    Assert.Equal(2, record.zoneDoorAreaCostCount[0][0][ItemType.Money]);
                    Assert.Equal(2, zone.curCost[ItemType.Money]);
                }
            )
        );
}
