namespace Hearthline;

/// <summary>The bonuses that a skin can carry.</summary>
public enum ESkinAbilityType
{
    None = 0,
    PlayerSpeedUp = 1,
    PlayerCapUp = 2,
    SinglePriceUp = 3,
    PackagePriceUp = 4,
    StaffSpeedUp = 5,
    StaffCapUp = 6,
    StaffMore = 7,
}
