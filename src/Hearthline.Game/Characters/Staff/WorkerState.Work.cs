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
    public sealed class PickupIngredients : StockPickup
    {
        public static PickupIngredients instance { get; } = new();

        protected override State<Worker> Next => DeliveryCoffee.instance;

        /// <summary>Frees the machine only while it is still this worker's: another may be taking food from it now.</summary>
        protected override void Drop(Worker worker) => WorkerReservations.DropMachine(worker);

        private protected override Stock? StockOf(Worker worker) =>
            worker.targetCoffeeMachine is { } machine
                ? new Stock(
                    machine.items,
                    machine.ItemReposition,
                    () => machine.isPlayerEnter,
                    () => machine.workerPickupEnter = true,
                    () => Release(worker, machine)
                )
                : null;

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
