namespace Hearthline;

// The working states at a station: stocking a counter's shelf, taking a machine's food, a shift at the till. The
// player always comes first: a worker waits while the player works the same spot and stops when the player steps on.
public static partial class Worker_State
{
    /// <summary>Seconds between two items a worker hands over.</summary>
    public const float ItemPace = 0.05f;

    /// <summary>The pause after the last item, before the worker decides again.</summary>
    public const float AfterWork = 0.3f;

    /// <summary>Stocks the reserved shelf item by item, keeping what does not fit.</summary>
    public sealed class CounterStorage : StackStorage
    {
        public static CounterStorage instance { get; } = new();

        // Only this worker's slots: another worker may be stocking the same counter.
        protected override void Drop(Worker worker) => WorkerReservations.DropCounterSlots(worker);

        private protected override Shelf? ShelfOf(Worker worker) =>
            worker.targetCounter is { } counter && CarriedSlot(counter, worker) is var slot and not EFoodType.None
                ? new Shelf(
                    () => counter.GetPlayerStorageFoodEnter(slot),
                    () =>
                    {
                        counter.SetWorkerStorageFoodEnter(slot, true);
                        return counter.Slot(slot);
                    },
                    () => counter.FoodParent(slot),
                    Counter.MaxItemValue,
                    index =>
                    {
                        counter.ItemReposition(slot, index);
                        counter.RestartSelling();
                    },
                    () => Release(worker, counter, slot)
                )
                {
                    Level = (count, item) => counter.StockLevel(slot, count, item),
                    // After the last item's pause the worker may be on another counter's errand already.
                    ReleaseWhenDone = () =>
                    {
                        if (worker.targetCounter == counter)
                            Release(worker, counter, slot);
                    },
                }
                : null;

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
    public sealed class CounterSell : StationShift
    {
        public static CounterSell instance { get; } = new();

        protected override void Drop(Worker worker)
        {
            if (worker.targetCounter is not { } counter)
                return;
            if (counter.workerSellTarget == worker)
                counter.workerSellTarget = null;
            worker.targetCounter = null;
        }

        protected override Routine? Held(Worker worker) => worker.sell;

        protected override void Hold(Worker worker, Routine routine) => worker.sell = routine;

        private protected override ShiftWork? WorkOf(Worker worker) =>
            worker.targetCounter is { isPlayerSellEnter: false } counter
                ? new ShiftWork(on => counter.workerSellEnter = on, () => counter.StartWorkerSellOnce(worker))
                : null;
    }
}
