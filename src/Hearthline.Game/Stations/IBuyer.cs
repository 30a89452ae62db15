namespace Hearthline;

/// <summary>What a selling station needs of the customer at the head of its queue.</summary>
public interface IBuyer
{
    /// <summary>
    /// The kinds still ordered, in order: a list that the next read refills, to be read and not kept. It is a list and
    /// not an interface so that the stations, which ask every frame, walk it without a boxed enumerator.
    /// </summary>
    List<ItemType> OrderedTypes { get; }

    /// <summary>How many of a kind are still ordered.</summary>
    int Wants(ItemType kind);

    /// <summary>How many items are still ordered, over every kind: what a hand-over paces itself by.</summary>
    int WantedCount()
    {
        int total = 0;
        foreach (ItemType kind in OrderedTypes)
            total += Wants(kind);
        return total;
    }

    /// <summary>One of a kind was handed over.</summary>
    void Received(ItemType kind);

    bool HasAnyFoodOrder { get; }

    /// <summary>The price of the whole order, before the boost.</summary>
    int FoodPrice { get; }

    /// <summary>Where handed items stack.</summary>
    SceneObject ItemAnchor { get; }

    List<Item> getItems { get; }

    /// <summary>The order is complete and paid: off to find a seat.</summary>
    void Served();
}
