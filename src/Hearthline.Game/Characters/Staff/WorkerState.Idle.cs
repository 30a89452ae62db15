namespace Hearthline;

/// <summary>The shared states of a hired worker. Each has one instance; what belongs to one worker lives in it.</summary>
public static partial class Worker_State
{
    /// <summary>
    /// The deciding state. A worker that carries something delivers it, or sells while no shelf has room for it; an
    /// empty-handed one draws a task among those the stage offers, finds and reserves the best station for it, waits
    /// until the station has work and sets off.
    /// </summary>
    /// <remarks>
    /// A check waits on its station in a loop of frames rather than with a condition wait: a lambda over the station
    /// and the worker would be a new closure at every check, and idle workers check many times a second.
    /// </remarks>
    public sealed class Idle : State<Worker>
    {
        public const float DecideDelay = 0.1f;
        public const float SleepWait = 0.25f;
        public const float ShortWait = 0.1f;
        public const float CheckRetryWait = 0.05f;

        /// <summary>A station changes hands when the newcomer is this much nearer, in squared distances.</summary>
        public const float distanceOffset = 1.5f;

        public static Idle instance { get; } = new();

        public override void Enter(Worker worker) => worker.idle = worker.StartRoutine(Decide(worker));

        public override void Exit(Worker worker)
        {
            worker.idle?.Stop();
            worker.coffeeMachineCheck?.Stop();
            worker.tableCheck?.Stop();
            worker.counterCheck?.Stop();
            worker.packageTableItemCheck?.Stop();
            worker.driveThruCheck?.Stop();
            worker.packageTablePackagingCheck?.Stop();
        }

        private static IEnumerator<Wait> Decide(Worker worker)
        {
            yield return Wait.Seconds(DecideDelay);
            if (worker.getItems.Count > 0)
            {
                worker.SetCarry(true);
                if (Route(worker.getItems[0]) is { } next)
                {
                    // Food that no shelf has room for stays in the hands while the worker serves at the till: only
                    // sales make room, and with every worker holding food nobody would sell.
                    if (next == DeliveryCoffee.instance && !DeliveryCoffee.AnyTaker(worker))
                    {
                        worker.counterCheck = worker.StartRoutine(CounterCheck(worker));
                        yield break;
                    }
                    worker.HideSleepBalloon();
                    worker.thisStateMachine.ChangeState(next);
                    worker.prevState = instance;
                    yield break;
                }
                // Nothing takes this kind: the worker keeps it and dozes.
                worker.ShowSleepBalloon();
                yield return Wait.Seconds(SleepWait);
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }

            worker.SetCarry(false);
            GameManager game = Singletons.gameManager;
            if (game.ZoneTables[0].Count == 0)
            {
                if (game.ZoneCoffeeMachines[0].Count == 0)
                {
                    yield return WorkerSteps.IdleWait(worker);
                    worker.thisStateMachine.ChangeState(instance);
                }
                else
                {
                    worker.coffeeMachineCheck = worker.StartRoutine(CoffeeMachineCheck(worker));
                }
                yield break;
            }
            if (!WorkerSteps.BothZones(game.ZoneTables).Any(IsTidy))
            {
                worker.tableCheck = worker.StartRoutine(TableCheck(worker));
                yield break;
            }
            bool packing = game.ZonePackageTables[0].Count > 0;
            IdleCheck[] offered = OfferedChecks(
                packing,
                pickUp: packing && game.ABWorker == 0,
                window: game.ZoneDriveCarCounters[0].Count > 0
            );
            switch (offered[Rng.Range(0, offered.Length)])
            {
                case IdleCheck.Table:
                    worker.tableCheck = worker.StartRoutine(TableCheck(worker));
                    break;
                case IdleCheck.Machine:
                    worker.coffeeMachineCheck = worker.StartRoutine(CoffeeMachineCheck(worker));
                    break;
                case IdleCheck.Cashier:
                    worker.counterCheck = worker.StartRoutine(CounterCheck(worker));
                    break;
                case IdleCheck.Packing:
                    worker.packageTablePackagingCheck = worker.StartRoutine(PackageTablePackagingCheck(worker));
                    break;
                case IdleCheck.PackagePickUp:
                    worker.packageTableItemCheck = worker.StartRoutine(PackageTableItemCheck(worker));
                    break;
                default:
                    worker.driveThruCheck = worker.StartRoutine(DriveThruCheck(worker));
                    break;
            }
        }

        /// <summary>The tasks an idle worker draws from, one as likely as another.</summary>
        public enum IdleCheck
        {
            Table,
            Machine,
            Cashier,
            Packing,
            PackagePickUp,
            Window,
        }

        /// <summary>Every set of tasks on offer, made once: the draw allocates nothing.</summary>
        private static readonly IdleCheck[][] Offers =
        [
            .. Enumerable.Range(0, 8).Select(bits => Offer((bits & 1) != 0, (bits & 2) != 0, (bits & 4) != 0)),
        ];

        /// <summary>
        /// The draw: tables, machines and tills always; packing once the first zone has a packaging table, and taking
        /// its packages to the window too while the worker test group allows it; serving at the window once there is one.
        /// </summary>
        public static IdleCheck[] OfferedChecks(bool packing, bool pickUp, bool window) =>
            Offers[(packing ? 1 : 0) | (packing && pickUp ? 2 : 0) | (window ? 4 : 0)];

        private static IdleCheck[] Offer(bool packing, bool pickUp, bool window) =>
            [
                IdleCheck.Table,
                IdleCheck.Machine,
                IdleCheck.Cashier,
                .. packing ? [IdleCheck.Packing] : Array.Empty<IdleCheck>(),
                .. packing && pickUp ? [IdleCheck.PackagePickUp] : Array.Empty<IdleCheck>(),
                .. window ? [IdleCheck.Window] : Array.Empty<IdleCheck>(),
            ];

        private static IEnumerator<Wait> PackageTableItemCheck(Worker worker)
        {
            if (WorkerSearch.FindPackageTableItem(worker) is not { } table)
            {
                yield return WorkerSteps.IdleWait(worker);
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            while (table.workerItemTarget == worker && WorkerSteps.IsShown(table) && table.StorageItems.Count == 0)
                yield return Wait.Frame;
            if (table.workerItemTarget != worker || !WorkerSteps.IsShown(table))
            {
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            WorkerSteps.ActOrMove(
                worker,
                table.itemsTransform,
                MoveToPackageTableItem.instance,
                PickupPackages.instance
            );
        }

        private static IEnumerator<Wait> PackageTablePackagingCheck(Worker worker)
        {
            if (WorkerSearch.FindPackageTablePackaging(worker) is not { } table)
            {
                yield return Wait.Seconds(CheckRetryWait);
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            while (table.workerPackageTarget == worker && WorkerSteps.IsShown(table) && table.Slots.Units <= 0)
                yield return Wait.Frame;
            if (table.workerPackageTarget != worker || !WorkerSteps.IsShown(table))
            {
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            WorkerSteps.ActOrMove(
                worker,
                table.sellBoard,
                MoveToPackageTablePackaging.instance,
                PackageTablePackaging.instance
            );
        }

        private static IEnumerator<Wait> DriveThruCheck(Worker worker)
        {
            DriveCarCounter? window = WorkerSearch.FindDriveThru(worker) ?? WorkerSearch.FindDriveThruExist(worker);
            if (window is null)
            {
                yield return Wait.Seconds(CheckRetryWait);
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            while (
                window.workerSellTarget == worker
                && WorkerSteps.IsShown(window)
                && !(window.GetItems.Count > 0 && window.carList.Count > 0)
            )
                yield return Wait.Frame;
            if (window.workerSellTarget != worker || !WorkerSteps.IsShown(window))
            {
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            WorkerSteps.ActOrMove(
                worker,
                window.sellBoard,
                MoveToDriveCarCounterSell.instance,
                DriveCarCounterSell.instance
            );
        }

        /// <summary>Where a carried item goes: cups to a bin, packages to a window, food to a shelf; else nowhere.</summary>
        private static State<Worker>? Route(Item bottom)
        {
            if (bottom.itemType == ItemType.EmptyCup)
                return DeliveryToTrashBox.instance;
            if (bottom is PackageItem || bottom.Owner.Name.Contains("Package", StringComparison.Ordinal))
                return DeliveryPackages.instance;
            return Helper.GetEFoodType(bottom.itemType) is >= EFoodType.Type1 and <= EFoodType.Type6
                ? DeliveryCoffee.instance
                : null;
        }

        private static bool IsTidy(Table table) => WorkerSteps.IsShown(table) && !table.IsDirty && !table.customerSleep;

        private static IEnumerator<Wait> CoffeeMachineCheck(Worker worker)
        {
            CoffeeMachine? machine =
                WorkerSearch.FindCoffeeMachine(worker) ?? WorkerSearch.FindCoffeeMachineExist(worker);
            if (machine is null)
            {
                yield return WorkerSteps.IdleWait(worker);
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            // A machine that is hidden or handed to another worker meanwhile lets this one decide again.
            while (machine.Count <= 0 && Holds(machine, worker))
                yield return Wait.Frame;
            if (!Holds(machine, worker))
            {
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            SceneObject spot = machine.CoffeeTransform ?? machine.Owner;
            WorkerSteps.ActOrMove(worker, spot, MoveToCoffeeMachine.instance, PickupIngredients.instance);
        }

        private static bool Holds(CoffeeMachine machine, Worker worker) =>
            machine.workerTarget == worker && WorkerSteps.IsShown(machine);

        private static IEnumerator<Wait> TableCheck(Worker worker)
        {
            Table? table = WorkerSearch.FindTable(worker) ?? WorkerSearch.FindTableExist(worker);
            if (table is null)
            {
                yield return WorkerSteps.IdleWait(worker);
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            while (
                table.workerTarget == worker
                && !(table.IsDirty && !table.customerSleep && table.cleanerTarget is null)
                && WorkerSteps.IsShown(table)
            )
                yield return Wait.Frame;
            if (table.workerTarget != worker || !WorkerSteps.IsShown(table))
            {
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            WorkerSteps.ActOrMove(worker, table.Owner, MoveToTable.instance, CleanTable.instance);
        }

        private static IEnumerator<Wait> CounterCheck(Worker worker)
        {
            Counter? counter = WorkerSearch.FindCounter(worker) ?? WorkerSearch.FindCounterExist(worker);
            if (counter is null)
            {
                yield return Wait.Seconds(CheckRetryWait);
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            // The cashier waits at its till's reservation until there is stock and a customer at once.
            while (
                counter.workerSellTarget == worker
                && WorkerSteps.IsShown(counter)
                && !(WorkerSearch.Stock(counter) > 0 && counter.customerList.Count > 0)
            )
                yield return Wait.Frame;
            if (counter.workerSellTarget != worker || !WorkerSteps.IsShown(counter))
            {
                worker.thisStateMachine.ChangeState(instance);
                yield break;
            }
            WorkerSteps.ActOrMove(worker, counter.SellSpot, MoveToCounterSell.instance, CounterSell.instance);
        }
    }
}
