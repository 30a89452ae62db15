namespace Hearthline;

// The upgrade panels of the floor spots: the player's, the hiring office's and the robot's.
public sealed partial class UIManager
{
    public UpgradeObjectView? UpgradeObjectView { get; init; }

    /// <summary>The tutorials' overlay, with its pointing hand.</summary>
    public TutorialView? TutorialView { get; init; }

    /// <summary>The level-up popup, which the star levels open in turn.</summary>
    public StarLevelUpView? StarLevelUpView { get; init; }

    /// <summary>Whether a player or staff upgrade panel is shown; cut-scenes and the facility popup wait for it.</summary>
    public bool IsAnyUpgradePanelOpen =>
        playerUpgradeSlots is { upgradeUI.ActiveSelf: true }
        || workerUpgradeSlots is { upgradeUI.ActiveSelf: true }
        || workerUpgrade2Slots is { upgradeUI.ActiveSelf: true };

    /// <summary>
    /// Takes the next level's money from the purse, then raises it; refused at the top, past the pips, short or
    /// mid-burst.
    /// </summary>
    private static void Purchase(
        UpgradePanelUI? panel,
        int slotIndex,
        CostData[] prices,
        int level,
        int max,
        Action raise
    )
    {
        if (level >= max || panel is null)
            return;
        GameManager gm = Singletons.gameManager;
        int price = prices[level].cost.FirstOrDefault().itemCount * MoneyUnit;
        UpgradeSlotView slot = panel.Slots[slotIndex];
        if (gm.Money < price || level >= slot.Points.Count || slot.IsTweening)
            return;
        gm.Money -= price;
        raise();
    }

    /// <summary>The event stage's panel with both tabs, the player page shown.</summary>
    public void PlayerTotalEventUpgradeUIOpen(int zone)
    {
        // TODO(#8)
    }

    /// <summary>The event stage's A/B panel with both tabs, the player page shown.</summary>
    public void PlayerTotalEventUpgradeUIABOpen(int zone)
    {
        // TODO(#8)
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
}
