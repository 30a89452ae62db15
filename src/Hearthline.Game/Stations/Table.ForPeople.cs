namespace Hearthline;

// What the customers read and call of a dining table.
public partial class Table
{
    private bool[] _chairClaimed = [];

    /// <summary>The second and third serving spots; the first stands in for them.</summary>
    public SceneObject ItemParent2 => ItemParent ?? Owner; // TODO(#5)

    public SceneObject ItemParent3 => ItemParent ?? Owner; // TODO(#5)

    // The seating style, from which a guest chooses its pose.
    public bool isBarTable { get; init; } // TODO(#5)
    public bool isSofaTable { get; init; } // TODO(#5)
    public bool isGround { get; init; } // TODO(#5)

    /// <summary>The table's served items, by kind.</summary>
    public Dictionary<ItemType, List<Item>> GetItems => getItems;

    /// <summary>A guest has claimed the chair, from the moment it sets off for it until it leaves the table.</summary>
    public bool IsChairClaimed(int chair) => chair >= 0 && chair < _chairClaimed.Length && _chairClaimed[chair];

    public void SetChairClaimed(int chair, bool claimed)
    {
        if (_chairClaimed.Length != chairs.Length)
            Array.Resize(ref _chairClaimed, chairs.Length);
        if (chair >= 0 && chair < _chairClaimed.Length)
            _chairClaimed[chair] = claimed;
    }

    public bool HasFreeChair()
    {
        for (int i = 0; i < chairs.Length; i++)
        {
            if (!IsChairClaimed(i))
                return true;
        }
        return false;
    }

    public void SetTray()
    {
        // TODO(#5): shown while food is on the table.
    }

    /// <summary>Places the serving spots for the kinds a guest brings.</summary>
    public void SetFoodParent(Dictionary<ItemType, int> counts, Dictionary<ItemType, List<Item>> items)
    {
        // TODO(#5)
    }

    public void ItemReposition()
    {
        // TODO(#5)
    }
}
