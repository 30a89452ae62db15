namespace Quorvel.Statics;

/// <summary>What one level of a stage object costs.</summary>
public sealed class StageObjectCostData : CostRow, IStageObjectCostData
{
    public override void ParseJson()
    {
        base.ParseJson();
        StageObjectCostDataHelper.AddToGroupContainer(this);
    }
}

/// <summary>The cost groups of the stage objects, each by rising level.</summary>
public static class StageObjectCostDataHelper
{
    private static readonly RowGroups<(Type, int), IStageObjectCostData> Groups = new(row => row.Level);

    public static void AddToGroupContainer(IStageObjectCostData row) => Groups.Add((row.GetType(), row.GroupId), row);

    public static List<IStageObjectCostData> GetDataListWithGroup<T>(int groupId)
        where T : IStageObjectCostData => Groups.Find((typeof(T), groupId)) ?? [];
}
