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
            WorkerReservations.DropCounterSlots(worker);
            yield return Wait.Seconds(DecideDelay);
            if (worker.getItems.Count == 0)
            {
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            // TODO(#7): packaging tables, the kiosk and the take-out table compete for the food once they take workers.
            if (FindCounter(worker) is not { } counter)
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
