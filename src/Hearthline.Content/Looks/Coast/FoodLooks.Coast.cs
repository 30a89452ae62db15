namespace Hearthline.Content;

public static partial class FoodLooks
{
    private static IEnumerable<FoodLook> CoastFoods => [];
    private static IEnumerable<PackageLook> CoastPackages => [];
}
