using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The event restaurant's quests: built from its table rows, restored from and saved to a small file of the stage,
/// and paid out when claimed in the event popup. A claim is written at once, so a reward can never be paid twice;
/// counts are written by a check every few seconds and when the quests are released.
/// </summary>
public static class QuestManager
{
    public const string JNN_INST_ARRAY = "a";
    public const string JNN_QUEST_ID = "i";
    public const string ProgressToLevelKey = "Event_1000_Progress_Quest_To_Level";
    private const string CachePrefix = "cb_q_gqm_qd_";
    private const string EmptyFile = "{}";
    private const float SaveCheckSeconds = 5f;
    private const int CoinLadderStep = 3;

    private static int _currentStage;
    private static List<QuestForEventStage>? _staticsData;
    private static List<QuestInst> _insts = [];
    private static readonly Dictionary<int, QuestInst> _instSet = [];
    private static readonly Dictionary<int, List<QuestInst>> _instListSetByStage = [];
    private static EventPopupView? _view;
    private static bool _reservedSave;
    private static Routine? _coUpdate;

    public static bool IsInited { get; private set; }

    /// <summary>The current stage's quests, in row order.</summary>
    public static IReadOnlyList<QuestInst> Quests => _insts;

    /// <summary>The file of the current stage's quests.</summary>
    public static string CACHE_FILENAME => CacheFileName(_currentStage);

    public static string CacheFileName(int stageId) =>
        string.Create(CultureInfo.InvariantCulture, $"{CachePrefix}{stageId}");

    public static void Init(int stage, EventPopupView? view)
    {
        if (IsInited && _currentStage == stage)
            return;
        IsInited = false;
        _view = view;
        _currentStage = stage;
        _staticsData = QuestForEventStage.GetQuest(stage);
        CreateInstances(stage);
        LoadCache();
        StartQuest();
        _coUpdate ??= App.Coroutine(SaveCheck());
        CheckEventProgressToLevel(stage);
        CheckEventLevel(stage);
        IsInited = true;
    }

    public static void Release()
    {
        if (!IsInited)
            return;
        IsInited = false;
        StopQuests();
        SaveToCache(false);
    }

    public static void EmptyData() => FileSaveUtil.Save(CACHE_FILENAME, EmptyFile);

    public static void SaveToCache(bool forced)
    {
        if (!_reservedSave && !forced)
            return;
        var array = new JsonArray();
        foreach (QuestInst inst in _insts)
            array.Add(inst.ToJsonClass());
        FileSaveUtil.Save(CACHE_FILENAME, new JsonObject { [JNN_INST_ARRAY] = array }.ToJsonString());
        _reservedSave = false;
    }

    /// <summary>
    /// The end of an event cycle: stops the stage's quests, empties that stage's own file (whichever stage is being
    /// played) and forgets its kept quests, so the next cycle starts from nothing.
    /// </summary>
    public static void ResetStage(int stageId)
    {
        if (_currentStage == stageId)
        {
            Release();
            _reservedSave = false;
            _insts = [];
            _instSet.Clear();
            _view?.ClearRows();
        }
        _instListSetByStage.Remove(stageId);
        FileSaveUtil.Save(CacheFileName(stageId), EmptyFile);
        // A new cycle starts its level quests from the level shown, as the first one did.
        Prefs.Typed.SetBool(ProgressToLevelKey, false);
    }

    /// <summary>Pays a completed quest once, and writes the claim at once.</summary>
    public static bool TryGetReward(QuestInst inst)
    {
        if (inst.CurrentCount < inst.TargetCount || inst.IsRewarded)
            return false;
        GameManager? gm = Singletons.gameManager;
        int amount = (int)Math.Ceiling(inst.RewardValueMultiple);
        switch (inst.RewardTypeEnum)
        {
            case ERewardType.Coin:
                gm?.AddMainMoneyWithSave(CoinReward(inst));
                break;
            case ERewardType.Jewel when gm is not null:
                gm.Jewel += amount;
                break;
            case ERewardType.Ticket when gm is not null:
                gm.Ticket += amount;
                break;
            case ERewardType.Skin15:
                Singletons.skinManager?.Unlock(EventSkinId, true);
                break;
        }
        inst.PaidReward();
        _view?.Refresh(inst);
        _reservedSave = true;
        SaveToCache(true);
        return true;
    }

    /// <summary>The skin the event's prize quest unlocks: one past its reward kind.</summary>
    public const int EventSkinId = (int)ERewardType.Skin15 + 1;

    /// <summary>What a coin quest pays into the main purse: its multiple of the reward ladder's step.</summary>
    public static long CoinReward(QuestInst inst) =>
        (long)Math.Ceiling(inst.RewardValueMultiple * TimeRewardHelper.GetAmountByOpenedHighStage(CoinLadderStep));

    private static void CreateInstances(int stage)
    {
        _instSet.Clear();
        if (_instListSetByStage.TryGetValue(stage, out List<QuestInst>? kept))
        {
            _insts = kept;
            foreach (QuestInst inst in kept)
                _instSet[inst.QuestId] = inst;
            return;
        }
        _insts = [];
        foreach (QuestForEventStage row in _staticsData ?? [])
        {
            var inst = new QuestInst();
            inst.Init(row, OnChangeInstCount, TryGetReward);
            _insts.Add(inst);
            _instSet[inst.QuestId] = inst;
        }
        _instListSetByStage[stage] = _insts;
    }

    private static bool LoadCache()
    {
        string text = FileSaveUtil.Load(CACHE_FILENAME);
        if (string.IsNullOrEmpty(text))
            return false;
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException e)
        {
            SetAsideCache(e.Message);
            return false;
        }
        if (root is not JsonObject json)
        {
            SetAsideCache("It holds no object.");
            return false;
        }
        // A cache emptied for a new round holds an object without quests.
        if (json[JNN_INST_ARRAY] is not JsonArray array)
        {
            if (json[JNN_INST_ARRAY] is not null)
                SetAsideCache("Its quests are no list.");
            return false;
        }
        foreach (JsonNode? element in array)
        {
            if (
                element is JsonObject entry
                && int.TryParse(
                    entry[JNN_QUEST_ID]?.ToString(),
                    NumberStyles.Integer,
                    CultureInfo.InvariantCulture,
                    out int id
                )
                && _instSet.TryGetValue(id, out QuestInst? inst)
            )
                inst.TryParse(entry);
        }
        return true;
    }

    private static void SetAsideCache(string why) =>
        Prefs.Files.SetAside(CACHE_FILENAME, $"the progress of stage {_currentStage}'s quests", why);

    private static void StartQuest()
    {
        foreach (QuestInst inst in _insts)
            inst.StartQuest();
        _view?.Refresh(_insts);
    }

    private static void StopQuests()
    {
        foreach (QuestInst inst in _insts)
            inst.StopQuest();
    }

    private static void OnChangeInstCount(QuestInst inst)
    {
        _view?.Refresh(inst);
        _reservedSave = true;
    }

    private static IEnumerator<Wait> SaveCheck()
    {
        while (true)
        {
            if (_reservedSave)
                SaveToCache(false);
            yield return Yielders.WaitForSeconds(SaveCheckSeconds);
        }
    }

    private static int StageStarLevel(int stageId)
    {
        GameManager? gm = Singletons.gameManager;
        if (gm is null)
            return 0;
        return gm.EventInstanceData.ElementAtOrDefault(gm.GetStageIndex(stageId))?.stageStarLevel ?? 0;
    }

    // Progress quests once counted something else; on the first start they count the star levels reached so far.
    // Each progress quest is set on its own, so that two of them do not each count the other's correction.
    private static void CheckEventProgressToLevel(int stageId)
    {
        if (Prefs.Typed.GetBool(ProgressToLevelKey))
            return;
        Prefs.Typed.SetBool(ProgressToLevelKey, true);
        int level = StageStarLevel(stageId);
        foreach (QuestInst inst in _insts)
        {
            if (inst.QuestConditionTypeEnum != EQuestConditionType.QCN_E_PROGRESS || inst.IsRewarded)
                continue;
            inst.CurrentCount = 0;
            inst.StartQuest();
            inst.OnEventOccurred(EQuestConditionType.QCN_E_PROGRESS, level + 1);
        }
    }

    // A stage already at its top level completes every progress quest, each once.
    private static void CheckEventLevel(int stageId)
    {
        int max = StarLevelHelper.GetMaxStarLevel(stageId);
        if (StageStarLevel(stageId) < max)
            return;
        foreach (QuestInst inst in _insts)
        {
            if (inst.QuestConditionTypeEnum == EQuestConditionType.QCN_E_PROGRESS)
                inst.OnEventOccurred(EQuestConditionType.QCN_E_PROGRESS, max);
        }
    }
}
