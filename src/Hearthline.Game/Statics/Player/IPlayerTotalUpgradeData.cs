namespace Quorvel.Statics;

/// <summary>The player's values at one level, and the money that raises each to the next.</summary>
public interface IPlayerTotalUpgradeData
{
    int Level { get; }
    int Capacity { get; }
    int CapacityCost { get; }
    int Price { get; }
    int PriceCost { get; }
    float Speed { get; }
    int SpeedCost { get; }
}
