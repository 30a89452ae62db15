using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// A phone customer's order and its hand-off: what it still wants and what it holds, by food slot. While the player
/// stands in its zone, wanted food flies from the player's stack into the rider's hands or onto the streamer's table,
/// one item at a time at the hand-over pace. The order pays once, through the phone-order reward.
/// </summary>
public sealed class PhoneOrder : Component
{
    public required Order Order { get; init; }

    /// <summary>The hand-off zone around the customer; on while the order is open.</summary>
    public TriggerVolume? Collider { get; init; }

    /// <summary>What is still to be handed over, by food slot.</summary>
    public Dictionary<EFoodType, int> OrderItems { get; } = new(3);

    /// <summary>What has been handed over, by food slot.</summary>
    public Dictionary<EFoodType, int> HoldItems { get; } = new(3);

    public Customer? Customer { get; private set; }

    public int MenuKindCount => Order.MenuKindCount;
    public bool HasAnyFoodOrder => Order.HasAnyFoodOrder;
    public int FoodPrice => Order.FoodPrice;

    /// <summary>Every ordered count has been handed over.</summary>
    public bool IsComplete => OrderItems.NoneLeft();

    private bool _initOrderItems;

    public void Init(Customer customer)
    {
        Customer = customer;
        _initOrderItems = false;
        InActiveCollider();
        OrderItems.Clear();
        HoldItems.Clear();
        Order.Init();
    }

    public void UnInit()
    {
        _initOrderItems = false;
        OrderItems.Clear();
        HoldItems.Clear();
        Order.UnInit();
    }

    /// <summary>Closes the hand-off: the zone goes off and a hand-over under way stops.</summary>
    public void InActiveCollider()
    {
        if (Collider is not null)
            Collider.Enabled = false;
        StopRoutine(nameof(TriggerEnter));
        StopRoutine(nameof(FoodSell));
    }

    /// <summary>Composes the order and opens it: the time runs, the balloon shows it, the player may hand over.</summary>
    public void PlaceOrder(OrderCustomerType orderType, ECustomerType type, Vector3 targetPosition, int zoneIndex)
    {
        Singletons.phoneOrderManager?.Play();
        SetOrderItems(Order.PlaceOrder(orderType, type, zoneIndex));
        ShowBalloon(targetPosition, zoneIndex);
        if (Collider is not null)
            Collider.Enabled = true;
        Singletons.phoneOrderManager?.Save();
    }

    /// <summary>Fills the two slot maps from the composed order, once.</summary>
    public void SetOrderItems(Dictionary<ItemType, int> orderItem)
    {
        if (_initOrderItems)
            return;
        foreach ((ItemType kind, int count) in orderItem)
        {
            EFoodType slot = Helper.GetEFoodType(kind);
            if (OrderItems.ContainsKey(slot))
                continue;
            OrderItems[slot] = count;
            HoldItems[slot] = 0;
        }
        _initOrderItems = OrderItems.Count > 0;
    }

    /// <summary>Brings a saved order back, with the food already handed over in the customer's hands or on its table.</summary>
    public void SetPlaceOrderData(
        Dictionary<EFoodType, int> orderItem,
        Dictionary<EFoodType, int> holdItem,
        OrderCustomerType orderType,
        Vector3 targetPosition,
        int zoneIndex
    )
    {
        OrderItems.Clear();
        HoldItems.Clear();
        foreach ((EFoodType slot, int count) in orderItem)
            OrderItems[slot] = count;
        foreach ((EFoodType slot, int count) in holdItem)
            HoldItems[slot] = count;
        Order.SetPlaceOrderData(orderItem);
        SceneObject? spot =
            orderType == OrderCustomerType.DeliveryCustomer ? Customer?.ItemParent : Customer?.TargetTable?.ItemParent;
        if (spot is not null)
            SetHoldItem(HoldItems, spot);
        ShowBalloon(targetPosition, zoneIndex);
        if (Collider is not null)
            Collider.Enabled = true;
    }

    /// <summary>Makes the held food anew from the pools, stacked by slot on the spot.</summary>
    public void SetHoldItem(Dictionary<EFoodType, int> holdItem, SceneObject itemParent)
    {
        if (Customer is not { } customer || Singletons.objectPoolManager is not { } pools)
            return;
        foreach ((EFoodType slot, int count) in holdItem)
        {
            for (int j = 0; j < count; j++)
            {
                Item item = pools.PopFromPool(Helper.GetStageItemType(slot)).Require<Item>();
                item.Owner.SetParent(itemParent, keepWorldPose: false);
                item.Owner.LocalScale = Vector3.One;
                item.Owner.LocalRotation = Quaternion.Identity;
                item.Owner.LocalPosition = new Vector3(0f, item.itemSizeY * j, 0f);
                customer.getItems.Add(item);
            }
        }
        customer.ItemReposition();
        customer.ThisAnimator?.SetFloat(Customer.ANIMATION_CARRY_KEY, 1f);
    }

    /// <summary>The balloon over the caller: one line per slot, held of owed plus held.</summary>
    private void ShowBalloon(Vector3 position, int zone)
    {
        if (Singletons.orderBalloonManager is not { } balloons)
            return;
        balloons.InitSpecialOrder(position, zone);
        foreach ((EFoodType slot, int held) in HoldItems)
            balloons.RefreshSpecialOrder(slot, held, zone);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        RestartRoutine(nameof(TriggerEnter), TriggerEnter());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        Singletons.uiManager?.ClosePhoneOrderPopupUI();
        StopRoutine(nameof(TriggerEnter));
        StopRoutine(nameof(FoodSell));
        if (OrderItems.Count > 0)
            Singletons.phoneOrderManager?.Save();
    }

    /// <summary>
    /// Hands over whatever wanted food the player brings, as long as it stands in the zone. A player who stepped in
    /// while the camera was away on a look, or during a load, is served once the floor's gate opens.
    /// </summary>
    private IEnumerator<Wait> TriggerEnter()
    {
        yield return Wait.Frame;
        yield return FloorGate.UntilOpen;
        if (Singletons.gameManager is not { } gm)
            yield break;
        Singletons.uiManager?.OpenPhoneOrderPopupUI(false);
        while (gm.CurStage?.Player is { } player)
        {
            List<Item> stack = player.getItems;
            if (stack.Count == 0)
            {
                yield return Wait.Frame;
                continue;
            }
            Item wanted = Wanted(stack) ?? stack[0];
            EFoodType slot = Helper.GetEFoodType(wanted.itemType);
            if (slot == EFoodType.None || gm.ItemCount.GetValueOrDefault(wanted.itemType) < 1)
            {
                yield return Wait.Frame;
                continue;
            }
            yield return StartRoutine(nameof(FoodSell), FoodSell(slot));
        }
    }

    /// <summary>Hands over the player's food of one slot while the slot is still owed.</summary>
    private IEnumerator<Wait> FoodSell(EFoodType foodType)
    {
        if (foodType is < EFoodType.Type1 or > EFoodType.Type6)
        {
            Log.Error($"[PhoneOrder] a slot that takes no food: {foodType}");
            yield break;
        }
        if (Singletons.gameManager is not { CurStage.Player: { } player } gm || Customer is not { } customer)
            yield break;
        ItemType kind = KindOf(foodType, customer.Zone);
        if (gm.ItemCount.GetValueOrDefault(kind) <= 0 || OrderItems.GetValueOrDefault(foodType) <= 0)
            yield break;
        List<Item> stack = player.getItems;
        int total = stack.Count;
        int left = total;
        var pace = HandOverPace.For(gm.ItemCount[kind]);
        float height = Flight.Height(customer.getItems);
        while (stack.Count > 0 && OrderItems.GetValueOrDefault(foodType) > 0)
        {
            int index = TopOf(stack, foodType);
            Item item = index >= 0 ? stack[index] : stack[0];
            if (index < 0)
                index = 0;
            if (item.itemType != kind)
                break;
            FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(total, left));
            Haptics.Tap();
            SceneObject? from = item.Owner.Parent;
            Flight.Detach(item);
            if (customer.Type == ECustomerType.Table && customer.TargetTable is { } table)
                ToTable(customer, table, item);
            else
                ToHands(customer, item, height);

            OrderItems[foodType]--;
            int held = HoldItems[foodType] = HoldItems.GetValueOrDefault(foodType) + 1;
            Singletons.orderBalloonManager?.RefreshSpecialOrder(foodType, held, customer.Zone);
            if (OrderItems[foodType] <= 0)
                Singletons.uiManager?.OpenPhoneOrderPopupUI(true);
            Singletons.phoneOrderManager?.RefreshUI(foodType, held);
            height += item.itemSizeY;
            left--;
            AnalyticsForStageData.AddSellFoodCount(kind, 1);
            // The player forgets the item itself, and with it the top of its column.
            player.RemoveItemReposition(from, index);
            gm.ItemCountInit();
            yield return Wait.For(pace.Next());
        }
        player.CarryAnimation();
        yield return Yielders.WaitForSeconds(pace.Interval);
    }

    /// <summary>The topmost item of the stack that the order still wants.</summary>
    private Item? Wanted(List<Item> stack)
    {
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            if (OrderItems.GetValueOrDefault(Helper.GetEFoodType(stack[i].itemType)) > 0)
                return stack[i];
        }
        return null;
    }

    private static int TopOf(List<Item> stack, EFoodType slot)
    {
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            if (Helper.GetEFoodType(stack[i].itemType) == slot)
                return i;
        }
        return -1;
    }

    /// <summary>The food a slot takes in the customer's zone: its first counter's, else the stage's.</summary>
    private static ItemType KindOf(EFoodType slot, int zone)
    {
        if (
            Singletons.gameManager?.ZoneCounters.ElementAtOrDefault(zone) is [{ } counter, ..]
            && counter.foodTypes.TryGetValue(slot, out ItemType kind)
        )
            return kind;
        return Helper.GetStageItemType(slot);
    }

    private static void ToHands(Customer customer, Item item, float height)
    {
        SceneObject hands = customer.ItemParent;
        Flight.FlyTo(
            item,
            hands.Position + Vector3.Up * height,
            () =>
            {
                item.Owner.SetParent(hands, keepWorldPose: false);
                item.Owner.LocalScale = Vector3.One;
                customer.getItems.Add(item);
                customer.ItemReposition();
                customer.ThisAnimator?.SetFloat(Customer.ANIMATION_CARRY_KEY, 1f);
            }
        );
    }

    /// <summary>The streamer's food goes onto its table, one serving spot per kind.</summary>
    private static void ToTable(Customer customer, Table table, Item item)
    {
        table.SetTray();
        SceneObject spot = Customer.ServingSpot(table, item.itemType);
        customer.SetFoodToTable(table, spot, table.GetItems, item, Customer.Heights(table));
    }
}
