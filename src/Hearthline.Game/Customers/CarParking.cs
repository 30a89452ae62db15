namespace Hearthline;

/// <summary>A car that parks in the car park while its driver eats.</summary>
public class CarParking : Car
{
    public ParkingCarType carType { get; init; }

    // TODO(#7)
}
