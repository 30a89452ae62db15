namespace Hearthline;

// Stacking carried items onto a station: a counter's shelf, a window's package stack, a store's food slot. The player
// comes first here as everywhere.
public static partial class Worker_State
{
    /// <summary>Stacks the carried items on the reserved station item by item, up to its cap, keeping what does not fit.</summary>
    public abstract class StackStorage : State<Worker>
    {
        public override void Enter(Worker worker) =>
            worker.storage = worker.StartRoutine(
                ShelfOf(worker) is { } shelf ? StoreUpToCap(worker, shelf) : BackToIdle(worker)
            );

        public override void Exit(Worker worker)
        {
            Drop(worker);
            worker.storage?.Stop();
        }

        /// <summary>Lets go of the station's reservation and clears the worker's target.</summary>
        protected abstract void Drop(Worker worker);

        /// <summary>The reserved station's stack for what the worker carries; null when there is none to stock.</summary>
        private protected abstract Shelf? ShelfOf(Worker worker);
    }

    /// <summary>
    /// A station's stack as a worker stocks it: whether the player stands at it; what marks the worker at it and
    /// answers the stack; where the next item lands; the cap; how the station re-lays a landed item; what frees the
    /// station again. A stack may also refuse an item, lay items in columns of its own, and hear when stocking ends.
    /// </summary>
    internal sealed record Shelf(
        Func<bool> PlayerIsAt,
        Func<List<Item>> Begin,
        Func<SceneObject?> Anchor,
        int Cap,
        Action<int> Landed,
        Action Release
    )
    {
        /// <summary>Whether the stack takes the worker's top item.</summary>
        public Func<Item, bool> Takes { get; init; } = _ => true;

        /// <summary>The level the next item lands on, from the count so far and the item.</summary>
        public Func<int, Item, int> Level { get; init; } = (count, _) => count;

        /// <summary>Stocking has ended, whether the player stepped on or the worker was done.</summary>
        public Action Stored { get; init; } = () => { };

        /// <summary>What frees the station once the worker is done with it; by default as when the player steps on.</summary>
        public Action? ReleaseWhenDone { get; init; }
    }

    /// <summary>
    /// Stacks the carried items, top first, until the hands are empty, the stack is full or it refuses an item. The
    /// worker waits while the player stands there and leaves at once when the player steps on; the item in the air
    /// still lands.
    /// </summary>
    private static IEnumerator<Wait> StoreUpToCap(Worker worker, Shelf shelf)
    {
        yield return Wait.While(shelf.PlayerIsAt);
        List<Item> stack = shelf.Begin();
        // The count takes in the items still flying, so no more leave than the stack has room for.
        int count = stack.Count;
        while (
            worker.getItems.Count > 0
            && count < shelf.Cap
            && shelf.Takes(worker.getItems[^1])
            && shelf.Anchor() is { } anchor
        )
        {
            StackTop(worker, anchor, shelf.Level(count, worker.getItems[^1]), stack, shelf.Landed);
            count++;
            if (shelf.PlayerIsAt())
            {
                shelf.Stored();
                shelf.Release();
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            yield return Wait.Seconds(ItemPace);
        }
        shelf.Stored();
        if (worker.getItems.Count == 0)
            worker.SetCarry(false);
        yield return Wait.Seconds(AfterWork);
        (shelf.ReleaseWhenDone ?? shelf.Release)();
        worker.thisStateMachine.ChangeState(Idle.instance);
    }

    /// <summary>
    /// Sends the worker's top item to the next level of a column with <paramref name="below"/> items under it; it joins
    /// the list when it lands, and the station re-lays it by its index.
    /// </summary>
    private static void StackTop(Worker worker, SceneObject anchor, int below, List<Item> into, Action<int> landed)
    {
        Item item = worker.getItems[^1];
        worker.getItems.RemoveAt(worker.getItems.Count - 1);
        worker.ItemReposition(0f);
        Vector3 target = Flight.OnColumn(anchor.Position, item.Owner.Position, below * item.itemSizeY, below < 1);
        Flight.Detach(item);
        Flight.FlyTo(
            item,
            target,
            () =>
            {
                Flight.Settle(item, anchor);
                into.Add(item);
                landed(into.Count - 1);
            }
        );
    }
}
