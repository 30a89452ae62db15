namespace Hearthline;

// The phone order's HUD button with its timer and red dot, and its two popups.
public sealed partial class UIManager
{
    public void OpenPhoneOrderButton()
    {
        // TODO(#7)
    }

    public void ClosePhoneOrderButton()
    {
        // TODO(#7)
    }

    public void RefreshPhoneOrderTimer(float seconds)
    {
        // TODO(#7)
    }

    public void OpenPhoneOrderPopupUI(bool isFocusUp)
    {
        // TODO(#7)
    }

    public void OpenPhoneOrderPopup()
    {
        // TODO(#7)
    }

    public void OpenPhoneOrderPopupUIForTutorial(bool isFocusUp)
    {
        // TODO(#7)
    }

    public void ClosePhoneOrderPopupUI()
    {
        // TODO(#7)
    }

    public void ClosePhoneOrderPopupUI2()
    {
        // TODO(#7)
    }

    public PhoneOrderPopupView? GetPhoneOrderPopupView() => null; // TODO(#7)

    public PhoneOrderPopupView2? GetPhoneOrderPopupView2() => null; // TODO(#7)
}
