using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>
/// A car: a customer of the drive-through window or of the car park. It keeps its package order, its place in its
/// line, its target station and its exhaust smoke; its driving is <see cref="CarMovement"/>. Cars are pooled: the
/// enable hook readies one for a new visit.
/// </summary>
public class Car : Component, IBuyer
{
    /// <summary>Until this guide step of the first restaurant a car orders a single package.</summary>
    private const int SinglePackageGuideIndex = (int)GuideIndex.PickUp_Coffee2;

    /// <summary>A package sells for its price plus this many times the player's price level.</summary>
    private const int PackagePriceUpFactor = 4;

    private readonly FoodOrder _order = new();

    public ECarType CarType { get; set; } = ECarType.Total;

    public bool IsParking => CarType == ECarType.Parking;

    /// <summary>The zone of the target window.</summary>
    public int Zone { get; set; }

    public SceneObject ThisTransform => Owner;

    protected Car() { }

    /// <summary>A car built from its prefab's parts.</summary>
    [SetsRequiredMembers]
    protected Car(CarParts parts)
    {
        movement = parts.Movement;
        itemParent = parts.Roof;
        smoke = parts.Smoke;
    }

    public required CarMovement movement { get; init; }

    public DriveCarCounter? targetCounter { get; set; }
    public Parking? targetParking { get; set; }

    /// <summary>The car park's slot taken.</summary>
    public int parkingIndex { get; set; }

    /// <summary>The waypoint last reached on the current path.</summary>
    public int wavepointIndex { get; set; }

    /// <summary>Its place in its line; the front is 0.</summary>
    public int carIndex { get; set; }

    /// <summary>Driving speed in units a second.</summary>
    public float Speed { get; set; } = 6f;

    public int foodPrice
    {
        get => _order.FoodPrice;
        set => _order.FoodPrice = value;
    }

    /// <summary>True on VIP cars.</summary>
    public bool isVIP { get; init; }

    /// <summary>Balloons shown while the car waits in a line; hidden whenever the wait ends.</summary>
    public SceneObject[] waitBalloon { get; init; } = [];

    /// <summary>The exhaust, under the car's tail.</summary>
    public ParticleBalloon? smoke { get; init; }

    /// <summary>The exhaust smoke while it drives, or nothing.</summary>
    public SceneObject? smokeObject => smoke?.Particle;

    /// <summary>The packages handed over, stacked on the roof.</summary>
    public List<Item> getItems { get; } = [];

    /// <summary>Where handed packages stack; the car itself when the prefab has no roof anchor.</summary>
    public SceneObject? itemParent { get; init; }

    public SceneObject ItemAnchor => itemParent ?? Owner;

    /// <summary>Joins the window's line and starts the smoke.</summary>
    public virtual void Spawn(DriveCarCounter minCounter, int zone)
    {
        if (Singletons.gameManager is { } gm)
        {
            foreach (List<DriveCarCounter> windows in gm.ZoneDriveCarCounters)
            {
                foreach (DriveCarCounter window in windows)
                    window.carList.Remove(this);
            }
        }
        targetCounter = minCounter;
        if (!minCounter.carList.Contains(this))
            minCounter.carList.Add(this);
        Zone = zone;
        carIndex = minCounter.carList.IndexOf(this);
        smoke?.Play();
    }

    /// <summary>Joins the car park's waiting line and starts the smoke.</summary>
    public virtual void SpawnParking()
    {
        targetParking = Singletons.gameManager?.Parking;
        if (targetParking is { } parking)
        {
            if (!parking.waitCarList.Contains(this))
                parking.waitCarList.Add(this);
            carIndex = parking.waitCarList.IndexOf(this);
        }
        smoke?.Play();
    }

    /// <summary>Gives the smoke back to its pool.</summary>
    public void StopParticle() => smoke?.Stop();

    public bool HasAnyFoodOrder => _order.HasAnyFoodOrder;

    public Dictionary<ItemType, int>? CopyFoodOrder() => _order.CopyFoodOrder();

    public int GetAllFoodOrderCount() => _order.GetAllFoodOrderCount();

    public int GetFoodOrderCount(ItemType itemType) => _order.GetFoodOrderCount(itemType);

    public void AddFoodOrderCount(ItemType itemType, int count) => _order.AddFoodOrderCount(itemType, count);

    public void RemoveFoodOrder(ItemType itemType)
    {
        int served = _order.RemoveFoodOrder(itemType);
        if (served > 0)
            QuestEventTrigger.OnEventStage(EQuestConditionType.QCN_E_PACKAGE_SELL, served);
    }

    /// <summary>Composes the package order, once a visit, when the car reaches the window.</summary>
    public void FoodOrderSet()
    {
        if (_order.HasAnyFoodOrder)
            return;
        GameManager? gm = Singletons.gameManager;
        if (gm?.CurStage?.DriveCarCoffeeOrder.ElementAtOrDefault(Zone == 1 ? 1 : 0) is not { } item)
        {
            Log.Error($"[Car.FoodOrderSet] no package order for zone {Zone}");
            return;
        }
        int count = Rng.Range(item.minCount, item.maxCount + 1);
        if (isVIP)
            count += item.maxCount;
        else if (gm.StageId == 0 && (Singletons.guideManager?.GuideIndex ?? int.MaxValue) < SinglePackageGuideIndex)
            count = Math.Min(count, 1);
        _order.Enter(item.itemType, count);

        int priceUp = PackagePriceUpFactor * (gm.CurStage?.Player?.PriceUp ?? 0);
        float skin = MathF.Truncate(Singletons.skinManager?.ApplySkinStats(ESkinAbilityType.PackagePriceUp) ?? 0f);
        int unit = Order.UnitPrice(item.itemPrice, priceUp, skin, Quorvel.Core.User.NoAds, gm.IapItemPriceDebuff);
        long price = isVIP ? (long)MathF.Ceiling(gm.VipPriceRate * count * unit) : (long)count * unit;
        foodPrice = (int)Math.Min(foodPrice + price, int.MaxValue);
        FoodOrderUI();
    }

    /// <summary>Refreshes the zone's car balloon: the packages still owed, or nothing.</summary>
    public void FoodOrderUI()
    {
        if (Singletons.orderBalloonManager is not { } balloons)
            return;
        if (!_order.HasAnyFoodOrder)
        {
            balloons.InActiveCarOrder(Zone);
            return;
        }
        balloons.SetCarOrder(Owner.Position, balloons.SetBalloonText(_order.curFoodOrder, isPackage: true), Zone);
    }

    public List<ItemType> OrderedTypes => _order.OrderedTypes;

    public int Wants(ItemType kind) => GetFoodOrderCount(kind);

    /// <summary>One package was handed over: the balloon counts down, and goes when nothing is owed.</summary>
    public void Received(ItemType kind)
    {
        // Through the car's own ending of a kind, so that a package sold this way counts for the event's quests.
        AddFoodOrderCount(kind, -1);
        if (GetFoodOrderCount(kind) <= 0)
            RemoveFoodOrder(kind);
        FoodOrderUI();
    }

    public int FoodPrice => foodPrice;

    /// <summary>Paid: the car drives off.</summary>
    public void Served() => movement.outPathStart = true;

    protected override void OnEnable()
    {
        Singletons.gameManager ??= GameManager.Instance!;
        wavepointIndex = 0;
        movement.inPathEnd = false;
        movement.outPathStart = false;
        movement.outPathEnd = false;
        movement.parkingStart = false;
        movement.parkingEnd = false;
        _order.Clear();
    }

    protected override void OnDisable()
    {
        Owner.KillTweens();
        // A car taken back mid-visit, as a stage switch does, leaves no place held in a line.
        targetCounter?.carList.Remove(this);
        targetParking?.waitCarList.Remove(this);
        // Nor does a pooled car keep hold of the restaurant it drove in, which may be let go of before it drives again.
        targetCounter = null;
        targetParking = null;
        CarriedItems.ReturnAll(getItems);
        foreach (SceneObject balloon in waitBalloon)
            balloon.SetActive(false);
    }

    /// <summary>Gives the car back to its pool.</summary>
    public virtual void ReturnToPool() => Owner.SetActive(false);
}
