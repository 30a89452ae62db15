using System.Globalization;
using Hearthline.Services;
using Quorvel.Ads;
using Quorvel.BuildTools;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Util;

namespace Quorvel.Core;

public sealed partial class App
{
    // The budgets run on unscaled time, so that start-up also ends in a window that has lost its focus.
    private const double ExperimentsBudgetSeconds = 5;
    private const double AppAnalyticsBudgetSeconds = 15;
    private const float RemoteConfigDelaySeconds = 0.1f;
    private const int SecretParts = 5;

    /// <summary>The A/B service changed a value of the remote configuration.</summary>
    public static event Action? OnChangedRemoteConfig;

    /// <summary>The services are up, or have been given up on.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Until this is set, events for the app-analytics service are dropped.</summary>
    public static bool IsInitedAppAnalytics { get; private set; }

    public static bool IsWaitingConsent { get; private set; }

    private static OutsideServices Services => OutsideServices.Current;

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        Note("Begin");
        yield return Wait.While(() => IsWaitingConsent);
        yield return Step("Attribution", StartAttribution);
        yield return Step("Social", () => Services.Social.Start(ReportActivation));
        yield return Step("Statics", LoadTables);
        if (!Statics.DataBase.Initialized)
            yield break;
        // The library's general audio manager stays unbuilt: the game scene's sound service plays every sound.
        Note("Proc AudioManager. Use CustomSoundManager");
        yield return Step("Analytics v2", AnalyticsSender.Init);
        yield return Step("AdManager", InitAdManager());
        yield return Step("Advertiser Tracking. Social. enabled: True", EnableAdvertiserTracking);
        yield return Wait.For(MergeExperiments());
        yield return Step("MobileNotification", RegisterReminders);
        yield return Step("AppOpenAd", () => AppOpenAdManager.Instance.LoadAd());
        yield return Step("App Analytics", StartAppAnalytics());
        IsInitialized = true;

        Note("Proc. Foot tail");
        CheckReleaseVersion();
        Note("End");
        if (BuildSetting.IS_DEV && !BuildSetting.IS_DeployAll)
            StartRoutine(DevelopmentLog.PingAfterPlaying());
    }

    private static void Note(string text) => Log.Info($"[Quorvel.App.Start] {text}");

    /// <summary>A step that throws is logged, and start-up goes on without it.</summary>
    private static Wait Step(string name, Action action)
    {
        Note($"Proc {name}. Begin");
        Callback.Run(action);
        Note($"Proc {name}. End");
        return Wait.Frame;
    }

    private static Wait Step(string name, IEnumerator<Wait> steps)
    {
        return Coroutine(Noted());

        IEnumerator<Wait> Noted()
        {
            Note($"Proc {name}. Begin");
            yield return Wait.For(steps);
            Note($"Proc {name}. End");
        }
    }

    private static void StartAttribution() =>
        Services.Attribution.Start(
            BuildSetting.singleton.AttributionToken,
            ParseSecret(BuildSetting.singleton.AttributionSecret),
            isSandbox: BuildSetting.IS_DEV
        );

    /// <summary>The numbers of a secret such as "(1, 22, 333, 4, 5)"; null for anything else.</summary>
    private static long[]? ParseSecret(string secret)
    {
        string[] parts = string.Concat(secret.Where(letter => letter is not (' ' or '(' or ')'))).Split(',');
        return
            parts.Length == SecretParts && parts.All(part => long.TryParse(part, CultureInfo.InvariantCulture, out _))
            ? [.. parts.Select(part => part.LongValue())]
            : null;
    }

    private static void LoadTables()
    {
        if (!Statics.DataBase.Initialized)
            Statics.Helper.LoadOrFail();
    }

    /// <summary>The ads layer calls back once it is up; its objects get a frame to start before anything asks for an ad.</summary>
    private static IEnumerator<Wait> InitAdManager()
    {
        bool isDone = false;
        AdManager.Init(() => isDone = true);
        yield return Wait.Until(() => isDone);
        yield return Wait.Frame;
    }

    private static void EnableAdvertiserTracking()
    {
        if (Services.Social.IsStarted)
            Services.Social.SetAdvertiserTracking(true);
    }

    /// <summary>An answer that comes after the budget is still merged.</summary>
    private static IEnumerator<Wait> MergeExperiments()
    {
        const string Step = "Proc Update RemoteConfig. With Experiments.";
        double deadline = Time.Unscaled + ExperimentsBudgetSeconds;
        bool isMerged = false;

        Note($"{Step} Begin");
        ABTestValues.Init();
        yield return Wait.Until(() => ABTestValues.IsInited || Time.Unscaled > deadline);
        if (!ABTestValues.IsInited)
        {
            Log.Info("[Quorvel.App.MergeExperiments] STOP. Timeout");
            yield break;
        }

        Note($"{Step} Call ABTestValues.UpdateRemoveConfig");
        ABTestValues.UpdateRemoveConfig(isChanged =>
        {
            Note($"{Step} Callback ABTestValues.UpdateRemoveConfig. isChanged: {isChanged}");
            isMerged = true;
            if (isChanged)
                OnChangedRemoteConfig?.Invoke();
        });
        yield return Wait.Until(() => isMerged || Time.Unscaled > deadline);
        if (!isMerged)
            Note($"{Step} Stop. Timeout");
        Note($"{Step} End");
    }

    private static void RegisterReminders()
    {
        MobileNotificationRegister.Initilize();
        LocalPushMsg.RegistMobileNotifications();
        MobileNotificationRegister.RegistMobileNotification();
    }

    private static IEnumerator<Wait> StartAppAnalytics()
    {
        bool isChecked = false;
        Services.AppAnalytics.CheckDependencies(missing =>
        {
            isChecked = true;
            IsInitedAppAnalytics = missing is null;
            if (missing is not null)
                Log.Error($"Could not resolve all app-analytics dependencies {missing}");
        });
        yield return CoroutineUtil.WaitForSecondsUnscaledOrUntil(AppAnalyticsBudgetSeconds, () => isChecked);
        if (IsInitedAppAnalytics)
        {
            yield return Wait.RealSeconds(RemoteConfigDelaySeconds);
            RemoteValues.Fetch();
        }
    }

    private static void CheckReleaseVersion()
    {
        if (BuildSetting.IS_DEV || AppFootTail.Split('.') is [_, _, "0"])
            return;
        AnalyticsSender.CustomEvent.Send("invalid_ver", [new("version", AppFootTail)]);
        World.Current.Lifecycle.Fail($"A release's version must be major.minor.0, and this one is {AppFootTail}.");
    }
}
