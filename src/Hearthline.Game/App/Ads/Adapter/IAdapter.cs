namespace Quorvel.Ads.Adapter;

/// <summary>What the ads layer needs of an ad network. Every request to show is answered exactly once.</summary>
public interface IAdapter
{
    void OnApplicationPause(bool paused);

    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);

    void HideBanner();

    void ShowBanner();

    void LoadInterstitial();

    void ShowInterstitial(Action<bool> callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut);

    void HideInterstitial();

    void CancelInterstitial();

    bool IsInterstitialReady();

    bool IsRewardedVideoReady();

    void ShowRewardedVideo(Action<AdManager.Code> callback, string placement, bool waitUntilLoaded, float timeOut);

    bool IsMRECReady();

    void ShowMREC();

    void HideMREC();
}
