using static Hearthline.WorkerReservations;

namespace Hearthline;

/// <summary>
/// The task searches of the deciding state. Each frees the worker's own old reservation of its kind, walks the
/// stations of zone 0 and then zone 1 in list order, and reserves the best; ties keep the station found first. The
/// "Exist" forms also look at reserved stations and take one over from a worker that is much farther from it.
/// </summary>
public static partial class WorkerSearch
{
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
        return Search(
            worker,
            takeOver,
            Fetch,
            Singletons.gameManager.ZoneCoffeeMachines,
            static (machine, zone, worker) =>
                !machine.isPlayerEnter && machine.Count > 0 && ShelfRoom(machine.ingredientType, worker) > 0
                    ? ShelfStock(Singletons.gameManager, zone, machine.ingredientType)
                    : null
        );
    }

    /// <summary>
    /// How many more of a food the shelves of both zones' counters and the stores of food slots take, less what other
    /// workers already carry to them. A worker fetches only while that is above nothing: food that nothing takes would
    /// tie its hands.
    /// </summary>
    public static int ShelfRoom(ItemType food, Worker asker)
    {
        int room = 0;
        GameManager game = Singletons.gameManager;
        foreach (Counter counter in WorkerSteps.BothZones(game.ZoneCounters))
        {
            if (counter.SlotOf(food) is var slot and not EFoodType.None)
                room += Math.Max(0, Counter.MaxItemValue - counter.GetItemCount(slot));
        }
        foreach (PackageTable table in WorkerSteps.BothZones(game.ZonePackageTables))
            room += StoreRoom(table, food);
        room += StoreRoom(game.Kiosk, food) + StoreRoom(game.TakeOutTable, food);
        if (Singletons.gameManager.CurStage is { } stage)
        {
            foreach (StageWorker zone in stage.ZoneWorkers)
            {
                foreach (Worker other in zone.workers)
                {
                    if (other != asker && other.Owner.ActiveInHierarchy)
                        room -= Carried(other, food);
                }
            }
        }
        return room;
    }

    /// <summary>How many items of a kind a worker carries.</summary>
    private static int Carried(Worker worker, ItemType kind)
    {
        int count = 0;
        foreach (Item item in worker.getItems)
        {
            if (item.itemType == kind)
                count++;
        }
        return count;
    }

    /// <summary>How many more of a food a shown store of food slots takes.</summary>
    private static int StoreRoom(IFoodStore? store, ItemType food)
    {
        if (store is not Component station || !WorkerSteps.IsShown(station))
            return 0;
        EFoodType slot = Helper.GetEFoodType(food);
        if (slot == EFoodType.None || store.Slots.TypeOf(slot) != food)
            return 0;
        return Math.Max(0, store.Slots.Cap - store.Slots.Count(slot));
    }

    /// <summary>
    /// How much of a machine's food the zone's first counter holds; null when that counter does not sell it (or the
    /// zone has no counter), so that a machine is only fetched from for a shelf that wants its food.
    /// </summary>
    private static int? ShelfStock(GameManager game, int zone, ItemType food)
    {
        if (game.ZoneCounters[zone] is not [Counter first, ..])
        {
            // A zone without a counter scores its machines by its first packaging table.
            if (game.ZonePackageTables[zone] is not [PackageTable packer, ..])
                return null;
            EFoodType ingredient = Helper.GetEFoodType(food);
            return ingredient != EFoodType.None && packer.StorageIngredients.ContainsKey(ingredient)
                ? packer.Slots.Count(ingredient)
                : null;
        }
        EFoodType slot = first.SlotOf(food);
        return slot == EFoodType.None ? null : first.GetItemCount(slot);
    }

    private static Table? SearchTable(Worker worker, bool takeOver) =>
        Search(
            worker,
            takeOver,
            Clean,
            Singletons.gameManager.ZoneTables,
            static (table, _, worker) =>
                table.IsDirty && !table.customerSleep && !table.playerCleanEnter && table.cleanerTarget is null
                    ? WorkerSteps.Distance(table.Owner, worker.Owner)
                    : null
        );

    private static Counter? SearchCounter(Worker worker, bool takeOver) =>
        Search(
            worker,
            takeOver,
            Sell,
            Singletons.gameManager.ZoneCounters,
            static (counter, _, worker) =>
                !counter.IsCashierShown && Stock(counter) > 0 && counter.customerList is [{ HasAnyFoodOrder: true }, ..]
                    ? WorkerSteps.Distance(counter.SellSpot, worker.Owner)
                    : null
        );

    /// <summary>
    /// How one kind of errand is held (its drop, release and claim in <see cref="WorkerReservations"/>), the worker a
    /// station names for it, and the spot the worker walks to.
    /// </summary>
    private sealed record Errand<T>(
        Action<Worker> Drop,
        Action<T, Worker> ReleaseStation,
        Action<T, Worker> Claim,
        Func<T, Worker?> Holder,
        Func<T, SceneObject> Spot
    )
        where T : Component;

    private static readonly Errand<CoffeeMachine> Fetch = new(
        DropMachine,
        ReleaseMachine,
        ClaimMachine,
        machine => machine.workerTarget,
        machine => machine.CoffeeTransform ?? machine.Owner
    );
    private static readonly Errand<Table> Clean = new(
        DropTable,
        ReleaseTable,
        ClaimTable,
        table => table.workerTarget,
        table => table.Owner
    );
    private static readonly Errand<Counter> Sell = new(
        DropSellBoard,
        ReleaseSellBoard,
        ClaimSellBoard,
        counter => counter.workerSellTarget,
        counter => counter.SellSpot
    );

    /// <summary>
    /// Frees the worker's old errand of this kind, then scores the shown stations of every zone in list order (null:
    /// not a candidate; lower is better, ties keep the first) and reserves the best. A station another worker holds
    /// is a candidate only in a take-over search.
    /// </summary>
    private static T? Search<T>(
        Worker worker,
        bool takeOver,
        Errand<T> errand,
        List<T>[] zones,
        Func<T, int, Worker, float?> score
    )
        where T : Component
    {
        errand.Drop(worker);
        T? best = null;
        float bestScore = float.PositiveInfinity;
        for (int zone = 0; zone < zones.Length; zone++)
        {
            foreach (T station in zones[zone])
            {
                if (!WorkerSteps.IsShown(station) || !(takeOver || errand.Holder(station) is null))
                    continue;
                if (score(station, zone, worker) is float value && value < bestScore)
                {
                    best = station;
                    bestScore = value;
                }
            }
        }
        return best is null ? null : Reserve(worker, best, errand, takeOver);
    }

    /// <summary>
    /// Reserves the best station. A station another worker holds changes hands only in a take-over search and only
    /// when 1.5 times this worker's squared distance to it is below the holder's; the holder then stops and decides
    /// again, its flags on the station cleared with its reservation. Otherwise this worker gets nothing.
    /// </summary>
    private static T? Reserve<T>(Worker worker, T station, Errand<T> errand, bool takeOver)
        where T : Component
    {
        Worker? holder = errand.Holder(station);
        if (holder is null || holder == worker)
        {
            errand.Claim(station, worker);
            return station;
        }
        if (!takeOver)
            return null;
        SceneObject spot = errand.Spot(station);
        float mine = WorkerSteps.DistanceSquared(spot, worker.Owner);
        float theirs = WorkerSteps.DistanceSquared(spot, holder.Owner);
        if (Worker_State.Idle.distanceOffset * mine >= theirs)
            return null;
        errand.ReleaseStation(station, holder);
        errand.Drop(holder);
        WorkerSteps.Stop(holder);
        holder.thisStateMachine.ChangeState(Worker_State.Idle.instance);
        errand.Claim(station, worker);
        return station;
    }
}
