namespace Hearthline;

// The once-ever moments of the game, kept with the global values so that a restart does not show them again.
public sealed partial class GameManager
{
    private const string VIPCustomerGuideKey = "VIPCustomerGuide";
    private const string VIPCarGuideKey = "VIPCarGuide";
    private const string WaitCounterTroubleGuideKey = "WaitCounterTroubleGuide";
    private const string TableSleepTroubleGuideKey = "TableSleepTroubleGuide";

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
}
