namespace Hearthline;

/// <summary>An offer of the registry: its family, the product it sells and how long it runs.</summary>
public sealed record OfferInfo
{
    private const int SecondsPerHour = 3600;

    /// <param name="durationHours">Hours it runs; 0 is a popup only, a negative length never ends by a timer.</param>
    public OfferInfo(OfferType offerType, EProductName productName, float durationHours)
    {
        this.offerType = offerType;
        this.productName = productName;
        durationTime = (int)(durationHours * SecondsPerHour);
    }

    public OfferType offerType { get; }
    public EProductName productName { get; }

    /// <summary>Seconds; 0 for a popup with nothing stored, negative for an offer that only a later start ends.</summary>
    public int durationTime { get; }
}
