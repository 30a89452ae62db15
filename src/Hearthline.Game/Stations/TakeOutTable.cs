namespace Hearthline;

/// <summary>A take-out table, where customers collect packed orders.</summary>
public class TakeOutTable : Component
{
    public MoneyArea? moneyArea { get; set; }

    public void InitItemType(List<Dictionary<EFoodType, ItemType>> foodTypes)
    {
        // TODO(#7)
    }

    /// <summary>What it does when a food machine of the stage is enabled.</summary>
    public void FoodParentSet(ItemType itemType)
    {
        // TODO(#7)
    }
}
