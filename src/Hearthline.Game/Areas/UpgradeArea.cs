using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>
/// The pay zone that raises a slot's station by one grade, while the flows have released an upgrade. Once paid, the
/// station offers the new grade's looks through the facility popup, or takes look 0 at once when it has one look;
/// the zone stays hidden until the look is applied.
/// </summary>
public partial class UpgradeArea : PayArea
{
    private static readonly Vector3 DefaultPreviewOffset = new(-1.5f, 0f, -1.5f);

    private static readonly Dictionary<ENodeType, (PayRules Rules, EUpgradeObjectView View)> Kinds = new()
    {
        [ENodeType.Machine] = (
            Kind("UpgradeCoffeeMachine", EStarLevelFacilityType.Machine),
            EUpgradeObjectView.MACHINE
        ),
        [ENodeType.PackageTable] = (
            Kind("PackageTable", EStarLevelFacilityType.PackageTable),
            EUpgradeObjectView.PACKAGETABLE
        ),
        [ENodeType.Counter] = (Kind("Counter", EStarLevelFacilityType.Counter), EUpgradeObjectView.COUNTER),
        [ENodeType.DriveCarCounter] = (
            Kind("DriveCarCounter", EStarLevelFacilityType.DriveThru),
            EUpgradeObjectView.DRIVETHUCOUNTER
        ),
    };

    public Node _node { get; set; } = null!;

    public Node node => _node;

    /// <summary>The zone's visible object, which the flows show.</summary>
    public SceneObject upgradeAreaObject { get; set; } = null!;

    /// <summary>The two icons of the upgrade: what it brings, and its badge.</summary>
    public Image? icon { get; init; }

    /// <summary>Where the camera stands off the station while the popup offers its looks.</summary>
    public Vector3 previewOffset { get; init; } = DefaultPreviewOffset;

    public Dictionary<ItemType, int> upgradeCost => curCost;

    /// <summary>A paid upgrade waits for its look; the slot does not show the zone meanwhile.</summary>
    public bool IsUpgrade { get; set; }

    /// <summary>The pending upgrade's look has been applied; a second apply call finds nothing to finish.</summary>
    private bool _lookApplied;

    public override PayRules Rules => Kinds[_node.NodeType].Rules;

    protected override IReadOnlyList<CostItem> Cost =>
        _node.levelCost.ElementAtOrDefault(Math.Max(1, _node.grade + 1)).cost ?? [];

    protected override bool IsOpen => _node.isCreated && HasNextLevel && !IsUpgrade;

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

    public void CoffeeMachineUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    public void PackageTableUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    public void CounterUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    public void DriveCarCounterUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    public void CoffeeMachineChangeType(int type) => ChangeType(type);

    public void PackageTableChangeType(int type) => ChangeType(type);

    public void CounterChangeType(int type) => ChangeType(type);

    public void DriveCarCounterChangeType(int type) => ChangeType(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        PriceSetting();
    }

    /// <summary>The last unit landed: the grade rises at once, so that a restart before the look keeps it.</summary>
    protected override void OnLastLanding()
    {
        _node.grade += 1;
        _node.prevType = _node.type;
        _node.type = 0;
    }

    protected override void Complete()
    {
        IsUpgrade = true;
        _lookApplied = false;
        ReleaseClaim();
        upgradeAreaObject.SetActive(false);
        _node.upgradeCount -= 1;
        if (_node.NodeType == ENodeType.Counter)
            FloorGate.GuideStep((int)GuideIndex.Hire_Cashier, active: false);
        if (!LookChoice.Offers(_node.Thumbnails) || _node.createObject is not { } station)
        {
            ApplyUpgrade(0, focus: true, enableSave: true);
            return;
        }
        LookChoice.Ask(
            station,
            previewOffset,
            Kinds[_node.NodeType].View,
            view => view.selectedUpgradeArea = this,
            () => ApplyUpgrade(0, focus: true, enableSave: true)
        );
    }

    /// <summary>
    /// Applies the look of the pending upgrade, then shows the next price or hides. It finishes a pending upgrade
    /// once: the popup's choice and its close may both call it.
    /// </summary>
    private void ApplyUpgrade(int type, bool focus, bool enableSave)
    {
        if (!IsUpgrade || _lookApplied)
            return;
        _lookApplied = true;
        _node.ObjectUpgrade(type);
        FloorGate.Sound(SoundId.Upgrade);
        if (_node.createObject is { } station)
            LookChoice.Show(station, focus, Refresh);
        else
            Refresh();
        ReleaseClaim();
        if (enableSave)
            Singletons.gameManager?.SaveInstanceData(false);
    }

    /// <summary>A look for the same grade, bought from the change-type spot.</summary>
    private void ChangeType(int type)
    {
        _node.SetType(type);
        Singletons.gameManager?.SaveInstanceData(false);
    }

    /// <summary>After the look: the next price, and the zone shown while released upgrades remain.</summary>
    private void Refresh()
    {
        IsUpgrade = false;
        PriceSetting();
        SetGauge(0f);
        if (_node.upgradeCount <= 0 || !HasNextLevel)
        {
            _node.upgradeCount = Math.Max(0, _node.upgradeCount);
            upgradeAreaObject.SetActive(false);
            return;
        }
        upgradeAreaObject.SetActive(true);
    }

    /// <summary>Nothing owed on a restore: the zone takes the next grade's full price.</summary>
    protected override void Settle() => PriceSetting();

    /// <summary>The rules of one kind: its payment routine "Upgrade{kind}" and its ad routine "ChargeUpgrade{kind}AD".</summary>
    private static PayRules Kind(string kind, EStarLevelFacilityType star) =>
        new(
            $"Upgrade{kind}",
            EveryUnitFliesAt: 1,
            Bulk: true,
            OfferRate: null,
            ReleaseClaim: true,
            PayRules.DefaultGaugeHeight,
            star,
            $"ChargeUpgrade{kind}AD"
        );

    protected override AdsHelper.RewardedVideo.EPlacement AdPlacement =>
        AdsHelper.RewardedVideo.EPlacement.best_upgrade;

    /// <summary>A full ad gauge takes 3 jewels unasked when the player has them.</summary>
    protected override bool AdTakesJewels => true;

    /// <summary>A granted upgrade raises the grade as a paid one does.</summary>
    protected override void OnAdReward() => OnLastLanding();
}
