namespace Hearthline;

// The ticket guide: a one-time popup that explains what jewels are for and hands the first few out.
public sealed partial class UIManager
{
    /// <summary>Opens the guide after a moment; the jewel box shows, since its jewels fly there.</summary>
    public void OpenTicketGuideUI(float delay)
    {
        jewelBox.SetActive(true);
        PopupView.Open(EPopupView.TICKETGUIDE, delay);
    }
}
