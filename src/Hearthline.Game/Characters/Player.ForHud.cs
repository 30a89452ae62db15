namespace Hearthline;

// What the level store asks of the player.
public partial class Player
{
    /// <summary>Shows or hides the player's speed-up trail.</summary>
    public void ActiveSpeedParticle(bool isActive)
    {
        // TODO(#6)
    }
}
