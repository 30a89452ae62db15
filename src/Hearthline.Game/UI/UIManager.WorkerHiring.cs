namespace Hearthline;

// Buying a level of the zone's workers, or hiring the next one, and what the panel shows after.
public sealed partial class UIManager
{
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
}
