using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

// Moving to another restaurant while the game runs: the curtain closes, the stage that is left is emptied into the
// pools and parked, the new one is loaded and restored from its record, and the curtain opens on it. The first
// restaurant stays in the scene, hidden, to be reused; any other stage left behind is destroyed behind the curtain.
public sealed partial class GameManager
{
    private const float StageChangeStepSeconds = 0.5f;

    /// <summary>Tweens that outlive a switch: the camera's move, money flights and the HUD's own motions.</summary>
    private static readonly string[] SurvivingTweenIds = ["CameraMove", "MoneyEffect", "UITween", "UITween2"];

    private static readonly string[] SurvivingTweenIdParts = ["ProgressTween", "CleanerTimerTween"];

    private bool _isStageChangeToPhoneOrder;

    /// <summary>
    /// Leaves the current stage for another; a negative id means the current stage, which is not left. A request
    /// while a switch is still rebuilding is ignored. The stage that is left is saved first, and no currency icon is
    /// left flying over the new one.
    /// </summary>
    public void StageChange(int stageId)
    {
        if (stageId < 0)
            stageId = StageId;
        if (stageId == StageId || StageChangeWait)
            return;
        SaveInstanceData(false);
        KillTweensThatDoNotSurvive();
        Singletons.uiManager?.HideAllParticle();
        if (
            stageId > 0
            && Prefs.Typed.GetInt(StageManager.OpenKey(stageId)) == 0
            && Singletons.worldMapManager is { } map
        )
            map.worldMapNewStage[stageId] = true;
        StartRoutine(nameof(StageChangeCoroutine), StageChangeCoroutine(stageId));
        StageChangeWait = true;
    }

    /// <summary>Moves to the stage of the phone order on offer, so the player can hand it over there.</summary>
    public void StageChangeToPhoneOrder()
    {
        int stageId = Singletons.phoneOrderManager?.CurrentPhoneOrderStageId ?? -1;
        if (stageId < 0 || stageId == StageId)
            return;
        _isStageChangeToPhoneOrder = true;
        StageChange(stageId);
    }

    public IEnumerator<Wait> StageChangeCoroutine(int stageId)
    {
        bool isEvent = IsEventStage(stageId);
        TransitionManager? curtain = Singletons.transitionManager;
        isLoading = true;
        Singletons.soundManager?.StopBGM();
        if (Singletons.followCamera is { } camera)
            camera.following = false;
        ParkPlayer(CurStage?.Player);
        curtain?.TransitionClose(isEvent);
        yield return Yielders.WaitForSeconds(StageChangeStepSeconds);
        // Loading the next stage holds the screen on the last frame drawn, so one is drawn with the curtain shut. That
        // frame also lets go of what the visit left behind, so the next stage loads on a clean heap: the switch, with
        // both stages in memory at once, is when the process holds the most.
        if (curtain is not null)
            yield return Wait.While(() => curtain.IsMoving(isEvent));
        World.Current.ReleaseMemory();
        yield return Wait.Frame;

        Rebuild(stageId, isEvent);
        DestroyLeftStage();
        World.Current.ReleaseMemory(withUnusedMeshes: true);
        StageChangeWait = false;
        yield return Yielders.WaitForSeconds(StageChangeStepSeconds);

        curtain?.TransitionOpen(isEvent);
        yield return Yielders.WaitForSeconds(StageChangeStepSeconds);

        Resume();
    }

    /// <summary>
    /// Destroys the stage that was left, but the first, in the frame that swapped it out: the release of memory that
    /// follows in that frame then takes its meshes and pictures too, behind the curtain, where otherwise they stayed
    /// until the next switch, some 5 MB all that while.
    /// </summary>
    private void DestroyLeftStage()
    {
        if (prevStage is not { } left || left == CurStage || left == stage1)
            return;
        left.Owner.Destroy();
        prevStage = null;
    }

    /// <summary>The whole swap, in one frame, so that nothing sees a half-built stage.</summary>
    private void Rebuild(int stageId, bool isEvent)
    {
        int leftId = StageId;
        if (CurInstanceData is { } left)
        {
            left.lastConnectTime = Clock.Now;
            Prefs.Typed.SetString(
                new StageKeys(leftId).OfStage(LastConnectTimeName),
                ConnectTimeText.Format(left.lastConnectTime)
            );
        }
        if (Singletons.worldMapManager is { } map)
        {
            if (map.worldMapStages.ElementAtOrDefault(leftId)?.worldMap3DStageRewardPin is { } pin)
                pin.SetActive(true);
            map.WorldMapCloseInit();
        }
        StopRoutine(nameof(SaveCoroutine));
        StopRoutine(nameof(BrightDataAreaCheck));
        isEnablePlayBGM = false;

        Singletons.driveCarSpawner?.SpawnStop();
        Singletons.customerSpawner?.SpawnStop();
        if (Singletons.phoneOrderManager is { } phone)
        {
            phone.Close();
            // A hand-over under way is stashed only when the player steps away, which a switch does not do.
            if (phone.IsExistPhoneOrderAtCurrentStage)
                phone.Save();
        }
        UIManager? hud = Singletons.uiManager;
        hud?.InActiveGuide();
        hud?.ClosePhoneOrderPopupUI();
        hud?.ClosePhoneOrderPopupUI2();
        Singletons.guideManager?.InActiveArrow();
        Helper.IsPlayCreateAnimation = false;

        if (CurStage is { } leaving)
            StageTeardown.Run(this, leaving);
        Singletons.objectPoolManager?.PushAll();

        if (Singletons.worldMapManager is { } worldMap)
        {
            if (isEvent && !IsEventStage())
            {
                PrevMainStageId = StageId;
                hud?.CloseEventStageUI(stageId);
                worldMap.worldMapButton?.SetActive(false);
                worldMap.eventStageExitButton?.SetActive(true);
            }
            else if (!isEvent)
            {
                worldMap.eventStageExitButton?.SetActive(false);
            }
        }
        // The total-upgrade button follows the new stage's flow on the stage-change event below.
        hud?.PopupView.AllClose();

        StageId = stageId;
        hud?.ChangeOrderBalloon(stageId);
        CurStage?.Player.getItems.Clear();
        ItemCountInit();

        prevStage = CurStage;
        hud?.ActiveCurrency(isEvent, true);
        SetStageObjects();
        PlayerSetting();
        ProgressToFlow();
        LevelObjectSetting();
        // The new stage's own boosts: the bought scooter first, so that a boost's prop gives way to it, then the walk.
        SetPurchaseObject();
        SetBoostObject();
        SetPlayerMoveSpeedAnimation();
        // The bought doubles and the scooter stay with the player; the product workers are the stage's own.
        ActivateStoredProductWorkers();
        if (prevStage is { } hidden && hidden != CurStage)
            hidden.Owner.SetActive(false);

        StarLevelManager.Set(true);
        ReplayFirstStageUnlocks();
        StageProgressCheck(false);
        TrySendStartLevelFirst(StageId);
        RaiseMoneyChange();
        JewelChange?.Invoke();
        RaiseMoneyObjectChange();
        RaiseChangeStage();

        StartRoutine(nameof(SaveCoroutine), SaveCoroutine());
        if (Singletons.troubleManager is { } troubles)
        {
            for (int zone = 0; zone < ZoneCount; zone++)
            {
                troubles.WaitCounterTroubleInit(zone, 0f);
                troubles.TableSleepTroubleInit(zone, 0f);
            }
        }
        Singletons.driveCarSpawner?.SpawnStart();
        Singletons.customerSpawner?.SpawnStart();
        ActivePhoneOrder();
        // The gauges show the new stage's boosts, and the workers' offers wait for a worker to boost.
        if (hud is not null)
        {
            hud.StageBoostCheck();
            if (ZoneWorkerCount.Length == 0 || ZoneWorkerCount[0] == 0)
            {
                hud.workerCapacityBoostADButton?.SetActive(false);
                hud.workerMoveSpeedBoostADButton?.SetActive(false);
            }
        }
    }

    /// <summary>The camera back on the new player, its feet moving again, and the new stage's own offers.</summary>
    private void Resume()
    {
        Player? player = CurStage?.Player;
        // The camera is handed back in every case: a phone order that cannot be shown here must not leave it still.
        if (Singletons.followCamera is { } camera && player is not null)
        {
            camera.ChangeOriginOffsetPosition();
            camera.TargetTransform = player.Owner;
            camera.following = true;
            FollowTarget?.Get<FollowTarget>()?.ChangeTargetTransform(player.Owner);
        }
        if (_isStageChangeToPhoneOrder)
        {
            Singletons.uiManager?.OpenPhoneOrderPopupUI(true);
            _isStageChangeToPhoneOrder = false;
        }
        if (player is not null)
        {
            player.thisAgent.Enabled = true;
            player.footFX?.SetActive(true);
            player.FootFx1?.Play();
            player.FootFx2?.Play();
        }
        Singletons.uiManager?.ActiveFocusGoalButton();
        StageGuideActive();
        OfflineRewardCheck();
        if (StageId > 0)
            AnalyticsHelper.SendStageInfo_Design(StageId);
        isLoading = false;
        Helper.IsPlayCreateAnimation = true;
    }

    private static void ParkPlayer(Player? player)
    {
        if (player is null)
            return;
        player.FootFx1?.Stop();
        player.FootFx2?.Stop();
        player.thisAgent.Enabled = false;
        player.footFX?.SetActive(false);
    }

    /// <summary>Kills every playing tween, newest first, but the camera's, the money's and the HUD's own.</summary>
    private static void KillTweensThatDoNotSurvive()
    {
        List<Tween> playing = Tween.ListPlaying();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (!Survives(playing[i].GetId()))
                playing[i].Kill();
        }
    }

    private static bool Survives(string? id)
    {
        if (id is null)
            return false;
        if (Array.IndexOf(SurvivingTweenIds, id) >= 0)
            return true;
        foreach (string part in SurvivingTweenIdParts)
        {
            if (id.Contains(part, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
