namespace Hearthline;

/// <summary>A food machine: it makes its zone's food on a timer and holds a stock for carriers to take.</summary>
public partial class CoffeeMachine : Component
{
    private const float WarmUpSeconds = 0.6f;
    private const float DefaultDelaySeconds = 2f;
    private const float DefaultMaxValue = 6f;
    private const float EmptyRetrySeconds = 0.1f;
    private const int StockRows = 2;
    private const int StockColumns = 1;

    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    /// <summary>The food the machine makes.</summary>
    public ItemType ingredientType { get; set; } = ItemType.Total;

    /// <summary>The machine's place in its zone; saves key its grade by it, so it is unique in a zone.</summary>
    public int machineNumber { get; init; }

    /// <summary>Where the stock stands.</summary>
    public SceneObject? CoffeeTransform { get; init; }

    /// <summary>Shown while the stock is at its cap.</summary>
    public SceneObject? maxObject { get; init; }

    /// <summary>The machine's running hum, muted while the sound option is off.</summary>
    public AudioSource? audioSource { get; init; }

    public CoffeeMachineNode? node { get; set; }

    /// <summary>Just built by its pay zone: the first item comes without the delay.</summary>
    public bool firstCreate { get; set; }

    /// <summary>The player is taking stock now.</summary>
    public bool isPlayerEnter { get; set; }

    public Worker? workerTarget { get; set; }
    public bool workerPickupEnter { get; set; }

    /// <summary>The made items waiting to be taken, bottom first; a stage switch empties it.</summary>
    public List<Item> items { get; } = new(50);

    /// <summary>Raised when the machine appears, with its food slot and whether it was just built.</summary>
    public event Action<EFoodTypeFlag, bool>? EnableMachineAppearEvent;

    /// <summary>Raised with the machine's food whenever it is enabled.</summary>
    public event Action<ItemType>? EnableMachineEvent;

    /// <summary>The food slot of the machine in its zone; the stage sets it with the food.</summary>
    public EFoodType machineType { get; set; } = EFoodType.Type1;

    public int Count => items.Count;

    private CoffeeMachineData? _data;
    private Routine? _production;
    private Routine? _pickup;

    /// <summary>
    /// Items sent to the player that have not landed yet: they join the stack only on landing, so the room left counts
    /// them too, or a look again while one flies (after stepping out and back in, or when the stock runs dry) would
    /// take one too many.
    /// </summary>
    private int _inFlight;

    public bool IsFull => Count >= GetMaxValueLevel();

    /// <summary>The station's tuning, handed over by its slot, whose prefab always builds one.</summary>
    public void SetData(CoffeeMachineData data) => _data = data;

    /// <summary>Seconds per made item at the slot's grade and look.</summary>
    public float GetDelayLevel() => GetDelayLevel(node?.grade ?? 0, node?.type ?? 0);

    /// <summary>Seconds per made item at a grade and look, as the facility popup compares them.</summary>
    public float GetDelayLevel(int level, int type) =>
        StationLevels.Lookup(_data?.DelayLevel, _data?.TempDelayLevel, level, type, DefaultDelaySeconds);

    /// <summary>The stock's cap at the slot's grade and look.</summary>
    public int GetMaxValueLevel() => GetMaxValueLevel(node?.grade ?? 0, node?.type ?? 0);

    /// <summary>The stock's cap at a grade and look.</summary>
    public int GetMaxValueLevel(int level, int type) =>
        (int)StationLevels.Lookup(_data?.MaxValueLevel, _data?.TempMaxValueLevel, level, type, DefaultMaxValue);

    /// <summary>Adds one made item to the stock, unless it is full.</summary>
    public void GetItem(ItemType kind)
    {
        if (IsFull)
            return;
        Item item = Flight.Pool.Take(kind);
        Tween.KillByTarget(item.Owner);
        item.Owner.SetParent(CoffeeTransform ?? Owner, keepWorldPose: false);
        item.Owner.LocalScale = Vector3.One;
        items.Add(item);
        ItemReposition(items.Count - 1);
    }

    /// <summary>Sets the stock from a save; beyond the cap nothing is added.</summary>
    public void SetCount(int count)
    {
        for (int i = 0; i < count; i++)
            GetItem(ingredientType);
        maxObject?.SetActive(IsFull);
    }

    /// <summary>Lays stock item <paramref name="index"/> in rows of two, layer on layer.</summary>
    public void ItemReposition(int index)
    {
        if ((uint)index >= (uint)items.Count || items[index] is not { } item)
            return;
        int perLayer = StockRows * StockColumns;
        int layer = index / perLayer;
        int i = index % perLayer;
        item.Owner.LocalPosition =
            Vector3.Right * (item.itemSizeX * (i / StockRows) - item.itemSizeX * (StockColumns * 0.5f - 0.5f))
            + Vector3.Forward * (item.itemSizeZ * (i % StockRows) - item.itemSizeZ * (StockRows * 0.5f - 0.5f))
            + Vector3.Up * (item.itemSizeY * layer);
        item.Owner.LocalEuler = new Vector3(0f, 90f, 0f);
    }

    protected override void OnEnable()
    {
        _production?.Stop();
        _production = StartRoutine(Produce());
        StartRoutine(nameof(WaitEnableMachineEvent), WaitEnableMachineEvent());
        EnableMachineEvent?.Invoke(ingredientType);
    }

    protected override void OnDisable()
    {
        isPlayerEnter = false;
        workerTarget = null;
        workerPickupEnter = false;
        _production = null;
        _inFlight = 0;
        items.Clear();
    }

    protected override void OnUpdate()
    {
        if (audioSource is not null)
            audioSource.Volume = UserOptions.EnableSound ? 1f : 0f;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other) && FloorGate.PlayerOf(other) is { } player)
            _pickup = StartRoutine(Entry(player));
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        isPlayerEnter = false;
        _pickup?.Stop();
        _pickup = null;
    }

    private IEnumerator<Wait> WaitEnableMachineEvent()
    {
        yield return Wait.Frame;
        EnableMachineAppearEvent?.Invoke(Helper.GetEFoodTypeFlag(ingredientType), firstCreate);
    }

    private IEnumerator<Wait> Produce()
    {
        while (true)
        {
            yield return Wait.Seconds(WarmUpSeconds);
            yield return Wait.While(() => Tween.IsTweening(Owner));
            maxObject?.SetActive(IsFull);
            yield return Wait.While(() => IsFull);
            ShowRunning(true);
            while (!IsFull)
            {
                if (firstCreate)
                    firstCreate = false;
                else
                    yield return Wait.Seconds(GetDelayLevel());
                GetItem(ingredientType);
            }
            ShowRunning(false);
        }
    }

    private void ShowRunning(bool running)
    {
        maxObject?.SetActive(!running);
        face?.Running?.SetActive(running);
        if (audioSource is null)
            return;
        if (running)
            audioSource.Play();
        else
            audioSource.Stop();
    }

    private IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.For(FloorGate.Arrive());
        if (!FloorGate.IsFree)
            yield break;
        while (true)
        {
            yield return Wait.While(() => workerPickupEnter);
            isPlayerEnter = true;
            // Trash and packages ride alone: a player who carries them takes no food.
            if (player.getItems is [var bottom, ..] && bottom.itemType != ingredientType && IsTrashOrPackage(bottom))
                yield break;
            if (
                FloorGate.AtGuide((int)GuideIndex.PickUp_Coffee1)
                || FloorGate.AtGuide((int)GuideIndex.PickUp_Coffee2)
                || (FloorGate.AtGuide((int)GuideIndex.PickUp_Coffee3) && FloorGate.SelfServeShown)
            )
                FloorGate.GuideStep(Singletons.guideManager.GuideIndex, active: true);

            int max = player.MaxCount;
            int remain = Math.Min(max - player.getItems.Count, Count);
            var pace = HandOverPace.For(remain);
            int taken = player.getItems.Count + _inFlight;
            float height = Flight.Height(player.getItems);
            int left = remain;
            while (Count > 0 && taken < max)
            {
                Item item = items[^1];
                items.RemoveAt(items.Count - 1);
                Vector3 anchor = player.ItemParent.Position;
                Vector3 from = item.Owner.Position;
                Flight.Detach(item, resetRotation: false);
                FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(remain, left));
                Haptics.Tap();
                _inFlight++;
                if (player.isStackItemsMove && player.getItems is [.., var top])
                    FlyOntoTop(item, top, player, Landed);
                else
                {
                    Vector3 target = Flight.OnColumn(anchor, from, height, first: height <= 0f);
                    Flight.FlyTo(
                        item,
                        target,
                        () =>
                        {
                            Landed();
                            Flight.Settle(item, player.ItemParent);
                            player.GetItem(item, 0f);
                        }
                    );
                }
                Singletons.gameManager?.ItemCountInit();
                yield return Wait.For(pace.Next());
                taken++;
                height += item.itemSizeY;
                left--;
            }
            if (taken >= max)
            {
                if (Count > 0)
                    Singletons.gameManager?.CheckCallCapacityADObject();
                isPlayerEnter = false;
                yield break;
            }
            // Room left and the stock empty: look again shortly, and take what appears.
            yield return Wait.Seconds(EmptyRetrySeconds);
        }
    }

    /// <summary>
    /// A walking player's stack leans and moves: the item flies in the space of the stack's top item, so that it lands
    /// on the stack wherever the player has gone meanwhile.
    /// </summary>
    private static void FlyOntoTop(Item item, Item top, Player player, Action landed)
    {
        SceneObject owner = item.Owner;
        owner.SetParent(top.Owner, keepWorldPose: true);
        owner.TweenLocalEuler(Vector3.Zero, Flight.Seconds);
        Vector3 above = Vector3.Up * top.itemSizeY;
        item.ParabolaLocal(
            above,
            Flight.Seconds,
            Flight.ArcHeight,
            () =>
            {
                landed();
                owner.LocalPosition = above;
                player.GetItem(item, 0f);
            }
        );
    }

    private void Landed() => _inFlight = Math.Max(0, _inFlight - 1);

    private static bool IsTrashOrPackage(Item item) =>
        item.itemType == ItemType.EmptyCup || item is PackageItem || item.itemType.ToString().Contains("Package");
}
