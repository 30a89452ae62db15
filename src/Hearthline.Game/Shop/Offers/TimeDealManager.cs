using Quorvel.Core;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The starter pack's time deal: the first counted rewarded video of a run puts it on screen at once, later ones
/// every twenty videos after a deal has ended; it ends by itself after five minutes. Nothing of it is stored.
/// </summary>
public static class TimeDealManager
{
    public static bool IsFirstWatch { get; private set; }

    /// <summary>Videos counted since the last deal.</summary>
    public static int WatchCount { get; private set; }

    public static int WatchCountLimit { get; private set; } = 20;

    public static bool IsActive { get; private set; }

    public static int ActiveSeconds { get; private set; } = 300;

    /// <summary>Deals started in this run.</summary>
    public static int PopupActiveCount { get; private set; }

    /// <summary>A deal is due again: a first video was counted, and enough since.</summary>
    public static bool Activeable => IsFirstWatch && WatchCount >= WatchCountLimit;

    /// <summary>A rewarded video was watched: counts it, and starts a deal when one is due.</summary>
    public static void AddWatchCount()
    {
        if (User.NoAds || IsActive)
            return;
        if (IsFirstWatch)
        {
            WatchCount++;
            if (!Activeable)
                return;
        }
        else
        {
            IsFirstWatch = true;
        }
        ActiveTimeDeal();
    }

    /// <summary>Puts the deal's button on the HUD and its popup on screen, for five minutes of play.</summary>
    public static void ActiveTimeDeal()
    {
        IsActive = true;
        PopupActiveCount++;
        if (Singletons.uiManager is { } ui)
        {
            ui.ShowTimeDealBtn();
            ui.OpenTimeDealPopupView();
        }
        App.Coroutine(EndAfterItsTime());
        AnalyticsHelper.IsTimeDealOffering = true;
    }

    /// <summary>Ends the deal; its button and popup stay as they are until closed.</summary>
    public static void DeactiveTimeDeal()
    {
        WatchCount = 0;
        IsActive = false;
        AnalyticsHelper.IsTimeDealOffering = false;
    }

    private static IEnumerator<Wait> EndAfterItsTime()
    {
        yield return CoroutineUtil.WaitForSeconds(ActiveSeconds);
        DeactiveTimeDeal();
    }
}
