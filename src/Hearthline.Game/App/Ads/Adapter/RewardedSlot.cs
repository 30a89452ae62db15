/*
 * Runs rewarded ads from load to answer, with one open request at a time. Show starts a coroutine
 * that waits for a ready ad and shows it, or answers TIME_OUT. The unit's reports then reach
 * Handle: a reward is only noted in _isRewarded, and closing the ad schedules Settle, which turns
 * that note into the final code. Loading goes on beside this, so the next ad is fetched as soon as
 * one has closed.
 */
using Hearthline.Services;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Util;
using static Quorvel.Ads.AdManager;

namespace Quorvel.Ads.Adapter;

/// <summary>Keeps a rewarded ad loaded, and serves one request at a time.</summary>
internal sealed class RewardedSlot(IAdUnit unit)
    : AdSlot(
        unit,
        AnalyticsSender.AdsRewardedVideoEvent,
        HeaderBiddingSetting.Instance.RewardedVideoSlotId,
        VideoBidHeight
    )
{
    private const float RetrySeconds = 5f;

    /// <summary>A network may report the reward just after the ad has closed.</summary>
    private const float LateRewardSeconds = 0.5f;

    private Action<Code>? _callback;
    private string _placement = "";
    private bool _isRewarded;
    private bool _hasTriedToLoad;

    public bool IsBusy => _callback is not null;

    protected override string LoadName => "LoadRewardedAd";

    /// <summary>The first load after a success goes at once; any further one waits.</summary>
    public override void Load()
    {
        // After a loaded ad closes the flag is false, so the next load starts at once. If that
        // load fails, Handle calls Load again with the flag true, and the retry waits 5 seconds.
        if (_hasTriedToLoad)
            App.After(RetrySeconds, base.Load);
        else
            base.Load();
        _hasTriedToLoad = true;
    }

    public void Show(Action<Code> callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        (_callback, _placement, _isRewarded) = (callback, placement, false);
        // A ready ad takes the same coroutine as one still to be loaded; only a request that may
        // not wait is turned down here.
        if (IsReady || waitUntilLoaded)
            App.Coroutine(ShowWhenReady(timeOut));
        else
            Answer(Code.LOAD_FAIL);
    }

    public void OnApplicationPause(bool paused)
    {
        // Pauses outside a request have no placement to be counted under, so they are not sent.
        if (IsBusy)
            AnalyticsSender.OnApplicationPause(paused, _placement);
    }

    protected override void Handle(AdStep step, ErrorInfo error)
    {
        switch (step)
        {
            case AdStep.Loaded:
                _hasTriedToLoad = false;
                break;
            case AdStep.LoadFailed:
                Events.FailedToLoad(_placement, error);
                Load();
                break;
            case AdStep.DisplayFailed:
                Events.FailedToShow(_placement, error);
                Answer(Code.LOAD_FAIL);
                Load();
                break;
            case AdStep.RewardReceived:
                _isRewarded = true;
                break;
            case AdStep.Hidden:
                User.LastAdTime = Clock.Now;
                Load();
                // The request stays open during this delay. A reward reported 0.2 seconds after
                // closing still counts, and a new request is refused until Settle has answered.
                App.GiveUpAfter(LateRewardSeconds, Settle);
                break;
        }
    }

    private IEnumerator<Wait> ShowWhenReady(float timeOut)
    {
        yield return CoroutineUtil.WaitForSecondsUnscaledOrUntil(timeOut, () => IsReady);
        // The wait ends on a ready ad or when the time is up, so readiness is tested again to tell
        // the two apart.
        if (IsReady)
        {
            Events.Show(_placement);
            Unit.Show(_placement);
        }
        else
        {
            Events.FailedToShow(_placement, new ErrorInfo());
            Answer(Code.TIME_OUT);
        }
    }

    private void Settle()
    {
        if (_isRewarded)
            Events.Complete(_placement);
        // SUCCESS means that the ad was closed without a reward, so a caller that pays out must
        // test for REWARED.
        Answer(_isRewarded ? Code.REWARED : Code.SUCCESS);
    }

    private void Answer(Code code)
    {
        Action<Code>? callback = _callback;
        // Emptied first, so the callback can already make the next request on this slot.
        _callback = null;
        callback?.Invoke(code);
    }
}
