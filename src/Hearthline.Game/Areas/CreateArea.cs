namespace Hearthline;

/// <summary>The pay zone that builds a slot's station: a food machine, a counter, a packaging table or a window.</summary>
public class CreateArea : PayArea
{
    private static readonly Dictionary<ENodeType, PayRules> RulesByKind = new()
    {
        [ENodeType.Machine] = Kind("CreateCoffeeMachine", EStarLevelFacilityType.Machine),
        [ENodeType.PackageTable] = Kind("CreatePackageTable", EStarLevelFacilityType.PackageTable),
        [ENodeType.Counter] = Kind("CreateCounter", EStarLevelFacilityType.Counter),
        [ENodeType.DriveCarCounter] = Kind("CreateDriveCarCounter", EStarLevelFacilityType.DriveThru),
    };

    /// <summary>The guide steps each kind moves on: when its last unit lands, and when it is built.</summary>
    private static readonly Dictionary<ENodeType, (int Grant, int Build, bool BuildActive)> GuideByKind = new()
    {
        [ENodeType.Machine] = ((int)GuideIndex.Create_Coffee_Machine, (int)GuideIndex.Create_Counter, false),
        [ENodeType.PackageTable] = ((int)GuideIndex.Create_PackageTable, (int)GuideIndex.PickUp_Coffee2, true),
        [ENodeType.Counter] = ((int)GuideIndex.Create_Counter, -1, false),
        [ENodeType.DriveCarCounter] = ((int)GuideIndex.Create_DriveThru, (int)GuideIndex.Create_PackageTable, true),
    };

    public Node node { get; set; } = null!;

    /// <summary>The plate's icon of what the slot builds; a station whose look follows its food may change it.</summary>
    public Image? icon { get; init; }

    /// <summary>The grade a build gives the slot; 0 or less builds grade 0.</summary>
    public int createGrade { get; init; }

    /// <summary>The look a build gives the slot when it builds past grade 0.</summary>
    public int createType { get; init; }

    public override PayRules Rules => RulesByKind[node.NodeType];

    protected override IReadOnlyList<CostItem> Cost => node.levelCost is [var build, ..] ? build.cost : [];

    protected override bool IsOpen => !node.isCreated;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The tables may have been read before this stage was built; a slot without prices reads its row now.
        if (node.levelCost.Length == 0 && Statics.DataBase.Initialized)
            node.GetUpgradableObject()?.Init();
        InitPrice();
    }

    protected override void OnUpdate()
    {
        if (node.isCreated && areaObject.ActiveSelf)
        {
            ReleaseClaim();
            areaObject.SetActive(false);
        }
        else if (!node.isCreated && node.createObject is { ActiveSelf: true })
        {
            // Something else showed the station (a restore through its grade): settle as built.
            node.isCreated = true;
            SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
        }
    }

    protected override void OnLastLanding()
    {
        GiveGrade();
        FloorGate.GuideStep(GuideByKind[node.NodeType].Grant);
    }

    protected override void OnAdReward() => OnLastLanding();

    protected override void Complete()
    {
        var guide = GuideByKind[node.NodeType];
        if (guide.Build >= 0)
            FloorGate.GuideStep(guide.Build, inActive: false, next: false, active: guide.BuildActive);
        Build(animate: true);
        if (node.createObject is { } station)
        {
            StandClear.Of(station);
            Reveal(station, atGo: () => DisableCollider(), focus: node.Owner);
        }
    }

    protected override void Settle()
    {
        // Paid in full just before the game closed, its last unit still in the air: the guide moves on all the same.
        FloorGate.GuideStep(GuideByKind[node.NodeType].Grant);
        if (node.grade < 0)
            GiveGrade();
        Build(animate: false);
        areaObject.SetActive(false);
        DisableCollider();
    }

    private void Build(bool animate)
    {
        node.ShowGrade(Math.Max(0, node.grade));
        node.SetType(node.type);
        node.isCreated = true;
        if (node.Station is CoffeeMachine machine)
            machine.firstCreate = animate;
        if (node.createObject is { } station)
            Pop.In(station, animate);
    }

    private void GiveGrade()
    {
        node.grade = createGrade > 0 ? createGrade : 0;
        node.type = createGrade > 0 ? createType : 0;
    }

    private void DisableCollider()
    {
        if (createCollider is not null)
            createCollider.Enabled = false;
    }

    /// <summary>A build under a routine of its own, its ad routine the same name with "AD"; only the last unit must fly.</summary>
    private static PayRules Kind(string routine, EStarLevelFacilityType star) =>
        PayRules.Build(star, adRoutine: routine + "AD") with
        {
            PaymentRoutine = routine,
            EveryUnitFliesAt = 1,
        };
}
