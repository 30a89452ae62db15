using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The timed sales race's times and prizes. A race is stored by its start and end; once it has ended and its interval
/// has passed since its start, the stored race is cleared so that another can start. Nothing in the game starts a
/// race yet.
/// </summary>
public static class ChallengeManager
{
    public const string ChallengeStartTimeKey = "challenge_start_time";
    public const string ChallengeEndTimeKey = "challenge_end_time";

    /// <summary>The stored start, or the earliest date when there is none or it cannot be read.</summary>
    public static DateTime ChallengeStartTime => Prefs.Typed.GetString(ChallengeStartTimeKey).ToDateTime();

    public static DateTime ChallengeEndTime => Prefs.Typed.GetString(ChallengeEndTimeKey).ToDateTime();

    public static void ChallengeStart()
    {
        DateTime now = Clock.Now;
        Prefs.Typed.SetString(ChallengeStartTimeKey, now.DateTimeToString());
        Prefs.Typed.SetString(ChallengeEndTimeKey, now.AddMinutes(ChallengeHelper.GetDuration()).DateTimeToString());
    }

    /// <summary>Clears a race that has ended and whose interval has passed; times that cannot be read stay.</summary>
    public static void ChallengeCheck()
    {
        DateTime start = ChallengeStartTime;
        DateTime end = ChallengeEndTime;
        if (start == DateTime.MinValue || end == DateTime.MinValue)
            return;
        DateTime now = Clock.Now;
        if (now > end && now > start.AddMinutes(ChallengeHelper.GetInterval()))
            ChallengeClear();
    }

    public static void ChallengeClear()
    {
        Prefs.Typed.DeleteKey(ChallengeStartTimeKey);
        Prefs.Typed.DeleteKey(ChallengeEndTimeKey);
    }

    /// <summary>The race's end changes nothing of its own.</summary>
    public static void ChallengeEnd() { }

    /// <summary>Pays a rank's prizes in their order: money in the stage's unit, jewels, or a worker or eating boost.</summary>
    public static void GetChallengeReward(int index)
    {
        if (ChallengeHelper.GetChallengeReward(index) is not { } prizes || Singletons.gameManager is not { } gm)
            return;
        foreach ((EChallengeRewardType type, int amount) in prizes)
        {
            switch (type)
            {
                case EChallengeRewardType.Money when amount > 0:
                    gm.AddMoneyWithSave(StarLevelUpManager.MoneyOf(amount));
                    break;
                case EChallengeRewardType.Gem when amount > 0:
                    gm.Jewel += amount;
                    break;
                case EChallengeRewardType.WorkerSpeedUp:
                    Singletons.uiManager?.WorkerMoveSpeedBoostADReward();
                    break;
                case EChallengeRewardType.WorkerCapacityUp:
                    Singletons.uiManager?.WorkerCapacityBoostADReward();
                    break;
                case EChallengeRewardType.FastEat:
                    Singletons.uiManager?.FoodEatSpeedBoostADReward();
                    break;
            }
        }
    }
}
