/*
 * Builds the event families once, hands them out through static properties, and reports the first
 * open and the new-or-old state of the installation. Reading an event property goes through Hub,
 * which calls Init; Init creates the families, attaches their handlers, starts the play service
 * and then sends the start-up reports. The sent flags and the first version are kept in
 * Prefs.Plain, so they outlast the run.
 */
using Quorvel.Core.AnalyticsV2.Delegator;

namespace Quorvel.Core.AnalyticsV2;

/// <summary>The hub through which every analytics event goes: one delegator per family. It is built at first use.</summary>
public static partial class AnalyticsSender
{
    private const string FirstVersionKey = "C_V";

    private static Families? _families;

    /// <summary>
    /// Reading this does not build the hub, unlike reading an event property. AnalyticsHelper tests
    /// it first, so its reports are skipped rather than starting the hub themselves.
    /// </summary>
    public static bool IsInited => _families is not null;
    /// <summary>
    /// Loaded once and then kept, even when loading failed and the defaults were taken.
    /// </summary>
    public static AnalyticsV2Settings Settings => field ??= LoadSettings();

    public static StageEventDelegator StageEvent => Hub.Stage;
    public static AdsEventDelegator AdsInterstitialEvent => Hub.Interstitial;
    public static AdsEventDelegator AdsRewardedVideoEvent => Hub.Rewarded;
    public static AdsEventDelegator AdsBannerEvent => Hub.Banner;
    public static AdsEventDelegator NativeAdEvent => Hub.NativeAd;
    public static ResourceEventDelegator ResourceEvent => Hub.Resource;
    public static FunnelEventDelegator FunnelEvent => Hub.Funnel;
    public static CustomEventDelegator CustomEvent => Hub.Custom;
    public static PaymentEventDelegator PaymentEvent => Hub.Payment;
    public static DesignEventDelegator DesignEvent => Hub.Design;
    public static MobileNotificationEventDelegate MobileNotificationEvent => Hub.Notification;

    private static Families Hub
    {
        get
        {
            Init();
            return _families;
        }
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_families))]
    public static void Init()
    {
        if (_families is not null)
            return;
        // The field is set before the families are initialised, so a nested call to Init or Hub
        // finds this instance and does not build a second one.
        _families = new Families();
        foreach (IEventDelegator family in _families.All)
            family.Init();
        Sinks.Play.Start(App.AppFootTail);
        SendFirstOpen();
        SetVersionDimension();
    }

    /// <summary>
    /// The event name itself is the preference key, so it must not match another key in
    /// Prefs.Plain, such as FirstVersionKey.
    /// </summary>
    public static bool IsSendedEvent(string eventName) => Prefs.Plain.GetInt(eventName) == 1;

    public static void SetSendedEvent(string eventName) => Prefs.Plain.SetInt(eventName, 1);

    /// <summary>Holds or resumes the timer of a placement's ad.</summary>
    public static void OnApplicationPause(bool paused, string placement) =>
        Sinks.Play.SetTimerPaused(placement, paused);

    private static AnalyticsV2Settings LoadSettings()
    {
        if (World.Current.Assets.Load<AnalyticsV2Settings>(AnalyticsV2Settings.ResourcePath) is { } settings)
        {
            Log.Info("[AnalyticsV2.Sender.LoadSettings] 셋팅 파일 로드에 성공했습니다.");
            return settings;
        }
        Log.Error("[AnalyticsV2.Sender.LoadSettings] 셋팅 파일을 로드하지 못했습니다.");
        return new AnalyticsV2Settings();
    }

    private static void SendFirstOpen()
    {
        const AttributionEventSettings.EFirstOpenStyle Style = AttributionEventSettings.EFirstOpenStyle.App;
        // Without a token nothing is marked as sent, so a later run that has one can still report
        // the first open.
        if (!AttributionEventSettings.Instance.TryGetFirstOpenEventToken(Style, out string token))
            return;
        if (IsSendedEvent(token))
            return;
        // Marked before sending, so a token goes out at most once and a failed send is not
        // repeated. The mark belongs to the token: a different token would be sent again.
        SetSendedEvent(token);
        DebugLogger.Log(nameof(AnalyticsSender), nameof(SendFirstOpen), $"token: {token}");
        Sinks.Attribution.Send(token);
    }

    /// <summary>An installation is new for as long as it runs the version with which it began.</summary>
    private static void SetVersionDimension()
    {
        // With nothing stored, the default equals the running version, so the installation counts
        // as new and that version is stored. After an update the stored text differs, the result
        // is OLD, and the first version stays as it was.
        bool isNew = Prefs.Plain.GetString(FirstVersionKey, App.AppFootTail) == App.AppFootTail;
        Sinks.Play.SetDimension(isNew ? "NEW" : "OLD");
        if (isNew)
            Prefs.Plain.SetString(FirstVersionKey, App.AppFootTail);
    }

    /// <summary>
    /// Creating Stage reads Settings, so the settings are loaded while this object is built. A
    /// family added here must also be listed in All, or Init will not attach its handlers.
    /// </summary>
    private sealed class Families
    {
        public StageEventDelegator Stage { get; } = new(Settings);
        public AdsEventDelegator Interstitial { get; } = new(AdFamily.Interstitial);
        public AdsEventDelegator Rewarded { get; } = new(AdFamily.Rewarded);
        public AdsEventDelegator Banner { get; } = new(AdFamily.Banner);
        public AdsEventDelegator NativeAd { get; } = new(AdFamily.Native);
        public ResourceEventDelegator Resource { get; } = new();
        public FunnelEventDelegator Funnel { get; } = new();
        public CustomEventDelegator Custom { get; } = new();
        public PaymentEventDelegator Payment { get; } = new();
        public DesignEventDelegator Design { get; } = new();
        public MobileNotificationEventDelegate Notification { get; } = new();

        /// <summary>In the order in which they are built.</summary>
        public IEnumerable<IEventDelegator> All =>
            [Stage, Interstitial, Rewarded, Banner, NativeAd, Resource, Funnel, Custom, Payment, Design, Notification];
    }
}
