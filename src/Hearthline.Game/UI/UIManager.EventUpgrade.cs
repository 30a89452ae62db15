namespace Hearthline;

// The event restaurant's upgrade panel: one sheet with a player tab (the restaurant's own total levels) and a worker
// tab (a zone's worker speed, capacity and hiring). It takes the place of the player and hiring panels there, and the
// HUD's total button opens it too. The remote A/B value picks its form for the whole run: 0 the side-by-side form,
// anything else the alternating one, where money buys one level and an ad the next.
public sealed partial class UIManager
{
    private const float TabOffset = 130f;

    /// <summary>Whether the event panel is in its alternating form.</summary>
    private static bool IsEventAlternating => Singletons.gameManager.ABUpgrade != 0;

    private PlayerTotalEventUpgradeUI? EventPanel =>
        IsEventAlternating ? totalEventUpgradeSlots : totalEventUpgradeSlotsAB;

    private UpgradePanelUI? EventWorkerPage => EventPanel?.workerPage;

    private int EventWorkerZone => IsEventAlternating ? playerTotalEventUpgradeUIZone : playerTotalEventUpgradeUIABZone;

    public void PlayerTotalEventUpgradeUIOpen(Zone zone) => PlayerTotalEventUpgradeUIOpen((int)zone);

    public void PlayerTotalEventUpgradeUIABOpen(Zone zone) => PlayerTotalEventUpgradeUIABOpen((int)zone);

    public void PlyerEventUpgradeUIOpen(Zone zone) => PlyerEventUpgradeUIOpen((int)zone);

    public void PlayerEventUpgradeUIABOpen(Zone zone) => PlayerEventUpgradeUIABOpen((int)zone);

    public void WorkerEventUpgradeUIOpen(Zone zone) => WorkerEventUpgradeUIOpen((int)zone);

    public void WorkerEventUpgradeUIABOpen(Zone zone) => WorkerEventUpgradeUIABOpen((int)zone);

    /// <summary>The event panel with both tabs, the player page shown.</summary>
    public void PlayerTotalEventUpgradeUIOpen(int zone) =>
        OpenEvent(zone, EventTabs.Both, alternating: IsEventAlternating);

    public void PlayerTotalEventUpgradeUIABOpen(int zone) => OpenEvent(zone, EventTabs.Both, alternating: false);

    /// <summary>The event panel's player tab alone, from the player upgrade spot.</summary>
    public void PlyerEventUpgradeUIOpen(int zone) => OpenEvent(zone, EventTabs.Player, alternating: IsEventAlternating);

    public void PlayerEventUpgradeUIABOpen(int zone) => OpenEvent(zone, EventTabs.Player, alternating: false);

    /// <summary>The event panel's worker tab alone, from a hiring pad.</summary>
    public void WorkerEventUpgradeUIOpen(int zone) =>
        OpenEvent(zone, EventTabs.Worker, alternating: IsEventAlternating);

    public void WorkerEventUpgradeUIABOpen(int zone) => OpenEvent(zone, EventTabs.Worker, alternating: false);

    // The worker handlers of the event panel; the caller has paid. The alternating ones hand over to the side-by-side
    // ones when that form was chosen.
    public void WorkerEventSpeedUpgrade() => RaiseWorker(WorkerKinds[UpgradePanelUI.SpeedSlot], alternating: true);

    public void WorkerEventCapacityUpgrade() =>
        RaiseWorker(WorkerKinds[UpgradePanelUI.CapacitySlot], alternating: true);

    public void WorkerEventEmploy() => Hire(alternating: true);

    public void WorkerEventSpeedUpgradeAB() => RaiseWorker(WorkerKinds[UpgradePanelUI.SpeedSlot], alternating: false);

    public void WorkerEventCapacityUpgradeAB() =>
        RaiseWorker(WorkerKinds[UpgradePanelUI.CapacitySlot], alternating: false);

    public void WorkerEventEmployAB() => Hire(alternating: false);

    /// <summary>
    /// Opens a form of the panel for a zone in a tab mode: both pages are filled, so a hidden page is current too. The
    /// worker handlers act on the zone of the form's last opening.
    /// </summary>
    private void OpenEvent(int zone, EventTabs tabs, bool alternating)
    {
        // The side-by-side form is the only one while the A/B value asks for it.
        alternating &= IsEventAlternating;
        PlayerTotalEventUpgradeUI? panel = alternating ? totalEventUpgradeSlots : totalEventUpgradeSlotsAB;
        if (panel is null)
            return;
        if (alternating)
            playerTotalEventUpgradeUIZone = zone;
        else
            playerTotalEventUpgradeUIABZone = zone;
        ShowEventTabs(panel, tabs);
        TotalPanel variant = alternating ? TotalPanel.AlternatingEvent : TotalPanel.ABEvent;
        foreach (TotalKind kind in (TotalKind[])[TotalCapacity, TotalSpeed, TotalPriceUp])
            ShowTotalSlot(panel.playerUpgradeSlot[kind.Slot], kind, variant);
        if (
            panel.workerPage is { } page
            && Singletons.gameManager.CurStage is { } stage
            && zone < stage.WorkerDatas.Count
        )
            FillWorkerPage(page, zone, alternating);
        panel.upgradeUI.SetActive(true);
    }

    private static void ShowEventTabs(PlayerTotalEventUpgradeUI panel, EventTabs tabs)
    {
        panel.playerTotalEventUpgradePanel.SetActive(tabs != EventTabs.Worker);
        panel.workerTotalEventUpgradePanel.SetActive(tabs == EventTabs.Worker);
        PlaceTab(panel.playerTotalEventUpgradeTab, tabs != EventTabs.Worker, tabs == EventTabs.Both ? -TabOffset : 0f);
        PlaceTab(panel.workerTotalEventUpgradeTab, tabs != EventTabs.Player, tabs == EventTabs.Both ? TabOffset : 0f);
        MarkEventTabs(panel, playerPage: tabs != EventTabs.Worker);
    }

    /// <param name="x">Right of the middle for a left-to-right reader; read from the right, the player tab comes first
    /// at the right.</param>
    private static void PlaceTab(RectObject? tab, bool shown, float x)
    {
        if (tab is null)
            return;
        tab.SetActive(shown);
        float towardsReadingEnd = World.Current.Canvases.RightToLeft ? -1f : 1f;
        tab.AnchoredPosition = tab.AnchoredPosition with { X = x * towardsReadingEnd };
    }

    private enum EventTabs
    {
        Both,
        Player,
        Worker,
    }
}
