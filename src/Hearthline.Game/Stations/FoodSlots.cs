namespace Hearthline;

/// <summary>
/// The food store of a self-serve station: a stack per food slot, on the anchors of the display layout that shows,
/// with the storing flags of the player and the workers, the markers and the restore. The kiosk stocks its shelves in
/// it, the take-out table its ingredients, and the packaging table its ingredient stacks (one layout, always shown).
/// </summary>
public sealed class FoodSlots
{
    /// <summary>Food slots Type1 to Type6.</summary>
    public const int SlotCount = 6;

    private const float HalfTurn = 180f;

    private readonly bool[] _playerEnter = new bool[SlotCount];
    private readonly bool[] _workerEnter = new bool[SlotCount];
    private readonly List<ItemType> _initTypes = new(SlotCount);

    public FoodSlots(int cap, ItemType[] defaults, FoodLayout[] layouts, SceneObject[] workerPoints)
    {
        Cap = cap;
        Types = defaults;
        Layouts = layouts;
        WorkerPoints = workerPoints;
    }

    /// <summary>The most items one slot holds.</summary>
    public int Cap { get; }

    /// <summary>The foods held, in slot order; a slot's position in it picks its anchor and markers.</summary>
    public ItemType[] Types { get; private set; }

    /// <summary>The stacks by slot, bottom first, made in <see cref="Types"/> order.</summary>
    public Dictionary<EFoodType, List<Item>> Lists { get; } = [];

    /// <summary>The display layouts for one, two and three kinds.</summary>
    public FoodLayout[] Layouts { get; }

    /// <summary>Where a worker stands to stock the slot at a position.</summary>
    public SceneObject[] WorkerPoints { get; }

    /// <summary>How many kinds show: the layout in use is entry foodCount - 1; none while 0.</summary>
    public int foodCount { get; set; }

    public Worker?[] workerTargets { get; } = new Worker?[SlotCount];

    /// <summary>The foods of every zone map given, in order, each map as it lists them.</summary>
    public void InitTypes(List<Dictionary<EFoodType, ItemType>> maps)
    {
        _initTypes.Clear();
        foreach (Dictionary<EFoodType, ItemType> map in maps)
        {
            if (map is null)
                continue;
            foreach (ItemType kind in map.Values)
                _initTypes.Add(kind);
        }
        Types = [.. _initTypes];
        EnsureLists();
    }

    /// <summary>Makes an empty stack for every slot of <see cref="Types"/> that has none; stacks kept as they are.</summary>
    public void EnsureLists()
    {
        foreach (ItemType kind in Types)
        {
            EFoodType slot = Helper.GetEFoodType(kind);
            if (slot != EFoodType.None && !Lists.ContainsKey(slot))
                Lists[slot] = new List<Item>(Cap);
        }
    }

    /// <summary>The item kind of a slot: the entry at the slot's number, the last one past the end.</summary>
    public ItemType TypeOf(EFoodType slot) =>
        Types.Length == 0 ? ItemType.Unknown : Types[Math.Clamp((int)slot, 0, Types.Length - 1)];

    public int Count(EFoodType slot) => Lists.TryGetValue(slot, out List<Item>? list) ? list.Count : 0;

    /// <summary>The items over every slot.</summary>
    public int Units
    {
        get
        {
            int sum = 0;
            foreach (List<Item> list in Lists.Values)
                sum += list.Count;
            return sum;
        }
    }

    /// <summary>The slot's place among the stacks, or -1.</summary>
    public int PositionOf(EFoodType slot)
    {
        int n = 0;
        foreach (EFoodType key in Lists.Keys)
        {
            if (key == slot)
                return n;
            n++;
        }
        return -1;
    }

    public FoodLayout? Shown => foodCount > 0 && foodCount <= Layouts.Length ? Layouts[foodCount - 1] : null;

    /// <summary>The anchor a slot stacks on in the layout that shows; none before a layout shows.</summary>
    public SceneObject? Anchor(EFoodType slot)
    {
        if (Shown is not { Anchors.Length: > 0 } layout)
        {
            Log.Warning("_foodParents is null");
            return null;
        }
        int n = PositionOf(slot);
        return n < 0 ? null : layout.Anchors[n % layout.Anchors.Length];
    }

    /// <summary>
    /// Where a worker stocking the slot walks to: the slot's worker point where the store has them, else its anchor.
    /// A store without worker points (a packaging table) is stocked from the anchor by design.
    /// </summary>
    public SceneObject? WorkerStandPoint(EFoodType slot) =>
        (WorkerPoints.Length > 0 ? WorkerPoint(slot) : null) ?? Anchor(slot);

    public SceneObject? WorkerPoint(EFoodType slot)
    {
        if (WorkerPoints.Length == 0)
        {
            Log.Warning("_foodParents is null");
            return null;
        }
        int n = PositionOf(slot);
        return n < 0 ? null : WorkerPoints[n % WorkerPoints.Length];
    }

    public bool GetPlayerEnter(EFoodType slot) => Flag(_playerEnter, slot);

    public void SetPlayerEnter(EFoodType slot, bool value) => SetFlag(_playerEnter, slot, value);

    public bool GetWorkerEnter(EFoodType slot) => Flag(_workerEnter, slot);

    public void SetWorkerEnter(EFoodType slot, bool value) => SetFlag(_workerEnter, slot, value);

    public void ClearPlayerFlags() => Array.Clear(_playerEnter);

    /// <summary>A hidden station holds no stock and no reservations; its items go back with the stage.</summary>
    public void Clear()
    {
        Array.Clear(_playerEnter);
        Array.Clear(_workerEnter);
        Array.Clear(workerTargets);
        foreach (List<Item> list in Lists.Values)
            list.Clear();
    }

    /// <summary>
    /// Steps to the next layout when a machine of a held kind starts. The kiosk steps from the kinds shown
    /// (<paramref name="byPosition"/> false), the take-out table by the kind's own position.
    /// </summary>
    public void FoodParentSet(ItemType itemType, bool byPosition)
    {
        for (int i = 0; i < Types.Length; i++)
        {
            if (Types[i] != itemType || i >= Layouts.Length || Layouts[i].Root.ActiveSelf || foodCount > i)
                continue;
            int step = byPosition ? i : foodCount;
            foodCount = Math.Min(step + 1, Layouts.Length);
            foreach (FoodLayout layout in Layouts)
                layout.Root.SetActive(false);
            FoodLayout shown = Layouts[foodCount - 1];
            shown.Root.SetActive(true);
            if (foodCount > 1)
                Rehome(shown);
            RefreshMarkers();
            // One machine, one step: a kind listed twice does not skip a layout.
            return;
        }
    }

    /// <summary>Moves every stack onto the new layout's anchor at its position, keeping each item where it stands.</summary>
    private void Rehome(FoodLayout layout)
    {
        int n = 0;
        foreach (List<Item> list in Lists.Values)
        {
            if (n < layout.Anchors.Length)
            {
                foreach (Item item in list)
                    item.Owner.SetParent(layout.Anchors[n], keepWorldPose: true);
            }
            n++;
        }
    }

    /// <summary>Lays item <paramref name="index"/> of a slot at its height, then refreshes the markers.</summary>
    public void Relay(EFoodType slot, int index)
    {
        if (Lists.TryGetValue(slot, out List<Item>? list) && (uint)index < (uint)list.Count)
        {
            Item item = list[index];
            Flight.Restack(item, index);
            item.Owner.LocalEuler = new Vector3(0f, slot == EFoodType.Type3 ? HalfTurn : 0f, 0f);
        }
        RefreshMarkers();
    }

    /// <summary>Every layout's marks: the empty mark over a position with nothing, the full one over a full stack.</summary>
    public void RefreshMarkers()
    {
        foreach (FoodLayout layout in Layouts)
        {
            for (int j = 0; j < Types.Length; j++)
            {
                int count = Count(Helper.GetEFoodType(Types[j]));
                if (j < layout.Empty.Length)
                    layout.Empty[j].SetActive(count == 0);
                if (j < layout.Full.Length)
                    layout.Full[j].SetActive(count >= Cap);
            }
        }
    }

    /// <summary>Restores a slot's stock, up to the cap (or without one); a slot with no anchor yet restores nothing.</summary>
    public void SetCount(EFoodType slot, int count, bool capped = true)
    {
        if (slot == EFoodType.None)
            return;
        EnsureLists();
        if (!Lists.TryGetValue(slot, out List<Item>? list))
            Lists[slot] = list = new List<Item>(Cap);
        // Each food into its own slot: the kind held for this very slot, not the entry at its number.
        ItemType kind = KindOfSlot(slot);
        if (kind == ItemType.Unknown)
            return;
        int units = capped ? Math.Min(count, Cap) : count;
        for (int i = 0; i < units; i++)
        {
            if (Anchor(slot) is not { } anchor)
                return;
            list.Add(Flight.Restored(kind, anchor));
            Relay(slot, list.Count - 1);
        }
    }

    /// <summary>Restores the stock of the slot at a place in <see cref="Types"/>; a place out of range restores nothing.</summary>
    public void SetCountAt(int index, int count, bool capped = true)
    {
        if ((uint)index >= (uint)Types.Length)
            return;
        SetCount(Helper.GetEFoodType(Types[index]), count, capped);
    }

    /// <summary>The held kind whose slot this is, or Unknown.</summary>
    public ItemType KindOfSlot(EFoodType slot)
    {
        foreach (ItemType kind in Types)
        {
            if (Helper.GetEFoodType(kind) == slot)
                return kind;
        }
        return ItemType.Unknown;
    }

    private static bool Flag(bool[] flags, EFoodType slot) => slot >= 0 && (int)slot < flags.Length && flags[(int)slot];

    private static void SetFlag(bool[] flags, EFoodType slot, bool value)
    {
        if (slot >= 0 && (int)slot < flags.Length)
            flags[(int)slot] = value;
    }
}

/// <summary>One display layout of a food store: its root, an anchor per position, and the empty and full marks.</summary>
public sealed record FoodLayout(SceneObject Root, SceneObject[] Anchors, SceneObject[] Empty, SceneObject[] Full);
