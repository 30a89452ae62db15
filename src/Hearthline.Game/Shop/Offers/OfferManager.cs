namespace Hearthline;

/// <summary>The store's timed offers that moments of play lead into.</summary>
public static class OfferManager
{
    /// <summary>The scooter's own offer, after a trial ride has ended.</summary>
    public static void OfferEndSegway()
    {
        // TODO(#10)
    }

    /// <summary>The ads-free offer, after the first interstitial of an install.</summary>
    public static void OfferAfterIntertial()
    {
        // TODO(#10)
    }
}
