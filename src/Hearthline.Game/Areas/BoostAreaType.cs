namespace Hearthline;

/// <summary>Which offer a boost pickup opens.</summary>
public enum BoostAreaType
{
    MoneyBoost = 0,
    PlayerMoveSpeed = 1,
    PlayerCapacity = 2,
    Total = 3,
}
