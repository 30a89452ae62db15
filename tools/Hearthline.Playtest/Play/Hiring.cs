namespace Hearthline.Playtest;

/// <summary>
/// Hiring as a player does it: walk onto a zone's hiring pad when the next worker can be paid for, and press the
/// panel's money button for the hire. Ads and jewels it leaves alone.
/// </summary>
public static class Hiring
{
    /// <summary>The money the zone's next worker costs; null when none can be hired or money does not buy one.</summary>
    public static int? NextPrice(int zone)
    {
        if (GameState.Manager is not { CurStage: { } stage } manager || zone < 0 || zone >= stage.WorkerDatas.Count)
            return null;
        int hired = manager.ZoneWorkerCount[zone];
        if (hired >= UIManager.HireLimit(zone))
            return null;
        CostData[] prices = stage.WorkerDatas[zone].WorkerUpgradeData?.WorkerEmployCostDatas ?? [];
        return prices.ElementAtOrDefault(hired).cost is [{ itemType: ItemType.Money } price] ? price.itemCount : null;
    }

    /// <summary>Some hiring panel of the zone is shown.</summary>
    public static bool IsPanelShown(int zone) =>
        Panels().Any(shown => shown.Zone == zone && shown.Panel is { upgradeUI.ActiveInHierarchy: true });

    private static (UpgradePanelUI? Panel, int Zone)[] Panels() =>
        Singletons.uiManager is not { } ui
            ? []
            :
            [
                (ui.workerUpgradeSlots, ui.hrUpgradeZone),
                (ui.workerUpgrade2Slots, ui.hrUpgrade2Zone),
                // The event restaurant's hiring pads open the staff page of its own upgrade sheet.
                (ui.totalEventUpgradeSlots?.workerPage, ui.playerTotalEventUpgradeUIZone),
                (ui.totalEventUpgradeSlotsAB?.workerPage, ui.playerTotalEventUpgradeUIABZone),
            ];

    /// <summary>The hire's money button of a hiring panel that is shown, when it can be pressed and paid.</summary>
    public static Button? HireButton(int money)
    {
        foreach ((UpgradePanelUI? panel, int zone) in Panels())
        {
            if (panel is not { upgradeUI.ActiveInHierarchy: true } || panel.Slots.Count <= UpgradePanelUI.ThirdSlot)
                continue;
            if (NextPrice(zone) is not int price || price > money)
                continue;
            CurrencyButtonView buy = panel.Slots[UpgradePanelUI.ThirdSlot].MoneyButton;
            if (
                buy is { IsEnable: true, CurrencyType: ECurrencyType.Coin, Owner.ActiveInHierarchy: true }
                && buy.Button.IsUsable
            )
                return buy.Button;
        }
        return null;
    }
}
