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
