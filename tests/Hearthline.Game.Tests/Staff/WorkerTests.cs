/*
 * Checks how hired workers choose, reserve, use and release stations. Apart from the plain check
 * of offered tasks, a test lays out its own StaffFloor inside Isolated.Run, then calls a search
 * directly or changes a worker's state and advances the floor's world. A reservation has two
 * sides, the station's worker field and the worker's target field, and the station also has an
 * enter flag for work under way. Tests that start in the middle of a task must set up the
 * reservation before changing the state, either through a search or by hand.
 */
namespace Hearthline.Tests.Staff;

public sealed class WorkerTests
{
    /// <summary>
    /// The tasks an idle worker draws from: packing comes with a packaging table, taking its packages to the window
    /// only while the worker test group allows it, serving at the window with a window.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, "Table Machine Cashier")]
    [InlineData(true, true, false, "Table Machine Cashier Packing PackagePickUp")]
    [InlineData(true, false, true, "Table Machine Cashier Packing Window")]
    [InlineData(false, true, true, "Table Machine Cashier Window")]
    public void AnIdleWorkerDrawsOnlyTheTasksOnOffer(bool packing, bool pickUp, bool window, string tasks) =>
        Assert.Equal(
            tasks.Split(' '),
            Worker_State.Idle.OfferedChecks(packing, pickUp, window).Select(task => task.ToString())
        );

    [Theory]
    // The newcomer takes a machine over only when 1.5 times its squared distance is below the holder's.
    [InlineData(6f, true)]
    [InlineData(7f, false)]
    public void AMachineChangesHandsOnlyToAMuchNearerWorker(float newcomerSquared, bool changesHands) =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            floor.Counter(new Vector3(0f, 0f, 8f));
            CoffeeMachine machine = floor.Machine(Vector3.Zero, stock: 3);
            // The holder's squared distance to the machine is 10. A newcomer at 6 gives 1.5 * 6 =
            // 9 and takes over; one at 7 gives 10.5 and does not.
            Worker holder = floor.Worker(new Vector3(MathF.Sqrt(10f), 0f, 0f));
            Worker newcomer = floor.Worker(new Vector3(0f, 0f, -MathF.Sqrt(newcomerSquared)));
            Assert.Same(machine, WorkerSearch.FindCoffeeMachine(holder));
            // Puts the holder on its way without running a frame, so both workers still stand at
            // the distances chosen above.
            holder.thisAgent.SetDestination(machine.Owner.Position);
            holder.thisStateMachine.ChangeState(Worker_State.MoveToCoffeeMachine.instance);

            // The plain search passes over a machine that another worker holds; only
            // FindCoffeeMachineExist weighs the newcomer against the holder.
            Assert.Null(WorkerSearch.FindCoffeeMachine(newcomer));
            CoffeeMachine? taken = WorkerSearch.FindCoffeeMachineExist(newcomer);

            Worker winner = changesHands ? newcomer : holder;
            Worker loser = changesHands ? holder : newcomer;
            Assert.Equal(changesHands, taken == machine);
            Assert.Same(winner, machine.workerTarget);
            Assert.Same(machine, winner.targetCoffeeMachine);
            Assert.Null(loser.targetCoffeeMachine);
            // A displaced holder must be back in Idle as soon as the search returns, or it would
            // go on walking to a machine it no longer holds.
            State<Worker> expected = changesHands
                ? Worker_State.Idle.instance
                : Worker_State.MoveToCoffeeMachine.instance;
            Assert.Same(expected, holder.thisStateMachine.GetCurrentState());
        });

    [Fact]
    public void FoodGoesToTheFreeCounterThatHoldsLeastOfIt() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            // Has no room left, so it must not be chosen even when nothing else is free.
            Counter full = floor.Counter(new Vector3(-6f, 0f, 0f), stock: Counter.MaxItemValue);
            Counter two = floor.Counter(new Vector3(-3f, 0f, 0f), stock: 2);
            Counter oneReserved = floor.Counter(new Vector3(0f, 0f, 0f), stock: 1);
            Counter oneStoredByPlayer = floor.Counter(new Vector3(3f, 0f, 0f), stock: 1);
            Counter oneFirst = floor.Counter(new Vector3(6f, 0f, 0f), stock: 1);
            Counter oneLater = floor.Counter(new Vector3(9f, 0f, 0f), stock: 1);
            Worker other = floor.Worker(new Vector3(0f, 0f, -5f));
            // This counter and the next hold as little as the winner, so only the reservation and
            // the player's storing flag can rule them out.
            oneReserved.workerTargets[0] = other;
            oneStoredByPlayer.SetPlayerStorageFoodEnter(EFoodType.Type1, true);
            Worker worker = floor.Worker(new Vector3(0f, 0f, -3f));
            StaffFloor.Carry(worker, 1, StaffFloor.Food);

            // Stock outweighs distance: the counter holding two is nearer to the worker, yet one
            // holding 1 wins. The tie with oneLater goes to the counter met first.
            Assert.Same(oneFirst, Worker_State.DeliveryCoffee.FindCounter(worker));

            oneFirst.Owner.SetActive(false);
            oneLater.Owner.SetActive(false);
            // With both free counters of 1 hidden, the choice moves up to the counter holding 2
            // rather than to the reserved one or the player's.
            Assert.Same(two, Worker_State.DeliveryCoffee.FindCounter(worker));
            two.Owner.SetActive(false);
            Assert.Null(Worker_State.DeliveryCoffee.FindCounter(worker));
            // The full counter is still showing, so the null above comes from its lack of room and
            // not from an empty floor.
            Assert.True(full.Owner.ActiveSelf);
        });

    /// <summary>
    /// Carried food goes to a packaging table rather than the counter only while the table holds less of it; a table
    /// whose finished packages are at their cap counts 20 more, so food goes elsewhere first.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(6, false, false)]
    public void FoodGoesToAPackagingTableOnlyWhileItHoldsLessThanTheCounter(
        int ingredients,
        bool packagesAtCap,
        bool toTable
    ) =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            // The counter holds 5 and stands as far from the worker as the table, so only stock
            // decides. A table with 1 wins; with its packages at the cap it counts as 1 + 20 = 21
            // and loses, as does one with 6.
            Counter counter = floor.Counter(new Vector3(-6f, 0f, 0f), stock: 5);
            PackageTable table = floor.PackingTable(new Vector3(6f, 0f, 0f), ingredients, packages: 0);
            if (packagesAtCap)
                table.SetItemCount((int)table.GetMaxValueLevel());
            Worker worker = floor.Worker(new Vector3(0f, 0f, -4f));
            StaffFloor.Carry(worker, 1, StaffFloor.Food);

            worker.thisStateMachine.ChangeState(Worker_State.DeliveryCoffee.instance);
            // The target is chosen only after the state's delay, so the world runs slightly past
            // it.
            floor.World.Run(Worker_State.DeliveryCoffee.DecideDelay + 0.1f);

            Assert.Equal(toTable, worker.targetPackageTable == table);
            // The first slot is reserved at the chosen station and must stay empty at the other,
            // so one load never blocks two shelves.
            Assert.Equal(toTable ? null : worker, counter.workerTargets[0]);
            Assert.Equal(toTable ? worker : null, table.Slots.workerTargets[0]);
            // The table is stocked from its shelf's anchor: its lack of worker points is no fault to log.
            Assert.DoesNotContain(floor.World.Logged, entry => entry.Level >= LogLevel.Warning);
        });

    /// <summary>
    /// A worker storing into a packaging table's slot or onto a window gives way to the player at once: the spot is
    /// free and unmarked before the worker's next item would leave, the item already in the air still lands, and the
    /// worker keeps the rest.
    /// </summary>
    [Theory]
    [InlineData("packaging table")]
    [InlineData("window")]
    public void AStoringWorkerGivesTheSpotToThePlayerAtOnce(string station) =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            Worker worker = floor.Worker(Vector3.Zero);
            (Func<bool> Marked, Func<Worker?> Holder, Func<int> Stored, Action PlayerStepsOn) spot;
            // Both branches fill the same four delegates, so the checks below serve either
            // station. They read the station when called, not when built.
            if (station == "window")
            {
                DriveCarCounter window = floor.Window(Vector3.Zero, packages: 0);
                StaffFloor.Carry(worker, 5, ItemType.Package1);
                (window.workerTarget, worker.targetDriveCarCounter) = (worker, window);
                // The reservation is written on both sides first, because the state works on the
                // target the worker already names.
                worker.thisStateMachine.ChangeState(Worker_State.DriveCarCounterStorage.instance);
                spot = (
                    () => window.workerStorageEnter,
                    () => window.workerTarget,
                    () => window.GetItems.Count,
                    () => window.isPlayerStorageEnter = true
                );
            }
            else
            {
                PackageTable table = floor.PackingTable(Vector3.Zero, ingredients: 0, packages: 0);
                StaffFloor.Carry(worker, 5, StaffFloor.Food);
                (table.Slots.workerTargets[0], worker.targetPackageTable) = (worker, table);
                worker.thisStateMachine.ChangeState(Worker_State.FoodStoreStorage.instance);
                spot = (
                    () => table.GetWorkerIngredientStorageEnter(EFoodType.Type1),
                    () => table.Slots.workerTargets[0],
                    () => table.Slots.Count(EFoodType.Type1),
                    () => table.SetPlayerIngredientStorageEnter(EFoodType.Type1, true)
                );
            }
            // No frame has run yet, so entering the state is what marks the spot.
            Assert.True(spot.Marked());

            // The first item has left; the player steps on before the second.
            spot.PlayerStepsOn();
            floor.World.Run(2f * Worker_State.ItemPace);
            Assert.False(spot.Marked());
            Assert.Null(spot.Holder());

            // The spot's release is checked before this second, the count after it, so items in
            // the air have landed. The 2 stored and 3 kept account for all 5 carried.
            floor.World.Run(1f);
            Assert.Equal(2, spot.Stored());
            Assert.Equal(3, worker.getItems.Count);
        });

    [Fact]
    public void AWorkerFetchesUpToItsZonesCapAndStocksTheShelfKeepingWhatDoesNotFit() =>
        Isolated.Run(() =>
        {
            // Carry level 4 of the built-in levels is a cap of 5.
            using var floor = new StaffFloor(zoneZeroCarryLevel: 4);
            CoffeeMachine machine = floor.Machine(Vector3.Zero, stock: 6);
            // Leaves room for 3. The worker takes 5 of the machine's 6, so 1 stays behind, 3 fit
            // on the shelf and 2 remain in hand.
            Counter counter = floor.Counter(new Vector3(0f, 0f, 6f), stock: Counter.MaxItemValue - 3);
            Worker worker = floor.Worker(new Vector3(0f, 0f, -0.3f));
            // The search also reserves the machine for the worker, which the pickup state below
            // relies on.
            Assert.Same(machine, WorkerSearch.FindCoffeeMachine(worker));
            worker.thisStateMachine.ChangeState(Worker_State.PickupIngredients.instance);
            Assert.True(machine.workerPickupEnter);

            // A counter is chosen only once the pickup is over, so by now the machine must be
            // released and the counter reserved.
            floor.World.RunUntil(() => worker.targetCounter == counter, timeoutSeconds: 5f);
            Assert.Equal(5, worker.getItems.Count);
            Assert.Equal(1, machine.Count);
            Assert.Null(machine.workerTarget);
            Assert.False(machine.workerPickupEnter);
            Assert.Same(worker, counter.workerTargets[0]);

            // The first item leaving the worker's hands shows that storing has begun, which is
            // when the counter's flag must be up.
            floor.World.RunUntil(() => worker.getItems.Count < 5, timeoutSeconds: 30f);
            Assert.True(counter.GetWorkerStorageFoodEnter(EFoodType.Type1));
            floor.World.RunUntil(() => worker.targetCounter is null, timeoutSeconds: 5f);
            // Gives the last items time to land before the shelf is counted.
            floor.World.Run(0.5f);
            Assert.Equal(Counter.MaxItemValue, counter.GetItemCount(EFoodType.Type1));
            Assert.Equal(2, worker.getItems.Count);
            Assert.False(counter.GetWorkerStorageFoodEnter(EFoodType.Type1));
            Assert.Null(counter.workerTargets[0]);
            // The carry animation stays on because two items are still in hand.
            Assert.Equal(1f, worker.ThisAnimator!.GetFloat(Worker.CarryParameter));
        });

    /// <summary>Each worker carries its own zone's cap, so capacity bought at the second zone's office counts there.</summary>
    [Theory]
    // The built-in carry levels: level 4 is a cap of 5, level 1 a cap of 2.
    [InlineData(0, 5)]
    [InlineData(1, 2)]
    public void AWorkerTakesUpToItsOwnZonesCap(int zone, int cap) =>
        Isolated.Run(() =>
        {
            // The zones get different levels, so a worker reading the other zone's cap would take
            // the wrong number.
            using var floor = new StaffFloor(zoneZeroCarryLevel: 4, zoneOneCarryLevel: 1);
            // Six is more than either cap, so the cap and not the stock ends the pickup: 1 is left
            // in zone 0 and 4 in zone 1.
            CoffeeMachine machine = floor.Machine(Vector3.Zero, stock: 6);
            floor.Counter(new Vector3(0f, 0f, 6f));
            Worker worker = floor.Worker(new Vector3(0f, 0f, -0.3f), zone);
            Assert.Same(machine, WorkerSearch.FindCoffeeMachine(worker));

            worker.thisStateMachine.ChangeState(Worker_State.PickupIngredients.instance);
            // Stops as soon as delivery begins, before anything carried can reach the counter and
            // lower the count.
            floor.World.RunUntil(
                () => worker.thisStateMachine.GetCurrentState() == Worker_State.DeliveryCoffee.instance,
                timeoutSeconds: 5f
            );
            Assert.Equal(cap, worker.getItems.Count);
            Assert.Equal(6 - cap, machine.Count);
        });

    [Fact]
    public void AWorkerHiddenMidTaskLeavesNoStationLocked() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor(zoneZeroCarryLevel: 4);
            CoffeeMachine machine = floor.Machine(Vector3.Zero, stock: 6);
            Counter counter = floor.Counter(new Vector3(0f, 0f, 6f));
            Table table = floor.DirtyTable(new Vector3(6f, 0f, 0f), cups: 2);
            Worker worker = floor.Worker(new Vector3(0f, 0f, -0.3f));
            // Called for the reservation it makes; the result is not needed.
            WorkerSearch.FindCoffeeMachine(worker);
            worker.thisStateMachine.ChangeState(Worker_State.PickupIngredients.instance);
            // A few frames leave the worker in the middle of its pickup, with the machine still
            // marked.
            floor.World.Step(4);
            Assert.True(machine.workerPickupEnter);
            // Reservations that other tasks leave behind when their exit never runs.
            counter.workerTargets[0] = worker;
            counter.SetWorkerStorageFoodEnter(EFoodType.Type1, true);
            counter.workerSellTarget = worker;
            counter.workerSellEnter = true;
            table.workerTarget = worker;
            table.workerCleanEnter = true;

            worker.ResetForStage();

            Assert.False(worker.Owner.ActiveSelf);
            Assert.False(worker.thisAgent.Enabled);
            Assert.Empty(worker.getItems);
            // An item on its way at the reset would have time to arrive in this second; the hidden
            // worker must still hold nothing.
            floor.World.Run(1f);
            Assert.Equal(0, worker.ItemParent.Children.Length);
            Assert.Same(Worker_State.Idle.instance, worker.thisStateMachine.GetCurrentState());
            Assert.Equal((null, false), (machine.workerTarget, machine.workerPickupEnter));
            Assert.Equal((null, false), (counter.workerTargets[0], counter.GetWorkerStorageFoodEnter(EFoodType.Type1)));
            Assert.Equal((null, false), (counter.workerSellTarget, counter.workerSellEnter));
            Assert.Equal((null, false), (table.workerTarget, table.workerCleanEnter));
        });

    [Fact]
    public void AWorkerLeavingAStationNowHeldByAnotherLeavesTheOthersWorkAlone() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            CoffeeMachine machine = floor.Machine(Vector3.Zero, stock: 6);
            Table table = floor.DirtyTable(new Vector3(6f, 0f, 0f), cups: 2);
            Worker leaver = floor.Worker(new Vector3(0f, 0f, -3f));
            Worker holder = floor.Worker(new Vector3(0f, 0f, 3f));
            // The leaver still names both stations, but the holder took each over and is at work there.
            (machine.workerTarget, machine.workerPickupEnter) = (holder, true);
            (table.workerTarget, table.workerCleanEnter) = (holder, true);

            // Only the leaver's side is set: the machine goes on naming the holder, as after a
            // takeover.
            leaver.targetCoffeeMachine = machine;
            leaver.thisStateMachine.ChangeState(Worker_State.PickupIngredients.instance);
            // Leaving the state must clear the leaver's own target, but the station's fields only
            // if the station still names the leaver.
            leaver.thisStateMachine.ChangeState(Worker_State.Idle.instance);
            leaver.targetTable = table;
            leaver.thisStateMachine.ChangeState(Worker_State.CleanTable.instance);
            leaver.thisStateMachine.ChangeState(Worker_State.Idle.instance);

            Assert.Equal((holder, true), (machine.workerTarget, machine.workerPickupEnter));
            Assert.Equal((holder, true), (table.workerTarget, table.workerCleanEnter));
            Assert.Equal((null, null), (leaver.targetCoffeeMachine, leaver.targetTable));
        });

    [Fact]
    public void EachWorkerWalksAtItsOwnZonesSpeed() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor(zoneOneSpeedLevel: 5);
            Worker first = floor.Worker(Vector3.Zero, zone: 0);
            Worker second = floor.Worker(new Vector3(2f, 0f, 0f), zone: 1);

            Assert.Equal(floor.Stage.WorkerMoveSpeed(0), first.thisAgent.Speed);
            Assert.Equal(floor.Stage.WorkerMoveSpeed(1), second.thisAgent.Speed);
            // Without this, equal speeds in both zones would let the two checks above pass for a
            // worker that reads the wrong zone.
            Assert.NotEqual(first.thisAgent.Speed, second.thisAgent.Speed);
        });

    [Fact]
    public void AWorkerClearsADirtyTableAndThrowsItsCupsInTheNearestBin() =>
        Isolated.Run(() =>
        {
            using var floor = new StaffFloor();
            Table table = floor.DirtyTable(new Vector3(0f, 0f, 4f), cups: 3);
            // The far bin is laid first, 8 units from the table against 4 for the other, so taking
            // the first bin met would fail.
            floor.Bin(new Vector3(-8f, 0f, 4f));
            TrashBox near = floor.Bin(new Vector3(4f, 0f, 4f));
            // No state is set by hand, so the worker has to find the dirty table through its own
            // idle decision.
            Worker worker = floor.Worker(Vector3.Zero);

            floor.World.RunUntil(() => !table.IsDirty, timeoutSeconds: 20f);
            // The table turns clean while the worker is still at it, so the flag must outlast the
            // dirt.
            Assert.True(table.workerCleanEnter);
            // Once a bin is the target the cups are in hand, and the table must already be free
            // for others.
            floor.World.RunUntil(() => worker.targetTrashBox is not null, timeoutSeconds: 5f);
            Assert.Equal(3, worker.getItems.Count(item => item.itemType == ItemType.EmptyCup));
            Assert.Same(near, worker.targetTrashBox);
            Assert.Null(table.workerTarget);
            Assert.False(table.workerCleanEnter);

            floor.World.RunUntil(() => worker.getItems.Count == 0, timeoutSeconds: 20f);
            // The cups may leave the worker's hands only at the bin, so it must stand within one
            // unit of it.
            Assert.True(Vector3.Distance(worker.Owner.Position, near.Owner.Position) < 1f);
            floor.World.RunUntil(() => worker.thisStateMachine.GetCurrentState() == Worker_State.Idle.instance);
            Assert.Equal(0f, worker.ThisAnimator!.GetFloat(Worker.CarryParameter));
        });
}
