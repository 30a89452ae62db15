namespace Hearthline;

/// <summary>
/// What the pools make their objects from, by kind: each is a prefab, a method that returns a new hidden tree. The
/// content fills in one per category, and how many of a kind a large-memory device makes at the start.
/// </summary>
public sealed class PoolSources
{
    public Func<ItemType, SceneObject>? Item { get; init; }
    public Func<GoodsType, SceneObject>? Goods { get; init; }
    public Func<ParticleType, SceneObject>? Particle { get; init; }
    public Func<UIEffectType, SceneObject>? UIEffect { get; init; }
    public Func<CarType, SceneObject>? Car { get; init; }
    public Func<CarVIPType, SceneObject>? CarVIP { get; init; }
    public Func<ParkingCarType, SceneObject>? ParkingCar { get; init; }
    public Func<CustomerType, SceneObject>? Customer { get; init; }
    public Func<CustomerVIPType, SceneObject>? CustomerVIP { get; init; }
    public Func<OrderCustomerType, SceneObject>? PhoneOrderCustomer { get; init; }
    public Func<WorldMapCustomerType, SceneObject>? WorldMapCustomer { get; init; }
    public Func<DirectionCharacterType, SceneObject>? DirectionCharacter { get; init; }
    public Func<GarbageType, SceneObject>? Garbage { get; init; }
    public Func<ObjectGaugeType, SceneObject>? ObjectGauge { get; init; }
    public Func<UIPrefab, SceneObject>? UIPrefab { get; init; }
    public Func<SceneObject>? GuideArrow { get; init; }
    public Func<SceneObject>? GuideArrowUI { get; init; }
    public Func<SceneObject>? KioskBalloon { get; init; }
    public Func<SceneObject>? MoneyArea { get; init; }

    /// <summary>How many of a category's kind a large-memory device makes when the pools are filled.</summary>
    public Func<string, int> InitCount { get; init; } = _ => DefaultInitCount;

    public const int DefaultInitCount = 10;
}
