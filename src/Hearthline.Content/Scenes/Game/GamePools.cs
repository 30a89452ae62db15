namespace Hearthline.Content;

/// <summary>What the pools of the game scene make their objects from: the prefabs of each owner.</summary>
internal static class GamePools
{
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
        };
}
