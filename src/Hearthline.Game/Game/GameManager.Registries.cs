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

    private const int ZoneCount = 2;
}
