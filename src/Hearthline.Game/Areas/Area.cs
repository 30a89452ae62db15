namespace Hearthline;

/// <summary>
/// Base of every floor zone. A pay zone keeps what is still to pay, by item; a map holding only Money = 0 means
/// nothing is left.
/// </summary>
public abstract class Area : Component
{
    /// <summary>The full money price, which the zone's gauge measures against.</summary>
    public float maxCreateCost { get; set; }

    /// <summary>What is still to pay, by item.</summary>
    public Dictionary<ItemType, int> curCost { get; } = [];

    /// <summary>Whether nothing is left to pay.</summary>
    public bool IsPaid => curCost.All(cost => cost.Value <= 0);

    /// <summary>Adopts a saved remaining cost, lowered to the table's price; a paid map completes the zone.</summary>
    public virtual void SetPrice(Dictionary<ItemType, int> saved)
    {
        // TODO(#5)
    }

    /// <summary>Back to the full price of what the zone sells.</summary>
    public virtual void InitPrice()
    {
        // TODO(#5)
    }
}
