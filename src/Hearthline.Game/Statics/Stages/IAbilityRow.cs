using Hearthline;

namespace Quorvel.Statics;

/// <summary>Up to three abilities of one entry of an ability group.</summary>
public interface IAbilityRow
{
    int GroupId { get; }
    int CostInfoCount { get; }
    IEnumerable<UpgradableAbilityInfo> AbilityInfoEnumerator { get; }
    int RawData_Type_1 { get; }
    int RawData_Type_2 { get; }
    int RawData_Type_3 { get; }
    float RawData_Value_1 { get; }
    float RawData_Value_2 { get; }
    float RawData_Value_3 { get; }
}

/// <summary>A row of the stage objects' ability table.</summary>
public interface IStageObjectAbilityData : IAbilityRow
{
    /// <summary>The row's place in its group: a station's look, or a worker's level.</summary>
    int Type { get; }
    EFoodType FoodType { get; }
    int RawData_FoodType { get; }
}
