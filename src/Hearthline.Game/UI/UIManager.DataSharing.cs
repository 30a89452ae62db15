namespace Hearthline;

// The data-sharing offer's two popups: the permission asked, and the note on public web data that its link opens.
public sealed partial class UIManager
{
    /// <summary>Records through which offer the permission was asked for; it opens nothing yet.</summary>
    public void BrightDataPermissionPopupOpen(EOfferId offerType, bool isPopupOpen)
    {
        if (Singletons.gameManager is { } gm)
            gm.BrightDataOfferType = offerType;
    }

    /// <summary>The player left a data-sharing pickup: every pickup's timer runs again and the popup closes.</summary>
    public void BrightDataPermissionPopupClose()
    {
        try
        {
            if (Singletons.gameManager is { } gm)
            {
                foreach (BrightDataArea area in gm.AllBrightDataAreas())
                    area.PlayTween();
            }
        }
        catch (Exception e)
        {
            // The popup must close whatever a pickup does.
            Log.Warning($"[UIManager.BrightDataPermissionPopupClose] A pickup's timer did not resume: {e.Message}");
        }
        PopupView.Close(EPopupView.BRIGHTDATA_PERMISSION);
    }

    public void BrightDataPublicWebDataPopupOpen() =>
        PopupView.Open(EPopupView.BRIGHTDATA_PUBLICWEBDATA, isStack: true);

    public void BrightDataPublicWebDataPopupClose() => PopupView.Close(EPopupView.BRIGHTDATA_PUBLICWEBDATA);
}
