/*
 * Maps a timed offer to the UI manager call that opens its popup, and to the one that closes it.
 * Both switches go by the offer's type and hold the same twelve cases, so an offer added to one
 * needs its counterpart in the other. No state is kept here, so neither method checks whether the
 * popup is already on screen.
 */
namespace Hearthline;

/// <summary>Each timed offer's popup: the offer form of its opener, and the closer that its end calls.</summary>
internal static class OfferPopupOpeners
{
    /// <summary>
    /// The ticket offers and Total match no case, so they return without opening a popup or
    /// logging.
    /// </summary>
    public static void OpenOffer(OfferInfoType type)
    {
        // Without a UI manager the request is dropped, not queued, and the caller gets no sign of
        // it.
        if (Singletons.uiManager is not { } ui)
            return;
        switch (type)
        {
            case OfferInfoType.ADSFREEPACK_0:
                ui.OpenAdsFreePopupOffer();
                break;
            case OfferInfoType.ADSFREEPACK_15:
                ui.OpenAdsFreePopup15PerOffer();
                break;
            case OfferInfoType.ADSFREEPACK_30:
                ui.OpenAdsFreePopup30PerOffer();
                break;
            // Shares the time deal's popup, which TimeDealManager opens through a call of its own.
            case OfferInfoType.STARTERPACK_50:
                ui.OpenTimeDealPopupViewOffer();
                break;
            case OfferInfoType.PREMIUM_0:
                ui.OpenPremiumProUIOffer();
                break;
            case OfferInfoType.PREMIUM_10:
                ui.OpenPremiumProUI10PerOffer();
                break;
            case OfferInfoType.PREMIUM_20:
                ui.OpenPremiumProUI20PerOffer();
                break;
            case OfferInfoType.VIPSUBSCRIPTIONPACK_0:
                ui.OpenVIPSubscriptionPopupOffer();
                break;
            // The second number in the four jewel openers equals the jewels that rows s6offgem1 to
            // s6offgem4 of the grant table pay: 75, 350, 150 and 330.
            case OfferInfoType.JEWEL_20:
                ui.OpenJewel20Per75UIOffer();
                break;
            case OfferInfoType.JEWEL_30:
                ui.OpenJewel30Per350UIOffer();
                break;
            case OfferInfoType.JEWEL_40:
                ui.OpenJewel40Per150UIOffer();
                break;
            case OfferInfoType.JEWEL_50:
                ui.OpenJewel50Per330UIOffer();
                break;
        }
    }

    public static void CloseOffer(OfferInfoType type)
    {
        if (Singletons.uiManager is not { } ui)
            return;
        switch (type)
        {
            case OfferInfoType.ADSFREEPACK_0:
                ui.CloseAdsFreePopup();
                break;
            case OfferInfoType.ADSFREEPACK_15:
                ui.CloseAdsFreePopup15Per();
                break;
            case OfferInfoType.ADSFREEPACK_30:
                ui.CloseAdsFreePopup30Per();
                break;
            case OfferInfoType.STARTERPACK_50:
                ui.CloseTimeDealPopupView();
                break;
            case OfferInfoType.PREMIUM_0:
                ui.ClosePremiumProUI();
                break;
            case OfferInfoType.PREMIUM_10:
                ui.ClosePremiumPro10UI();
                break;
            case OfferInfoType.PREMIUM_20:
                ui.ClosePremiumPro20UI();
                break;
            case OfferInfoType.VIPSUBSCRIPTIONPACK_0:
                ui.CloseVIPSubscriptionPopup();
                break;
            // Pair jewel closers with openers by offer type, not by name: JEWEL_20 opens as
            // Jewel20Per75 and closes as Jewel20Per30.
            case OfferInfoType.JEWEL_20:
                ui.CloseJewel20Per30UI();
                break;
            case OfferInfoType.JEWEL_30:
                ui.CloseJewel30Per100UI();
                break;
            case OfferInfoType.JEWEL_40:
                ui.CloseJewel40Per60UI();
                break;
            case OfferInfoType.JEWEL_50:
                ui.CloseJewel50Per100UI();
                break;
        }
    }
}
