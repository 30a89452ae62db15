namespace Hearthline;

/// <summary>
/// A total-upgrade panel of the main stages: its root, and its rows in the order speed, capacity, price-up. The
/// alternating panel and its A/B twin have this one shape; they differ in which buttons a row shows.
/// </summary>
public sealed record PlayerTotalUpgradeUI(SceneObject upgradeUI, IReadOnlyList<TotalUpgradeSlotView> playerUpgradeSlot);

/// <summary>
/// The event stages' upgrade panel, as the total upgrades reach it: its root, its player rows (speed, capacity,
/// price-up) and the pages of its two tabs; the worker page's rows (speed, capacity, hiring) and the two tabs.
/// </summary>
public sealed record PlayerTotalEventUpgradeUI(
    SceneObject upgradeUI,
    IReadOnlyList<TotalUpgradeSlotView> playerUpgradeSlot,
    SceneObject playerTotalEventUpgradePanel,
    SceneObject workerTotalEventUpgradePanel
)
{
    public UpgradePanelUI? workerPage { get; init; }
    public RectObject? playerTotalEventUpgradeTab { get; init; }
    public RectObject? workerTotalEventUpgradeTab { get; init; }
}
