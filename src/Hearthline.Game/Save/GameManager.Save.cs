namespace Hearthline;

// The save records of all stages, and the snapshot and restore of the live stage.
public sealed partial class GameManager
{
    public List<InstanceSaveData> InstanceData { get; } = [];
    public List<InstanceSaveData> EventInstanceData { get; } = [];

    /// <summary>The current stage's record; null when missing.</summary>
    public InstanceSaveData? CurInstanceData => null; // TODO(#5)

    /// <summary>
    /// Stores the purse, then (with saving on) snapshots the live stage into its record and writes it. A stage switch
    /// in progress is not snapshotted unless forced.
    /// </summary>
    public void SaveInstanceData(bool forced = false)
    {
        // TODO(#5)
    }

    /// <summary>Puts the player back on the stage's first position with the camera.</summary>
    public void PlayerEscape()
    {
        // TODO(#5)
    }
}
