namespace Hearthline;

// What the facility popup asks of a food machine.
public partial class CoffeeMachine
{
    public StageTypeThumbnails[] gradeObjectThumbnails { get; init; } = []; // TODO(#6)

    public float GetDelayLevel(int level, int type) => GetDelayLevel(); // TODO(#6)

    public int GetMaxValueLevel(int level, int type) => GetMaxValueLevel(); // TODO(#6)
}
