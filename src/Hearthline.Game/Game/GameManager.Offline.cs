using Quorvel.Statics;

namespace Hearthline;

// What the restaurants earn while the player is away from them.
public sealed partial class GameManager
{
    /// <summary>The least absence, in minutes, after which coming back to the app offers the popup.</summary>
    public int OfflineMinMinutes { get; } = 5;

    /// <summary>The most absence, in minutes, that earns.</summary>
    public int OfflineMaxMinutes { get; } = 360;

    /// <summary>The offline seconds of the last count, a whole number of units.</summary>
    public int OfflineSeconds { get; set; }

    /// <summary>The current stage's stored amount after the last check.</summary>
    public int OfflineReward { get; set; }

    /// <summary>Main stage index to its stored amount, before the multipliers.</summary>
    public Dictionary<int, int> StageOfflineReward { get; set; } = [];

    /// <summary>The current stage's stored amount; an event stage stores none.</summary>
    public int CurStageOfflineReward
    {
        get => 0; // TODO(#8)
        set
        {
            // TODO(#8)
        }
    }

    public void OfflineRewardCheck()
    {
        // TODO(#8)
    }

    public void StageOfflineRewardInit()
    {
        // TODO(#8)
    }

    public IEnumerator<Wait> OfflineRewardPopupWait()
    {
        yield break; // TODO(#8)
    }

    public IEnumerator<Wait> CheckOfflineReward()
    {
        yield break; // TODO(#8)
    }

    public void GetCurStageOfflineReward(int rate)
    {
        // TODO(#8)
    }

    public void GetStageOfflineReward(int stageId, int rate)
    {
        // TODO(#8)
    }

    public void GetStageOfflineRewardDouble(int stageId)
    {
        // TODO(#8)
    }

    public void GetStageOfflineRewardAll(int rate)
    {
        // TODO(#8)
    }

    /// <summary>
    /// Turns the time a stage that is not being played has waited into stored income: counts it, caps it, moves the
    /// clock, stores and writes the amount. Returns the stored amount.
    /// </summary>
    public int StageOfflineRewardAccrue(int stageIndex) => 0; // TODO(#8)

    /// <summary>Opens the next main stage once stage <paramref name="_index"/> has reached its new-stage level.</summary>
    public void WorldMapOpenCheck(int _index)
    {
        // TODO(#8)
    }
}
