/*
 * Looks goals up in the static quest tables. GetQuestOrderList joins the rotation table to the
 * goal table for RollingQuestService.LoadData. The other methods search by type and tier, or by
 * tier alone: the Try forms report a miss as false, and the rest build on them and turn it into
 * null or 0.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>Reads the rolling quests' tables: the rotation in table order, and a goal by its type and tier.</summary>
public static class RollingQuestHelper
{
    /// <summary>The goal of each rotation row, in table order; a row naming a missing goal is skipped.</summary>
    public static List<RollingQuestData.RollingQuest> GetQuestOrderList()
    {
        var rotation = new List<RollingQuestData.RollingQuest>(RollingQuestList.Data.Count);
        foreach (int questId in RollingQuestList.Data.Values)
        {
            // A skipped row leaves no gap: if the second of three rows names a missing goal, the
            // third moves up to position 1 in the result.
            if (RollingQuestData.Data.TryGetValue(questId, out RollingQuestData.RollingQuest? quest))
                rotation.Add(quest);
        }
        return rotation;
    }

    /// <summary>
    /// The key is the two enum names run together, such as DELIVERY followed directly by the tier's
    /// name, so renaming a member of either enum breaks the lookup unless the table's keys change
    /// with it.
    /// </summary>
    public static bool TryGetQuest(
        ERollingQuestType type,
        ERollingQuestTier tier,
        [NotNullWhen(true)] out RollingQuestData.RollingQuest? quest
    ) => RollingQuestData.DataByKey.TryGetValue($"{type}{tier}", out quest);

    public static RollingQuestData.RollingQuest? GetQuest(ERollingQuestType type, ERollingQuestTier tier) =>
        TryGetQuest(type, tier, out RollingQuestData.RollingQuest? quest) ? quest : null;

    /// <summary>
    /// A result of 0 can mean a missing goal or a row that holds 0; TryGetQuest tells them apart.
    /// </summary>
    public static int GetTargetValue(ERollingQuestType type, ERollingQuestTier tier) =>
        GetQuest(type, tier)?.TargetValue ?? 0;

    public static int GetRewardValue(ERollingQuestType type, ERollingQuestTier tier) =>
        GetQuest(type, tier)?.RewardValue ?? 0;

    /// <summary>
    /// The row stores a number that is cast unchecked, and a missing goal gives the reward type
    /// numbered 0.
    /// </summary>
    public static ERewardType GetRewardType(ERollingQuestType type, ERollingQuestTier tier) =>
        (ERewardType)(GetQuest(type, tier)?.RewardType ?? 0);

    public static bool TryGetQuestTierGroupList(
        ERollingQuestTier tier,
        [NotNullWhen(true)] out List<RollingQuestData.RollingQuest>? quests
    ) => RollingQuestData.DataByTier.TryGetValue(tier, out quests);

    public static List<RollingQuestData.RollingQuest>? GetQuestTierGroupList(ERollingQuestTier tier) =>
        TryGetQuestTierGroupList(tier, out List<RollingQuestData.RollingQuest>? quests) ? quests : null;
}
