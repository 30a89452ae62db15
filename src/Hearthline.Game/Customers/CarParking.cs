using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>A car that parks in the car park while its driver eats; it waits there until the player clears its bay.</summary>
public class CarParking : Car
{
    public CarParking() { }

    [SetsRequiredMembers]
    public CarParking(CarParts parts)
        : base(parts) { }

    /// <summary>Its pool.</summary>
    public ParkingCarType carType { get; init; }

    public override void ReturnToPool()
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(carType, Owner);
        else
            base.ReturnToPool();
    }
}
