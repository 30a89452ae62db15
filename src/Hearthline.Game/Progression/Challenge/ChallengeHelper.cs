using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The settings of the timed sales race against four ghosts, with the values it keeps when no table gives any. No
/// table of them is loaded today, so the defaults are what a race would run with.
/// </summary>
public static class ChallengeHelper
{
    public const int DefaultIntervalMinutes = 1440;
    public const int DefaultDurationMinutes = 40;
    public const float DefaultGhostInterval = 10f;
    public const int DefaultGhostValue = 1;

    /// <summary>Minutes between the starts of two races.</summary>
    public static int GetInterval() => ChallengeData.Data?.Interval ?? DefaultIntervalMinutes;

    /// <summary>Minutes a race lasts.</summary>
    public static int GetDuration() => ChallengeData.Data?.Duration ?? DefaultDurationMinutes;

    /// <summary>Seconds between two sales of a ghost.</summary>
    public static float GetGhostInterval(int index) =>
        At(ChallengeData.Data?.GhostInterval, index, DefaultGhostInterval);

    public static int GetGhostMinValue(int index) => At(ChallengeData.Data?.GhostMinValue, index, DefaultGhostValue);

    public static int GetGhostMaxValue(int index) => At(ChallengeData.Data?.GhostMaxValue, index, DefaultGhostValue);

    /// <summary>The prizes of a rank, or null when it has none.</summary>
    public static Dictionary<EChallengeRewardType, int>? GetChallengeReward(int index) =>
        ChallengeRewardData.reward.GetValueOrDefault(index);

    private static T At<T>(List<T>? values, int index, T fallback) =>
        values is not null && index >= 0 && index < values.Count ? values[index] : fallback;
}
