namespace Hearthline;

// Moving to another restaurant while the game runs.
public sealed partial class GameManager
{
    /// <summary>
    /// Leaves the current stage for another; a negative id means the current stage, which is not left. The stage
    /// that is left is saved first, and no currency icon is left flying over the new one.
    /// </summary>
    public void StageChange(int stageId)
    {
        if (stageId < 0)
            stageId = StageId;
        if (stageId == StageId || StageChangeWait)
            return;
        SaveInstanceData(false);
        Singletons.uiManager?.HideAllParticle();
        // TODO(#8): the tweens that do not survive a switch, the world map's new mark and the switch itself.
    }

    /// <summary>Moves to the stage of the phone order on offer, so the player can hand it over.</summary>
    public void StageChangeToPhoneOrder()
    {
        // TODO(#8): switching to the order's stage.
    }
}
