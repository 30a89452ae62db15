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

    public static void ReleasePackagePickup(PackageTable table, Worker worker)
    {
        if (table.workerItemTarget != worker)
            return;
        table.workerItemTarget = null;
        table.workerItemPickupEnter = false;
    }

    public static void DropPackagePickup(Worker worker)
    {
        if (worker.targetPackageTable is { } table)
            ReleasePackagePickup(table, worker);
        worker.targetPackageTable = null;
    }

    public static void ReleasePackaging(PackageTable table, Worker worker)
    {
        if (table.workerPackageTarget != worker)
            return;
        table.workerPackageTarget = null;
        table.workerPackagingEnter = false;
    }

    public static void DropPackaging(Worker worker)
    {
        if (worker.targetPackageTable is { } table)
            ReleasePackaging(table, worker);
        worker.targetPackageTable = null;
    }

    public static void ReleaseWindowSell(DriveCarCounter window, Worker worker)
    {
        if (window.workerSellTarget != worker)
            return;
        window.workerSellTarget = null;
        window.workerSellEnter = false;
    }

    public static void DropWindowSell(Worker worker)
    {
        if (worker.targetDriveCarCounter is { } window)
            ReleaseWindowSell(window, worker);
        worker.targetDriveCarCounter = null;
    }

    public static void ReleaseWindowStorage(DriveCarCounter window, Worker worker)
    {
        if (window.workerTarget != worker)
            return;
        window.workerTarget = null;
        window.workerStorageEnter = false;
    }

    public static void DropWindowStorage(Worker worker)
    {
        if (worker.targetDriveCarCounter is { } window)
            ReleaseWindowStorage(window, worker);
        worker.targetDriveCarCounter = null;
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

    /// <summary>Lets go of the worker's machine, if it has one, and forgets it.</summary>
    public static void DropMachine(Worker worker)
    {
        if (worker.targetCoffeeMachine is { } machine)
            ReleaseMachine(machine, worker);
        worker.targetCoffeeMachine = null;
    }

    /// <summary>Lets go of the worker's table, if it has one, and forgets it.</summary>
    public static void DropTable(Worker worker)
    {
        if (worker.targetTable is { } table)
            ReleaseTable(table, worker);
        worker.targetTable = null;
    }

    /// <summary>Lets go of the shelf slots this worker holds on its counter, and forgets the counter.</summary>
    public static void DropCounterSlots(Worker worker)
    {
        if (worker.targetCounter is { } counter)
            ReleaseCounterSlots(counter, worker);
        worker.targetCounter = null;
    }

    /// <summary>Lets go of the worker's sell board, if it has one, and forgets the counter.</summary>
    public static void DropSellBoard(Worker worker)
    {
        if (worker.targetCounter is { } counter)
            ReleaseSellBoard(counter, worker);
        worker.targetCounter = null;
    }

    public static void ReleaseMachine(CoffeeMachine machine, Worker worker)
    {
        if (machine.workerTarget != worker)
            return;
        machine.workerTarget = null;
        machine.workerPickupEnter = false;
    }

    /// <summary>Frees the table when this worker holds it; a robot's cleaning keeps its own flag.</summary>
    public static void ReleaseTable(Table table, Worker worker)
    {
        if (table.workerTarget != worker)
            return;
        table.workerTarget = null;
        if (table.cleanerTarget is null)
            table.workerCleanEnter = false;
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
}
