using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The one rule of offline income: what a stage earns per 10-second unit, its six-hour cap, what the player is shown
/// and paid, and how much waiting time is due. Every screen and payout reads these, so a stage earns the same
/// whichever of them counts first.
/// </summary>
public static class OfflineEarnings
{
    /// <summary>The most absence, in minutes, that earns.</summary>
    public const int MaxMinutes = 360;

    private const int SecondsPerMinute = 60;
    private const int MaxSeconds = MaxMinutes * SecondsPerMinute;

    /// <summary>The stage's income per unit, raised by the pluses bought for it; 0 without a record or a row.</summary>
    public static int Plus(InstanceSaveData? record, StageData? row)
    {
        if (record is null || row is null)
            return 0;
        long plus = row.offline_reward_plus;
        long count = record.offlineRewardPlusADCount;
        long most = row.offline_reward_plus_max;
        // The k-th plus adds k steps, up to the most; every plus after the first to reach it adds the most, so a
        // count as large as a damaged save may hold is summed at once.
        for (long k = 1; k <= count; k++)
        {
            long term = row.offline_reward_plus_step * k;
            if (term >= most || row.offline_reward_plus_step <= 0)
            {
                plus += (count - k + 1) * Math.Min(term, most);
                break;
            }
            plus += term;
        }
        return Saturate(plus);
    }

    /// <summary>Six hours' worth of units at the stage's plus.</summary>
    public static int Cap(InstanceSaveData? record, StageData? row) =>
        Saturate((long)Plus(record, row) * MaxMinutes * WorldMapManager.OFFLINE_REWARD_MAX_UNIT);

    /// <summary>
    /// A stored amount after counted seconds (whole units) at the stage's plus, held at the cap. An amount above the
    /// cap is kept as it is: counting never takes away what was earned.
    /// </summary>
    public static int Grow(int stored, int seconds, InstanceSaveData record, StageData? row)
    {
        long earned = (long)(seconds / (int)WorldMapManager.OFFLINE_REWARD_UNIT) * Plus(record, row);
        return Saturate(Math.Max(stored, Math.Min(Cap(record, row), stored + earned)));
    }

    /// <summary>A stored amount as the player sees and is paid it, with the three product multipliers.</summary>
    public static int Shown(int stored)
    {
        GameManager? game = Singletons.gameManager;
        if (game is null)
            return stored;
        return Saturate((long)stored * game.PriceDouble * game.SubscritionPriceDouble * game.OfflineRewardDouble);
    }

    /// <summary>
    /// The whole units of waiting since the record's clock, in seconds: a clock in the future counts 0, and no more
    /// than six hours count. <paramref name="newClock"/> is now less the remainder below one unit, so the part of a
    /// unit not yet earned is carried into the next count and time beyond the cap is not paid again later.
    /// </summary>
    public static int CountSeconds(InstanceSaveData record, int stageId, out DateTime newClock)
    {
        DateTime now = Clock.Now;
        double total = (now - record.lastConnectTime).TotalSeconds;
        if (total < 0)
        {
            // The device clock went back: nothing is due, and the count starts again from now.
            Log.Warning($"[OfflineEarnings] stage {stageId}'s clock is {-total:0} s ahead of now; it counts from now");
            newClock = now;
            return 0;
        }
        double remainder = total % WorldMapManager.OFFLINE_REWARD_UNIT;
        newClock = now.AddSeconds(-remainder);
        return (int)Math.Min(Math.Round(total - remainder), MaxSeconds);
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
