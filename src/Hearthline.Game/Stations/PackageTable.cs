namespace Hearthline;

/// <summary>
/// A packaging table: carriers drop its zone's food on its ingredient stack, packing lays them one by one on a tray,
/// and a full tray closes into a package that lands on the table's pile, from where packages are carried to the
/// drive-through window. The player packs standing at the board; from the hiring grade on the table's own packer does.
/// </summary>
public partial class PackageTable : Component, IChangeableAppearance, IFoodStore, IStaffedStation<PackageTableData>
{
    /// <summary>The cap of one ingredient stack.</summary>
    public const int DefaultMaxIngredientValue = 50;

    private const float DefaultDelay = 2f;
    private const float DefaultMaxItems = 6f;
    private const string WorkParameter = "Work";

    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    /// <summary>The thumbnails of each look, by grade, for the facility popup.</summary>
    public StageTypeThumbnails[] gradeObjectThumbnails { get; set; } = [];

    public PackageTableNode? node { get; set; }

    /// <summary>The packing board, where the player stands to pack and a hired worker is placed.</summary>
    public SceneObject sellBoard { get; set; } = null!;

    /// <summary>The board's lit look, shown while somebody packs.</summary>
    public SceneObject? sellBoardOn { get; init; }

    /// <summary>The table's own packer, shown from the hiring grade on.</summary>
    public SceneObject? workerObject { get; set; }

    /// <summary>The stack points of the food slots, by slot within the zone.</summary>
    public SceneObject[] foodParents { get; init; } = [];

    /// <summary>The look that grows an ingredient spot for each food of the zone.</summary>
    public AppearanceChanger? appearanceChanger { get; set; }

    /// <summary>The base of the package pile.</summary>
    public SceneObject itemsTransform { get; init; } = null!;

    /// <summary>The open tray, shown while packing; its places are the children of <see cref="coffeeTrayTransform"/>.</summary>
    public SceneObject? coffeeTray { get; init; }

    /// <summary>The parent of the items lying on the tray; its children are the tray's places, in order.</summary>
    public SceneObject coffeeTrayTransform { get; init; } = null!;

    /// <summary>The full marker, shown while the pile is at its cap.</summary>
    public SceneObject? maxItemObject { get; init; }

    /// <summary>Items per package, 1 to 4.</summary>
    public int maxCountInPackage { get; init; } = 2;

    public Worker? workerPackageTarget { get; set; }
    public bool packagingOnce { get; set; }
    public bool workerPackagingEnter { get; set; }
    public Worker? workerItemTarget { get; set; }
    public bool workerItemPickupEnter { get; set; }

    public Worker?[] workerIngredientTargets => Slots.workerTargets;

    /// <summary>The foods it packs, in slot order.</summary>
    public ItemType[] IngredientTypes => Slots.Types;

    /// <summary>The package it makes.</summary>
    public ItemType itemType { get; set; } = ItemType.Package1;

    public Dictionary<EFoodType, List<Item>> StorageIngredients => Slots.Lists;
    public List<Item> StorageItems { get; } = [];

    /// <summary>The items on the tray, by place; neither in a stack nor on the pile.</summary>
    public Item?[] TempItem { get; } = new Item?[PackageItem.PACKAGING_MAX_STEP];

    /// <summary>The tray place the next item takes.</summary>
    public int packageStep { get; private set; }

    /// <summary>
    /// Packages closed and on their way to the pile: a save counts them on the pile, where they are about to land, or a
    /// switch while one flies would lose it.
    /// </summary>
    public int PackagesToPile { get; private set; }

    public int MaxIngredientValue => Slots.Cap;

    public FoodSlots Slots =>
        field ??= new FoodSlots(
            DefaultMaxIngredientValue,
            [ItemType.Pizza, ItemType.Pizza, ItemType.Pizza],
            [new FoodLayout(Owner, foodParents, [], [])],
            []
        )
        {
            foodCount = 1,
        };

    // The player's presence at the three spots.
    public bool isPlayerPickUpWait { get; set; }
    public bool isPlayerPickUpEnter { get; set; }
    public bool isPlayerPackageEnter { get; set; }
    public bool isPlayerPackageWait { get; set; }

    private PackageTableData? _data;
    private Player? _player;

    /// <summary>Nothing to pack: Type1 to Type3 all empty (the slots a main stage's first zone packs).</summary>
    public bool IngrdedientsEmpty =>
        Slots.Count(EFoodType.Type1) == 0 && Slots.Count(EFoodType.Type2) == 0 && Slots.Count(EFoodType.Type3) == 0;

    public bool IsOwnPackerShown => workerObject is { ActiveInHierarchy: true };

    int IFoodStore.ChooseCap => (int)GetMaxValueLevel();

    int IFoodStore.StoreGuideStep => (int)GuideIndex.Put_It_PackageTable;

    public void InitItemType(Dictionary<EFoodType, ItemType> foodTypes, ItemType itemType)
    {
        Slots.InitTypes([foodTypes]);
        this.itemType = itemType;
    }

    /// <summary>The station's tuning, handed over by its slot, whose prefab always builds one.</summary>
    public void SetData(PackageTableData data) => _data = data;

    /// <summary>Seconds per packed item at the slot's grade and look.</summary>
    public float GetDelayLevel() => GetDelayLevel(node?.grade ?? 0, node?.type ?? 0);

    public float GetDelayLevel(int level, int type) =>
        StationLevels.Lookup(_data?.DelayLevel, _data?.TempDelayLevel, level, type, DefaultDelay);

    /// <summary>The pile's cap at the slot's grade and look.</summary>
    public float GetMaxValueLevel() => GetMaxValueLevel(node?.grade ?? 0, node?.type ?? 0);

    public float GetMaxValueLevel(int level, int type) =>
        StationLevels.Lookup(_data?.MaxItemValueLevel, _data?.TempMaxItemValueLevel, level, type, DefaultMaxItems);

    private int PileCap => (int)GetMaxValueLevel();

    public SceneObject? FoodParent(EFoodType type) => Slots.Anchor(type);

    public bool GetPlayerIngredientStorageEnter(EFoodType type) => Slots.GetPlayerEnter(type);

    public void SetPlayerIngredientStorageEnter(EFoodType type, bool enter) => Slots.SetPlayerEnter(type, enter);

    public bool GetWorkerIngredientStorageEnter(EFoodType type) => Slots.GetWorkerEnter(type);

    public void SetWorkerIngredientStorageEnter(EFoodType type, bool enter) => Slots.SetWorkerEnter(type, enter);

    public void IngredientReposition(EFoodType type, int index) => Slots.Relay(type, index);

    /// <summary>Lays package <paramref name="index"/> of the pile at its height; hides the full marker below the cap.</summary>
    public void ItemReposition(int index)
    {
        if ((uint)index < (uint)StorageItems.Count)
        {
            Item item = StorageItems[index];
            if (!Tween.IsTweening(item.Owner))
                item.Owner.LocalRotation = Quaternion.Identity;
            Flight.Restack(item, index);
        }
        if (PileCap > StorageItems.Count)
            maxItemObject?.SetActive(false);
    }

    /// <summary>Restores a slot's stock, without a cap.</summary>
    public void SetIngredientCount(EFoodType slot, int count) => Slots.SetCount(slot, count, capped: false);

    /// <summary>Restores the pile, up to the ingredient cap.</summary>
    public void SetItemCount(int count)
    {
        for (int i = 0; i < Math.Min(count, MaxIngredientValue); i++)
        {
            StorageItems.Add(Flight.Restored(itemType, itemsTransform));
            ItemReposition(StorageItems.Count - 1);
        }
        maxItemObject?.SetActive(PileCap <= StorageItems.Count);
    }

    public void ChangeAppearance(EFoodTypeFlag machineType, bool isMachineCreated) =>
        appearanceChanger?.Change(machineType, isMachineCreated);

    void IFoodStore.OnStored(EFoodType slot)
    {
        if (!IsOwnPackerShown && isPlayerPackageWait)
        {
            isPlayerPackageEnter = true;
            SetBoard(true);
            RestartRoutine(PackagingRoutine, Packaging());
        }
    }

    protected override void OnCreate() => Slots.EnsureLists();

    protected override void OnEnable()
    {
        Slots.EnsureLists();
        StartRoutine(OwnPackerRoutine, OwnPacking());
        SetBoard(true);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Slots.Clear();
        workerItemTarget = null;
        workerItemPickupEnter = false;
        isPlayerPickUpWait = false;
        isPlayerPickUpEnter = false;
        isPlayerPackageEnter = false;
        isPlayerPackageWait = false;
        _packagesInFlight = 0;
        StorageItems.Clear();
        // A tray left half full is counted back into the stacks by the save; the next package starts a new tray.
        Array.Clear(TempItem);
        packageStep = 0;
        PackagesToPile = 0;
        coffeeTray?.SetActive(false);
        sellBoardOn?.SetActive(false);
    }

    /// <summary>The packing board: the player stands here to pack.</summary>
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        _player = FloorGate.PlayerOf(other);
        isPlayerPackageWait = true;
        StartRoutine(BoardRoutine, BoardEntry());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
            PackagingEnd();
    }

    private IEnumerator<Wait> BoardEntry()
    {
        yield return Wait.For(FloorGate.Arrive());
        if (!FloorGate.IsFree || IsOwnPackerShown)
            yield break;
        while (PlayerStoresFood || isPlayerPickUpEnter)
            yield return Wait.Frame;
        if (!IngrdedientsEmpty)
        {
            SetBoard(true);
            isPlayerPackageEnter = true;
            StartRoutine(PackagingRoutine, Packaging());
        }
    }

    private bool PlayerStoresFood =>
        Slots.GetPlayerEnter(EFoodType.Type1)
        || Slots.GetPlayerEnter(EFoodType.Type2)
        || Slots.GetPlayerEnter(EFoodType.Type3);

    /// <summary>The player stepped off the board: packing ends, and a waiting pickup takes over.</summary>
    public void PackagingEnd()
    {
        isPlayerPackageEnter = false;
        isPlayerPackageWait = false;
        SetBoard(IsOwnPackerShown);
        StopRoutine(BoardRoutine);
        StopRoutine(PackagingRoutine);
        _player?.ThisAnimator?.SetBool(WorkParameter, false);
        if (isPlayerPickUpWait && StorageItems.Count > 0)
        {
            isPlayerPickUpWait = false;
            StartPickUp();
        }
    }

    /// <summary>Lights the board, or dims it unless somebody else packs.</summary>
    private void SetBoard(bool on) => sellBoardOn?.SetActive(on || IsOwnPackerShown || workerPackagingEnter);
}
