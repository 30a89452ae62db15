using Hearthline;

namespace Quorvel.Statics;

/// <summary>One quest of an event stage.</summary>
public sealed class QuestForEventStage : Data
{
    private const string UnknownNameKey = "Unknown";

    private static readonly RowGroups<int, QuestForEventStage> ByStage = new(quest => quest.order);

    public int stage_id;
    public int order;
    public int condition;
    public int target_value;
    public int reward_type;
    public float reward_value_multiple;
    public int quest_Image_type;

    public EQuestConditionType QuestConditionTypeEnum => Column.As<EQuestConditionType>(condition);
    public ERewardType RewardTypeEnum => Column.As<ERewardType>(reward_type);
    public EQuestImageType QuestImageTypeEnum => Column.As<EQuestImageType>(quest_Image_type);
    public bool IsStackableCondition => QuestConditionTypeHelper.IsStackableConditionType(QuestConditionTypeEnum);

    /// <summary>The text key of the quest's condition; "Unknown" when its row is missing or names none.</summary>
    public string QuestNameKey =>
        DataBase.Get<QuestCondition>(condition) is { name_key: [_, ..] nameKey } ? nameKey : UnknownNameKey;

    /// <summary>The stage's quests in order; null when it has none.</summary>
    public static List<QuestForEventStage>? GetQuest(int stageId) => ByStage.Find(stageId);

    public override void ParseJson() => ByStage.Add(stage_id, this);
}
