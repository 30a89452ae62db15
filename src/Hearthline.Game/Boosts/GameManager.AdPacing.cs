using Quorvel.Core;
using Quorvel.LaunchOps.Ads;
using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

// The pacing of interstitials and the banner, and what a watched rewarded video leads to.
public sealed partial class GameManager
{
    /// <summary>Never less than this between two ads of any kind, whatever the remote values say.</summary>
    private const float LeastAdGapSeconds = 5f;

    /// <summary>The remote switch value that takes the interval from the table by install day.</summary>
    private const int DynamicIntervalOn = 1;

    /// <summary>Whether this launch's first watched rewarded video has offered the jewel pack. Not saved.</summary>
    public bool SeeTheAdInFirstSession { get; set; }

    /// <summary>Loads the bottom banner and shows it once it is there.</summary>
    public IEnumerator<Wait> WaitShowBanner()
    {
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        while (!AdsHelper.Banner.IsLoaded)
            yield return Wait.Frame;
        AdsHelper.Banner.Show();
    }

    /// <summary>
    /// Asks for an interstitial every interval, never sooner after the last ad than the least gap, and never while the
    /// player stands in a zone or a stage loads; the HUD's flow then announces it and waits for a free moment.
    /// </summary>
    /// <param name="isFirst">Whether the first interval of the day's list is used up by this run.</param>
    public IEnumerator<Wait> InterstitialCoroutine(bool isFirst)
    {
        float interval = InterstitialInterval(increase: isFirst);
        yield return Yielders.WaitForSeconds(interval);
        while (true)
        {
            double elapsed = (Clock.Now - User.LastAdTime).TotalSeconds;
            float leastGap = Math.Max(LeastAdGapSeconds, RemoteConfig.IS_INTERVAL.GetRemoteConfigValue().IntValue());
            if (elapsed < leastGap || elapsed < Math.Max(LeastAdGapSeconds, interval))
                yield return Yielders.WaitForSeconds((int)(interval - elapsed) + 1);
            if (CurStage?.Player is { isAreaEnter: true } player)
                yield return Wait.While(() => player.isAreaEnter);
            if (isLoading)
                yield return Wait.While(() => isLoading);
            if (Singletons.uiManager is { IsDestroyed: false } hud)
                yield return hud.StartRoutine(nameof(UIManager.OpenInterstitial), hud.OpenInterstitial(false));
            interval = InterstitialInterval(increase: true);
            yield return Yielders.WaitForSeconds(interval);
        }
    }

    /// <summary>
    /// The seconds until the next interstitial: by install day from the table when the remote switch says so, else
    /// the fixed remote interval. The table's count is raised only when asked, after it is read.
    /// </summary>
    public float InterstitialInterval(bool increase)
    {
        if (RemoteConfig.IS_DYN_IV.GetRemoteConfigValue().IntValue() != DynamicIntervalOn)
            return RemoteConfig.IS_IDLE_IV.GetRemoteConfigValue().FloatValue();
        return InterstitialDynamicInterval.GetInterval(InstallDay, increase);
    }

    /// <summary>A rewarded video was watched: it counts toward the time deal, and the first of a launch offers the jewel pack after a delay.</summary>
    public void CompleteRewardAd(float delay)
    {
        TimeDealManager.AddWatchCount();
        if (SeeTheAdInFirstSession)
            return;
        Singletons.uiManager?.OpenJewelUI(delay, popupStack: false);
        SeeTheAdInFirstSession = true;
    }
}
