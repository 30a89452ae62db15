namespace Hearthline;

// What the customers read and call of a dining table.
public partial class Table
{
    public Chair[] chairs { get; set; } = []; // TODO(#5)

    /// <summary>The first serving spot; the second and third fall back to it.</summary>
    public SceneObject ItemParent => Owner; // TODO(#5)

    public SceneObject ItemParent2 => ItemParent; // TODO(#5)

    public SceneObject ItemParent3 => ItemParent; // TODO(#5)

    // The seating style, from which a guest chooses its pose.
    public bool isBarTable { get; set; } // TODO(#5)
    public bool isSofaTable { get; set; } // TODO(#5)
    public bool isGround { get; set; } // TODO(#5)

    /// <summary>The table's served items, by kind.</summary>
    public Dictionary<ItemType, List<Item>> GetItems => getItems;

    /// <summary>Starts the meal of the seated guests.</summary>
    public void EatFood(bool isHappy)
    {
        // TODO(#5)
    }

    public void SetTray()
    {
        // TODO(#5)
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

/// <summary>A seat of a table.</summary>
public sealed class Chair
{
    /// <summary>The chair model, hidden while a guest sits on it.</summary>
    public SceneObject? chairObject { get; set; }

    /// <summary>Where the guest is placed.</summary>
    public required SceneObject chairTargetTransform { get; init; }

    /// <summary>Turned when the guests leave; the guest faces along its right.</summary>
    public SceneObject? chairTransform { get; set; }

    public Vector3 chairFirstRotate { get; set; }

    /// <summary>Claimed by a guest.</summary>
    public bool isCustomer { get; set; }
}
