using Quorvel.Ads.Adapter;
using Quorvel.BuildTools;
using Quorvel.Core;

namespace Quorvel.Ads;

/// <summary>
/// The ads layer. It owns the adapter, refuses everything until it is initialised, and hands each result to its own
/// caller in the next frame's update, after the update prompt if the ads need a newer version.
/// </summary>
public sealed partial class AdManager : Component
{
    private const float InterstitialTimeOutSeconds = 5f;

    private static readonly List<Action> RewardedResults = [];
    private static readonly List<Action> InterstitialResults = [];
    private static IAdapter? _adapter;

    private AdManager() { }

    /// <summary>How a rewarded request ended.</summary>
    public enum Code
    {
        NONE,

        /// <summary>The reward was earned.</summary>
        REWARED,

        /// <summary>The ad was closed without the reward.</summary>
        SUCCESS,
        FAIL,
        CANCEL,
        LOAD_FAIL,
        TIME_OUT,
    }

    public enum BannerPosiiton
    {
        TOP,
        BOTTOM,
    }

    public static bool Enable { get; set; }

    /// <summary>Allows an interstitial when the player returns after a long pause.</summary>
    public static bool EnablePauseAd { get; set; }

    public static bool IsVisibleBanner { get; private set; }

    private static IAdapter? EnabledAdapter => Enable ? _adapter : null;

    public static void Init(Action? doneCallback = null)
    {
        if (_adapter is null)
        {
            new SceneObject(nameof(AdManager)) { KeepAcrossScenes = true }
                .Add(new AdManager())
                .Owner.SetActive(true);
            _adapter = BuildSetting.singleton.SubstituteAds ? new EditorAdapter() : new NetworkAdapter();
            Enable = true;
            _adapter.Init();
        }
        doneCallback?.Invoke();
    }

    public static bool IsRewardedAdReady() => EnabledAdapter?.IsRewardedVideoReady() ?? false;

    public static void ShowRewardedVideo(Action<Code> callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        Log.Info($"[Quorvel.Admanager.ShowRewardedVideo] BEGIN | placement: {placement}");
        if (EnabledAdapter is { } adapter)
            adapter.ShowRewardedVideo(Queued(callback, RewardedResults), placement, waitUntilLoaded, timeOut);
        else
            callback(Code.FAIL);
    }

    public static bool IsInterstitialReady() => _adapter?.IsInterstitialReady() ?? false;

    public static void LoadInterstitial() => _adapter?.LoadInterstitial();

    public static void HideInterstitial() => _adapter?.HideInterstitial();

    public static void CancelInterstitial() => _adapter?.CancelInterstitial();

    /// <summary>Asks without regard to pacing, and answers whether the ad was shown.</summary>
    public static void ShowInterstitial(Action<bool> callback, string placement, bool waitUntilLoaded)
    {
        if (EnabledAdapter is { } adapter)
        {
            Action<bool> answer = Queued(callback, InterstitialResults);
            adapter.ShowInterstitial(answer, placement, waitUntilLoaded, InterstitialTimeOutSeconds);
        }
        else
        {
            callback(false);
        }
    }

    public static void LoadBanner(BannerPosiiton position) => EnabledAdapter?.LoadBanner(position);

    public static void ShowBanner()
    {
        if (IsVisibleBanner || EnabledAdapter is not { } adapter)
            return;
        IsVisibleBanner = true;
        adapter.ShowBanner();
    }

    public static void HideBanner()
    {
        if (!IsVisibleBanner)
            return;
        IsVisibleBanner = false;
        _adapter?.HideBanner();
    }

    public static bool IsMRECReady() => _adapter?.IsMRECReady() ?? false;

    public static void ShowMREC() => _adapter?.ShowMREC();

    public static void HideMREC() => _adapter?.HideMREC();

    protected override void OnUpdate()
    {
        Deliver(RewardedResults);
        Deliver(InterstitialResults);
    }

    protected override void OnPause(bool paused) => _adapter?.OnApplicationPause(paused);

    private static Action<T> Queued<T>(Action<T> callback, List<Action> results) =>
        result => results.Add(() => callback(result));

    /// <summary>Results that a callback adds wait for the next frame.</summary>
    private static void Deliver(List<Action> results)
    {
        int count = results.Count;
        for (int i = 0; i < count; i++)
            Callback.Run(UpdateOffer.AfterAd, results[i]);
        results.RemoveRange(0, count);
    }
}
