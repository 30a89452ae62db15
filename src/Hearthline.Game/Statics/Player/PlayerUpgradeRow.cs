namespace Quorvel.Statics;

/// <summary>The columns of the player upgrade tables.</summary>
public abstract class PlayerUpgradeRow : Data, IPlayerTotalUpgradeData
{
    public int level;
    public int capacity;
    public int capacity_cost;
    public int price;
    public int price_cost;
    public float speed;
    public int speed_cost;

    public int Level => level;
    public int Capacity => capacity;
    public int CapacityCost => capacity_cost;
    public int Price => price;
    public int PriceCost => price_cost;
    public float Speed => speed;
    public int SpeedCost => speed_cost;
}

/// <summary>An earlier name of the event table's rows. No table fills it any more.</summary>
public sealed class EventPlayerTotalUpgradeData : PlayerUpgradeRow;
