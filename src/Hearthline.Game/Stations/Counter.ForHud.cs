namespace Hearthline;

// What the facility popup asks of a counter.
public partial class Counter
{
    public StageTypeThumbnails[] gradeObjectThumbnails { get; init; } = []; // TODO(#6)

    public float GetWorkerSellTimerLevel(int level, int type) => GetWorkerSellTimerLevel(); // TODO(#6)
}
