namespace Hearthline;

/// <summary>What a value of an ability row stands for.</summary>
public enum EAbilityType
{
    None = 0,
    Delay_Pixed = 10,
    Delay_Percent = 11,
    IncreaseSellPrice_Percent = 20,
    IncreaseSellPrice_Point = 21,
    MaxStackCount_Point = 30,
    MoveSpeed_Percent = 40,
}
