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
    private const int SmallOrderGuideIndex = (int)GuideIndex.Clean_Table;

    private static readonly EFoodType[] ZoneZeroSlots = [EFoodType.Type1, EFoodType.Type2, EFoodType.Type3];

    /// <summary>The counts and the price.</summary>
    public FoodOrder Book { get; } = new();

    /// <summary>The order as composed; a kind stays until it is completely served.</summary>
    public Dictionary<ItemType, int> foodOrderSet => Book.foodOrderSet;

    /// <summary>What is still missing, by kind.</summary>
    public Dictionary<ItemType, int> curFoodOrder => Book.curFoodOrder;

    public int FoodPrice
    {
        get => Book.FoodPrice;
        set => Book.FoodPrice = value;
    }

    /// <summary>How many kinds the order was split over; the customer lays its food out by it.</summary>
    public int MenuKindCount { get; private set; } = 1;

    public bool HasAnyFoodOrder => Book.HasAnyFoodOrder;

    public void Init() => Clear();

    public void UnInit() => Clear();

    /// <summary>Composes a counter order once; a second call returns the same order.</summary>
    public Dictionary<ItemType, int> PlaceOrder(OrderCustomerType orderType, ECustomerType type, int zoneIndex)
    {
        if (foodOrderSet.Count > 0)
            return foodOrderSet;
        if (orderType is OrderCustomerType.DeliveryCustomer or OrderCustomerType.TableCustomer)
            return PhoneOrder(orderType, zoneIndex);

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

    /// <summary>
    /// Composes a kiosk order once: the first zone's food, sized by the tables of both zones, over a random choice of
    /// the kinds that the kiosk keeps, those in stock first.
    /// </summary>
    public Dictionary<ItemType, int> KioskOrder(ECustomerType type)
    {
        if (foodOrderSet.Count > 0)
            return foodOrderSet;
        if (Item(0) is not ({ } gm, { } stage, { } item))
            return foodOrderSet;
        int tables = RecountTables(gm, 0) + RecountTables(gm, 1);
        int bonus = TableBonus(tables, stage.orderCountPerTable, stage.orderCountPerTableCount);
        int count = Rng.Range(bonus + item.minCount, bonus + item.maxCount + 1);
        if (type == ECustomerType.VIP)
            count += bonus + item.maxCount;
        int n = OrderKioskMenusRandom(count, gm, stage);
        if (type == ECustomerType.VIP)
            n = (int)MathF.Ceiling(gm.VipPriceRate * n);
        AddPrice(n, item.itemPrice);
        return foodOrderSet;
    }

    /// <summary>Composes a take-out order once: one package of the take-out table's, priced as the first zone's food.</summary>
    public Dictionary<ItemType, int> TakeOutOrder(ECustomerType type)
    {
        if (foodOrderSet.Count > 0)
            return foodOrderSet;
        if (Item(0) is not ({ } gm, _, { } item))
            return foodOrderSet;
        MenuKindCount = 1;
        int n = 0;
        if (gm.TakeOutTable is { } table)
            n = OrderMenu(table.ItemType, 1);
        if (type == ECustomerType.VIP)
            n = (int)MathF.Ceiling(gm.VipPriceRate * n);
        AddPrice(n, item.itemPrice);
        return foodOrderSet;
    }

    /// <summary>
    /// A phone order: a large order over every kind the zone allows, sized by the tables: of both zones for a rider,
    /// of its own zone for a streamer.
    /// </summary>
    private Dictionary<ItemType, int> PhoneOrder(OrderCustomerType orderType, int zoneIndex)
    {
        if (Item(zoneIndex) is not ({ } gm, { } stage, { } item))
            return foodOrderSet;
        int menuCount = (int)(Singletons.phoneOrderManager?.MenuCount ?? PhoneOrderManager.DefaultMenuCount);
        int tables =
            orderType == OrderCustomerType.DeliveryCustomer
                ? RecountTables(gm, 0) + RecountTables(gm, 1)
                : RecountTables(gm, zoneIndex);
        int count = menuCount + tables * stage.orderCountPerTable;
        int n = OrderMenus(count, zoneIndex, isForceMultipleMenu: true, stage.GetActiveMachineTypes(), stage);
        AddPrice(n, item.itemPrice);
        return foodOrderSet;
    }

    /// <summary>Refills a restored phone order from its food slots; its price is restored by the caller.</summary>
    public Dictionary<ItemType, int> SetPlaceOrderData(Dictionary<EFoodType, int> orderItem)
    {
        foodOrderSet.Clear();
        Stage? stage = Singletons.gameManager?.CurStage;
        foreach ((EFoodType slot, int count) in orderItem)
            foodOrderSet[stage?.GetItemType(slot) ?? ItemType.Total] = count;
        return foodOrderSet;
    }

    /// <summary>The controller, the stage and the zone's order item, or an error when the stage lacks one.</summary>
    private static (GameManager?, Stage?, StageItem?) Item(int zoneIndex)
    {
        GameManager? gm = Singletons.gameManager;
        Stage? stage = gm?.CurStage;
        if (gm is null || stage is null || stage.CustomerCoffeeOrder.ElementAtOrDefault(zoneIndex) is not { } item)
        {
            Log.Error($"[Order] no order item for zone {zoneIndex}");
            return (null, null, null);
        }
        return (gm, stage, item);
    }

    /// <summary>
    /// Enters a random number of the kinds the kiosk keeps, those in stock first while only some are; without any, the
    /// first food alone. The count is shared out over them, rounded up.
    /// </summary>
    private int OrderKioskMenusRandom(int tempCountValue, GameManager gm, Stage stage)
    {
        List<EFoodType> candidates = new(6);
        List<EFoodType> inStock = new(6);
        EFoodTypeFlag active = stage.GetActiveMachineTypes();
        if (gm.Kiosk is { } kiosk)
        {
            for (var slot = EFoodType.Type1; slot <= EFoodType.Type6; slot++)
            {
                if (
                    (active & (EFoodTypeFlag)(1 << (int)slot)) == 0
                    || !kiosk.GetFoodList.TryGetValue(slot, out var stock)
                )
                    continue;
                candidates.Add(slot);
                if (stock.Count > 0)
                    inStock.Add(slot);
            }
        }
        if (candidates.Count == 0)
            candidates.Add(EFoodType.Type1);
        int kinds = Rng.Range(1, candidates.Count + 1);
        int each = (int)MathF.Ceiling(tempCountValue / (float)kinds);
        int sum = 0;
        for (int k = 0; k < kinds && candidates.Count > 0; k++)
        {
            EFoodType pick;
            if (inStock.Count > 0 && inStock.Count < candidates.Count)
            {
                pick = inStock[Rng.Range(0, inStock.Count)];
                inStock.Remove(pick);
            }
            else
            {
                pick = candidates[Rng.Range(0, candidates.Count)];
                inStock.Remove(pick);
            }
            candidates.Remove(pick);
            sum += OrderMenu(stage.GetItemType(pick), each);
        }
        return sum;
    }

    public void CopyFoodOrder(out Dictionary<ItemType, int> copy) => copy = Book.CopyFoodOrder();

    public int GetAllFoodOrderCount() => Book.GetAllFoodOrderCount();

    public int GetFoodOrderCount(ItemType itemType) => Book.GetFoodOrderCount(itemType);

    public List<ItemType> GetFoodOrderType() => [.. curFoodOrder.Keys];

    public void AddFoodOrderCount(ItemType itemType, int count) => Book.AddFoodOrderCount(itemType, count);

    /// <summary>Ends a kind. A kind served in full leaves the order as composed too.</summary>
    public void RemoveFoodOrder(ItemType itemType, ECustomerType customerType)
    {
        int served = Book.RemoveFoodOrder(itemType);
        if (served <= 0)
            return;
        if (QuestEventTrigger.SellCondition(itemType) is { } sold)
            QuestEventTrigger.OnEventStage(sold, served);
        // A VIP counts once per kind served in full, and only in the main restaurants.
        if (customerType == ECustomerType.VIP && Singletons.gameManager?.IsEventStage() == false)
            RollingQuestEventTrigger.EventOccurred(ERollingQuestType.VIP, 1);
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
        int unit = NoAdsPriceCut.Apply(itemPrice + priceUp + (int)skinBonus, noAds, priceDebuff);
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
        Book.Enter(itemType, count);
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
        if (gm.CurInstanceData is { } record)
            record.zoneActiveTableCount[zoneIndex] = count;
        return count;
    }

    private void Clear() => Book.Clear();
}
