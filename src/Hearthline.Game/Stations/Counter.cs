namespace Hearthline;

/// <summary>
/// A counter: carriers store food in it, slot by slot, and it sells to the head of its queue, paying each completed
/// order into its cash pile.
/// </summary>
public partial class Counter : Component, IChangeableAppearance, IStaffedStation<CounterData>
{
    /// <summary>The cap of every slot's stack.</summary>
    public const int MaxItemValue = 50;

    private const float DefaultSellSeconds = 1.3f;

    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    public MoneyArea? moneyArea { get; set; }

    public CounterNode? node { get; set; }

    /// <summary>The counter's own cashier, shown from the hiring grade on.</summary>
    public SceneObject? workerObject { get; init; }

    /// <summary>The anchors on which each slot's items stack, by slot within the zone, for a counter without a look.</summary>
    public SceneObject[] foodParents { get; init; } = [];

    /// <summary>The look that grows a shelf for each food of the zone; it holds the slots' anchors.</summary>
    public AppearanceChanger? appearanceChanger { get; set; }

    /// <summary>
    /// The worktop's room for stock around an anchor, across (local X) and deep (local Z). Zero keeps every slot in
    /// one column on its anchor.
    /// </summary>
    public Vector2 stockArea { get; init; }

    /// <summary>The queue's way points, from where customers appear to the counter.</summary>
    public SceneObject[] customerPath { get; set; } = [];

    /// <summary>Where served customers leave; none sends them out by the zone's first counter or the start.</summary>
    public SceneObject? customerOutPoint { get; set; }

    /// <summary>The queue is full or the counter hidden; the spawner rewrites it every frame.</summary>
    public bool isCustomerMax { get; set; }

    /// <summary>The foods it stores and sells, by slot, in slot order.</summary>
    public Dictionary<EFoodType, ItemType> foodTypes { get; } = [];

    public List<Customer> customerList { get; } = [];
    public Dictionary<EFoodType, List<Item>> getFoodList { get; } = [];

    /// <summary>The player stands at the sell board and sells.</summary>
    public bool isPlayerSellEnter { get; set; }

    /// <summary>Per slot: the player is storing into it.</summary>
    private readonly bool[] _isPlayerStorageFoodEnter = new bool[6];

    /// <summary>Per slot: a worker is storing into it.</summary>
    private readonly bool[] _isWorkerStorageFoodEnter = new bool[6];

    /// <summary>A worker sells here now; the board lights while it does.</summary>
    public bool workerSellEnter
    {
        get;
        set
        {
            field = value;
            RefreshBoard();
        }
    }

    /// <summary>The selling spot on the floor, where the player or a selling worker stands.</summary>
    public SceneObject? sellBoard { get; init; }

    /// <summary>The board's lit look, shown while someone sells here: the player, a worker or the hired cashier.</summary>
    public SceneObject? sellBoardOn { get; init; }

    private Player? _seller;
    private CounterData? _data;

    public bool IsCashierShown => workerObject is { ActiveInHierarchy: true };

    public void InitItemType(Dictionary<EFoodType, ItemType> foodTypes)
    {
        this.foodTypes.Clear();
        foreach ((EFoodType slot, ItemType kind) in foodTypes.OrderBy(pair => pair.Key))
            this.foodTypes[slot] = kind;
    }

    /// <summary>The slot of an item kind at this counter, or None: only the counter's own foods have one.</summary>
    public EFoodType SlotOf(ItemType kind)
    {
        foreach ((EFoodType slot, ItemType food) in foodTypes)
        {
            if (food == kind)
                return slot;
        }
        return EFoodType.None;
    }

    /// <summary>The station's tuning, handed over by its slot, whose prefab always builds one.</summary>
    public void SetData(CounterData data) => _data = data;

    /// <summary>The cashier's seconds per sold item at the slot's grade and look.</summary>
    public float GetWorkerSellTimerLevel() => GetWorkerSellTimerLevel(node?.grade ?? 0, node?.type ?? 0);

    /// <summary>The cashier's seconds per sold item at a grade and look.</summary>
    public float GetWorkerSellTimerLevel(int level, int type) =>
        StationLevels.Lookup(
            _data?.WorkerSellTimerLevel,
            _data?.TempWorkerSellTimerLevel,
            level,
            type,
            DefaultSellSeconds
        );

    public int GetItemCount(EFoodType slot) => getFoodList.TryGetValue(slot, out List<Item>? stored) ? stored.Count : 0;

    public bool GetPlayerStorageFoodEnter(EFoodType slot) => Flag(_isPlayerStorageFoodEnter, slot);

    public bool GetWorkerStorageFoodEnter(EFoodType slot) => Flag(_isWorkerStorageFoodEnter, slot);

    public void SetPlayerStorageFoodEnter(EFoodType slot, bool isEnter) =>
        SetFlag(_isPlayerStorageFoodEnter, slot, isEnter);

    public void SetWorkerStorageFoodEnter(EFoodType slot, bool isEnter) =>
        SetFlag(_isWorkerStorageFoodEnter, slot, isEnter);

    /// <summary>The anchor on which a slot stacks; zone two's slots share zone one's anchors.</summary>
    public SceneObject FoodParent(EFoodType slot) =>
        appearanceChanger?.GetFoodTransform(slot)
        ?? (foodParents.Length > 0 ? foodParents[(int)slot % foodParents.Length] : Owner);

    /// <summary>Sets a slot's stock from a save, up to the cap.</summary>
    public void SetItemCount(EFoodType slot, int count)
    {
        if (!foodTypes.TryGetValue(slot, out ItemType kind))
            return;
        List<Item> list = Slot(slot);
        for (int i = 0; i < Math.Min(count, MaxItemValue); i++)
        {
            list.Add(Flight.Restored(kind, FoodParent(slot)));
            ItemReposition(slot, list.Count - 1);
        }
    }

    /// <summary>Lays item <paramref name="index"/> of a slot at its spot; a landing item slides on to it.</summary>
    public void ItemReposition(EFoodType slot, int index)
    {
        if (!getFoodList.TryGetValue(slot, out List<Item>? list) || (uint)index >= (uint)list.Count)
            return;
        Item item = list[index];
        SceneObject owner = item.Owner;
        Vector3 spot = StockSpot(slot, index, item);
        if (Tween.IsTweening(owner))
        {
            // Still sliding in from where it landed: on to its own column rather than the anchor's middle.
            Tween.KillByTarget(owner);
            owner.LocalPosition = owner.LocalPosition with { Y = spot.Y };
            owner.TweenLocalPosition(Axis.X, spot.X, Flight.SettleSeconds);
            owner.TweenLocalPosition(Axis.Z, spot.Z, Flight.SettleSeconds);
        }
        else
        {
            owner.LocalPosition = spot;
        }
        owner.LocalEuler = new Vector3(0f, slot == EFoodType.Type3 ? 180f : 0f, 0f);
    }

    /// <summary>
    /// Where item <paramref name="index"/> of a slot stands on its anchor. The stock area is shared out in lanes
    /// across, one to each food on the anchor, and a lane holds as many columns as the item's footprint lets it; the
    /// items fill the columns in turn, so a full slot stands as a low block rather than a tower off the screen.
    /// </summary>
    public Vector3 StockSpot(EFoodType slot, int index, Item item)
    {
        (int lane, int lanes) = LaneOf(slot);
        float laneWidth = stockArea.X / lanes;
        (int across, int deep) = Columns(laneWidth, item);
        int columns = across * deep;
        int column = index % columns;
        float laneMiddle = (lane + 0.5f) * laneWidth - stockArea.X * 0.5f;
        return new Vector3(
            laneMiddle + (column % across - (across - 1) * 0.5f) * item.itemSizeX,
            index / columns * item.itemSizeY,
            (column / across - (deep - 1) * 0.5f) * item.itemSizeZ
        );
    }

    /// <summary>The level of its column at which item <paramref name="index"/> of a slot stands.</summary>
    public int StockLevel(EFoodType slot, int index, Item item)
    {
        (int across, int deep) = Columns(stockArea.X / LaneOf(slot).Lanes, item);
        return index / (across * deep);
    }

    private (int Across, int Deep) Columns(float laneWidth, Item item) =>
        (Fit(laneWidth, item.itemSizeX), Fit(stockArea.Y, item.itemSizeZ));

    private static int Fit(float room, float size) => size > 0f ? Math.Max(1, (int)(room / size)) : 1;

    /// <summary>The slot's lane among the foods that share its anchor, in slot order, and how many lanes there are.</summary>
    private (int Lane, int Lanes) LaneOf(EFoodType slot)
    {
        SceneObject anchor = FoodParent(slot);
        int lane = 0;
        int lanes = 0;
        foreach (EFoodType other in foodTypes.Keys)
        {
            if (FoodParent(other) != anchor)
                continue;
            if (other < slot)
                lane++;
            lanes++;
        }
        return (lane, Math.Max(lanes, 1));
    }

    public void ChangeAppearance(EFoodTypeFlag machineType, bool isMachineCreated) =>
        appearanceChanger?.Change(machineType, isMachineCreated);

    public List<Item> Slot(EFoodType slot)
    {
        if (!getFoodList.TryGetValue(slot, out List<Item>? list))
            getFoodList[slot] = list = new List<Item>(MaxItemValue);
        return list;
    }

    protected override void OnEnable()
    {
        StartRoutine(nameof(WorkerSell), WorkerSell());
        Singletons.soundManager?.CounterActivated();
    }

    /// <summary>Lights the board while the player, a worker or the cashier serves at it.</summary>
    private void RefreshBoard() => sellBoardOn?.SetActive(isPlayerSellEnter || workerSellEnter || IsCashierShown);

    protected override void OnDisable()
    {
        isPlayerSellEnter = false;
        workerSellEnter = false;
        // A hidden counter holds no staff reservations: a worker sent here must choose again.
        Array.Clear(workerTargets);
        workerSellTarget = null;
        sellBoardOn?.SetActive(false);
        Array.Clear(_isPlayerStorageFoodEnter);
        Array.Clear(_isWorkerStorageFoodEnter);
        StopRoutine(nameof(FoodSell));
        getFoodList.Clear();
    }

    /// <summary>The sell board: the player hands the head customer its order.</summary>
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
        {
            _seller = FloorGate.PlayerOf(other);
            StartRoutine("TriggerEnter", SellEntry());
        }
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        isPlayerSellEnter = false;
        RefreshBoard();
        StopRoutine("TriggerEnter");
        StopRoutine(nameof(FoodSell));
    }

    private static bool Flag(bool[] flags, EFoodType slot) => slot >= 0 && (int)slot < flags.Length && flags[(int)slot];

    private static void SetFlag(bool[] flags, EFoodType slot, bool value)
    {
        if (slot >= 0 && (int)slot < flags.Length)
            flags[(int)slot] = value;
    }
}
