namespace Quorvel.Statics;

/// <summary>What a stage object can do in one of its looks.</summary>
public sealed class StageObjectAbilityData : AbilityRow, IStageObjectAbilityData
{
    public int type;
    public int food_type;

    public int Type => type;
    public EFoodType FoodType => Column.As<EFoodType>(food_type);
    public int RawData_FoodType => food_type;

    public override void ParseJson()
    {
        base.ParseJson();
        StageObjectAbilityDataHelper.AddToGroupContainer(this);
    }
}

/// <summary>The ability groups of the stage objects, each by rising type.</summary>
public static class StageObjectAbilityDataHelper
{
    private static readonly RowGroups<(Type, int), IStageObjectAbilityData> Groups = new(row => row.Type);

    public static void AddToGroupContainer(IStageObjectAbilityData row) =>
        Groups.Add((row.GetType(), row.GroupId), row);

    public static List<IStageObjectAbilityData> GetDataListWithGroup<T>(int groupId)
        where T : IStageObjectAbilityData => Groups.Find((typeof(T), groupId)) ?? [];
}
