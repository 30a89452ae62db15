namespace Hearthline;

/// <summary>The currency bars of the HUD, in the order in which they stand.</summary>
public enum ECurrencyUIType
{
    Money = 0,
    Ticket = 1,
    Jewel = 2,
    EventMoney = 3,
}
