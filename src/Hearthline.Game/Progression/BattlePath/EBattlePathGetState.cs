namespace Hearthline;

/// <summary>What a reward cell of the season pass can do now.</summary>
public enum EBattlePathGetState
{
    canReceive = 0,
    Received = 1,
    notAchieve = 2,
    Limit = 3,
    Lock = 4,
    LimitLock = 5,
}
