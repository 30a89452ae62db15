using Quorvel.Statics;

namespace Hearthline;

// The loading check, the step after loading, and the application's focus, quit and frames.
public sealed partial class GameManager
{
    /// <summary>The loading check goes on after this long even when the tables are not ready.</summary>
    private const float TablesTimeoutSeconds = 30f;

    private const float SettleSeconds = 0.5f;
    private const float AfterLoadingSeconds = 1f;

    private IEnumerator<Wait> LoadingCheck()
    {
        yield return Wait.Until(IsLoaderDone);
        float waited = 0f;
        while (!DataBase.Initialized && waited < TablesTimeoutSeconds)
        {
            waited += Time.Delta;
            yield return Wait.Frame;
        }
        yield return Yielders.WaitForSeconds(SettleSeconds);

        if (CurStage is { Player: { } player } stage && !player.thisAgent.IsOnSurface)
            player.Owner.LocalPosition = stage.firstPosition;
        isLoading = false;
        Singletons.driveCarSpawner?.SpawnStart();
        Singletons.customerSpawner?.SpawnStart();
        RaiseMoneyChange();
        JewelChange?.Invoke();
    }

    private IEnumerator<Wait> AfterLoading()
    {
        yield return Wait.While(() => isLoading);
        yield return Yielders.WaitForSeconds(AfterLoadingSeconds);
        RenewAfterRestore(isInit: true);
    }

    /// <summary>After loading: offline earnings, a look at the next goals, the offers, the star level's pending state.</summary>
    public void RenewAfterRestore(bool isInit)
    {
        RestartRoutine(nameof(CheckOfflineReward), CheckOfflineReward());
        OfflineRewardCheck();
        if (isInit)
            FocusGoal(FocusGoalDelaySeconds);
        VIPPackSubscriptionHelper.Init(false, VIPPackSubscription);
        OfferManager.Init(ElapsedDay);
        OfferManager.OfferAtGameStart();
        StarLevelManager.SetAfterRestore();
    }

    protected override void OnUpdate()
    {
        TickCleanerCharge(Time.SmoothDelta);
        AnalyticsForStageData.Update();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            Time.Scale = 0f;
            return;
        }
        Singletons.Joystick?.Clear();
        Time.Scale = 1f;
        if (isLoading)
            return;
        StageOfflineRewardInit();
        if (CurInstanceData is not { lastConnectTime: var since } || since == DateTime.MinValue)
            return;
        double away = (Clock.Now - since).TotalSeconds;
        OfflineSeconds = (int)Math.Max(Math.Round(away - away % WorldMapManager.OFFLINE_REWARD_UNIT), 0);
        if (OfflineSeconds < OfflineMinMinutes * SecondsPerMinute)
            return;
        // One wait at a time, however often the window comes and goes meanwhile.
        RestartRoutine(nameof(OfflineRewardPopupWait), OfflineRewardPopupWait());
    }

    protected override void OnQuit() => SaveInstanceData(false);

    protected override void OnDestroy()
    {
        UnregisterToastFont();
        StageManager.UnInit();
        TempDataManager.UnInit();
        if (_skinEvents is not null)
        {
            _skinEvents.ChangeSkinEvent -= WorkerMoveSpeedChange;
            _skinEvents.ChangeSkinEvent -= SkinWorkerEmployCheck;
        }
    }
}
