using Quorvel.Core;

namespace Hearthline;

/// <summary>
/// Each stage's star level: it keeps the level and the cumulative experience in the stage's record, raises the level
/// as far as the experience reaches, and drives the star gauge. Set up once when the game scene is created.
/// </summary>
public static class StarLevelManager
{
    private static bool _isSetAfterRestore;

    /// <summary>
    /// The levels gained since the HUD was last refreshed, in order: a silent call leaves them for the next call that
    /// refreshes it. The popup shows the highest; the others are handed to it so that its close also opens what the
    /// levels passed over open.
    /// </summary>
    private static readonly List<int> _gainedLevelIds = [];

    private static bool IsLevelUp => _gainedLevelIds.Count > 0;

    public static StarLevelUpManager StarLevelUpManager => field ??= new StarLevelUpManager();

    public static bool IsOpenView => StarLevelUpManager.IsOpenView;

    public static int GetReservedViewCount => StarLevelUpManager.GetReservedViewCount;

    private static GameManager Gm => Singletons.gameManager;

    public static void Init()
    {
        UnInit();
        StarLevelHelper.Register(AcquireExp);
        StarLevelHelper.RegisterValue(AcquireExp);
        _ = StarLevelUpManager;
        Singletons.uiManager.ProgressUI.Init(() =>
        {
            if (_isSetAfterRestore)
                ShowBattlePath();
        });
    }

    public static void UnInit()
    {
        StarLevelHelper.UnRegister(AcquireExp);
        StarLevelHelper.UnRegisterValue(AcquireExp);
    }

    /// <summary>Shows the current stage's level; then applies again the rewards of the levels already reached.</summary>
    public static void Set(bool isStageChange)
    {
        if (Singletons.uiManager?.ProgressUI is not { } progress)
            return;
        int stageId = Gm.StageId;
        (int level, int exp) = LevelOf(Gm.CurInstanceData);
        int need = StarLevelHelper.GetNeedExp(stageId, level);
        if (isStageChange)
            BattlePathManager.Set(stageId, CloseBattlePath);
        progress.Set(false, level, exp, exp, need, Vector3.Zero, false);
        StarLevelUpManager.ReleaseReward();
        for (int i = 0; i <= level; i++)
            StarLevelUpManager.LoadReward(StarLevelHelper.GetStarLevelId(stageId, i));
        if (!_isSetAfterRestore)
            App.Coroutine(WaitRestore());
    }

    public static void SetAfterRestore()
    {
        BattlePathManager.Set(Gm.StageId, CloseBattlePath);
        Singletons.uiManager?.ProgressUI.RefreshRedDot(false);
        _isSetAfterRestore = true;
    }

    public static void AcquireExp(EStarLevelFacilityType type, Vector3 position, bool isBasic) =>
        CheckData(type, isBasic, amount => AddExp(Gm.StageId, amount, true, true, position));

    public static void AcquireExp(int amount, Vector3 position) => AddExp(amount, true, true, position);

    public static void AddExp(int addExp, bool levelUp, bool isRefreshUI, Vector3 position) =>
        AddExp(Gm.StageId, addExp, levelUp, isRefreshUI, position);

    public static void AddExp(int addExp, bool levelUp) => AddExp(Gm.StageId, addExp, levelUp, false, Vector3.Zero);

    public static void AddExp(EStarLevelFacilityType type, bool isBasic, bool levelUp) =>
        AddExp(Gm.StageId, type, isBasic, levelUp);

    public static void AddExp(EStarLevelFacilityType type) => AddExp(Gm.StageId, type, true, true);

    public static void AddExp(int stageId, EStarLevelFacilityType type, bool isBasic, bool levelUp) =>
        AddExp(stageId, StarLevelHelper.GetExp(type, isBasic), levelUp, false, Vector3.Zero);

    /// <summary>Adds experience to a stage, gaining every level it reaches when <paramref name="levelUp"/>.</summary>
    public static void AddExp(int stageId, int addExp, bool levelUp, bool isRefreshUI, Vector3 position)
    {
        InstanceSaveData? record = RecordOf(stageId);
        (int level, int exp) = LevelOf(record);
        int total = exp + addExp;
        if (levelUp)
            (level, total) = Climb(
                stageId,
                level,
                total,
                funnel: stageId == 0 && record is { stagePrestigeStarLevel: 0 }
            );
        Store(record, level, total);
        if (isRefreshUI)
            Refresh(stageId, record, level, position, animate: true, queuePopup: true);
    }

    /// <summary>Sets a stage's cumulative experience; the level only rises.</summary>
    public static void SetExp(int stageId, int setExp, Vector3 position, bool isRefreshUI, bool isAnimationDelayTime)
    {
        InstanceSaveData? record = RecordOf(stageId);
        (int level, int exp) = LevelOf(record);
        (level, int total) = Climb(stageId, level, setExp, funnel: false);
        Store(record, level, total);
        if (isRefreshUI)
            Refresh(stageId, record, level, position, isAnimationDelayTime, queuePopup: false);
    }

    /// <summary>Sets the current stage's cumulative experience, raising the level as far as it reaches.</summary>
    public static void SetExp(int setExp, bool isRefreshUI, bool isAnimationDelayTime) =>
        SetExp(Gm.StageId, setExp, Vector3.Zero, isRefreshUI, isAnimationDelayTime);

    public static void SetExp(int setExp, Vector3 position, bool isRefreshUI, bool isAnimationDelayTime) =>
        SetExp(Gm.StageId, setExp, position, isRefreshUI, isAnimationDelayTime);

    public static void SetExp(int stageId, int setExp, bool isRefreshUI, bool isAnimationDelayTime) =>
        SetExp(stageId, setExp, Vector3.Zero, isRefreshUI, isAnimationDelayTime);

    public static void CheckData(EStarLevelFacilityType type, bool isBasic, Action<int> action)
    {
        int amount = StarLevelHelper.GetExp(type, isBasic);
        if (amount > 0)
            action(amount);
    }

    public static void ReleaseReward() => StarLevelUpManager.ReleaseReward();

    public static void LoadReward(int level)
    {
        for (int i = 0; i <= level; i++)
            StarLevelUpManager.LoadReward(StarLevelHelper.GetStarLevelId(Gm.StageId, i));
    }

    /// <summary>The season pass opens from the star gauge once the first stage has its first level.</summary>
    public static void ShowBattlePath()
    {
        if (Gm.StageId == 0 && LevelOf(Gm.CurInstanceData).Level == 0)
            return;
        BattlePathManager.Open(Gm.StageId);
    }

    /// <summary>
    /// The season pass has closed. The first time ever, the player has just seen what their levels pay, which is when
    /// we ask for a rating: once per installation.
    /// </summary>
    public static void CloseBattlePath()
    {
        Singletons.uiManager?.ProgressUI.RefreshRedDot(false);
        if (Singletons.gameManager is not { ShowReview: false } gm)
            return;
        InappReview.Show();
        gm.ShowReview = true;
    }

    /// <summary>
    /// Gains levels while the experience reaches the current one's end. The experience is capped at the last level's
    /// end, or at the end of a group when the next row starts lower; a level without a row ends the climb at once.
    /// With <paramref name="funnel"/> every level gained is reported to the tutorial funnel.
    /// </summary>
    private static (int Level, int Total) Climb(int stageId, int level, int total, bool funnel)
    {
        int need = StarLevelHelper.GetNeedExp(stageId, level);
        while (total >= need && StarLevelHelper.HasLevel(stageId, level))
        {
            int next = StarLevelHelper.GetNeedExp(stageId, level + 1);
            if (total >= next && next < need)
                return (level, need);

            int gainedId = StarLevelHelper.GetStarLevelId(stageId, level + 1);
            _gainedLevelIds.Add(gainedId);
            StarLevelUpManager.Reward(gainedId, OnRewardClosed);
            if (funnel)
                AnalyticsHelper.StarLevelFunnel(level + 1);
            if (stageId == StageManager.EVENT_STAGE_START_ID)
                QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_PROGRESS, 1);
            level++;
            need = next;
        }
        return (level, total);
    }

    private static void Refresh(
        int stageId,
        InstanceSaveData? record,
        int level,
        Vector3 position,
        bool animate,
        bool queuePopup
    )
    {
        if (stageId != Gm.StageId)
            return;
        if (queuePopup && IsLevelUp)
        {
            int reached = StarLevelHelper.GetStarLevelId(stageId, level);
            int first = StarLevelHelper.GetStarLevelId(stageId, 0);
            StarLevelUpManager.Open(reached, [.. _gainedLevelIds.Where(id => id >= first && id < reached)]);
        }
        if (Singletons.uiManager?.ProgressUI is { } progress && record is not null)
        {
            int need = StarLevelHelper.GetNeedExp(stageId, level);
            progress.Set(IsLevelUp, level, record.stageStarExp, need, position, animate);
        }
        _gainedLevelIds.Clear();
    }

    /// <summary>Once a level's reward is handed over, the season pass's tutorial starts when the camera is free.</summary>
    private static void OnRewardClosed()
    {
        if (TutorialManager.IsTutorial(ETutorialType.BattlePath))
            App.Coroutine(PlayBattlePathTutorial());
    }

    private static IEnumerator<Wait> PlayBattlePathTutorial()
    {
        while (Singletons.followCamera is { IsEnableFocus: false })
            yield return Wait.Frame;
        TutorialManager.Play(ETutorialType.BattlePath, 0);
    }

    private static void Store(InstanceSaveData? record, int level, int total)
    {
        if (record is null)
            return;
        record.stageStarLevel = level;
        record.stageStarExp = total;
    }

    private static (int Level, int Exp) LevelOf(InstanceSaveData? record) =>
        (record?.stageStarLevel ?? 0, record?.stageStarExp ?? 0);

    private static InstanceSaveData? RecordOf(int stageId) => Gm.GetInstanceData(stageId);

    private static IEnumerator<Wait> WaitRestore()
    {
        while (Gm.isLoading)
            yield return Wait.Frame;
        yield return Wait.Frame;
        if (!_isSetAfterRestore)
            SetAfterRestore();
    }
}
