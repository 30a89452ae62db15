namespace Hearthline;

/// <summary>An upgrade panel: its root, and its three rows in the order speed, capacity, then price-up or hiring.</summary>
public sealed record UpgradePanelUI(SceneObject upgradeUI, IReadOnlyList<UpgradeSlotView> Slots)
{
    public const int SpeedSlot = 0;
    public const int CapacitySlot = 1;
    public const int ThirdSlot = 2;
}
