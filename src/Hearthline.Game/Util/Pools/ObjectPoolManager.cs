namespace Hearthline;

/// <summary>
/// The one keeper of every transient object of the game scene: items, goods, effects, cars, customers, garbage,
/// gauges, balloons and cash piles. Others borrow with a pop and give back with a push; nothing else makes these
/// objects, and the manager destroys none. A pop never fails for a kind that has a prefab.
/// </summary>
public sealed partial class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    /// <summary>Above this a device fills every record with its full count; at or below, with one object.</summary>
    private const float LargeMemoryGigabytes = 4f;

    private const float MegabytesToGigabytes = 1f / 1024f;

    /// <summary>The items that every stage uses, made at the start.</summary>
    private static readonly ItemType[] CommonItems =
    [
        ItemType.Money,
        ItemType.EmptyCup,
        ItemType.Pizza,
        ItemType.Package1,
    ];

    private PoolCategory<ItemType> _item = null!;
    private PoolCategory<GoodsType> _goods = null!;
    private PoolCategory<ParticleType> _particle = null!;
    private PoolCategory<UIEffectType> _uiEffect = null!;
    private PoolCategory<CarType> _car = null!;
    private PoolCategory<CarVIPType> _carVIP = null!;
    private PoolCategory<ParkingCarType> _parkingCar = null!;
    private PoolCategory<CustomerType> _customer = null!;
    private PoolCategory<CustomerVIPType> _customerVIP = null!;
    private PoolCategory<OrderCustomerType> _phoneOrderCustomer = null!;
    private PoolCategory<WorldMapCustomerType> _worldMapCustomer = null!;
    private PoolCategory<DirectionCharacterType> _directionCharacter = null!;
    private PoolCategory<GarbageType> _garbage = null!;
    private PoolCategory<ObjectGaugeType> _objectGauge = null!;
    private PoolCategory<UIPrefab> _uiPrefab = null!;
    private PoolCategory<Single> _guideArrow = null!;
    private PoolCategory<Single> _guideArrowUI = null!;
    private PoolCategory<Single> _kioskBalloon = null!;
    private PoolCategory<Single> _moneyArea = null!;

    /// <summary>The four categories that hold one kind of object.</summary>
    private enum Single
    {
        Only,
    }

    public required PoolSources Sources { get; init; }

    /// <summary>The device's memory in megabytes.</summary>
    public Func<int> SystemMemorySize { get; init; } = () => World.Current.Settings.Device.MemoryMegabytes;

    private bool IsLargeMemory => SystemMemorySize() * MegabytesToGigabytes > LargeMemoryGigabytes;

    protected override void OnCreate()
    {
        Singletons.objectPoolManager = Instance!;
        _item = Category(nameof(_item), Sources.Item);
        _goods = Category(nameof(_goods), Sources.Goods);
        _particle = Category(nameof(_particle), Sources.Particle);
        _uiEffect = Category(nameof(_uiEffect), Sources.UIEffect);
        _car = Category(nameof(_car), Sources.Car);
        _carVIP = Category(nameof(_carVIP), Sources.CarVIP);
        _parkingCar = Category(nameof(_parkingCar), Sources.ParkingCar);
        _customer = Category(nameof(_customer), Sources.Customer);
        _customerVIP = Category(nameof(_customerVIP), Sources.CustomerVIP);
        _phoneOrderCustomer = Category(nameof(_phoneOrderCustomer), Sources.PhoneOrderCustomer);
        _worldMapCustomer = Category(nameof(_worldMapCustomer), Sources.WorldMapCustomer);
        _directionCharacter = Category(nameof(_directionCharacter), Sources.DirectionCharacter);
        _garbage = Category(nameof(_garbage), Sources.Garbage);
        _objectGauge = Category(nameof(_objectGauge), Sources.ObjectGauge);
        _uiPrefab = Category(nameof(_uiPrefab), Sources.UIPrefab);
        _guideArrow = SinglePool(nameof(_guideArrow), Sources.GuideArrow);
        _guideArrowUI = SinglePool(nameof(_guideArrowUI), Sources.GuideArrowUI);
        _kioskBalloon = SinglePool(nameof(_kioskBalloon), Sources.KioskBalloon);
        _moneyArea = SinglePool(nameof(_moneyArea), Sources.MoneyArea);
        Initialize();
    }

    /// <summary>Fills the common items and every category that has a prefab; goods and stage foods come later.</summary>
    public void Initialize()
    {
        foreach (ItemType item in CommonItems)
            ItemInit(item);

        bool large = IsLargeMemory;
        if (Sources.Particle is not null)
            _particle.FillAll(large);
        if (Sources.UIEffect is not null)
            _uiEffect.FillAll(large);
        if (Sources.Car is not null)
            _car.FillAll(large);
        if (Sources.CarVIP is not null)
            _carVIP.FillAll(large);
        if (Sources.ParkingCar is not null)
            _parkingCar.FillAll(large);
        if (Sources.Customer is not null)
            _customer.FillAll(large);
        if (Sources.CustomerVIP is not null)
            _customerVIP.FillAll(large);
        if (Sources.PhoneOrderCustomer is not null)
            _phoneOrderCustomer.FillAll(large);
        if (Sources.WorldMapCustomer is not null)
            _worldMapCustomer.FillAll(large);
        if (Sources.DirectionCharacter is not null)
            _directionCharacter.FillAll(large);
        if (Sources.Garbage is not null)
            _garbage.FillAll(large);
        if (Sources.GuideArrow is not null)
            _guideArrow.FillAll(large);
        if (Sources.GuideArrowUI is not null)
            _guideArrowUI.FillAll(large);
        if (Sources.ObjectGauge is not null)
            _objectGauge.FillAll(large);
        if (Sources.KioskBalloon is not null)
            _kioskBalloon.FillAll(large);
        if (Sources.UIPrefab is not null)
            _uiPrefab.FillAll(large);
        if (Sources.MoneyArea is not null)
            _moneyArea.FillAll(large);
    }

    /// <summary>Fills an item's record unless it already has idle objects.</summary>
    public void ItemInit(ItemType itemType)
    {
        if (itemType is < 0 or >= ItemType.Total || Sources.Item is null)
            return;
        KindPool record = _item.Record(itemType);
        if (record.IsEmpty)
            record.Fill(_item.Parent, IsLargeMemory);
    }

    /// <summary>Fills the records of a stage's first three foods and of its package.</summary>
    public void StageItemInit(int stageId)
    {
        if (Singletons.gameManager?.StageManager.GetStageData(stageId) is not { } row)
            return;
        ItemInit(Helper.GetStageItemType(stageId, (Statics.EFoodType)row.food_type_1));
        ItemInit(Helper.GetStageItemType(stageId, (Statics.EFoodType)row.food_type_2));
        ItemInit(Helper.GetStageItemType(stageId, (Statics.EFoodType)row.food_type_3));
        ItemInit(Helper.GetStagePackageType(stageId));
    }

    /// <summary>Lends an item, shown where it was left; the caller parents and places it.</summary>
    public SceneObject PopFromPool(ItemType kind) => Shown(_item.Take(kind));

    /// <summary>Takes an item back. A package first gives back what it holds.</summary>
    public void PushToPool(ItemType kind, SceneObject trans)
    {
        if (kind.ToString().Contains("Package", StringComparison.Ordinal) && trans.Get<PackageItem>() is { } package)
        {
            for (int i = 0; i < package.items.Length; i++)
            {
                if (package.items[i] is { } packed)
                    PushToPool(packed.itemType, packed.Owner);
                package.items[i] = null;
            }
        }
        _item.Give(kind, trans);
    }

    public SceneObject PopFromPool(GoodsType kind) => Shown(_goods.Take(kind));

    public void PushToPool(GoodsType kind, SceneObject trans) => _goods.Give(kind, trans);

    /// <summary>A particle effect, placed and shown.</summary>
    public SceneObject PopFromPool(ParticleType kind, Vector3 position) =>
        Shown(Placed(_particle.Take(kind), position));

    public void PushToPool(ParticleType kind, SceneObject trans) => _particle.Give(kind, trans);

    public SceneObject PopFromPool(UIEffectType kind, Vector3 position) =>
        Shown(Placed(_uiEffect.Take(kind), position));

    public void PushToPool(UIEffectType kind, SceneObject trans) => _uiEffect.Give(kind, trans);

    // Cars, customers and the cast are placed and left hidden: their spawner sets them up, then shows them.
    public SceneObject PopFromPool(CarType kind, Vector3 position) => Placed(_car.Take(kind), position);

    public void PushToPool(CarType kind, SceneObject trans) => _car.Give(kind, trans);

    public SceneObject PopFromPool(CarVIPType kind, Vector3 position) => Placed(_carVIP.Take(kind), position);

    public void PushToPool(CarVIPType kind, SceneObject trans) => _carVIP.Give(kind, trans);

    public SceneObject PopFromPool(ParkingCarType kind, Vector3 position) => Placed(_parkingCar.Take(kind), position);

    public void PushToPool(ParkingCarType kind, SceneObject trans) => _parkingCar.Give(kind, trans);

    public SceneObject PopFromPool(CustomerType kind, Vector3 position) => Placed(_customer.Take(kind), position);

    public void PushToPool(CustomerType kind, SceneObject trans) => _customer.Give(kind, trans);

    public SceneObject PopFromPool(CustomerVIPType kind, Vector3 position) => Placed(_customerVIP.Take(kind), position);

    public void PushToPool(CustomerVIPType kind, SceneObject trans) => _customerVIP.Give(kind, trans);

    public SceneObject PopFromPool(OrderCustomerType kind, Vector3 position) =>
        Placed(_phoneOrderCustomer.Take(kind), position);

    public void PushToPool(OrderCustomerType kind, SceneObject trans) => _phoneOrderCustomer.Give(kind, trans);

    public SceneObject PopFromPool(WorldMapCustomerType kind, Vector3 position) =>
        Placed(_worldMapCustomer.Take(kind), position);

    public void PushToPool(WorldMapCustomerType kind, SceneObject trans) => _worldMapCustomer.Give(kind, trans);

    public SceneObject PopFromPool(DirectionCharacterType kind, Vector3 position) =>
        Placed(_directionCharacter.Take(kind), position);

    public void PushToPool(DirectionCharacterType kind, SceneObject trans) => _directionCharacter.Give(kind, trans);

    /// <summary>Garbage, placed and shown.</summary>
    public SceneObject PopFromPool(GarbageType kind, Vector3 position) => Shown(Placed(_garbage.Take(kind), position));

    public void PushToPool(GarbageType kind, SceneObject trans) => _garbage.Give(kind, trans);

    /// <summary>A world gauge at a local position, hidden; its owner parents and shows it.</summary>
    public SceneObject PopFromPool(ObjectGaugeType kind, Vector3 position)
    {
        SceneObject gauge = _objectGauge.Take(kind);
        gauge.LocalPosition = position;
        return gauge;
    }

    public void PushToPool(ObjectGaugeType kind, SceneObject trans) => _objectGauge.Give(kind, trans);

    public SceneObject PopFromPool(UIPrefab kind) => _uiPrefab.Take(kind);

    public void PushToPool(UIPrefab kind, SceneObject trans) => _uiPrefab.Give(kind, trans);

    // The single pools: placed and left hidden.
    public SceneObject PopFromPoolGuideArrow(Vector3 position) => Placed(_guideArrow.Take(default), position);

    public void PushToPoolGuideArrow(SceneObject trans) => _guideArrow.Give(default, trans);

    public SceneObject PopFromPoolGuideArrowUI(Vector3 position) => Placed(_guideArrowUI.Take(default), position);

    public void PushToPoolGuideArrowUI(SceneObject trans) => _guideArrowUI.Give(default, trans);

    public SceneObject PopFromPoolKioskBalloon(Vector3 position) => Placed(_kioskBalloon.Take(default), position);

    public void PushToPoolKioskBalloon(SceneObject trans) => _kioskBalloon.Give(default, trans);

    public SceneObject PopFromPoolMoneyArea(Vector3 position) => Placed(_moneyArea.Take(default), position);

    public void PushToPoolMoneyArea(SceneObject trans) => _moneyArea.Give(default, trans);

    /// <summary>
    /// Takes back what a stage switch clears: items (packages first empty), particles, cars, customers, cut-scene
    /// visitors, garbage. A visitor still walking off would otherwise cross the new restaurant until it arrives.
    /// The flying stars are left to land: their tweens outlive the switch and give each star back themselves, so a
    /// star taken back here could be lent again while its old tween still moves it.
    /// </summary>
    public void PushAll()
    {
        _item.GiveAll(PushToPool);
        _particle.GiveAll();
        _car.GiveAll();
        _carVIP.GiveAll();
        _parkingCar.GiveAll();
        _customer.GiveAll();
        _customerVIP.GiveAll();
        _phoneOrderCustomer.GiveAll();
        _directionCharacter.GiveAll();
        _garbage.GiveAll();
    }

    private PoolCategory<TKind> Category<TKind>(string name, Func<TKind, SceneObject>? source)
        where TKind : struct, Enum
    {
        SceneObject parent = Owner.AddChild(name.TrimStart('_'));
        return new PoolCategory<TKind>(name, parent, source, Sources.InitCount(name.TrimStart('_')));
    }

    private PoolCategory<Single> SinglePool(string name, Func<SceneObject>? source) =>
        Category<Single>(name, source is null ? null : _ => source());

    private static SceneObject Placed(SceneObject lent, Vector3 position)
    {
        lent.Position = position;
        return lent;
    }

    private static SceneObject Shown(SceneObject lent)
    {
        lent.SetActive(true);
        return lent;
    }
}
