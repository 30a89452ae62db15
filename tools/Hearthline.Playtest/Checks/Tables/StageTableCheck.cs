using System.Globalization;
using Quorvel.Statics;
using TableFood = Quorvel.Statics.EFoodType;

namespace Hearthline.Playtest;

/// <summary>Stages, their objects, and the cost and ability groups that those name.</summary>
internal sealed class StageTableCheck : IContentCheck
{
    private const int FirstEventStage = 1000;

    /// <summary>The text that the world map, the event popup and the phone orders show as a restaurant's name.</summary>
    private const string NameKey = "Cafe_Name{0}";

    /// <summary>Prices are multiplied by money units and boosts, and the product must fit 32 bits.</summary>
    private const int LargestAmount = int.MaxValue / 16;

    /// <summary>The first look that the facility popup sells for an ad or jewels; the looks before it are free.</summary>
    private const int FirstSpecialLook = 2;

    /// <summary>The game has no item for these.</summary>
    private static readonly TableFood[] UnsoldFoods = [TableFood.GarlicBread, TableFood.Biscuit, TableFood.Coffee];

    public IEnumerable<string> FindProblems() => [.. Stages(), .. Names(), .. Objects(), .. Costs(), .. Abilities()];

    private static IEnumerable<string> Stages() =>
        Tables
            .ById<StageData>()
            .Breaches(
                (stage => stage.event_stage == (stage.stage_id >= FirstEventStage), "ids from 1000 are event stages"),
                (stage => stage.money_unit > 0, "money_unit must be above 0"),
                (stage => FoodsOf(stage).All(Enum.IsDefined), "a food type is unknown"),
                (stage => !FoodsOf(stage).Intersect(UnsoldFoods).Any(), "foods 8, 11 and 16 cannot be sold"),
                (stage => AreObjects(stage.item_price_key), "a food price key is not in StageObjectData"),
                (stage => AreObjects(stage.package_price_key), "a package price key is not in StageObjectData"),
                (
                    stage => stage.offline_reward_plus_key.Length == 0 || AreObjects([stage.offline_reward_plus_key]),
                    "offline_reward_plus_key is not in StageObjectData"
                )
            );

    /// <summary>A restaurant without its name in a language shows the bare key on the map in that language.</summary>
    private static IEnumerable<string> Names() =>
        from stage in Tables.ById<StageData>()
        let key = string.Format(CultureInfo.InvariantCulture, NameKey, stage.stage_id)
        let name = DataBase.Get<Locale>(key)
        from language in LocaleCheck.Languages
        where string.IsNullOrWhiteSpace(name?.TextIn(language))
        select stage.Problem($"its name {key} has no text in {language}");

    private static IEnumerable<string> Objects() =>
        Tables
            .ByKey<StageObjectData>()
            .Breaches(
                (row => CostsOf(row).Count > 0 || IsDistrict(row) || IsLevelTable(row), "its cost group has no rows"),
                (
                    row => CostsOf(row).All(cost => cost.RawData_Value_1 > 0) || IsDistrict(row),
                    "only districts are free"
                ),
                (
                    row => CostsOf(row).CountBy(cost => cost.Level).All(level => level.Value == 1),
                    "a level is priced twice"
                ),
                (HasItsAbilities, "one of its ability groups has no rows"),
                (SpecialLooksAreBest, "a paid look does worse than a free one of its grade")
            );

    private static IEnumerable<string> Costs() =>
        Tables
            .ById<StageObjectCostData>()
            .Breaches(
                (
                    row => (ECurrencyType)row.type_1 is ECurrencyType.Coin or ECurrencyType.Jewel,
                    "must be money or jewels"
                ),
                (row => row.value_1 is >= 0 and <= LargestAmount, "the amount is negative or too large")
            );

    private static IEnumerable<string> Abilities() =>
        Tables
            .ById<StageObjectAbilityData>()
            .Breaches(
                (
                    row => new[] { row.type_1, row.type_2, row.type_3 }.All(type => Enum.IsDefined((EAbilityType)type)),
                    "an ability type is unknown"
                )
            );

    private static IEnumerable<TableFood> FoodsOf(StageData stage) =>
        new[]
        {
            stage.FoodType1,
            stage.FoodType2,
            stage.FoodType3,
            stage.FoodType4,
            stage.FoodType5,
            stage.FoodType6,
        }.Select(food => (TableFood)food);

    private static bool AreObjects(string[] keys) => keys.All(DataBase.ContainsKey<StageObjectData>);

    private static bool IsDistrict(StageObjectData row) => row.key.Contains("District", StringComparison.Ordinal);

    /// <summary>A row that only holds levels, such as the workers' speeds: its prices are another row's.</summary>
    private static bool IsLevelTable(StageObjectData row) =>
        row.cost_group_id == 0 && row.ability_group_1_level0_id != 0;

    private static List<IStageObjectCostData> CostsOf(StageObjectData row) =>
        StageObjectCostDataHelper.GetDataListWithGroup<StageObjectCostData>(row.cost_group_id);

    /// <summary>
    /// A player who pays for a look gets at least what each free look of the same grade brings, in every ability:
    /// delays no longer, amounts no smaller.
    /// </summary>
    private static bool SpecialLooksAreBest(StageObjectData row) =>
        row.AbilityDataList.All(grade =>
            grade
                .Where(look => look.Type >= FirstSpecialLook)
                .All(special =>
                    grade
                        .Where(look => look.Type < FirstSpecialLook)
                        .All(free =>
                            free.AbilityInfoEnumerator.All(ability =>
                                IsAtLeast(ValueOf(special, ability.AbilityType), ability)
                            )
                        )
                )
        );

    /// <summary>The row's value of an ability; null when the row lacks it.</summary>
    private static float? ValueOf(IAbilityRow row, EAbilityType type) =>
        row.AbilityInfoEnumerator.FirstOrDefault(ability => ability.AbilityType == type)?.Value;

    /// <summary>A delay in seconds is better shorter; every other ability is better larger.</summary>
    private static bool IsAtLeast(float? value, UpgradableAbilityInfo other) =>
        value is { } found
        && (other.AbilityType == EAbilityType.Delay_Pixed ? found <= other.Value : found >= other.Value);

    private static bool HasItsAbilities(StageObjectData row) =>
        new[] { row.ability_group_1_level0_id, row.ability_group_1_level1_id, row.ability_group_1_level2_id }
            .Zip(row.AbilityDataList)
            .All(group => group.First == 0 || group.Second.Count > 0);
}
