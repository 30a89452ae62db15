namespace Quorvel.Statics;

/// <summary>A kind of food as the tables number it.</summary>
public enum EFoodType
{
    None = 0,
    Pizza = 1,
    Burger = 2,
    Icecream = 3,
    Taco = 4,
    Quesadilla = 5,
    PepperoniPizza = 6,
    ChickenWing = 7,
    GarlicBread = 8,
    Chicken = 9,
    ChickenBurger = 10,
    Biscuit = 11,
    Subway = 12,
    Beverage = 13,
    CheesePizza = 14,
    Sauce = 15,
    Coffee = 16,
    Coke1 = 17,
    Coke2 = 18,
    Potato = 19,
}
