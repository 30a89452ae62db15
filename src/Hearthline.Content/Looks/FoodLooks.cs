namespace Hearthline.Content;

/// <summary>
/// The looks of every food and package, gathered from each restaurant's part so that one restaurant's kitchen never
/// has to know another's.
/// </summary>
public static partial class FoodLooks
{
    /// <summary>The look of a food, or null where no restaurant draws it.</summary>
    public static FoodLook? Food(ItemType item) => null; // TODO(#8)

    /// <summary>The look of a package, or null where no restaurant draws it.</summary>
    public static PackageLook? Package(ItemType item) => null; // TODO(#8)
}
