namespace Hearthline;

/// <summary>
/// An expansion that needs a number of workers: the stage's hired zone-0 workers, one more with a skin that brings a
/// worker, and the workers the store granted.
/// </summary>
public sealed class WorkerExpandCondition(EExpandConditionType conditionType, int conditionMeetCount, string localeKey)
    : IExpandableCondition
{
    private const int MainZone = 0;

    public bool CheckCondition(int stageId) => Record(stageId) is { } record && Workers(record) >= conditionMeetCount;

    public EExpandConditionType GetConditionType() => conditionType;

    public int GetAchievementConditionCount(int stageId) => Record(stageId)?.zoneWorkerCount[MainZone] ?? 0;

    public int GetConditionCount() => conditionMeetCount;

    public string GetConditionText(int stageId) =>
        ProgressText.Of(Record(stageId) is { } record ? Workers(record) : 0, conditionMeetCount);

    public string GetLocaleKey() => localeKey;

    /// <summary>The main stage's record; event stages have none here.</summary>
    private static InstanceSaveData? Record(int stageId)
    {
        List<InstanceSaveData>? records = Singletons.gameManager?.InstanceData;
        return records is not null && stageId >= 0 && stageId < records.Count ? records[stageId] : null;
    }

    private static int Workers(InstanceSaveData record)
    {
        int workers = record.zoneWorkerCount[MainZone];
        if ((Singletons.skinManager?.ApplySkinStats(ESkinAbilityType.StaffMore) ?? 0f) > 0f)
            workers++;
        return workers + (Singletons.gameManager?.ProductWorkerCount ?? 0);
    }
}
