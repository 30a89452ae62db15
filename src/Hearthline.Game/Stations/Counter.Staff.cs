namespace Hearthline;

// What the hired staff need of a counter: slot and sell-board reservations, and one shift at the till.
public partial class Counter
{
    /// <summary>Per slot: the worker that the delivery choice sent to stock it.</summary>
    public Worker?[] workerTargets { get; } = new Worker?[6];

    /// <summary>The worker that reserved the sell board.</summary>
    public Worker? workerSellTarget { get; set; }

    /// <summary>Where a selling worker stands: the sell board, else the cashier's own place behind the till.</summary>
    public SceneObject SellSpot => sellBoard ?? workerObject ?? Owner;

    /// <summary>The till's pace for one customer, the same for the cashier and a hired worker.</summary>
    private SellPace Pace(IBuyer buyer) =>
        SellPace.Of(GetWorkerSellTimerLevel(), buyer is Customer { Type: ECustomerType.VIP });

    /// <summary>
    /// One shift of a worker at the till: it serves the head of the queue and ends; it ends at once while the
    /// cashier figure shows or the player sells here.
    /// </summary>
    public Routine StartWorkerSellOnce(Worker worker) => StartRoutine("WorkerSellOnce", WorkerSellOnce(worker));

    private IEnumerator<Wait> WorkerSellOnce(Worker worker)
    {
        if (IsCashierShown || isPlayerSellEnter)
            yield break;
        StaffTurn.Begin(worker, SellSpot, Owner);
        try
        {
            IBuyer? buyer = null;
            yield return Wait.Until(() =>
                isPlayerSellEnter
                || IsCashierShown
                || ((buyer = Head()) is { HasAnyFoodOrder: true } && CanServe(buyer))
            );
            if (buyer is null || isPlayerSellEnter || IsCashierShown)
                yield break;
            StaffTurn.Work(worker);
            SellPace pace = Pace(buyer);
            yield return Wait.Seconds(pace.First);
            float height = Flight.Height(buyer.getItems);
            ItemType[] kinds = [.. buyer.OrderedTypes];
            for (int k = kinds.Length - 1; k >= 0; k--)
            {
                ItemType kind = kinds[k];
                EFoodType slot = SlotOf(kind);
                if (slot == EFoodType.None || !getFoodList.TryGetValue(slot, out List<Item>? list))
                    continue;
                while (list.Count > 0 && buyer.Wants(kind) > 0 && !isPlayerSellEnter)
                {
                    float step = list[^1].itemSizeY;
                    SellOne(list, slot, buyer, height);
                    height += step;
                    if (buyer.HasAnyFoodOrder)
                        yield return Wait.Seconds(pace.Between);
                }
            }
        }
        finally
        {
            StaffTurn.End(worker);
        }
    }
}
