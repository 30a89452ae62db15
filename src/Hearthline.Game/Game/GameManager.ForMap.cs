namespace Hearthline;

// What the world map writes of offline income, through the controller's own keys.
public sealed partial class GameManager
{
    /// <summary>Starts a stage's offline clock now: when it opens, and when it leaves its cap.</summary>
    public void StampOfflineClock(InstanceSaveData record) => WriteLastConnectTime(record, Clock.Now);

    /// <summary>Stores a stage's amount, in stored units, and writes it.</summary>
    public void KeepOfflineReward(int stageIndex, int amount) => StoreOfflineReward(stageIndex, amount);
}
