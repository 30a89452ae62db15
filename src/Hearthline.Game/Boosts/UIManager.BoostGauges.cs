namespace Hearthline;

// The HUD's round gauges of the six timed boosts: each drains from full over the boost's time left, with its MM:SS.
public sealed partial class UIManager
{
    public SceneObject? playerCapacityBoostIcon { get; init; }
    public Image? playerCapacityBoostGauge { get; init; }
    public Label? playerCapacityTimeText { get; init; }

    public SceneObject? playerMoveSpeedBoostIcon { get; init; }
    public Image? playerMoveSpeedBoostGauge { get; init; }
    public Label? playerMoveSpeedTimeText { get; init; }

    /// <summary>The vehicle pictures in the move-speed icon, by kind, in the order of the move-speed popup's.</summary>
    public IReadOnlyList<Image?> playerMoveSpeedItemIconKind { get; init; } = [];

    public SceneObject? playerPriceUpBoostIcon { get; init; }
    public Image? playerPriceUpBoostGauge { get; init; }
    public Label? playerPriceUpTimeText { get; init; }

    public SceneObject? workerCapacityBoostIcon { get; init; }
    public Image? workerCapacityBoostGauge { get; init; }
    public Label? workerCapacityTimeText { get; init; }

    public SceneObject? workerMoveSpeedBoostIcon { get; init; }
    public Image? workerMoveSpeedBoostGauge { get; init; }
    public Label? workerMoveSpeedTimeText { get; init; }

    public SceneObject? foodEatSpeedBoostIcon { get; init; }
    public Image? foodEatSpeedBoostGauge { get; init; }
    public Label? foodEatSpeedTimeText { get; init; }

    public void PlayerCapacityBoostGauge(float timer)
    {
        // TODO(#9)
    }

    public void PlayerMoveSpeedBoostGauge(float timer)
    {
        // TODO(#9)
    }

    public void PlayerPriceUpBoostGauge(float timer)
    {
        // TODO(#9)
    }

    public void WorkerCapacityBoostGauge(float timer)
    {
        // TODO(#9)
    }

    public void WorkerMoveSpeedBoostGauge(float timer)
    {
        // TODO(#9)
    }

    public void FoodEatSpeedBoostGauge(float timer)
    {
        // TODO(#9)
    }

    /// <summary>Restarts all six gauges from the current stage's time left; a gauge with none hides.</summary>
    public void StageBoostCheck()
    {
        // TODO(#9)
    }

    /// <summary>Adds bought seconds to the player's move-speed boost, running or not, and restarts its gauge.</summary>
    public void PlayerMoveSpeedBoostTimeAdd(float _time)
    {
        // TODO(#9)
    }

    /// <inheritdoc cref="PlayerMoveSpeedBoostTimeAdd"/>
    public void WorkerMoveSpeedBoostTimeAdd(float _time)
    {
        // TODO(#9)
    }

    /// <inheritdoc cref="PlayerMoveSpeedBoostTimeAdd"/>
    public void WorkerCapacityBoostTimeAdd(float _time)
    {
        // TODO(#9)
    }

    /// <summary>Shows the picture of the vehicle the player took in the move-speed icon.</summary>
    public void PlayerMoveSpeedBoostIconChange()
    {
        // TODO(#9)
    }
}
