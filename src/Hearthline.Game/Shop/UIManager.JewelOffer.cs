namespace Hearthline;

// The jewel pack offered after the first rewarded video of a launch, and where jewels fall short.
public sealed partial class UIManager
{
    /// <summary>Opens the jewel pack offer at once, waiting its turn.</summary>
    public void OpenJewelUI() => OpenJewelUI(0f, popupStack: false);

    /// <summary>Opens the jewel pack offer after a delay, stacked over what is open or waiting its turn.</summary>
    public void OpenJewelUI(float popupDelay, bool popupStack)
    {
        ShowProductPopup(Jewel25, popupDelay, popupStack);
    }
}
