using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>
/// A customer who came for a phone order: a large timed order that the player hands over in person. The order lives on
/// its <see cref="PhoneOrder"/>; between stage switches it waits in the stash.
/// </summary>
public abstract class PhoneOrderCustomer : Customer
{
    public required PhoneOrder PhoneOrder { get; init; }

    /// <summary>The verdicts shown as it leaves: pleased or cross.</summary>
    public ParticleBalloon? _smileParticle { get; init; }
    public ParticleBalloon? _angryParticle { get; init; }

    [SetsRequiredMembers]
    protected PhoneOrderCustomer(CustomerParts parts, PhoneOrder phoneOrder)
        : base(parts) => PhoneOrder = phoneOrder;

    public int FoodPrice => PhoneOrder.Order.FoodPrice;

    public override bool HasAnyFoodOrder => PhoneOrder.HasAnyFoodOrder;

    /// <summary>What it still wants, by food slot.</summary>
    public Dictionary<EFoodType, int> GetOrderItems => PhoneOrder.OrderItems;

    /// <summary>What it has been handed, by food slot.</summary>
    public Dictionary<EFoodType, int> GetHoldItems => PhoneOrder.HoldItems;

    public int GetOrderItemCount(EFoodType type) => PhoneOrder.OrderItems.GetValueOrDefault(type);

    public int GetHoldItemCount(EFoodType type) => PhoneOrder.HoldItems.GetValueOrDefault(type);

    /// <summary>The character of its first-appearance cut-scene.</summary>
    protected abstract DirectionCharacterType Character { get; }

    public override void Init()
    {
        base.Init();
        _smileParticle?.Stop();
        _angryParticle?.Stop();
        PhoneOrder.Init(this);
    }

    public override void UnInit() => PhoneOrder.UnInit();

    /// <summary>The order is settled and paid.</summary>
    public virtual void SuccessAction() =>
        Singletons.orderBalloonManager?.InActiveCustomerOrder(Zone, isPhoneOrder: true);

    /// <summary>Its time ran out.</summary>
    public virtual void FailAction() => Singletons.orderBalloonManager?.InActiveCustomerOrder(Zone, isPhoneOrder: true);

    /// <summary>
    /// Places its order where it stands or sits. The first caller of its kind ever is introduced by its cut-scene
    /// first; every later one orders at once, with a short camera look.
    /// </summary>
    public override void PlaceOrder()
    {
        PhoneOrderManager? manager = Singletons.phoneOrderManager;
        FollowCamera? camera = Singletons.followCamera;
        (float go, float stay, float back) = CameraTimes(manager);
        DirectionManager? director = Singletons.directionManager;
        if (camera is not null && director is not null && manager?.IsFirstAppear(OrderCustomerType) == true)
        {
            camera.Focus(
                Owner,
                camera.GetOriginOffsetPosition(),
                isBack: false,
                goTime: go,
                focusTime: 0f,
                backTime: back,
                completeAction: () => Singletons.directionManager?.Play(Character, Owner, OrderNow)
            );
            return;
        }
        OrderNow();
        camera?.Focus(Owner, camera.GetOriginOffsetPosition(), goTime: go, focusTime: stay, backTime: back);
    }

    private void OrderNow() => PhoneOrder.PlaceOrder(OrderCustomerType, Type, Owner.Position, Zone);

    private (float, float, float) CameraTimes(PhoneOrderManager? manager)
    {
        if (manager is null)
            return (FollowCamera.DEFAULT_GO_TIME, FollowCamera.DEFAULT_FOCUS_TIME, FollowCamera.DEFAULT_BACK_TIME);
        return Type == ECustomerType.Table
            ? (manager.StreamerCameraFocusGoTime, manager.StreamerCameraStayTime, manager.StreamerCameraFocusBackTime)
            : (manager.DeliveryCameraFocusGoTime, manager.DeliveryCameraStayTime, manager.DeliveryCameraFocusBackTime);
    }

    /// <summary>Leaves with its verdict shown.</summary>
    public override void Exit(bool isHappy)
    {
        (isHappy ? _angryParticle : _smileParticle)?.Stop();
        (isHappy ? _smileParticle : _angryParticle)?.Play();
        movement.Exit(false);
    }

    /// <summary>
    /// Writes the order into the stash of the current stage. A restored order keeps the price it was stashed with, so
    /// that settling it after a stage switch still pays.
    /// </summary>
    public override void SaveTempData()
    {
        GameManager? gm = Singletons.gameManager;
        int price;
        if (FoodPrice > 0 && gm is not null)
        {
            float unit = gm.CurStageData?.money_unit ?? 1;
            price = (int)
                MathF.Ceiling(gm.CurPlayerPriceUpBoost * FoodPrice * unit * gm.PriceDouble * gm.SubscritionPriceDouble);
        }
        else
        {
            price = TempDataManager.Load()?.FoodPrice ?? 0;
        }
        bool delivery = Type == ECustomerType.Delivery;
        TempDataManager.Save(
            OrderCustomerType,
            GetOrderItems,
            GetHoldItems,
            Owner.Position,
            delivery ? -1 : tableIndex,
            delivery ? -1 : chairIndex,
            price
        );
    }
}

/// <summary>
/// A rider who comes on its scooter to its zone's delivery spot, parks it there and waits, then rides off with the food
/// in the scooter's box.
/// </summary>
public sealed class DeliveryCustomer : PhoneOrderCustomer
{
    /// <summary>It only ever moves on its scooter, a little faster than people walk.</summary>
    private const float RideSpeed = 4.5f;

    /// <summary>Under the rider, with the seat beneath its hips.</summary>
    private static readonly Vector3 SeatPlace = new(0f, 0f, 0.2f);

    /// <summary>
    /// Just behind the rider, across its back: the rider faces the counter, so the scooter stands on the street side,
    /// clear of the wall and of the player who comes to hand over.
    /// </summary>
    private static readonly Vector3 ParkedPlace = new(0.3f, 0f, -0.9f);
    private static readonly Vector3 ParkedTurn = new(0f, 90f, 0f);

    /// <summary>On the lid of the scooter's box, where the food rides away.</summary>
    private static readonly Vector3 BoxLid = new(0f, 0.87f, -0.48f);

    [SetsRequiredMembers]
    public DeliveryCustomer(CustomerParts parts, PhoneOrder phoneOrder)
        : base(parts, phoneOrder) { }

    /// <summary>Its scooter, a child of the rider: under it while it rides, parked behind it while it waits.</summary>
    public SceneObject? Scooter { get; init; }

    /// <summary>Seated on the scooter.</summary>
    public bool IsRiding { get; private set; }

    protected override DirectionCharacterType Character => DirectionCharacterType.Delivery;

    public override void Init()
    {
        base.Init();
        _type = ECustomerType.Delivery;
        OrderCustomerType = OrderCustomerType.DeliveryCustomer;
        Speed = RideSpeed;
    }

    /// <summary>Gets on: the scooter goes under it, and what it carries goes into the box.</summary>
    public void Mount()
    {
        IsRiding = true;
        ThisAnimator?.SetBool(ANIMATION_RIDE_KEY, true);
        ItemParent.LocalPosition = BoxLid;
        if (Scooter is { } scooter)
        {
            scooter.LocalPosition = SeatPlace;
            scooter.LocalEuler = Vector3.Zero;
        }
    }

    /// <summary>Gets off where it stands and parks the scooter behind it; it takes the food in its hands.</summary>
    public void Park()
    {
        IsRiding = false;
        ThisAnimator?.SetBool(ANIMATION_RIDE_KEY, false);
        ItemParent.LocalPosition = Helper.BASIC_ITEM_PARENT_POSITION;
        if (Scooter is { } scooter)
        {
            scooter.LocalPosition = ParkedPlace;
            scooter.LocalEuler = ParkedTurn;
        }
    }

    /// <summary>Rides off with its verdict shown.</summary>
    public override void Exit(bool isHappy)
    {
        Mount();
        base.Exit(isHappy);
    }

    public override void ItemReposition() => ItemReposition(PhoneOrder.MenuKindCount);

    /// <summary>Done: it rides off at once.</summary>
    public override void Eat(bool isHappy)
    {
        PhoneOrder.InActiveCollider();
        Exit(isHappy);
    }

    public override void ReturnToPool()
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(OrderCustomerType.DeliveryCustomer, Owner);
        else
            base.ReturnToPool();
    }

    public override void LoadTempData()
    {
        if (TempDataManager.Load() is not { } saved)
            return;
        movement.inPathEnd = true;
        navAgent.Enabled = false;
        Owner.Position = saved.Position;
        Park();
        PhoneOrder.SetPlaceOrderData(
            saved.OrderItems,
            saved.HoldItems,
            OrderCustomerType.DeliveryCustomer,
            Owner.Position,
            Zone
        );
    }
}

/// <summary>
/// A streamer who queues at a counter, talks there, takes a whole free table, orders at it and has the food put on it,
/// then eats there live.
/// </summary>
public sealed class TableCustomer : PhoneOrderCustomer
{
    private const float SeatPollSeconds = 0.1f;

    [SetsRequiredMembers]
    public TableCustomer(CustomerParts parts, PhoneOrder phoneOrder)
        : base(parts, phoneOrder) { }

    /// <summary>The live sign over its head while it walks in.</summary>
    public SceneObject? GO_live { get; init; }

    public ParticleBalloon? PS_Talk { get; init; }
    public ParticleBalloon? PS_Like { get; init; }
    public ParticleBalloon? PS_UnLike { get; init; }

    protected override DirectionCharacterType Character => DirectionCharacterType.Streamer;

    public override void Init()
    {
        base.Init();
        _type = ECustomerType.Table;
        OrderCustomerType = OrderCustomerType.TableCustomer;
        PS_Like?.Stop();
        PS_UnLike?.Stop();
        GO_live?.SetActive(true);
    }

    public override void SuccessAction()
    {
        base.SuccessAction();
        PS_UnLike?.Stop();
        PS_Like?.Play();
    }

    public override void FailAction()
    {
        base.FailAction();
        PS_Like?.Stop();
        PS_UnLike?.Play();
    }

    /// <summary>At the front of the counter it talks for a moment, then looks for a table of its own.</summary>
    public override void TalkToCounter() => StartRoutine(nameof(PlayTalkAnimation), PlayTalkAnimation());

    public override void CheckChair()
    {
        base.CheckChair();
        StartRoutine(nameof(ChairCheckCoroutine), ChairCheckCoroutine());
    }

    /// <summary>It takes the whole table.</summary>
    public override void TakeUpAChair()
    {
        if (TargetTable is not { } table)
            return;
        for (int i = 0; i < table.chairs.Length; i++)
            table.SetChairClaimed(i, true);
    }

    public override void Sit()
    {
        GO_live?.SetActive(false);
        base.Sit();
    }

    /// <summary>The order is over: it eats at its table, which sends it away.</summary>
    public override void Eat(bool isHappy)
    {
        PhoneOrder.InActiveCollider();
        ThisAnimator?.SetBool(Customer.ANIMATION_EAT_KEY, true);
        base.Eat(isHappy);
    }

    public override void Exit(bool isHappy)
    {
        GO_live?.SetActive(false);
        ThisAnimator?.SetBool(Customer.ANIMATION_EAT_KEY, false);
        base.Exit(isHappy);
    }

    public override void ReturnToPool()
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(OrderCustomerType.TableCustomer, Owner);
        else
            base.ReturnToPool();
    }

    public override void LoadTempData()
    {
        if (TempDataManager.Load() is not { } saved || Singletons.gameManager is not { } gm)
            return;
        movement.inPathEnd = true;
        tableIndex = saved.TableIndex;
        chairIndex = saved.ChairIndex;
        Owner.Position = saved.Position;
        if (gm.ZoneTables.ElementAtOrDefault(Zone)?.ElementAtOrDefault(tableIndex) is { } table)
        {
            tableZone = Zone;
            TargetTable = table;
        }
        else
        {
            (tableZone, tableIndex) = (0, 0);
            TargetTable = gm.ZoneTables[0].FirstOrDefault();
        }
        TakeUpAChair();
        Sit();
        EatReady();
        PhoneOrder.SetPlaceOrderData(
            saved.OrderItems,
            saved.HoldItems,
            OrderCustomerType.TableCustomer,
            Owner.Position,
            Zone
        );
    }

    private IEnumerator<Wait> PlayTalkAnimation()
    {
        PS_Talk?.Play();
        yield return Yielders.WaitForSeconds(Singletons.phoneOrderManager?.StreamerTalkTime ?? 1f);
        PS_Talk?.Stop();
        navAgent.Enabled = true;
        CheckChair();
    }

    /// <summary>Waits by the counter for a table of its zone that nobody sits at, then takes it.</summary>
    private IEnumerator<Wait> ChairCheckCoroutine()
    {
        if (Singletons.gameManager is not { } gm)
            yield break;
        int zone = Math.Clamp(Zone, 0, 1);
        List<Table> tables = gm.ZoneTables[zone];
        if (gm.selectedTable[zone] is { } filling && IsFree(filling) && tables.IndexOf(filling) is var at and >= 0)
            (tableZone, tableIndex) = (zone, at);
        List<int> eligible = new(8);
        while (tableIndex < 0)
        {
            eligible.Clear();
            for (int i = 0; i < tables.Count; i++)
            {
                if (tables[i] is { IsDestroyed: false, Owner.ActiveInHierarchy: true } table && IsFree(table))
                    eligible.Add(i);
            }
            if (eligible.Count > 0)
            {
                (tableZone, tableIndex) = (zone, eligible[Rng.Range(0, eligible.Count)]);
                gm.selectedTable[zone] = tables[tableIndex];
                break;
            }
            yield return Yielders.WaitForSeconds(SeatPollSeconds);
        }
        Table chosen = tables[tableIndex];
        chairIndex = chosen.chairs.Length > 0 ? Rng.Range(0, chosen.chairs.Length) : 0;
        StopRoutine("TableCleanBalloon");
        Singletons.orderBalloonManager?.InActiveNoSeatBalloon(zone);
        movement.MoveToTable();
    }

    /// <summary>Clean, awake and with every chair free.</summary>
    private static bool IsFree(Table table)
    {
        if (table.garbage != GarbageType.Total || table.customerSleep)
            return false;
        for (int i = 0; i < table.chairs.Length; i++)
        {
            if (table.IsChairClaimed(i))
                return false;
        }
        return true;
    }
}
