namespace Hearthline.Content;

/// <summary>What the pools of the game scene make their objects from: the prefabs of each owner.</summary>
internal static class GamePools
{
    /// <summary>The pool category of the customers on foot.</summary>
    private const string CustomerCategory = "customer";

    /// <summary>
    /// The most customers on foot that the fully built first restaurant has in at once: in its lines, at its tables,
    /// at the kiosk and at the take-out table. One takes some 20 KB to build, so the pool makes them all while the
    /// game loads, rather than one in play each time a busy minute brings in more than ever before.
    /// </summary>
    private const int CustomersAtOnce = 24;

    public static PoolSources Sources =>
        new()
        {
            Item = StationPrefabs.Item,
            Goods = StationPrefabs.Goods,
            Particle = Effects.Build,
            Customer = PeoplePrefabs.Customer,
            CustomerVIP = PeoplePrefabs.CustomerVIP,
            Car = PeoplePrefabs.Car,
            CarVIP = PeoplePrefabs.CarVIP,
            ParkingCar = PeoplePrefabs.ParkingCar,
            PhoneOrderCustomer = PeoplePrefabs.PhoneOrderCustomer,
            WorldMapCustomer = WorldMapPrefabs.Walker,
            KioskBalloon = PeoplePrefabs.KioskBalloon,
            UIPrefab = HudPoolPrefabs.UIPrefab,
            UIEffect = HudPoolPrefabs.UIEffect,
            Garbage = StationPrefabs.Garbage,
            ObjectGauge = StationPrefabs.Gauge,
            GuideArrow = GuidePrefabs.GuideArrow,
            MoneyArea = AreaPrefabs.PooledCashPile,
            DirectionCharacter = PeoplePrefabs.DirectionCharacter,
            InitCount = category => category == CustomerCategory ? CustomersAtOnce : PoolSources.DefaultInitCount,
        };
}
