namespace Hearthline;

/// <summary>
/// The counts of one order by kind, as composed and as still missing, and its price. Customers on foot and cars keep
/// their orders in one of these, so that the stations hand over to both the same way.
/// </summary>
public sealed class FoodOrder
{
    private readonly List<ItemType> _orderedTypes = new(3);

    /// <summary>The order as composed; a kind stays until it is completely served.</summary>
    public Dictionary<ItemType, int> foodOrderSet { get; } = [];

    /// <summary>What is still missing, by kind.</summary>
    public Dictionary<ItemType, int> curFoodOrder { get; } = [];

    public int FoodPrice { get; set; }

    public bool HasAnyFoodOrder => curFoodOrder.Count > 0;

    /// <summary>The kinds still ordered, in order. The list is reused by the next call.</summary>
    public List<ItemType> OrderedTypes
    {
        get
        {
            _orderedTypes.Clear();
            foreach (ItemType kind in curFoodOrder.Keys)
                _orderedTypes.Add(kind);
            return _orderedTypes;
        }
    }

    /// <summary>Enters one kind, replacing any earlier entry of it.</summary>
    public void Enter(ItemType itemType, int count)
    {
        foodOrderSet[itemType] = count;
        curFoodOrder[itemType] = count;
    }

    public Dictionary<ItemType, int> CopyFoodOrder() => new(curFoodOrder);

    public int GetAllFoodOrderCount()
    {
        int sum = 0;
        foreach (int count in curFoodOrder.Values)
            sum += count;
        return sum;
    }

    public int GetFoodOrderCount(ItemType itemType) => curFoodOrder.GetValueOrDefault(itemType);

    public void AddFoodOrderCount(ItemType itemType, int count) =>
        curFoodOrder[itemType] = curFoodOrder.GetValueOrDefault(itemType) + count;

    /// <summary>
    /// Ends a kind. A kind served in full leaves the order as composed too, and its composed count is returned, for the
    /// quests; otherwise 0.
    /// </summary>
    public int RemoveFoodOrder(ItemType itemType)
    {
        int served = 0;
        if (curFoodOrder.GetValueOrDefault(itemType, -1) == 0 && foodOrderSet.GetValueOrDefault(itemType) >= 1)
        {
            served = foodOrderSet[itemType];
            foodOrderSet.Remove(itemType);
        }
        curFoodOrder.Remove(itemType);
        return served;
    }

    /// <summary>One of a kind was handed over; a kind no longer owed ends.</summary>
    public void Received(ItemType itemType)
    {
        AddFoodOrderCount(itemType, -1);
        if (GetFoodOrderCount(itemType) <= 0)
            RemoveFoodOrder(itemType);
    }

    public void Clear()
    {
        foodOrderSet.Clear();
        curFoodOrder.Clear();
        FoodPrice = 0;
    }
}
