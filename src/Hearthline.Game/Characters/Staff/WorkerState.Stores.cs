namespace Hearthline;

// Food to the stores that hold it by slot besides the counters: the packaging tables' ingredients, the kiosk and the
// take-out table. One walk and one storing serve all three.
public static partial class Worker_State
{
    /// <summary>A store of food slots that a worker may stock, and how the worker names it.</summary>
    private static IFoodStore? StoreOf(Worker worker) =>
        (IFoodStore?)worker.targetPackageTable ?? (IFoodStore?)worker.targetKiosk ?? worker.targetTakeOutTable;

    /// <summary>Reserves a store's slot for the worker and names the store as its target.</summary>
    private static void ReserveStore(Worker worker, IFoodStore store, EFoodType slot)
    {
        store.Slots.workerTargets[(int)slot] = worker;
        switch (store)
        {
            case PackageTable table:
                worker.targetPackageTable = table;
                break;
            case Kiosk kiosk:
                worker.targetKiosk = kiosk;
                break;
            case TakeOutTable takeOut:
                worker.targetTakeOutTable = takeOut;
                break;
        }
    }

    /// <summary>Lets go of the store the worker stocks: its slots, and the target naming it.</summary>
    private static void DropStore(Worker worker)
    {
        if (StoreOf(worker) is { } store)
            WorkerReservations.ReleaseSlots(store.Slots, worker);
        (worker.targetKiosk, worker.targetTakeOutTable) = (null, null);
        if (
            worker.targetPackageTable is { } table
            && table.workerItemTarget != worker
            && table.workerPackageTarget != worker
        )
            worker.targetPackageTable = null;
    }

    /// <summary>The slot of the bottom carried food in a store, or None when the store does not hold it.</summary>
    private static EFoodType StoreSlot(IFoodStore store, Worker worker)
    {
        if (worker.getItems.Count == 0)
            return EFoodType.None;
        ItemType kind = worker.getItems[0].itemType;
        EFoodType slot = Helper.GetEFoodType(kind);
        return slot != EFoodType.None && store.Slots.TypeOf(slot) == kind ? slot : EFoodType.None;
    }

    public sealed class MoveToFoodStore : HandOverWalk
    {
        public static MoveToFoodStore instance { get; } = new();

        protected override State<Worker> Work => FoodStoreStorage.instance;

        protected override bool RefusesOnArrival(Worker worker) =>
            StoreOf(worker) is not { } store
            || StoreSlot(store, worker) is not (var slot and not EFoodType.None)
            || store.Slots.GetPlayerEnter(slot);

        protected override void Release(Worker worker) => DropStore(worker);
    }

    /// <summary>Stocks the reserved slot of a store item by item, up to its cap, keeping what does not fit.</summary>
    public sealed class FoodStoreStorage : StackStorage
    {
        public static FoodStoreStorage instance { get; } = new();

        protected override void Drop(Worker worker) => DropStore(worker);

        private protected override Shelf? ShelfOf(Worker worker) =>
            StoreOf(worker) is { } store && StoreSlot(store, worker) is var slot and not EFoodType.None
                ? new Shelf(
                    () => store.Slots.GetPlayerEnter(slot),
                    () =>
                    {
                        store.Slots.SetWorkerEnter(slot, true);
                        store.Slots.EnsureLists();
                        return store.Slots.Lists[slot];
                    },
                    () => store.Slots.Anchor(slot),
                    store.Slots.Cap,
                    index => store.Slots.Relay(slot, index),
                    () => DropStore(worker)
                )
                {
                    Takes = item => item.itemType == store.Slots.TypeOf(slot),
                    Stored = () => store.OnStored(slot),
                }
                : null;
    }
}
