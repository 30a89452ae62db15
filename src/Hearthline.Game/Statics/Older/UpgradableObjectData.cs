/*
 * Links one upgradable object to its older cost and ability groups through the two group ids. Each
 * list is looked up on first read and then kept for the life of the row, so the cost and ability
 * tables must be parsed before anything reads it; an earlier read would keep an empty list.
 */
using Hearthline;

namespace Quorvel.Statics;

/// <summary>The forerunner of <see cref="StageObjectData"/>, with one ability group. No table fills it any more.</summary>
public sealed class UpgradableObjectData : Data, ICostGroupOwner
{
    public int ability_group_id;
    public int cost_group_id;

    public List<IUpgradableObjectCostData> CostDataList => field ??= FindCosts();

    /// <summary>
    /// Groups are keyed by exact row type, so rows of the _2 and _3 variants are not found here.
    /// </summary>
    public List<IUpgradableObjectAbilityData> AbilityDataList =>
        field ??= UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData>(ability_group_id);

    IReadOnlyList<ICostRow> ICostGroupOwner.CostRows => CostDataList;

    internal static UpgradableObjectData Resolve(string key) =>
        StageObjectData.Resolve<UpgradableObjectData>(key, StageObjectData.UpgradableObjectTag);

    /// <summary>
    /// An empty result is kept like a full one, so a missing group is logged once per object and
    /// not on each read.
    /// </summary>
    private List<IUpgradableObjectCostData> FindCosts()
    {
        var costs = UpgradableObjectCostDataHelper.GetDataListWithGroup<UpgradableObjectCostData>(cost_group_id);
        if (costs.Count == 0)
        {
            Log.Error(
                "[upgradableObjectData.CostDataList.Get] 비용 정보를 찾을 수 없는 오브젝트 발견. "
                    + $"key: {key},  groupIds: {cost_group_id}, abTest: {ABTestKeyHelper.UpgradableObject.Style}"
            );
        }

        return costs;
    }
}
