namespace Hearthline;

/// <summary>
/// The zone where carriers put food into a counter: standing in it, the player hands over its stack slot by slot, one
/// item per interval, up to the counter's cap.
/// </summary>
public sealed class CounterStorage : Component
{
    public required Counter counter { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other) && FloorGate.PlayerOf(other) is { } player)
            StartRoutine("TriggerEnter", Entry(player));
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        StopRoutine("TriggerEnter");
        StopRoutine(nameof(StorageFood));
        for (EFoodType slot = EFoodType.Type1; slot <= EFoodType.Type6; slot++)
            counter.SetPlayerStorageFoodEnter(slot, false);
    }

    /// <summary>
    /// Hands over for as long as the player stands there: room that a sale frees up, and food the hands take up
    /// meanwhile, go onto the counter without stepping off and on again.
    /// </summary>
    private IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.For(FloorGate.Arrive());
        while (true)
        {
            yield return Wait.Until(() =>
                FloorGate.IsFree && player.getItems.Count > 0 && Choose(player) != EFoodType.None
            );
            int before = player.getItems.Count;
            EFoodType slot = Choose(player);
            if (Carried(player, counter.foodTypes[slot]) > 0)
                yield return StartRoutine(nameof(StorageFood), StorageFood(player, slot));
            // Nothing went over: wait for the hands or the shelf to change, or the same slot would be chosen at once.
            int stock = Stock();
            if (player.getItems.Count == before)
                yield return Wait.Until(() => player.getItems.Count != before || Stock() != stock);
        }
    }

    /// <summary>Everything on the counter's shelves.</summary>
    private int Stock()
    {
        int stock = 0;
        foreach (List<Item> slot in counter.getFoodList.Values)
            stock += slot.Count;
        return stock;
    }

    /// <summary>How many of a kind the player carries, as the game counts them.</summary>
    private static int Carried(Player player, ItemType kind) =>
        Singletons.gameManager?.ItemCount.GetValueOrDefault(kind)
        ?? player.getItems.Count(item => item.itemType == kind);

    /// <summary>
    /// The slot to fill: the topmost carried item that is one of this counter's own foods, with room left. Only the
    /// counter's own kinds count, or a food of the other zone would be chosen, stored nowhere and waited on for ever.
    /// </summary>
    private EFoodType Choose(Player player)
    {
        for (int i = player.getItems.Count - 1; i >= 0; i--)
        {
            EFoodType slot = counter.SlotOf(player.getItems[i].itemType);
            if (slot != EFoodType.None && counter.GetItemCount(slot) < Counter.MaxItemValue)
                return slot;
        }
        return EFoodType.None;
    }

    private IEnumerator<Wait> StorageFood(Player player, EFoodType slot)
    {
        yield return Wait.While(() => counter.GetWorkerStorageFoodEnter(slot));
        ItemType kind = counter.foodTypes[slot];
        GameManager? game = Singletons.gameManager;
        int carried = Carried(player, kind);
        // Nothing of the kind carried: the slot is not claimed, so the cashier and workers are not held up.
        if (carried < 1)
            yield break;
        counter.SetPlayerStorageFoodEnter(slot, true);
        FloorGate.GuideStep((int)GuideIndex.Put_It_Counter1, active: true);

        List<Item> list = counter.Slot(slot);
        int stored = list.Count;
        int total = player.getItems.Count;
        int left = total;
        var pace = HandOverPace.For(carried);
        SceneObject anchor = counter.FoodParent(slot);
        while (player.getItems.Count > 0 && stored < Counter.MaxItemValue)
        {
            if (counter.GetWorkerStorageFoodEnter(slot))
            {
                yield return Wait.While(() => counter.GetWorkerStorageFoodEnter(slot));
                stored = list.Count;
            }
            int index = player.getItems.FindLastIndex(item => item.itemType == kind);
            if (index < 0)
                break;
            Item item = player.getItems[index];
            Flight.FromPlayer(
                player,
                index,
                anchor,
                counter.StockLevel(slot, stored, item),
                () =>
                {
                    Flight.Settle(item, anchor);
                    list.Add(item);
                    counter.ItemReposition(slot, list.Count - 1);
                },
                pace.Interval,
                HandOverPace.Pitch(total, left)
            );
            stored++;
            left--;
            yield return Wait.For(pace.Next());
        }
        player.CarryAnimation();
        counter.SetPlayerStorageFoodEnter(slot, false);
        yield return Wait.Seconds(pace.Interval);
        yield return Wait.While(() => list.Count == 0);
        counter.RestartSelling();
    }
}
