namespace Hearthline;

// The walks to a reserved station. The state that enters one has set the destination; a walk only watches for reasons
// to give the errand up and, on arrival, hands the worker to the work or back to Idle. Giving up releases the errand's
// reservation, so that the next decision starts afresh.
public static partial class Worker_State
{
    /// <summary>A walk to a station where the worker takes or puts items, cleans, dumps or works a shift.</summary>
    public abstract class HandOverWalk : State<Worker>
    {
        public override void Enter(Worker worker) => worker.MoveAgent = worker.StartRoutine(Walk(worker));

        public override void Excute(Worker worker)
        {
            if (!GivesUpOnTheWay(worker))
                return;
            Release(worker);
            WorkerSteps.EdgeWarp(worker.thisAgent);
            WorkerSteps.Stop(worker);
            worker.thisStateMachine.ChangeState(Idle.instance);
        }

        public override void Exit(Worker worker) => worker.MoveAgent?.Stop();

        /// <summary>Tested every step while walking.</summary>
        protected virtual bool GivesUpOnTheWay(Worker worker) => false;

        /// <summary>Tested while walking too: true ends the walk where the worker stands, to be judged as an arrival.</summary>
        protected virtual bool EndsTheWalk(Worker worker) => false;

        /// <summary>Tested on arrival: the player uses the station, or it no longer needs this worker.</summary>
        protected abstract bool RefusesOnArrival(Worker worker);

        /// <summary>Lets go of the errand's reservation and clears the worker's target.</summary>
        protected abstract void Release(Worker worker);

        protected abstract State<Worker> Work { get; }

        private IEnumerator<Wait> Walk(Worker worker)
        {
            worker.SetRun(true);
            // A loop of frames, not a condition wait: a lambda over the worker would be a closure at every walk.
            while (!WorkerSteps.HasArrived(worker.thisAgent) && !EndsTheWalk(worker))
                yield return Wait.Frame;
            WorkerSteps.Stop(worker);
            if (RefusesOnArrival(worker))
            {
                Release(worker);
                worker.thisStateMachine.ChangeState(Idle.instance);
            }
            else
            {
                worker.thisStateMachine.ChangeState(Work);
            }
        }
    }

    public sealed class MoveToCoffeeMachine : HandOverWalk
    {
        public static MoveToCoffeeMachine instance { get; } = new();

        protected override State<Worker> Work => PickupIngredients.instance;

        protected override bool GivesUpOnTheWay(Worker worker) => worker.targetCoffeeMachine is not { Count: > 0 };

        protected override bool RefusesOnArrival(Worker worker) =>
            worker.targetCoffeeMachine is not { isPlayerEnter: false };

        protected override void Release(Worker worker) => WorkerReservations.DropMachine(worker);
    }

    public sealed class MoveToTable : HandOverWalk
    {
        public static MoveToTable instance { get; } = new();

        protected override State<Worker> Work => CleanTable.instance;

        /// <summary>Clean already, a sleeper at it, no longer this worker's, or claimed by the robot.</summary>
        protected override bool GivesUpOnTheWay(Worker worker) =>
            worker.targetTable is not { IsDirty: true, customerSleep: false, cleanerTarget: null } table
            || table.workerTarget != worker;

        protected override bool RefusesOnArrival(Worker worker) => GivesUpOnTheWay(worker);

        protected override void Release(Worker worker) => WorkerReservations.DropTable(worker);
    }

    public sealed class MoveToCounter : HandOverWalk
    {
        public static MoveToCounter instance { get; } = new();

        protected override State<Worker> Work => CounterStorage.instance;

        protected override bool RefusesOnArrival(Worker worker) =>
            worker.targetCounter is not { } counter
            || CarriedSlot(counter, worker) is not (var slot and not EFoodType.None)
            || counter.GetPlayerStorageFoodEnter(slot);

        protected override void Release(Worker worker) => WorkerReservations.DropCounterSlots(worker);
    }

    public sealed class MoveToTrashBox : HandOverWalk
    {
        public static MoveToTrashBox instance { get; } = new();

        protected override State<Worker> Work => DumpTrash.instance;

        protected override bool RefusesOnArrival(Worker worker) => false;

        protected override void Release(Worker worker) { }
    }

    /// <summary>
    /// The walk to a station's work spot for a shift: a till or a packing board. It gives up at once when the player or
    /// the station's own hand takes the spot.
    /// </summary>
    public abstract class ShiftWalk : HandOverWalk
    {
        /// <summary>The spot is gone, or taken by the player or the station's own hand.</summary>
        protected abstract bool IsTaken(Worker worker);

        protected sealed override bool EndsTheWalk(Worker worker) => IsTaken(worker);

        protected sealed override bool RefusesOnArrival(Worker worker) => IsTaken(worker);
    }

    public sealed class MoveToCounterSell : ShiftWalk
    {
        public static MoveToCounterSell instance { get; } = new();

        protected override State<Worker> Work => CounterSell.instance;

        protected override bool IsTaken(Worker worker) =>
            worker.targetCounter is not { isPlayerSellEnter: false, IsCashierShown: false };

        protected override void Release(Worker worker) => WorkerReservations.DropSellBoard(worker);
    }

    /// <summary>The counter's own slot for the bottom carried item; None when the counter does not take it.</summary>
    public static EFoodType CarriedSlot(Counter counter, Worker worker) =>
        worker.getItems.Count == 0 ? EFoodType.None : counter.SlotOf(worker.getItems[0].itemType);
}
