namespace Hearthline;

/// <summary>A boost pickup that offers a vehicle, drawn up to the one the stage has unlocked.</summary>
public class MoveSpeedBoostArea : BoostArea
{
    // TODO(#9)
}
