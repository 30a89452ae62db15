namespace Hearthline;

// Each kind has an object pool of its own. Total is the number of kinds.

/// <summary>Merchandise sold at a goods table.</summary>
public enum GoodsType
{
    Goods02,
    Goods03,
    Goods04,
    Goods05,
    Goods06,
    Goods07,
    Total,
}

/// <summary>Particle effects in the world.</summary>
public enum ParticleType
{
    DollorExplosion,
    ConfettiRain,
    BuildEffect,
    SellEffect,
    DeathEffect,
    CoinEffect,
    UpgradeEffect,
    CarSmokeEffect,
    SmileEffect,
    AngryEffect,
    SleepEffect,
    FootEffect1,
    FootEffect2,
    EatFireEffect,
    DollerEffect,
    ShineEffect,
    Total,
}

/// <summary>Effects that fly across the HUD.</summary>
public enum UIEffectType
{
    Star,
    Total,
}

/// <summary>Drive-through cars.</summary>
public enum CarType
{
    Car01,
    Car02,
    Car03,
    Car04,
    Car05,
    EventCar01,
    EventCar02,
    EventCar03,
    Total,
}

/// <summary>Drive-through cars of VIPs.</summary>
public enum CarVIPType
{
    CarVIP01,
    CarVIP02,
    Total,
}

/// <summary>Cars that use the car park.</summary>
public enum ParkingCarType
{
    Car01,
    Car02,
    Car03,
    Car04,
    Car05,
    Total,
}

/// <summary>Customers on foot.</summary>
public enum CustomerType
{
    Customer,
    Total,
}

/// <summary>VIPs on foot.</summary>
public enum CustomerVIPType
{
    VIPCustomer,
    Total,
}

/// <summary>Customers who come for a phone order.</summary>
public enum OrderCustomerType
{
    DeliveryCustomer,
    TableCustomer,
    Kiosk,
    TakeOutTable,
    Total,
}

/// <summary>Walkers on the world map.</summary>
public enum WorldMapCustomerType
{
    Customer,
    Total,
}

/// <summary>The cast of the cut-scenes.</summary>
public enum DirectionCharacterType
{
    Player,
    EstateAgent,
    Delivery,
    Streamer,
    Total,
}

/// <summary>What diners leave on a table.</summary>
public enum GarbageType
{
    Garbage01,
    Garbage02,
    Garbage03,
    Total,
}

/// <summary>Radial gauges over customers and stations.</summary>
public enum ObjectGaugeType
{
    Trouble_Call,
    Trouble_Sleep,
    Restroom,
    SelfService,
    Parking,
    Enforcement,
    Total,
}

/// <summary>Rows of popup lists.</summary>
public enum UIPrefab
{
    QuestFormView,
    QuestFormViewForSkin,
    PhoneOrderFormView,
    Total,
}
