/*
 * Hands the car back to the pool that carType picks, a value fixed at construction, or falls back
 * to Car's own return when no pool manager exists.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>A drive-through car of the everyday kinds.</summary>
public sealed class CarNormal : Car
{
    [SetsRequiredMembers]
    public CarNormal(CarParts parts)
        : base(parts) { }

    /// <summary>Its pool.</summary>
    public CarType carType { get; init; }

    public override void ReturnToPool()
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(carType, Owner);
        else
            base.ReturnToPool();
    }
}
