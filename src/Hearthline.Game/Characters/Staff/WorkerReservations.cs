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
        // TODO(#7): the packaging tables, drive-through windows, kiosk and take-out table once they take workers.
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
