using System.Globalization;
using Cysharp.Text;
using Quorvel.Statics;

namespace Hearthline;

// The save records of all stages: reading them at start-up, and the snapshot of the live stage into the current one.
public sealed partial class GameManager
{
    public const string SkinUnlockKey = "Skin_unlock";
    public const string SkinRvViewCountKey = "Skin_rvViewCount";

    /// <summary>The autosave writes after this long without any other save.</summary>
    private const float AutosaveSeconds = 60f;

    private const float AutosavePollSeconds = 1f;
    private const string OlderMoneyKey = "Money";

    private double _saveInstanceDataTime;

    public List<InstanceSaveData> InstanceData { get; } = [];
    public List<InstanceSaveData> EventInstanceData { get; } = [];

    /// <summary>Ids of the unlocked skins.</summary>
    public List<int> SkinUnlockId { get; } = [];

    /// <summary>Rewarded-ad views per skin id.</summary>
    public Dictionary<int, int> SkinRvCount { get; } = [];

    /// <summary>
    /// Reads the money index of a stage's template by its resource path, cheaply, without building it; null when the
    /// template is missing. The game scene gives it; a bare controller without one knows only the first stage's purse,
    /// and every other stage then pays into purse 0.
    /// </summary>
    public Func<string, int?>? TemplateMoneyIndex { get; init; }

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

    /// <summary>A star level past the stage's last, as only a damaged save holds, is the last.</summary>
    private static void HoldStarLevel(InstanceSaveData record)
    {
        int last = StarLevelHelper.GetMaxStarLevel(record.stageId);
        if (last <= 0 || record.stageStarLevel <= last)
            return;
        Log.Warning($"[GameManager] Stage {record.stageId}'s star level {record.stageStarLevel} is held at {last}.");
        record.stageStarLevel = last;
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
    /// The skins owned, "3;7", and the ads watched for each, "3_1;7_2". A cash pile saves at each collection, and these
    /// seldom change, so the texts are built in a reused buffer and a new string is made only for a change.
    /// </summary>
    private void SaveSkinTexts()
    {
        using Utf16ValueStringBuilder text = ZString.CreateStringBuilder();
        foreach (int skin in SkinUnlockId)
        {
            if (text.Length > 0)
                text.Append(';');
            text.Append(skin);
        }
        SaveText(SkinUnlockKey, text.AsSpan());
        text.Clear();
        foreach ((int skin, int views) in SkinRvCount)
        {
            if (text.Length > 0)
                text.Append(';');
            text.Append(skin);
            text.Append('_');
            text.Append(views);
        }
        SaveText(SkinRvViewCountKey, text.AsSpan());
    }

    private static void SaveText(string key, ReadOnlySpan<char> text)
    {
        if (Prefs.Typed.FindString(key) is not { } held || !text.SequenceEqual(held))
            Prefs.Typed.SetString(key, text.ToString());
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

    private void LoadPurses()
    {
        int olderMoney = Prefs.Typed.GetInt(OlderMoneyKey);
        _stageMoney.Clear();
        StageMoneyIndex.Clear();
        EventMoneyIndex.Clear();
        for (int i = 0; i < StageCount; i++)
        {
            if (!AddPurseOf(StageMoneyIndex, i == 0 ? FirstStage?.moneyIndex : ReadMoneyIndex(i, false), i, false))
                break;
        }
        for (int i = 0; i < EventStageCount; i++)
        {
            if (!AddPurseOf(EventMoneyIndex, ReadMoneyIndex(i, true), i, true))
                break;
        }

        if (!_stageMoney.TryGetValue(0, out int first) || first < olderMoney)
        {
            _stageMoney[0] = Math.Max(olderMoney, _stageMoney.GetValueOrDefault(0));
            SaveMoney(0);
        }
        Prefs.Typed.DeleteKey(OlderMoneyKey);

        for (int i = 0; i < EventStageCount; i++)
        {
            int id = StageManager.GetStageId(i, true);
            string key = $"EventMoney{id}";
            int older = Prefs.Typed.GetInt(key);
            if (!_stageMoney.TryGetValue(id, out int balance) || balance < older)
            {
                _stageMoney[id] = older;
                SaveMoney(id);
            }
            Prefs.Typed.DeleteKey(key);
        }

        int? ReadMoneyIndex(int stageIndex, bool isEvent) =>
            TemplateMoneyIndex?.Invoke(TemplatePath(stageIndex, isEvent));

        // Every stage keeps its place in the list, which is read by stage index. A template that names no purse is a
        // fault in the shipped content: it is told, and its stage spends from purse 0 so that the later ones keep
        // theirs. A bare controller, with no templates to read, stops at the first stage it cannot know.
        bool AddPurseOf(List<int> indices, int? moneyIndex, int stageIndex, bool isEvent)
        {
            if (moneyIndex is not int index)
            {
                if (TemplateMoneyIndex is null)
                    return false;
                Log.Error(
                    $"[GameManager.LoadPurses] {TemplatePath(stageIndex, isEvent)} names no purse; it spends from purse 0"
                );
                index = 0;
            }
            indices.Add(index);
            LoadPurse(index);
            return true;
        }
    }

    private void LoadSkins()
    {
        SkinUnlockId.Clear();
        foreach (string part in Prefs.Typed.GetString(SkinUnlockKey).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
                SkinUnlockId.Add(id);
        }
        SkinRvCount.Clear();
        foreach (
            string part in Prefs.Typed.GetString(SkinRvViewCountKey).Split(';', StringSplitOptions.RemoveEmptyEntries)
        )
        {
            string[] pair = part.Split('_');
            if (
                pair.Length >= 2
                && int.TryParse(pair[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
                && int.TryParse(pair[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)
            )
            {
                // A skin named twice keeps its first count rather than stopping the start.
                SkinRvCount.TryAdd(id, count);
            }
        }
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
