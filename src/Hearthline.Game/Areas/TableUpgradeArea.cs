namespace Hearthline;

/// <summary>The pay zone that raises a dining table by one grade.</summary>
public partial class TableUpgradeArea : Area
{
    public TableArea _tableArea { get; set; } = null!;
    public SceneObject upgradeAreaObject { get; set; } = null!;

    public Dictionary<ItemType, int> upgradeCost => curCost;

    public void PriceSetting()
    {
        // TODO(#6)
    }
}
