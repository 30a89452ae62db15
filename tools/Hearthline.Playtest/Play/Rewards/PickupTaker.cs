using static Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo;

namespace Hearthline.Playtest;

/// <summary>
/// Takes one kind of floor pickup: walks to the nearest one shown close by while its reward is worth having, stands
/// still on it until its popup opens, and presses the popup's ad button. What it took is the game's own count of the
/// kind's watched ads in this launch.
/// </summary>
internal sealed class PickupTaker(
    string kind,
    EPlacement placement,
    Func<Stage, IEnumerable<BoostArea>> pickups,
    Func<UIManager, Button?> adButton,
    Func<GameManager, bool> isWorthIt
) : IRewardTaker
{
    /// <summary>A pickup farther than this is not worth leaving the work for.</summary>
    private const float Reach = 12f;

    private int? _before;

    public string Kind => kind;

    public int Taken => _before is { } before ? Count() - before : 0;

    /// <summary>The money pickup is worth it while the purse cannot pay the dearest step in front of the player.</summary>
    public static bool PurseIsShort(GameManager game)
    {
        long unit = Math.Max(1, game.CurStageData?.money_unit ?? 1);
        return game.Money < game.GetMoneyADObjectReward() * unit;
    }

    public Errand? Walk(GameState game)
    {
        _before ??= Count();
        if (
            game is not { IsPlaying: true, Stage: { } stage, Player: { } player }
            || GameState.Manager is not { } manager
            || !isWorthIt(manager)
        )
            return null;
        Vector3 from = player.Owner.Position;
        BoostArea? nearest = null;
        float best = Reach;
        foreach (BoostArea pickup in pickups(stage))
        {
            if (pickup is not { IsDestroyed: false, Owner.ActiveInHierarchy: true })
                continue;
            float distance = Vector2.Distance(pickup.Owner.Position.XZ, from.XZ);
            if (distance < best)
                (nearest, best) = (pickup, distance);
        }
        return nearest is null ? null : new Errand(kind, nearest.Owner, nearest.Owner.GetInChildren<TriggerVolume>());
    }

    public Button? Press(GameState game)
    {
        _before ??= Count();
        // While an ad is asked for, the guard takes every press: the answer closes the popup.
        return
            Singletons.uiManager is { adScreenGuard.ActiveSelf: false } hud
            && adButton(hud) is { Owner.ActiveInHierarchy: true } button
            ? button
            : null;
    }

    private int Count() =>
        AnalyticsForStageData.GetShowRewardAdCount(placement, isEvent: false)
        + AnalyticsForStageData.GetShowRewardAdCount(placement, isEvent: true);
}
