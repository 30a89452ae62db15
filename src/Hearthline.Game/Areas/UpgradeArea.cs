namespace Hearthline;

/// <summary>
/// The pay zone that raises a slot's station by one grade: a machine, counter, packaging table or drive-through
/// window, each with its own payment routine and popup kind.
/// </summary>
public partial class UpgradeArea() : GradeUpgradeArea(DefaultPreviewOffset)
{
    private static readonly Vector3 DefaultPreviewOffset = new(-1.5f, 0f, -1.5f);

    private static readonly Dictionary<ENodeType, (PayRules Rules, EUpgradeObjectView View)> Kinds = new()
    {
        [ENodeType.Machine] = (Kind("CoffeeMachine", EStarLevelFacilityType.Machine), EUpgradeObjectView.MACHINE),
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

    /// <summary>The A/B group whose first interstitial follows the tutorial's counter upgrade.</summary>
    private const int EarlyInterstitialGroup = 1;

    private const float FirstInterstitialDelay = 10f;

    public Node _node { get; set; } = null!;

    public Node node => _node;

    /// <summary>The first of the plate's two icons of what the next upgrade brings.</summary>
    public Image? icon { get; init; }

    /// <summary>The second icon: the other half of the pair, such as the raise beside a worker.</summary>
    public Image? icon2 { get; init; }

    public override PayRules Rules => Kinds[_node.NodeType].Rules;

    protected override int Grade => _node.grade;

    protected override CostData[] Levels => _node.levelCost;

    protected override int UpgradeCount
    {
        get => _node.upgradeCount;
        set => _node.upgradeCount = value;
    }

    protected override SceneObject? Station => _node.createObject;

    protected override StageTypeThumbnails[] Thumbnails => _node.Thumbnails;

    protected override EUpgradeObjectView View => Kinds[_node.NodeType].View;

    protected override bool IsOpen => _node.isCreated && HasNextLevel && !IsUpgrade;

    public void SetSprite(Sprite? upgrade0, Sprite? upgrade1)
    {
        if (icon is not null && upgrade0 is not null)
            icon.Sprite = upgrade0;
        if (icon2 is not null && upgrade1 is not null)
            icon2.Sprite = upgrade1;
    }

    public void CoffeeMachineUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    public void PackageTableUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    public void CounterUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    public void DriveCarCounterUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    public void CoffeeMachineChangeType(int type) => ChangeType(type);

    public void PackageTableChangeType(int type) => ChangeType(type);

    public void CounterChangeType(int type) => ChangeType(type);

    public void DriveCarCounterChangeType(int type) => ChangeType(type);

    protected override void Select(UpgradeObjectView view) => view.selectedUpgradeArea = this;

    protected override void RaiseGrade()
    {
        _node.grade += 1;
        _node.prevType = _node.type;
        _node.type = 0;
    }

    protected override void ApplyLook(int type) => _node.ObjectUpgrade(type);

    /// <summary>
    /// The chosen look of the counter's first upgrade ends the guide's step to hire a cashier, whichever way the look
    /// came: the popup's choice, its close, or look 0 at once. After the popup's choice, made while the camera follows
    /// the player, the test group that gets an early interstitial sees its first one a little later. The wait runs on
    /// the HUD, which stays up: the zone itself hides as the look is shown, and its routines stop with it.
    /// </summary>
    protected override void OnLookApplied(bool focus)
    {
        if (!AwaitsCounterGuide)
            return;
        bool following = Singletons.followCamera is { IsFollowingMode: true };
        FloorGate.GuideStep((int)GuideIndex.Hire_Cashier, active: false);
        if (
            !focus
            && following
            && Singletons.gameManager?.ABFirstInterstitial == EarlyInterstitialGroup
            && Singletons.uiManager is { } ui
        )
            ui.StartRoutine(
                nameof(ui.FirstInterstitialWithDelay),
                ui.FirstInterstitialWithDelay(FirstInterstitialDelay)
            );
    }

    /// <summary>
    /// A restored grade: a restart between the counter's paid upgrade and its look comes back with look 0 shown, so
    /// the guide moves on as the look would have moved it, once the stage has loaded and may save again.
    /// </summary>
    public void OnGradeRestored()
    {
        if (AwaitsCounterGuide && _node.grade >= 1)
            _node.StartRoutine(nameof(OnGradeRestored), GuideAfterLoading());
    }

    private IEnumerator<Wait> GuideAfterLoading()
    {
        yield return Wait.While(() => Singletons.gameManager is { isLoading: true });
        FloorGate.GuideStep((int)GuideIndex.Hire_Cashier, active: false);
    }

    /// <summary>This is the counter's zone and the guide waits for its first upgrade.</summary>
    private bool AwaitsCounterGuide =>
        _node.NodeType == ENodeType.Counter && FloorGate.AtGuide((int)GuideIndex.Hire_Cashier);

    /// <summary>A look for the same grade, bought from the change-type spot.</summary>
    private void ChangeType(int type)
    {
        _node.SetType(type);
        Singletons.gameManager?.SaveInstanceData(false);
    }
}
