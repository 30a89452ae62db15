namespace Hearthline;

// The current and previous stage and the open flags of the stages, read at start-up.
public sealed partial class GameManager
{
    private void LoadStageIds()
    {
        int stageId = 0;
        if (Prefs.Typed.HasKey(StageManager.StageIdKey))
            stageId = RepairSecondStages(Prefs.Typed.GetInt(StageManager.StageIdKey), ABStage2);
        // A stored id that the table lacks (a later version's stage, a damaged store) starts the first stage.
        if (stageId < 0 || !StageManager.HasStage(stageId))
            stageId = 0;
        int previous = Math.Clamp(Prefs.Typed.GetInt(StageManager.PrevMainStageIdKey), 0, Math.Max(StageCount - 1, 0));
        PrevMainStageId = previous;
        StageId = StageManager.IsEventStage(stageId) ? previous : stageId;
    }

    /// <summary>
    /// Stages 1 and 2 changed places in one version: a player stored in one that is not open is moved to the other
    /// when that one is open, else to the first stage. The switch tells which of the two orders this build ships.
    /// </summary>
    internal static int RepairSecondStages(int stageId, int abStage2)
    {
        if (stageId is not (1 or 2))
            return stageId;
        int other = stageId == 1 ? 2 : 1;
        // With the switch set, each stage's open flag is the other's.
        (int own, int others) = abStage2 == 0 ? (stageId, other) : (other, stageId);
        if (Prefs.Typed.GetInt(StageManager.OpenKey(own)) != 0)
            return stageId;
        return Prefs.Typed.GetInt(StageManager.OpenKey(others)) == 1 ? other : 0;
    }

    private void MarkOpenStages()
    {
        for (int stage = 0; stage < InstanceData.Count; stage++)
        {
            if (stage == 0)
            {
                Prefs.Typed.SetInt(StageManager.OpenKey(0), 1);
                Singletons.worldMapManager?.WorldMapStageOn(0);
            }
            int next = stage + 1;
            if (next >= InstanceData.Count)
                continue;
            if (Prefs.Typed.GetInt(StageManager.OpenKey(next)) == 1)
                Singletons.worldMapManager?.WorldMapStageOn(next);
            else
            {
                Prefs.Typed.SetInt(StageManager.OpenKey(next), 0);
                // The pin marks the next goal: the stage before it is open and has not yet earned it.
                bool isNextGoal =
                    !InstanceData[stage].isRewardNewStage && Prefs.Typed.GetInt(StageManager.OpenKey(stage)) == 1;
                Singletons.worldMapManager?.WorldMapStageOff(next, isNextGoal);
            }
        }
    }
}
