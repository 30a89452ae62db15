namespace Hearthline;

// The once-ever moments of the game, kept with the global values so that a restart does not show them again.
public sealed partial class GameManager
{
    private const string VIPCustomerGuideKey = "VIPCustomerGuide";

    /// <summary>The camera has shown the first VIP customer once; it never does again.</summary>
    public bool VIPCustomerGuide
    {
        get => Prefs.Typed.GetBool(VIPCustomerGuideKey);
        set => Prefs.Typed.SetBool(VIPCustomerGuideKey, value);
    }
}
