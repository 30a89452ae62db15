using Hearthline;
using Hearthline.Services;
using Quorvel.BuildTools;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Util;

namespace Quorvel.Ads;

/// <summary>The privacy-consent flow, which runs before any ad is requested. An installation's first run is traced.</summary>
public static class ConsentHelper
{
    /// <summary>How long the service may take over a request. The player may take any time over the form.</summary>
    public const float BudgetSeconds = 5f;

    private const string SAVE_FILE_NAME = "sa_umph";
    private const string EndedMark = "notfirst";
    private const string UnconfiguredAccount = "Failed to read publisher's account configuration";

    private static readonly LogClassPrinter Printer = new(nameof(ConsentHelper), "#9932cc");

    /// <summary>The consent information has been updated.</summary>
    public static bool IsInited { get; private set; }

    public static bool CanRequestAds
    {
        get
        {
            if (!IsInited)
                LogError(nameof(CanRequestAds), "You must first initialize the class and then use the features.");
            return IsInited && Service.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        }
    }

    public static bool IsNotRequiredStatus => Service.Status == ConsentStatus.NotRequired;

    // Read from the disk once a run: each step of the flow asks, and a damaged file would be told at every step.
    private static bool? _isFirst;

    /// <summary>No flow of this installation has ended yet.</summary>
    public static bool IsFirst => _isFirst ??= ReadIsFirst();

    private static IConsent Service => OutsideServices.Current.Consent;
    private static string StatusName => Service.Status.ToString().ToLowerInvariant();

    /// <summary>Runs the whole flow, and calls back once whatever its outcome.</summary>
    public static void Run(Action doneCallback)
    {
        FuncLogPrinter log = Printer.GetFuncPrinter();
        Trace("0100_call_init");
        Init(isUpdated =>
        {
            log.Log($"Result: {isUpdated},  consentStatus: {Service.Status}");
            Trace("0200_callback_init");
            if (!isUpdated)
            {
                End("0210_failed_init");
            }
            else if (CanRequestAds)
            {
                End("0220_canrequestads", $"0221_{StatusName}");
            }
            else
            {
                Trace("0300_call_showpopup");
                LoadAndShowConsentFormIfRequired(OnFormClosed);
            }
        });

        void OnFormClosed(string? error)
        {
            Trace("0310_callback_shopopup");
            if (error is null)
            {
                log.Log($"consentStatus: {Service.Status}");
                log.Log("LoadAndShowConsentFormIfRequired. Done");
                End("0330_isok", $"0331_{StatusName}");
                return;
            }
            LogError(nameof(Run), $"Failed to load or show consent form: {error}");
            log.Log("LoadAndShowConsentFormIfRequired. Done");
            End("0320_haserror");
        }

        void End(params string[] lastSteps)
        {
            Array.ForEach(lastSteps, Trace);
            MarkedAsNotFirst();
            doneCallback();
        }
    }

    /// <summary>Updates the consent information, and answers whether that worked.</summary>
    public static void Init(Action<bool> doneCallback)
    {
        FuncLogPrinter log = Printer.GetFuncPrinter();
        if (IsInited)
        {
            log.Stop("Already inited");
            doneCallback(true);
            return;
        }

        // Developers meet the form at every start.
        if (BuildSetting.IS_DEV)
            Service.Reset();
        log.Log(BuildSetting.IS_DEV ? "FOR DEV" : "FOR RELEASE");
        Trace("0110_call_update");
        Service.Update(simulateRegulatedRegion: BuildSetting.IS_DEV, WithinBudget(OnUpdated));

        void OnUpdated(string? error)
        {
            Trace("0111_callback_update");
            if (error is not null && !error.Contains(UnconfiguredAccount, StringComparison.Ordinal))
                LogError("UpdateConsentStatus", $"Failed to get the consent info: {error}");
            IsInited = error is null;
            Trace(IsInited ? "0113_done_update" : "0112_update_haserror");
            doneCallback(IsInited);
        }
    }

    /// <summary>Answers with an error's text, or with null once the player has chosen or need not.</summary>
    public static void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        if (CanRequestAds)
        {
            Printer.GetFuncPrinter().Stop("true == canRequestAds");
            onDismissed(null);
        }
        else
            Service.LoadForm(WithinBudget(OnLoaded));

        void OnLoaded(string? error)
        {
            if (error is null)
                Service.ShowForm(onDismissed);
            else
                onDismissed($"Failed to load the form: {error}");
        }
    }

    public static void MarkedAsNotFirst()
    {
        if (!IsFirst)
            return;
        FileSaveUtil.Save(SAVE_FILE_NAME, EndedMark);
        _isFirst = false;
    }

    /// <summary>A file that holds anything but the mark is damaged: the flow runs as the first one again.</summary>
    private static bool ReadIsFirst()
    {
        string mark = FileSaveUtil.Load(SAVE_FILE_NAME);
        if (mark.Length > 0 && mark != EndedMark)
            Prefs.Files.SetAside(SAVE_FILE_NAME, "the mark that a consent flow has ended", "It holds no such mark.");
        return mark != EndedMark;
    }

    /// <summary>An answer that is given once: by the service, or as an error when its time is up.</summary>
    private static Action<string?> WithinBudget(Action<string?> answer)
    {
        Action<string?>? pending = answer;
        App.GiveUpAfter(BudgetSeconds, () => Answer("The service did not answer."));
        return Answer;

        void Answer(string? error) => Interlocked.Exchange(ref pending, null)?.Invoke(error);
    }

    private static void Trace(string step)
    {
        if (IsFirst)
            AnalyticsSender.FunnelEvent.SendFunnelEvent(EFunnelCategory.Normal, EFunnelAction.Start, $"ump_{step}");
    }

    private static void LogError(string function, string text) =>
        Log.Error($"[Quorvel.{nameof(ConsentHelper)}.{function}] {text}");
}
