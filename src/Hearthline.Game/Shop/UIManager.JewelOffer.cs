namespace Hearthline;

// The jewel pack offered after the first rewarded video of a launch.
public sealed partial class UIManager
{
    /// <summary>Opens the jewel pack offer after a delay, stacked over what is open or waiting its turn.</summary>
    public void OpenJewelUI(float popupDelay, bool popupStack)
    {
        // TODO(#10)
    }
}
