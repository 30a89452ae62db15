using Hearthline.Content;

namespace Hearthline.Tests.Areas;

/// <summary>The door zone's price, whichever comes first of the restore, the tables and the zone's first showing.</summary>
public sealed class DoorPriceTests
{
    [Fact]
    public void ARestoredDoorPriceIsKeptAndOnlyANewDoorIsPricedInFull() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    // (restored owed money or none, expected owed after the tables and the first showing)
                    (int? Restored, bool Paid)[] cases = [(0, true), (null, false)];
                    foreach ((int? restored, bool paid) in cases)
                    {
                        SceneObject root = AreaPrefabs.Door(
                            new DoorPlan("door", new Place(40f, 40f), new Place(42f, 40f), "Stage0_Door")
                        );
                        root.SetActive(false);
                        root.SetParent(app.World.Spawn("Holder"), keepWorldPose: true);
                        var door = root.Require<DoorCreateArea>();
                        // The restore comes while the zone is still hidden, the tables' loading after it.
                        if (restored is int owed)
                            door.SetPrice(new() { [ItemType.Money] = owed });
                        door.Init();
                        root.SetActive(true);
                        app.World.Step();

                        Assert.True(door.Total() > 0);
                        Assert.Equal(paid ? 0 : door.Total(), door.Remaining());
                        root.Destroy();
                    }
                }
            )
        );
}
