using Quorvel.Statics;
using EPlacement = Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Hearthline;

// The player's total upgrades: speed, capacity and price-up levels that count across the main stages, and in each
// event stage on their own. Bought with money from the total cost table, with an ad, or in the event stages' A/B
// panel also with jewels; reached through a HUD button with a red dot.
public sealed partial class UIManager
{
    /// <summary>The main stages' alternating panel: every second level only for an ad.</summary>
    public PlayerTotalUpgradeUI? playerTotalUpgradeSlots { get; init; }

    /// <summary>The main stages' A/B panel: both buttons at every level.</summary>
    public PlayerTotalUpgradeUI? playerTotalUpgradeSlotsAB { get; init; }

    /// <summary>The event stages' alternating panel.</summary>
    public PlayerTotalEventUpgradeUI? totalEventUpgradeSlots { get; init; }

    /// <summary>The event stages' A/B panel, whose ad button also takes jewels.</summary>
    public PlayerTotalEventUpgradeUI? totalEventUpgradeSlotsAB { get; init; }

    /// <summary>The zone the alternating event panel was last opened with; its openings set it.</summary>
    public int playerTotalEventUpgradeUIZone { get; private set; }

    /// <summary>The zone the A/B event panel was last opened with; its openings set it.</summary>
    public int playerTotalEventUpgradeUIABZone { get; private set; }

    /// <summary>The HUD button that opens the total upgrades, in event stages.</summary>
    public SceneObject? playerTotalUpgradeButton { get; init; }

    /// <summary>What the button's show animation grows.</summary>
    public SceneObject? playerTotalUpgradeButtonRectTransform { get; init; }

    public SceneObject? playerTotalUpgradeButtonParticle { get; init; }
    public SceneObject? playerTotalUpgradeButtonRedDot { get; init; }

    public void PlayerTotalSpeedUpgradeAD() => PlayerTotalSpeedUpgradeADAction();

    public void PlayerTotalCapacityUpgradeAD() => PlayerTotalCapacityUpgradeADAction();

    public void PlayerTotalPriceUpUpgradeAD() => PlayerTotalPriceUpUpgradeADAction();

    public void PlayerTotalSpeedUpgradeADAction() => RequestUpgradeAd(EPlacement.player_speed, PlayerTotalSpeedUpgrade);

    public void PlayerTotalCapacityUpgradeADAction() =>
        RequestUpgradeAd(EPlacement.player_capacity, PlayerTotalCapacityUpgrade);

    public void PlayerTotalPriceUpUpgradeADAction() =>
        RequestUpgradeAd(EPlacement.player_price, PlayerTotalPriceUpUpgrade);

    public void PlayerTotalSpeedUpgradePurchase() => PurchaseTotal(TotalSpeed);

    public void PlayerTotalCapacityUpgradePurchase() => PurchaseTotal(TotalCapacity);

    public void PlayerTotalPriceUpUpgradePurchase() => PurchaseTotal(TotalPriceUp);

    // The base handlers: each stage kind and A/B value has its own panel. The default A/B value 0 picks the A/B panels.
    public void PlayerTotalSpeedUpgrade() => RaiseTotal(TotalSpeed);

    public void PlayerTotalCapacityUpgrade() => RaiseTotal(TotalCapacity);

    public void PlayerTotalPriceUpUpgrade() => RaiseTotal(TotalPriceUp);

    public void PlayerTotalEventSpeedUpgrade() => RaiseTotalEvent(TotalSpeed);

    public void PlayerTotalEventCapacityUpgrade() => RaiseTotalEvent(TotalCapacity);

    public void PlayerTotalEventPriceUpUpgrade() => RaiseTotalEvent(TotalPriceUp);

    public void PlayerTotalSpeedUpgradeAB() => RaiseTotalIn(TotalSpeed, TotalPanel.ABMain);

    public void PlayerTotalCapacityUpgradeAB() => RaiseTotalIn(TotalCapacity, TotalPanel.ABMain);

    public void PlayerTotalPriceUpUpgradeAB() => RaiseTotalIn(TotalPriceUp, TotalPanel.ABMain);

    public void PlayerTotalEventSpeedUpgradeAB() => RaiseTotalIn(TotalSpeed, TotalPanel.ABEvent);

    public void PlayerTotalEventCapacityUpgradeAB() => RaiseTotalIn(TotalCapacity, TotalPanel.ABEvent);

    public void PlayerTotalEventPriceUpUpgradeAB() => RaiseTotalIn(TotalPriceUp, TotalPanel.ABEvent);

    /// <summary>The HUD button's panel: the event stage's, or the main stages' of the A/B value.</summary>
    public void PlayerTotalUpgradeUIOpen()
    {
        GameManager gm = Singletons.gameManager;
        if (gm.IsEventStage())
        {
            PlayerTotalEventUpgradeUIOpen(0);
            return;
        }
        if (gm.ABUpgrade == 0)
        {
            PlayerTotalUpgradeUIABOpen();
            return;
        }
        OpenTotal(playerTotalUpgradeSlots, TotalPanel.AlternatingMain);
    }

    public void PlayerTotalUpgradeUIABOpen() => OpenTotal(playerTotalUpgradeSlotsAB, TotalPanel.ABMain);

    /// <summary>Closes every total panel of the A/B value; in an event stage far enough on, the HUD button comes back.</summary>
    public void PlayerTotalUpgradeUIClose()
    {
        GameManager gm = Singletons.gameManager;
        if (gm.CheckPlayerTotalUpgradeButtonTime())
            PlayerTotalUpgradeButtonOn();
        if (gm.ABUpgrade == 0)
        {
            PlayerTotalUpgradeUIABClose();
            return;
        }
        playerTotalUpgradeSlots?.upgradeUI.SetActive(false);
        totalEventUpgradeSlots?.upgradeUI.SetActive(false);
    }

    public void PlayerTotalUpgradeUIABClose()
    {
        playerTotalUpgradeSlotsAB?.upgradeUI.SetActive(false);
        totalEventUpgradeSlotsAB?.upgradeUI.SetActive(false);
    }

    /// <summary>Shows a hidden HUD button with its pop and sparkle; a shown one is left alone.</summary>
    public void PlayerTotalUpgradeButtonOn()
    {
        if (playerTotalUpgradeButton is not { ActiveSelf: false } button)
            return;
        if (playerTotalUpgradeButtonRectTransform is { } rect)
            ShowBtn(rect);
        button.SetActive(true);
        // The sparkle only: a punch would cut the button's pop short.
        if (playerTotalUpgradeButtonParticle is { } particle)
            UpgradeBurst.Flare(particle);
    }

    /// <summary>
    /// The red dot invites an upgrade while any kind below its top can be bought now, or stands at a level that an ad
    /// buys; the ad levels count in every panel, the A/B ones too.
    /// </summary>
    public void PlayerTotalUpgradeRedDotCheck()
    {
        if (playerTotalUpgradeButtonRedDot is not { } dot)
            return;
        dot.SetActive(IsAnyTotalUpgradeOpen(Singletons.gameManager));
    }

    /// <summary>
    /// Whether a total upgrade below the last level is on sale for an ad or for what the purse holds. A loop, not a
    /// search with a lambda: the purse asks at every bill collected, and a closure each time would be garbage.
    /// </summary>
    private bool IsAnyTotalUpgradeOpen(GameManager gm)
    {
        int max = PlayerTotalUpgradeDatas.GetMaxUpgradeCount();
        foreach (TotalKind kind in TotalKinds)
        {
            int level = kind.Get(gm);
            if (level < max && (IsTotalADUpgradeButton(level) || gm.Money >= kind.Cost(level)))
                return true;
        }
        return false;
    }

    /// <summary>Whether an alternating panel sells this level only for an ad.</summary>
    public bool IsTotalADUpgradeButton(int level) => UpgradeRules.IsAdLevel(level);

    /// <inheritdoc cref="IsTotalADUpgradeButton"/>
    public bool IsADUpgradeButton(int level) => UpgradeRules.IsAdLevel(level);

    private void OpenTotal(PlayerTotalUpgradeUI? panel, TotalPanel variant)
    {
        if (panel is null)
            return;
        foreach (TotalKind kind in TotalKinds)
            ShowTotalSlot(panel.playerUpgradeSlot[kind.Slot], kind, variant);
        panel.upgradeUI.SetActive(true);
    }

    /// <summary>The four panels the total upgrades are sold in.</summary>
    private enum TotalPanel
    {
        AlternatingMain,
        ABMain,
        AlternatingEvent,
        ABEvent,
    }

    /// <summary>One row of the total panels: its level, its costs and its handlers.</summary>
    private sealed record TotalKind(
        int Slot,
        Func<GameManager, int> Get,
        Action<GameManager, int> Set,
        Func<int, int> Cost,
        Func<UIManager, Action> AdHandler,
        Func<UIManager, Action> Raise,
        Func<UIManager, Action> RaiseEvent
    );

    private static readonly TotalKind TotalSpeed = new(
        UpgradePanelUI.SpeedSlot,
        gm => gm.PlayerTotalMoveSpeedLevel,
        (gm, level) => gm.PlayerTotalMoveSpeedLevel = level,
        PlayerTotalUpgradeDatas.GetPlayerUpgradeSpeedCost,
        ui => ui.PlayerTotalSpeedUpgradeAD,
        ui => ui.PlayerTotalSpeedUpgrade,
        ui => ui.PlayerTotalEventSpeedUpgrade
    );

    private static readonly TotalKind TotalCapacity = new(
        UpgradePanelUI.CapacitySlot,
        gm => gm.PlayerTotalMaxCountLevel,
        (gm, level) => gm.PlayerTotalMaxCountLevel = level,
        PlayerTotalUpgradeDatas.GetPlayerUpgradeCapacityCost,
        ui => ui.PlayerTotalCapacityUpgradeAD,
        ui => ui.PlayerTotalCapacityUpgrade,
        ui => ui.PlayerTotalEventCapacityUpgrade
    );

    private static readonly TotalKind TotalPriceUp = new(
        UpgradePanelUI.ThirdSlot,
        gm => gm.PlayerTotalPriceUpLevel,
        (gm, level) => gm.PlayerTotalPriceUpLevel = level,
        PlayerTotalUpgradeDatas.GetPlayerUpgradePriceCost,
        ui => ui.PlayerTotalPriceUpUpgradeAD,
        ui => ui.PlayerTotalPriceUpUpgrade,
        ui => ui.PlayerTotalEventPriceUpUpgrade
    );

    private static readonly TotalKind[] TotalKinds = [TotalSpeed, TotalCapacity, TotalPriceUp];
}
