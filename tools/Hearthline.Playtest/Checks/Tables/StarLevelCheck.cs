/*
 * Checks that the star levels of a stage climb without gaps, fill their reward slots in order and
 * open what comes next. FindProblems groups the rows by stage and hands each group to CheckStage,
 * which tests row by row and then adds rules on the stage's rewards as a whole. Groups keep the
 * order of the rows, on which the level numbering and the district order rest.
 */
using Quorvel.Statics;
using static Hearthline.EStarLevelRewardType;

namespace Hearthline.Playtest;

/// <summary>Each stage's star levels form a ladder that the level-up popup can show and that leads on.</summary>
internal sealed class StarLevelCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        Tables.ById<StarLevelData>().GroupBy(row => row.StageId).SelectMany(stage => CheckStage(stage.Key, [.. stage]));

    private static IEnumerable<string> CheckStage(int stageId, List<StarLevelData> levels)
    {
        // The appended 0 keeps Max from throwing when StarExpData is empty. If the largest gain is
        // 60, a level spanning 50 is reported and one spanning 60 passes.
        var largestGain = Tables.ById<StarExpData>().Select(row => Math.Max(row.exp, row.exp_rv)).Append(0).Max();
        // Made into a list because Require adds to it below. A span of 0 or less is excused from
        // the skipping rule, so that it is reported once.
        var problems = levels
            .Breaches(
                (row => Tables.IsStage(row.StageId), "its stage has no row in StageData"),
                (row => row.level == levels.IndexOf(row), "levels must run from 0 without a gap"),
                (row => row.level == row.id % StarLevelData.IdsPerStage, "the id must end in the level"),
                (row => SpanOf(row) > 0, "exp must rise with every level"),
                (row => SpanOf(row) <= 0 || SpanOf(row) >= largestGain, "one gain of StarExpData could skip the level"),
                (row => RewardsOf(row).All(Enum.IsDefined), "a reward type is unknown"),
                (row => IsSorted(RewardsOf(row).Select(SlotRank)), "fill the slots from 1, with type 28 last"),
                (row => !IsDistrict(RewardsOf(row)[^1]), "a district must stand in slots 1 to 3")
            )
            .ToList();

        var rewards = levels.SelectMany(RewardsOf).ToList();
        Require(IsSorted(rewards.Where(IsDistrict)), "districts must open in rising order");
        // A stage with no successor among the main stages has nothing to open and is excused.
        Require(
            rewards.Contains(NewStage) || !Tables.MainStages.Any(stage => stage.stage_id == stageId + 1),
            "no level opens the next stage (type 6)"
        );
        Require(rewards.Contains(MapUnLock) || stageId != 0, "no level opens the map (type 25)");
        return problems;

        void Require(bool holds, string rule)
        {
            if (!holds)
            {
                problems.Add($"StarLevelData of stage {stageId}: {rule}");
            }
        }
    }

    private static IReadOnlyList<EStarLevelRewardType> RewardsOf(StarLevelData row) =>
        StarLevelData.Data[row.id].RewardTypes;

    /// <summary>
    /// The exp between the level before and this one: totals of 100 and 250 give 150. Level 0 is
    /// measured from 0, and so is a level whose preceding id has no row.
    /// </summary>
    private static int SpanOf(StarLevelData row) =>
        row.exp - (row.level > 0 ? DataBase.Get<StarLevelData>(row.id - 1)?.exp ?? 0 : 0);

    /// <summary>The popup counts the rewards that it can show, then shows that many slots from the first.</summary>
    private static int SlotRank(EStarLevelRewardType reward) =>
        reward switch
        {
            None => 2,
            RealEventUnlock => 1,
            _ => 0,
        };

    private static bool IsDistrict(EStarLevelRewardType reward) => reward is >= Region0UnLock and <= Region8UnLock;

    /// <summary>
    /// Equal neighbours pass, which the slot rule needs because several rewards share a rank: 0, 0,
    /// 1, 2 is sorted and 0, 2, 0 is not.
    /// </summary>
    private static bool IsSorted<T>(IEnumerable<T> values) => values.SequenceEqual(values.Order());
}
