using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// Every restaurant's builds give the stars that fill its whole star bar: its top level, which carries the last
/// reward, is reached and completed, so the bar ends on "Max" when everything is built.
/// </summary>
internal sealed class StarReachCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => StagePlanCheck.PlanPaths.Select(Problem).OfType<string>();

    /// <summary>The stage's shortfall, or null when its builds fill the bar or the plan cannot be built.</summary>
    private static string? Problem(string path)
    {
        StagePlan plan;
        Stage stage;
        try
        {
            plan = PlanFile.Read<StagePlan>(path);
            stage = StageBuilder.Build(path);
        }
        catch (InvalidDataException)
        {
            // The plan check reports why it cannot be built.
            return null;
        }

        try
        {
            int earned = BuildStars(stage);
            if (TopLevel(plan.StageId) is not { } top || earned >= top.exp)
                return null;
            return $"StarLevelData of stage {plan.StageId}: its builds give {earned} star experience, "
                + $"{top.exp - earned} short of the {top.exp} that completes its top level {top.level}";
        }
        finally
        {
            stage.Owner.Destroy();
        }
    }

    /// <summary>
    /// The star experience of building everything, as the pay zones grant it: each build zone once, each upgrade
    /// zone once per upgrade that the flows release and its station has a grade for. Districts, the expansion and
    /// goods stalls grant none, nor does hiring; special looks, bought for ads or jewels, are left out.
    /// </summary>
    private static int BuildStars(Stage stage)
    {
        int builds = stage
            .Owner.GetAllInChildren<PayArea>()
            .Where(zone => zone is not GradeUpgradeArea)
            .Sum(zone => StarLevelHelper.GetExp(zone.Rules.Star, isBasic: true));
        int upgrades = stage
            .StageFlows.SelectMany(flow => flow?.Progresses ?? [])
            .SelectMany(step => step.upgradeAreaObjects.OfType<SceneObject>())
            .Select(released => released.GetInChildren<GradeUpgradeArea>())
            .OfType<GradeUpgradeArea>()
            .CountBy(zone => zone)
            .Sum(released =>
                Math.Min(released.Value, UpgradesOf(released.Key))
                * StarLevelHelper.GetExp(released.Key.Rules.Star, isBasic: true)
            );
        return builds + upgrades;
    }

    /// <summary>How many grades the zone's station has above its first: the rows of its price after the build.</summary>
    private static int UpgradesOf(GradeUpgradeArea zone)
    {
        StageObjectData? row = zone switch
        {
            UpgradeArea slot => slot.node.GetUpgradableObject()?.StageObjectData,
            TableUpgradeArea table => table.tableArea.StageObjectData,
            _ => null,
        };
        int levels = row is null
            ? 0
            : StageObjectCostDataHelper.GetDataListWithGroup<StageObjectCostData>(row.cost_group_id).Count;
        return Math.Max(0, levels - 1);
    }

    private static StarLevelData? TopLevel(int stageId) =>
        Tables.ById<StarLevelData>().Where(row => row.StageId == stageId).MaxBy(row => row.level);
}
