/*
 * Routes the calls of the ads layer to one slot for each ad format and starts the outside ad
 * services. The slots are made with the adapter, but their first loads wait for OnStarted, which
 * Init hands to the ad service. Interstitial, rewarded and banner requests are run by their slots,
 * while the MREC has only a bare unit, so its visibility and reloads are handled here. Full-screen
 * requests that cannot be taken are answered at once with a failure.
 */
using Hearthline.Services;
using Quorvel.BuildTools;
using Quorvel.Core.AnalyticsV2;

namespace Quorvel.Ads.Adapter;

/// <summary>The ads layer's way to the ad network: one slot per format. A format without a unit id is off.</summary>
public sealed class NetworkAdapter : IAdapter
{
    private const string DebuggerShownKey = "SDK_TEST";

    private readonly InterstitialSlot? _interstitial = Slot(
        AdFormat.Interstitial,
        BuildSetting.INTERSTITIAL_AD_ID,
        unit => new InterstitialSlot(unit)
    );
    private readonly RewardedSlot? _rewarded = Slot(
        AdFormat.Rewarded,
        BuildSetting.REWARDED_AD_ID,
        unit => new RewardedSlot(unit)
    );
    private readonly BannerSlot? _banner = Slot(
        AdFormat.Banner,
        BuildSetting.BANNER_AD_ID,
        unit => new BannerSlot(unit)
    );
    private readonly IAdUnit? _mrec = Slot(AdFormat.Mrec, BuildSetting.MREC_AD_ID, unit => unit);

    private bool _isShowingMrec;

    private static OutsideServices Services => OutsideServices.Current;

    public void Init()
    {
        // The pattern matches an id of at least one character, so an empty AppId skips bidding and
        // only the ad service is started.
        if (HeaderBiddingSetting.Instance.AppId is [_, ..] appId)
            Services.HeaderBidding.Start(appId, Services.Ads.Name, isTest: BuildSetting.IS_DEV);
        Services.Ads.Start(BuildSetting.singleton.AdSdkKey, isVerbose: BuildSetting.IS_DEV, OnStarted);
    }

    public void OnApplicationPause(bool paused) => _rewarded?.OnApplicationPause(paused);

    /// <summary>
    /// Any position other than TOP is passed on as not at the top.
    /// </summary>
    public void LoadBanner(AdManager.BannerPosiiton position) =>
        _banner?.Create(atTop: position == AdManager.BannerPosiiton.TOP);

    public void ShowBanner() => _banner?.Show();

    public void HideBanner() => _banner?.Hide();

    public bool IsInterstitialReady() => _interstitial is { IsReady: true };

    public void LoadInterstitial() => _interstitial?.Load();

    public void ShowInterstitial(
        Action<bool> callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        EInterstitialAdsFunnel.ADFN_ISC_7_CALLBACK.Send();
        // A slot that is off fails the first test, but a rewarded slot that is off passes the
        // second. An interstitial is therefore refused while either format has an open request,
        // and is still possible when rewarded ads have no unit id.
        if (_interstitial is { IsBusy: false } && _rewarded is not { IsBusy: true })
            _interstitial.Show(callback, interstitialPlacement, waitUntilLoaded, timeOut);
        else
            callback(false);
    }

    public void HideInterstitial() => CancelInterstitial();

    /// <summary>
    /// Answers an open request with false; without one, the slot has no callback to call and
    /// nothing is answered.
    /// </summary>
    public void CancelInterstitial() => _interstitial?.Cancel();

    public bool IsRewardedVideoReady() => _rewarded is { IsReady: true };

    public void ShowRewardedVideo(
        Action<AdManager.Code> callback,
        string placement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        // A slot that is off and a slot with an open request both fail this pattern, so the caller
        // gets FAIL before this method returns.
        if (_rewarded is { IsBusy: false })
            _rewarded.Show(callback, placement, waitUntilLoaded, timeOut);
        else
            callback(AdManager.Code.FAIL);
    }

    public bool IsMRECReady() => _mrec is { IsReady: true };

    public void ShowMREC()
    {
        if (!IsMRECReady())
            AdSlot.Printer.Log(nameof(ShowMREC), "is not ready.");
        else if (_isShowingMrec)
            AdSlot.Printer.Log(nameof(ShowMREC), "Already showing.");
        else
        {
            _isShowingMrec = true;
            _mrec!.Show();
        }
    }

    public void HideMREC()
    {
        if (!IsMRECReady())
            AdSlot.Printer.Log(nameof(HideMREC), "is not ready.");
        else if (!_isShowingMrec)
            AdSlot.Printer.Log(nameof(HideMREC), "is not showing");
        else
        {
            _isShowingMrec = false;
            _mrec!.Hide();
        }
    }

    /// <summary>
    /// An empty id gives null and creates no unit. Callers then rely on null-conditional calls,
    /// which do nothing, and on patterns, which read null as not ready.
    /// </summary>
    private static T? Slot<T>(AdFormat format, string unitId, Func<IAdUnit, T> make)
        where T : class => unitId.Length == 0 ? null : make(Services.Ads.CreateUnit(format, unitId));

    private void OnStarted()
    {
        // Consent is passed on before the first loads below are asked for.
        Services.Ads.SetPrivacy(Services.Consent.IsGiven, isAgeRestricted: false, hasOptedOutOfSale: false);
        _interstitial?.Load();
        _rewarded?.Load();
        // Subscribed before the first load, so that a failure of that load is also seen and asked
        // for again.
        _mrec?.Reported += ReloadFailedMrec;
        _mrec?.Load();

        // The stored flag limits the debugger to the first start of a development build, for as
        // long as the preference is kept.
        if (BuildSetting.IS_DEV && Prefs.Plain.GetInt(DebuggerShownKey) == 0)
        {
            Prefs.Plain.SetInt(DebuggerShownKey, 1);
            Services.Ads.ShowDebugger();
        }
    }

    private void ReloadFailedMrec(AdReport report)
    {
        if (report.Step == AdStep.LoadFailed)
            _mrec?.Load();
    }
}
