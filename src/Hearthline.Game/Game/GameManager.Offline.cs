using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

// What the restaurants earn while the player is away from them. The stage being played earns through its popup at
// start-up, on coming back to the app and after a switch; every other opened main stage earns for the world map.
// Amounts are stored before the product multipliers, per main stage index, under the stage's own keys.
public sealed partial class GameManager
{
    private const float OfflineRefreshSeconds = 30f;
    private const int SecondsPerMinute = 60;
    private const string OfflineRewardName = "offlineReward";
    private const string LastConnectTimeName = "lastConnectTime";

    /// <summary>The least absence, in minutes, after which coming back to the app offers the popup.</summary>
    public int OfflineMinMinutes { get; } = 5;

    /// <summary>The most absence, in minutes, that earns.</summary>
    public int OfflineMaxMinutes { get; } = OfflineEarnings.MaxMinutes;

    /// <summary>The offline seconds of the last count, a whole number of units.</summary>
    public int OfflineSeconds { get; set; }

    /// <summary>The current stage's stored amount after the last check.</summary>
    public int OfflineReward { get; set; }

    /// <summary>Main stage index to its stored amount, before the multipliers.</summary>
    public Dictionary<int, int> StageOfflineReward { get; set; } = [];

    /// <summary>
    /// The current stage's stored amount; an event stage stores none. An amount not yet read this run is read from
    /// its key, so what the player left uncollected is never taken for 0.
    /// </summary>
    public int CurStageOfflineReward
    {
        get => IsEventStage() ? 0 : StoredOfflineReward(GetStageIndex());
        set
        {
            if (IsEventStage())
                return;
            int index = GetStageIndex();
            StoreOfflineReward(index, value);
            if (value == 0 && InstanceData.ElementAtOrDefault(index) is { } record)
                WriteLastConnectTime(record, Clock.Now);
        }
    }

    /// <summary>
    /// Adds what the current stage earned since its clock and offers the stored amount. The event stage earns nothing
    /// here and offers nothing: its clock only moves on.
    /// </summary>
    public void OfflineRewardCheck()
    {
        if (CurInstanceData is not { } record || record.lastConnectTime == DateTime.MinValue)
            return;
        OfflineSeconds = OfflineEarnings.CountSeconds(record, StageId, out DateTime clock);
        WriteLastConnectTime(record, clock);
        if (IsEventStage())
            return;
        RecountActiveTables(record);
        int reward = OfflineEarnings.Grow(CurStageOfflineReward, OfflineSeconds, record, CurStageData);
        CurStageOfflineReward = reward;
        OfflineReward = reward;
        if (reward > 0)
            Singletons.uiManager?.OfflineRewardUIOpen(reward);
    }

    /// <summary>Brings every main stage's stored amount up to now; the stage being played keeps its own.</summary>
    public void StageOfflineRewardInit()
    {
        RecountActiveTables(CurInstanceData);
        if (StageCount == 0)
            Log.Warning("StageCount is 0");
        for (int i = 0; i < StageCount; i++)
            StageOfflineRewardAccrue(i);
    }

    /// <summary>After time away from the app: the popup, once the map and the skin shop are out of the way.</summary>
    public IEnumerator<Wait> OfflineRewardPopupWait()
    {
        yield return Wait.While(IsWorldMapOrSkinShopShown);
        OfflineRewardCheck();
    }

    private bool IsWorldMapOrSkinShopShown() => IsWorldMapShown() || Singletons.uiManager is { IsSkinShopShown: true };

    /// <summary>Keeps the other stages' amounts fresh for the map's balloons while the game runs.</summary>
    public IEnumerator<Wait> CheckOfflineReward()
    {
        while (true)
        {
            yield return Wait.While(IsWorldMapShown);
            StageOfflineRewardInit();
            RefreshWorldMapRewards();
            yield return Yielders.WaitForSeconds(OfflineRefreshSeconds);
        }
    }

    public void GetCurStageOfflineReward(int rate) => GetStageOfflineReward(StageId, rate);

    /// <summary>
    /// Pays a main stage's stored amount, times the rate and the product multipliers, into that stage's own purse,
    /// and stores 0. The stage's clock is left alone: what it earns from now on was already counting.
    /// </summary>
    public void GetStageOfflineReward(int stageId, int rate)
    {
        if (IsEventStage(stageId) || stageId < 0 || stageId >= StageCount)
            return;
        if (StageOfflineReward.Count == 0)
        {
            Log.Warning("StageOfflineReward Count is 0 retry Init ");
            StageOfflineRewardInit();
            if (StageOfflineReward.Count == 0)
            {
                Log.Warning("after RetryInit StageOfflineReward Count is 0");
                return;
            }
        }
        if (!StageOfflineReward.TryGetValue(stageId, out int stored))
            return;
        int purse = stageId < StageMoneyIndex.Count ? StageMoneyIndex[stageId] : 0;
        long paid = (long)rate * OfflineEarnings.Shown(stored);
        _stageMoney[purse] = Saturate(Purse(purse) + paid);
        SaveMoney(purse);
        RaiseMoneyChange();
        if (stageId < InstanceData.Count)
            StoreOfflineReward(stageId, 0);
        RefreshWorldMapRewards();
    }

    public void GetStageOfflineRewardDouble(int stageId) => GetStageOfflineReward(stageId, 2);

    /// <summary>Collects every stage that holds an amount, each into its own purse.</summary>
    public void GetStageOfflineRewardAll(int rate)
    {
        Span<int> stages = stackalloc int[StageOfflineReward.Count];
        int n = 0;
        foreach (int stage in StageOfflineReward.Keys)
            stages[n++] = stage;
        foreach (int stage in stages)
            GetStageOfflineReward(stage, rate);
    }

    /// <summary>
    /// Turns the time a stage that is not being played has waited into stored income: counts it, caps it, moves the
    /// clock, stores and writes the amount. Returns the stored amount. The stage being played only reads back its
    /// own amount: it earns through its popup. A stored amount never goes down here.
    /// </summary>
    public int StageOfflineRewardAccrue(int stageIndex)
    {
        int stored = StoredOfflineReward(stageIndex);
        if (!IsEventStage() && stageIndex == GetStageIndex())
            return stored;
        if (
            InstanceData.ElementAtOrDefault(stageIndex) is not { } record
            || record.lastConnectTime == DateTime.MinValue
        )
            return stored;
        int seconds = OfflineEarnings.CountSeconds(record, stageIndex, out DateTime clock);
        WriteLastConnectTime(record, clock);
        int reward = OfflineEarnings.Grow(stored, seconds, record, GetStageData(stageIndex));
        StoreOfflineReward(stageIndex, reward);
        return reward;
    }

    /// <summary>
    /// Opens the next main stage once stage <paramref name="_index"/> has reached its new-stage level: it shows on
    /// the map and starts earning offline from now. Once given, the opening is not given again; a stage opened and
    /// then closed again is only marked new.
    /// </summary>
    public void WorldMapOpenCheck(int _index)
    {
        int next = _index + 1;
        if (next >= StageCount || IsEventStage(_index) || InstanceData.ElementAtOrDefault(_index) is not { } record)
            return;
        // The new-stage level counts levels as the player sees them, from 1; the record counts from 0.
        if (record.stageStarLevel + 1 < StarLevelHelper.GetNewStageLevel(_index))
            return;
        if (Prefs.Typed.GetInt(StageManager.OpenKey(next)) != 0)
            return;
        WorldMapManager? map = Singletons.worldMapManager;
        if (record.isRewardNewStage)
        {
            if (map is not null)
                map.worldMapNewStage[next] = true;
            return;
        }
        record.isRewardNewStage = true;
        Prefs.Typed.SetBool(new StageKeys(_index).OfStage(nameof(InstanceSaveData.isRewardNewStage)), true);
        Prefs.Typed.SetInt(StageManager.OpenKey(next), 1);
        map?.WorldMapStageOn(next);
        if (InstanceData.ElementAtOrDefault(next) is { } opened)
            WriteLastConnectTime(opened, Clock.Now);
    }

    /// <summary>Forgets a stage's stored amount, in memory and in its key.</summary>
    private void ClearOfflineReward(int stageIndex) => StoreOfflineReward(stageIndex, 0);

    private int StoredOfflineReward(int stageIndex)
    {
        if (!StageOfflineReward.TryGetValue(stageIndex, out int stored))
            StageOfflineReward[stageIndex] = stored = Math.Max(Prefs.Typed.GetInt(OfflineRewardKey(stageIndex)), 0);
        return stored;
    }

    private void StoreOfflineReward(int stageIndex, int amount)
    {
        StageOfflineReward[stageIndex] = amount;
        Prefs.Typed.SetInt(OfflineRewardKey(stageIndex), amount);
    }

    /// <summary>Moves a record's clock and writes it under the record's own stage id.</summary>
    private static void WriteLastConnectTime(InstanceSaveData record, DateTime clock)
    {
        record.lastConnectTime = clock;
        Prefs.Typed.SetString(
            new StageKeys(record.stageId).OfStage(LastConnectTimeName),
            ConnectTimeText.Format(clock)
        );
    }

    private static string OfflineRewardKey(int stageIndex) => new StageKeys(stageIndex).OfStage(OfflineRewardName);

    private static bool IsWorldMapShown() => Singletons.worldMapManager is { IsWorldMapShown: true };

    private static void RefreshWorldMapRewards() => Singletons.worldMapManager?.WorldMapRewardInit();
}
