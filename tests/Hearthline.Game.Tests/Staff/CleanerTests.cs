/*
 * Follows the cleaning robot through its states on a StaffFloor with one dirty table. The robot
 * claims a table through cleanerTarget, drives there, takes the garbage and goes home to wait, as
 * long as the charge kept on the game manager lasts. A worker's claim, workerTarget, gives way to
 * the robot's. RunUntil waits for a state or a claim to appear, and the links between robot, table
 * and worker are checked at that moment.
 */
using Hearthline.Content;

namespace Hearthline.Tests.Staff;

public sealed class CleanerTests
{
    [Fact]
    public void AnEmptyRobotWaitsAtHomeAndAfterARechargeClearsTheDirtyTableAndComesBack() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            Table table = floor.DirtyTable(new Vector3(5f, 0f, 0f), cups: 4);
            Cleaner robot = floor.Robot(Vector3.Zero, charge: 0f);
            // Long enough for a charged robot to have claimed the table, so the missing claim
            // below is due to the empty charge.
            floor.World.Run(2f);
            Assert.Same(Cleaner_State.Wait.instance, robot.thisStateMachine.GetCurrentState());
            Assert.Same(CleanerModels.Drained.Mesh, robot.ThisMeshFilter!.Mesh);
            Assert.True(table.IsDirty);
            Assert.Null(table.cleanerTarget);

            // The charge lives on the game manager, not on the robot, so setting it here is the
            // recharge.
            floor.Game.CurCleanerChargeTimer = 100f;
            floor.World.RunUntil(() => table.cleanerTarget == robot, timeoutSeconds: 2f);
            Assert.Same(CleanerModels.Charged.Mesh, robot.ThisMeshFilter.Mesh);
            floor.World.RunUntil(() => !table.IsDirty, timeoutSeconds: 20f);
            // At the moment the table becomes clean the robot is still at it and already carries
            // the garbage.
            Assert.True(table.workerCleanEnter);
            Assert.True(robot.Garbage!.ActiveSelf);

            floor.World.RunUntil(
                () => robot.thisStateMachine.GetCurrentState() == Cleaner_State.Wait.instance,
                timeoutSeconds: 20f
            );
            Assert.Null(table.cleanerTarget);
            Assert.False(table.workerCleanEnter);
            Assert.Null(robot.targetTable);
            // Waiting begins slightly before everything has settled, so the pose and the emptied
            // load are checked a second later.
            floor.World.Run(1f);
            Assert.True(Vector3.Distance(robot.Owner.Position, Vector3.Zero) < 0.01f);
            Assert.False(robot.Garbage.ActiveSelf);
        });

    [Fact]
    public void TheRobotsClaimSendsAWorkerBackAndOutlastsARunOutOfCharge() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            Table table = floor.DirtyTable(new Vector3(12f, 0f, 0f), cups: 2);
            // Eighteen units from the table, so the worker is still on his way when the robot,
            // only twelve away, makes its claim.
            Worker worker = floor.Worker(new Vector3(-6f, 0f, 0f));
            floor.World.RunUntil(
                () => worker.thisStateMachine.GetCurrentState() == Worker_State.MoveToTable.instance,
                timeoutSeconds: 5f
            );
            Assert.Same(worker, table.workerTarget);

            Cleaner robot = floor.Robot(Vector3.Zero, charge: 100f);
            floor.World.RunUntil(() => table.cleanerTarget == robot, timeoutSeconds: 3f);
            // One more frame lets the worker notice that he has lost the table.
            floor.World.Step();
            Assert.Null(table.workerTarget);
            Assert.Null(worker.targetTable);
            Assert.Same(Worker_State.Idle.instance, worker.thisStateMachine.GetCurrentState());

            floor.World.RunUntil(
                () =>
                    robot.thisStateMachine.GetCurrentState() == Cleaner_State.MoveToTable.instance
                    && robot.Owner.Position.X > 3f,
                timeoutSeconds: 10f
            );
            // Below zero, to show that the charge is put back to 0 in the same step that turns the
            // robot round.
            floor.Game.CurCleanerChargeTimer = -1f;
            floor.World.Step();
            Assert.Same(Cleaner_State.MoveToCharge.instance, robot.thisStateMachine.GetCurrentState());
            Assert.Equal(0f, floor.Game.CurCleanerChargeTimer);
            Assert.Same(robot, table.cleanerTarget);
            // The claim is kept on the way home, so the only dirty table is not offered to a
            // worker.
            Assert.Null(WorkerSearch.FindTable(worker));
            Assert.True(table.IsDirty);
            floor.World.RunUntil(
                () => robot.thisStateMachine.GetCurrentState() == Cleaner_State.Wait.instance,
                timeoutSeconds: 10f
            );
            Assert.True(table.IsDirty);
        });
}
