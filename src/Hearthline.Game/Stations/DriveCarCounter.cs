namespace Hearthline;

/// <summary>
/// A drive-through window: carriers stack packages on it, and it sells them to the first car of its lane, which
/// honks, pays into the window's cash pile and drives off. The player sells standing at the window; from the hiring
/// grade on the window's own cashier does, and a hired worker may serve a car.
/// </summary>
public partial class DriveCarCounter : Component, IStaffedStation<DriveCarCounterData>
{
    /// <summary>The cap of the package stack.</summary>
    public const int DefaultMaxItemValue = 50;

    private const float DefaultSellSeconds = 1.5f;
    private const float PaymentPause = 0.1f;
    private const string WorkParameter = "Work";

    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    /// <summary>The thumbnails of each look, by grade, for the facility popup.</summary>
    public StageTypeThumbnails[] gradeObjectThumbnails { get; set; } = [];

    public DriveCarCounterNode? node { get; set; }

    public MoneyArea? moneyArea { get; set; }

    /// <summary>The package it sells: its zone's.</summary>
    public ItemType itemType { get; set; } = ItemType.Package1;

    /// <summary>The cars of its lane, the one at the window first; kept by the cars.</summary>
    public List<Car> carList { get; } = [];

    /// <summary>The road from where cars appear to the window.</summary>
    public SceneObject[] driveInPath { get; set; } = [];

    /// <summary>The road from the window away.</summary>
    public SceneObject[] driveOutPath { get; set; } = [];

    /// <summary>The lane is full or the window hidden; the car spawner rewrites it.</summary>
    public bool isCarMax { get; set; }

    public SceneObject thisTransform => Owner;

    /// <summary>Where stored packages stack.</summary>
    public SceneObject ItemParent { get; set; } = null!;

    public List<Item> GetItems { get; } = [];

    public int MaxItemValue { get; init; } = DefaultMaxItemValue;

    /// <summary>The selling spot on the floor, where the player or a selling worker stands.</summary>
    public SceneObject sellBoard { get; set; } = null!;

    /// <summary>The board's lit look, shown while somebody sells.</summary>
    public SceneObject? sellBoardOn { get; init; }

    /// <summary>The window's own cashier, shown from the hiring grade on.</summary>
    public SceneObject? workerObject { get; set; }

    public Worker? workerTarget { get; set; }
    public Worker? workerSellTarget { get; set; }
    public bool workerStorageEnter { get; set; }
    public bool workerSellEnter { get; set; }
    public bool isPlayerSellEnter { get; set; }
    public bool isPlayerSellWait { get; set; }
    public bool isPlayerStorageEnter { get; set; }

    // The window and its storage spot lie side by side and both stack carried packages, in one shared routine. A
    // player walking from one onto the other stands on both for a moment: the one stepped off must not stop what the
    // other started, or the player stands on the spot with the packages in hand and nothing happens.
    private bool _isPlayerAtWindow;
    private bool _isPlayerAtStorageSpot;

    /// <summary>Packages stored or flying to the stack during a storing run.</summary>
    private int _storageItemCount;

    private DriveCarCounterData? _data;
    private Player? _player;

    public bool IsCashierShown => workerObject is { ActiveInHierarchy: true };

    public void InitItemType(ItemType itemType) => this.itemType = itemType;

    /// <summary>The station's tuning, handed over by its slot, whose prefab always builds one.</summary>
    public void SetData(DriveCarCounterData data) => _data = data;

    /// <summary>A cashier's seconds per package at the slot's grade and look.</summary>
    public float GetWorkerSellTimerLevel() => GetWorkerSellTimerLevel(node?.grade ?? 0, node?.type ?? 0);

    public float GetWorkerSellTimerLevel(int level, int type) =>
        StationLevels.Lookup(
            _data?.WorkerSellTimerLevel,
            _data?.TempWorkerSellTimerLevel,
            level,
            type,
            DefaultSellSeconds
        );

    /// <summary>The price bonus of a served car at the slot's grade and look.</summary>
    public float GetSellPriceLevel() => GetSellPriceLevel(node?.grade ?? 0, node?.type ?? 0);

    public float GetSellPriceLevel(int level, int type) =>
        StationLevels.Lookup(_data?.SellPriceLevel, _data?.TempSellPriceLevel, level, type, 0f);

    /// <summary>Lays package <paramref name="index"/> of the stack at its height; a landing one keeps sliding in.</summary>
    public void ItemReposition(int index)
    {
        if ((uint)index >= (uint)GetItems.Count)
            return;
        Item item = GetItems[index];
        Flight.Restack(item, index);
        item.Owner.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Restores the stack from a save, up to the cap.</summary>
    public void SetItemCount(int count)
    {
        for (int i = 0; i < Math.Min(count, MaxItemValue); i++)
        {
            GetItems.Add(Flight.Restored(itemType, ItemParent));
            ItemReposition(GetItems.Count - 1);
        }
    }

    protected override void OnEnable() => StartRoutine(CashierRoutine, CashierSell());

    protected override void OnDisable()
    {
        StopAllRoutines();
        isPlayerSellEnter = false;
        isPlayerSellWait = false;
        isPlayerStorageEnter = false;
        workerTarget = null;
        workerStorageEnter = false;
        _isPlayerAtWindow = false;
        sellBoardOn?.SetActive(false);
        GetItems.Clear();
    }

    /// <summary>The window zone: the player stores carried packages, then sells to the car at the window.</summary>
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        _player = FloorGate.PlayerOf(other);
        _isPlayerAtWindow = true;
        isPlayerSellWait = true;
        StartRoutine(EntryRoutine, WindowEntry());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        _isPlayerAtWindow = false;
        isPlayerSellEnter = false;
        isPlayerSellWait = false;
        SetBoard(false);
        StopRoutine(EntryRoutine);
        StopRoutine(SellRoutine);
        if (!_isPlayerAtStorageSpot)
            EndStorage();
    }

    private IEnumerator<Wait> WindowEntry()
    {
        yield return Wait.For(FloorGate.Arrive());
        if (!FloorGate.IsFree || _player is not { } player)
            yield break;
        if (CarriesPackage(player))
        {
            StartStorage(player);
            SetBoard(true);
            yield break;
        }
        if (IsCashierShown)
            yield break;
        SetBoard(true);
        if (GetItems.Count > 0)
            StartSelling();
    }

    /// <summary>The player has a package of the window's kind (counted as the game counts them).</summary>
    internal bool CarriesPackage(Player player) =>
        Singletons.gameManager?.ItemCount.GetValueOrDefault(itemType) > 0
        || (Singletons.gameManager is null && player.getItems.Exists(item => item.itemType == itemType));

    internal void StartStorage(Player player)
    {
        _player = player;
        RestartRoutine(StorageRoutine, Storage(player));
    }

    /// <summary>The player stepped onto the storage spot.</summary>
    internal void EnterStorageSpot() => _isPlayerAtStorageSpot = true;

    /// <summary>The player stepped off the storage spot: storing stops, unless the player still stands at the window.</summary>
    internal void StopStorage()
    {
        _isPlayerAtStorageSpot = false;
        if (!_isPlayerAtWindow)
            EndStorage();
    }

    private void EndStorage()
    {
        isPlayerStorageEnter = false;
        StopRoutine(StorageRoutine);
    }

    private void StartSelling()
    {
        isPlayerSellEnter = true;
        RestartRoutine(SellRoutine, FoodSell());
    }

    /// <summary>Lights the board, or dims it unless the own cashier works.</summary>
    private void SetBoard(bool on) => sellBoardOn?.SetActive(on || IsCashierShown);

    /// <summary>The zone index of the car balloon: the last zone whose windows hold this one.</summary>
    private int ZoneIndex
    {
        get
        {
            int zone = 0;
            if (Singletons.gameManager is { } game)
            {
                for (int z = 0; z < game.ZoneDriveCarCounters.Length; z++)
                {
                    if (game.ZoneDriveCarCounters[z].Contains(this))
                        zone = z;
                }
            }
            return zone;
        }
    }
}
