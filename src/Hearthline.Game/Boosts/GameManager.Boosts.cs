using Quorvel.Util;

namespace Hearthline;

// The timed boosts of each stage: multipliers, levels and timers, and the routine that runs them down. Every map is
// keyed by stage id, so a stage's boosts rest while another stage is current. Nothing of this is saved.
public sealed partial class GameManager
{
    private const float NoBoost = 1f;
    private const int NoLevel = -1;

    /// <summary>The multipliers of each kind of boost by level.</summary>
    public BoostADData boostADData { get; init; } = new();

    public Dictionary<int, float> PlayerCapacityBoost { get; } = [];
    public Dictionary<int, int> PlayerCapacityBoostLevel { get; } = [];
    public Dictionary<int, float> PlayerCapacityBoostTimer { get; } = [];
    public Dictionary<int, float> PlayerMoveSpeedBoost { get; } = [];
    public Dictionary<int, int> PlayerMoveSpeedBoostLevel { get; } = [];
    public Dictionary<int, float> PlayerMoveSpeedBoostTimer { get; } = [];
    public Dictionary<int, int> SelectedPlayerMoveSpeedBoostItem { get; } = [];
    public Dictionary<int, float> PlayerPriceUpBoost { get; } = [];
    public Dictionary<int, float> PlayerPriceUpBoostTimer { get; } = [];
    public Dictionary<int, float> WorkerCapacityBoost { get; } = [];
    public Dictionary<int, int> WorkerCapacityBoostLevel { get; } = [];
    public Dictionary<int, float> WorkerCapacityBoostTimer { get; } = [];
    public Dictionary<int, float> WorkerMoveSpeedBoost { get; } = [];
    public Dictionary<int, int> WorkerMoveSpeedBoostLevel { get; } = [];
    public Dictionary<int, float> WorkerMoveSpeedBoostTimer { get; } = [];
    public Dictionary<int, float> FoodEatSpeedBoost { get; } = [];
    public Dictionary<int, float> FoodEatSpeedBoostTimer { get; } = [];

    /// <summary>The running player capacity boost shows its own prop (no bought one was showing when it began).</summary>
    public Dictionary<int, bool> CapacityBoost { get; } = [];

    /// <summary>The running player move-speed boost shows its own vehicle.</summary>
    public Dictionary<int, bool> MoveSpeedBoost { get; } = [];

    // The current stage's boost multipliers: 1 while no boost runs.
    public float CurPlayerCapacityBoost => PlayerCapacityBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurPlayerMoveSpeedBoost => PlayerMoveSpeedBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurPlayerPriceUpBoost => PlayerPriceUpBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurWorkerCapacityBoost => WorkerCapacityBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurWorkerMoveSpeedBoost => WorkerMoveSpeedBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurFoodEatSpeedBoost => FoodEatSpeedBoost.GetValueOrDefault(StageId, NoBoost);

    // The current stage's seconds left of each boost: 0 while none runs.
    public float CurPlayerCapacityBoostTimer => PlayerCapacityBoostTimer.GetValueOrDefault(StageId);
    public float CurPlayerMoveSpeedBoostTimer => PlayerMoveSpeedBoostTimer.GetValueOrDefault(StageId);
    public float CurPlayerPriceUpBoostTimer => PlayerPriceUpBoostTimer.GetValueOrDefault(StageId);
    public float CurWorkerCapacityBoostTimer => WorkerCapacityBoostTimer.GetValueOrDefault(StageId);
    public float CurWorkerMoveSpeedBoostTimer => WorkerMoveSpeedBoostTimer.GetValueOrDefault(StageId);
    public float CurFoodEatSpeedBoostTimer => FoodEatSpeedBoostTimer.GetValueOrDefault(StageId);

    /// <summary>The level of the current stage's worker capacity boost; -1 while none runs.</summary>
    public int CurWorkerCapacityBoostLevel => WorkerCapacityBoostLevel.GetValueOrDefault(StageId, NoLevel);

    /// <summary>The level of the current stage's worker move-speed boost; -1 while none runs.</summary>
    public int CurWorkerMoveSpeedBoostLevel => WorkerMoveSpeedBoostLevel.GetValueOrDefault(StageId, NoLevel);

    /// <summary>The level of the current stage's player move-speed boost; -1 while none runs.</summary>
    public int CurPlayerMoveSpeedBoostLevel => PlayerMoveSpeedBoostLevel.GetValueOrDefault(StageId, NoLevel);

    /// <summary>The vehicle kind the player rides on the current stage; -1 for none, 1 the timed kick scooter.</summary>
    public int CurSelectedPlayerMoveSpeedBoostItem
    {
        get => SelectedPlayerMoveSpeedBoostItem.GetValueOrDefault(StageId, NoLevel);
        set => SelectedPlayerMoveSpeedBoostItem[StageId] = value; // TODO(#9)
    }

    /// <summary>Whether the move-speed boost's prop carries the player now.</summary>
    public bool IsPlayerMoveSpeedBoostPropShown => false; // TODO(#9)

    public void PlayerCapacityBoostOn(float boostTime)
    {
        // TODO(#9)
    }

    public void PlayerMoveSpeedBoostOn(float boostTime, int kind)
    {
        // TODO(#9)
    }

    public void PlayerPriceUpBoostOn(float boostTime, int level)
    {
        // TODO(#9)
    }

    public void WorkerCapacityBoostOn(float boostTime, int level)
    {
        // TODO(#9)
    }

    public void WorkerMoveSpeedBoostOn(float boostTime, int level)
    {
        // TODO(#9)
    }

    public void FoodEatSpeedBoostOn(float boostTime, int level)
    {
        // TODO(#9)
    }

    /// <summary>Stores the ridden kind when the stage has an entry, and tells the player's animation.</summary>
    public void SelectedPlayerMoveSpeedBoostItemWithAnimation(int value)
    {
        // TODO(#9)
    }

    /// <summary>Puts the current stage's boost props, particles and speeds back after a switch.</summary>
    public void SetBoostObject()
    {
        // TODO(#9)
    }

    /// <summary>Shows the bought scooter's props while the scooter is owned or tried.</summary>
    public void SetPurchaseObject()
    {
        // TODO(#9)
    }

    /// <summary>Sets every worker's walking speed from its zone.</summary>
    public void WorkerMoveSpeedChange()
    {
        // TODO(#9)
    }

    /// <summary>The skin worker comes or goes with the worn skin's extra-worker bonus.</summary>
    public void SkinWorkerEmployCheck()
    {
        // TODO(#9)
    }

    public IEnumerator<Wait> BoostRefresh()
    {
        yield break; // TODO(#9)
    }
}
