using System.Globalization;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;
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
        GameManager gm = Singletons.gameManager;
        int max = PlayerTotalUpgradeDatas.GetMaxUpgradeCount();
        dot.SetActive(
            TotalKinds.Any(kind =>
            {
                int level = kind.Get(gm);
                return level < max && (IsTotalADUpgradeButton(level) || gm.Money >= kind.Cost(level));
            })
        );
    }

    /// <summary>Whether an alternating panel sells this level only for an ad.</summary>
    public bool IsTotalADUpgradeButton(int level) => UpgradeRules.IsAdLevel(level);

    /// <inheritdoc cref="IsTotalADUpgradeButton"/>
    public bool IsADUpgradeButton(int level) => UpgradeRules.IsAdLevel(level);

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

    private void OpenTotal(PlayerTotalUpgradeUI? panel, TotalPanel variant)
    {
        if (panel is null)
            return;
        foreach (TotalKind kind in TotalKinds)
            ShowTotalSlot(panel.playerUpgradeSlot[kind.Slot], kind, variant);
        panel.upgradeUI.SetActive(true);
    }

    /// <summary>Takes the total cost of the next level from the stage's purse, then raises it; refused at the top or short.</summary>
    private static void PurchaseTotal(TotalKind kind)
    {
        GameManager gm = Singletons.gameManager;
        int level = kind.Get(gm);
        if (level >= PlayerTotalUpgradeDatas.GetMaxUpgradeCount())
            return;
        int cost = kind.Cost(level);
        if (gm.Money < cost)
            return;
        gm.Money -= cost;
        kind.Raise(Singletons.uiManager)();
    }

    private void RaiseTotal(TotalKind kind)
    {
        GameManager gm = Singletons.gameManager;
        if (gm.IsEventStage())
            kind.RaiseEvent(this)();
        else
            RaiseTotalIn(kind, gm.ABUpgrade == 0 ? TotalPanel.ABMain : TotalPanel.AlternatingMain);
    }

    private void RaiseTotalEvent(TotalKind kind) =>
        RaiseTotalIn(kind, Singletons.gameManager.ABUpgrade == 0 ? TotalPanel.ABEvent : TotalPanel.AlternatingEvent);

    /// <summary>The body every panel shares: one level up, its row redrawn, the other rows' greyed buttons checked.</summary>
    private void RaiseTotalIn(TotalKind kind, TotalPanel variant)
    {
        GameManager gm = Singletons.gameManager;
        int max = PlayerTotalUpgradeDatas.GetMaxUpgradeCount();
        int level = kind.Get(gm);
        if (level >= max)
            return;
        kind.Set(gm, level + 1);
        FloorGate.Sound(SoundId.Upgrade);
        Haptics.Tap();
        if (TotalSlots(variant) is { } slots)
        {
            TotalUpgradeSlotView slot = slots[kind.Slot];
            ShowTotalSlot(slot, kind, variant);
            slot.PlayEffect();
            foreach (TotalKind other in TotalKinds.Where(other => other != kind))
            {
                int otherLevel = other.Get(gm);
                ShowShort(slots[other.Slot], otherLevel < max && gm.Money < other.Cost(otherLevel));
            }
        }
        PlayerTotalUpgradeRedDotCheck();
    }

    private IReadOnlyList<TotalUpgradeSlotView>? TotalSlots(TotalPanel variant) =>
        variant switch
        {
            TotalPanel.AlternatingMain => playerTotalUpgradeSlots?.playerUpgradeSlot,
            TotalPanel.ABMain => playerTotalUpgradeSlotsAB?.playerUpgradeSlot,
            TotalPanel.AlternatingEvent => totalEventUpgradeSlots?.playerUpgradeSlot,
            _ => totalEventUpgradeSlotsAB?.playerUpgradeSlot,
        };

    /// <summary>A row for its level: the level, the buttons the panel offers below the top and their price, or the max marks.</summary>
    private static void ShowTotalSlot(TotalUpgradeSlotView slot, TotalKind kind, TotalPanel variant)
    {
        GameManager gm = Singletons.gameManager;
        int level = kind.Get(gm);
        bool isMax = level >= PlayerTotalUpgradeDatas.GetMaxUpgradeCount();
        slot.LevelText.Localize(LocaleKey.LEVEL_SHORT, level + 1);
        slot.MaxButton.SetActive(isMax);
        slot.ADMaxButton?.SetActive(isMax);
        if (isMax)
        {
            slot.MoneyButton.SetActive(false);
            slot.ADButton.SetActive(false);
            slot.MoneyDisableButton.SetActive(false);
            WriteMax(slot.PriceText);
            WriteMax(slot.DisableButtonPriceText);
            return;
        }
        bool adOnly =
            variant is TotalPanel.AlternatingMain or TotalPanel.AlternatingEvent && UpgradeRules.IsAdLevel(level);
        bool bothShown = variant is TotalPanel.ABMain or TotalPanel.ABEvent;
        slot.MoneyButton.SetActive(bothShown || !adOnly);
        slot.ADButton.SetActive(bothShown || adOnly);
        int cost = kind.Cost(level);
        WritePrice(slot.PriceText, cost);
        WritePrice(slot.DisableButtonPriceText, cost);
        ShowShort(slot, gm.Money < cost);
        if (variant == TotalPanel.ABEvent && slot.ADCurrencyButton is { } adFace)
        {
            // The jewel face pays its three jewels itself and then raises the level.
            if (gm.Jewel >= GameManager.AD_JEWEL_USE_VALUE)
                adFace.Set(ECurrencyType.Jewel, GameManager.AD_JEWEL_USE_VALUE, kind.Raise(Singletons.uiManager));
            else
                adFace.Set(ECurrencyType.AD, 0, kind.AdHandler(Singletons.uiManager));
        }
    }

    // The greyed twin stands over the buy button, so it goes with it where the panel offers only the ad.
    private static void ShowShort(TotalUpgradeSlotView slot, bool isShort) =>
        slot.MoneyDisableButton.SetActive(isShort && slot.MoneyButton.ActiveSelf);

    private static void WritePrice(Label label, int cost)
    {
        if (cost < 1)
        {
            label.Localize(StringManager.ChangeKey(LocaleKey.Free));
            return;
        }
        label.Unlocalize();
        Helper.SetCountText(cost, label);
    }

    private static void WriteMax(Label label) => label.Localize(LocaleKey.Max);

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
