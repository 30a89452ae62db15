/*
 * Takes a request for a rewarded ad through its checks and turns the ads layer's result code into
 * a plain yes or no. Show refuses an empty placement, grants the reward under the cheat, and tells
 * the player when no ad is ready. Otherwise Request holds the lock against app-open ads, asks
 * AdManager for the ad, and settles everything in its local Finish. The caller's callback may run
 * before Show returns, so its own state must be ready by then.
 */
using Quorvel.Ads;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;
using Quorvel.Util.STM;

namespace Quorvel.LaunchOps.Ads;

public static partial class AdsHelper
{
    /// <summary>The one entry for every reward that an ad pays.</summary>
    public static class RewardedVideo
    {
        private const string KEY_IS_SKIPPED_CHEAT = "ah_rv_sk";
        /// <summary>
        /// RewardedSlot applies this to the wait for a loaded ad, not to the length of the video.
        /// </summary>
        private const float TimeOutSeconds = 5f;

        /// <summary>
        /// Shared by all rewarded requests, because the lock is counted and must stay set until the
        /// last of them is over.
        /// </summary>
        private static readonly RequestLock Lock = new(AdsHelper_Paused.ELockPlacement.AdsRewardedVideo);

        /// <summary>What an ad pays for. Analytics and the ad network are sent the name.</summary>
        public enum EPlacement
        {
            Unknown,
            player_capacity,
            player_speed,
            player_price,
            worker_capacity,
            worker_speed,
            worker_employ,
            money_floor,
            boost_floor,
            capa_floor,
            offline_reward,
            boost_ui,
            capa_ui,
            money_ui,
            next_level,
            best_upgrade,
            quick_out,
            offline_plus,
            time_reward,
            skin_free,
            order_3x,
            table_open,
            cleaning,
            up_machine,
            up_table,
            up_pktable,
            up_counter,
            up_dthru,
            starlv_x2,
        }

        public static bool IsAdReady => AdManager.IsRewardedAdReady();

        /// <summary>In a development build, rewards are granted without an ad.</summary>
        public static bool IsOnSkippedCheat
        {
            // Outside a development build this is false, whatever value is stored under the key.
            get => IsCheatOn(KEY_IS_SKIPPED_CHEAT);
            set => Prefs.Plain.SetInt(KEY_IS_SKIPPED_CHEAT, value ? 1 : 0);
        }

        /// <summary>Answers exactly once, with true only if the reward was earned.</summary>
        public static void Show(string? placement, string? extInfo, Action<bool> doneCallback)
        {
            if (string.IsNullOrEmpty(placement))
            {
                doneCallback(false);
                return;
            }
            // The extra text becomes part of the name used from here on: worker_speed with extInfo
            // 2 is requested and counted as worker_speed_2.
            if (!string.IsNullOrEmpty(extInfo))
                placement += $"_{extInfo}";
            PrintLog(nameof(RewardedVideo), $"Begin. placement: {placement}");

            // Tested before readiness, so the reward is granted even when no ad is loaded. This
            // path takes no lock, sends no ad event and leaves User.IsRewardShown as it is.
            if (IsOnSkippedCheat)
            {
                PrintLog(nameof(RewardedVideo), $"End. Is on skipped cheat. placement: {placement}");
                doneCallback(true);
            }
            else if (!IsAdReady)
            {
                PrintLog(nameof(RewardedVideo), $"STOP. Not ready ad. placement: {placement}");
                SimpleToastMessage.Show(LocaleKey.TOAST_MSG_NO_RV.Locale());
                doneCallback(false);
            }
            else
            {
                Request(placement, doneCallback);
            }
        }

        private static void Request(string placement, Action<bool> doneCallback)
        {
            AnalyticsSender.AdsRewardedVideoEvent.Show(placement);
            PrintLog(nameof(RewardedVideo), $"Try show ad. placement: {placement}");
            // Held before the request, because a refused request can call Finish before
            // ShowRewardedVideo returns, and the Release there must find its Hold already counted.
            Lock.Hold();
            AdManager.ShowRewardedVideo(Finish, placement, waitUntilLoaded: true, TimeOutSeconds);

            void Finish(AdManager.Code code)
            {
                PrintLog(nameof(RewardedVideo), $"Callback from show ad. placement: {placement},  result: {code}");
                PrintLog(nameof(RewardedVideo), $"End. placement: {placement}");
                // Relies on one answer for each request, since a second Release would take away
                // the hold of another request.
                Lock.Release();
                // Only REWARED pays. An ad closed early comes back as SUCCESS, which is not earned
                // and is counted below as failed to show.
                bool isEarned = code == AdManager.Code.REWARED;
                if (isEarned)
                {
                    AnalyticsSender.AdsRewardedVideoEvent.Complete(placement);
                    // Set before the callback below, so the code that grants the reward can
                    // already read it.
                    User.IsRewardShown = true;
                }
                else
                {
                    AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(placement, new ErrorInfo());
                }
                doneCallback(isEarned);
            }
        }
    }
}
