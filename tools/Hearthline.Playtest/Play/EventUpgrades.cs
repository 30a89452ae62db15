using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// The event restaurant's own upgrade sheet, used as a player uses it: with money to spare and nothing on the floor
/// to buy, the HUD's player button opens the sheet, and the cheapest row whose money button is lit is pressed. Ads
/// and jewels it leaves alone. The main restaurants' sheet stays closed: their pacing is measured without it.
/// </summary>
public static class EventUpgrades
{
    /// <summary>The sheet's rows, by their place on it: speed, capacity, price.</summary>
    private static readonly int[] Rows =
    [
        UpgradePanelUI.SpeedSlot,
        UpgradePanelUI.CapacitySlot,
        UpgradePanelUI.ThirdSlot,
    ];

    /// <summary>The HUD button that opens the sheet, when the purse covers a level that money buys.</summary>
    public static Button? Opener(int money)
    {
        if (Cheapest(money) is null || Singletons.uiManager?.playerTotalUpgradeButton is not { } tile)
            return null;
        return tile.ActiveInHierarchy && tile.GetInChildren<Button>() is { IsUsable: true } button ? button : null;
    }

    /// <summary>The money button of the cheapest level the purse covers, on a shown event sheet.</summary>
    public static Button? BuyButton(int money)
    {
        if (Cheapest(money) is not int row || Singletons.uiManager is not { } ui)
            return null;
        foreach (
            PlayerTotalEventUpgradeUI? sheet in (PlayerTotalEventUpgradeUI?[])
                [ui.totalEventUpgradeSlots, ui.totalEventUpgradeSlotsAB]
        )
        {
            if (
                sheet is not { upgradeUI.ActiveInHierarchy: true, playerTotalEventUpgradePanel.ActiveInHierarchy: true }
                || sheet.playerUpgradeSlot.ElementAtOrDefault(row) is not { } slot
            )
                continue;
            // A lit money button: its grey twin, which covers it while the purse is short, is hidden.
            if (
                slot.MoneyButton.ActiveInHierarchy
                && !slot.MoneyDisableButton.ActiveInHierarchy
                && slot.MoneyButton.GetInChildren<Button>() is { IsUsable: true } buy
            )
                return buy;
        }
        return null;
    }

    /// <summary>The row of the cheapest level that money buys and the purse covers; null off the event stage.</summary>
    private static int? Cheapest(int money)
    {
        if (GameState.Manager is not { } manager || !manager.IsEventStage())
            return null;
        int max = PlayerTotalUpgradeDatas.GetMaxUpgradeCount();
        int? chosen = null;
        int lowest = int.MaxValue;
        foreach (int row in Rows)
        {
            (int level, int cost) = row switch
            {
                UpgradePanelUI.SpeedSlot => Level(
                    manager.PlayerTotalMoveSpeedLevel,
                    PlayerTotalUpgradeDatas.GetPlayerUpgradeSpeedCost
                ),
                UpgradePanelUI.CapacitySlot => Level(
                    manager.PlayerTotalMaxCountLevel,
                    PlayerTotalUpgradeDatas.GetPlayerUpgradeCapacityCost
                ),
                _ => Level(manager.PlayerTotalPriceUpLevel, PlayerTotalUpgradeDatas.GetPlayerUpgradePriceCost),
            };
            // The alternating form sells every second level for an ad only.
            bool adOnly = manager.ABUpgrade != 0 && UpgradeRules.IsAdLevel(level);
            if (level < max && !adOnly && cost <= money && cost < lowest)
                (chosen, lowest) = (row, cost);
        }
        return chosen;
    }

    private static (int Level, int Cost) Level(int level, Func<int, int> cost) => (level, cost(level));

    /// <summary>The levels bought so far in the event restaurant; each one is a purchase.</summary>
    public static int Bought(GameManager manager) =>
        manager.IsEventStage()
            ? manager.PlayerTotalMoveSpeedLevel + manager.PlayerTotalMaxCountLevel + manager.PlayerTotalPriceUpLevel
            : 0;
}
