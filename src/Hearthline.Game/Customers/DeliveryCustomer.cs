using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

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
