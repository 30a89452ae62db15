namespace Hearthline;

/// <summary>The pay zone that builds the car park.</summary>
public class ParkingArea : FacilityArea
{
    public Parking? parking { get; set; }

    protected override SceneObject? Facility => parking?.Owner;

    protected override void Register()
    {
        if (Singletons.gameManager is { } game)
            game.Parking = parking;
    }
}
