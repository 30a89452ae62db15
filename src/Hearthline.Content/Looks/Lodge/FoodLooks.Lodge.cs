namespace Hearthline.Content;

public static partial class FoodLooks
{
    private static IEnumerable<FoodLook> LodgeFoods => [];
    private static IEnumerable<PackageLook> LodgePackages => [];
}
