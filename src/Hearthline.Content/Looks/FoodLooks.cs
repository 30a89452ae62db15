namespace Hearthline.Content;

/// <summary>
/// The looks of every food and package, gathered from each restaurant's part so that one restaurant's kitchen never
/// has to know another's.
/// </summary>
public static partial class FoodLooks
{
    private static PartRegistry<ItemType, FoodLook> Foods =>
        field ??= new(
            Part(nameof(PizzeriaFoods), PizzeriaFoods),
            Part(nameof(RoadsideFoods), RoadsideFoods),
            Part(nameof(CoastFoods), CoastFoods),
            Part(nameof(LodgeFoods), LodgeFoods)
        );

    private static PartRegistry<ItemType, PackageLook> Packages =>
        field ??= new(
            Part(nameof(PizzeriaPackages), PizzeriaPackages),
            Part(nameof(RoadsidePackages), RoadsidePackages),
            Part(nameof(CoastPackages), CoastPackages),
            Part(nameof(LodgePackages), LodgePackages)
        );

    private static readonly Dictionary<ItemType, Sprite> PackageThumbnails = [];

    /// <summary>The look of a food, or null where no restaurant draws it.</summary>
    public static FoodLook? Food(ItemType item) => Foods.Entries.GetValueOrDefault(item);

    /// <summary>The look of a package, or null where no restaurant draws it.</summary>
    public static PackageLook? Package(ItemType item) => Packages.Entries.GetValueOrDefault(item);

    /// <summary>The look a food is drawn with: its own, or else a stand-in of its sort, so nothing is ever invisible.</summary>
    public static FoodLook Drawn(ItemType item) => Food(item) ?? (item.IsDrink() ? StandInDrink : StandInFood);

    /// <summary>The look a package is drawn with: its own, or else the first restaurant's box.</summary>
    public static PackageLook DrawnPackage(ItemType item) => Package(item) ?? StandInPackage;

    /// <summary>A package's picture in balloons: its own drawing, or its model drawn once.</summary>
    public static Sprite PackagePicture(ItemType item)
    {
        PackageLook look = DrawnPackage(item);
        if (look.Icon is { } icon)
            return icon;
        if (!PackageThumbnails.TryGetValue(look.Item, out Sprite? picture))
            PackageThumbnails[look.Item] = picture = new ModelSprite(
                $"package.{look.Item}",
                () =>
                {
                    var model = new SceneObject($"package.{look.Item}");
                    model.AddModel(look.Model);
                    model.SetActive(false);
                    return model;
                }
            );
        return picture;
    }

    public static IEnumerable<PackageLook> AllPackages => Packages.Entries.Values;

    /// <summary>Every food or package that two parts draw.</summary>
    public static IEnumerable<string> Clashes => Foods.Clashes.Concat(Packages.Clashes);

    private static (string, IEnumerable<KeyValuePair<ItemType, FoodLook>>) Part(
        string name,
        IEnumerable<FoodLook> looks
    ) => (name, looks.Select(look => KeyValuePair.Create(look.Item, look)));

    private static (string, IEnumerable<KeyValuePair<ItemType, PackageLook>>) Part(
        string name,
        IEnumerable<PackageLook> looks
    ) => (name, looks.Select(look => KeyValuePair.Create(look.Item, look)));
}
