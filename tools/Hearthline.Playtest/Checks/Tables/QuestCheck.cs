/*
 * Checks the quest tables in two passes whose problems are joined into one list. The first judges
 * rows one at a time through Breaches, so a row that breaks three rules gives three lines. The
 * second, RollingRules, asks what no single row can show: whether goals, rotation and star levels
 * together cover what is needed. Both read the loaded tables and the lookups of RollingQuestData,
 * so the tables must be loaded before the check runs.
 */
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// Event quests and rolling quests name conditions, quests and texts that exist. The rolling quests have a goal of
/// every type at every tier, each paying money or jewels, a rotation that starts on an easy goal, and an unlock in
/// every restaurant, so that they go on after a restart wherever the player is.
/// </summary>
internal sealed class QuestCheck : IContentCheck
{
    /// <summary>
    /// None and Total are left out because no goal can have them: a row that names either is
    /// reported as unknown, and no goal is demanded for them.
    /// </summary>
    private static readonly ERollingQuestType[] RollingTypes =
    [
        .. Enum.GetValues<ERollingQuestType>()
            .Where(type => type is not (ERollingQuestType.None or ERollingQuestType.Total)),
    ];

    private static readonly ERollingQuestTier[] RollingTiers =
    [
        .. Enum.GetValues<ERollingQuestTier>().Where(tier => tier != ERollingQuestTier.Total),
    ];

    /// <summary>
    /// A rotation slot's quest_type is looked up among the ids of RollingQuestData, while a goal's
    /// own quest_type must be one of RollingTypes. Of two goals with the same type and tier, the
    /// one reported is the one that DataByKey no longer holds.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
        [
            .. Tables
                .ById<QuestCondition>()
                .Breaches((row => DataBase.ContainsKey<Locale>(row.name_key), "name_key is not in Locale")),
            .. Tables
                .ById<QuestForEventStage>()
                .Breaches(
                    (row => DataBase.Get<QuestCondition>(row.condition) is not null, "its condition has no row"),
                    (row => row.QuestConditionTypeEnum != EQuestConditionType.Unknown, "its condition is unknown"),
                    (row => row.RewardTypeEnum != ERewardType.Unknown, "its reward type is unknown"),
                    (row => Tables.IsStage(row.stage_id), "its stage has no row")
                ),
            .. Tables
                .ById<RollingQuestData>()
                .Breaches(
                    (row => DataBase.ContainsKey<Locale>(row.locale_key), "locale_key is not in Locale"),
                    (row => row.target_value > 0 && row.time_value > 0, "needs a target and a time"),
                    (
                        row => RollingQuestData.DataByKey.ContainsValue(RollingQuestData.Data[row.id]),
                        "a later row has the same type and tier"
                    ),
                    (row => RollingTypes.Contains((ERollingQuestType)row.quest_type), "its quest_type is unknown"),
                    (row => RollingTiers.Contains((ERollingQuestTier)row.tier), "its tier is unknown"),
                    (
                        row =>
                            (ERewardType)row.reward_type is ERewardType.Coin or ERewardType.Jewel
                            && row.reward_value > 0,
                        "must pay an amount of money or jewels"
                    )
                ),
            .. Tables
                .ById<RollingQuestList>()
                .Breaches((row => RollingQuestData.Data.ContainsKey(row.quest_type), "its quest has no row")),
            .. RollingRules(),
        ];

    /// <summary>Rules of the rolling quests as a whole; none while the tables hold no goal.</summary>
    private static IEnumerable<string> RollingRules()
    {
        // Without this stop, an empty table would give a line for every pair of type and tier.
        if (Tables.ById<RollingQuestData>() is not [_, ..])
            yield break;
        foreach (ERollingQuestType type in RollingTypes)
        {
            // The key is the two enum names run together, so the goal of a type at Tier1 is sought
            // under the type's name followed by "Tier1".
            foreach (
                ERollingQuestTier tier in RollingTiers.Where(tier =>
                    !RollingQuestData.DataByKey.ContainsKey($"{type}{tier}")
                )
            )
                yield return $"RollingQuestData: no goal of {type} at {tier}";
        }
        RollingQuestList[] rotation = [.. Tables.ById<RollingQuestList>().OrderBy(slot => slot.id)];
        // A first slot whose quest has no row gives null, which does not match the pattern; the
        // row rules above report that slot instead.
        if (rotation is not [var first, ..])
            yield return "RollingQuestList: the rotation is empty, so no goal is ever set";
        else if (RollingQuestData.Data.GetValueOrDefault(first.quest_type) is { Tier: not ERollingQuestTier.Tier1 })
            yield return "RollingQuestList: the rotation must start on a goal of tier 1, which a new player can reach";
        foreach (int stage in Tables.ById<StageData>().Select(row => row.stage_id).Distinct())
        {
            // One level is enough, at any height, but each stage needs its own, event stages
            // included.
            if (!Tables.ById<StarLevelData>().Any(level => level.StageId == stage && Unlocks(level)))
                yield return $"StarLevelData: no level of stage {stage} unlocks the rolling quests";
        }
    }

    private static bool Unlocks(StarLevelData level) =>
        new[] { level.reward_type_1, level.reward_type_2, level.reward_type_3, level.reward_type_4 }.Contains(
            (int)EStarLevelRewardType.RollingQuestUnlock
        );
}
