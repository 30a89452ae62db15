namespace Hearthline.Content;

/// <summary>The first restaurant's pizza baked in ovens, its cola poured by fountains, and its pizza box.</summary>
public static partial class FoodLooks
{
    private static readonly Vector3 PizzaSize = new(
        FoodModels.PizzaWidth,
        FoodModels.PizzaHeight,
        FoodModels.PizzaWidth
    );
    private static readonly Vector3 CupSize = new(FoodModels.CupWidth, FoodModels.CupHeight, FoodModels.CupWidth);

    /// <summary>What a food that no restaurant draws looks like: a plain pizza.</summary>
    public static readonly FoodLook StandInFood = new(ItemType.Pizza, FoodModels.Pizza, PizzaSize, MachineModels.Oven);

    /// <summary>What a drink that no restaurant draws looks like: a cup of cola.</summary>
    public static readonly FoodLook StandInDrink = new(
        ItemType.Coke1,
        FoodModels.Cola,
        CupSize,
        MachineModels.Fountain
    );

    /// <summary>What a package that no restaurant draws looks like: the pizza box.</summary>
    public static readonly PackageLook StandInPackage = new(
        ItemType.Package1,
        PackageModels.Box,
        new Vector3(PackageModels.BoxWidth, PackageModels.BoxHeight, PackageModels.BoxWidth)
    )
    {
        Icon = Icons.Package,
        Open = PackageModels.OpenBox,
    };

    private static IEnumerable<FoodLook> PizzeriaFoods => [StandInFood, StandInDrink];
    private static IEnumerable<PackageLook> PizzeriaPackages => [StandInPackage];
}
