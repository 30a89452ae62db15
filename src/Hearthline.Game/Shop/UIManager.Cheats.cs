using System.Globalization;
using Quorvel.BuildTools;
using Quorvel.Statics;

namespace Hearthline;

// The development panel's read-outs and its rolling-quest button. A release build writes nothing, and a HUD without a
// read-out skips it.
public sealed partial class UIManager
{
    /// <summary>The development panel, which only development builds show.</summary>
    public SceneObject? cheatKey { get; init; }

    public Label? cheatKeyInterstitialText { get; init; }
    public Label? cheatKeyDayText { get; init; }
    public Label? cheatKeyBrightDataDayText { get; init; }

    /// <summary>Today's interstitials so far and the wait before the next, by the day of the install.</summary>
    public void IntersticialCheatInit()
    {
        if (!BuildSetting.IS_DEV || cheatKeyInterstitialText is not { } label)
            return;
        int day = Singletons.gameManager.InstallDay;
        label.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"Interstitial\n({InterstitialDynamicInterval.GetLastCount(day)}, {InterstitialDynamicInterval.GetInterval(day, increase: false)})"
        );
    }

    /// <summary>The days that the development clock is ahead.</summary>
    public void DayCheatInit()
    {
        if (BuildSetting.IS_DEV && cheatKeyDayText is { } label)
            label.Text = string.Create(CultureInfo.InvariantCulture, $"Day {Singletons.gameManager.CheatDay}");
    }

    /// <summary>How many days of the year lie between the data-sharing offer's last popup and today.</summary>
    public void BrightDataDayCheatInit()
    {
        if (!BuildSetting.IS_DEV || cheatKeyBrightDataDayText is not { } label)
            return;
        int days = Singletons.gameManager.BrightDataLastPopupDate.DayOfYear - Clock.Now.DayOfYear;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"Bright Data\n{days}");
    }

    /// <summary>One of every rolling-quest event, in the order of their kinds.</summary>
    public void RollingQuestCheat()
    {
        if (!BuildSetting.IS_DEV)
            return;
        for (var type = ERollingQuestType.None; type < ERollingQuestType.Total; type++)
            RollingQuestEventTrigger.EventOccurred(type, 1);
    }
}
