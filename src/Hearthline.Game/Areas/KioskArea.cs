namespace Hearthline;

/// <summary>The pay zone that builds the kiosk.</summary>
public class KioskArea : FacilityArea
{
    public Kiosk? kiosk { get; set; }

    protected override SceneObject? Facility => kiosk?.Owner;

    protected override void Register()
    {
        if (Singletons.gameManager is { } game)
            game.Kiosk = kiosk;
    }
}
