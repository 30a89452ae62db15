using Quorvel.Statics;

namespace Hearthline;

/// <summary>What one goal of the rotation stands at: its count, target, state and whether it was paid.</summary>
public sealed class RollingQuestInstModel(RollingQuestData.RollingQuest staticData)
{
    public RollingQuestData.RollingQuest staticData { get; } = staticData;
    public int QuestId { get; } = staticData.QuestID;
    public int CurrentCount { get; set; }
    public int TargetCount { get; set; } = staticData.TargetValue;
    public bool IsRewarded { get; set; }

    /// <summary>Seconds the goal is given.</summary>
    public int Time { get; set; } = staticData.Time;

    public EQuestState CurrentQuestState { get; set; } = EQuestState.Waiting;

    public ERollingQuestType QuestType => staticData.QuestType;
    public ERewardType RewardType => (ERewardType)staticData.RewardType;
    public int RewardValue => staticData.RewardValue;
    public string QuestLocaleKey => staticData.LocaleKey;
}
