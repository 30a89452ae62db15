/*
 * Ties each item type to its model and its size as width, height and depth; foods also carry the
 * function that builds their station for a given look. Both tables are properties, so each read
 * creates new entries around the same shared models.
 */
namespace Hearthline.Content;

/// <summary>The desert cantina's taco and its folded tray; the beach stand's ice cream and its pastel tub; the harbour shop's sandwich and its tied box.</summary>
public static partial class FoodLooks
{
    /// <summary>
    /// Depth is a share of width: the taco gets 0.42 * 0.6 = 0.252 and the sandwich 0.44 * 0.5 =
    /// 0.22. Neither model reads these constants, so reshaping one means updating its constants
    /// too.
    /// </summary>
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
            new(
                ItemType.Subway,
                HarbourFoodModels.Sandwich,
                new Vector3(
                    HarbourFoodModels.SandwichWidth,
                    HarbourFoodModels.SandwichHeight,
                    HarbourFoodModels.SandwichWidth * 0.5f
                ),
                HarbourMachineModels.SandwichBoard
            ),
        ];

    /// <summary>
    /// Width serves as depth as well, giving square footprints: the tray counts as 0.5 by 0.5
    /// although its base is 0.34 deep.
    /// </summary>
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
            new(
                ItemType.Package6,
                HarbourFoodModels.Box,
                new Vector3(HarbourFoodModels.BoxWidth, HarbourFoodModels.BoxHeight, HarbourFoodModels.BoxWidth)
            ),
        ];
}
