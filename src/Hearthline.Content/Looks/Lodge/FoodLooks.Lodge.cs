namespace Hearthline.Content;

/// <summary>The night fair's wings, punch and quesadillas with their stalls, and its take-out basket.</summary>
public static partial class FoodLooks
{
    private static IEnumerable<FoodLook> LodgeFoods =>
        [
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

    private static IEnumerable<PackageLook> LodgePackages =>
        [
            new(
                ItemType.Package1001,
                NightFairFoods.Basket,
                new(NightFairFoods.BasketWidth, NightFairFoods.BasketHeight, NightFairFoods.BasketWidth)
            ),
        ];
}
