/*
 * Runs a worker's package errands as shared state instances, so the target, routines and carried
 * items live on the worker. A walk needs targetPackageTable or targetDriveCarCounter set before it
 * is entered, because a missing target counts as a refusal. Packages picked up lead to
 * DeliveryPackages, which reserves a window and leads on to DriveCarCounterStorage, directly or by
 * a walk. The packing and selling walks lead to shifts that lend the worker to the station. A
 * refused walk releases its own reservation and returns to Idle.
 */
namespace Hearthline;

// The drive-through's errands: packing at a packaging table, taking its finished packages to a window, and serving the
// cars there. The player always comes first, as at the counter.
public static partial class Worker_State
{
    public sealed class MoveToPackageTableItem : HandOverWalk
    {
        public static MoveToPackageTableItem instance { get; } = new();

        protected override State<Worker> Work => PickupPackages.instance;

        /// <summary>
        /// The negated pattern also matches a null target, so a lost table and an emptied one end
        /// the walk alike: when the count drops from 1 to 0 on the way, the next step releases the
        /// pickup and goes back to Idle.
        /// </summary>
        protected override bool GivesUpOnTheWay(Worker worker) =>
            worker.targetPackageTable is not { StorageItems.Count: > 0 };

        protected override bool RefusesOnArrival(Worker worker) =>
            worker.targetPackageTable is not { isPlayerPickUpEnter: false };

        protected override void Release(Worker worker) => WorkerReservations.DropPackagePickup(worker);
    }

    /// <summary>Takes finished packages off the reserved table up to the carrying cap, then takes them to a window.</summary>
    public sealed class PickupPackages : StockPickup
    {
        public static PickupPackages instance { get; } = new();

        protected override State<Worker> Next => DeliveryPackages.instance;

        protected override void Drop(Worker worker) => WorkerReservations.DropPackagePickup(worker);

        /// <summary>
        /// The callbacks capture the table found here, so they keep addressing it even if the
        /// worker's target changes later. The player flag is read afresh at each call. Without a
        /// target there is no stock.
        /// </summary>
        private protected override Stock? StockOf(Worker worker) =>
            worker.targetPackageTable is { } table
                ? new Stock(
                    table.StorageItems,
                    table.ItemReposition,
                    () => table.isPlayerPickUpEnter,
                    () => table.workerItemPickupEnter = true,
                    () => Drop(worker)
                )
                : null;
    }

    /// <summary>
    /// Carried packages go to the window, of both zones, that holds fewest of them and has room; with none the worker
    /// keeps them and looks again.
    /// </summary>
    public sealed class DeliveryPackages : State<Worker>
    {
        public static DeliveryPackages instance { get; } = new();

        public override void Enter(Worker worker) => worker.delivery = worker.StartRoutine(Deliver(worker));

        public override void Exit(Worker worker) => worker.delivery?.Stop();

        private static IEnumerator<Wait> Deliver(Worker worker)
        {
            // The old reservation goes first because FindWindow passes over a window whose
            // workerTarget is set, even to this same worker.
            WorkerReservations.DropWindowStorage(worker);
            yield return Wait.Seconds(DeliveryCoffee.DecideDelay);
            // Guards the getItems[0] read below, as the hands are looked at only after the delay.
            if (worker.getItems.Count == 0)
            {
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            // The bottom package alone decides the kind of window. No wait may come between this
            // search and the reservation below, or another worker's routine could pick the same
            // window.
            if (FindWindow(worker.getItems[0].itemType) is not { } window)
            {
                // Idle sends carried packages straight back here, so this wait paces the retries:
                // 0.5 s here, 0.1 s in Idle and 0.3 s before the next search make about 0.9 s a
                // round.
                yield return Wait.Seconds(DeliveryCoffee.NoneWait);
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            (window.workerTarget, worker.targetDriveCarCounter) = (worker, window);
            WorkerSteps.ActOrMove(
                worker,
                window.ItemParent,
                MoveToDriveCarCounter.instance,
                DriveCarCounterStorage.instance
            );
        }

        /// <summary>The shown, free window of the package's kind with the fewest packages and room for more.</summary>
        public static DriveCarCounter? FindWindow(ItemType package)
        {
            DriveCarCounter? best = null;
            int least = int.MaxValue;
            foreach (DriveCarCounter window in WorkerSteps.BothZones(Singletons.gameManager.ZoneDriveCarCounters))
            {
                int stock = window.GetItems.Count;
                // Only the storage reservation, workerTarget, is tested; a window reserved for
                // selling through workerSellTarget can still be stocked.
                bool candidate =
                    WorkerSteps.IsShown(window)
                    && window.itemType == package
                    && !window.isPlayerStorageEnter
                    && window.workerTarget is null
                    && stock < window.MaxItemValue;
                // The strict comparison keeps the first window found on a tie: with stocks of 3, 1
                // and 1, all with room, the second is returned.
                if (candidate && stock < least)
                    (best, least) = (window, stock);
            }
            return best;
        }
    }

    public sealed class MoveToDriveCarCounter : HandOverWalk
    {
        public static MoveToDriveCarCounter instance { get; } = new();

        protected override State<Worker> Work => DriveCarCounterStorage.instance;

        /// <summary>
        /// Stock is not tested on the walk or here, only the target and the player. A refused
        /// worker still holds its packages, so Idle routes them to DeliveryPackages again.
        /// </summary>
        protected override bool RefusesOnArrival(Worker worker) =>
            worker.targetDriveCarCounter is not { isPlayerStorageEnter: false };

        protected override void Release(Worker worker) => WorkerReservations.DropWindowStorage(worker);
    }

    /// <summary>Stacks the carried packages on the reserved window, up to its cap; the window waits to sell meanwhile.</summary>
    public sealed class DriveCarCounterStorage : StackStorage
    {
        public static DriveCarCounterStorage instance { get; } = new();

        protected override void Drop(Worker worker) => WorkerReservations.DropWindowStorage(worker);

        /// <summary>
        /// The count test must precede the getItems[0] read. Empty hands, a lost window or a
        /// package of another kind give no shelf. The cap is read once, when the shelf is built,
        /// while the player flag and item parent are read at each call.
        /// </summary>
        private protected override Shelf? ShelfOf(Worker worker) =>
            worker.targetDriveCarCounter is { } window
            && worker.getItems.Count > 0
            && worker.getItems[0].itemType == window.itemType
                ? new Shelf(
                    () => window.isPlayerStorageEnter,
                    () =>
                    {
                        // Asking for the list is what raises the flag; building the shelf alone
                        // leaves the window unmarked.
                        window.workerStorageEnter = true;
                        return window.GetItems;
                    },
                    () => window.ItemParent,
                    window.MaxItemValue,
                    window.ItemReposition,
                    () => Drop(worker)
                )
                : null;
    }

    public sealed class MoveToDriveCarCounterSell : ShiftWalk
    {
        public static MoveToDriveCarCounterSell instance { get; } = new();

        protected override State<Worker> Work => DriveCarCounterSell.instance;

        protected override bool IsTaken(Worker worker) =>
            worker.targetDriveCarCounter is not { isPlayerSellEnter: false, IsCashierShown: false };

        /// <summary>
        /// Storing and selling share targetDriveCarCounter but hold separate reservations, so this
        /// walk must drop the selling one.
        /// </summary>
        protected override void Release(Worker worker) => WorkerReservations.DropWindowSell(worker);
    }

    public sealed class MoveToPackageTablePackaging : ShiftWalk
    {
        public static MoveToPackageTablePackaging instance { get; } = new();

        protected override State<Worker> Work => PackageTablePackaging.instance;

        protected override bool IsTaken(Worker worker) =>
            worker.targetPackageTable is not { isPlayerPackageEnter: false, IsOwnPackerShown: false };

        /// <summary>
        /// Packing and package pickup likewise share targetPackageTable, and each releases its own
        /// reservation.
        /// </summary>
        protected override void Release(Worker worker) => WorkerReservations.DropPackaging(worker);
    }

    /// <summary>One shift at a window: the window serves one car with the worker as its hand.</summary>
    public sealed class DriveCarCounterSell : StationShift
    {
        public static DriveCarCounterSell instance { get; } = new();

        protected override void Drop(Worker worker) => WorkerReservations.DropWindowSell(worker);

        protected override Routine? Held(Worker worker) => worker.sell;

        /// <summary>
        /// The routine is kept on the worker because this one state instance serves all workers at
        /// once.
        /// </summary>
        protected override void Hold(Worker worker, Routine routine) => worker.sell = routine;

        /// <summary>
        /// Nothing starts here: the flag setter and the sale are handed over as callbacks bound to
        /// this window. A lost window or a player at the till gives no work.
        /// </summary>
        private protected override ShiftWork? WorkOf(Worker worker) =>
            worker.targetDriveCarCounter is { isPlayerSellEnter: false } window
                ? new ShiftWork(on => window.workerSellEnter = on, () => window.StartWorkerSellOnce(worker))
                : null;
    }

    /// <summary>One shift at a packaging table: the table packs with the worker as its hand.</summary>
    public sealed class PackageTablePackaging : StationShift
    {
        public static PackageTablePackaging instance { get; } = new();

        protected override void Drop(Worker worker) => WorkerReservations.DropPackaging(worker);

        protected override Routine? Held(Worker worker) => worker.packaging;

        protected override void Hold(Worker worker, Routine routine) => worker.packaging = routine;

        /// <summary>
        /// Follows the same pattern as the window shift, but tests the player's packing flag and
        /// not the pickup one, so a player collecting packages does not prevent packing.
        /// </summary>
        private protected override ShiftWork? WorkOf(Worker worker) =>
            worker.targetPackageTable is { isPlayerPackageEnter: false } table
                ? new ShiftWork(on => table.workerPackagingEnter = on, () => table.StartWorkerPackagingOnce(worker))
                : null;
    }
}
