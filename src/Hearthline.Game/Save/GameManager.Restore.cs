namespace Hearthline;

// Putting the current record back onto a freshly loaded stage. Lists are positional: entry i of a record list goes to
// object i of the same registry; an index present in only one of them is skipped.
public sealed partial class GameManager
{
    /// <summary>Applies the current record to the loaded stage: flows, grades first, then stock, prices, the stack.</summary>
    public void LevelObjectSetting()
    {
        if (CurStage is not { } stage || CurInstanceData is not { } record)
            return;
        Helper.IsPlayCreateAnimation = false;
        if (Singletons.guideManager is { } guide)
            guide.currentGuideIndex = record.guideProgressIndex;
        RestoreFlows(stage);
        for (int zone = 0; zone < ZoneCount; zone++)
            RestoreZone(record, zone);
        RestoreCarried(stage, record);
        RestoreWorkers(stage);
        Helper.IsPlayCreateAnimation = true;
    }

    private void RestoreZone(InstanceSaveData record, int zone)
    {
        // Grades go first: a machine that is upgraded later holds more, and its stock must fit the grade it has.
        RestoreGrades(record, zone);
        RestoreStock(record, zone);
        RestoreZonePrices(record, zone);
        if (zone == 0)
            RestoreFacilities(record);
    }

    private void RestoreWorkers(Stage stage)
    {
        for (int zone = 0; zone < ZoneCount && zone < stage.ZoneWorkers.Count; zone++)
        {
            float speed = stage.WorkerMoveSpeed(zone);
            foreach (Worker worker in stage.ZoneWorkers[zone].workers.Take(ZoneWorkerCount[zone]))
            {
                // Each zone's workers walk at their own zone's level.
                worker.thisAgent.Speed = speed;
                worker.thisAgent.Enabled = true;
                worker.Owner.SetActive(true);
            }
        }
        foreach (Cleaner robot in stage.Cleaner)
            robot.thisAgent.Speed = robot.GetMoveSpeed();
        // The worn skin's extra worker comes back with the stage, walking at the first zone's pace.
        if (stage.SkinWorkers is [{ } helper, ..] && SkinBringsWorker())
        {
            helper.thisAgent.Speed = stage.WorkerMoveSpeed(0);
            helper.thisAgent.Enabled = true;
            helper.Owner.SetActive(true);
        }
    }
}
