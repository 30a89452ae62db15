namespace Hearthline.Content;

public static partial class FoodLooks
{
    private static IEnumerable<FoodLook> RoadsideFoods => [];
    private static IEnumerable<PackageLook> RoadsidePackages => [];
}
