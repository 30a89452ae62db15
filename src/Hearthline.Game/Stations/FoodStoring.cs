namespace Hearthline;

/// <summary>What a station with a <see cref="FoodSlots"/> store tells the player's storing about itself.</summary>
public interface IFoodStore
{
    FoodSlots Slots { get; }

    /// <summary>A slot is chosen only while it holds fewer than this; storing then goes on up to the store's cap.</summary>
    int ChooseCap { get; }

    /// <summary>The guide step that the first stored item moves on (off and next), or -1.</summary>
    int StoreGuideStep { get; }

    /// <summary>After a run of storing into a slot, before the pause.</summary>
    void OnStored(EFoodType slot);
}

/// <summary>
/// The player's storing into a food store, slot by slot, one item per interval: the routines "TriggerEnter" and
/// "StorageFood" of the station that runs them.
/// </summary>
public static class FoodStoring
{
    public const string EntryRoutine = "TriggerEnter";
    public const string StoreRoutine = "StorageFood";

    /// <summary>The player stepped into the store's zone: store while something storable is carried.</summary>
    public static void Enter(Component host, IFoodStore store, SceneObject other)
    {
        if (FloorGate.IsPlayer(other) && FloorGate.PlayerOf(other) is { } player)
            host.StartRoutine(EntryRoutine, Entry(host, store, player));
    }

    /// <summary>The player stepped off: storing stops and the player's slots are free.</summary>
    public static void Exit(Component host, IFoodStore store, SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        host.StopRoutine(EntryRoutine);
        host.StopRoutine(StoreRoutine);
        store.Slots.ClearPlayerFlags();
    }

    /// <summary>
    /// Stores for as long as the player stands there: food the hands take up meanwhile (from a machine beside the
    /// store) and room that opens up (the packer or a buyer takes some) are stored without stepping off and on again.
    /// </summary>
    private static IEnumerator<Wait> Entry(Component host, IFoodStore store, Player player)
    {
        yield return Wait.For(FloorGate.Arrive());
        while (true)
        {
            yield return Wait.Until(() =>
                FloorGate.IsFree && player.getItems.Count > 0 && Choose(store, player) != EFoodType.None
            );
            int before = player.getItems.Count;
            yield return host.StartRoutine(StoreRoutine, Store(store, player, Choose(store, player)));
            // Nothing went over (a kind the slot does not hold): wait for the hands or the store to change, or the scan
            // would choose the same slot again at once.
            int stock = store.Slots.Units;
            if (player.getItems.Count == before)
                yield return Wait.Until(() => player.getItems.Count != before || store.Slots.Units != stock);
        }
    }

    /// <summary>The slot of the topmost carried item that the store holds and that has room under the choosing cap.</summary>
    private static EFoodType Choose(IFoodStore store, Player player)
    {
        for (int i = player.getItems.Count - 1; i >= 0; i--)
        {
            EFoodType slot = SlotFor(store, player.getItems[i].itemType);
            if (slot != EFoodType.None)
                return slot;
        }
        return EFoodType.None;
    }

    /// <summary>
    /// The store's slot that takes food of this kind now: the stage's slot of the kind, when the store stacks it and it
    /// holds fewer than the choosing cap; otherwise none.
    /// </summary>
    public static EFoodType SlotFor(IFoodStore store, ItemType kind)
    {
        EFoodType slot = Helper.GetEFoodType(kind);
        return
            slot != EFoodType.None && store.Slots.Lists.ContainsKey(slot) && store.Slots.Count(slot) < store.ChooseCap
            ? slot
            : EFoodType.None;
    }

    private static int Carried(Player player, ItemType kind)
    {
        if (Singletons.gameManager is { } game)
            return game.ItemCount.GetValueOrDefault(kind);
        int count = 0;
        foreach (Item item in player.getItems)
        {
            if (item.itemType == kind)
                count++;
        }
        return count;
    }

    private static IEnumerator<Wait> Store(IFoodStore store, Player player, EFoodType slot)
    {
        FoodSlots slots = store.Slots;
        if (slot is EFoodType.None || (int)slot >= FoodSlots.SlotCount)
        {
            Log.Error("Counter StorageFood 지원하지 않는 FoodType 입니다");
            yield break;
        }
        while (slots.GetWorkerEnter(slot))
            yield return Wait.Frame;
        ItemType kind = slots.TypeOf(slot);
        int carried = Carried(player, kind);
        // Nothing of the kind carried: the slot is not claimed, so the workers are not held up.
        if (carried < 1)
            yield break;
        slots.SetPlayerEnter(slot, true);
        if (store.StoreGuideStep >= 0)
            FloorGate.GuideStep(store.StoreGuideStep);
        slots.EnsureLists();
        if (!slots.Lists.TryGetValue(slot, out List<Item>? list))
        {
            Log.Error($"{slot} isn't exist in GetFoodList");
            yield break;
        }
        GameManager? game = Singletons.gameManager;
        int total = player.getItems.Count;
        int left = total;
        var pace = HandOverPace.For(carried);
        int stored = list.Count;
        while (player.getItems.Count > 0 && stored < slots.Cap)
        {
            if (slots.GetWorkerEnter(slot))
            {
                while (slots.GetWorkerEnter(slot))
                    yield return Wait.Frame;
                stored = list.Count;
            }
            int index = TopOf(player, slot);
            if (index < 0 || player.getItems[index].itemType != kind || slots.Anchor(slot) is not { } anchor)
                break;
            Flight.FromPlayer(
                player,
                index,
                anchor,
                stored,
                new Landing(slots, slot, player.getItems[index], anchor).Land,
                pace.Interval,
                HandOverPace.Pitch(total, left),
                slot == EFoodType.Type3 ? 180f : 0f
            );
            stored++;
            left--;
            yield return Wait.For(pace.Next());
        }
        player.CarryAnimation();
        slots.SetPlayerEnter(slot, false);
        store.OnStored(slot);
        yield return Wait.Seconds(pace.Interval);
        while (list.Count == 0)
            yield return Wait.Frame;
    }

    /// <summary>The index of the topmost carried item of a slot, or -1.</summary>
    private static int TopOf(Player player, EFoodType slot)
    {
        for (int i = player.getItems.Count - 1; i >= 0; i--)
        {
            if (Helper.GetEFoodType(player.getItems[i].itemType) == slot)
                return i;
        }
        return -1;
    }

    /// <summary>An item landing on a slot's anchor: it settles on the column and joins the stack.</summary>
    private sealed class Landing(FoodSlots slots, EFoodType slot, Item item, SceneObject anchor)
    {
        public void Land()
        {
            Flight.Settle(item, anchor);
            if (!slots.Lists.TryGetValue(slot, out List<Item>? list))
                slots.Lists[slot] = list = new List<Item>(slots.Cap);
            list.Add(item);
            slots.Relay(slot, list.Count - 1);
        }
    }
}
