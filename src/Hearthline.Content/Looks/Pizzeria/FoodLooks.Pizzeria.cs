namespace Hearthline.Content;

/// <summary>The first restaurant's pizza, cola and box.</summary>
public static partial class FoodLooks
{
    private static IEnumerable<FoodLook> PizzeriaFoods => []; // TODO(#8)
    private static IEnumerable<PackageLook> PizzeriaPackages => []; // TODO(#8)
}
