namespace Hearthline;

// The cleaning chain: a dirty table's cups onto the worker, the nearest bin, everything carried into it.
public static partial class Worker_State
{
    public sealed class CleanTable : State<Worker>
    {
        public static CleanTable instance { get; } = new();

        public override void Enter(Worker worker) => worker.cleanTable = worker.StartRoutine(Clean(worker));

        /// <summary>Frees the table only while it is still this worker's: the robot or another worker may be at it now.</summary>
        public override void Exit(Worker worker)
        {
            WorkerReservations.DropTable(worker);
            worker.cleanTable?.Stop();
        }

        /// <summary>
        /// One cup per cup the meal left flies to the worker at the player's hand-over pace; the garbage goes as the
        /// last cup leaves, unless a customer has fallen asleep at the table meanwhile.
        /// </summary>
        private static IEnumerator<Wait> Clean(Worker worker)
        {
            if (
                worker.targetTable is not { } table
                || table.workerTarget != worker
                || !table.IsDirty
                || table.customerSleep
                || table.playerCleanEnter
            )
            {
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            table.workerCleanEnter = true;
            if (table.cupCount == 0)
                table.ClearGarbage();
            worker.SetCarry(true);
            var pace = HandOverPace.For(table.cupCount);
            float height = Flight.Height(worker.getItems);
            int left = table.cupCount;
            for (int i = 0; i < table.cupCount; i++)
            {
                Item cup = Flight.CupAt(table.ItemParent.Position);
                float at = height;
                Flight.FlyTo(cup, worker.ItemParent.Position + Vector3.Up * at, () => worker.GetItem(cup, at));
                worker.getItems.Add(cup);
                left--;
                height += cup.itemSizeY;
                if (left <= 0 && table.IsDirty && !table.customerSleep)
                    table.ClearGarbage();
                yield return Wait.For(pace.Next());
            }
            yield return Wait.Seconds(AfterWork);
            table.workerCleanEnter = false;
            WorkerReservations.ReleaseTable(table, worker);
            worker.targetTable = null;
            worker.thisStateMachine.ChangeState(DeliveryToTrashBox.instance);
        }
    }

    /// <summary>Picks the nearest shown bin of both zones and sends the worker there, or dumps at once beside it.</summary>
    public sealed class DeliveryToTrashBox : State<Worker>
    {
        public static DeliveryToTrashBox instance { get; } = new();

        public override void Enter(Worker worker)
        {
            worker.targetTrashBox = FindTrashBox(worker);
            if (worker.targetTrashBox is not { } bin)
            {
                // No bin: the worker keeps its cups, and Idle sends it back here.
                worker.thisStateMachine.ChangeState(Idle.instance);
                return;
            }
            SceneObject drop = bin.ItemParent ?? bin.Owner;
            if (WorkerSteps.Distance(worker.Owner, drop) > WorkerSteps.ActDistance)
            {
                WorkerSteps.EdgeWarp(worker.thisAgent);
                worker.thisAgent.SetDestination(drop.Position);
                worker.thisStateMachine.ChangeState(MoveToTrashBox.instance);
            }
            else
            {
                worker.thisStateMachine.ChangeState(DumpTrash.instance);
            }
        }

        /// <summary>The nearest bin by its own position; on equal distance the first found.</summary>
        public static TrashBox? FindTrashBox(Worker worker)
        {
            TrashBox? best = null;
            float nearest = float.PositiveInfinity;
            foreach (TrashBox bin in WorkerSteps.BothZones(Singletons.gameManager.ZoneTrashBox))
            {
                if (!WorkerSteps.IsShown(bin))
                    continue;
                float distance = WorkerSteps.Distance(bin.Owner, worker.Owner);
                if (distance < nearest)
                {
                    best = bin;
                    nearest = distance;
                }
            }
            return best;
        }
    }

    /// <summary>Throws everything carried into the bin, top first, whatever its kind.</summary>
    public sealed class DumpTrash : State<Worker>
    {
        public static DumpTrash instance { get; } = new();

        public override void Enter(Worker worker) => worker.dumpTrash = worker.StartRoutine(Dump(worker));

        public override void Exit(Worker worker)
        {
            worker.targetTrashBox = null;
            worker.dumpTrash?.Stop();
        }

        private static IEnumerator<Wait> Dump(Worker worker)
        {
            // Without a bin nothing is thrown; the worker keeps its stack and decides again.
            if (worker.targetTrashBox is { } bin)
            {
                SceneObject drop = bin.ItemParent ?? bin.Owner;
                while (worker.getItems.Count > 0)
                {
                    Item item = worker.getItems[^1];
                    worker.getItems.RemoveAt(worker.getItems.Count - 1);
                    worker.ItemReposition(0f);
                    Flight.Detach(item);
                    Flight.FlyTo(item, drop.Position, item.GiveBack);
                    yield return Wait.Seconds(ItemPace);
                }
                worker.SetCarry(false);
                yield return Wait.Seconds(AfterWork);
            }
            worker.targetTrashBox = null;
            worker.thisStateMachine.ChangeState(Idle.instance);
        }
    }
}
