namespace Hearthline;

/// <summary>How a worker lets go of the stations it reserved.</summary>
public static class WorkerReservations
{
    private const int SlotCount = 6;

    /// <summary>
    /// Every reservation and work flag that names the worker, on every station of both zones and on its own targets.
    /// A worker hidden in the middle of a task runs no exit of its state, and must not leave a station locked.
    /// </summary>
    public static void ReleaseAll(Worker worker)
    {
        GameManager? game = Singletons.gameManager;
        IEnumerable<CoffeeMachine> machines = game is null ? [] : WorkerSteps.BothZones(game.ZoneCoffeeMachines);
        IEnumerable<Table> tables = game is null ? [] : WorkerSteps.BothZones(game.ZoneTables);
        IEnumerable<Counter> counters = game is null ? [] : WorkerSteps.BothZones(game.ZoneCounters);
        foreach (CoffeeMachine machine in machines.Append(worker.targetCoffeeMachine).OfType<CoffeeMachine>())
            ReleaseMachine(machine, worker);
        foreach (Table table in tables.Append(worker.targetTable).OfType<Table>())
            ReleaseTable(table, worker);
        foreach (Counter counter in counters.Append(worker.targetCounter).OfType<Counter>())
        {
            ReleaseCounterSlots(counter, worker);
            ReleaseSellBoard(counter, worker);
        }
        IEnumerable<PackageTable> packers = game is null ? [] : WorkerSteps.BothZones(game.ZonePackageTables);
        foreach (PackageTable table in packers.Append(worker.targetPackageTable).OfType<PackageTable>())
        {
            ReleasePackagePickup(table, worker);
            ReleasePackaging(table, worker);
            ReleaseSlots(table.Slots, worker);
        }
        IEnumerable<DriveCarCounter> windows = game is null ? [] : WorkerSteps.BothZones(game.ZoneDriveCarCounters);
        foreach (DriveCarCounter window in windows.Append(worker.targetDriveCarCounter).OfType<DriveCarCounter>())
        {
            ReleaseWindowSell(window, worker);
            ReleaseWindowStorage(window, worker);
        }
        if ((game?.Kiosk ?? worker.targetKiosk) is { } kiosk)
            ReleaseSlots(kiosk.Slots, worker);
        if ((game?.TakeOutTable ?? worker.targetTakeOutTable) is { } takeOut)
            ReleaseSlots(takeOut.Slots, worker);
        (worker.targetPackageTable, worker.targetDriveCarCounter) = (null, null);
        (worker.targetKiosk, worker.targetTakeOutTable) = (null, null);
    }

    // Each errand a station hands out is held on both sides: the station names its worker and the worker names the
    // station. A claim writes both; a release frees the station's side and clears the work flag that goes with it; a
    // drop lets go of the station the worker names and forgets it.

    public static void ClaimMachine(CoffeeMachine machine, Worker worker) =>
        (machine.workerTarget, worker.targetCoffeeMachine) = (worker, machine);

    public static void ReleaseMachine(CoffeeMachine machine, Worker worker)
    {
        if (machine.workerTarget == worker)
            (machine.workerTarget, machine.workerPickupEnter) = (null, false);
    }

    public static void DropMachine(Worker worker) =>
        worker.targetCoffeeMachine = LetGo(worker.targetCoffeeMachine, worker, ReleaseMachine);

    public static void ClaimTable(Table table, Worker worker) =>
        (table.workerTarget, worker.targetTable) = (worker, table);

    /// <summary>Frees the table when this worker holds it; a robot's cleaning keeps its own flag.</summary>
    public static void ReleaseTable(Table table, Worker worker)
    {
        if (table.workerTarget != worker)
            return;
        table.workerTarget = null;
        if (table.cleanerTarget is null)
            table.workerCleanEnter = false;
    }

    public static void DropTable(Worker worker) => worker.targetTable = LetGo(worker.targetTable, worker, ReleaseTable);

    public static void ClaimSellBoard(Counter counter, Worker worker) =>
        (counter.workerSellTarget, worker.targetCounter) = (worker, counter);

    /// <summary>Frees the sell board, ending the turn this worker was serving there.</summary>
    public static void ReleaseSellBoard(Counter counter, Worker worker)
    {
        if (counter.workerSellTarget != worker)
            return;
        counter.workerSellTarget = null;
        if (counter.workerSellEnter)
        {
            counter.StopRoutine("WorkerSellOnce");
            counter.workerSellEnter = false;
        }
    }

    public static void DropSellBoard(Worker worker) =>
        worker.targetCounter = LetGo(worker.targetCounter, worker, ReleaseSellBoard);

    /// <summary>Lets go of the shelf slots this worker holds on its counter, and forgets the counter.</summary>
    public static void DropCounterSlots(Worker worker) =>
        worker.targetCounter = LetGo(worker.targetCounter, worker, ReleaseCounterSlots);

    public static void ClaimPackagePickup(PackageTable table, Worker worker) =>
        (table.workerItemTarget, worker.targetPackageTable) = (worker, table);

    public static void ReleasePackagePickup(PackageTable table, Worker worker)
    {
        if (table.workerItemTarget == worker)
            (table.workerItemTarget, table.workerItemPickupEnter) = (null, false);
    }

    public static void DropPackagePickup(Worker worker) =>
        worker.targetPackageTable = LetGo(worker.targetPackageTable, worker, ReleasePackagePickup);

    public static void ClaimPackaging(PackageTable table, Worker worker) =>
        (table.workerPackageTarget, worker.targetPackageTable) = (worker, table);

    public static void ReleasePackaging(PackageTable table, Worker worker)
    {
        if (table.workerPackageTarget == worker)
            (table.workerPackageTarget, table.workerPackagingEnter) = (null, false);
    }

    public static void DropPackaging(Worker worker) =>
        worker.targetPackageTable = LetGo(worker.targetPackageTable, worker, ReleasePackaging);

    public static void ClaimWindowSell(DriveCarCounter window, Worker worker) =>
        (window.workerSellTarget, worker.targetDriveCarCounter) = (worker, window);

    public static void ReleaseWindowSell(DriveCarCounter window, Worker worker)
    {
        if (window.workerSellTarget == worker)
            (window.workerSellTarget, window.workerSellEnter) = (null, false);
    }

    public static void DropWindowSell(Worker worker) =>
        worker.targetDriveCarCounter = LetGo(worker.targetDriveCarCounter, worker, ReleaseWindowSell);

    public static void ReleaseWindowStorage(DriveCarCounter window, Worker worker)
    {
        if (window.workerTarget == worker)
            (window.workerTarget, window.workerStorageEnter) = (null, false);
    }

    public static void DropWindowStorage(Worker worker) =>
        worker.targetDriveCarCounter = LetGo(worker.targetDriveCarCounter, worker, ReleaseWindowStorage);

    /// <summary>Releases the station a worker names, if it names one; answers nothing, for the worker to forget it.</summary>
    private static T? LetGo<T>(T? station, Worker worker, Action<T, Worker> release)
        where T : class
    {
        if (station is not null)
            release(station, worker);
        return null;
    }

    /// <summary>Every food slot of a store that the worker reserved or was storing into.</summary>
    public static void ReleaseSlots(FoodSlots slots, Worker worker)
    {
        for (int i = 0; i < SlotCount; i++)
        {
            if (slots.workerTargets[i] != worker)
                continue;
            slots.workerTargets[i] = null;
            slots.SetWorkerEnter((EFoodType)i, false);
        }
    }

    public static void ReleaseCounterSlots(Counter counter, Worker worker)
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (counter.workerTargets[slot] != worker)
                continue;
            counter.workerTargets[slot] = null;
            counter.SetWorkerStorageFoodEnter((EFoodType)slot, false);
        }
    }
}
