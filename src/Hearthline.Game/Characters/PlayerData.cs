using Quorvel.Statics;

namespace Hearthline;

/// <summary>The player's capacity, speed and price tables of one stage, by upgrade level.</summary>
public sealed class PlayerData : IStageObject
{
    public int[] MaxCount { get; set; } = [];
    public float[] MoveSpeed { get; set; } = [];
    public int[] PriceUp { get; set; } = [];

    public StageObjectData? StageObjectData => null; // TODO(#5)

    public void Init()
    {
        // TODO(#5)
    }
}
