namespace Hearthline;

// The robot's battery: a countdown the game loop runs once a frame.
public sealed partial class GameManager
{
    public void TickCleanerCharge(float deltaTime)
    {
        if (CurCleanerChargeTimer > 0f)
            CurCleanerChargeTimer = Math.Max(0f, CurCleanerChargeTimer - deltaTime);
    }
}
