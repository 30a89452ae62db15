using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>Event quests and rolling quests name conditions, quests and texts that exist.</summary>
internal sealed class QuestCheck : IContentCheck
{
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
                    )
                ),
            .. Tables
                .ById<RollingQuestList>()
                .Breaches((row => RollingQuestData.Data.ContainsKey(row.quest_type), "its quest has no row")),
        ];
}
