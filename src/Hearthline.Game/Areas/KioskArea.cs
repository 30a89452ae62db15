namespace Hearthline;

/// <summary>The pay zone that builds the kiosk.</summary>
public class KioskArea : Area
{
    public Kiosk? kiosk { get; set; } // TODO(#7)
}
