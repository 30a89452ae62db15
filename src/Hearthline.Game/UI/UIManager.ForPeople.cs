namespace Hearthline;

// What the staff and the camera ask of the HUD.
public sealed partial class UIManager
{
    /// <summary>Whether a store or upgrade panel is shown; while one is, the camera holds its looks back.</summary>
    public bool IsHoldingPanelShown => IsAnyUpgradePanelOpen; // TODO(#10): the stores; TODO(#8): the offline reward.
}
