namespace Hearthline;

/// <summary>The pay zone that raises a slot's station by one grade, while the flows have released an upgrade.</summary>
public partial class UpgradeArea : PayArea
{
    private static readonly Dictionary<ENodeType, PayRules> RulesByKind = new()
    {
        [ENodeType.Machine] = Kind("UpgradeCoffeeMachine", EStarLevelFacilityType.Machine),
        [ENodeType.PackageTable] = Kind("UpgradePackageTable", EStarLevelFacilityType.PackageTable),
        [ENodeType.Counter] = Kind("UpgradeCounter", EStarLevelFacilityType.Counter),
        [ENodeType.DriveCarCounter] = Kind("UpgradeDriveCarCounter", EStarLevelFacilityType.DriveThru),
    };

    public Node _node { get; set; } = null!;

    /// <summary>The zone's visible object, which the flows show.</summary>
    public SceneObject upgradeAreaObject { get; set; } = null!;

    /// <summary>The two icons of the upgrade: what it brings, and its badge.</summary>
    public Image? icon { get; init; }

    public Dictionary<ItemType, int> upgradeCost => curCost;

    /// <summary>An upgrade is being applied; the slot does not show the zone meanwhile.</summary>
    public bool IsUpgrade { get; private set; }

    public override PayRules Rules => RulesByKind[_node.NodeType];

    protected override IReadOnlyList<CostItem> Cost =>
        _node.levelCost.ElementAtOrDefault(Math.Max(1, _node.grade + 1)).cost ?? [];

    protected override bool IsOpen => _node.isCreated && HasNextLevel;

    private bool HasNextLevel => _node.levelCost.Length >= 2 && _node.grade + 1 < _node.levelCost.Length;

    /// <summary>Takes the price of the next grade from the station's table; at the last grade the zone goes.</summary>
    public void PriceSetting()
    {
        if (!HasNextLevel)
        {
            ReleaseClaim();
            upgradeAreaObject.SetActive(false);
            SetGauge(0f);
            return;
        }
        InitPrice();
    }

    public void SetSprite(Sprite? upgrade0, Sprite? upgrade1)
    {
        if (icon is not null && upgrade0 is not null)
            icon.Sprite = upgrade0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PriceSetting();
    }

    protected override void Complete()
    {
        IsUpgrade = true;
        _node.grade += 1;
        _node.prevType = _node.type;
        _node.type = 0;
        _node.upgradeCount -= 1;
        _node.ObjectUpgrade(0);
        if (_node.NodeType == ENodeType.Counter)
            FloorGate.GuideStep((int)GuideIndex.Hire_Cashier, active: false);
        FloorGate.Sound(SoundId.Upgrade);
        Singletons.gameManager?.SaveInstanceData(false);
        ReleaseClaim();
        IsUpgrade = false;
        PriceSetting();
        if (_node.upgradeCount <= 0)
        {
            _node.upgradeCount = 0;
            upgradeAreaObject.SetActive(false);
        }
    }

    /// <summary>Nothing owed on a restore: the zone takes the next grade's full price.</summary>
    protected override void Settle() => PriceSetting();

    private static PayRules Kind(string routine, EStarLevelFacilityType star) =>
        new(
            routine,
            EveryUnitFliesAt: 1,
            Bulk: true,
            OfferRate: null,
            ReleaseClaim: true,
            PayRules.DefaultGaugeHeight,
            star
        );
}
