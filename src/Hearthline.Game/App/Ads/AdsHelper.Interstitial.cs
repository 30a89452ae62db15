using Quorvel.Ads;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;
using Quorvel.Util;

namespace Quorvel.LaunchOps.Ads;

public static partial class AdsHelper
{
    /// <summary>The full-screen ad between two stretches of play.</summary>
    public static class Interstitial
    {
        private const string KEY_IS_SKIPPED_CHEAT = "ah_is_sk";
        private const float TimeOutSeconds = 30f;

        private static readonly RequestLock Lock = new(AdsHelper_Paused.ELockPlacement.AdsInterstitial);

        public enum EPlacement
        {
            Unknown,
            ember_loop,
        }

        public static bool HasNoAds
        {
            get => User.NoAds;
            set => User.NoAds = value;
        }

        public static bool IsAdReady => AdManager.IsInterstitialReady();

        /// <summary>In a development build, no interstitial is shown.</summary>
        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(KEY_IS_SKIPPED_CHEAT);
            set => Prefs.Plain.SetInt(KEY_IS_SKIPPED_CHEAT, value ? 1 : 0);
        }

        /// <summary>Calls back exactly once: when the request is over, shown or not, or when its time is up.</summary>
        public static void Show(EPlacement placement, Action? doneCallback)
        {
            PrintLog(nameof(Interstitial), $"Begin. placement: {placement}");
            if (HasNoAds || IsOnSkippedCheat)
            {
                string reason = HasNoAds ? "Has No ads" : "Is on skipped cheat";
                PrintLog(nameof(Interstitial), $"End. {reason}. placement: {placement}");
                doneCallback?.Invoke();
                return;
            }

            // Each request keeps its own callback and time-out, so that an overlapping one cannot take them over.
            bool isOver = false;
            Routine? timeOut = null;
            AnalyticsSender.AdsInterstitialEvent.Prompt(placement.ToString());
            timeOut = App.GiveUpAfter(TimeOutSeconds, Finish);
            Lock.Hold();
            AdManager.ShowInterstitialByCondition(Finish, placement.ToString());
            PrintLog(nameof(Interstitial), $"End. placement: {placement}");

            void Finish()
            {
                if (isOver)
                    return;
                isOver = true;
                App.CancelCoroutine(timeOut);
                Lock.Release();
                doneCallback?.Invoke();
            }
        }

        /// <summary>Asks only as often as a remote value says, in percent.</summary>
        public static void ShowWithProb(EPlacement placement, string probKey, Action? doneCallback)
        {
            if (probKey.GetRemoteConfigValue().IntValue() >= Rng.Range(1, 100))
                Show(placement, doneCallback);
            else
                doneCallback?.Invoke();
        }
    }
}
