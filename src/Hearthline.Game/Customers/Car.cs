namespace Hearthline;

/// <summary>
/// A car: a customer of the drive-through window or of the car park. It keeps its package order, its place in its
/// line, its target station and its exhaust smoke; its driving is <see cref="CarMovement"/>.
/// </summary>
public class Car : Component, IBuyer
{
    public ECarType CarType { get; set; } = ECarType.Total;

    public bool IsParking => CarType == ECarType.Parking;

    /// <summary>The zone of the target window.</summary>
    public int Zone { get; set; }

    public SceneObject ThisTransform => Owner;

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

    public int foodPrice { get; set; }

    /// <summary>True on VIP cars.</summary>
    public bool isVIP { get; init; }

    /// <summary>The exhaust smoke while it drives, or nothing.</summary>
    public SceneObject? smokeObject => null; // TODO(#7)

    public List<Item> getItems { get; } = [];

    /// <summary>Joins the window's line and starts the smoke.</summary>
    public virtual void Spawn(DriveCarCounter minCounter, int zone)
    {
        // TODO(#7)
    }

    /// <summary>Joins the car park's waiting line and starts the smoke.</summary>
    public virtual void SpawnParking()
    {
        // TODO(#7)
    }

    /// <summary>Gives the smoke back to its pool.</summary>
    public void StopParticle()
    {
        // TODO(#7)
    }

    public bool HasAnyFoodOrder => false; // TODO(#7)

    public Dictionary<ItemType, int>? CopyFoodOrder() => null; // TODO(#7)

    public int GetAllFoodOrderCount() => 0; // TODO(#7)

    public int GetFoodOrderCount(ItemType itemType) => 0; // TODO(#7)

    public void AddFoodOrderCount(ItemType itemType, int count)
    {
        // TODO(#7)
    }

    public void RemoveFoodOrder(ItemType itemType)
    {
        // TODO(#7)
    }

    /// <summary>Composes the package order, once a visit, when the car reaches the window.</summary>
    public void FoodOrderSet()
    {
        // TODO(#7)
    }

    /// <summary>Refreshes the zone's car balloon.</summary>
    public void FoodOrderUI()
    {
        // TODO(#7)
    }

    public IReadOnlyList<ItemType> OrderedTypes => []; // TODO(#7)

    public int Wants(ItemType kind) => GetFoodOrderCount(kind);

    public void Received(ItemType kind)
    {
        // TODO(#7)
    }

    public int FoodPrice => foodPrice;

    public SceneObject ItemAnchor => Owner;

    public void Served()
    {
        // TODO(#7)
    }

    protected override void OnEnable() => Singletons.gameManager ??= GameManager.Instance!;
}
