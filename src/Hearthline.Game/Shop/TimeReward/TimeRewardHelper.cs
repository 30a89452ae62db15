using System.Globalization;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The free reward ladder of the store: a day's steps, each waiting its time before it may be claimed for free, or
/// claimed at once for jewels or an ad; each claim starts the next step's wait. A new calendar day starts a new
/// ladder, decided once a run. Also the reward sizes that grow with the player's reach.
/// </summary>
public static class TimeRewardHelper
{
    /// <summary>The amount text a claimed step keeps showing, by the step's index.</summary>
    public const string KeyShownAmount = "bs_trpiv_dstr";

    private const string AnalyticsCategory = "timereward";

    private static List<TimeRewardData>? _datas;
    private static TimeRerwardInfo? _curTimeRewardInfo;

    public static bool IsInited { get; private set; }

    /// <summary>Raised after each claim that paid.</summary>
    public static event Action? ChangeTimeReward;

    /// <summary>The ladder's steps in order.</summary>
    public static IReadOnlyList<TimeRewardData> Steps => _datas ??= LoadSteps();

    /// <summary>The step to claim next; null once today's steps are all claimed.</summary>
    public static TimeRerwardInfo? CurrentTimeRewardInfo
    {
        get
        {
            Init();
            return _curTimeRewardInfo;
        }
    }

    /// <summary>The key of the amount text that step <paramref name="index"/> keeps once claimed.</summary>
    public static string ShownAmountKey(int index) => KeyShownAmount + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts today's ladder, or goes on with the one stored today. Once per run.</summary>
    public static void Init()
    {
        if (IsInited)
            return;
        IReadOnlyList<TimeRewardData> steps = Steps;
        DateTime today = Clock.Now.Date;
        var info = new TimeRerwardInfo();
        _curTimeRewardInfo = info;
        if (TimeRerwardInfo.HasAnyRewardInfoCache)
        {
            info.InitWithCache();
            if (info.OrderIndex + 1 == steps.Count && info.ReceivedReward && info.CooldownBegin >= today)
                _curTimeRewardInfo = null;
            if (_curTimeRewardInfo is null || info.CooldownBegin >= today)
            {
                IsInited = true;
                return;
            }
        }
        // Without steps, as in a world that loads no tables, there is no ladder; the content check judges the table.
        if (steps.Count == 0)
        {
            _curTimeRewardInfo = null;
            IsInited = true;
            return;
        }
        // A new ladder: yesterday's paid amounts go with the old one.
        for (int i = 0; i < steps.Count; i++)
            Prefs.Plain.DeleteKey(ShownAmountKey(i));
        info.InitWithData(0, steps[0]);
        info.StartCoolDown();
        IsInited = true;
    }

    /// <summary>Claims the current step for free, once its wait is over.</summary>
    public static void TryGetReward(Action<bool> done)
    {
        if (CurrentTimeRewardInfo is { IsOnCoolDown: false } info)
            Claim(info, byJewels: false, done);
        else
            done(false);
    }

    /// <summary>
    /// Claims the current step at once: for jewels while the player holds enough, else by an ad. Where rewarded ads
    /// are switched off, only the free claim is left.
    /// </summary>
    public static void TryGetRewardWithAds(Action<bool> done)
    {
        if (CurrentTimeRewardInfo is not { } info)
        {
            done(false);
            return;
        }
        GameManager? game = Singletons.gameManager;
        if (game is { NoRewardADS: true })
        {
            TryGetReward(done);
            return;
        }
        if (game is null || game.Jewel < GameManager.AD_JEWEL_USE_VALUE)
        {
            int claimed = info.OrderIndex;
            int nextIndex = claimed + 1;
            info.TryGetRewardWithAds(earned =>
            {
                Send("get_ad", claimed);
                if (earned)
                    Advance(info, nextIndex);
                done(earned);
            });
            return;
        }
        Claim(info, byJewels: true, done);
        game.UseJewel(GameManager.AD_JEWEL_USE_VALUE);
    }

    /// <summary>The amount of ladder step <paramref name="order"/> (from 1) for the number of opened main stages.</summary>
    public static int GetAmountByOpenedHighStage(int order) =>
        TimeRewardAmountByStage.GetRewardAmount(order, Singletons.gameManager?.OpendedLastStage ?? 1);

    private static void Claim(TimeRerwardInfo info, bool byJewels, Action<bool> done)
    {
        int claimed = info.OrderIndex;
        int nextIndex = claimed + 1;
        Action<bool> answer = paid =>
        {
            Send(byJewels ? "get_use_jewel" : "get", claimed);
            if (paid)
                Advance(info, nextIndex);
            done(paid);
        };
        if (byJewels)
            info.TryGetRewardByTicket(answer);
        else
            info.TryGetReward(answer);
    }

    // The last step claimed stays stored as it is, which the next start of the day reads as all done.
    private static void Advance(TimeRerwardInfo info, int nextIndex)
    {
        if (nextIndex >= Steps.Count)
        {
            _curTimeRewardInfo = null;
        }
        else
        {
            info.InitWithData(nextIndex, Steps[nextIndex]);
            info.StartCoolDown();
        }
        ChangeTimeReward?.Invoke();
    }

    private static void Send(string action, int orderIndex) =>
        AnalyticsSender.DesignEvent.SendEvent(
            AnalyticsCategory,
            action,
            "item_" + orderIndex.ToString(CultureInfo.InvariantCulture)
        );

    private static List<TimeRewardData> LoadSteps() =>
        [.. DataBase.GetValues<TimeRewardData>(DataBase.TYPE_BY.ID).OrderBy(step => step.order)];
}
