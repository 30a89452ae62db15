namespace Hearthline;

/// <summary>A table's meal: the diners eat item by item, each paying its fee and tip, and leave garbage behind.</summary>
public partial class Table
{
    private const int MinGarbageItems = 2;
    private const float TutorialEatRate = 0.4f;
    private const float MinTipFactor = 0.5f;

    /// <summary>The last guest sat down: the meal runs.</summary>
    public void EatFood(bool isHappy) => StartRoutine(nameof(Eat), Eat(isHappy));

    private IEnumerator<Wait> Eat(bool isHappy)
    {
        cupCount = 0;
        foreach (List<Item> served in getItems.Values)
            cupCount += served.Count;
        GameManager? game = Singletons.gameManager;
        for (int i = 0; i < game?.selectedTable.Length; i++)
        {
            if (game.selectedTable[i] == this)
                game.selectedTable[i] = null;
        }
        int fee = Fee();
        bool tableGuests = customerList.Any(guest => guest.IsTableCustomer);
        bool vip = !tableGuests && customerList.Any(guest => guest.Type == ECustomerType.VIP);
        for (int n = 0; n < cupCount; n++)
        {
            if (getItems.Values.Where(list => list.Count > 0).ToList() is not [_, ..] dishes)
                continue;
            List<Item> dish = dishes[Rng.Range(0, dishes.Count)];
            yield return Wait.Seconds(
                GetFoodEatTimerLevel() * (game?.CurFoodEatSpeedBoost ?? 1f) * EatRate(tableGuests, vip)
            );
            if (dish.Count == 0)
                continue;
            Item eaten = dish[^1];
            dish.RemoveAt(dish.Count - 1);
            Flight.Pool.Give(eaten);
            // Guests of a phoned-in table order paid when they ordered.
            if (moneyArea is not null && !tableGuests)
            {
                float boost = game?.CurPlayerPriceUpBoost ?? 1f;
                moneyArea.AddMoneyCount(MyMath.Math.CeilToInt(boost * fee * Rng.Range(MinTipFactor, 1f)));
            }
        }
        // Before the guests leave, one of them may doze off at the table and hold it.
        if (game is not null && Singletons.troubleManager is { } troubles)
            troubles.TableSleepDraw(this, ZoneIndex(game));
        foreach (Customer guest in customerList.ToArray())
            (guest as IGuest)?.LeaveTable(isHappy);
        customerList.Clear();
        // A meal of one item leaves no garbage.
        if (!IsDirty && cupCount >= MinGarbageItems && garbageType.Length > 0)
        {
            if (PARENT_POSITION_ONE_MENU != Vector3.Zero)
                ItemParent.LocalPosition = PARENT_POSITION_ONE_MENU;
            LayGarbage(AnyGarbage());
            FloorGate.GuideStep((int)GuideIndex.Wait_Eat, active: true);
        }
    }

    /// <summary>
    /// The share of the table's eating time that a meal takes: guests of a phoned-in table order and VIPs eat quicker,
    /// and so do the first meals of the guide, so that a new player sees the table pay without waiting.
    /// </summary>
    private static float EatRate(bool tableGuests, bool vip)
    {
        GameManager? game = Singletons.gameManager;
        if (tableGuests)
            return game?.TableCustomerFoodEatTimeRate ?? GameManager.DefaultTableCustomerFoodEatTimeRate;
        if (vip)
            return game?.VipFoodEatTimeRate ?? GameManager.DefaultVipFoodTimeRate;
        bool tutorial = (Singletons.guideManager?.GuideIndex ?? int.MaxValue) <= (int)GuideIndex.Wait_Eat;
        return tutorial ? TutorialEatRate : 1f;
    }

    /// <summary>The fee of one eaten item at this table, as the stage and the player stand now.</summary>
    private int Fee()
    {
        GameManager? game = Singletons.gameManager;
        int zone = game is null ? 0 : ZoneIndex(game);
        IReadOnlyList<StageItem>? orders = game?.CurStage?.CustomerCoffeeOrder;
        int price = orders is [_, ..] ? orders[Math.Min(zone, orders.Count - 1)].itemPrice : 1;
        return FeeOf(
            price + (FloorGate.Player?.PriceUp ?? 0),
            Quorvel.Core.User.NoAds,
            game?.IapItemPriceDebuff ?? 1f,
            GetTipPriceIncreaseLevel()
        );
    }

    /// <summary>
    /// The fee of one eaten item: the food's price with the player's rise, cut for a player without ads, then raised
    /// by the tip in percent; at least 1.
    /// </summary>
    public static int FeeOf(int price, bool noAds, float priceCut, float tipPercent)
    {
        int fee = NoAdsPriceCut.Apply(price, noAds, priceCut);
        if (tipPercent != 0f)
            fee = MyMath.Math.CeilToInt((1f + tipPercent * 0.01f) * fee);
        return Math.Max(1, fee);
    }

    /// <summary>The zone whose table list holds this table; 0 when none does.</summary>
    private int ZoneIndex(GameManager game)
    {
        for (int z = 0; z < game.ZoneTables.Length; z++)
        {
            if (game.ZoneTables[z].Contains(this))
                return z;
        }
        return 0;
    }
}
