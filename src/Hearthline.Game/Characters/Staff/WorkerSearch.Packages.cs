/*
 * Picks a packaging table or drive-through window for a worker and reserves it in the same call.
 * Each finder gives the shared Search an Errand, which knows how to drop, claim and read the
 * reservation, and a score: a distance, or null to rule the station out. Search drops the worker's
 * earlier errand of that kind first, so a null result still leaves it released.
 */
using static Hearthline.WorkerReservations;

namespace Hearthline;

// The searches of the drive-through's errands: taking finished packages off a packaging table, packing at one, and
// serving at a window. Ties keep the station found first, zone 0 before zone 1.
public static partial class WorkerSearch
{
    public static PackageTable? FindPackageTableItem(Worker worker) =>
        Search(
            worker,
            takeOver: false,
            TakePackages,
            Singletons.gameManager.ZonePackageTables,
            static (table, _, worker) =>
                !table.isPlayerPickUpEnter && table.StorageItems.Count > 0
                    ? WorkerSteps.Distance(table.Owner, worker.Owner)
                    : null
        );

    public static PackageTable? FindPackageTablePackaging(Worker worker) =>
        Search(
            worker,
            takeOver: false,
            Pack,
            Singletons.gameManager.ZonePackageTables,
            static (table, _, worker) =>
                !table.IsOwnPackerShown && table.Slots.Units > 0
                    ? WorkerSteps.Distance(table.sellBoard, worker.Owner)
                    : null
        );

    public static DriveCarCounter? FindDriveThru(Worker worker) => SearchWindow(worker, takeOver: false);

    /// <summary>
    /// The nearest window is chosen before its holder is compared, so a refused take-over gives
    /// null without trying the next window. A worker 2 away displaces a holder 3 away (1.5 * 4 = 6
    /// &lt; 9), but not one 2.4 away (5.76).
    /// </summary>
    public static DriveCarCounter? FindDriveThruExist(Worker worker) => SearchWindow(worker, takeOver: true);

    /// <summary>
    /// Only the front car counts; an order further back does not make the window a candidate.
    /// </summary>
    private static DriveCarCounter? SearchWindow(Worker worker, bool takeOver) =>
        Search(
            worker,
            takeOver,
            SellAtWindow,
            Singletons.gameManager.ZoneDriveCarCounters,
            static (window, _, worker) =>
                !window.IsCashierShown && window.GetItems.Count > 0 && window.carList is [{ HasAnyFoodOrder: true }, ..]
                    ? WorkerSteps.Distance(window.sellBoard, worker.Owner)
                    : null
        );

    private static readonly Errand<PackageTable> TakePackages = new(
        DropPackagePickup,
        ReleasePackagePickup,
        ClaimPackagePickup,
        table => table.workerItemTarget,
        table => table.itemsTransform
    );
    /// <summary>
    /// Shares the worker's targetPackageTable with TakePackages, so dropping or claiming either
    /// errand replaces the table named for the other.
    /// </summary>
    private static readonly Errand<PackageTable> Pack = new(
        DropPackaging,
        ReleasePackaging,
        ClaimPackaging,
        table => table.workerPackageTarget,
        table => table.sellBoard
    );
    private static readonly Errand<DriveCarCounter> SellAtWindow = new(
        DropWindowSell,
        ReleaseWindowSell,
        ClaimWindowSell,
        window => window.workerSellTarget,
        window => window.sellBoard
    );
}
