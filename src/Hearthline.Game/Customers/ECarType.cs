namespace Hearthline;

/// <summary>What a car came for: the drive-through line, as a VIP, or the car park.</summary>
public enum ECarType
{
    Normal,
    VIP,
    Parking,
    Total,
}
