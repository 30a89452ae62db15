namespace Hearthline;

/// <summary>The faces and icons of the currency buttons and reward labels, given by the screens.</summary>
public sealed record CurrencyArt(
    Color CanPay,
    Color CannotPay,
    Color JewelFace,
    Color AdFace,
    Sprite? Money,
    Sprite? MoneyDisabled,
    Sprite? Jewel,
    Sprite? Ad,
    Sprite? MoneyStack,
    Sprite? JewelStack
);
