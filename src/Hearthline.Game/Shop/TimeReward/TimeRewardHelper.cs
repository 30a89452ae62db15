using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The free reward ladder of the store: a day's steps, each waiting its time before it may be claimed for free, or
/// claimed at once for jewels or an ad. Also the reward sizes that grow with the player's reach.
/// </summary>
public static class TimeRewardHelper
{
    public static bool IsInited { get; private set; }

    /// <summary>Raised after each claim that paid.</summary>
    public static event Action? ChangeTimeReward;

    /// <summary>The step to claim next; null once today's steps are all claimed.</summary>
    public static TimeRerwardInfo? CurrentTimeRewardInfo
    {
        get
        {
            Init();
            return null; // TODO(#10): the current step.
        }
    }

    /// <summary>Starts today's ladder, or goes on with the one stored today. Once per run.</summary>
    public static void Init()
    {
        // TODO(#10): the ladder's rows and the stored step.
    }

    /// <summary>Claims the current step for free, once its wait is over.</summary>
    public static void TryGetReward(Action<bool> done) => done(false); // TODO(#10): the free claim.

    /// <summary>Claims the current step at once: for jewels while the player holds enough, else by an ad.</summary>
    public static void TryGetRewardWithAds(Action<bool> done) => done(false); // TODO(#10): the jewel and ad claims.

    /// <summary>The amount of ladder step <paramref name="order"/> (from 1) for the number of opened main stages.</summary>
    public static int GetAmountByOpenedHighStage(int order) =>
        TimeRewardAmountByStage.GetRewardAmount(order, Singletons.gameManager?.OpendedLastStage ?? 1);

    private static void RaiseChange() => ChangeTimeReward?.Invoke();
}
