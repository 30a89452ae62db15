namespace Hearthline;

// The once-ever moments of the game, kept with the global values so that a restart does not show them again.
public sealed partial class GameManager
{
    private const string VIPCustomerGuideKey = "VIPCustomerGuide";
    private const string VIPCarGuideKey = "VIPCarGuide";
    private const string WaitCounterTroubleGuideKey = "WaitCounterTroubleGuide";
    private const string TableSleepTroubleGuideKey = "TableSleepTroubleGuide";
    private const string FirstStagePopupKey = "FirstStagePopup";
    private const string ShowFirstInterstitialKey = "Show_FirstInterstitial";
    private const string ShowReviewKey = "ShowReview";

    /// <summary>The camera has shown the first VIP customer once; it never does again.</summary>
    public bool VIPCustomerGuide
    {
        get => Prefs.Typed.GetBool(VIPCustomerGuideKey);
        set => Prefs.Typed.SetBool(VIPCustomerGuideKey, value);
    }

    /// <summary>The camera has shown the first VIP car once.</summary>
    public bool VIPCarGuide
    {
        get => Prefs.Typed.GetBool(VIPCarGuideKey);
        set => Prefs.Typed.SetBool(VIPCarGuideKey, value);
    }

    /// <summary>The camera has shown the first customer who holds up the counter's line.</summary>
    public bool WaitCounterTroubleGuide
    {
        get => Prefs.Typed.GetBool(WaitCounterTroubleGuideKey);
        set => Prefs.Typed.SetBool(WaitCounterTroubleGuideKey, value);
    }

    /// <summary>The camera has shown the first customer asleep at a table.</summary>
    public bool TableSleepTroubleGuide
    {
        get => Prefs.Typed.GetBool(TableSleepTroubleGuideKey);
        set => Prefs.Typed.SetBool(TableSleepTroubleGuideKey, value);
    }

    /// <summary>Kept with the others; no feature reads it.</summary>
    public bool FirstStagePopup
    {
        get => Prefs.Typed.GetBool(FirstStagePopupKey);
        set => Prefs.Typed.SetBool(FirstStagePopupKey, value);
    }

    /// <summary>The first interstitial has been asked for.</summary>
    public bool ShowFirstInterstitial
    {
        get => Prefs.Typed.GetBool(ShowFirstInterstitialKey);
        set => Prefs.Typed.SetBool(ShowFirstInterstitialKey, value);
    }

    /// <summary>The review prompt has been shown once.</summary>
    public bool ShowReview
    {
        get => Prefs.Typed.GetBool(ShowReviewKey);
        set => Prefs.Typed.SetBool(ShowReviewKey, value);
    }
}
