namespace Hearthline;

/// <summary>The pay zone that raises a slot's station by one grade, while the flows have released an upgrade.</summary>
public class UpgradeArea : Area
{
    public Node _node { get; set; } = null!;

    /// <summary>The zone's visible object, which the flows show.</summary>
    public SceneObject upgradeAreaObject { get; set; } = null!;

    public Dictionary<ItemType, int> upgradeCost => curCost;

    /// <summary>Takes the price of the next grade from the station's table.</summary>
    public void PriceSetting()
    {
        // TODO(#5)
    }

    public void SetSprite(SpriteId? upgrade0, SpriteId? upgrade1)
    {
        // TODO(#5)
    }
}
