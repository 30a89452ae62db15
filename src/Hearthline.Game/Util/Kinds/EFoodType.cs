namespace Hearthline;

/// <summary>A stage's food slots: the first zone has Type1 to Type3, the second Type4 to Type6.</summary>
public enum EFoodType
{
    None = -1,
    Type1,
    Type2,
    Type3,
    Type4,
    Type5,
    Type6,
}

/// <summary>A set of food slots.</summary>
[Flags]
public enum EFoodTypeFlag
{
    None = 0,
    Type1 = 1 << EFoodType.Type1,
    Type2 = 1 << EFoodType.Type2,
    Type3 = 1 << EFoodType.Type3,
    Type4 = 1 << EFoodType.Type4,
    Type5 = 1 << EFoodType.Type5,
    Type6 = 1 << EFoodType.Type6,
}
