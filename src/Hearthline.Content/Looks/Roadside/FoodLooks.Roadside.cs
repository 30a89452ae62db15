/*
 * Ties the roadside and downtown item types to what is shown for them: a model, its size and, for
 * cooked food, the machine that makes it. The two private properties serve the rest of this
 * partial class, one for foods and one for packages. Sizes come from constants declared beside
 * each model and are not measured from its mesh, so whoever reshapes a model must adjust its
 * constants too.
 */
namespace Hearthline.Content;

/// <summary>The roadside diner's burger, fries and striped bag, and the downtown shop's chicken, shakes and bucket.</summary>
public static partial class FoodLooks
{
    /// <summary>
    /// Each read builds a fresh sequence, so the property depends on no initialisation order among
    /// the class's static fields. The machine is passed as an uncalled function, because its shape
    /// varies with the StationLook given later, such as the number of patties on the grill.
    /// </summary>
    private static IEnumerable<FoodLook> RoadsideFoods =>
        [
            new(
                ItemType.Burger,
                RoadsideFoodModels.Burger,
                new Vector3(
                    RoadsideFoodModels.BurgerWidth,
                    RoadsideFoodModels.BurgerHeight,
                    RoadsideFoodModels.BurgerWidth
                ),
                RoadsideMachineModels.Grill
            ),
            new(
                ItemType.Potato,
                RoadsideFoodModels.Fries,
                new Vector3(
                    RoadsideFoodModels.FriesWidth,
                    RoadsideFoodModels.FriesHeight,
                    RoadsideFoodModels.FriesWidth
                ),
                RoadsideMachineModels.Fryer
            ),
            new(
                ItemType.Chicken,
                DowntownFoodModels.FriedChicken,
                new Vector3(
                    DowntownFoodModels.ChickenWidth,
                    DowntownFoodModels.ChickenHeight,
                    DowntownFoodModels.ChickenWidth
                ),
                DowntownMachineModels.PressureFryer
            ),
            new(
                ItemType.Beverage,
                DowntownFoodModels.Milkshake,
                new Vector3(
                    DowntownFoodModels.ShakeWidth,
                    DowntownFoodModels.ShakeHeight,
                    DowntownFoodModels.ShakeWidth
                ),
                DowntownMachineModels.ShakeMixer
            ),
        ];

    /// <summary>
    /// The size runs X, Y, Z. The bag is oblong, 0.38 by 0.28, so it needs its own depth, while the
    /// round bucket gives its width twice.
    /// </summary>
    private static IEnumerable<PackageLook> RoadsidePackages =>
        [
            new(
                ItemType.Package2,
                RoadsidePackageModels.StripedBag,
                new Vector3(
                    RoadsidePackageModels.BagWidth,
                    RoadsidePackageModels.BagHeight,
                    RoadsidePackageModels.BagDepth
                )
            ),
            new(
                ItemType.Package3,
                DowntownPackageModels.Bucket,
                new Vector3(
                    DowntownPackageModels.BucketWidth,
                    DowntownPackageModels.BucketHeight,
                    DowntownPackageModels.BucketWidth
                )
            ),
        ];
}
