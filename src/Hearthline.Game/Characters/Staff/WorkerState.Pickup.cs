namespace Hearthline;

// Taking a station's stock into the worker's hands: a machine's food or a packing table's packages. The player comes
// first here as everywhere.
public static partial class Worker_State
{
    /// <summary>Takes the reserved station's stock up to the carrying cap, then goes on to the next errand.</summary>
    public abstract class StockPickup : State<Worker>
    {
        public override void Enter(Worker worker) =>
            worker.pickup = worker.StartRoutine(
                StockOf(worker) is { } stock ? TakeUpToCap(worker, stock, Next) : BackToIdle(worker)
            );

        public override void Exit(Worker worker)
        {
            Drop(worker);
            worker.pickup?.Stop();
        }

        /// <summary>Where the worker goes with what it took.</summary>
        protected abstract State<Worker> Next { get; }

        /// <summary>Lets go of the station's reservation and clears the worker's target.</summary>
        protected abstract void Drop(Worker worker);

        /// <summary>The reserved station's stock; null when the worker has none reserved.</summary>
        private protected abstract Stock? StockOf(Worker worker);
    }

    /// <summary>
    /// A station's stock as a worker takes it: the items, top last, and how the station re-lays its new top; whether
    /// the player stands at it; what marks the worker at it and what frees the station again.
    /// </summary>
    internal sealed record Stock(
        List<Item> Items,
        Action<int> Relay,
        Func<bool> PlayerIsAt,
        Action Begin,
        Action Release
    );

    /// <summary>
    /// Takes a station's stock, top first, up to the carrying cap, then goes on to the next errand. The player comes
    /// first: the worker waits while the player stands there, and gives up on an empty stock or when the player steps
    /// on mid-way.
    /// </summary>
    private static IEnumerator<Wait> TakeUpToCap(Worker worker, Stock stock, State<Worker> next)
    {
        yield return Wait.While(stock.PlayerIsAt);
        if (stock.Items.Count == 0)
        {
            stock.Release();
            worker.thisStateMachine.ChangeState(Idle.instance);
            yield break;
        }
        stock.Begin();
        worker.SetCarry(true);
        int carried = worker.getItems.Count;
        float height = Flight.Height(worker.getItems);
        // The cap is read before each item, so a capacity boost counts at once.
        while (stock.Items.Count > 0 && carried < PickupIngredients.Capacity(worker))
        {
            if (stock.PlayerIsAt())
            {
                stock.Release();
                worker.thisStateMachine.ChangeState(Idle.instance);
                yield break;
            }
            height = TakeTop(worker, stock.Items, stock.Relay, height);
            carried++;
            yield return Wait.Seconds(ItemPace);
        }
        yield return Wait.Seconds(AfterWork);
        stock.Release();
        worker.thisStateMachine.ChangeState(next);
    }

    /// <summary>
    /// Takes the top item of a station's stock into the worker's hands at the height its stack has reached; the
    /// station re-lays its new top. The new height.
    /// </summary>
    private static float TakeTop(Worker worker, List<Item> stock, Action<int> relay, float height)
    {
        Item item = stock[^1];
        stock.RemoveAt(stock.Count - 1);
        relay(stock.Count - 1);
        Flight.Detach(item, resetRotation: false);
        Flight.FlyTo(item, worker.ItemParent.Position + Vector3.Up * height, () => worker.GetItem(item, height));
        worker.getItems.Add(item);
        return height + item.itemSizeY;
    }

    /// <summary>The errand has nothing to work on: the worker decides again.</summary>
    private static IEnumerator<Wait> BackToIdle(Worker worker)
    {
        worker.thisStateMachine.ChangeState(Idle.instance);
        yield break;
    }
}
