using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>A VIP's drive-through car: it orders more and pays the VIP rate; the first one ever shows a hint.</summary>
public sealed class CarVIP : Car
{
    [SetsRequiredMembers]
    public CarVIP(CarParts parts)
        : base(parts) { }

    /// <summary>Its pool.</summary>
    public CarVIPType carType { get; init; }

    /// <summary>The one-time hint over the first VIP car.</summary>
    public VipBalloon? _balloon { get; init; }

    public override void Spawn(DriveCarCounter minCounter, int zone)
    {
        base.Spawn(minCounter, zone);
        _balloon?.Init(VipType.Car);
    }

    public override void ReturnToPool()
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(carType, Owner);
        else
            base.ReturnToPool();
    }
}
