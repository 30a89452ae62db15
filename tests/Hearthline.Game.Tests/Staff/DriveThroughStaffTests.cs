/*
 * Gives a worker three packages and checks which drive-through window he picks, that he stacks
 * them there, and that his claim on it is gone afterwards.
 */
namespace Hearthline.Tests.Staff;

public sealed class DriveThroughStaffTests
{
    [Fact]
    public void CarriedPackagesGoToTheFreeWindowThatHoldsFewestAndAreStackedThere() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            DriveCarCounter stocked = floor.Window(new Vector3(-4f, 0f, 4f), packages: 2);
            DriveCarCounter empty = floor.Window(new Vector3(4f, 0f, 4f), packages: 0);
            DriveCarCounter taken = floor.Window(new Vector3(0f, 0f, 6f), packages: 0);
            Worker other = floor.Worker(new Vector3(0f, 0f, 10f));
            // This window is as empty as the one that should win, so only the other worker's claim
            // rules it out.
            taken.workerTarget = other;
            Worker worker = floor.Worker(Vector3.Zero);
            StaffFloor.Carry(worker, 3, ItemType.Package1);

            Assert.Same(empty, Worker_State.DeliveryPackages.FindWindow(ItemType.Package1));
            // All three windows sell the first package, so there is none for the second.
            Assert.Null(Worker_State.DeliveryPackages.FindWindow(ItemType.Package2));

            worker.thisStateMachine.ChangeState(Worker_State.Idle.instance);
            floor.World.RunUntil(() => empty.GetItems.Count == 3, timeoutSeconds: 20f);
            // The count can reach three before the worker is done; the extra second lets him let
            // go of the window.
            floor.World.Run(1f);
            Assert.Empty(worker.getItems);
            Assert.Equal(2, stocked.GetItems.Count);
            Assert.Null(empty.workerTarget);
            Assert.False(empty.workerStorageEnter);
        });
}
