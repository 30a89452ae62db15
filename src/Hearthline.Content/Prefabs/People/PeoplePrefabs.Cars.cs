namespace Hearthline.Content;

// The cars of the drive-through and the car park: a root that carries the car and its driving, the car's model, the
// roof where handed packages stack, and the exhaust.
public static partial class PeoplePrefabs
{
    /// <summary>Packages ride on the roof, over the cabin.</summary>
    private static readonly Vector3 RoofPlace = new(0f, 1.32f, -0.5f);

    private static readonly Vector3 SmokePlace = new(-0.298f, 0.076f, -1.172f);

    /// <summary>The exhaust blows backwards.</summary>
    private static readonly Vector3 SmokeTurn = new(0f, 180f, 0f);

    /// <summary>A pooled drive-through car of a kind: the root carries its <see cref="CarNormal"/>.</summary>
    public static SceneObject Car(CarType kind)
    {
        CarDesign design =
            kind < CarType.EventCar01
                ? CarDesigns.Everyday[(int)kind % CarDesigns.Everyday.Count]
                : CarDesigns.Event[(kind - CarType.EventCar01) % CarDesigns.Event.Count];
        return BuildCar(kind.ToString(), design, (_, parts) => new CarNormal(parts) { carType = kind });
    }

    /// <summary>A pooled VIP car of a kind: the root carries its <see cref="CarVIP"/> and the one-time hint.</summary>
    public static SceneObject CarVIP(CarVIPType kind) =>
        BuildCar(
            kind.ToString(),
            CarDesigns.Vip[(int)kind % CarDesigns.Vip.Count],
            (root, parts) =>
                new CarVIP(parts)
                {
                    carType = kind,
                    isVIP = true,
                    _balloon = PeopleBalloons.VipHint(root),
                }
        );

    /// <summary>
    /// A pooled car of the car park: the root carries its <see cref="CarParking"/>. Its driver is the one who walks in
    /// to eat; it wears the look of the everyday car of the same kind.
    /// </summary>
    public static SceneObject ParkingCar(ParkingCarType kind) =>
        BuildCar(
            "Parking" + kind,
            CarDesigns.Everyday[(int)kind % CarDesigns.Everyday.Count],
            (_, parts) => new CarParking(parts) { carType = kind }
        );

    /// <summary>A car's root with its model, roof, exhaust and driving, and the car that <paramref name="make"/> gives it.</summary>
    private static SceneObject BuildCar(string name, CarDesign design, Func<SceneObject, CarParts, Car> make)
    {
        var root = new SceneObject(name);
        root.AddChild(CarModels.Build(design));
        SceneObject roof = root.AddChild("Roof", RoofPlace);
        ParticleBalloon smoke = root.AddChild("Smoke", SmokePlace)
            .Add(new ParticleBalloon { particleType = ParticleType.CarSmokeEffect, rotation = SmokeTurn });
        CarMovement movement = root.Add(new CarMovement());
        root.Add(make(root, new CarParts(movement, roof, smoke)));
        return root;
    }
}
