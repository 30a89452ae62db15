namespace Hearthline;

// The current stage's food slots. A pure lookup: zone 0's map is asked before zone 1's.
public static partial class Helper
{
    /// <summary>The lowest slot that the current stage maps to an item; None for cups, packages, money and other foods.</summary>
    public static EFoodType GetEFoodType(ItemType itemType) => CurrentStage?.GetEFoodType(itemType) ?? EFoodType.None;

    /// <summary>The same slot as a bit; none when the item is no food of the stage.</summary>
    public static EFoodTypeFlag GetEFoodTypeFlag(ItemType itemType) =>
        CurrentStage?.GetEFoodTypeFlag(itemType) ?? EFoodTypeFlag.None;

    /// <summary>The current stage's item of a slot; Total when neither zone has it.</summary>
    public static ItemType GetStageItemType(EFoodType foodType) =>
        CurrentStage?.GetItemType(foodType) ?? ItemType.Total;

    private static Stage? CurrentStage => Singletons.gameManager?.CurStage;
}
