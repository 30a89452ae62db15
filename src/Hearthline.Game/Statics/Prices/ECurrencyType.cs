namespace Hearthline;

/// <summary>What a table row is priced or paid in.</summary>
public enum ECurrencyType
{
    Unknown = 0,
    Coin = 1,
    Jewel = 2,
    Ticket = 3,
    Coin_Event = 4,
    AD = 5,
    Token = 6,
}
