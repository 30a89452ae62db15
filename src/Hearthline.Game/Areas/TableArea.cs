using Quorvel.Statics;

namespace Hearthline;

/// <summary>The pay zone that builds a dining table; its upgrade zone raises it.</summary>
public class TableArea : PayArea, IStageObject
{
    private static readonly PayRules TableRules = PayRules.Build(EStarLevelFacilityType.Table, adRoutine: "CreateAD");

    public Table table { get; set; } = null!;
    public TableUpgradeArea? tableUpgradeArea { get; set; }

    /// <summary>Upgrades released by the flows, used one per table upgrade.</summary>
    public int upgradeCount { get; set; }

    /// <summary>Entry 0 builds the table; entry g raises it to grade g.</summary>
    public CostData[] levelCost { get; set; } = [];

    /// <summary>The key of the table's design-table row: its prices and abilities.</summary>
    public string _upgradableObjectDataKey { get; init; } = "";

    public StageObjectData? StageObjectData =>
        _upgradableObjectDataKey.Length == 0 ? null : field ??= StageObjectData.Resolve(_upgradableObjectDataKey);

    public override PayRules Rules => TableRules;

    protected override IReadOnlyList<CostItem> Cost => levelCost is [var build, ..] ? build.cost : [];

    protected override bool IsOpen => !table.Owner.ActiveSelf;

    public void Init()
    {
        if (!Statics.DataBase.Initialized || StageObjectData is not { } row)
            return;
        DataParseHelper.TryParseCostData(row, out CostData[] levels);
        levelCost = levels;
        InitPrice();
    }

    protected override void OnCreate()
    {
        table.tablearea = this;
        base.OnCreate();
        if (levelCost.Length == 0)
            Init();
        InitPrice();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        tableUpgradeArea?.upgradeAreaObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        upgradeCount = 0;
    }

    protected override void OnUpdate()
    {
        bool built = table.Owner.ActiveSelf;
        if (!built && !areaObject.ActiveSelf)
        {
            areaObject.SetActive(true);
        }
        else if (built && areaObject.ActiveSelf)
        {
            ReleaseClaim();
            areaObject.SetActive(false);
            // Shown from outside, not bought here: owe nothing, so that the save does not keep a price for a standing
            // table, and settle it as built (registered, trigger off).
            if (Remaining() > 0)
                SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
        }
        // A released upgrade waits until the table stands and no earlier upgrade waits for its look.
        if (
            built
            && upgradeCount > 0
            && tableUpgradeArea is { IsUpgrade: false, HasNextLevel: true } upgrade
            && !upgrade.upgradeAreaObject.ActiveSelf
        )
        {
            upgrade.upgradeAreaObject.SetActive(true);
            upgrade.PriceSetting();
        }
    }

    protected override void OnVisitStart()
    {
        if (FloorGate.AtGuide((int)GuideIndex.Create_Table1) || FloorGate.AtGuide((int)GuideIndex.Create_Table2))
            Singletons.gameManager.RaiseGuideInActive();
    }

    protected override void OnLastLanding()
    {
        if (table.grade < 0)
        {
            table.grade = 0;
            table.type = 0;
        }
        FloorGate.GuideStep((int)GuideIndex.Create_Table1);
        FloorGate.GuideStep((int)GuideIndex.Create_Table2);
        // Paid or granted by an ad, a table built in the event restaurant counts for its quests.
        QuestEventTrigger.OnEventStage(EQuestConditionType.QCN_E_CREATE_TABLE, 1);
    }

    protected override void OnAdReward() => OnLastLanding();

    protected override void Complete()
    {
        FloorGate.GuideStep((int)GuideIndex.Create_Coffee_Machine, inActive: false, next: false, active: false);
        FloorGate.GuideStep((int)GuideIndex.Open_DistrictArea, inActive: false, next: false, active: false);
        FloorGate.GuideStep((int)GuideIndex.Create_DriveThru, inActive: false, next: false, active: false);
        ShowTable(animate: true);
        Register();
        StandClear.Of(table.Owner);
        Reveal(table.Owner, atGo: DisableCollider, focus: Owner);
    }

    protected override void Settle()
    {
        // Paid in full just before the game closed, its last unit still in the air: the guide moves on all the same.
        FloorGate.GuideStep((int)GuideIndex.Create_Table1);
        FloorGate.GuideStep((int)GuideIndex.Create_Table2);
        ShowTable(animate: false);
        Register();
        areaObject.SetActive(false);
        DisableCollider();
    }

    private void ShowTable(bool animate)
    {
        if (table.grade < 0)
        {
            table.grade = 0;
            table.type = 0;
        }
        Pop.In(table.Owner, animate);
        table.SetGrade(table.grade);
    }

    /// <summary>Enters the table and its cash pile in the registries of the zone whose list holds this zone.</summary>
    private void Register()
    {
        if (Singletons.gameManager is not { } game || game.CurStage is not { } stage)
            return;
        int zone = 0;
        for (int z = 0; z < stage.StageObjects.Count; z++)
        {
            if (stage.StageObjects[z].tableAreas.Contains(this))
                zone = z;
        }
        if (!game.ZoneTables[zone].Contains(table))
            game.ZoneTables[zone].Add(table);
        if (table.moneyArea is { } pile && !game.ZoneMoneyAreas[zone].Contains(pile))
            game.ZoneMoneyAreas[zone].Add(pile);
    }

    private void DisableCollider()
    {
        if (createCollider is not null)
            createCollider.Enabled = false;
    }
}
