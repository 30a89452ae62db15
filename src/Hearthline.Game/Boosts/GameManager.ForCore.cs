namespace Hearthline;

public partial class GameManager
{
    /// <summary>Counts the current stage's robot charge down by a frame.</summary>
    public void TickCleanerCharge(float deltaTime)
    {
        // TODO(#6): the robot panel's owner keeps the countdown with the rest of the charge.
        if (CurCleanerChargeTimer > 0f)
            CurCleanerChargeTimer -= deltaTime;
    }
}
