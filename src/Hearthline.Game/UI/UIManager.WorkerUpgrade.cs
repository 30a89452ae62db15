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
