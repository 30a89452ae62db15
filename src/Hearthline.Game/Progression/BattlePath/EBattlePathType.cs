namespace Hearthline;

/// <summary>The columns of the season pass: open to all, and the two that are bought.</summary>
public enum EBattlePathType
{
    Free = 0,
    Manager = 1,
    Ceo = 2,
}
