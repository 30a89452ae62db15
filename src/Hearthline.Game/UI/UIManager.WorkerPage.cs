using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

// What a hiring panel shows of a zone: each row's level, face and price, greyed where it cannot be bought.
public sealed partial class UIManager
{
    // Capacity first, then speed, then hiring: each row's pips, faces and greyed price for the zone. The event
    // restaurant's staff tab reads its levels in words and greys a buy the purse cannot cover, as its player tab does.
    private void FillWorkerPage(UpgradePanelUI panel, int zone, bool alternating)
    {
        bool nobodyHired = Singletons.gameManager.ZoneWorkerCount.ElementAtOrDefault(zone) < 1;
        bool isEvent = Singletons.gameManager.IsEventStage();
        foreach (WorkerKind kind in (WorkerKind[])[WorkerKinds[1], WorkerKinds[0], WorkerKinds[2]])
        {
            UpgradeSlotView slot = panel.Slots[kind.Slot];
            slot.FitPips(kind.Max(zone));
            SetWorkerFace(kind, alternating);
            if (isEvent)
                ShowEventLevel(slot, kind, zone, alternating);
            else if (kind.Slot != UpgradePanelUI.ThirdSlot)
                ShowNobodyToUpgrade(slot, kind, zone, nobodyHired, alternating);
            UpgradeRules.PaintPips(slot, kind.Level(zone));
        }
    }

    // "Lv.N" for the level being bought, and, on the alternating sheet, the price greyed while the purse is short of
    // it, at an ad level too (the ad button stands beside it there). The side-by-side sheet's buy button greys itself.
    private static void ShowEventLevel(UpgradeSlotView slot, WorkerKind kind, int zone, bool alternating)
    {
        int level = kind.Level(zone);
        slot.LevelText?.Localize(LocaleKey.LEVEL_SHORT, level + 1);
        (_, int amount) = UpgradeRules.PriceOf(kind.Prices(zone), level, MoneyUnit, isMoneyOnly: true);
        bool isShort = alternating && level < kind.Max(zone) && Singletons.gameManager.Money < amount;
        if (isShort && slot.DisableButtonPriceText is { } text)
            Helper.SetCountText(amount, text);
        slot.ShowDisabled(isShort, withAd: false);
    }

    private void SetWorkerFace(WorkerKind kind, bool alternating)
    {
        if (WorkerPanel(alternating) is not { } panel)
            return;
        int zone = WorkerZone(alternating);
        UpgradeRules.Face(
            panel.Slots[kind.Slot],
            kind.Prices(zone),
            kind.Level(zone),
            kind.Max(zone),
            MoneyUnit,
            Singletons.gameManager.Jewel,
            kind.AdHandler(this, alternating),
            kind.Raise(this, alternating),
            alternating,
            // The event restaurant's alternating sheet prices its staff in money whatever a price row names.
            isMoneyOnly: alternating && Singletons.gameManager.IsEventStage()
        );
    }

    // Speed and capacity cannot be spent on nobody: with no worker hired a money level shows its price greyed. The
    // alternating panel greys only its buy button, and only where money buys the level.
    private static void ShowNobodyToUpgrade(
        UpgradeSlotView slot,
        WorkerKind kind,
        int zone,
        bool nobodyHired,
        bool alternating
    )
    {
        int level = kind.Level(zone);
        (ECurrencyType type, int amount) = UpgradeRules.PriceOf(kind.Prices(zone), level, MoneyUnit);
        bool disabled =
            nobodyHired
            && type == ECurrencyType.Coin
            && level < kind.Max(zone)
            && !(alternating && UpgradeRules.IsAdLevel(level));
        if (disabled && slot.DisableButtonPriceText is { } text)
            Helper.SetCountText(amount, text);
        slot.ShowDisabled(disabled, withAd: !alternating);
    }
}
