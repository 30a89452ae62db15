namespace Hearthline;

// What the robot's charge popup asks of the robot.
public partial class Cleaner
{
    /// <summary>Seconds a full battery lasts at the robot's levels.</summary>
    public int GetChargeTime() => Singletons.gameManager.CleanerChargeSeconds; // TODO(#6)

    /// <summary>Takes the new speed and refills its charging spot's gauge.</summary>
    public void Charge()
    {
        // TODO(#6)
    }
}
