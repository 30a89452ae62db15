namespace Hearthline;

/// <summary>A VIP's drive-through car: it orders more and pays the VIP rate; the first one ever shows a hint.</summary>
public sealed class CarVIP : Car
{
    /// <summary>Its pool.</summary>
    public CarVIPType carType { get; init; }

    /// <summary>The one-time hint over the first VIP car.</summary>
    public VipBalloon? _balloon { get; init; }
}
