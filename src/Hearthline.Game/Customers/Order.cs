namespace Hearthline;

/// <summary>
/// The food order of one walking customer: which foods and how many, from what the stage's machines make and how many
/// tables stand, and its price. The stations count the missing items down as they hand them over.
/// </summary>
public sealed class Order : Component
{
    public const int MAX_PERCENT = 100;
    public const int ALL_ORDER_MENU_PERCENT = 80;

    /// <summary>While the first stage's guide is at or before this step, nobody orders more than two of a kind.</summary>
    private const int SmallOrderGuideIndex = 11;

    private static readonly EFoodType[] ZoneZeroSlots = [EFoodType.Type1, EFoodType.Type2, EFoodType.Type3];

    /// <summary>The order as composed; a kind stays until it is completely served.</summary>
    public Dictionary<ItemType, int> foodOrderSet { get; } = [];

    /// <summary>What is still missing, by kind.</summary>
    public Dictionary<ItemType, int> curFoodOrder { get; } = [];

    public int FoodPrice { get; set; }

    /// <summary>How many kinds the order was split over; the customer lays its food out by it.</summary>
    public int MenuKindCount { get; private set; } = 1;

    public bool HasAnyFoodOrder => curFoodOrder.Count > 0;

    public void Init() => Clear();

    public void UnInit() => Clear();

    /// <summary>Composes a counter order once; a second call returns the same order.</summary>
    public Dictionary<ItemType, int> PlaceOrder(OrderCustomerType orderType, ECustomerType type, int zoneIndex)
    {
        if (foodOrderSet.Count > 0)
            return foodOrderSet;
        if (orderType is OrderCustomerType.DeliveryCustomer or OrderCustomerType.TableCustomer)
            return foodOrderSet; // TODO(#7): the phone order's composition.

        GameManager? gm = Singletons.gameManager;
        Stage? stage = gm?.CurStage;
        if (gm is null || stage is null || stage.CustomerCoffeeOrder.ElementAtOrDefault(zoneIndex) is not { } item)
        {
            Log.Error($"[Order.PlaceOrder] no order item for zone {zoneIndex}");
            return foodOrderSet;
        }

        if (gm.IsSingleFoodCarry && gm.ZoneCounters[zoneIndex] is [var counter, ..] && counter.foodTypes.Count > 0)
            item.itemType = counter.foodTypes.Values.First();

        int tables = RecountTables(gm, zoneIndex);
        int bonus = TableBonus(tables, stage.orderCountPerTable, stage.orderCountPerTableCount);
        int count = 1;
        if (tables >= 2)
        {
            count = Rng.Range(bonus + item.minCount, bonus + item.maxCount + 1);
            if (type == ECustomerType.VIP)
                count += bonus + item.maxCount;
        }

        int n = gm.IsSingleFoodCarry
            ? OrderMenu(item.itemType, count)
            : OrderMenus(count, zoneIndex, isForceMultipleMenu: false, stage.GetActiveMachineTypes(), stage);
        if (type == ECustomerType.VIP)
            n = (int)MathF.Ceiling(gm.VipPriceRate * n);
        AddPrice(n, item.itemPrice);
        return foodOrderSet;
    }

    public void CopyFoodOrder(out Dictionary<ItemType, int> copy) => copy = new Dictionary<ItemType, int>(curFoodOrder);

    public int GetAllFoodOrderCount() => curFoodOrder.Values.Sum();

    public int GetFoodOrderCount(ItemType itemType) => curFoodOrder.GetValueOrDefault(itemType);

    public List<ItemType> GetFoodOrderType() => [.. curFoodOrder.Keys];

    public void AddFoodOrderCount(ItemType itemType, int count) =>
        curFoodOrder[itemType] = curFoodOrder.GetValueOrDefault(itemType) + count;

    /// <summary>Ends a kind. A kind served in full leaves the order as composed too.</summary>
    public void RemoveFoodOrder(ItemType itemType, ECustomerType customerType)
    {
        if (curFoodOrder.GetValueOrDefault(itemType, -1) == 0 && foodOrderSet.GetValueOrDefault(itemType) >= 1)
        {
            // TODO(#12): report the served kind to the quest buses.
            foodOrderSet.Remove(itemType);
        }
        curFoodOrder.Remove(itemType);
    }

    /// <summary>
    /// Splits a count over the kinds that the stage's active machines allow, each kind getting the count shared out
    /// and rounded up; the number of items entered.
    /// </summary>
    public int OrderMenus(
        int tempCountValue,
        int zoneIndex,
        bool isForceMultipleMenu,
        EFoodTypeFlag activeMachines,
        Stage stage
    )
    {
        EFoodType[] kinds = ChooseKinds(zoneIndex, isForceMultipleMenu, activeMachines);
        MenuKindCount = kinds.Length;
        int each = (int)MathF.Ceiling(tempCountValue / (float)kinds.Length);
        int sum = 0;
        foreach (EFoodType slot in kinds)
            sum += OrderMenu(stage.GetItemType(slot), each);
        return sum;
    }

    /// <summary>The kinds of a split, drawn by the table of chances.</summary>
    public static EFoodType[] ChooseKinds(int zoneIndex, bool isForceMultipleMenu, EFoodTypeFlag activeMachines)
    {
        if (zoneIndex == 1)
            return [EFoodType.Type4];
        int range = isForceMultipleMenu ? ALL_ORDER_MENU_PERCENT : MAX_PERCENT;
        if ((activeMachines & (EFoodTypeFlag.Type3 | EFoodTypeFlag.Type6)) != 0)
        {
            int r = Rng.Range(0, range);
            if (r < 80)
                return ZoneZeroSlots;
            int d = Rng.Range(0, 3);
            if (r <= 94)
                return d switch
                {
                    0 => [EFoodType.Type1, EFoodType.Type2],
                    1 => [EFoodType.Type1, EFoodType.Type3],
                    _ => [EFoodType.Type2, EFoodType.Type3],
                };
            return [ZoneZeroSlots[d]];
        }
        if ((activeMachines & (EFoodTypeFlag.Type2 | EFoodTypeFlag.Type5)) != 0)
        {
            int r = Rng.Range(0, range);
            return r < 80 ? [EFoodType.Type1, EFoodType.Type2]
                : r <= 89 ? [EFoodType.Type1]
                : [EFoodType.Type2];
        }
        return [EFoodType.Type1];
    }

    /// <summary>Every full group of tables adds items to an order.</summary>
    public static int TableBonus(int activeTables, int perTable, int perTableCount) =>
        perTableCount > 0 && activeTables >= perTableCount ? activeTables / perTableCount * perTable : 0;

    /// <summary>The price of one item: a unit below 2 counts as 1.</summary>
    public static int UnitPrice(int itemPrice, int priceUp, float skinBonus, bool noAds, float priceDebuff)
    {
        int unit = itemPrice + priceUp + (int)skinBonus;
        if (noAds && priceDebuff != 1f)
            unit = (int)MathF.Floor(priceDebuff * unit);
        return unit < 2 ? 1 : unit;
    }

    /// <summary>Enters one kind, replacing any earlier entry of it.</summary>
    private int OrderMenu(ItemType itemType, int count)
    {
        GameManager? gm = Singletons.gameManager;
        if (gm is { StageId: 0 } && (Singletons.guideManager?.GuideIndex ?? int.MaxValue) <= SmallOrderGuideIndex)
        {
            if (count >= 3)
                count = Rng.Range(1, 3);
        }
        foodOrderSet[itemType] = count;
        curFoodOrder[itemType] = count;
        return count;
    }

    private void AddPrice(int items, int itemPrice)
    {
        int priceUp = Singletons.gameManager?.CurStage?.Player?.PriceUp ?? 0;
        float skin = Singletons.skinManager?.ApplySkinStats(ESkinAbilityType.SinglePriceUp) ?? 0f;
        float debuff = Singletons.gameManager?.IapItemPriceDebuff ?? 1f;
        long total = FoodPrice + (long)items * UnitPrice(itemPrice, priceUp, skin, Quorvel.Core.User.NoAds, debuff);
        FoodPrice = (int)Math.Min(total, int.MaxValue);
    }

    /// <summary>Counts the zone's shown tables, and keeps the count for the save.</summary>
    private static int RecountTables(GameManager gm, int zoneIndex)
    {
        int count = 0;
        foreach (Table table in gm.ZoneTables[zoneIndex])
        {
            if (table is { IsDestroyed: false, Owner.ActiveInHierarchy: true })
                count++;
        }
        gm.ZoneActiveTableCount[zoneIndex] = count;
        // TODO(#5): the save record keeps zoneActiveTableCount too.
        return count;
    }

    private void Clear()
    {
        foodOrderSet.Clear();
        curFoodOrder.Clear();
        FoodPrice = 0;
    }
}
