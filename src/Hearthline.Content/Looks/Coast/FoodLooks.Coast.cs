namespace Hearthline.Content;

/// <summary>The desert cantina's taco and its folded tray; the beach stand's ice cream and its pastel tub.</summary>
public static partial class FoodLooks
{
    private static IEnumerable<FoodLook> CoastFoods =>
        [
            new(
                ItemType.Taco,
                CoastFoodModels.Taco,
                new Vector3(CoastFoodModels.TacoWidth, CoastFoodModels.TacoHeight, CoastFoodModels.TacoWidth * 0.6f),
                CoastMachineModels.TacoGriddle
            ),
            new(
                ItemType.Icecream,
                BeachFoodModels.IceCream,
                new Vector3(BeachFoodModels.ConeWidth, BeachFoodModels.ConeHeight, BeachFoodModels.ConeWidth),
                BeachMachineModels.SoftServe
            ),
        ];

    private static IEnumerable<PackageLook> CoastPackages =>
        [
            new(
                ItemType.Package4,
                CoastPackageModels.FoldedTray,
                new Vector3(CoastPackageModels.TrayWidth, CoastPackageModels.TrayHeight, CoastPackageModels.TrayWidth)
            ),
            new(
                ItemType.Package5,
                BeachFoodModels.Tub,
                new Vector3(BeachFoodModels.TubWidth, BeachFoodModels.TubHeight, BeachFoodModels.TubWidth)
            ),
        ];
}
