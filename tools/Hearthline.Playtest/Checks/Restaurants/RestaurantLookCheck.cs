using Hearthline.Content;
using Quorvel.Statics;
using TableFood = Quorvel.Statics.EFoodType;

namespace Hearthline.Playtest;

/// <summary>
/// Each restaurant looks like itself: every food it sells and its package are drawn by some restaurant's looks, its
/// customers have a wardrobe of their own, its tables a first look of their own, and no two restaurants' parts claim
/// the same food, prop or stage.
/// </summary>
internal sealed class RestaurantLookCheck : IContentCheck
{
    private const int FewestOutfits = 8;
    private const int MostOutfits = 12;
    private const int SpecialOutfits = 4;
    private const int FirstRestaurant = 0;

    public IEnumerable<string> FindProblems()
    {
        foreach (
            string clash in FoodLooks
                .Clashes.Concat(StageWardrobes.Clashes)
                .Concat(SceneryCatalog.Clashes)
                .Concat(TableLooks.Clashes)
        )
            yield return $"Looks: {clash}";
        HashSet<int> laid = [.. TableLooks.All.Select(each => each.StageId)];
        Dictionary<int, StageWardrobe> wardrobes = StageWardrobes.All.ToDictionary(
            each => each.StageId,
            each => each.Wardrobe
        );
        foreach (StageData row in Tables.ById<StageData>())
        {
            string where = $"stage {row.stage_id}";
            foreach (ItemType food in FoodsOf(row).Where(food => FoodLooks.Food(food) is null))
                yield return $"{where}: it sells {food}, which no restaurant's looks draw, so it shows as a pizza";
            ItemType package = Helper.GetStagePackageType(row.stage_id);
            if (package != ItemType.Total && FoodLooks.Package(package) is null)
                yield return $"{where}: no restaurant's looks draw its package {package}, so it shows as a pizza box";
            if (!laid.Contains(row.stage_id))
                yield return $"{where}: its tables have no first look of their own, so they wear the first restaurant's checks";
            if (!wardrobes.TryGetValue(row.stage_id, out StageWardrobe? wardrobe))
            {
                yield return $"{where}: it has no wardrobe of its own, so its customers dress as the first restaurant's";
                continue;
            }
            int outfits = wardrobe.Rotation.Count + wardrobe.Special.Count;
            // The first restaurant's townsfolk came before this rule, and every other restaurant falls back on them.
            if (
                row.stage_id != FirstRestaurant && outfits is < FewestOutfits or > MostOutfits
                || wardrobe.Special.Count != SpecialOutfits
            )
                yield return $"{where}: its wardrobe has {outfits} outfits, {wardrobe.Special.Count} of them special; it needs 8 to 12, 4 special";
        }
    }

    private static IEnumerable<ItemType> FoodsOf(StageData row) =>
        new[] { row.food_type_1, row.food_type_2, row.food_type_3, row.food_type_4, row.food_type_5, row.food_type_6 }
            .Where(food => food != (int)TableFood.None)
            .Select(food => Helper.GetStageItemType(row.stage_id, (TableFood)food))
            .Where(item => item != ItemType.Total);
}
