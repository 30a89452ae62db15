using TableFood = Quorvel.Statics.EFoodType;

namespace Hearthline;

// Which item a food or a stage's packaging is. ItemType.Total stands for none.
public static partial class Helper
{
    /// <summary>The item of a food that a table names, which is the same in every stage.</summary>
    public static ItemType GetStageItemType(int stageId, TableFood foodType) =>
        foodType switch
        {
            TableFood.None => ItemType.Total,
            TableFood.Pizza => ItemType.Pizza,
            TableFood.Burger => ItemType.Burger,
            TableFood.Icecream => ItemType.Icecream,
            TableFood.Taco => ItemType.Taco,
            TableFood.Quesadilla => ItemType.Quesadilla,
            TableFood.PepperoniPizza => ItemType.PepperoniPizza,
            TableFood.ChickenWing => ItemType.ChickenWing,
            TableFood.Chicken => ItemType.Chicken,
            TableFood.ChickenBurger => ItemType.ChickenBurger,
            TableFood.Subway => ItemType.Subway,
            TableFood.Beverage => ItemType.Beverage,
            TableFood.CheesePizza => ItemType.CheesePizza,
            TableFood.Sauce => ItemType.Sauce,
            TableFood.Coke1 => ItemType.Coke1,
            TableFood.Coke2 => ItemType.Coke2,
            TableFood.Potato => ItemType.Potato,
            _ => NoItemFor(foodType),
        };

    public static ItemType GetStagePackageType(int stageId) => NumberedItem("Package", stageId);

    /// <summary>The package in which the stage's expansion is paid, if it has one.</summary>
    public static ItemType GetStageExpandStagePackageType(int stageId) => NumberedItem("ExpandStagePackage", stageId);

    /// <summary>
    /// The package a zone's stations pack and its cars order: the stage's, or in the second zone the expansion's where
    /// the stage has one.
    /// </summary>
    public static ItemType GetZonePackageType(int stageId, int zone) =>
        zone > 0 && GetStageExpandStagePackageType(stageId) is var expansion and not ItemType.Total
            ? expansion
            : GetStagePackageType(stageId);

    /// <summary>Whether a table's tray already holds a food of the order. Only its first kind is looked at.</summary>
    public static bool GetSameMenuKind<TItem>(
        Dictionary<ItemType, int> itemCount,
        Dictionary<ItemType, List<TItem>> tableItems
    )
    {
        foreach (var (kind, items) in tableItems)
            return items.Count > 0 && itemCount.GetValueOrDefault(kind) > 0;
        return false;
    }

    /// <summary>Whether an order and a table have the same kinds of food, and at least one.</summary>
    public static bool GetSameMenuKind(
        int burgerCount,
        int cokeCount,
        int potatoCount,
        int tableBurgerCount,
        int tableCokeCount,
        int tablePotatoCount
    )
    {
        var ordered = (burgerCount > 0, cokeCount > 0, potatoCount > 0);
        var served = (tableBurgerCount > 0, tableCokeCount > 0, tablePotatoCount > 0);
        return ordered == served && ordered != (false, false, false);
    }

    private static ItemType NumberedItem(string family, int stageId) =>
        Enum.TryParse($"{family}{stageId + 1}", out ItemType item) ? item : ItemType.Total;

    private static ItemType NoItemFor(TableFood foodType)
    {
        Log.Error($"{foodType} key isn't exist");
        return ItemType.Total;
    }
}
