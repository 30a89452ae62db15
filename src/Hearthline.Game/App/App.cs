using Hearthline;
using Hearthline.Services;
using Quorvel.Ads;
using Quorvel.BuildTools;
using Quorvel.Core.AnalyticsV2;

namespace Quorvel.Core;

/// <summary>The application's root: made in the first scene and kept. It starts the services and hosts routines.</summary>
public sealed partial class App : Component
{
    private const int FrameRate = 60;
    private const double BriefPauseSeconds = 5;
    private const double LongPauseSeconds = 90;
    private const string PausedPlacement = "paused";

    private static App? _singleton;

    private DateTime _pausedTime;

    public enum ResolutionType
    {
        Native,
        _720,
        _900,
        _1080,
    }

    /// <summary>The application's version.</summary>
    public static string AppFootTail => BuildSetting.singleton.Version;

    /// <summary>Runs a routine that outlives every scene, for a class that has no object of its own.</summary>
    public static Routine Coroutine(IEnumerator<Wait> routine) => World.Current.Routines.Start(routine);

    public static void CancelCoroutine(Routine? handle) => handle?.Stop();

    /// <summary>Stops the routine in a slot and puts another there, or none.</summary>
    public static void SwapCoroutine(ref Routine? slot, IEnumerator<Wait>? routine)
    {
        slot?.Stop();
        slot = routine is null ? null : Coroutine(routine);
    }

    public static void ReleaseCoroutine(ref Routine? slot) => SwapCoroutine(ref slot, null);

    /// <summary>Brings the logical screen's short side down to a length, and keeps its shape.</summary>
    public static void SetResolution(ResolutionType type)
    {
        int shortSide = Math.Min(Screen.Width, Screen.Height);
        int wanted = type switch
        {
            ResolutionType.Native => shortSide,
            ResolutionType._900 => 900,
            ResolutionType._1080 => 1080,
            _ => 720,
        };
        if (wanted < shortSide)
            Screen.RequestResolution(Screen.Width * wanted / shortSide, Screen.Height * wanted / shortSide);
    }

    /// <summary>Calls back after seconds that pass whether or not the game is paused.</summary>
    internal static Routine After(float seconds, Action action) =>
        World.Current.Routines.CallAfter(Wait.RealSeconds(seconds), action);

    /// <summary>
    /// Gives up on a service's answer after seconds that pass whether or not the game is paused. A frame that outlasts
    /// the wait, as the first ones on a busy machine can, holds back an answer that came in time: it is handed over
    /// later in that frame, so giving up waits one frame more. (Waits on the unscaled clock need no such frame: a
    /// long frame is played as several short ones.)
    /// </summary>
    internal static Routine GiveUpAfter(float seconds, Action giveUp)
    {
        return World.Current.Routines.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            yield return Wait.Frame;
            giveUp();
        }
    }

    protected override void OnCreate()
    {
        if (_singleton is not null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        _singleton = this;
        Owner.KeepAcrossScenes = true;

        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Log.MinimumLevel = LogLevel.Error;
        World.Current.Lifecycle.TargetFrameRate = FrameRate;
        Owner.Add(new ErrorReporter());
        if (BuildSetting.IS_DEV)
            Owner.Add(new DevKeys());
        WebLink.Requested += page => OutsideServices.Current.Links.Open(page);

        Log.Info("[Quorvel.App.Awake] Proc. Consent call.");
        IsWaitingConsent = true;
        ConsentHelper.Run(() => IsWaitingConsent = false);
        User.Init();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"[Quorvel.App.OnApplicationPause] Begin. pauseStatus: {paused}");
        if (paused)
            _pausedTime = Clock.UtcNow;
        else if (IsInitialized)
            Resume((Clock.UtcNow - _pausedTime).TotalSeconds);
        Log.Info("[Quorvel.App.OnApplicationPause] End");
    }

    private static void Resume(double secondsAway)
    {
        if (secondsAway > BriefPauseSeconds)
            ReportActivation();
        if (secondsAway > LongPauseSeconds && AdManager.EnablePauseAd)
        {
            AnalyticsSender.AdsInterstitialEvent.Prompt(PausedPlacement);
            AdManager.ShowInterstitialByCondition(null, PausedPlacement);
        }
    }

    private static void ReportActivation()
    {
        if (OutsideServices.Current.Social is { IsStarted: true } social)
            social.ReportActivation();
    }
}
