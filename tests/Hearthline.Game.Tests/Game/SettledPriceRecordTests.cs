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
}
