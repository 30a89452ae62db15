namespace Hearthline;

/// <summary>A phone customer's order and hand-off: what it ordered and what the player has handed it, by food slot.</summary>
public sealed class PhoneOrder : Component
{
    public required Order Order { get; init; }

    public Dictionary<EFoodType, int> OrderItems { get; } = [];
    public Dictionary<EFoodType, int> HoldItems { get; } = [];
}
