namespace Hearthline;

/// <summary>
/// The multipliers of the timed boosts, one array per kind, indexed by the boost's level. A level past the end takes
/// the last entry.
/// </summary>
public sealed class BoostADData
{
    private static readonly float[] RisingSteps = [1.5f, 2.0f, 2.5f];

    public float[] PlayerCapacityBoost { get; init; } = RisingSteps;
    public float[] PlayerMoveSpeedBoost { get; init; } = RisingSteps;
    public float[] PlayerPriceUpBoost { get; init; } = RisingSteps;
    public float[] WorkerCapacityBoost { get; init; } = RisingSteps;
    public float[] WorkerMoveSpeedBoost { get; init; } = RisingSteps;

    /// <summary>A factor on the eating time, so each level speeds eating up further.</summary>
    public float[] FoodEatSpeedBoost { get; init; } = [0.5f, 0.4f, 0.3f];
}
