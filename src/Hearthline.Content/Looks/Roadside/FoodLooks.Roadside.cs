namespace Hearthline.Content;

/// <summary>The roadside diner's burger, fries and striped bag.</summary>
public static partial class FoodLooks
{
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
        ];

    private static IEnumerable<PackageLook> RoadsidePackages =>
        [
            new(
                ItemType.Package2,
                RoadsidePackageModels.StripedBag,
                new Vector3(
                    RoadsidePackageModels.BagWidth,
                    RoadsidePackageModels.BagHeight,
                    RoadsidePackageModels.BagWidth
                )
            ),
        ];
}
