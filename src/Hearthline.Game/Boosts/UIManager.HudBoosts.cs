namespace Hearthline;

// The four boosts the HUD offers for an ad: the workers' capacity and speed, the sale price and the guests' eating.
public sealed partial class UIManager
{
    // Each offer's panel and its button.
    public SceneObject? workerCapacityBoostUI { get; init; }
    public SceneObject? workerMoveSpeedBoostUI { get; init; }
    public SceneObject? playerPriceUpBoostUI { get; init; }
    public SceneObject? foodEatSpeedBoostUI { get; init; }
    public SceneObject? workerCapacityBoostADButton { get; init; }
    public SceneObject? workerMoveSpeedBoostADButton { get; init; }
    public SceneObject? playerPriceUpBoostADButton { get; init; }
    public SceneObject? foodEatSpeedBoostADButton { get; init; }

    public void WorkerCapacityBoostADReward()
    {
        // TODO(#9)
    }

    public void WorkerMoveSpeedBoostADReward()
    {
        // TODO(#9)
    }

    public void PlayerPriceUpBoostADReward()
    {
        // TODO(#9)
    }

    public void FoodEatSpeedBoostADReward()
    {
        // TODO(#9)
    }
}
