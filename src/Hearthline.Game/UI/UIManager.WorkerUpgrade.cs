using EPlacement = Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Hearthline;

// The hiring office of a zone: its workers' speed and capacity levels, and hiring the next worker.
public sealed partial class UIManager
{
    private const float HireBurstHeight = 1f;

    /// <summary>The hiring office's panel; absent from a scene without one.</summary>
    public UpgradePanelUI? workerUpgradeSlots { get; init; }

    /// <summary>The zone the hiring panel was last opened for; every handler acts on it.</summary>
    public int hrUpgradeZone { get; private set; }

    public void HRUpgradeUIOpen(Zone zone) => HRUpgradeUIOpen((int)zone);

    public void HRUpgradeUIOpen(int zone)
    {
        if (workerUpgradeSlots is not { } panel || Singletons.gameManager.CurStage is not { } stage)
            return;
        if (zone < 0 || zone >= stage.WorkerDatas.Count)
            return;
        hrUpgradeZone = zone;
        bool nobodyHired = Singletons.gameManager.ZoneWorkerCount[zone] < 1;
        foreach (WorkerKind kind in (WorkerKind[])[WorkerKinds[1], WorkerKinds[0], WorkerKinds[2]])
        {
            UpgradeSlotView slot = panel.Slots[kind.Slot];
            SetWorkerFace(kind);
            if (kind.Slot != UpgradePanelUI.ThirdSlot)
                ShowNobodyToUpgrade(slot, kind, nobodyHired);
            UpgradeRules.PaintPips(slot, kind.Level(zone));
        }
        panel.upgradeUI.SetActive(true);
    }

    public void HRUpgradeUIClose() => workerUpgradeSlots?.upgradeUI.SetActive(false);

    public void WorkerSpeedUpgrade() => RaiseWorker(WorkerKinds[UpgradePanelUI.SpeedSlot]);

    public void WorkerCapacityUpgrade() => RaiseWorker(WorkerKinds[UpgradePanelUI.CapacitySlot]);

    public void WorkerEmploy() => Hire();

    public void WorkerSpeedUpgradePurchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.SpeedSlot]);

    public void WorkerCapacityUpgradePurchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.CapacitySlot]);

    public void WorkerEmployPurchase() => PurchaseWorker(WorkerKinds[UpgradePanelUI.ThirdSlot]);

    public void WorkerSpeedUpgradeAD() => UpgradeAD(EPlacement.worker_speed, WorkerSpeedUpgrade);

    public void WorkerCapacityUpgradeAD() => UpgradeAD(EPlacement.worker_capacity, WorkerCapacityUpgrade);

    public void WorkerEmployAD() => UpgradeAD(EPlacement.worker_employ, WorkerEmploy);

    public void WorkerSpeedUpgradeADAction() => RewardedAdGuard.Request(EPlacement.worker_speed, WorkerSpeedUpgrade);

    public void WorkerCapacityUpgradeADAction() =>
        RewardedAdGuard.Request(EPlacement.worker_capacity, WorkerCapacityUpgrade);

    public void WorkerEmployADAction() => RewardedAdGuard.Request(EPlacement.worker_employ, WorkerEmploy);

    /// <summary>How many workers the zone can hire: the shorter of its price list and its workers.</summary>
    public static int HireLimit(int zone)
    {
        Stage? stage = Singletons.gameManager.CurStage;
        int pooled = stage?.ZoneWorkers.ElementAtOrDefault(zone)?.workers.Count ?? 0;
        return Math.Min(WorkerKinds[UpgradePanelUI.ThirdSlot].Prices(zone).Length, pooled);
    }

    private void SetWorkerFace(WorkerKind kind)
    {
        if (workerUpgradeSlots is not { } panel)
            return;
        int zone = hrUpgradeZone;
        UpgradeRules.Face(
            panel.Slots[kind.Slot],
            kind.Prices(zone),
            kind.Level(zone),
            kind.Max(zone),
            MoneyUnit,
            Singletons.gameManager.Jewel,
            kind.AdHandler(this),
            kind.Raise(this)
        );
    }

    // Speed and capacity cannot be spent on nobody: with no worker hired a money level shows its price greyed.
    private static void ShowNobodyToUpgrade(UpgradeSlotView slot, WorkerKind kind, bool nobodyHired)
    {
        int zone = Singletons.uiManager.hrUpgradeZone;
        (ECurrencyType type, int amount) = UpgradeRules.PriceOf(kind.Prices(zone), kind.Level(zone), MoneyUnit);
        bool disabled = nobodyHired && type == ECurrencyType.Coin && kind.Level(zone) < kind.Max(zone);
        if (disabled && slot.DisableButtonPriceText is { } text)
            Helper.SetCountText(amount, text);
        slot.ShowDisabled(disabled, withAd: true);
    }

    private void PurchaseWorker(WorkerKind kind)
    {
        int zone = hrUpgradeZone;
        CostData[] prices = kind.Prices(zone);
        int level = kind.Level(zone);
        if (level >= kind.Max(zone) || workerUpgradeSlots is not { } panel)
            return;
        GameManager gm = Singletons.gameManager;
        int price = prices[level].cost.FirstOrDefault().itemCount * MoneyUnit;
        UpgradeSlotView slot = panel.Slots[kind.Slot];
        if (gm.Money < price || level >= slot.Points.Count || slot.IsTweening)
            return;
        gm.Money -= price;
        kind.Raise(this)();
    }

    private void RaiseWorker(WorkerKind kind)
    {
        GameManager gm = Singletons.gameManager;
        int zone = hrUpgradeZone;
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
        AfterWorkerLevel(kind, level + 1);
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

    private void Hire()
    {
        GameManager gm = Singletons.gameManager;
        int zone = hrUpgradeZone;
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

        FloorGate.Sound(SoundId.Upgrade);
        Haptics.Tap();
        Singletons.objectPoolManager?.PopFromPool(
            ParticleType.BuildEffect,
            worker.Owner.Position + Vector3.UnitY * HireBurstHeight
        );
        WorkerKind hire = WorkerKinds[UpgradePanelUI.ThirdSlot];
        AfterWorkerLevel(hire, count + 1);
        if (workerUpgradeSlots is { } panel)
        {
            foreach (int slot in (ReadOnlySpan<int>)[UpgradePanelUI.CapacitySlot, UpgradePanelUI.SpeedSlot])
                panel.Slots[slot].ShowDisabled(false, withAd: true);
        }
        foreach (ExpandStageArea expansion in stage.StageObjects.ElementAtOrDefault(zone)?.expandStageAreas ?? [])
            expansion.ConditionCheck();
        gm.SaveInstanceData(false);
    }

    // The bought row's pip, burst and face; then the other two rows in panel order.
    private void AfterWorkerLevel(WorkerKind kind, int level)
    {
        if (workerUpgradeSlots is not { } panel)
            return;
        UpgradeSlotView slot = panel.Slots[kind.Slot];
        UpgradeRules.PaintPip(slot, level);
        slot.PlayEffect();
        SetWorkerFace(kind);
        int zone = hrUpgradeZone;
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
            UpgradeRules.Refresh(panel.Slots[other], prices, next.Level(zone), prices.Length, next.AdHandler(this));
        }
    }

    /// <summary>One row of the hiring panel: its per-zone levels, its prices and its handlers.</summary>
    private sealed record WorkerKind(
        int Slot,
        Func<WorkerUpgradeData, CostData[]> List,
        Func<GameManager, int[]> Levels,
        Func<UIManager, Action> AdHandler,
        Func<UIManager, Action> Raise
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
            ui => ui.WorkerSpeedUpgradeAD,
            ui => ui.WorkerSpeedUpgrade
        ),
        new(
            UpgradePanelUI.CapacitySlot,
            data => data.WorkerCapacityCostDatas,
            gm => gm.ZoneWorkerMaxCountLevel,
            ui => ui.WorkerCapacityUpgradeAD,
            ui => ui.WorkerCapacityUpgrade
        ),
        new(
            UpgradePanelUI.ThirdSlot,
            data => data.WorkerEmployCostDatas,
            gm => gm.ZoneWorkerCount,
            ui => ui.WorkerEmployAD,
            ui => ui.WorkerEmploy
        ),
    ];
}
