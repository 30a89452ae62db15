using Quorvel.Core;

namespace Hearthline;

// The HUD button that opens the map of every restaurant.
public sealed partial class GameManager
{
    /// <summary>The player has seen the map button spring in, which it does once per installation.</summary>
    private const string WorldMapButtonSeenKey = "map_button_seen";

    /// <summary>Shown on a main stage once the first restaurant has made any progress.</summary>
    public void ActiveWorldmapButton()
    {
        if (Singletons.worldMapManager?.worldMapButton is not { } button)
            return;
        bool shown =
            !IsEventStage()
            && InstanceData.Count > 0
            && MathF.Round(InstanceData[0].stageProgress, MidpointRounding.AwayFromZero) > 0f;
        button.SetActive(shown);
    }

    /// <summary>
    /// The level-up reward that unlocks the map: in the first restaurant the button springs in with its sparkle and
    /// the map's tutorial waits for its moment; replayed for a player who has met it already, or elsewhere, it is simply
    /// shown.
    /// </summary>
    /// <remarks>
    /// Saved rewards are also replayed for a level that had no popup of its own: one passed over in a gain of several
    /// levels, whose unlocks come with the higher level's popup, or one whose tutorial a run ended before it could
    /// play. In the first restaurant such a replay still brings the unlock's moment while the map's tutorial is due:
    /// a button the player has not seen yet springs in as a normal unlock would, one they saw before the run ended is
    /// simply there, and the tutorial plays once.
    /// </remarks>
    public void OpenWorldMapButton(bool isLoadReward)
    {
        if (Singletons.worldMapManager is not { worldMapButton: { } button })
            return;
        bool isFirstReveal = !isLoadReward || TutorialManager.IsTutorial(ETutorialType.Map);
        if (StageId == 0 && isFirstReveal)
        {
            bool isHidden = !button.ActiveSelf;
            if (isHidden && Prefs.Typed.GetBool(WorldMapButtonSeenKey))
                button.SetActive(true);
            else if (isHidden && isLoading)
                StartSpringInAfterLoading();
            else if (isHidden)
                SpringInWorldMapButton();
            // A button already shown is not unlocked again, but a replay still keeps the due tutorial waiting.
            if (isHidden || isLoadReward)
                StartWorldMapTutorial();
            return;
        }
        if (IsEventStage())
            return;
        button.SetActive(true);
    }

    /// <summary>How the map button arrives when it is unlocked: it grows in along the HUD's show curve and sparkles.</summary>
    private static void SpringInWorldMapButton()
    {
        if (Singletons.worldMapManager is not { worldMapButton: { ActiveSelf: false } button } map)
            return;
        UIManager.ShowBtn(button);
        button.SetActive(true);
        Prefs.Typed.SetBool(WorldMapButtonSeenKey, true);
        if (map.worldMapButtonParticle is { } sparkle)
            UpgradeBurst.Flare(sparkle);
    }

    /// <summary>
    /// A replay at start-up comes under the loading screen, where the spring-in would go unseen: the button stays
    /// hidden until the first restaurant is in view, and arrives then.
    /// </summary>
    private void StartSpringInAfterLoading()
    {
        if (!IsRoutineRunning(nameof(SpringInAfterLoading)))
            StartRoutine(nameof(SpringInAfterLoading), SpringInAfterLoading());
    }

    private IEnumerator<Wait> SpringInAfterLoading()
    {
        yield return Wait.Until(() => !isLoading);
        if (StageId == 0)
            SpringInWorldMapButton();
    }

    /// <summary>One wait for the map's tutorial at a time: every set-up of the first restaurant replays the unlock.</summary>
    private void StartWorldMapTutorial()
    {
        if (!IsRoutineRunning(nameof(PlayWorldMapTutorial)))
            StartRoutine(nameof(PlayWorldMapTutorial), PlayWorldMapTutorial());
    }

    private IEnumerator<Wait> PlayWorldMapTutorial()
    {
        // A replay at start-up comes while the stage is still loading, under the loading screen.
        yield return Wait.Until(() => !isLoading);
        yield return Wait.Until(() => Singletons.followCamera is not { IsEnableFocus: false });
        yield return Wait.Until(() =>
            !TutorialManager.IsTutorial(ETutorialType.BattlePath)
            && !BattlePathManager.IsOpen
            && TutorialManager.IsTutorial(ETutorialType.Map)
        );
        TutorialManager.Play(ETutorialType.Map, 0);
    }
}
