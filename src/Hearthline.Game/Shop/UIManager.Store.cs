namespace Hearthline;

// The store: its HUD button and its screens.
public sealed partial class UIManager
{
    /// <summary>The HUD's store button.</summary>
    public void OpenIAPStoreButtonUI()
    {
        // TODO(#10)
    }

    public void OpenStoreButtonUI()
    {
        // TODO(#10)
    }

    public void CloseStoreButtonUI()
    {
        // TODO(#10)
    }
}
