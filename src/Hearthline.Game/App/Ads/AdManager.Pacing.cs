/*
 * Decides whether an interstitial may be shown now, and reports how far each request got.
 * CheckInterstitial passes a request through its gates in turn: the remote switch, the first
 * stage, the interval since the last ad and the counting window. An analytics step is sent ahead
 * of each gate, so the last one sent tells where a request stopped. A request that passes goes on
 * to ShowPaced; one that is refused calls back at once. The window is static state, shared by all
 * callers.
 */
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;
using Quorvel.Util;
using static Quorvel.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Quorvel.Ads;

public sealed partial class AdManager
{
    private const string DefaultPlacement = "levelend";
    private const int MinIntervalSeconds = 5;

    /// <summary>The requests that followed the one which opened the present counting window.</summary>
    public static int CurrentAdCounter { get; private set; }

    /// <summary>When the present counting window opened.</summary>
    public static DateTime PrevTime { get; private set; }

    /// <summary>Shows an interstitial if the pacing allows one, and calls back once either way.</summary>
    public static void ShowInterstitialByCondition(Action? callback, string? placement)
    {
        ADFN_ISC_S.Send();
        if (!Enable)
        {
            callback?.Invoke();
            return;
        }

        ADFN_ISC_1_CHECK.Send();
        if (CheckInterstitial(User.Stage))
        {
            ShowPaced(callback, string.IsNullOrEmpty(placement) ? DefaultPlacement : placement);
            return;
        }
        // A refused request still starts a load if none is ready, so that a later one may find an
        // ad waiting.
        if (!IsInterstitialReady())
            LoadInterstitial();
        callback?.Invoke();
    }

    /// <summary>Whether an interstitial may be shown now. A request that passes is counted, shown or not.</summary>
    public static bool CheckInterstitial(int stage)
    {
        ADFN_ISC_2_ON.Send();
        if (RemoteConfig.IS_ON.GetRemoteConfigValue().IntValue() == 0)
            return Refuse("꺼져있는 상태 입니다.");
        // The last row needs at least two parts: "60;2" gives a window of 60 seconds and 2 extras,
        // while "60" alone is refused.
        if (
            DataBase.Get<RemoteConfig>(RemoteConfig.IS_START_LV) is not { } firstStage
            || DataBase.Get<RemoteConfig>(RemoteConfig.IS_INTERVAL) is not { } intervalRow
            || RemoteConfig.IS_N_SECSHOW.GetRemoteConfigValue().Split(';') is not [var window, var extras, ..]
        )
        {
            return Refuse("A pacing row is missing or incomplete.");
        }

        ADFN_ISC_3_LV.Send();
        if (stage < firstStage.value.IntValue())
            return Refuse($"노출 시작 스테이지에 도달하지 못했습니다. stage: {stage}");

        ADFN_ISC_4_INTER.Send();
        double seconds = (Clock.Now - User.LastAdTime).TotalSeconds;
        // A row of 0 or 3 still gives 5 seconds.
        int interval = Math.Max(MinIntervalSeconds, intervalRow.value.IntValue());
        if (seconds < interval)
            return Refuse($"노출 쿨타임 중 입니다. timeSec: {(long)seconds},  interval: {interval}");

        ADFN_ISC_5_N_N.Send();
        // The window runs from the request that opened it, which is not itself counted. With 60
        // seconds and 2 extras, the opener and the next two pass, and a fourth within the 60
        // seconds is refused. PrevTime starts at the earliest date, so the first request opens a
        // window.
        if ((Clock.Now - PrevTime).TotalSeconds > window.IntValue())
        {
            (PrevTime, CurrentAdCounter) = (Clock.Now, 0);
            return true;
        }
        return CurrentAdCounter++ < extras.IntValue()
            || Refuse($"{window} 초당 {extras} 번 노출 보다 많이 불렸습니다.");
    }

    private static void ShowPaced(Action? callback, string placement)
    {
        AnalyticsSender.AdsInterstitialEvent.Start(placement);
        ADFN_ISC_6_TRY.Send();
        // Finish runs in a later update, from the queued results, or at once with false if there
        // is no enabled adapter.
        ShowInterstitial(Finish, placement, waitUntilLoaded: true);

        void Finish(bool wasShown)
        {
            if (wasShown)
            {
                ADFN_ISC_E.Send();
                AnalyticsSender.AdsInterstitialEvent.Show(placement);
            }
            else
            {
                AnalyticsSender.AdsInterstitialEvent.FailedToShow(placement, new ErrorInfo());
            }
            callback?.Invoke();
        }
    }

    private static bool Refuse(string reason)
    {
        Log.Info($"[AdManager.CheckInterstitial] {reason}");
        return false;
    }
}
