namespace Hearthline;

/// <summary>The items that are poured rather than cooked: cups, made by fountains.</summary>
public static class Drinks
{
    public static bool IsDrink(this ItemType kind) => kind is ItemType.Coke1 or ItemType.Coke2 or ItemType.Beverage;
}
