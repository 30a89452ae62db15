/*
 * Stands in for an ad network by reporting interstitials and rewarded videos as ready and
 * answering each such request with success through a delayed call. Placement, waiting and time-out
 * are ignored, and the banner, MREC and load calls do nothing.
 */
using Quorvel.Core;

namespace Quorvel.Ads.Adapter;

/// <summary>A substitute for development: it shows nothing, and every full-screen request succeeds after a second.</summary>
public sealed class EditorAdapter : IAdapter
{
    private const float AnswerSeconds = 1f;

    public bool IsInterstitialReady() => true;

    public bool IsRewardedVideoReady() => true;

    public bool IsMRECReady() => false;

    public void ShowInterstitial(
        Action<bool> callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    ) => App.After(AnswerSeconds, () => callback(true));

    public void ShowRewardedVideo(
        Action<AdManager.Code> callback,
        string placement,
        bool waitUntilLoaded,
        float timeOut
    ) =>
        App.After(
            AnswerSeconds,
            () =>
            {
                // Set before the callback runs, so a callback that reads the time already finds
                // this ad counted.
                User.LastAdTime = Clock.Now;
                callback(AdManager.Code.REWARED);
            }
        );

    public void OnApplicationPause(bool paused) { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial() { }

    public void HideInterstitial() { }

    /// <summary>
    /// A pending answer is not withdrawn: the callback still gets true when the second is over.
    /// </summary>
    public void CancelInterstitial() { }

    public void ShowMREC() { }

    public void HideMREC() { }
}
