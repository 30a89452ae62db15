using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>
/// A walk-in customer of a counter line: it orders at the front, is served, pays through the counter, then looks for a
/// seat, eats and leaves. Its order is emptied when it goes back to the pool.
/// </summary>
public abstract class CounterCustomer : Customer, IBuyer
{
    /// <summary>The kiosk balloon sits this high over the customer's feet.</summary>
    private const float KioskBalloonHeight = 2.2f;

    public required Order Order { get; init; }

    /// <summary>The pooled dots balloon held while it orders at the kiosk or the take-out table.</summary>
    public SceneObject? kioskBalloon { get; private set; }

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

    public List<ItemType> OrderedTypes => Order.Book.OrderedTypes;

    public SceneObject ItemAnchor => ItemParent;

    public int Wants(ItemType kind) => Order.GetFoodOrderCount(kind);

    /// <summary>One ordered item was handed over: the balloon counts down, and goes when nothing is owed.</summary>
    public void Received(ItemType kind)
    {
        AddFoodOrderCount(kind, -1);
        if (Order.GetFoodOrderCount(kind) <= 0)
            RemoveFoodOrder(kind);
        ThisAnimator?.SetFloat(ANIMATION_CARRY_KEY, 1f);
        if (Singletons.orderBalloonManager is not { } balloons)
            return;
        bool owed = HasAnyFoodOrder;
        if (targetCounter is not null)
        {
            if (owed)
                balloons.SetCustomerOrderText(balloons.SetBalloonText(Order.curFoodOrder), Zone);
            else
                balloons.InActiveCustomerOrder(Zone, isPhoneOrder: false);
        }
        else if (targetKiosk is not null)
        {
            if (owed)
                balloons.SetKioskCustomerOrderText(balloons.SetBalloonText(Order.curFoodOrder), kioskIndex);
            else
                balloons.InActiveKioskOrder(kioskIndex);
        }
        else if (targetTakeOutTable is not null)
        {
            if (owed)
                balloons.SetTakeOutTableCustomerOrderText(balloons.TakeOutBalloonText(Order.curFoodOrder));
            else
                balloons.InActiveTakeOutTableOrder();
        }
    }

    /// <summary>Paid: a counter customer goes to find a seat; a kiosk or take-out customer leaves with its food.</summary>
    public void Served()
    {
        navAgent.Enabled = true;
        if (targetKiosk is { } kiosk)
        {
            if (kiosk.customerList.ElementAtOrDefault(kioskIndex) is { } line)
                line.Remove(this);
            Exit(true);
            return;
        }
        if (targetTakeOutTable is { } table)
        {
            table.customerList.Remove(this);
            Exit(true);
            return;
        }
        CheckChair();
    }

    /// <summary>
    /// At the front of its line: a counter customer orders at once and shows it in the zone's balloon; at the kiosk or
    /// the take-out table it makes up its mind first.
    /// </summary>
    public override void PlaceOrder()
    {
        if (targetCounter is not null)
        {
            Dictionary<ItemType, int> order = Order.PlaceOrder(OrderCustomerType, Type, Zone);
            Singletons.orderBalloonManager?.SetOrderBalloon(OrderCustomerType, order, Owner.Position, Zone);
        }
        else if (targetKiosk is { } kiosk)
        {
            StartRoutine(nameof(KioskWait), KioskWait(kiosk));
        }
        else if (targetTakeOutTable is { } table)
        {
            StartRoutine(nameof(TakeOutTableWait), TakeOutTableWait(table));
        }
    }

    /// <summary>Thinks at the kiosk's screen, with dots over its head, then orders.</summary>
    private IEnumerator<Wait> KioskWait(Kiosk kiosk)
    {
        yield return StartRoutine(nameof(MakeUpMind), MakeUpMind(ANIMATION_KIOSK_KEY, kiosk.OrderTime));
        Dictionary<ItemType, int> order = Order.KioskOrder(Type);
        Singletons.orderBalloonManager?.SetKioskOrderBalloon(order, Owner.Position, kioskIndex);
    }

    private IEnumerator<Wait> TakeOutTableWait(TakeOutTable table)
    {
        yield return StartRoutine(nameof(MakeUpMind), MakeUpMind(ANIMATION_TAKEOUTTABLE_KEY, table.OrderTime));
        Dictionary<ItemType, int> order = Order.TakeOutOrder(Type);
        Singletons.orderBalloonManager?.SetTakeOutTableOrderBalloon(order, Owner.Position);
    }

    /// <summary>Holds the pose and the pooled dots balloon over its head for the station's order time.</summary>
    private IEnumerator<Wait> MakeUpMind(string pose, float seconds)
    {
        ThisAnimator?.SetBool(pose, true);
        ReturnKioskBalloon();
        if (Singletons.objectPoolManager is { } pools)
        {
            kioskBalloon = pools.PopFromPoolKioskBalloon(Owner.Position + Vector3.Up * KioskBalloonHeight);
            kioskBalloon.SetActive(true);
        }
        yield return Yielders.WaitForSeconds(seconds);
        ReturnKioskBalloon();
        ThisAnimator?.SetBool(pose, false);
    }

    private void ReturnKioskBalloon()
    {
        if (kioskBalloon is { } balloon && Singletons.objectPoolManager is { } pools)
            pools.PushToPoolKioskBalloon(balloon);
        kioskBalloon = null;
    }

    protected override void OnDisable()
    {
        ReturnKioskBalloon();
        base.OnDisable();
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
    public abstract override void ReturnToPool();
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
