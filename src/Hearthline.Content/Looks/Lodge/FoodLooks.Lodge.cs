/*
 * Supplies the lodge's and the night fair's entries to the registries in the other part of
 * FoodLooks, which file them by ItemType for Food and Package to look up. An item that another
 * restaurant's part also draws is reported through Clashes.
 */
namespace Hearthline.Content;

/// <summary>
/// The mountain lodge's pepperoni pizza from its stone ovens and its kraft box; the night fair's wings, punch and
/// quesadillas with their stalls, and its take-out basket.
/// </summary>
public static partial class FoodLooks
{
    /// <summary>
    /// Sizes run width, height, depth, and these square pieces give their width twice. The last
    /// argument is a method, not a finished model, so a machine is built only when called with a
    /// station's look. Coke2 is drawn as punch here: the item's name does not decide its look.
    /// </summary>
    private static IEnumerable<FoodLook> LodgeFoods =>
        [
            new(
                ItemType.PepperoniPizza,
                MountainLodgeLooks.PepperoniPizza,
                new(FoodModels.PizzaWidth, FoodModels.PizzaHeight, FoodModels.PizzaWidth),
                MountainLodgeLooks.StoneOven
            ),
            new(
                ItemType.ChickenWing,
                NightFairFoods.Wings,
                new(NightFairFoods.BoatWidth, NightFairFoods.BoatHeight, NightFairFoods.BoatWidth),
                NightFairMachines.WingFryer
            ),
            new(
                ItemType.Coke2,
                NightFairFoods.Punch,
                new(FoodModels.CupWidth, FoodModels.CupHeight, FoodModels.CupWidth),
                NightFairMachines.PunchBowl
            ),
            new(
                ItemType.Quesadilla,
                NightFairFoods.Quesadilla,
                new(NightFairFoods.QuesadillaWidth, NightFairFoods.QuesadillaHeight, NightFairFoods.QuesadillaWidth),
                NightFairMachines.QuesadillaPress
            ),
        ];

    /// <summary>
    /// Neither entry sets Icon, so PackagePicture makes a thumbnail from the model. The basket is
    /// not square and needs its own depth.
    /// </summary>
    private static IEnumerable<PackageLook> LodgePackages =>
        [
            new(
                ItemType.Package7,
                MountainLodgeLooks.Box,
                new(MountainLodgeLooks.BoxWidth, MountainLodgeLooks.BoxHeight, MountainLodgeLooks.BoxWidth)
            ),
            new(
                ItemType.Package1001,
                NightFairFoods.Basket,
                new(NightFairFoods.BasketWidth, NightFairFoods.BasketHeight, NightFairFoods.BasketDepth)
            ),
        ];
}
