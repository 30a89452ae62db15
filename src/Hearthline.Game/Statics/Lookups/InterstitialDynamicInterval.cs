using Quorvel.BuildTools;

namespace Quorvel.Statics;

/// <summary>The seconds between interstitials, by the day since the first start and by how many that day has seen.</summary>
public sealed class InterstitialDynamicInterval : Data
{
    private const string ListTag = "[InterstitialDaynamicInterval.GetIntervalListByDay]";

    private static readonly RowGroups<int, InterstitialDynamicInterval> Days = new(row => row.order);
    private static int _lastDay = -1;

    public int day;
    public int order;
    public int count;
    public int interval;

    public static InterstitialDynamicInterval DefaultData { get; } = new() { day = 1, interval = 30 };

    /// <summary>The interval at the day's present count. The count is raised, if asked, after it is read.</summary>
    public static float GetInterval(int day, bool increase)
    {
        var steps = GetIntervalListByDay(day);
        var shown = GetLastCount(day);
        if (increase)
        {
            SetLastCount(day, shown + 1);
        }

        var step = StepAt(steps, shown);
        Log.Info($"[IS_DynamicInterval] day: {day},  index: {shown},  interval: {step.interval}");
        return step.interval;
    }

    /// <summary>The day's steps in order, never none. The table's last day serves every later one.</summary>
    public static List<InterstitialDynamicInterval> GetIntervalListByDay(int day)
    {
        if (day <= 0)
        {
            Log.Error($"{ListTag} day 는 0 이하일 수 없습니다. day: {day}");
            day = 1;
        }

        day = Math.Min(day, _lastDay);
        if (Days.Find(day) is { } steps)
        {
            return steps;
        }

        Log.Error($"{ListTag} not found list. day: {day}");
        return [DefaultData];
    }

    public static int GetLastCount(int day) => Prefs.Typed.GetInt(CountKey(day));

    public static void SetLastCount(int day, int count) => Prefs.Typed.SetInt(CountKey(day), count);

    public static void SetLastCountWithCheat(int day, int count)
    {
        if (BuildSetting.IS_DEV)
        {
            SetLastCount(day, count);
        }
    }

    public override void ParseJson()
    {
        Days.Add(day, this);
        _lastDay = Math.Max(_lastDay, day);
    }

    private static string CountKey(int day) => FormattableString.Invariant($"idi_li_{day}");

    private static InterstitialDynamicInterval StepAt(List<InterstitialDynamicInterval> steps, int shown)
    {
        foreach (var step in steps)
        {
            if (shown < step.count)
            {
                return step;
            }

            shown -= step.count;
        }

        return steps[^1];
    }
}
