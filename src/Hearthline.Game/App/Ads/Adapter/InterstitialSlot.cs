/*
 * Serves interstitial requests from an ad that is loaded ahead of time. Show stores the callback,
 * then presents the ad, waits for a load under a time-out, or answers false. Handle moves the
 * request on as the unit reports, and the request ends in Answer, which frees the slot. A closed
 * ad starts the next load, and a failed load is retried after a growing delay.
 */
using Hearthline.Services;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using static Quorvel.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Quorvel.Ads.Adapter;

/// <summary>Keeps an interstitial loaded, and serves one request at a time.</summary>
internal sealed class InterstitialSlot(IAdUnit unit)
    : AdSlot(
        unit,
        AnalyticsSender.AdsInterstitialEvent,
        HeaderBiddingSetting.Instance.InterstitialSlotId,
        VideoBidHeight
    )
{
    private const int MaxRetryDoublings = 6;

    private Action<bool>? _callback;
    private string _placement = "";
    private int _failedLoads;
    private Routine? _timeOut;
    private Routine? _retry;

    public bool IsBusy => _callback is not null;

    protected override string LoadName => "LoadInterstitial";

    /// <summary>
    /// Tells a load that a request is waiting for from one that only refills the slot, which must
    /// not put an ad on screen.
    /// </summary>
    private bool IsWaitingForAd => _timeOut is { IsRunning: true };

    public void Show(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        ADFN_ISC_8_ID.Send();
        (_callback, _placement) = (callback, placement);
        ADFN_ISC_9_READY.Send();
        if (IsReady)
        {
            Present();
        }
        else if (waitUntilLoaded)
        {
            _timeOut = App.GiveUpAfter(timeOut, Cancel);
            Load();
        }
        else
        {
            Cancel();
        }
    }

    public void Cancel() => Answer(wasShown: false);

    protected override void Handle(AdStep step, ErrorInfo error)
    {
        switch (step)
        {
            case AdStep.Loaded:
                _failedLoads = 0;
                if (IsWaitingForAd)
                    Present();
                break;
            case AdStep.LoadFailed:
                Events.FailedToLoad(_placement, error);
                if (IsWaitingForAd)
                    Cancel();
                _retry?.Stop();
                // The wait doubles with each failure in a row, 2, 4, 8 and so on, and stays at 64
                // from the sixth, because the exponent is capped at 6.
                _retry = App.After(1 << Math.Min(MaxRetryDoublings, ++_failedLoads), Load);
                break;
            case AdStep.DisplayFailed:
                Events.FailedToShow(_placement, error);
                Cancel();
                break;
            case AdStep.Hidden:
                Printer.Log("OnInterstitialHidden", "Interstitial dismissed");
                Answer(wasShown: true);
                Load();
                User.LastAdTime = Clock.Now;
                break;
        }
    }

    private void Present()
    {
        // Once the ad is about to appear, the time-out must not answer false for it.
        _timeOut?.Stop();
        ADFN_ISC_10_CALL.Send();
        Unit.Show(_placement);
    }

    private void Answer(bool wasShown)
    {
        _timeOut?.Stop();
        Action<bool>? callback = _callback;
        // Cleared before the call, so the callback may start a new request, and a second Answer
        // finds null and does nothing.
        _callback = null;
        callback?.Invoke(wasShown);
    }
}
