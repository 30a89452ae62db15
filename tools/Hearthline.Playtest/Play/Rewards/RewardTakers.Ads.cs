namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    private static IEnumerable<IRewardTaker> AdsTakers => [new FreeRideTaker(), new PaidRideTaker()];

    /// <summary>Accepts the free scooter ride when its popup offers it.</summary>
    private sealed class FreeRideTaker : IRewardTaker
    {
        public string Kind => "freeTrial";

        public int Taken => GameState.Manager?.SegwayFreeRideCount ?? 0;

        public Errand? Walk(GameState game) => null;

        public Button? Press(GameState game) =>
            Singletons.uiManager?.segwayFreeAcceptButton is { Owner.ActiveInHierarchy: true } accept ? accept : null;
    }

    /// <summary>
    /// Takes a ride for a video whenever none runs: the HUD button opens its popup, then the popup's video button asks
    /// for the video, which the ad watcher sees to its end. A speed pickup's boost does not hold it back: with the
    /// pickups taken as they come, one such boost follows another, and the ride would never be taken.
    /// </summary>
    private sealed class PaidRideTaker : IRewardTaker
    {
        public string Kind => "adTrial";

        public int Taken => GameState.Manager?.SegwayPaidRideCount ?? 0;

        public Errand? Walk(GameState game) => null;

        public Button? Press(GameState game)
        {
            if (GameState.Manager is not { } manager || Singletons.uiManager is not { } hud)
                return null;
            if (hud.segwayADButton is { Owner.ActiveInHierarchy: true } watch)
                return watch;
            bool idle =
                !manager.IsSegwayTrialRunning
                && hud.adScreenGuard is not { ActiveSelf: true }
                && hud.PopupView?.IsActiveAnyone() != true;
            return idle && hud.segwayADExperienceButton is { Owner.ActiveInHierarchy: true } open ? open : null;
        }
    }
}
