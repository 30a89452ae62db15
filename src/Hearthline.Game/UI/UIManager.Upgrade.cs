namespace Hearthline;

// The upgrade panels of the floor spots: the player's, the hiring office's and the robot's.
public sealed partial class UIManager
{
    public UpgradeObjectView? UpgradeObjectView { get; init; }

    public void PlayerUpgradeUIOpen()
    {
        // TODO(#6)
    }

    public void PlayerUpgradeUIClose()
    {
        // TODO(#6)
    }

    public void PlayerTotalUpgradeUIClose()
    {
        // TODO(#6)
    }

    public void HRUpgradeUIOpen(Zone zone) => HRUpgradeUIOpen((int)zone);

    public void HRUpgradeUIOpen(int zone)
    {
        // TODO(#6)
    }

    public void HRUpgradeUIClose()
    {
        // TODO(#6)
    }

    /// <summary>The event stage's player tab.</summary>
    public void PlyerEventUpgradeUIOpen(int zone)
    {
        // TODO(#8)
    }

    /// <summary>The event stage's worker tab.</summary>
    public void WorkerEventUpgradeUIOpen(int zone)
    {
        // TODO(#8)
    }

    public void OpenCleanerButton(bool showButton)
    {
        // TODO(#6)
    }

    public void CloseCleanerButton()
    {
        // TODO(#6)
    }

    public void CleanerUIOpen()
    {
        // TODO(#6)
    }

    public void CleanerUIClose()
    {
        // TODO(#6)
    }
}
