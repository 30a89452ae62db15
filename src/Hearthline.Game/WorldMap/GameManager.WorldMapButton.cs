namespace Hearthline;

// The HUD button that opens the map of every restaurant.
public sealed partial class GameManager
{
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
    /// the map's tutorial waits for its moment; when saved rewards are replayed, or elsewhere, it is simply shown.
    /// </summary>
    public void OpenWorldMapButton(bool isLoadReward)
    {
        if (Singletons.worldMapManager is not { worldMapButton: { } button } map)
            return;
        if (StageId == 0 && !isLoadReward)
        {
            if (button.ActiveSelf)
                return;
            UIManager.ShowBtn(button);
            button.SetActive(true);
            if (map.worldMapButtonParticle is { } sparkle)
                UpgradeBurst.Flare(sparkle);
            StartRoutine(nameof(PlayWorldMapTutorial), PlayWorldMapTutorial());
            return;
        }
        if (!IsEventStage())
            button.SetActive(true);
    }

    private IEnumerator<Wait> PlayWorldMapTutorial()
    {
        yield return Wait.Until(() => Singletons.followCamera is not { IsEnableFocus: false });
        yield return Wait.Until(() =>
            !TutorialManager.IsTutorial(ETutorialType.BattlePath)
            && !BattlePathManager.IsOpen
            && TutorialManager.IsTutorial(ETutorialType.Map)
        );
        TutorialManager.Play(ETutorialType.Map, 0);
    }
}
