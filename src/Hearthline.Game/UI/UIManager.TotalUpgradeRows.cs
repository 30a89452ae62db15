using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

// Buying a total level, and each row of a total panel: its level, the buttons its panel offers and their price.
public sealed partial class UIManager
{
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

    // Every sheet shows a short purse the price greyed at every level below the top. On an alternating sheet that is
    // also a level only an ad buys: the price stands greyed where the buy button would be, the ad beside it.
    private static void ShowShort(TotalUpgradeSlotView slot, bool isShort) =>
        slot.MoneyDisableButton.SetActive(isShort);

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
}
