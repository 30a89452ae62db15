namespace Hearthline;

/// <summary>The picture on an event quest.</summary>
public enum EQuestImageType
{
    Unknown = 0,
    Burger = 1,
    BurgerPackage = 2,
    Coke = 3,
    Potato = 4,
    Table = 5,
    Progress = 6,
    Hotdog = 7,
    PineappleJuice = 8,
    Icecream = 9,
    HawaiiPackage = 10,
}
