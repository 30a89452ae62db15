namespace Hearthline;

/// <summary>
/// The store's products, stored and logged by name. Only the season pass's columns are listed so far; the store
/// fills in the rest of the numbers below them.
/// </summary>
public enum EProductName
{
    Unknown = 0,
    s6battlepass1 = 51,
    s6battlepass2 = 52,
    s7battlepass21 = 53,
    s7battlepass22 = 54,
    s7battlepass31 = 55,
    s7battlepass32 = 56,
}
