using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>
/// A walk-in customer of a counter line: it orders at the front, is served, pays through the counter, then looks for a
/// seat, eats and leaves. Its order is emptied when it goes back to the pool.
/// </summary>
public abstract class CounterCustomer : Customer, IBuyer
{
    private readonly List<ItemType> _orderedTypes = new(3);

    public required Order Order { get; init; }

    protected CounterCustomer() { }

    [SetsRequiredMembers]
    protected CounterCustomer(CustomerParts parts)
        : base(parts) => Order = parts.Order;

    public int FoodPrice => Order.FoodPrice;

    public override bool HasAnyFoodOrder => Order.HasAnyFoodOrder;

    public override Dictionary<ItemType, int> CopyFoodOrder()
    {
        Order.CopyFoodOrder(out Dictionary<ItemType, int> copy);
        return copy;
    }

    public override int GetAllFoodOrderCount() => Order.GetAllFoodOrderCount();

    public override int GetFoodOrderCount(ItemType itemType) => Order.GetFoodOrderCount(itemType);

    public override List<ItemType> GetFoodOrderType() => Order.GetFoodOrderType();

    public override void AddFoodOrderCount(ItemType itemType, int count) => Order.AddFoodOrderCount(itemType, count);

    public override void RemoveFoodOrder(ItemType itemType) => Order.RemoveFoodOrder(itemType, Type);

    public override void ItemReposition() => ItemReposition(Order.MenuKindCount);

    public override void Init() => Order.Init();

    public override void UnInit() => Order.UnInit();

    public override void TalkToCounter() => PlaceOrder();

    public IReadOnlyList<ItemType> OrderedTypes
    {
        get
        {
            _orderedTypes.Clear();
            _orderedTypes.AddRange(Order.curFoodOrder.Keys);
            return _orderedTypes;
        }
    }

    public SceneObject ItemAnchor => ItemParent;

    public int Wants(ItemType kind) => Order.GetFoodOrderCount(kind);

    /// <summary>One ordered item was handed over: the balloon counts down, and goes when nothing is owed.</summary>
    public void Received(ItemType kind)
    {
        AddFoodOrderCount(kind, -1);
        if (Order.GetFoodOrderCount(kind) <= 0)
            RemoveFoodOrder(kind);
        ThisAnimator?.SetFloat(ANIMATION_CARRY_KEY, 1f);
        if (Singletons.orderBalloonManager is not { } balloons || targetCounter is null)
            return;
        if (HasAnyFoodOrder)
            balloons.SetCustomerOrderText(balloons.SetBalloonText(CopyFoodOrder()), Zone);
        else
            balloons.InActiveCustomerOrder(Zone, isPhoneOrder: false);
    }

    /// <summary>Paid: off to find a seat.</summary>
    public void Served()
    {
        navAgent.Enabled = true;
        CheckChair();
    }

    /// <summary>Composes the order at the counter and shows it in the zone's balloon.</summary>
    public override void PlaceOrder()
    {
        if (targetCounter is null)
            return; // TODO(#7): the kiosk and take-out lines order here too.
        Dictionary<ItemType, int> order = new(Order.PlaceOrder(OrderCustomerType, Type, Zone));
        Singletons.orderBalloonManager?.SetOrderBalloon(OrderCustomerType, order, Owner.Position, Zone);
    }

    public override void Exit(bool isHappy)
    {
        if (isHappy)
            InActiveEatBalloon();
        else
            InActiveAngryBalloon();
        movement.Exit(false);
    }

    /// <summary>After paying: the seat is cleared and the search for a new one begins.</summary>
    public override void CheckChair()
    {
        base.CheckChair();
        StartRoutine(nameof(CustomerMovement.ChairCheckCoroutine), movement.ChairCheckCoroutine());
    }

    /// <summary>Claims only its own chair.</summary>
    public override void TakeUpAChair() => TargetTable?.SetChairClaimed(chairIndex, true);

    /// <summary>Runs the walk to the table, the meal's start and the food onto the table, in that order.</summary>
    internal IEnumerator<Wait> SitAndEat()
    {
        Sit();
        yield return StartRoutine(nameof(FoodToTable), FoodToTable());
        EatReady();
        Eat(true);
    }

    /// <summary>Gives the customer back to its pool.</summary>
    public abstract void ReturnToPool();
}

/// <summary>A regular customer.</summary>
public sealed class CustomerNormal : CounterCustomer
{
    public CustomerNormal() { }

    [SetsRequiredMembers]
    public CustomerNormal(CustomerParts parts)
        : base(parts) { }

    public CustomerType customerType { get; init; }

    public override void Init()
    {
        base.Init();
        _type = ECustomerType.Normal;
        OrderCustomerType = OrderCustomerType.Total;
    }

    public override void ReturnToPool()
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(customerType, Owner);
        else
            Owner.SetActive(false);
    }
}

/// <summary>A VIP: it always dresses up and pays double; the first one ever shows a hint.</summary>
public sealed class CustomerVIP : CounterCustomer
{
    [SetsRequiredMembers]
    public CustomerVIP(CustomerParts parts)
        : base(parts) { }

    public CustomerVIPType customerType { get; init; }

    /// <summary>The one-time hint over the first VIP.</summary>
    public VipBalloon? Balloon { get; init; }

    public override void Init()
    {
        base.Init();
        _type = ECustomerType.VIP;
        OrderCustomerType = OrderCustomerType.Total;
    }

    public override void Spawn(Counter target, int zone, bool isVip)
    {
        base.Spawn(target, zone, isVip);
        Balloon?.Init(VipType.Customer);
    }

    public override void ReturnToPool()
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(customerType, Owner);
        else
            Owner.SetActive(false);
    }
}
