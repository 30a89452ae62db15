/*
 * Decides whether a return to the application is followed by an app-open ad. Init reads the remote
 * settings once and, if the feature is on, adds a component that outlives scene changes and
 * measures each pause. Other full-screen requests set bits in the shared _lockPlacements, and an
 * ad is asked for only when no bit is set. RequestLock counts overlapping requests of one format,
 * so each Hold needs one Release.
 */
using Quorvel.Ads;
using Quorvel.Core;
using Quorvel.Statics;
using Quorvel.Util;

namespace Quorvel.LaunchOps.Ads;

public static partial class AdsHelper
{
    /// <summary>Shows an app-open ad when the player comes back, unless another ad or a purchase is under way.</summary>
    public static class AdsHelper_Paused
    {
        private static ELockPlacement _lockPlacements;

        [Flags]
        public enum ELockPlacement
        {
            None = 0,
            AdsInterstitial = 1,
            AdsRewardedVideo = 2,
            InAppPurchase = 4,
        }

        public static bool IsInited { get; private set; }
        public static bool IsEnabled { get; private set; }

        /// <summary>The shortest pause, in seconds, that is followed by an ad.</summary>
        public static float Interval { get; private set; } = 5f;

        public static void Init()
        {
            if (IsInited)
                return;
            // Set before the feature is checked, so a later call does not read the settings again
            // even if the feature was off.
            IsInited = true;
            IsEnabled = RemoteConfig.PD_ON.GetRemoteConfigValue().IntValue() == 1 && !User.NoAds;
            if (!IsEnabled)
                return;

            // Without a row for this key, the interval stays at its default.
            Interval = DataBase.Get<RemoteConfig>(RemoteConfig.PD_INTERVAL)?.value.FloatValue() ?? Interval;
            var host = new SceneObject("PausedAd") { KeepAcrossScenes = true };
            host.Add(new PausedAdController());
            host.SetActive(true);
        }

        /// <summary>
        /// Changes only the given bit: with both ad locks set the value is 3, and releasing
        /// AdsInterstitial leaves 2.
        /// </summary>
        public static void SetLock(ELockPlacement placement, bool lockStatus) =>
            _lockPlacements = lockStatus ? _lockPlacements | placement : _lockPlacements & ~placement;

        private sealed class PausedAdController : Component
        {
            /// <summary>
            /// Gives a resume that had no pause before it a starting point.
            /// </summary>
            private DateTime _pausedAt = Clock.UtcNow;

            private bool IsAdDue => (Clock.UtcNow - _pausedAt).TotalSeconds >= Interval;

            protected override void OnPause(bool paused)
            {
                if (paused)
                    _pausedAt = Clock.UtcNow;
                else if (IsAdDue && !User.NoAds && _lockPlacements == ELockPlacement.None)
                    AppOpenAdManager.Instance.ShowAdIfAvailable();
            }
        }
    }

    /// <summary>Keeps a lock set until the last of its format's overlapping requests is over.</summary>
    private sealed class RequestLock(AdsHelper_Paused.ELockPlacement placement)
    {
        private int _requests;

        public void Hold() => AdsHelper_Paused.SetLock(placement, ++_requests > 0);

        /// <summary>
        /// The lock follows the count after the change. Two Holds make 2, the first Release leaves
        /// 1 and the lock stays set, and the second leaves 0 and clears it.
        /// </summary>
        public void Release() => AdsHelper_Paused.SetLock(placement, --_requests > 0);
    }
}
