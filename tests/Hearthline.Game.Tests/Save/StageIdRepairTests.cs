/*
 * Checks which stage GameManager.RepairSecondStages picks from the stored stage, the switch and
 * the two open flags, which it finds in the store.
 */
namespace Hearthline.Tests;

public sealed class StageIdRepairTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// With the switch at 1 the flags point crosswise: "Stage_1" open leads to stage 2, and
    /// "Stage_2" open to stage 1. Stage 3 stays as stored.
    /// </summary>
    [Theory]
    // stored stage, the switch, "Stage_1", "Stage_2" -> the stage the game starts in
    [InlineData(1, 0, 0, 1, 2)]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(1, 0, 1, 0, 1)]
    [InlineData(2, 0, 1, 0, 1)]
    [InlineData(2, 0, 0, 0, 0)]
    [InlineData(1, 1, 0, 1, 1)]
    [InlineData(1, 1, 1, 0, 2)]
    [InlineData(2, 1, 0, 1, 1)]
    [InlineData(2, 1, 1, 0, 2)]
    [InlineData(3, 0, 0, 0, 3)]
    public void A_stored_second_or_third_stage_that_is_not_open_moves_to_the_open_one(
        int stored,
        int abStage2,
        int stage1Open,
        int stage2Open,
        int expected
    )
    {
        Prefs.Typed.SetInt(StageManager.OpenKey(1), stage1Open);
        Prefs.Typed.SetInt(StageManager.OpenKey(2), stage2Open);
        Assert.Equal(expected, GameManager.RepairSecondStages(stored, abStage2));
    }
}
