namespace Hearthline;

// The HUD's round gauges of the six timed boosts: each drains from full over the boost's time left, with its MM:SS.
// The boosts' own timers run in the game; a gauge only shows them and ends on its own clock.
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

    private BoostGauge PlayerCapacityGauge =>
        field ??= new BoostGauge(playerCapacityBoostIcon, playerCapacityBoostGauge, playerCapacityTimeText);
    private BoostGauge PlayerMoveSpeedGauge =>
        field ??= new BoostGauge(playerMoveSpeedBoostIcon, playerMoveSpeedBoostGauge, playerMoveSpeedTimeText);
    private BoostGauge PlayerPriceUpGauge =>
        field ??= new BoostGauge(playerPriceUpBoostIcon, playerPriceUpBoostGauge, playerPriceUpTimeText);
    private BoostGauge WorkerCapacityGauge =>
        field ??= new BoostGauge(workerCapacityBoostIcon, workerCapacityBoostGauge, workerCapacityTimeText);
    private BoostGauge WorkerMoveSpeedGauge =>
        field ??= new BoostGauge(workerMoveSpeedBoostIcon, workerMoveSpeedBoostGauge, workerMoveSpeedTimeText);
    private BoostGauge FoodEatSpeedGauge =>
        field ??= new BoostGauge(foodEatSpeedBoostIcon, foodEatSpeedBoostGauge, foodEatSpeedTimeText);

    public void PlayerCapacityBoostGauge(float timer) => PlayerCapacityGauge.Run(timer);

    public void PlayerMoveSpeedBoostGauge(float timer) => PlayerMoveSpeedGauge.Run(timer);

    public void PlayerPriceUpBoostGauge(float timer) => PlayerPriceUpGauge.Run(timer);

    public void WorkerCapacityBoostGauge(float timer) => WorkerCapacityGauge.Run(timer);

    public void WorkerMoveSpeedBoostGauge(float timer) => WorkerMoveSpeedGauge.Run(timer);

    public void FoodEatSpeedBoostGauge(float timer) => FoodEatSpeedGauge.Run(timer);

    /// <summary>Restarts all six gauges from the current stage's time left; a gauge with none hides.</summary>
    public void StageBoostCheck()
    {
        GameManager game = Singletons.gameManager;
        PlayerCapacityBoostGauge(Math.Max(game.CurPlayerCapacityBoostTimer, 0f));
        PlayerMoveSpeedBoostGauge(Math.Max(game.CurPlayerMoveSpeedBoostTimer, 0f));
        PlayerPriceUpBoostGauge(Math.Max(game.CurPlayerPriceUpBoostTimer, 0f));
        WorkerCapacityBoostGauge(Math.Max(game.CurWorkerCapacityBoostTimer, 0f));
        WorkerMoveSpeedBoostGauge(Math.Max(game.CurWorkerMoveSpeedBoostTimer, 0f));
        FoodEatSpeedBoostGauge(Math.Max(game.CurFoodEatSpeedBoostTimer, 0f));
    }

    /// <summary>Adds bought seconds to the player's move-speed boost, running or not, and restarts its gauge.</summary>
    public void PlayerMoveSpeedBoostTimeAdd(float _time)
    {
        GameManager game = Singletons.gameManager;
        game.PlayerMoveSpeedBoostOn(_time, game.CurSelectedPlayerMoveSpeedBoostItem);
        PlayerMoveSpeedBoostGauge(game.CurPlayerMoveSpeedBoostTimer);
    }

    /// <inheritdoc cref="PlayerMoveSpeedBoostTimeAdd"/>
    public void WorkerMoveSpeedBoostTimeAdd(float _time)
    {
        GameManager game = Singletons.gameManager;
        game.WorkerMoveSpeedBoostOn(_time, 0);
        WorkerMoveSpeedBoostGauge(game.CurWorkerMoveSpeedBoostTimer);
    }

    /// <summary>
    /// Adds bought seconds to the workers' capacity boost at its level; a boost that is not running starts at the
    /// first level, since no level is stored for it.
    /// </summary>
    public void WorkerCapacityBoostTimeAdd(float _time)
    {
        GameManager game = Singletons.gameManager;
        game.WorkerCapacityBoostOn(_time, Math.Max(game.CurWorkerCapacityBoostLevel, 0));
        WorkerCapacityBoostGauge(game.CurWorkerCapacityBoostTimer);
    }

    /// <summary>Shows the picture of the vehicle the player took, the one the move-speed popup shows, in the icon.</summary>
    public void PlayerMoveSpeedBoostIconChange()
    {
        int kind = 0;
        for (int i = 0; i < playerMoveSpeedItemUIKind.Count; i++)
        {
            if (playerMoveSpeedItemUIKind[i] is { ActiveSelf: true })
            {
                kind = i;
                break;
            }
        }
        ShowVehiclePicture(kind);
    }

    /// <summary>Shows one vehicle picture in the move-speed icon; past the last, the last.</summary>
    public void ShowVehiclePicture(int kind)
    {
        foreach (Image? picture in playerMoveSpeedItemIconKind)
            picture?.Enabled = false;
        if (playerMoveSpeedItemIconKind.Count == 0)
            return;
        int shown = kind < playerMoveSpeedItemIconKind.Count ? kind : playerMoveSpeedItemIconKind.Count - 1;
        (playerMoveSpeedItemIconKind[shown] ?? playerMoveSpeedItemIconKind[^1])?.Enabled = true;
    }
}
