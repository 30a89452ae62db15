namespace Hearthline;

/// <summary>A drive-through car of the everyday kinds.</summary>
public sealed class CarNormal : Car
{
    /// <summary>Its pool.</summary>
    public CarType carType { get; init; }
}
