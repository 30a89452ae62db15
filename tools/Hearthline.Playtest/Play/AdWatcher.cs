using Hearthline.Services;

namespace Hearthline.Playtest;

/// <summary>
/// The house ad on screen, dealt with as a player deals with it: with rewards taken, or when the ad is the only way to
/// what the player stands for, a rewarded ad is watched until it says the reward is earned and then left by its
/// continue button; otherwise it is closed at once and earns nothing. An interstitial is closed at once. It counts the
/// interstitials it closed, each once however many presses its close button took.
/// </summary>
public sealed class AdWatcher(Func<bool> watchesRewarded)
{
    private AdPanel? _counted;

    /// <summary>The interstitials seen and closed so far.</summary>
    public int Interstitials { get; private set; }

    /// <summary>The full-screen ad that shows, if any.</summary>
    public static AdPanel? Shown => (OutsideServices.Current.Ads as LocalAdNetwork)?.Panel;

    /// <summary>The button to press on the ad now; null while none shows or a rewarded one still runs.</summary>
    public Button? Press()
    {
        if (Shown is not { } panel)
            return null;
        if (panel.Earned.ActiveSelf)
            return panel.Continue;
        // Closing a rewarded ad before its end throws its reward away.
        if (panel.Countdown.ActiveSelf)
            return watchesRewarded() ? null : panel.Close;
        if (panel != _counted)
        {
            _counted = panel;
            Interstitials++;
        }
        return panel.Close;
    }
}
