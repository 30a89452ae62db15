namespace Hearthline;

public static partial class Worker_State
{
    /// <summary>
    /// Where the carried food goes: the shelf, of both zones' counters, that holds least of it and has room. The
    /// decision is taken once, 0.3 s after entering; with no shelf the worker keeps its food and tries again later.
    /// </summary>
    public sealed class DeliveryCoffee : State<Worker>
    {
        public const float DecideDelay = 0.3f;
        public const float NoneWait = 0.5f;

        /// <summary>A counter's score before any is found: every real stock is below it.</summary>
        private const int NoCounter = 9999;

        public static DeliveryCoffee instance { get; } = new();

        public override void Enter(Worker worker) => worker.delivery = worker.StartRoutine(Deliver(worker));

        public override void Exit(Worker worker) => worker.delivery?.Stop();

        private static IEnumerator<Wait> Deliver(Worker worker)
        {
            // A slot reserved on an earlier errand, at a counter or any other store, is freed before choosing anew.
            WorkerReservations.DropCounterSlots(worker);
            DropStore(worker);
            yield return Wait.Seconds(DecideDelay);
            if (worker.getItems.Count == 0)
            {
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            Counter? found = FindCounter(worker);
            if (ChooseStore(worker, found) is { } store)
            {
                EFoodType storeSlot = StoreSlot(store, worker);
                ReserveStore(worker, store, storeSlot);
                SceneObject point = store.Slots.WorkerStandPoint(storeSlot) ?? worker.Owner;
                WorkerSteps.ActOrMove(worker, point, MoveToFoodStore.instance, FoodStoreStorage.instance);
                yield break;
            }
            if (found is not { } counter)
            {
                yield return Wait.Seconds(NoneWait);
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            EFoodType slot = CarriedSlot(counter, worker);
            counter.workerTargets[(int)slot] = worker;
            worker.targetCounter = counter;
            SceneObject spot = counter.FoodParent(slot);
            NavAgent agent = worker.thisAgent;
            if (
                WorkerSteps.Distance(worker.Owner, spot) > WorkerSteps.ActDistance
                && agent.Enabled
                && agent.IsOnSurface
            )
            {
                agent.SetDestination(spot.Position);
                worker.thisStateMachine.ChangeState(MoveToCounter.instance);
            }
            else
            {
                worker.thisStateMachine.ChangeState(CounterStorage.instance);
            }
        }

        /// <summary>Added to a packer's score while its finished packages are at their cap, so food goes elsewhere first.</summary>
        private const int FullPackagesPenalty = 20;

        /// <summary>
        /// Whether a store of food slots takes the food rather than the best counter: the packaging table, kiosk or
        /// take-out table that holds least of it, when it holds less than the counter; a tie between the counter and
        /// the best packaging table is drawn. Null to stock the counter, or when nothing takes the food.
        /// </summary>
        private static IFoodStore? ChooseStore(Worker worker, Counter? counter)
        {
            GameManager game = Singletons.gameManager;
            int c = counter is null ? NoCounter : counter.Slot(CarriedSlot(counter, worker)).Count;
            (PackageTable? packer, int p) = (null, NoStore);
            foreach (PackageTable table in WorkerSteps.BothZones(game.ZonePackageTables))
            {
                if (Candidate(table, worker) is not int stock)
                    continue;
                int score = stock + (table.StorageItems.Count >= table.GetMaxValueLevel() ? FullPackagesPenalty : 0);
                if (score < p)
                    (packer, p) = (table, score);
            }
            int k = game.Kiosk is { } kiosk && Candidate(kiosk, worker) is int held && held < c ? held : NoStore;
            int q = NoStore;
            if (game.TakeOutTable is { } takeOut && Candidate(takeOut, worker) is int ingredients)
            {
                int score = ingredients + (takeOut.GetFoodList.Count >= takeOut.MaxItemValue ? FullPackagesPenalty : 0);
                if (score < c)
                    q = score;
            }
            if (counter is not null && c < p && c < k && c < q)
                return null;
            if (packer is not null && p < c && p < k && p < q)
                return packer;
            if (k < NoStore && k < c && k < p)
                return game.Kiosk;
            if (q < NoStore && q < c && q < p)
                return game.TakeOutTable;
            return Rng.Range(0, 3) switch
            {
                0 when counter is not null => null,
                1 when packer is not null => packer,
                _ when k < NoStore => game.Kiosk,
                _ when q < NoStore => game.TakeOutTable,
                _ => null,
            };
        }

        private const int NoStore = 99999;

        /// <summary>Some shelf or store would take the carried food now.</summary>
        public static bool AnyTaker(Worker worker)
        {
            if (FindCounter(worker) is not null)
                return true;
            GameManager game = Singletons.gameManager;
            foreach (PackageTable table in WorkerSteps.BothZones(game.ZonePackageTables))
            {
                if (Candidate(table, worker) is not null)
                    return true;
            }
            return (game.Kiosk is { } kiosk && Candidate(kiosk, worker) is not null)
                || (game.TakeOutTable is { } takeOut && Candidate(takeOut, worker) is not null);
        }

        /// <summary>A store's stock of the carried food when it is shown, takes it, is free and has room; else null.</summary>
        private static int? Candidate(IFoodStore store, Worker worker)
        {
            if (store is not Component station || !WorkerSteps.IsShown(station))
                return null;
            EFoodType slot = StoreSlot(store, worker);
            FoodSlots slots = store.Slots;
            if (slot == EFoodType.None || slots.GetPlayerEnter(slot) || slots.workerTargets[(int)slot] is not null)
                return null;
            slots.EnsureLists();
            int stock = slots.Count(slot);
            return stock < slots.Cap ? stock : null;
        }

        /// <summary>The counter with the fewest of the carried food among those that take it, are free and have room.</summary>
        public static Counter? FindCounter(Worker worker)
        {
            ItemType kind = worker.getItems[0].itemType;
            Counter? best = null;
            int least = NoCounter;
            foreach (Counter counter in WorkerSteps.BothZones(Singletons.gameManager.ZoneCounters))
            {
                EFoodType slot = counter.SlotOf(kind);
                if (slot == EFoodType.None)
                    continue;
                // Later reads of the slot find its list.
                int stock = counter.Slot(slot).Count;
                bool candidate =
                    WorkerSteps.IsShown(counter)
                    && !counter.GetPlayerStorageFoodEnter(slot)
                    && counter.workerTargets[(int)slot] is null
                    && stock < Counter.MaxItemValue;
                if (candidate && stock < least)
                {
                    best = counter;
                    least = stock;
                }
            }
            return best;
        }
    }
}
