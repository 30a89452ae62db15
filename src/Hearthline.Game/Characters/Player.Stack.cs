namespace Hearthline;

// The carried stack. Each food slot is a column: its first item stands on the slot's parent, every further one on the
// item below it. Packages and empty cups make one chain of their own on the item root, and on the first stage every
// item does. Stations pick an item, detach it, and then tell the player which node it hung from.
public partial class Player
{
    public static readonly Vector3 TRAY_ON_POSITION = new(0f, 1f, 0.55f);
    public static readonly Vector3 TRAY_OFF_POSITION = new(0f, 0.8f, 0.4f);
    public static readonly Vector3 TRAY_ON_SEGWAY_POSITION = new(0f, 1.3f, 0.55f);
    public static readonly Vector3 TRAY_OFF_SEGWAY_POSITION = new(0f, 1.1f, 0.4f);
    public static readonly Vector3 ITEM_HEGITH_OFFSET_ON_SEGWAY = new(0f, 0.5f, 0f);

    private const int SlotCount = 6;

    private static readonly Vector3[] ThreeKindPlaces =
    [
        new(0f, 0.1f, 0.2f),
        new(0.25f, 0.1f, -0.12f),
        new(-0.25f, 0.1f, -0.15f),
    ];
    private static readonly Vector3 TwoKindFirstPlace = new(-0.2f, 0.1f, 0f);
    private static readonly Vector3 TwoKindSecondPlace = new(0.2f, 0.1f, 0f);
    private static readonly Vector3 OneKindPlace = new(0f, 0.1f, 0f);

    /// <summary>The item root under which the stack is built.</summary>
    public required SceneObject ItemParent { get; init; }

    /// <summary>The slot parents under the item root, by slot; each slot's column starts on its own.</summary>
    public SceneObject?[] FoodParent { get; init; } = new SceneObject?[SlotCount];

    /// <summary>The tray under the stacks, shown while two kinds or more are carried.</summary>
    public SceneObject? Tray { get; init; }

    private static bool SingleCarry => Singletons.gameManager?.IsSingleFoodCarry ?? false;

    /// <summary>Takes an item that has landed: a bill goes into the purse, anything else onto the stack.</summary>
    public void GetItem(Item item, float rotationY = 0f)
    {
        if (item.itemType == ItemType.Money)
        {
            PushToPoolMoney(item);
            AddToPurse(MoneyUnit);
            return;
        }
        // A late landing of an item already carried (handed over twice) would hang it from itself.
        if (getItems.Contains(item))
        {
            Log.Warning($"[Player.GetItem] {item.itemType} is already carried");
            return;
        }

        item.Owner.SetParent(GetItemParent(item.itemType));
        getItems.Add(item);
        if (Singletons.gameManager is { } gm)
            gm.ItemCount[item.itemType] = gm.ItemCount.GetValueOrDefault(item.itemType) + 1;
        AddItemReposition();
    }

    /// <summary>Restores one saved item onto the stack, without a flight and without counting it.</summary>
    public void CreateItem(ItemType itemType)
    {
        if (itemType == ItemType.Money || Singletons.objectPoolManager is not { } pools)
            return;
        SceneObject made = pools.PopFromPool(itemType);
        if (made.Get<Item>() is not { } item)
        {
            Log.Error($"[Player.CreateItem] {itemType} has no item");
            return;
        }
        made.KillTweens();
        made.SetParent(ItemParent, keepWorldPose: false);
        getItems.Add(item);
        AddItemReposition();
        if (item is PackageItem package)
        {
            foreach (SceneObject? content in package.tempItems)
                content?.SetActive(true);
        }
    }

    /// <summary>Lays the whole restored stack anew, bottom up.</summary>
    public void InitItemToParent()
    {
        bool single = SingleCarry;
        for (int i = 0; i < getItems.Count; i++)
        {
            Item item = getItems[i];
            if (single || IsChainKind(item.itemType))
            {
                if (i == 0)
                    Lay(item, ItemParent, CarryOffset(item));
                else
                    Lay(item, getItems[i - 1].Owner, StackOffset(getItems[i - 1]));
                continue;
            }
            LayOnColumn(item, i);
        }
        SetTray(GetMenuCount());
    }

    /// <summary>Forgets the top item, which hung from <paramref name="prevParent"/>.</summary>
    public void RemoveItemReposition(SceneObject? prevParent) => RemoveItemReposition(prevParent, getItems.Count - 1);

    public void RemoveItemReposition(SceneObject? prevParent, Item tempItem)
    {
        if (getItems.Count == 0)
        {
            SetTray(0);
            return;
        }
        int index = getItems.IndexOf(tempItem);
        if (index >= 0)
            RemoveItemReposition(prevParent, index);
    }

    /// <summary>
    /// Forgets the item at an index, which the caller has detached from <paramref name="prevParent"/>. Whatever stood on
    /// it went along with it; it is hung back on <paramref name="prevParent"/>, so that taking from the middle of a
    /// column takes one item only.
    /// </summary>
    public void RemoveItemReposition(SceneObject? prevParent, int index)
    {
        if (getItems.Count == 0)
        {
            SetTray(0);
            return;
        }
        if (index < 0 || index >= getItems.Count)
        {
            Log.Warning($"[Player.RemoveItemReposition] index {index} of {getItems.Count}");
            return;
        }

        Item removed = getItems[index];
        getItems.RemoveAt(index);
        RechainAbove(removed, prevParent);

        if (!SingleCarry && !IsChainKind(removed.itemType) && TopOfColumn(SlotColumn(removed.itemType)) is null)
            SetFoodParentPosition();
        CarryAnimation();
    }

    public void CarryAnimation() => ThisAnimator?.SetFloat("Carry", getItems.Count > 0 ? 1f : 0f);

    /// <summary>The slots present in the stack.</summary>
    public EFoodTypeFlag GetMenuKind()
    {
        EFoodTypeFlag kinds = EFoodTypeFlag.None;
        for (int i = getItems.Count - 1; i >= 0; i--)
        {
            EFoodType slot = SlotOf(getItems[i].itemType);
            if (slot != EFoodType.None)
                kinds |= (EFoodTypeFlag)(1 << (int)slot);
        }
        return kinds;
    }

    public int GetMenuCount() => BitOperations.PopCount((uint)GetMenuKind());

    /// <summary>Pays bills into the purse: count times offset times the money unit, saturating.</summary>
    public int GetMoneyForOffset(int moneyCountData, int offsetValue, bool save)
    {
        GameManager? gm = Singletons.gameManager;
        long wide =
            (long)moneyCountData * offsetValue * (gm?.PriceDouble ?? 1) * (gm?.SubscritionPriceDouble ?? 1) * MoneyUnit;
        int amount = (int)Math.Clamp(wide, 0, int.MaxValue);
        AddToPurse(amount);
        if (save)
            gm?.SaveMoney();
        return amount;
    }

    public int GetMoneyForOffsetWithAnalytics(string transactionSystemName, int moneyCountData, int offsetValue) =>
        GetMoneyForOffset(moneyCountData, offsetValue, save: true);

    public void PushToPoolMoney(Item item)
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(item.itemType, item.Owner);
        else
            item.Owner.SetActive(false);
    }

    /// <summary>Where an item of a type stands: its slot's parent, or the item root.</summary>
    public SceneObject GetItemParent(ItemType itemType)
    {
        EFoodType slot = SlotOf(itemType);
        return slot != EFoodType.None ? SlotParent((int)slot) : ItemParent;
    }

    /// <summary>Lays the item that was just appended.</summary>
    private void AddItemReposition()
    {
        int n = getItems.Count;
        if (n == 0)
        {
            SetTray(0);
            return;
        }
        Item item = getItems[n - 1];
        ItemParent.LocalPosition = RootPlace;

        if (SingleCarry || IsChainKind(item.itemType))
        {
            if (n == 1)
                Lay(item, ItemParent, CarryOffset(item));
            else
                Lay(item, getItems[n - 2].Owner, StackOffset(getItems[n - 2]));
            CarryAnimation();
            return;
        }

        if (LayOnColumn(item, n - 1))
            SetFoodParentPosition();
        CarryAnimation();
    }

    /// <summary>
    /// Lays the food at <paramref name="index"/> on the top of its column among the items below it, or on the slot's
    /// parent when it starts the column; says whether it did. The column is read from the stack itself, so a stack
    /// emptied by a stage change or a save leaves nothing stale behind.
    /// </summary>
    private bool LayOnColumn(Item item, int index)
    {
        int k = SlotColumn(item.itemType);
        SceneObject? below = TopOfColumn(k, index);
        if (below is null)
            Lay(item, SlotParent(k), CarryOffset(item));
        else
            Lay(item, below, StackOffset(below.Get<Item>()));
        return below is null;
    }

    /// <summary>Places the slot parents for the number of kinds carried.</summary>
    private void SetFoodParentPosition()
    {
        int m = GetMenuCount();
        SetTray(m);
        switch (m)
        {
            case 3:
                for (int i = 0; i < SlotCount; i++)
                    FoodParent[i]?.LocalPosition = ThreeKindPlaces[Math.Min(i, ThreeKindPlaces.Length - 1)];
                break;
            case 2:
                int bottom = (int)SlotOf(getItems[0].itemType);
                for (int i = 0; i < SlotCount; i++)
                    FoodParent[i]?.LocalPosition = i == bottom ? TwoKindFirstPlace : TwoKindSecondPlace;
                break;
            case 1:
                EFoodType only = getItems.Count > 0 ? SlotOf(getItems[0].itemType) : EFoodType.None;
                if (only != EFoodType.None && FoodParent[(int)only] is { } parent)
                    parent.LocalPosition = OneKindPlace;
                else
                    ItemParent.LocalPosition = RootPlace;
                break;
        }
    }

    private void SetTray(int menuKindCount)
    {
        if (Tray is null)
            return;
        bool shown = !SingleCarry && menuKindCount >= 2;
        bool lifted = onSegway && !SingleCarry;
        Tray.SetActive(shown);
        Tray.LocalPosition = (shown, lifted) switch
        {
            (true, true) => TRAY_ON_SEGWAY_POSITION,
            (true, false) => TRAY_ON_POSITION,
            (false, true) => TRAY_OFF_SEGWAY_POSITION,
            _ => TRAY_OFF_POSITION,
        };
    }

    /// <summary>Hangs what stood on a removed item back where the removed item hung.</summary>
    private void RechainAbove(Item removed, SceneObject? prevParent)
    {
        foreach (Item item in getItems)
        {
            if (item.Owner.Parent != removed.Owner)
                continue;
            SceneObject parent = prevParent ?? GetItemParent(item.itemType);
            Item? below = parent.Get<Item>();
            Lay(item, parent, below is null ? CarryOffset(item) : StackOffset(below));
        }
    }

    /// <summary>The topmost food of column <paramref name="k"/> among the first <paramref name="count"/> items.</summary>
    private SceneObject? TopOfColumn(int k, int count = int.MaxValue)
    {
        for (int i = Math.Min(count, getItems.Count) - 1; i >= 0; i--)
        {
            if (!IsChainKind(getItems[i].itemType) && SlotColumn(getItems[i].itemType) == k)
                return getItems[i].Owner;
        }
        return null;
    }

    private Vector3 RootPlace =>
        Helper.BASIC_ITEM_PARENT_POSITION + (onSegway ? ITEM_HEGITH_OFFSET_ON_SEGWAY : Vector3.Zero);

    private SceneObject SlotParent(int k) => FoodParent.ElementAtOrDefault(k) ?? ItemParent;

    private int MoneyUnit => Singletons.gameManager?.CurStageData?.money_unit ?? 1;

    private static void AddToPurse(int amount)
    {
        if (Singletons.gameManager is not { } gm || amount <= 0)
            return;
        gm.Money = (int)Math.Min((long)gm.Money + amount, int.MaxValue);
    }

    private static void Lay(Item item, SceneObject parent, Vector3 localPosition)
    {
        item.Owner.KillTweens();
        item.Owner.SetParent(parent, keepWorldPose: false);
        item.Owner.LocalPosition = localPosition;
        item.Owner.LocalEuler = Vector3.Zero;
        item.Owner.LocalScale = Vector3.One;
    }

    private static Vector3 CarryOffset(Item item) => new(0f, item.itemPositionOffsetY, item.itemPositionOffsetZ);

    /// <summary>Straight up by the height of the item below.</summary>
    private static Vector3 StackOffset(Item? below) => new(0f, below?.itemSizeY ?? 0f, 0f);

    private static bool IsChainKind(ItemType type) => type == ItemType.EmptyCup || IsPackage[(int)type];

    /// <summary>By item value: a package is any item whose name says so.</summary>
    private static readonly bool[] IsPackage =
    [
        .. Enumerable.Range(0, (int)ItemType.Unknown + 1).Select(i => ((ItemType)i).ToString().Contains("Package")),
    ];

    private static EFoodType SlotOf(ItemType type) =>
        Singletons.gameManager?.CurStage?.GetEFoodType(type) ?? EFoodType.None;

    /// <summary>A food without a slot is counted with the first slot.</summary>
    private static int SlotColumn(ItemType type) => Math.Max(0, (int)SlotOf(type));
}
