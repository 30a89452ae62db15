namespace Hearthline;

/// <summary>How a look of the facility popup is paid: free, for an ad, or for jewels its button took.</summary>
public enum EFacilityPayment
{
    Free,
    Ad,
    Jewel,
}
