using Quorvel.Util;

namespace Hearthline;

// The timed boosts of each stage: multipliers, levels and timers, and the routine that runs them down.
public sealed partial class GameManager
{
    // The current stage's boost multipliers: 1 while no boost runs.
    public float CurPlayerCapacityBoost => 1f; // TODO(#9)
    public float CurPlayerMoveSpeedBoost => 1f; // TODO(#9)
    public float CurPlayerPriceUpBoost => 1f; // TODO(#9)
    public float CurWorkerCapacityBoost => 1f; // TODO(#9)
    public float CurWorkerMoveSpeedBoost => 1f; // TODO(#9)
    public float CurFoodEatSpeedBoost => 1f; // TODO(#9)

    /// <summary>The level of the current stage's player move-speed boost; -1 while none runs.</summary>
    public int CurPlayerMoveSpeedBoostLevel => -1; // TODO(#9)

    /// <summary>The level of the current stage's worker move-speed boost; -1 while none runs.</summary>
    public int CurWorkerMoveSpeedBoostLevel => -1; // TODO(#9)

    /// <summary>Whether the move-speed boost's prop carries the player now.</summary>
    public bool IsPlayerMoveSpeedBoostPropShown => false; // TODO(#9)

    public IEnumerator<Wait> BoostRefresh()
    {
        yield break; // TODO(#9)
    }
}
