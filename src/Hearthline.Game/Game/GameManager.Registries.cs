using System.Globalization;

namespace Hearthline;

// The current stage and its stations and zones, filled from the template at every stage load. Each per-zone registry
// is an array of two lists, zone 0 first, in the template's order: the snapshot and the restore rely on it.
public sealed partial class GameManager
{
    public Stage CurStage { get; private set; } = null!;

    public float StageProgress { get; set; }

    public DateTime LastConnectTime { get; set; } = DateTime.MinValue;

    public List<CoffeeMachine>[] ZoneCoffeeMachines { get; } =
    [
        [],
        [],
    ];
    public List<PackageTable>[] ZonePackageTables { get; } =
    [
        [],
        [],
    ];
    public List<Counter>[] ZoneCounters { get; } =
    [
        [],
        [],
    ];
    public List<DriveCarCounter>[] ZoneDriveCarCounters { get; } =
    [
        [],
        [],
    ];
    public List<Table>[] ZoneTables { get; } =
    [
        [],
        [],
    ];
    public List<TrashBox>[] ZoneTrashBox { get; } =
    [
        [],
        [],
    ];
    public List<GoodsTable>[] ZoneGoodsTables { get; } =
    [
        [],
        [],
    ];
    public List<Node>[] ZoneNodes { get; } =
    [
        [],
        [],
    ];
    public List<MoneyArea>[] ZoneMoneyAreas { get; } =
    [
        [],
        [],
    ];
    public List<CreateArea>[] ZoneCreateAreas { get; } =
    [
        [],
        [],
    ];
    public List<UpgradeArea>[] ZoneUpgradeAreas { get; } =
    [
        [],
        [],
    ];
    public List<TableArea>[] ZoneTableAreas { get; } =
    [
        [],
        [],
    ];
    public List<TableUpgradeArea>[] ZoneTableUpgradeAreas { get; } =
    [
        [],
        [],
    ];
    public List<DoorCreateArea>[] ZoneDoorCreateAreas { get; } =
    [
        [],
        [],
    ];
    public List<HRUpgradeAreaOpenArea>[] ZoneHRUpgradeAreaOpenAreas { get; } =
    [
        [],
        [],
    ];
    public List<GoodsTableCreateArea>[] ZoneGoodsTableCreateAreas { get; } =
    [
        [],
        [],
    ];
    public List<ExpandStageArea>[] ZoneExpandStageArea { get; } =
    [
        [],
        [],
    ];

    public List<PlayerUpgradeAreaOpenArea> PlayerUpgradeAreaOpenAreas { get; } = new(2);
    public List<RestRoomArea> RestRoomArea { get; } = [];
    public List<RestRoom> RestRoom { get; } = [];
    public List<SelfServiceArea> SelfServiceArea { get; } = [];
    public List<SelfService> SelfService { get; } = [];
    public List<DistrictArea> DistrictArea { get; } = [];

    public ParkingArea? ParkingArea { get; set; }
    public Parking? Parking { get; set; }
    public KioskArea? KioskArea { get; set; }
    public Kiosk? Kiosk { get; set; }
    public TakeOutTableArea? TakeOutTableArea { get; set; }
    public TakeOutTable? TakeOutTable { get; set; }
    public SkinRoomArea? SkinRoomArea { get; set; }

    /// <summary>The table that each zone's customers are filling; a meal clears the entries that point to its table.</summary>
    public Table?[] selectedTable { get; } = new Table?[2];

    /// <summary>Shown tables per zone, as last counted by the seat search and the goods table.</summary>
    public int[] ZoneActiveTableCount { get; } = [0, 0];

    public int TotalActiveTableCount => ZoneActiveTableCount[0] + ZoneActiveTableCount[1];

    /// <summary>Counts each zone's shown tables again, for orders and for the live stage's record.</summary>
    public void RecountActiveTables(InstanceSaveData? record)
    {
        for (int zone = 0; zone < ZoneActiveTableCount.Length; zone++)
        {
            int shown = 0;
            foreach (Table table in ZoneTables[zone])
            {
                if (table is { IsDestroyed: false, Owner.ActiveInHierarchy: true })
                    shown++;
            }
            ZoneActiveTableCount[zone] = shown;
            record?.zoneActiveTableCount[zone] = shown;
        }
    }

    /// <summary>Extra workers that a store product grants; counted by the worker expansion condition.</summary>
    public int ProductWorkerCount { get; set; }

    /// <summary>The first restaurant's template, which stays in the scene.</summary>
    public Stage? stage1 => FirstStage;

    /// <summary>
    /// Makes the current stage id's stage current and fills every registry from it, in the template's order. The
    /// stage being left, if any, parks its player and workers.
    /// </summary>
    public void SetStageObjects()
    {
        Stage? leaving = CurStage;
        if (leaving is not null)
            leaving.Player.thisAgent.Enabled = false;
        if (instanceSave && CurInstanceData is { } record)
            CopyStageValues(record);
        if (leaving is not null)
            ParkWorkers(leaving);

        LoadStageObject(StageId);
        if (CurStage is not { } stage)
            return;

        if (instanceSave && CurInstanceData is { } saved)
        {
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

        for (int zone = 0; zone < ZoneCount; zone++)
            RegisterZone(zone, stage.StageObjects.ElementAtOrDefault(zone) ?? new StageObjects());
        RegisterFacilities(stage);
    }

    /// <summary>The resource path of a stage's template, by its index among the main or the event stages: from 1.</summary>
    public static string TemplatePath(int stageIndex, bool isEvent) =>
        isEvent
            ? string.Create(CultureInfo.InvariantCulture, $"Stage/StageEvent_{stageIndex + 1:00}")
            : string.Create(CultureInfo.InvariantCulture, $"Stage/Stage_{stageIndex + 1:00}");

    /// <summary>Makes a stage's template current: stage 0's from the scene, the others loaded by path, bound and shown.</summary>
    public void LoadStageObject(int stageId)
    {
        if (stageId == 0)
        {
            if (stage1 is { } first)
                Activate(first);
        }
        else if (GetStageData(stageId) is { } row)
        {
            Singletons.objectPoolManager?.StageItemInit(stageId);
            bool isEvent = StageManager.IsEventStage(stageId);
            string path = TemplatePath(GetStageIndex(stageId), isEvent);
            if (LoadStageTemplate(path) is { } template)
            {
                template.Owner.SetParent(Owner.Parent, keepWorldPose: false);
                template.Init(row, row.stage_id);
                new StaticDataManager(template, row).Init();
                Activate(template);
            }
            else
            {
                Log.Error($"[GameManager.LoadStageObject] {path} could not be loaded");
            }
        }

        Singletons.orderBalloonManager?.ChangeSpriteAsset(stageId);
        StageFlowIndex.Clear();
        if (CurStage is { } stage)
            StageFlowIndex.AddRange(Enumerable.Repeat(0, stage.StageFlows.Length));
        AddBoostEntries(stageId);
    }

    /// <summary>Switches the main light, which popups and the world map turn off while they cover the scene.</summary>
    public void ActiveMainLight(bool isActive) => GO_Light?.SetActive(isActive);

    private const int ZoneCount = 2;

    private void Activate(Stage stage)
    {
        CurStage = stage;
        if (Singletons.phoneOrderManager is { } phoneOrders)
            phoneOrders.MenuCount = (uint)Math.Max(0, stage.phoneOrderMenuCount);
        stage.Owner.SetActive(true);
        stage.Player.ChangeSkin(Singletons.skinManager?.SelectedSkinIndex ?? 0, false);
    }

    private void CopyStageValues(InstanceSaveData record)
    {
        StageProgress = record.stageProgress;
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
        List<MoneyArea> piles = ZoneMoneyAreas[zone];
        piles.Clear();
        piles.AddRange(objects.moneyAreas);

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
            AddOnce(piles, area.createGoodsTable?.moneyArea);
        }

        Refill(ZoneExpandStageArea[zone], objects.expandStageAreas);
    }

    private void RegisterFacilities(Stage stage)
    {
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
                    pile.Position = area.Owner.Position;
                    pile.SetParent(area.Owner.Parent, keepWorldPose: true);
                    area.moneyArea = pile.Get<MoneyArea>();
                }
                if (area.moneyArea is { } owned && !ZoneMoneyAreas.Any(zone => zone.Contains(owned)))
                    piles.Add(owned);
            }
        }

        Refill(PlayerUpgradeAreaOpenAreas, stage.playerUpgradeAreaOpenAreas);

        RestRoomArea.Clear();
        RestRoom.Clear();
        foreach (RestRoomArea area in stage.restRoomArea)
        {
            RestRoomArea.Add(area);
            if (area.restroom is { } room)
            {
                RestRoom.Add(room);
                AddOnce(piles, room.moneyArea);
            }
        }

        SelfServiceArea.Clear();
        SelfService.Clear();
        foreach (SelfServiceArea area in stage.selfServiceArea)
        {
            SelfServiceArea.Add(area);
            if (area.selfService is { } station)
            {
                SelfService.Add(station);
                AddOnce(piles, station.moneyArea);
            }
        }

        DistrictArea.Clear();
        if (stage.DistrictController is { } districts)
            DistrictArea.AddRange(districts.TotalDistrictAreas);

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

    private static void AddOnce<T>(List<T> list, T? item)
        where T : class
    {
        if (item is not null && !list.Contains(item))
            list.Add(item);
    }

    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
