namespace Hearthline;

/// <summary>
/// The starter pack's time deal: the first counted rewarded video of a run puts it on screen at once, later ones
/// every twenty videos; it ends by itself after five minutes. Nothing of it is stored.
/// </summary>
public static class TimeDealManager
{
    public static bool IsFirstWatch { get; private set; }
    public static int WatchCount { get; private set; }
    public static int WatchCountLimit { get; private set; } = 20;
    public static bool IsActive { get; private set; }
    public static int ActiveSeconds { get; private set; } = 300;

    /// <summary>Deals started in this run.</summary>
    public static int PopupActiveCount { get; private set; }

    /// <summary>A rewarded video was watched: counts it, and starts a deal when one is due.</summary>
    public static void AddWatchCount()
    {
        // TODO(#10)
    }

    public static void ActiveTimeDeal()
    {
        // TODO(#10)
    }

    public static void DeactiveTimeDeal()
    {
        // TODO(#10)
    }
}
