using Quorvel.Util;

namespace Hearthline;

// The routines that show one of the HUD's boost offers now and then. Nothing in the game starts them yet: the
// workers' and the eating boosts come from the star levels' rewards instead.
public sealed partial class GameManager
{
    /// <summary>Seconds between two HUD boost offers.</summary>
    public const float adBoostUICheckTimer = 120f;

    /// <summary>Seconds a HUD boost offer stays.</summary>
    public const float adBoostUIRemainTimer = 15f;

    private readonly List<SceneObject> _idleBoostButtons = new(4);

    /// <summary>The offers wait for any restaurant but the first, and in the first for the end of its guide's start.</summary>
    private bool IsHudBoostOfferOpen =>
        StageId > 0 || (StageId == 0 && Singletons.guideManager?.currentGuideIndex > FloorObjectGuideStep);

    /// <summary>Every two minutes, offers one boost that is not running, for a while; nothing starts it yet.</summary>
    public IEnumerator<Wait> BoostADUICheck()
    {
        yield return Wait.While(() => isLoading);
        yield return Wait.Until(() => IsHudBoostOfferOpen);
        yield return Wait.Seconds(adBoostUICheckTimer);
        if (Singletons.uiManager is not { } hud)
            yield break;
        _idleBoostButtons.Clear();
        bool hasWorker = ZoneWorkerCount.Length > 0 && ZoneWorkerCount[0] > 0;
        AddIdle(hud.workerCapacityBoostADButton, CurWorkerCapacityBoost == NoBoost && hasWorker);
        AddIdle(hud.workerMoveSpeedBoostADButton, CurWorkerMoveSpeedBoost == NoBoost && hasWorker);
        AddIdle(hud.playerPriceUpBoostADButton, CurPlayerPriceUpBoost == NoBoost);
        AddIdle(hud.foodEatSpeedBoostADButton, CurFoodEatSpeedBoost == NoBoost);
        if (_idleBoostButtons.Count == 0)
        {
            StartRoutine(nameof(BoostADUICheck), BoostADUICheck());
            yield break;
        }
        SceneObject button = _idleBoostButtons[Rng.Range(0, _idleBoostButtons.Count)];
        yield return ShowForAWhile(hud, button);
        StartRoutine(nameof(BoostADUICheck), BoostADUICheck());
    }

    /// <summary>Offers the eating boost at once, in place of the others, then goes on with the usual offers.</summary>
    public IEnumerator<Wait> FoodEatSpeedBoostADUICheck()
    {
        yield return Wait.While(() => isLoading);
        yield return Wait.Until(() => IsHudBoostOfferOpen);
        StopRoutine(nameof(BoostADUICheck));
        if (Singletons.uiManager is not { } hud)
            yield break;
        hud.workerCapacityBoostADButton?.SetActive(false);
        hud.workerMoveSpeedBoostADButton?.SetActive(false);
        hud.playerPriceUpBoostADButton?.SetActive(false);
        if (hud.foodEatSpeedBoostADButton is { } button)
            yield return ShowForAWhile(hud, button);
        StartRoutine(nameof(BoostADUICheck), BoostADUICheck());
    }

    private void AddIdle(SceneObject? button, bool idle)
    {
        if (idle && button is not null)
            _idleBoostButtons.Add(button);
    }

    // Shows an offer's button until it is taken or its time is up.
    private static Wait ShowForAWhile(UIManager hud, SceneObject button)
    {
        hud.OpenHudBoostOffer(button);
        // Its time runs on through a stage switch, as the gauges' do.
        Tween.Timer(adBoostUIRemainTimer).Id(BoostGauge.TweenId).OnComplete(() => button.SetActive(false));
        return Wait.While(() => button.ActiveSelf);
    }
}
