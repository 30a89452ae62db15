namespace Hearthline;

// A shift at a station's work spot: a till or a packing board. The station works once with the worker as its hand.
public static partial class Worker_State
{
    /// <summary>
    /// One shift: the worker marks itself at the spot, the station works once with the worker as its hand, and the
    /// worker decides again. A spot the player holds gets no shift.
    /// </summary>
    public abstract class StationShift : State<Worker>
    {
        public override void Enter(Worker worker) => Hold(worker, worker.StartRoutine(Work(worker)));

        public override void Exit(Worker worker)
        {
            Drop(worker);
            Held(worker)?.Stop();
            worker.prevState = this;
        }

        /// <summary>Lets go of the spot and clears the worker's target.</summary>
        protected abstract void Drop(Worker worker);

        /// <summary>The worker's handle of the shift's routine.</summary>
        protected abstract Routine? Held(Worker worker);

        protected abstract void Hold(Worker worker, Routine routine);

        /// <summary>The shift at the reserved spot; null when the worker has none or the player holds it.</summary>
        private protected abstract ShiftWork? WorkOf(Worker worker);

        private IEnumerator<Wait> Work(Worker worker)
        {
            if (WorkOf(worker) is { } work)
            {
                work.Mark(true);
                yield return work.Once();
                work.Mark(false);
            }
            worker.thisStateMachine.ChangeState(Idle.instance);
        }
    }

    /// <summary>A shift as a station runs it: the flag that marks the worker at the spot, and the station's one run.</summary>
    internal sealed record ShiftWork(Action<bool> Mark, Func<Routine> Once);
}
