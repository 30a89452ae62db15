namespace Hearthline;

/// <summary>
/// The store's timed offers that moments of play lead into: which offer a moment shows, by the day of play and a
/// rolling order, which offers are running, and the timers that end them.
/// </summary>
public static class OfferManager
{
    /// <summary>Once a run, a second after loading: loads the running offers, shows their buttons and restarts their timers.</summary>
    public static void Init(int elapsedDay)
    {
        // TODO(#10)
    }

    /// <summary>From the second day on, once a day: the daily pack at the start of play.</summary>
    public static void OfferAtGameStart()
    {
        // TODO(#10)
    }

    /// <summary>Once a day, five minutes into play: the premium offer.</summary>
    public static void OfferAfterStartTime()
    {
        // TODO(#10)
    }

    /// <summary>The ads-free offer, after the first interstitial of an install.</summary>
    public static void OfferAfterIntertial()
    {
        // TODO(#10)
    }

    /// <summary>The daily pack once fifteen minutes have passed, else the ads-free offer, after a table is built.</summary>
    public static void OfferCreateTable(bool isDelay)
    {
        // TODO(#10)
    }

    /// <summary>The scooter's own offer, after a trial ride has ended.</summary>
    public static void OfferEndSegway()
    {
        // TODO(#10)
    }

    /// <summary>Opens the offer of a family that the day calls for.</summary>
    public static void Open(OfferType type)
    {
        // TODO(#10)
    }

    /// <summary>Whether an offer is running now.</summary>
    public static bool IsRunning(OfferInfoType type) => false; // TODO(#10)
}
