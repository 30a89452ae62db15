using Quorvel.Statics;

namespace Hearthline;

/// <summary>The three events that tie the rolling quests together: the rotation loaded, a count changed, a claim.</summary>
public static class RollingQuestContext
{
    public static event Action<List<RollingQuestData.RollingQuest>>? LoadData;
    public static event Action<RollingQuestInst>? ChangeQuestValueEvent;
    public static event Action<RollingQuestInst>? TryGetRewardEvent;

    public static void RaiseLoadData(List<RollingQuestData.RollingQuest> rows) => LoadData?.Invoke(rows);

    public static void RaiseChangeQuestValue(RollingQuestInst inst) => ChangeQuestValueEvent?.Invoke(inst);

    public static void RaiseTryGetReward(RollingQuestInst inst) => TryGetRewardEvent?.Invoke(inst);
}
