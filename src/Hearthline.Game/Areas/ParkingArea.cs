namespace Hearthline;

/// <summary>The pay zone that builds the car park.</summary>
public class ParkingArea : Area
{
    public Parking? parking { get; set; } // TODO(#7)
}
