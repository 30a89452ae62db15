/*
 * Switches the game to the stage that StageId names. SetStageObjects stops the old stage's agents,
 * copies recorded progress, loads the stage, places player and camera, then rebuilds the lists
 * that the rest of GameManager reads. RegisterZone runs once per zone and empties its lists before
 * filling them; RegisterFacilities must follow, because it appends stage-wide cash piles to zone
 * 0's list. The lists are reused rather than replaced, so StageId has to be set before the call
 * and holders of a list see the new stage's entries.
 */
namespace Hearthline;

// Filling the registries from the current stage at every stage load, zone by zone in the template's order, with
// the values the record holds of the stage.
public sealed partial class GameManager
{
    /// <summary>
    /// Makes the current stage id's stage current and fills every registry from it, in the template's order. The
    /// stage being left, if any, parks its player and workers.
    /// </summary>
    public void SetStageObjects()
    {
        Stage? leaving = CurStage;
        // Held in a local because CurStage is read again after the load, when it stands for the
        // stage being entered.
        if (leaving is not null)
            leaving.Player.thisAgent.Enabled = false;
        if (instanceSave && CurInstanceData is { } record)
            CopyStageValues(record);
        if (leaving is not null)
            ParkWorkers(leaving);

        LoadStageObject(StageId);
        // With no current stage after the load, the method ends here and does not touch the
        // registries.
        if (CurStage is not { } stage)
            return;

        if (instanceSave && CurInstanceData is { } saved)
        {
            // Overwrites the positions both lists have, then appends the rest of the record. With
            // 2 live entries and 3 saved, 0 and 1 are overwritten and 2 is added; with 3 live and
            // 2 saved, the live third entry stays.
            for (int flow = 0; flow < StageFlowIndex.Count && flow < saved.stageFlowIndex.Count; flow++)
                StageFlowIndex[flow] = saved.stageFlowIndex[flow];
            for (int flow = StageFlowIndex.Count; flow < saved.stageFlowIndex.Count; flow++)
                StageFlowIndex.Add(saved.stageFlowIndex[flow]);
        }

        stage.CameraAngleSet();
        stage.Player.Owner.LocalPosition = stage.firstPosition;
        stage.Player.Owner.LocalEuler = new Vector3(0f, 180f, 0f);
        if (Singletons.followCamera is { } camera)
            camera.Owner.Position = camera.GetCamPosForTargetFocus();

        // A zone the stage lacks is registered from an empty StageObjects, so its lists are still
        // cleared and keep nothing of the stage before.
        for (int zone = 0; zone < ZoneCount; zone++)
            RegisterZone(zone, stage.StageObjects.ElementAtOrDefault(zone) ?? new StageObjects());
        RegisterFacilities(stage);
    }

    private void CopyStageValues(InstanceSaveData record)
    {
        StageProgress = record.stageProgress;
        // The record's per-zone collections must each hold at least ZoneCount entries, as no
        // length is checked here.
        for (int zone = 0; zone < ZoneCount; zone++)
        {
            ZoneProgressIndex[zone] = record.zoneProgressIndex[zone];
            ZoneWorkerCount[zone] = record.zoneWorkerCount[zone];
            ZoneWorkerMaxCountLevel[zone] = record.zoneWorkerMaxCountLevel[zone];
            ZoneWorkerMoveSpeedLevel[zone] = record.zoneWorkerMoveSpeedLevel[zone];
        }
        LastConnectTime = record.lastConnectTime;
    }

    private static void ParkWorkers(Stage stage)
    {
        for (int zone = 0; zone < stage.ZoneWorkers.Count && zone < ZoneCount; zone++)
        {
            foreach (Worker worker in stage.ZoneWorkers[zone].workers)
                Park(worker, stage.WorkerMoveSpeed(zone));
        }
        // These workers belong to no zone list, so they are parked with zone 0's speed.
        foreach (Worker worker in stage.DecorationWorkers.Concat(stage.SkinWorkers).Concat(stage.ProductWorkers))
            Park(worker, stage.WorkerMoveSpeed(0));

        static void Park(Worker worker, float speed)
        {
            worker.thisAgent.Speed = speed;
            worker.thisAgent.Enabled = false;
        }
    }

    private void RegisterZone(int zone, StageObjects objects)
    {
        // Piles are gathered from several sources, so this list is filled first and left out of
        // the clearing loop below. Its order is the template's own piles, then those of nodes,
        // tables and goods tables; a source put in between shifts the index of each later pile.
        List<MoneyArea> piles = ZoneMoneyAreas[zone];
        piles.Clear();
        piles.AddRange(objects.moneyAreas);

        // The lists differ in element type, so they are cleared through the non-generic IList. All
        // are emptied before the node loop, since one node can feed several of them.
        foreach (
            var list in new System.Collections.IList[]
            {
                ZoneNodes[zone],
                ZoneCreateAreas[zone],
                ZoneUpgradeAreas[zone],
                ZoneCoffeeMachines[zone],
                ZonePackageTables[zone],
                ZoneCounters[zone],
                ZoneDriveCarCounters[zone],
                ZoneTableAreas[zone],
                ZoneTableUpgradeAreas[zone],
                ZoneTables[zone],
                ZoneGoodsTableCreateAreas[zone],
                ZoneGoodsTables[zone],
            }
        )
        {
            list.Clear();
        }

        foreach (Node node in objects.nodes)
        {
            ZoneNodes[zone].Add(node);
            AddOnce(ZoneCreateAreas[zone], node.createArea);
            AddOnce(ZoneUpgradeAreas[zone], node.upgradeArea);
            switch (node)
            {
                case CoffeeMachineNode machine:
                    AddOnce(ZoneCoffeeMachines[zone], machine.coffeeMachine);
                    break;
                case PackageTableNode packing:
                    AddOnce(ZonePackageTables[zone], packing.packageTable);
                    break;
                case CounterNode counter:
                    AddOnce(ZoneCounters[zone], counter.counter);
                    AddOnce(piles, counter.counter.moneyArea);
                    break;
                case DriveCarCounterNode window:
                    AddOnce(ZoneDriveCarCounters[zone], window.driveCarCounter);
                    AddOnce(piles, window.driveCarCounter.moneyArea);
                    break;
            }
        }

        foreach (TableArea area in objects.tableAreas)
        {
            ZoneTableAreas[zone].Add(area);
            // Only areas with an upgrade area add one, so an index in this list need not match the
            // same index in ZoneTableAreas.
            if (area.tableUpgradeArea is { } upgrade)
                ZoneTableUpgradeAreas[zone].Add(upgrade);
            AddOnce(ZoneTables[zone], area.table);
            AddOnce(piles, area.table.moneyArea);
        }

        Refill(ZoneDoorCreateAreas[zone], objects.doorCreateAreas);
        Refill(ZoneTrashBox[zone], objects.trashBoxs);
        Refill(ZoneHRUpgradeAreaOpenAreas[zone], objects.hrUpgradeAreaOpenAreas);

        foreach (GoodsTableCreateArea area in objects.goodsTableCreateAreas)
        {
            ZoneGoodsTableCreateAreas[zone].Add(area);
            AddOnce(ZoneGoodsTables[zone], area.createGoodsTable);
            // A goods table area may have no table yet; AddOnce then skips both the table and its
            // pile.
            AddOnce(piles, area.createGoodsTable?.moneyArea);
        }

        Refill(ZoneExpandStageArea[zone], objects.expandStageAreas);
    }

    private void RegisterFacilities(Stage stage)
    {
        // Facilities serve the whole stage, so their piles go to zone 0.
        List<MoneyArea> piles = ZoneMoneyAreas[0];
        foreach (MoneyBoostAreas district in stage.moneyADBoostAreas.Concat(stage.moneyADBoostAreasSD))
        {
            foreach (MoneyBoostArea area in district.boostArea)
            {
                // The pile is the stage's own, made as the pool makes its piles, and it goes with its stage: one lent
                // by the pool would stay lent for ever once a stage that was left is destroyed.
                if (area.moneyArea is null && Singletons.objectPoolManager?.Sources.MoneyArea is { } makePile)
                {
                    SceneObject pile = makePile();
                    // Placed in world space before parenting; keepWorldPose then keeps the pile on
                    // its area whatever the parent's transform.
                    pile.Position = area.Owner.Position;
                    pile.SetParent(area.Owner.Parent, keepWorldPose: true);
                    area.moneyArea = pile.Get<MoneyArea>();
                }
                // Looks through both zones, as the template may already list this pile under zone
                // 1, where a check of zone 0 alone would miss it.
                if (area.moneyArea is { } owned && !ZoneMoneyAreas.Any(zone => zone.Contains(owned)))
                    piles.Add(owned);
            }
        }

        Refill(PlayerUpgradeAreaOpenAreas, stage.playerUpgradeAreaOpenAreas);

        RefillFacility(RestRoomArea, RestRoom, stage.restRoomArea, area => area.restroom, piles);
        RefillFacility(SelfServiceArea, SelfService, stage.selfServiceArea, area => area.selfService, piles);

        DistrictArea.Clear();
        if (stage.DistrictController is { } districts)
            DistrictArea.AddRange(districts.TotalDistrictAreas);

        // Plain assignment, nulls included: a stage without one of these facilities clears the
        // reference to the previous stage's.
        ParkingArea = stage.parkingArea;
        Parking = stage.parkingArea?.parking;
        AddOnce(piles, Parking?.moneyArea);
        KioskArea = stage.kioskArea;
        Kiosk = stage.kioskArea?.kiosk;
        AddOnce(piles, Kiosk?.moneyArea);
        TakeOutTableArea = stage.takeOutTableArea;
        TakeOutTable = stage.takeOutTableArea?.takeOutTable;
        AddOnce(piles, TakeOutTable?.moneyArea);
        SkinRoomArea = stage.skinRoomArea;
    }

    /// <summary>
    /// A stage-wide facility's zones, the stations they have built and the cash piles those stations pay into.
    /// </summary>
    private static void RefillFacility<TArea, TStation>(
        List<TArea> areas,
        List<TStation> stations,
        IEnumerable<TArea> stageAreas,
        Func<TArea, TStation?> builtBy,
        List<MoneyArea> piles
    )
        where TStation : class, ISlotFacility
    {
        areas.Clear();
        stations.Clear();
        foreach (TArea area in stageAreas)
        {
            areas.Add(area);
            // An area whose station is not built is listed without one, so with areas A and B and
            // only B built, B's station is at index 0 of the stations but B is at index 1 of the
            // areas.
            if (builtBy(area) is { } station)
            {
                stations.Add(station);
                AddOnce(piles, station.moneyArea);
            }
        }
    }

    /// <summary>
    /// Skips null and anything already listed, keeping first-seen order: a counter's pile that the
    /// template also lists stays a single entry at its earlier place.
    /// </summary>
    private static void AddOnce<T>(List<T> list, T? item)
        where T : class
    {
        if (item is not null && !list.Contains(item))
            list.Add(item);
    }

    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        // Clears before reading the items, so they must not be drawn from the same list.
        list.Clear();
        list.AddRange(items);
    }
}
