namespace Hearthline;

// The store's product popups: a plain opener for the HUD's buttons, an offer form for the offer schedule, and
// the closers that each popup's close button and the end of an offer call.
public sealed partial class UIManager
{
    public void OpenVIPSubscriptionPopup()
    {
        // TODO(#10)
    }

    public void OpenVIPSubscriptionPopupOffer()
    {
        // TODO(#10)
    }

    public void OpenPremiumProUI()
    {
        // TODO(#10)
    }

    public void OpenPremiumProUIOffer()
    {
        // TODO(#10)
    }

    public void OpenPremiumProUI10Per()
    {
        // TODO(#10)
    }

    public void OpenPremiumProUI10PerOffer()
    {
        // TODO(#10)
    }

    public void OpenPremiumProUI20Per()
    {
        // TODO(#10)
    }

    public void OpenPremiumProUI20PerOffer()
    {
        // TODO(#10)
    }

    public void OpenAdsFreePopup()
    {
        // TODO(#10)
    }

    public void OpenAdsFreePopupOffer()
    {
        // TODO(#10)
    }

    public void OpenAdsFreePopup15Per()
    {
        // TODO(#10)
    }

    public void OpenAdsFreePopup15PerOffer()
    {
        // TODO(#10)
    }

    public void OpenAdsFreePopup30Per()
    {
        // TODO(#10)
    }

    public void OpenAdsFreePopup30PerOffer()
    {
        // TODO(#10)
    }

    public void OpenTimeDealPopupView()
    {
        // TODO(#10)
    }

    public void OpenTimeDealPopupViewOffer()
    {
        // TODO(#10)
    }

    public void OpenSkipTicketUI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenSkipTicket20Per30UI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenSkipTicket20Per30UIOffer()
    {
        // TODO(#10)
    }

    public void OpenSkipTicket30Per100UI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenSkipTicket30Per100UIOffer()
    {
        // TODO(#10)
    }

    public void OpenSkipTicket40Per60UI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenSkipTicket40Per60UIOffer()
    {
        // TODO(#10)
    }

    public void OpenSkipTicket50Per100UI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenSkipTicket50Per100UIOffer()
    {
        // TODO(#10)
    }

    public void OpenJewel20Per75UI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenJewel20Per75UIOffer()
    {
        // TODO(#10)
    }

    public void OpenJewel30Per350UI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenJewel30Per350UIOffer()
    {
        // TODO(#10)
    }

    public void OpenJewel40Per150UI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenJewel40Per150UIOffer()
    {
        // TODO(#10)
    }

    public void OpenJewel50Per330UI(float popupDelay = 0)
    {
        // TODO(#10)
    }

    public void OpenJewel50Per330UIOffer()
    {
        // TODO(#10)
    }

    public void OpenNoADSUI()
    {
        // TODO(#10)
    }

    public void CloseVIPSubscriptionPopup()
    {
        // TODO(#10)
    }

    public void ClosePremiumProUI()
    {
        // TODO(#10)
    }

    public void ClosePremiumPro10UI()
    {
        // TODO(#10)
    }

    public void ClosePremiumPro20UI()
    {
        // TODO(#10)
    }

    public void CloseSkipTicketUI()
    {
        // TODO(#10)
    }

    public void CloseSkipTicket20Per30UI()
    {
        // TODO(#10)
    }

    public void CloseSkipTicket30Per100UI()
    {
        // TODO(#10)
    }

    public void CloseSkipTicket40Per60UI()
    {
        // TODO(#10)
    }

    public void CloseSkipTicket50Per100UI()
    {
        // TODO(#10)
    }

    public void CloseJewelUI()
    {
        // TODO(#10)
    }

    public void CloseJewel20Per30UI()
    {
        // TODO(#10)
    }

    public void CloseJewel30Per100UI()
    {
        // TODO(#10)
    }

    public void CloseJewel40Per60UI()
    {
        // TODO(#10)
    }

    public void CloseJewel50Per100UI()
    {
        // TODO(#10)
    }

    public void CloseNoADSUI()
    {
        // TODO(#10)
    }

    public void CloseAdsFreePopup()
    {
        // TODO(#10)
    }

    public void CloseAdsFreePopup15Per()
    {
        // TODO(#10)
    }

    public void CloseAdsFreePopup30Per()
    {
        // TODO(#10)
    }

    public void CloseTimeDealPopupView()
    {
        // TODO(#10)
    }

    public void CloseTicketGuideUI()
    {
        // TODO(#10)
    }

    public void ShowTimeDealBtn()
    {
        // TODO(#10)
    }

    public void HideTimeDealBtn()
    {
        // TODO(#10)
    }
}
