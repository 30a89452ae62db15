namespace Quorvel.Statics;

/// <summary>A thing that can be built or upgraded: one cost group, and an ability group for each of its grades.</summary>
public sealed partial class StageObjectData : Data, ICostGroupOwner
{
    /// <summary>The two tags under which a missing row is reported.</summary>
    public const string UpgradableObjectTag = "Node.UpgradableObjectData.Get",
        StageObjectTag = "Node.StageObjectData.Get";

    public int cost_group_id;
    public int ability_group_1_level0_id;
    public int ability_group_1_level1_id;
    public int ability_group_1_level2_id;

    public List<IStageObjectCostData> CostDataList => field ??= FindCosts();

    /// <summary>The ability rows of grades 0, 1 and 2.</summary>
    public List<IStageObjectAbilityData>[] AbilityDataList =>
        field ??= [
            FindAbilities(ability_group_1_level0_id),
            FindAbilities(ability_group_1_level1_id),
            FindAbilities(ability_group_1_level2_id),
        ];

    IReadOnlyList<ICostRow> ICostGroupOwner.CostRows => CostDataList;

    /// <summary>The row of that key, or an empty row. A key that is set but unknown is logged, so keep the answer.</summary>
    public static StageObjectData Resolve(string key, string logTag = UpgradableObjectTag) =>
        Resolve<StageObjectData>(key, logTag);

    internal static T Resolve<T>(string key, string logTag)
        where T : Data, new()
    {
        var row = DataBase.Get<T>(key);
        if (row is null && key.Length > 0)
        {
            Log.Error($"[{logTag}] 해당 정보를 찾을 수 없습니다. key: {key}");
        }

        return row ?? new T();
    }

    private static List<IStageObjectAbilityData> FindAbilities(int groupId) =>
        StageObjectAbilityDataHelper.GetDataListWithGroup<StageObjectAbilityData>(groupId);

    private List<IStageObjectCostData> FindCosts()
    {
        var costs = StageObjectCostDataHelper.GetDataListWithGroup<StageObjectCostData>(cost_group_id);
        if (costs.Count == 0)
        {
            Log.Error(
                $"[stageObjectData.CostDataList.Get] 비용 정보를 찾을 수 없는 오브젝트 발견. key: {key},  groupIds: {cost_group_id}"
            );
        }

        return costs;
    }
}
