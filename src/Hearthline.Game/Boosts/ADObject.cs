namespace Hearthline;

/// <summary>The kind of a rewarded floor object that a routine shows at once.</summary>
public enum ADObject
{
    Money = 0,
    MoveSpeed = 1,
    Capacity = 2,
}
