namespace Hearthline;

/// <summary>
/// The HUD buttons of the running offers. Offers of one family may share a button, which stays with the newest of
/// them while it runs.
/// </summary>
public static partial class OfferManager
{
    private static void OpenButton(EProductName product) => Singletons.uiManager?.OpenOfferButton(product);

    private static void CloseButton(EProductName product) => Singletons.uiManager?.CloseOfferButton(product);

    /// <summary>
    /// Hands the button of an ended offer back to the newer offer of its family that the stored keys name, when that
    /// one still runs and shares the button; the store shows the newer offer's price again with it.
    /// </summary>
    private static void GiveButtonToNewer(OfferInfo ended, string storedName)
    {
        if (
            Enum.TryParse(storedName, out OfferInfoType newer)
            && _currentOffers.TryGetValue(newer, out OfferInfo? newerInfo)
            && SharesButton(ended.productName, newerInfo.productName)
        )
        {
            OpenButton(newerInfo.productName);
        }
    }

    private static bool SharesButton(EProductName one, EProductName other) =>
        Singletons.uiManager?.offerButtonView is { } buttons
        && buttons.GroupOf(one) is { } group
        && group == buttons.GroupOf(other);
}
