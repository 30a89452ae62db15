using Quorvel.Localize;
using Quorvel.Statics;
using EPlacement = Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Hearthline;

// The hiring office of a zone: its workers' speed and capacity levels, and hiring the next worker. The panel comes in
// two looks, chosen by the remote A/B value: side by side, with the buy and the ad button next to each other at every
// level, or alternating, where money buys one level and an ad (or three jewels) the next. The handlers named with 2
// belong to the alternating panel.
public sealed partial class UIManager
{
    private const float HireBurstHeight = 1f;

    /// <summary>The A/B value that selects the alternating panel.</summary>
    private const int AlternatingPanel = 1;

    /// <summary>The hiring office's panel, side by side; absent from a scene without one.</summary>
    public UpgradePanelUI? workerUpgradeSlots { get; init; }

    /// <summary>The hiring office's alternating panel; absent from a scene without one.</summary>
    public UpgradePanelUI? workerUpgrade2Slots { get; init; }

    /// <summary>The zone the side-by-side panel was last opened for; its handlers act on it.</summary>
    public int hrUpgradeZone { get; private set; }

    /// <summary>The zone the alternating panel was last opened for; its handlers act on it.</summary>
    public int hrUpgrade2Zone { get; private set; }

    private static bool IsAlternatingChosen => Singletons.gameManager.ABUpgrade == AlternatingPanel;

    public void HRUpgradeUIOpen(Zone zone) => HRUpgradeUIOpen((int)zone);

    public void HRUpgradeUIOpen(int zone)
    {
        if (IsAlternatingChosen)
            HRUpgrade2UIOpen(zone);
        else
            OpenWorkerPanel(zone, alternating: false);
    }

    public void HRUpgrade2UIOpen(Zone zone) => HRUpgrade2UIOpen((int)zone);

    public void HRUpgrade2UIOpen(int zone) => OpenWorkerPanel(zone, alternating: true);

    public void HRUpgradeUIClose()
    {
        if (IsAlternatingChosen)
            HRUpgradeUI2Close();
        else
            workerUpgradeSlots?.upgradeUI.SetActive(false);
    }

    public void HRUpgradeUI2Close() => workerUpgrade2Slots?.upgradeUI.SetActive(false);

    // On the event restaurant every worker level goes to its own panel, whichever panel's handler was called.
    public void WorkerSpeedUpgrade() => RaiseWorker(WorkerKinds[UpgradePanelUI.SpeedSlot], alternating: false);

    public void WorkerCapacityUpgrade() => RaiseWorker(WorkerKinds[UpgradePanelUI.CapacitySlot], alternating: false);

    public void WorkerEmploy() => Hire(alternating: false);

    public void WorkerSpeedUpgradePurchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.SpeedSlot], false);

    public void WorkerCapacityUpgradePurchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.CapacitySlot], false);

    public void WorkerEmployPurchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.ThirdSlot], false);

    public void WorkerSpeedUpgradeAD() => WorkerSpeedUpgradeADAction();

    public void WorkerCapacityUpgradeAD() => WorkerCapacityUpgradeADAction();

    public void WorkerEmployAD() => WorkerEmployADAction();

    public void WorkerSpeedUpgradeADAction() => RequestUpgradeAd(EPlacement.worker_speed, WorkerSpeedUpgrade);

    public void WorkerCapacityUpgradeADAction() => RequestUpgradeAd(EPlacement.worker_capacity, WorkerCapacityUpgrade);

    public void WorkerEmployADAction() => RequestUpgradeAd(EPlacement.worker_employ, WorkerEmploy);

    // The alternating panel's handlers give way to the side-by-side panel's when the A/B value does not choose them.
    public void WorkerSpeedUpgrade2() => RaiseWorker(WorkerKinds[UpgradePanelUI.SpeedSlot], IsAlternatingChosen);

    public void WorkerCapacityUpgrade2() => RaiseWorker(WorkerKinds[UpgradePanelUI.CapacitySlot], IsAlternatingChosen);

    public void WorkerEmploy2() => Hire(IsAlternatingChosen);

    public void WorkerSpeedUpgrade2Purchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.SpeedSlot], true);

    public void WorkerCapacityUpgrade2Purchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.CapacitySlot], true);

    public void WorkerEmploy2Purchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.ThirdSlot], true);

    public void WorkerSpeedUpgrade2AD() => WorkerSpeedUpgrade2ADAction();

    public void WorkerCapacityUpgrade2AD() => WorkerCapacityUpgrade2ADAction();

    public void WorkerEmploy2AD() => WorkerEmploy2ADAction();

    public void WorkerSpeedUpgrade2ADAction() => RequestUpgradeAd(EPlacement.worker_speed, WorkerSpeedUpgrade2);

    public void WorkerCapacityUpgrade2ADAction() =>
        RequestUpgradeAd(EPlacement.worker_capacity, WorkerCapacityUpgrade2);

    public void WorkerEmploy2ADAction() => RequestUpgradeAd(EPlacement.worker_employ, WorkerEmploy2);

    /// <summary>How many workers the zone can hire: the shorter of its price list and its workers.</summary>
    public static int HireLimit(int zone)
    {
        Stage? stage = Singletons.gameManager.CurStage;
        int pooled = stage?.ZoneWorkers.ElementAtOrDefault(zone)?.workers.Count ?? 0;
        return Math.Min(WorkerKinds[UpgradePanelUI.ThirdSlot].Prices(zone).Length, pooled);
    }

    // The event restaurant's worker page stands in for the hiring panels there; its variant is the event panel's own.
    private UpgradePanelUI? WorkerPanel(bool alternating) =>
        Singletons.gameManager.IsEventStage() ? EventWorkerPage
        : alternating ? workerUpgrade2Slots
        : workerUpgradeSlots;

    private int WorkerZone(bool alternating) =>
        Singletons.gameManager.IsEventStage() ? EventWorkerZone
        : alternating ? hrUpgrade2Zone
        : hrUpgradeZone;

    private bool IsWorkerAlternating(bool alternating) =>
        Singletons.gameManager.IsEventStage() ? IsEventAlternating : alternating;

    private void OpenWorkerPanel(int zone, bool alternating)
    {
        if (WorkerPanel(alternating) is not { } panel || Singletons.gameManager.CurStage is not { } stage)
            return;
        if (zone < 0 || zone >= stage.WorkerDatas.Count)
            return;
        if (alternating)
            hrUpgrade2Zone = zone;
        else
            hrUpgradeZone = zone;
        FillWorkerPage(panel, zone, alternating);
        ShowOfficePanel(panel);
    }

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

    // "Lv.N" for the level being bought, and, on the alternating sheet, the buy button greyed while the purse is short
    // of a money level. The side-by-side sheet's buy button greys itself by the purse.
    private static void ShowEventLevel(UpgradeSlotView slot, WorkerKind kind, int zone, bool alternating)
    {
        int level = kind.Level(zone);
        slot.LevelText?.Localize(LocaleKey.LEVEL_SHORT, level + 1);
        (ECurrencyType type, int amount) = UpgradeRules.PriceOf(kind.Prices(zone), level, MoneyUnit);
        bool isShort =
            alternating
            && level < kind.Max(zone)
            && !UpgradeRules.IsAdLevel(level)
            && type == ECurrencyType.Coin
            && Singletons.gameManager.Money < amount;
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
            alternating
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

    private void PurchaseWorker(WorkerKind kind, bool alternating)
    {
        alternating = IsWorkerAlternating(alternating);
        int zone = WorkerZone(alternating);
        Purchase(
            WorkerPanel(alternating),
            kind.Slot,
            kind.Prices(zone),
            kind.Level(zone),
            kind.Max(zone),
            () => kind.Raise(this, alternating)()
        );
    }

    private void RaiseWorker(WorkerKind kind, bool alternating)
    {
        alternating = IsWorkerAlternating(alternating);
        GameManager gm = Singletons.gameManager;
        int zone = WorkerZone(alternating);
        if (gm.CurStage is not { } stage || zone >= stage.WorkerDatas.Count || zone >= kind.Levels(gm).Length)
            return;
        int level = kind.Level(zone);
        if (level >= kind.Prices(zone).Length)
            return;
        kind.Levels(gm)[zone] = level + 1;
        FloorGate.Sound(SoundId.Upgrade);
        Haptics.Tap();
        if (kind.Slot == UpgradePanelUI.SpeedSlot)
            SetWorkerSpeeds(stage, zone);
        AfterWorkerLevel(kind, level + 1, alternating);
        gm.SaveInstanceData(false);
    }

    /// <summary>The zone's workers walk at its own speed; the decoration, skin and product workers at zone 0's.</summary>
    private static void SetWorkerSpeeds(Stage stage, int zone)
    {
        foreach (Worker worker in stage.ZoneWorkers.ElementAtOrDefault(zone)?.workers ?? [])
            SetSpeed(worker, stage.WorkerMoveSpeed(zone));
        foreach (Worker worker in stage.DecorationWorkers.Concat(stage.SkinWorkers).Concat(stage.ProductWorkers))
            SetSpeed(worker, stage.WorkerMoveSpeed(0));
        Singletons.gameManager.SetWorkerMoveSpeedAnimation();
    }

    private static void SetSpeed(Worker worker, float speed)
    {
        if (worker.thisAgent is { } agent)
            agent.Speed = speed;
    }

    private void Hire(bool alternating)
    {
        alternating = IsWorkerAlternating(alternating);
        GameManager gm = Singletons.gameManager;
        int zone = WorkerZone(alternating);
        if (gm.CurStage is not { } stage || zone >= stage.WorkerDatas.Count || zone >= gm.ZoneWorkerCount.Length)
            return;
        List<Worker>? workers = stage.ZoneWorkers.ElementAtOrDefault(zone)?.workers;
        int count = gm.ZoneWorkerCount[zone];
        if (workers is null || count >= HireLimit(zone))
            return;

        Worker worker = workers[count];
        if (worker.thisAgent is { } agent)
        {
            agent.Speed = stage.WorkerMoveSpeed(zone);
            agent.Enabled = true;
        }
        worker.Owner.SetActive(true);
        gm.ZoneWorkerCount[zone] = count + 1;
        // The expansion zones read the count from the record, so it is written before they look.
        if (gm.CurInstanceData is { } record)
            record.zoneWorkerCount[zone] = count + 1;

        // The alternating panel bursts first and sounds after; the side-by-side panel the other way round.
        if (!alternating)
            HireCheer();
        Singletons.objectPoolManager?.PopFromPool(
            ParticleType.BuildEffect,
            worker.Owner.Position + Vector3.UnitY * HireBurstHeight
        );
        if (alternating)
            HireCheer();
        WorkerKind hire = WorkerKinds[UpgradePanelUI.ThirdSlot];
        AfterWorkerLevel(hire, count + 1, alternating);
        if (!gm.IsEventStage() && WorkerPanel(alternating) is { } panel)
        {
            foreach (int slot in (ReadOnlySpan<int>)[UpgradePanelUI.CapacitySlot, UpgradePanelUI.SpeedSlot])
                panel.Slots[slot].ShowDisabled(false, withAd: true);
        }
        // Every hire, whatever paid for it, lets the zone's expansions see whether they may open.
        foreach (ExpandStageArea expansion in gm.ZoneExpandStageArea.ElementAtOrDefault(zone) ?? [])
            expansion.ConditionCheck();
        gm.SaveInstanceData(false);
    }

    private static void HireCheer()
    {
        FloorGate.Sound(SoundId.Upgrade);
        Haptics.Tap();
    }

    // The bought row's pip, burst and face; then the other two rows in panel order.
    private void AfterWorkerLevel(WorkerKind kind, int level, bool alternating)
    {
        if (WorkerPanel(alternating) is not { } panel)
            return;
        UpgradeSlotView slot = panel.Slots[kind.Slot];
        UpgradeRules.PaintPip(slot, level);
        slot.PlayEffect();
        int zone = WorkerZone(alternating);
        if (Singletons.gameManager.IsEventStage())
        {
            // Every row of the staff tab is drawn again: its level words and what the purse now covers.
            FillWorkerPage(panel, zone, alternating);
            return;
        }
        SetWorkerFace(kind, alternating);
        int[] order = kind.Slot switch
        {
            UpgradePanelUI.SpeedSlot => [UpgradePanelUI.CapacitySlot, UpgradePanelUI.ThirdSlot],
            UpgradePanelUI.CapacitySlot => [UpgradePanelUI.SpeedSlot, UpgradePanelUI.ThirdSlot],
            _ => [UpgradePanelUI.CapacitySlot, UpgradePanelUI.SpeedSlot],
        };
        foreach (int other in order)
        {
            WorkerKind next = WorkerKinds[other];
            CostData[] prices = next.Prices(zone);
            // The alternating panel's greyed buy button goes as soon as anything is bought.
            if (alternating)
                panel.Slots[other].ShowDisabled(false, withAd: false);
            UpgradeRules.Refresh(panel.Slots[other], prices, next.Level(zone), next.AdHandler(this, alternating));
        }
    }

    /// <summary>One row of the hiring panels: its per-zone levels, its prices and each panel's handlers.</summary>
    private sealed record WorkerKind(
        int Slot,
        Func<WorkerUpgradeData, CostData[]> List,
        Func<GameManager, int[]> Levels,
        Func<UIManager, bool, Action> AdHandler,
        Func<UIManager, bool, Action> Raise
    )
    {
        public CostData[] Prices(int zone) =>
            Singletons.gameManager.CurStage?.WorkerDatas.ElementAtOrDefault(zone)?.WorkerUpgradeData is { } data
                ? List(data)
                : [];

        public int Level(int zone) => Levels(Singletons.gameManager).ElementAtOrDefault(zone);

        public int Max(int zone) => Slot == UpgradePanelUI.ThirdSlot ? HireLimit(zone) : Prices(zone).Length;
    }

    private static readonly WorkerKind[] WorkerKinds =
    [
        new(
            UpgradePanelUI.SpeedSlot,
            data => data.WorkerSpeedCostDatas,
            gm => gm.ZoneWorkerMoveSpeedLevel,
            (ui, alternating) => alternating ? ui.WorkerSpeedUpgrade2AD : ui.WorkerSpeedUpgradeAD,
            (ui, alternating) => alternating ? ui.WorkerSpeedUpgrade2 : ui.WorkerSpeedUpgrade
        ),
        new(
            UpgradePanelUI.CapacitySlot,
            data => data.WorkerCapacityCostDatas,
            gm => gm.ZoneWorkerMaxCountLevel,
            (ui, alternating) => alternating ? ui.WorkerCapacityUpgrade2AD : ui.WorkerCapacityUpgradeAD,
            (ui, alternating) => alternating ? ui.WorkerCapacityUpgrade2 : ui.WorkerCapacityUpgrade
        ),
        new(
            UpgradePanelUI.ThirdSlot,
            data => data.WorkerEmployCostDatas,
            gm => gm.ZoneWorkerCount,
            (ui, alternating) => alternating ? ui.WorkerEmploy2AD : ui.WorkerEmployAD,
            (ui, alternating) => alternating ? ui.WorkerEmploy2 : ui.WorkerEmploy
        ),
    ];
}
