namespace Hearthline;

// The working states at a station: stocking a counter's shelf, taking a machine's food, a shift at the till. The
// player always comes first: a worker waits while the player works the same spot and stops when the player steps on.
public static partial class Worker_State
{
    /// <summary>Seconds between two items a worker hands over.</summary>
    public const float ItemPace = 0.05f;

    /// <summary>The pause after the last item, before the worker decides again.</summary>
    public const float AfterWork = 0.3f;

    /// <summary>
    /// Sends the worker's top item to the next level of a column with <paramref name="below"/> items under it; it joins
    /// the list when it lands, and the station re-lays it by its index.
    /// </summary>
    private static void StackTop(Worker worker, SceneObject anchor, int below, List<Item> into, Action<int> landed)
    {
        Item item = worker.getItems[^1];
        worker.getItems.RemoveAt(worker.getItems.Count - 1);
        worker.ItemReposition(0f);
        Vector3 target = Flight.OnColumn(anchor.Position, item.Owner.Position, below * item.itemSizeY, below < 1);
        Flight.Detach(item);
        Flight.FlyTo(
            item,
            target,
            () =>
            {
                Flight.Settle(item, anchor);
                into.Add(item);
                landed(into.Count - 1);
            }
        );
    }

    /// <summary>
    /// A station's stock as a worker takes it: the items, top last, and how the station re-lays its new top; whether
    /// the player stands at it; what marks the worker at it and what frees the station again.
    /// </summary>
    private sealed record Stock(
        List<Item> Items,
        Action<int> Relay,
        Func<bool> PlayerIsAt,
        Action Begin,
        Action Release
    );

    /// <summary>
    /// Takes a station's stock, top first, up to the carrying cap, then goes on to the next errand. The player comes
    /// first: the worker waits while the player stands there, and gives up on an empty stock or when the player steps
    /// on mid-way.
    /// </summary>
    private static IEnumerator<Wait> TakeUpToCap(Worker worker, Stock stock, State<Worker> next)
    {
        yield return Wait.While(stock.PlayerIsAt);
        if (stock.Items.Count == 0)
        {
            stock.Release();
            worker.thisStateMachine.ChangeState(Idle.instance);
            yield break;
        }
        stock.Begin();
        worker.SetCarry(true);
        int carried = worker.getItems.Count;
        float height = Flight.Height(worker.getItems);
        // The cap is read before each item, so a capacity boost counts at once.
        while (stock.Items.Count > 0 && carried < PickupIngredients.Capacity(worker))
        {
            if (stock.PlayerIsAt())
            {
                stock.Release();
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            height = TakeTop(worker, stock.Items, stock.Relay, height);
            carried++;
            yield return Wait.Seconds(ItemPace);
        }
        yield return Wait.Seconds(AfterWork);
        stock.Release();
        worker.thisStateMachine.ChangeState(next);
    }

    /// <summary>The errand has nothing to work on: the worker decides again.</summary>
    private static IEnumerator<Wait> BackToIdle(Worker worker)
    {
        worker.thisStateMachine.ChangeState(Idle.instance);
        yield break;
    }

    /// <summary>
    /// Takes the top item of a station's stock into the worker's hands at the height its stack has reached; the
    /// station re-lays its new top. The new height.
    /// </summary>
    private static float TakeTop(Worker worker, List<Item> stock, Action<int> relay, float height)
    {
        Item item = stock[^1];
        stock.RemoveAt(stock.Count - 1);
        relay(stock.Count - 1);
        Flight.Detach(item, resetRotation: false);
        Flight.FlyTo(item, worker.ItemParent.Position + Vector3.Up * height, () => worker.GetItem(item, height));
        worker.getItems.Add(item);
        return height + item.itemSizeY;
    }

    /// <summary>Stocks the reserved shelf item by item, keeping what does not fit.</summary>
    public sealed class CounterStorage : State<Worker>
    {
        public static CounterStorage instance { get; } = new();

        public override void Enter(Worker worker) => worker.storage = worker.StartRoutine(Store(worker));

        public override void Exit(Worker worker)
        {
            // Only this worker's slots: another worker may be stocking the same counter.
            WorkerReservations.DropCounterSlots(worker);
            worker.storage?.Stop();
        }

        private static IEnumerator<Wait> Store(Worker worker)
        {
            if (
                worker.targetCounter is not { } counter
                || CarriedSlot(counter, worker) is not (var slot and not EFoodType.None)
            )
            {
                WorkerReservations.DropCounterSlots(worker);
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            yield return Wait.While(() => counter.GetPlayerStorageFoodEnter(slot));
            counter.SetWorkerStorageFoodEnter(slot, true);
            List<Item> list = counter.Slot(slot);
            SceneObject anchor = counter.FoodParent(slot);
            // The count takes in the items still flying, so no more leave than the shelf has room for.
            int count = list.Count;
            while (worker.getItems.Count > 0 && count < Counter.MaxItemValue)
            {
                StackTop(
                    worker,
                    anchor,
                    counter.StockLevel(slot, count, worker.getItems[^1]),
                    list,
                    index =>
                    {
                        counter.ItemReposition(slot, index);
                        counter.RestartSelling();
                    }
                );
                count++;
                if (counter.GetPlayerStorageFoodEnter(slot))
                {
                    Release(worker, counter, slot);
                    worker.thisStateMachine.ChangeState(Idle.instance);
                    yield break;
                }
                yield return Wait.Seconds(ItemPace);
            }
            if (worker.getItems.Count == 0)
                worker.SetCarry(false);
            yield return Wait.Seconds(AfterWork);
            if (worker.targetCounter == counter)
                Release(worker, counter, slot);
            worker.thisStateMachine.ChangeState(Idle.instance);
        }

        private static void Release(Worker worker, Counter counter, EFoodType slot)
        {
            counter.SetWorkerStorageFoodEnter(slot, false);
            if (counter.workerTargets[(int)slot] == worker)
                counter.workerTargets[(int)slot] = null;
            worker.targetCounter = null;
        }
    }

    /// <summary>Takes food from the reserved machine up to the worker's carrying cap, then goes to deliver it.</summary>
    public sealed class PickupIngredients : State<Worker>
    {
        public static PickupIngredients instance { get; } = new();

        public override void Enter(Worker worker) => worker.pickup = worker.StartRoutine(Pickup(worker));

        /// <summary>Frees the machine only while it is still this worker's: another may be taking food from it now.</summary>
        public override void Exit(Worker worker)
        {
            WorkerReservations.DropMachine(worker);
            worker.pickup?.Stop();
        }

        private static IEnumerator<Wait> Pickup(Worker worker) =>
            worker.targetCoffeeMachine is { } machine
                ? TakeUpToCap(
                    worker,
                    new Stock(
                        machine.items,
                        machine.ItemReposition,
                        () => machine.isPlayerEnter,
                        () => machine.workerPickupEnter = true,
                        () => Release(worker, machine)
                    ),
                    DeliveryCoffee.instance
                )
                : BackToIdle(worker);

        /// <summary>
        /// A worker carries the cap of the zone that hired it, as it walks at that zone's speed: capacity bought at a
        /// zone's hiring office counts for that zone's workers. Decoration, skin and product workers keep zone 0's.
        /// </summary>
        public static int Capacity(Worker worker) => Singletons.gameManager.CurStage?.WorkerMaxCount(worker.zone) ?? 1;

        private static void Release(Worker worker, CoffeeMachine machine)
        {
            machine.workerPickupEnter = false;
            WorkerReservations.ReleaseMachine(machine, worker);
            worker.targetCoffeeMachine = null;
        }
    }

    /// <summary>One shift at a counter's till, sold by the counter with the worker as its hand.</summary>
    public sealed class CounterSell : State<Worker>
    {
        public static CounterSell instance { get; } = new();

        public override void Enter(Worker worker) => worker.sell = worker.StartRoutine(Sell(worker));

        public override void Exit(Worker worker)
        {
            if (worker.targetCounter is { } counter)
            {
                if (counter.workerSellTarget == worker)
                    counter.workerSellTarget = null;
                worker.targetCounter = null;
            }
            worker.sell?.Stop();
            worker.prevState = instance;
        }

        private static IEnumerator<Wait> Sell(Worker worker)
        {
            if (worker.targetCounter is { isPlayerSellEnter: false } counter)
            {
                counter.workerSellEnter = true;
                yield return counter.StartWorkerSellOnce(worker);
                counter.workerSellEnter = false;
            }
            worker.thisStateMachine.ChangeState(Idle.instance);
        }
    }
}
