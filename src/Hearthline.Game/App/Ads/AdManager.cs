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
    /// <summary>How long an interstitial that is waited for may take to load.</summary>
    public const float InterstitialTimeOutSeconds = 5f;
    private const string RewardedTag = "[Quorvel.Admanager.ShowRewardedVideo]";
    private const string RewardedDeliveryTag = "[Quorvel.Admanager.InvokeCallback_ShowRewardedVideo]";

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
        Log.Info("[Quorvel.Admanager.Init] Begin");
        if (_adapter is null)
        {
            Log.Info("[Quorvel.Admanager._Init] Begin.");
            new SceneObject(nameof(AdManager)) { KeepAcrossScenes = true }
                .Add(new AdManager())
                .Owner.SetActive(true);
            _adapter = BuildSetting.singleton.SubstituteAds ? new EditorAdapter() : new NetworkAdapter();
            Enable = true;
            _adapter.Init();
            Log.Info("[Quorvel.Admanager._Init] End.");
        }
        else
        {
            Log.Info("[Quorvel.Admanager.Init] Stop. already inited");
        }
        doneCallback?.Invoke();
    }

    public static bool IsRewardedAdReady() => EnabledAdapter?.IsRewardedVideoReady() ?? false;

    public static void ShowRewardedVideo(Action<Code> callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        Log.Info($"{RewardedTag} BEGIN | placement: {placement}");
        if (EnabledAdapter is not { } adapter)
        {
            string reason = _adapter is null ? "error singleton" : "false == enable";
            Log.Info($"{RewardedTag} STOP | placement: {placement}, {reason}");
            callback(Code.FAIL);
            return;
        }
        adapter.ShowRewardedVideo(Queued(callback), placement, waitUntilLoaded, timeOut);
        Log.Info($"{RewardedTag} END | placement: {placement}");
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
            adapter.ShowInterstitial(Queued(callback), placement, waitUntilLoaded, InterstitialTimeOutSeconds);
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

    /// <summary>Keeps a rewarded result for the next frame, when the update prompt may come before it.</summary>
    private static Action<Code> Queued(Action<Code> callback) =>
        code =>
            RewardedResults.Add(() =>
            {
                Log.Info($"{RewardedDeliveryTag} BEGIN | code: {code}");
                UpdateOffer.AfterAd(() => callback(code), step => TraceRewarded(code, step));
            });

    private static Action<bool> Queued(Action<bool> callback) =>
        shown => InterstitialResults.Add(() => UpdateOffer.AfterAd(() => callback(shown)));

    private static void TraceRewarded(Code code, UpdateOffer.Step step) =>
        Log.Info(
            RewardedDeliveryTag
                + step switch
                {
                    UpdateOffer.Step.NotAsked => $" STOP | code: {code},  reason 1",
                    UpdateOffer.Step.OtherForm => $" STOP | code: {code},  reason 2",
                    UpdateOffer.Step.NotNewer => $" PROC | code: {code},  proc 2",
                    UpdateOffer.Step.Prompting => $" CALL | ShowNotiPopup, code: {code}",
                    UpdateOffer.Step.Answered => $" CALLBACK | ShowNotiPopup, code: {code}",
                    _ => $" PROC | code: {code},  proc 1",
                }
        );

    /// <summary>Results that a callback adds wait for the next frame.</summary>
    private static void Deliver(List<Action> results)
    {
        int count = results.Count;
        for (int i = 0; i < count; i++)
            Callback.Run(results[i]);
        results.RemoveRange(0, count);
    }
}
