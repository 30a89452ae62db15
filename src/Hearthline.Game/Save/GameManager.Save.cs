using System.Globalization;
using Quorvel.Statics;

namespace Hearthline;

// The save records of all stages: reading them at start-up, and the snapshot of the live stage into the current one.
public sealed partial class GameManager
{
    /// <summary>The autosave writes after this long without any other save.</summary>
    private const float AutosaveSeconds = 60f;

    private const float AutosavePollSeconds = 1f;

    /// <summary>No stage has this id: the record that <see cref="WarmUpSaving"/> writes and removes.</summary>
    internal const int UnusedStageId = int.MinValue;

    private double _saveInstanceDataTime;

    public List<InstanceSaveData> InstanceData { get; } = [];
    public List<InstanceSaveData> EventInstanceData { get; } = [];

    /// <summary>The current stage's record; null when missing.</summary>
    public InstanceSaveData? CurInstanceData => GetInstanceData(StageId);

    /// <summary>The record of a stage by id; null when there is none.</summary>
    public InstanceSaveData? GetInstanceData(int stageId)
    {
        List<InstanceSaveData> records = StageManager.IsEventStage(stageId) ? EventInstanceData : InstanceData;
        return records.ElementAtOrDefault(StageManager.GetStageIndex(stageId));
    }

    /// <summary>The key that makes a stage start at its first position once per application version.</summary>
    public static string PlayerInitPositionKey(int stageId) =>
        string.Create(CultureInfo.InvariantCulture, $"Player_Init_{stageId}_{Quorvel.Core.App.AppFootTail}");

    /// <summary>Reads what the game keeps outside the records, repairs the current stage, and reads every record.</summary>
    public void LoadInstanceData()
    {
        LoadStageIds();
        Singletons.uiManager?.ChangeOrderBalloon(StageId);
        LoadPurses();
        RaiseMoneyChange();
        _ticket = Prefs.Typed.GetInt(TicketKey);
        _jewel = Math.Max(Prefs.Typed.GetInt(JewelKey), 0);
        JewelChange?.Invoke();
        LoadSkins();

        for (int i = 0; i < StageCount; i++)
        {
            if (i >= InstanceData.Count)
                InstanceData.Add(new InstanceSaveData { stageId = i });
            InstanceData[i].stageId = i;
            InstanceData[i].Load();
            HoldStarLevel(InstanceData[i]);
            if (Prefs.Typed.GetInt(StageManager.OpenKey(i)) == 1 && Statics.Skin.ByStage.TryGetValue(i, out var skins))
            {
                foreach (Statics.Skin skin in skins.Where(skin => !SkinUnlockId.Contains(skin.id)))
                    SkinUnlockId.Add(skin.id);
            }
        }
        for (int i = 0; i < EventStageCount; i++)
        {
            if (i >= EventInstanceData.Count)
                EventInstanceData.Add(new InstanceSaveData());
            EventInstanceData[i].stageId = StageManager.GetStageId(i, true);
            EventInstanceData[i].Load();
            HoldStarLevel(EventInstanceData[i]);
        }
        MarkOpenStages();
    }

    /// <summary>
    /// A star level past the stage's last row, or experience past that row's end, as only a damaged save holds, is held
    /// there, as play holds it: the bar then reads full rather than a count over a target of nothing.
    /// </summary>
    private static void HoldStarLevel(InstanceSaveData record)
    {
        int last = StarLevelHelper.GetMaxStarLevel(record.stageId) - 1;
        if (last < 0)
            return;
        if (record.stageStarLevel > last)
        {
            Log.Warning(
                $"[GameManager] Stage {record.stageId}'s star level {record.stageStarLevel} is held at {last}."
            );
            record.stageStarLevel = last;
        }
        record.stageStarExp = Math.Clamp(record.stageStarExp, 0, StarLevelHelper.GetNeedExp(record.stageId, last));
    }

    /// <summary>
    /// Stores the purse and the skin texts, then (with saving on) snapshots the live stage into its record and writes
    /// it. During a stage switch the record is written as it is, unless forced.
    /// </summary>
    public void SaveInstanceData(bool forced = false)
    {
        SaveMoney();
        SaveSkinTexts();
        if (!instanceSave)
            return;
        _saveInstanceDataTime = Time.Elapsed;
        if (CurInstanceData is not { } record)
            return;
        if ((!StageChangeWait || forced) && CurStage is { } stage)
            StageSnapshot.Take(this, stage, record);
        record.Save();
    }

    /// <summary>
    /// Takes a snapshot of the live stage into a record of no stage, writes it and removes it again, while the
    /// loading screen still covers the game. The first save of a run otherwise compiles the code of each kind of
    /// field as it writes it, and held its frame, early in play, for some 30 ms.
    /// </summary>
    private void WarmUpSaving()
    {
        if (!instanceSave || CurStage is not { } stage)
            return;
        var unused = new InstanceSaveData { stageId = UnusedStageId };
        StageSnapshot.Take(this, stage, unused);
        unused.Save();
        unused.Delete();
    }

    /// <summary>The autosave: a save after every minute without one.</summary>
    private IEnumerator<Wait> SaveCoroutine()
    {
        _saveInstanceDataTime = Time.Elapsed;
        while (true)
        {
            if (Time.Elapsed - _saveInstanceDataTime > AutosaveSeconds)
                SaveInstanceData(false);
            yield return Yielders.WaitForSeconds(AutosavePollSeconds);
        }
    }
}
