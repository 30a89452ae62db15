namespace Hearthline;

// What the staff and the camera ask of the HUD.
public sealed partial class UIManager
{
    /// <summary>
    /// Whether a store, offline-reward or upgrade panel is shown; while one is, the camera holds its looks back, and
    /// with them the player, until the panel is closed by its button.
    /// </summary>
    // TODO(#10): the store and the no-ads store. TODO(#8): the offline reward.
    public bool IsHoldingPanelShown =>
        IsAnyUpgradePanelOpen
        || playerTotalUpgradeSlots is { upgradeUI.ActiveSelf: true }
        || playerTotalUpgradeSlotsAB is { upgradeUI.ActiveSelf: true }
        || totalEventUpgradeSlots is { upgradeUI.ActiveSelf: true }
        || totalEventUpgradeSlotsAB is { upgradeUI.ActiveSelf: true };
}
