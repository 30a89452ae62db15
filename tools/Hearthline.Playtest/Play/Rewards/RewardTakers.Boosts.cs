/*
 * Offers the autoplayer the HUD's boost buttons through IRewardTaker: Press looks at the HUD
 * afresh on each call, and Taken reads the game's ad counts, not those presses.
 */
using Quorvel.LaunchOps.Ads;

namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    private static IEnumerable<IRewardTaker> BoostsTakers => [new HudBoostTaker()];

    /// <summary>Presses a boost offer of the HUD whenever one shows; the ad watcher sees the ad through.</summary>
    private sealed class HudBoostTaker : IRewardTaker
    {
        /// <summary>
        /// Taken sums these placements alone, so an ad counted under another one adds nothing.
        /// </summary>
        private static readonly AdsHelper.RewardedVideo.EPlacement[] Placements =
        [
            AdsHelper.RewardedVideo.EPlacement.capa_ui,
            AdsHelper.RewardedVideo.EPlacement.boost_ui,
            AdsHelper.RewardedVideo.EPlacement.money_ui,
            AdsHelper.RewardedVideo.EPlacement.quick_out,
        ];

        public string Kind => "hudBoost";

        public int Taken
        {
            get
            {
                int taken = 0;
                foreach (AdsHelper.RewardedVideo.EPlacement placement in Placements)
                {
                    // Event and ordinary counts are kept apart: 2 and 1 add 3.
                    taken += AnalyticsForStageData.GetShowRewardAdCount(placement, isEvent: false);
                    taken += AnalyticsForStageData.GetShowRewardAdCount(placement, isEvent: true);
                }
                return taken;
            }
        }

        public Errand? Walk(GameState game) => null;

        public Button? Press(GameState game)
        {
            // The guard swallows presses, and repeated fruitless ones would make RewardSeeker rest
            // this taker.
            if (!game.IsPlaying || Singletons.uiManager is not { } hud || hud.adScreenGuard.ActiveSelf)
                return null;
            // The first offer shown wins; resting the taker holds back all four.
            return Shown(hud.workerCapacityBoostADButton)
                ?? Shown(hud.workerMoveSpeedBoostADButton)
                ?? Shown(hud.playerPriceUpBoostADButton)
                ?? Shown(hud.foodEatSpeedBoostADButton);
        }

        /// <summary>
        /// An offer under a hidden parent gives null, so the next is tried.
        /// </summary>
        private static Button? Shown(SceneObject? offer) =>
            offer is { ActiveInHierarchy: true } ? offer.Get<Button>() : null;
    }
}
