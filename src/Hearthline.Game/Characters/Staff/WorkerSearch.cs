namespace Hearthline;

/// <summary>
/// The task searches of the deciding state. Each frees the worker's own old reservation of its kind, walks the
/// stations of zone 0 and then zone 1 in list order, and reserves the best; ties keep the station found first. The
/// "Exist" forms also look at reserved stations and take one over from a worker that is much farther from it.
/// </summary>
public static class WorkerSearch
{
    /// <summary>A machine's score before any is found: every real stock is below it.</summary>
    private const int NoStock = 99999;

    public static CoffeeMachine? FindCoffeeMachine(Worker worker) => SearchMachine(worker, takeOver: false);

    public static CoffeeMachine? FindCoffeeMachineExist(Worker worker) => SearchMachine(worker, takeOver: true);

    public static Table? FindTable(Worker worker) => SearchTable(worker, takeOver: false);

    public static Table? FindTableExist(Worker worker) => SearchTable(worker, takeOver: true);

    public static Counter? FindCounter(Worker worker) => SearchCounter(worker, takeOver: false);

    public static Counter? FindCounterExist(Worker worker) => SearchCounter(worker, takeOver: true);

    /// <summary>The items of every food slot of a counter.</summary>
    public static int Stock(Counter counter)
    {
        int sum = 0;
        foreach (List<Item> list in counter.getFoodList.Values)
            sum += list.Count;
        return sum;
    }

    private static CoffeeMachine? SearchMachine(Worker worker, bool takeOver)
    {
        if (worker.targetCoffeeMachine is { } old)
        {
            WorkerReservations.ReleaseMachine(old, worker);
            worker.targetCoffeeMachine = null;
        }
        GameManager game = Singletons.gameManager;
        CoffeeMachine? best = null;
        int bestScore = NoStock;
        for (int zone = 0; zone < game.ZoneCoffeeMachines.Length; zone++)
        {
            foreach (CoffeeMachine machine in game.ZoneCoffeeMachines[zone])
            {
                bool candidate =
                    WorkerSteps.IsShown(machine)
                    && !machine.isPlayerEnter
                    && machine.Count > 0
                    && (takeOver || machine.workerTarget is null)
                    && ShelfRoom(machine.ingredientType, worker) > 0;
                if (candidate && ShelfStock(game, zone, machine.ingredientType) is int score && score < bestScore)
                {
                    best = machine;
                    bestScore = score;
                }
            }
        }
        if (best is null)
            return null;
        SceneObject point = best.CoffeeTransform ?? best.Owner;
        return Reserve(
            worker,
            best,
            point,
            best.workerTarget,
            holder =>
            {
                WorkerReservations.ReleaseMachine(best, holder);
                holder.targetCoffeeMachine = null;
            },
            () =>
            {
                best.workerTarget = worker;
                worker.targetCoffeeMachine = best;
            },
            () => worker.targetCoffeeMachine = null,
            takeOver
        );
    }

    /// <summary>
    /// How many more of a food the shelves of both zones' counters take, less what other workers already carry to
    /// them. A worker fetches only while that is above nothing: food that no shelf takes would tie its hands.
    /// </summary>
    public static int ShelfRoom(ItemType food, Worker asker)
    {
        int room = 0;
        foreach (Counter counter in WorkerSteps.BothZones(Singletons.gameManager.ZoneCounters))
        {
            if (counter.SlotOf(food) is var slot and not EFoodType.None)
                room += Math.Max(0, Counter.MaxItemValue - counter.GetItemCount(slot));
        }
        if (Singletons.gameManager.CurStage is { } stage)
        {
            foreach (Worker other in stage.ZoneWorkers.SelectMany(zone => zone.workers))
            {
                if (other != asker && other.Owner.ActiveInHierarchy)
                    room -= other.getItems.Count(item => item.itemType == food);
            }
        }
        return room;
    }

    /// <summary>
    /// How much of a machine's food the zone's first counter holds; null when that counter does not sell it (or the
    /// zone has no counter), so that a machine is only fetched from for a shelf that wants its food.
    /// </summary>
    private static int? ShelfStock(GameManager game, int zone, ItemType food)
    {
        if (game.ZoneCounters[zone] is not [Counter first, ..])
            return null; // TODO(#7): a zone without a counter scores its machines by its first packaging table.
        EFoodType slot = first.SlotOf(food);
        return slot == EFoodType.None ? null : first.GetItemCount(slot);
    }

    private static Table? SearchTable(Worker worker, bool takeOver)
    {
        if (worker.targetTable is { } old)
        {
            WorkerReservations.ReleaseTable(old, worker);
            worker.targetTable = null;
        }
        Table? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (Table table in WorkerSteps.BothZones(Singletons.gameManager.ZoneTables))
        {
            bool candidate =
                WorkerSteps.IsShown(table)
                && table.IsDirty
                && !table.customerSleep
                && !table.playerCleanEnter
                && table.cleanerTarget is null
                && (takeOver || table.workerTarget is null);
            float distance = WorkerSteps.Distance(table.Owner, worker.Owner);
            if (candidate && distance < bestDistance)
            {
                best = table;
                bestDistance = distance;
            }
        }
        if (best is null)
            return null;
        return Reserve(
            worker,
            best,
            best.Owner,
            best.workerTarget,
            holder =>
            {
                WorkerReservations.ReleaseTable(best, holder);
                holder.targetTable = null;
            },
            () =>
            {
                best.workerTarget = worker;
                worker.targetTable = best;
            },
            () => worker.targetTable = null,
            takeOver
        );
    }

    private static Counter? SearchCounter(Worker worker, bool takeOver)
    {
        if (worker.targetCounter is { } old)
        {
            WorkerReservations.ReleaseSellBoard(old, worker);
            worker.targetCounter = null;
        }
        Counter? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (Counter counter in WorkerSteps.BothZones(Singletons.gameManager.ZoneCounters))
        {
            bool candidate =
                WorkerSteps.IsShown(counter)
                && !counter.IsCashierShown
                && Stock(counter) > 0
                && (takeOver || counter.workerSellTarget is null)
                && counter.customerList is [{ HasAnyFoodOrder: true }, ..];
            float distance = WorkerSteps.Distance(counter.SellSpot, worker.Owner);
            if (candidate && distance < bestDistance)
            {
                best = counter;
                bestDistance = distance;
            }
        }
        if (best is null)
            return null;
        return Reserve(
            worker,
            best,
            best.SellSpot,
            best.workerSellTarget,
            holder =>
            {
                WorkerReservations.ReleaseSellBoard(best, holder);
                holder.targetCounter = null;
            },
            () =>
            {
                best.workerSellTarget = worker;
                worker.targetCounter = best;
            },
            () => worker.targetCounter = null,
            takeOver
        );
    }

    /// <summary>
    /// Reserves the best station. A station another worker holds changes hands only in a take-over search and only
    /// when 1.5 times this worker's squared distance to it is below the holder's; the holder then stops and decides
    /// again, its flags on the station cleared with its reservation. Otherwise this worker gets nothing.
    /// </summary>
    private static T? Reserve<T>(
        Worker worker,
        T station,
        SceneObject point,
        Worker? holder,
        Action<Worker> forgetHolder,
        Action reserve,
        Action forgetSelf,
        bool takeOver
    )
        where T : class
    {
        if (holder is null || holder == worker)
        {
            reserve();
            return station;
        }
        if (!takeOver)
            return null;
        float mine = WorkerSteps.DistanceSquared(point, worker.Owner);
        float theirs = WorkerSteps.DistanceSquared(point, holder.Owner);
        if (Worker_State.Idle.distanceOffset * mine < theirs)
        {
            forgetHolder(holder);
            WorkerSteps.Stop(holder);
            holder.thisStateMachine.ChangeState(Worker_State.Idle.instance);
            reserve();
            return station;
        }
        forgetSelf();
        return null;
    }
}
