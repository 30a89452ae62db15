namespace Hearthline;

/// <summary>The pay zone that builds a dining table; its upgrade zone raises it.</summary>
public class TableArea : Area
{
    public Table table { get; set; } = null!;
    public TableUpgradeArea? tableUpgradeArea { get; set; }

    /// <summary>Upgrades released by the flows, used one per table upgrade.</summary>
    public int upgradeCount { get; set; }
}
