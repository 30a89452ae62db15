/*
 * Sells and applies the player's three stage upgrades. A table of rows ties each kind to its slot,
 * price list, stored level and handlers, so the public handlers only pick a row. A purchase goes
 * through the shared payment check, an ad through the shared ad request, and both end in the same
 * raise, which takes no payment itself. The levels live in the game manager and the prices in the
 * current stage's data; the panel only mirrors them.
 */
using EPlacement = Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Hearthline;

// The player's upgrade spot: speed, capacity and price-up levels of the current stage, bought with money, jewels or
// an ad while the player stands on the spot.
public sealed partial class UIManager
{
    /// <summary>The panel of the player's upgrade spot; absent from a scene without one.</summary>
    public UpgradePanelUI? playerUpgradeSlots { get; init; }

    public void PlayerUpgradeUIOpen()
    {
        if (playerUpgradeSlots is not { } panel)
            return;
        // Prices depend on the stage and levels may have changed while the panel was hidden, so
        // each row is redrawn before the panel is shown.
        foreach (PlayerKind kind in PlayerKinds)
        {
            UpgradeSlotView slot = panel.Slots[kind.Slot];
            slot.FitPips(kind.Prices().Length);
            SetPlayerFace(kind);
            UpgradeRules.PaintPips(slot, kind.Level(this));
        }
        // Also closes the other office panels and notes where the player stands, which the
        // walk-away check measures from.
        ShowOfficePanel(panel);
    }

    /// <summary>
    /// Only hides the panel; the next update sees none open and forgets the noted position.
    /// </summary>
    public void PlayerUpgradeUIClose() => playerUpgradeSlots?.upgradeUI.SetActive(false);

    // Each ad handler runs its ad request, which grants at once when ads are waived and otherwise asks for the ad.
    public void PlayerCapacityUpgradeAD() => PlayerCapacityUpgradeADAction();

    public void PlayerSpeedUpgradeAD() => PlayerSpeedUpgradeADAction();

    public void PlayerPriceUpUpgradeAD() => PlayerPriceUpUpgradeADAction();

    public void PlayerCapacityUpgradeADAction() => RequestUpgradeAd(EPlacement.player_capacity, PlayerCapacityUpgrade);

    public void PlayerSpeedUpgradeADAction() => RequestUpgradeAd(EPlacement.player_speed, PlayerSpeedUpgrade);

    public void PlayerPriceUpUpgradeADAction() => RequestUpgradeAd(EPlacement.player_price, PlayerPriceUpUpgrade);

    /// <summary>
    /// Raises without charging, so call it only once the level is paid for or granted.
    /// </summary>
    public void PlayerCapacityUpgrade() => RaisePlayer(PlayerKinds[UpgradePanelUI.CapacitySlot]);

    public void PlayerSpeedUpgrade() => RaisePlayer(PlayerKinds[UpgradePanelUI.SpeedSlot]);

    public void PlayerPriceUpUpgrade() => RaisePlayer(PlayerKinds[UpgradePanelUI.ThirdSlot]);

    public void PlayerCapacityUpgradePurchase() => PurchasePlayer(PlayerKinds[UpgradePanelUI.CapacitySlot]);

    public void PlayerSpeedUpgradePurchase() => PurchasePlayer(PlayerKinds[UpgradePanelUI.SpeedSlot]);

    public void PlayerPriceUpUpgradePurchase() => PurchasePlayer(PlayerKinds[UpgradePanelUI.ThirdSlot]);

    /// <summary>
    /// At least 1, so missing stage data or a unit of 0 still gives a usable unit. The purchase
    /// prices with this same unit.
    /// </summary>
    private static int MoneyUnit => Math.Max(1, Singletons.gameManager.CurStageData?.money_unit ?? 1);

    /// <summary>
    /// Without a stage or its data the list is empty, which makes the top level 0, and purchases
    /// and raises are refused.
    /// </summary>
    private static CostData[] PlayerPrices(Func<PlayerUpgradeData, CostData[]> list) =>
        Singletons.gameManager.CurStage?.PlayerUpgradeData is { } data ? list(data) : [];

    private void SetPlayerFace(PlayerKind kind)
    {
        if (playerUpgradeSlots is not { } panel)
            return;
        GameManager gm = Singletons.gameManager;
        CostData[] prices = kind.Prices();
        // Jewels are passed less the unusable ones, the same balance the purchase checks.
        UpgradeRules.Face(
            panel.Slots[kind.Slot],
            prices,
            kind.Level(this),
            prices.Length,
            MoneyUnit,
            gm.Jewel - gm.UnusableJewel,
            kind.AdHandler(this),
            kind.Raise(this)
        );
    }

    /// <summary>
    /// The raise is handed over as a callback, run only after the price is taken; a refused
    /// purchase changes nothing.
    /// </summary>
    private void PurchasePlayer(PlayerKind kind)
    {
        CostData[] prices = kind.Prices();
        Purchase(playerUpgradeSlots, kind.Slot, prices, kind.Level(this), prices.Length, kind.Raise(this));
    }

    private void RaisePlayer(PlayerKind kind)
    {
        CostData[] prices = kind.Prices();
        int level = kind.Level(this);
        // The price count is the top level: with 5 prices, level 4 rises to 5, and at 5 the raise
        // is refused.
        if (level >= prices.Length)
            return;
        // Set before the redraw, because the row's face reads the level back from the game
        // manager.
        kind.SetLevel(level + 1);
        FloorGate.Sound(SoundId.Upgrade);
        Haptics.Tap();
        if (playerUpgradeSlots is { } panel)
        {
            UpgradeSlotView slot = panel.Slots[kind.Slot];
            UpgradeRules.PaintPip(slot, level + 1);
            slot.PlayEffect();
            SetPlayerFace(kind);
            // A purchase has already drawn on the purse the rows share, so the others are
            // refreshed too.
            foreach (PlayerKind other in PlayerKinds.Where(other => other != kind))
                UpgradeRules.Refresh(panel.Slots[other.Slot], other.Prices(), other.Level(this), other.AdHandler(this));
        }
        // Outside the panel check, so a level raised in a scene without the panel is saved as
        // well.
        Singletons.gameManager.SaveInstanceData(false);
    }

    /// <summary>One row of the player's panel: its level, its prices and its handlers.</summary>
    private sealed record PlayerKind(
        int Slot,
        Func<PlayerUpgradeData, CostData[]> List,
        Func<GameManager, int> Get,
        Action<GameManager, int> Set,
        Func<UIManager, Action> AdHandler,
        Func<UIManager, Action> Raise
    )
    {
        public CostData[] Prices() => PlayerPrices(List);

        public int Level(UIManager _) => Get(Singletons.gameManager);

        public void SetLevel(int level) => Set(Singletons.gameManager, level);
    }

    /// <summary>
    /// The handlers index this array by slot constant, so each row must stand at the index equal to
    /// its slot, or a button would raise another kind.
    /// </summary>
    private static readonly PlayerKind[] PlayerKinds =
    [
        new(
            UpgradePanelUI.SpeedSlot,
            data => data.PlayerSpeedCostDatas,
            gm => gm.PlayerMoveSpeedLevel,
            (gm, level) => gm.PlayerMoveSpeedLevel = level,
            ui => ui.PlayerSpeedUpgradeAD,
            ui => ui.PlayerSpeedUpgrade
        ),
        new(
            UpgradePanelUI.CapacitySlot,
            data => data.PlayerCapacityCostDatas,
            gm => gm.PlayerMaxCountLevel,
            (gm, level) => gm.PlayerMaxCountLevel = level,
            ui => ui.PlayerCapacityUpgradeAD,
            ui => ui.PlayerCapacityUpgrade
        ),
        new(
            UpgradePanelUI.ThirdSlot,
            data => data.PlayerPriceCostDatas,
            gm => gm.PlayerPriceUpLevel,
            (gm, level) => gm.PlayerPriceUpLevel = level,
            ui => ui.PlayerPriceUpUpgradeAD,
            ui => ui.PlayerPriceUpUpgrade
        ),
    ];
}
