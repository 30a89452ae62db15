using Hearthline.Tests.People;

namespace Hearthline.Tests.Staff;

public sealed class DriveThroughStaffTests
{
    [Fact]
    public void CarriedPackagesGoToTheFreeWindowThatHoldsFewestAndAreStackedThere() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            DriveCarCounter stocked = Window(floor, new Vector3(-4f, 0f, 4f), packages: 2);
            DriveCarCounter empty = Window(floor, new Vector3(4f, 0f, 4f), packages: 0);
            DriveCarCounter taken = Window(floor, new Vector3(0f, 0f, 6f), packages: 0);
            Worker other = floor.Worker(new Vector3(0f, 0f, 10f));
            taken.workerTarget = other;
            Worker worker = floor.Worker(Vector3.Zero);
            StaffFloor.Carry(worker, 3, ItemType.Package1);

            Assert.Same(empty, Worker_State.DeliveryPackages.FindWindow(ItemType.Package1));
            Assert.Null(Worker_State.DeliveryPackages.FindWindow(ItemType.Package2));

            worker.thisStateMachine.ChangeState(Worker_State.Idle.instance);
            floor.World.RunUntil(() => empty.GetItems.Count == 3, timeoutSeconds: 20f);
            floor.World.Run(1f);
            Assert.Empty(worker.getItems);
            Assert.Equal(2, stocked.GetItems.Count);
            Assert.Null(empty.workerTarget);
            Assert.False(empty.workerStorageEnter);
        });

    private static DriveCarCounter Window(StaffFloor floor, Vector3 at, int packages)
    {
        SceneObject station = floor.World.Spawn("Window", at);
        DriveCarCounter window = station.Add(
            new DriveCarCounter { itemType = ItemType.Package1, ItemParent = station.AddChild("Stack") }
        );
        for (int i = 0; i < packages; i++)
            window.GetItems.Add(Restaurant.Food(ItemType.Package1));
        floor.Game.ZoneDriveCarCounters[0].Add(window);
        return window;
    }
}
