namespace Hearthline;

// The event panel's two tabs: the player's total levels and the zone's workers, one page in view at a time.
public sealed partial class UIManager
{
    // The tabs of the event panel open it again for the zone it was opened with, then show one page.
    public void SelectPlayerTotalPanel()
    {
        PlayerTotalEventUpgradeUIOpen(playerTotalEventUpgradeUIZone);
        ShowTotalTab(totalEventUpgradeSlots, playerPage: true);
    }

    public void SelectWorkerTotalPanel()
    {
        PlayerTotalEventUpgradeUIOpen(playerTotalEventUpgradeUIZone);
        ShowTotalTab(totalEventUpgradeSlots, playerPage: false);
    }

    public void SelectPlayerTotalPanelAB()
    {
        PlayerTotalEventUpgradeUIABOpen(playerTotalEventUpgradeUIABZone);
        ShowTotalTab(totalEventUpgradeSlotsAB, playerPage: true);
    }

    public void SelectWorkerTotalPanelAB()
    {
        PlayerTotalEventUpgradeUIABOpen(playerTotalEventUpgradeUIABZone);
        ShowTotalTab(totalEventUpgradeSlotsAB, playerPage: false);
    }

    private static void ShowTotalTab(PlayerTotalEventUpgradeUI? panel, bool playerPage)
    {
        if (panel is null)
            return;
        panel.workerTotalEventUpgradePanel.SetActive(!playerPage);
        panel.playerTotalEventUpgradePanel.SetActive(playerPage);
        MarkEventTabs(panel, playerPage);
    }

    // The tab of the page in view stands out; the other is faded.
    private static void MarkEventTabs(PlayerTotalEventUpgradeUI panel, bool playerPage)
    {
        const float Faded = 0.55f;
        if (panel.playerTotalEventUpgradeTab?.Get<CanvasGroup>() is { } player)
            player.Alpha = playerPage ? 1f : Faded;
        if (panel.workerTotalEventUpgradeTab?.Get<CanvasGroup>() is { } worker)
            worker.Alpha = playerPage ? Faded : 1f;
    }
}
