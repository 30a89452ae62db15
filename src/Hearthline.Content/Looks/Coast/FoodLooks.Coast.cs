namespace Hearthline.Content;

/// <summary>The desert cantina's taco and its folded tray.</summary>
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
        ];

    private static IEnumerable<PackageLook> CoastPackages =>
        [
            new(
                ItemType.Package4,
                CoastPackageModels.FoldedTray,
                new Vector3(CoastPackageModels.TrayWidth, CoastPackageModels.TrayHeight, CoastPackageModels.TrayWidth)
            ),
        ];
}
