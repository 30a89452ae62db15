namespace Hearthline;

/// <summary>What an event quest or a cell of the season pass pays.</summary>
public enum ERewardType
{
    Unknown = 0,
    Coin = 1,
    Jewel = 2,
    Ticket = 3,
    Token = 6,
    Skin15 = 15,
    Skin16 = 16,
    Skin17 = 17,
    Skin18 = 18,
}
