namespace Hearthline;

/// <summary>The player's avatar: it walks by the stick and carries a stack up to its capacity.</summary>
public class Player : Character
{
    /// <summary>Standing in a floor zone.</summary>
    public bool isAreaEnter { get; set; }

    /// <summary>The zone the player stands in.</summary>
    public Zone _zone { get; set; } = Zone.Zone_1;

    /// <summary>How many items the player may carry.</summary>
    public int MaxCount => 1; // TODO(#5)

    public float MoveSpeed => 1f; // TODO(#5)

    /// <summary>The price rise of the player's sales, in percent.</summary>
    public int PriceUp => 0; // TODO(#5)

    public virtual void ChangeSkin(int skinIndex, bool isEffect)
    {
        // TODO(#10)
    }

    /// <summary>Resets the per-slot carry counters before a saved stack is rebuilt.</summary>
    public void InitMenuCount()
    {
        // TODO(#5)
    }

    /// <summary>Puts a new item of a kind on top of the stack, without a flight. Money is ignored.</summary>
    public void CreateItem(ItemType itemType)
    {
        // TODO(#5)
    }

    /// <summary>Re-chains the carried items onto the anchor and each other.</summary>
    public void InitItemToParent()
    {
        // TODO(#5)
    }
}
