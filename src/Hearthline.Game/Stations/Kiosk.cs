namespace Hearthline;

/// <summary>A self-order kiosk, whose customers collect their food from it.</summary>
public class Kiosk : Component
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
