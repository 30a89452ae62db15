using System.Globalization;
using Cysharp.Text;
using Quorvel.Localize;
using Quorvel.UI;

namespace Hearthline;

// Opening and closing the map, behind the curtain.
public sealed partial class WorldMapManager
{
    private bool _isStageOpening;

    /// <summary>Opens the map, or on an event stage goes back to the main stage it came from.</summary>
    public void WorldMapOpen()
    {
        if (OnBoarding_CafeOpen.IsOnBoarding || OnBoarding_CafeOpen_NewCam.IsOnBoarding)
            return;
        if (
            Singletons.transitionManager is { isTransitioning: true }
            || IsWorldMapShown
            || IsRoutineRunning(nameof(OpenWorldMap))
        )
            return;
        bool mapTutorial = TutorialManager.IsPlayingType(ETutorialType.Map);
        if (Singletons.followCamera is { IsEnableFocus: false } && !mapTutorial)
            return;
        if (mapTutorial)
            TutorialManager.Play(ETutorialType.Map, 1);
        if (Game?.IsEventStage() == true)
            EventStageExit();
        else
            StartRoutine(nameof(OpenWorldMap), OpenWorldMap());
    }

    /// <summary>Switches from an event stage back to the previous main stage.</summary>
    public void EventStageExit()
    {
        if (OnBoarding_CafeOpen.IsOnBoarding || OnBoarding_CafeOpen_NewCam.IsOnBoarding)
            return;
        if (Game is { } game && game.IsEventStage())
            game.StageChange(game.PrevMainStageId);
    }

    private IEnumerator<Wait> OpenWorldMap()
    {
        Singletons.soundManager?.PlayWorldMapBGM();
        Singletons.transitionManager?.TransitionClose(false, CurtainSeconds);
        yield return Wait.Seconds(CurtainSeconds);

        if (Game is { } game)
        {
            for (int i = 0; i < game.StageCount; i++)
                game.WorldMapOpenCheck(i);
            game.StageOfflineRewardInit();
        }
        Singletons.Joystick?.Clear();
        WorldMapOpenInit();
        WorldMapRewardInit();
        OfflineRewardRefresh();
        worldMapCloseButton?.SetActive(true);
        yield return Wait.Seconds(CurtainSeconds);

        Singletons.transitionManager?.TransitionOpen(false, CurtainSeconds);
        yield return Wait.Seconds(CurtainSeconds);

        int count = Game?.StageCount ?? 0;
        for (int i = 1; i < count; i++)
        {
            if (!worldMapNewStage.GetValueOrDefault(i) || IsOpened(i))
                continue;
            worldMapNewStage[i] = false;
            StageOpen(i);
            yield return StartRoutine(WorldMapCarMove(i - 1));
        }
    }

    /// <summary>Puts the scene from the game view into the map view.</summary>
    public void WorldMapOpenInit()
    {
        worldMapButtonNewPin?.SetActive(false);
        worldMap?.SetActive(true);
        DressStages();
        HidePopups();
        HideVehicles();
        itemCountCanvas?.SetActive(false);
        SetGameCamera(false);
        Game?.ActiveMainLight(false);
        Singletons.uiManager?.ActiveUICanvasGroup(false, true);
        // The counters start on the purse of the restaurant being played.
        FocusStageIndex = Math.Max(Game?.GetStageIndex() ?? 0, 0);
        SelectedMoneyIndex = -1;
        foreach (SceneObject? bar in stageProgressBar)
            bar?.SetActive(false);
        StageProgressBarChange();
        MoneyChange();
        JewelCount();
    }

    /// <summary>
    /// Every restaurant in its look from the saved keys: the first and every opened one open, the others closed, the
    /// next one with its lock while the one before it is open and has not yet earned the free opening.
    /// </summary>
    private void DressStages()
    {
        for (int i = 0; i < worldMapStages.Length; i++)
        {
            if (i == 0 || IsOpened(i))
            {
                WorldMapStageOn(i);
                continue;
            }
            bool previousOpen = i - 1 == 0 || IsOpened(i - 1);
            WorldMapStageOff(i, previousOpen && Record(i - 1) is { isRewardNewStage: false });
        }
    }

    /// <summary>Closes the map, unless a new restaurant is being opened.</summary>
    public void WorldMapClose()
    {
        if (_isStageOpening || !IsWorldMapShown || IsRoutineRunning(nameof(CloseWorldMap)))
            return;
        StartRoutine(nameof(CloseWorldMap), CloseWorldMap());
    }

    private IEnumerator<Wait> CloseWorldMap()
    {
        Singletons.soundManager?.StopWorldMapBGM();
        Singletons.transitionManager?.TransitionClose(false, CurtainSeconds);
        yield return Wait.Seconds(CurtainSeconds);
        WorldMapCloseInit();
        yield return Wait.Seconds(CurtainSeconds);
        Singletons.transitionManager?.TransitionOpen(false, CurtainSeconds);
    }

    /// <summary>Puts the scene back from the map view to the game view at once.</summary>
    public void WorldMapCloseInit()
    {
        _moneyEffector?.HideAllParticle();
        _jewelEffector?.HideAllParticle();
        StopRoutine(nameof(OpenWorldMap));
        worldMap?.SetActive(false);
        HidePopups();
        itemCountCanvas?.SetActive(true);
        SetGameCamera(true);
        Game?.ActiveMainLight(true);
        Singletons.uiManager?.ActiveUICanvasGroup(true, true);
        foreach (WorldMapStage? stage in worldMapStages)
            stage?.worldMap3DStageRewardGauge?.TroubleGaugeOff();
    }

    private static void SetGameCamera(bool on)
    {
        if (Singletons.followCamera?.Owner.Get<Camera>() is { } camera)
            camera.Enabled = on;
    }
}
