namespace Hearthline;

/// <summary>The pay zone that opens the player's upgrade spot.</summary>
public class PlayerUpgradeAreaOpenArea : Area
{
    public SceneObject? playerUpgradeArea { get; set; } // TODO(#6)
}
