using System.Globalization;
using Quorvel.Util;

namespace Hearthline;

// The flow-step loop and the stage progress. Features that open with the stage's progress compare the entries of
// StageFlowIndex with their own flow and step constants: in stage 0 a feature opens once its flow is past its step.
public sealed partial class GameManager
{
    public const int INTERSTITIAL_OPEN_FLOW_INDEX = 1;
    public const int INTERSTITIAL_OPEN_FLOW_PROGRESSINDEX = 1;
    public const int VIP_OPEN_FLOW_INDEX = 3;
    public const int VIP_OPEN_FLOW_PROGRESSINDEX = 1;
    public const int INVITE_BUTTON_OPEN_FLOW_INDEX = 3;
    public const int INVITE_BUTTON_OPEN_FLOW_PROGRESSINDEX = 3;
    public const int CLEANER_BUTTON_OPEN_FLOW_INDEX = 4;
    public const int CLEANER_BUTTON_OPEN_FLOW_PROGRESSINDEX = 1;
    public const int SKIN_BUTTON_OPEN_FLOW_INDEX = 5;
    public const int SKIN_BUTTON_OPEN_FLOW_PROGRESSINDEX = 4;
    public const int EVENT_STAGE_OPEN_PROGRESS = 70;

    private const float FlowCheckSeconds = 0.2f;
    private const float FocusGoSeconds = 0.3f;
    private const float FocusHoldSeconds = 0.7f;
    private const float FocusBackSeconds = 0.3f;
    private const float FullProgress = 100f;

    /// <summary>Per flow of the current stage, the number of its completed steps. Only the flow check raises it.</summary>
    public List<int> StageFlowIndex { get; } = [];

    /// <summary>Older per-zone progress, read only to convert older saves.</summary>
    public int[] ZoneProgressIndex { get; } = [0, 0];

    /// <summary>The oldest progress counter, from before zones: the save writes it, raised to zone 0's.</summary>
    public int ProgressIndex { get; set; }

    /// <summary>The guide shows (true) or hides (false) its current step.</summary>
    public event Action<bool>? GuideActiveEvent;

    /// <summary>The guide hides its banner and arrow.</summary>
    public event Action? GuideInActiveEvent;

    /// <summary>The guide goes on to its next step.</summary>
    public event Action? GuideNextEvent;

    /// <summary>A stage switch has finished.</summary>
    public event Action? ChangeStageEvent;

    public void RaiseGuideActive(bool active) => GuideActiveEvent?.Invoke(active);

    public void RaiseGuideInActive() => GuideInActiveEvent?.Invoke();

    public void RaiseGuideNext() => GuideNextEvent?.Invoke();

    public void RaiseChangeStage() => ChangeStageEvent?.Invoke();

    /// <summary>Whether a flow is past a step: always in stages other than the first.</summary>
    public bool IsFlowPast(int flowIndex, int stepIndex) =>
        StageId > 0 || CurInstanceData?.stageFlowIndex.ElementAtOrDefault(flowIndex) > stepIndex;

    public bool CheckVIPCustomerTime() => IsFlowPast(VIP_OPEN_FLOW_INDEX, VIP_OPEN_FLOW_PROGRESSINDEX);

    /// <summary>The first-interstitial variant of the remote test: the gate also opens once that ad was shown.</summary>
    private const int FirstInterstitialGroup = 1;

    /// <summary>The flow whose second step marks a player far enough in for ads and VIP guests.</summary>
    private const int InterstitialFlowIndex = 1;

    /// <summary>The latch of the interstitial gate: once open it stays open while the scene lives. Not saved.</summary>
    public bool enableInterstitialCoroutine { get; private set; }

    /// <summary>
    /// Whether the player is far enough in for interstitials, the rewarded floor objects and the VIP rolls: every
    /// stage past the first, or the first once its second flow is past step 1 (or the early first ad was shown).
    /// </summary>
    public bool CheckInterstitialTime()
    {
        if (
            IsFlowPast(InterstitialFlowIndex, 1)
            || (ABFirstInterstitial == FirstInterstitialGroup && ShowFirstInterstitial)
        )
            enableInterstitialCoroutine = true;
        return enableInterstitialCoroutine;
    }

    /// <summary>Whether a scene object and all its parents are shown.</summary>
    private static bool IsShown(SceneObject? target) => target is { IsDestroyed: false, ActiveInHierarchy: true };

    /// <summary>
    /// Completes the current step of every flow once its star level is reached and its check objects are shown, one
    /// completion a frame, in passes 0.2 s apart.
    /// </summary>
    private IEnumerator<Wait> CheckFlow()
    {
        while (true)
        {
            Stage? stage = CurStage;
            StageFlow[] flows = stage?.StageFlows ?? [];
            for (int flow = flows.Length - 1; flow >= 0 && stage == CurStage; flow--)
            {
                Progress[] steps = flows[flow]?.Progresses ?? [];
                for (int step = 0; step < steps.Length && stage == CurStage; step++)
                {
                    EnsureFlowIndex(flows.Length);
                    if (step != StageFlowIndex[flow] || !IsReady(steps[step]))
                        continue;
                    CompleteStep(flow, steps[step]);
                    yield return Wait.Frame;
                    RefreshFocusGoalButton(flow);
                }
            }
            yield return Yielders.WaitForSeconds(FlowCheckSeconds);
        }
    }

    private bool IsReady(Progress step) =>
        step.starLevel <= (CurInstanceData?.stageStarLevel ?? 0) && step.checkObjects.All(IsShown);

    private void EnsureFlowIndex(int flowCount)
    {
        while (StageFlowIndex.Count < flowCount)
            StageFlowIndex.Add(0);
        if (CurInstanceData is { } record)
        {
            while (record.stageFlowIndex.Count < flowCount)
                record.stageFlowIndex.Add(0);
        }
    }

    private void CompleteStep(int flow, Progress step)
    {
        StageFlowIndex[flow]++;
        if (CurInstanceData is { } record)
            record.stageFlowIndex[flow] = StageFlowIndex[flow];

        foreach (SceneObject? created in step.createObjects)
            created?.SetActive(true);
        if (step.createObjects.FirstOrDefault() is { } first && !step.noFocus)
            QueueFocus(first);
        foreach (SceneObject? disabled in step.disableObjects)
            disabled?.SetActive(false);

        foreach (SceneObject? released in step.upgradeAreaObjects)
        {
            if (released is null)
                continue;
            released.SetActive(true);
            SceneObject? zone = Release(released);
            if (zone is null || IsShown(zone))
                QueueFocus(released);
        }

        step.floorLock?.OpenFloor(true);
        step.progressEvent?.Invoke();
        // The purchase that the step waited on measured the progress before the step counted; measure it again.
        StageProgressCheck(false);
        SaveInstanceData(false);
        if (flow == InterstitialFlowIndex)
            OpenStoreButtonWhenInterstitialsMay();
    }

    /// <summary>Lets an upgrade zone sell one more upgrade; the zone's own object, or null when it carries none.</summary>
    private static SceneObject? Release(SceneObject released)
    {
        if (released.GetInChildren<UpgradeArea>() is { } upgrade)
        {
            upgrade._node.upgradeCount++;
            return upgrade.upgradeAreaObject;
        }
        if (released.GetInChildren<TableUpgradeArea>() is { } tableUpgrade)
        {
            tableUpgrade._tableArea.upgradeCount++;
            return tableUpgrade.upgradeAreaObject;
        }
        return null;
    }

    private static void QueueFocus(SceneObject target)
    {
        if (IsDoorOpeningPlaying || Singletons.followCamera is not { } camera)
            return;
        camera.Focus(target, Vector3.Zero, true, 0f, FocusGoSeconds, FocusHoldSeconds, FocusBackSeconds);
    }

    private void RefreshFocusGoalButton(int flow)
    {
        if (Singletons.uiManager is not { } hud)
            return;
        if (GetFocusGoal().Count == 0)
            hud.CloseFocusGoalButton();
        else if (StageId > 0 || flow > 0)
            hud.OpenFocusGoalButton();
    }

    /// <summary>Recomputes and stores the stage's progress in percent, and marks the next stage when it is due.</summary>
    public void StageProgressCheck(bool isUseTween)
    {
        if (CurStage is not { } stage)
            return;
        int total = stage.StageFlows.Sum(flow => flow?.Progresses.Length ?? 0);
        int done = StageFlowIndex.Sum();
        float progress = total == 0 ? 0f : Math.Min(ProgressPercent(done, total), FullProgress);
        InstanceSaveData? record = CurInstanceData;
        if (IsEventStage() && record is { isRewardNewStage: true })
        {
            Prefs.Typed.SetBool($"Stage_{StageId}_Clear", true);
            progress = FullProgress;
        }
        StageProgress = progress;
        if (record is not null)
            record.stageProgress = progress;
        Prefs.Typed.SetFloat(string.Create(CultureInfo.InvariantCulture, $"Stage_{StageId}_stageProgress"), progress);

        int next = StageId + 1;
        WorldMapManager? map = Singletons.worldMapManager;
        // A stage the table lacks (after the last one) has no place on the map.
        int nextIndex = StageManager.HasStage(next) ? StageManager.GetStageIndex(next) : -1;
        WorldMapStage? entry = nextIndex < 0 ? null : map?.worldMapStages.ElementAtOrDefault(nextIndex);
        if (Prefs.Typed.GetInt(StageManager.OpenKey(next)) == 1)
        {
            // Opened already: the map shows it as a place to collect from, no longer as the next goal.
            entry?.worldMap3DCurStagePin?.SetActive(false);
            entry?.worldMap3DStageRewardPin?.SetActive(true);
            if (map is not null && nextIndex >= 0 && map.worldMapNewStage.ContainsKey(nextIndex))
                map.worldMapNewStage[nextIndex] = false;
            return;
        }
        if (record is { isRewardNewStage: true } && next < StageCount)
        {
            Prefs.Typed.SetInt(StageManager.OpenKey(next), 0);
            if (entry is null || entry.worldMap3DStageRewardPin is not { ActiveSelf: true })
            {
                map?.worldMapButtonNewPin?.SetActive(true);
                if (map is not null && nextIndex >= 0)
                    map.worldMapNewStage[nextIndex] = true;
                AnalyticsHelper.OpenStage(next);
            }
            entry?.worldMap3DCurStagePin?.SetActive(false);
            entry?.worldMap3DStageRewardPin?.SetActive(false);
        }
        else if (record is { isRewardNewStage: true } && next == StageCount)
        {
            AnalyticsHelper.OpenStage(next);
        }
    }

    /// <summary>Done over total in percent, rounded up the game's way: 1 of 3 is 34, 2 of 3 is 68.</summary>
    public static float ProgressPercent(int done, int total) =>
        Math.Min(MyMath.Math.RoundToInt(MyMath.Math.Ceil((float)done / total * FullProgress)), FullProgress);

    /// <summary>
    /// The migrations of every other stage's record, once at start-up: each starts at its first position once, and an
    /// older record has its star level worked out again against its template, for the map.
    /// </summary>
    public void ProgressToFlowTotal()
    {
        Log.Warning("Progress To Flow Total");
        bool loaded = false;
        for (int i = 0; i < StageCount && i < InstanceData.Count; i++)
        {
            InstanceSaveData record = InstanceData[i];
            string key = PlayerInitPositionKey(record.stageId);
            if (!Prefs.Typed.GetBool(key))
            {
                ForgetPlayerPlace(record);
                Prefs.Typed.SetBool(key, true);
                if (record == CurInstanceData)
                    PlayerEscape();
            }
            if (record != CurInstanceData)
                loaded |= ConvertAgainstTemplate(record, i, isEvent: false);
        }
        for (int i = 0; i < EventStageCount && i < EventInstanceData.Count; i++)
        {
            if (EventInstanceData[i] is { } record && record != CurInstanceData)
                loaded |= ConvertAgainstTemplate(record, i, isEvent: true);
        }
        UnusableJewel = 0;
        // Only a template loaded for the conversion leaves anything to let go of; a start-up without one stays smooth.
        if (loaded)
            World.Current.ReleaseMemory(withUnusedMeshes: true);
    }

    /// <summary>
    /// An older record of a stage that is not being played, converted against its template loaded by path; whether a
    /// template was loaded.
    /// </summary>
    private bool ConvertAgainstTemplate(InstanceSaveData record, int index, bool isEvent)
    {
        if (!IsOlderLayout(record) || LoadStageTemplate(TemplatePath(index, isEvent)) is not { } template)
            return false;
        // An event stage's place has no once-per-version key: a converted one starts at its first position.
        if (isEvent)
            ForgetPlayerPlace(record);
        ProgressChange(template, record, StageManager.GetStageId(index, isEvent));
        template.Owner.Destroy();
        return true;
    }

    private static void ForgetPlayerPlace(InstanceSaveData record)
    {
        record.playerLastPosition = "";
        record.playerLastAngle = "";
        record.playerLastZone = nameof(Zone.Zone_1);
    }

    /// <summary>
    /// The migrations of the current stage when it is entered: the saved position is dropped once per version, an
    /// older record is converted, the star experience is set again.
    /// </summary>
    public void ProgressToFlow()
    {
        if (CurInstanceData is not { } record)
            return;
        string key = PlayerInitPositionKey(StageId);
        if (!Prefs.Typed.GetBool(key))
        {
            ForgetPlayerPlace(record);
            Prefs.Typed.SetBool(key, true);
            PlayerEscape();
        }
        if (IsOlderLayout(record))
        {
            Log.Warning($"Progress To Flow {StageId}");
            ProgressChange();
            UnusableJewel = 0;
            SaveInstanceData(true);
            return;
        }
        StarLevelManager.SetExp(Math.Max(StarExpCheck(CurStage, record, StageId), record.stageStarExp), true, false);
        Prefs.Typed.SetInt($"Stage_{StageId}_stageStarLevel", record.stageStarLevel);
        Prefs.Typed.SetInt($"Stage_{StageId}_stageStarExp", record.stageStarExp);
    }
}
