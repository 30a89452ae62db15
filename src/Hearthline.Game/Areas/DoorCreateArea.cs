using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The pay zone that opens the restaurant: a block stands in the doorway until its price is paid; then the door
/// appears. It pays one money unit a step, whatever the sums.
/// </summary>
public class DoorCreateArea : PayArea
{
    private static readonly PayRules DoorRules = new(
        "Create",
        EveryUnitFliesAt: 9,
        Bulk: false,
        OfferRate: PayRules.DoorOfferRate,
        ReleaseClaim: true,
        PayRules.DefaultGaugeHeight,
        EStarLevelFacilityType.Door
    );

    private const float LookGoSeconds = 0.3f;
    private const float LookHoldSeconds = 0.7f;
    private const float LookBackSeconds = 0.3f;

    /// <summary>The door, shown once paid.</summary>
    public SceneObject? door { get; set; }

    /// <summary>What stands in the doorway until the door opens.</summary>
    public SceneObject? block { get; init; }

    /// <summary>Keeps walkers off the swung door leaf; held off while the opening plays round the player.</summary>
    public Component? doorCollider { get; init; }

    /// <summary>The opening-day ribbon across the doorway, shown from the door's appearing to the opening's end.</summary>
    public SceneObject? _ribon { get; init; }

    /// <summary>Where the camera looks once the door is open: what the new restaurant wants built first.</summary>
    public SceneObject? _targetTransform { get; set; }

    /// <summary>Paying this zone opens the restaurant with its opening sequence, when one of the two fits.</summary>
    public bool isOnBoardingArea { get; init; }

    /// <summary>The opening seen through the animated camera, for stages seen from 45 degrees.</summary>
    public OnBoarding_CafeOpen? onBoarding { get; init; }

    /// <summary>The opening as a close-up of the follow camera.</summary>
    public OnBoarding_CafeOpen_NewCam? onBoardingNewCam { get; init; }

    /// <summary>The door's price, in paying order.</summary>
    public List<CostItem> createCost { get; set; } = [];

    /// <summary>The key of the door's design-table row.</summary>
    public string _upgradableObjectDataKey { get; init; } = "";

    public override PayRules Rules => DoorRules;

    protected override IReadOnlyList<CostItem> Cost => createCost;

    protected override bool IsOpen => door is { ActiveSelf: false };

    /// <summary>
    /// Takes the door's price from its row, when the tables are loaded. A restored price, or an open door, keeps what
    /// was paid: the restore may come first, and the tables' loading calls this again on every launch.
    /// </summary>
    public void Init()
    {
        if (_upgradableObjectDataKey.Length == 0 || !Statics.DataBase.Initialized)
            return;
        DataParseHelper.TryParseCostData(StageObjectData.Resolve(_upgradableObjectDataKey), out CostData[] levels);
        if (levels is not [var build, ..])
            return;
        createCost = [.. build.cost];
        PriceUnlessKept();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (createCost.Count == 0)
            Init();
        else
            PriceUnlessKept();
    }

    private void PriceUnlessKept()
    {
        if (!HasSavedPrice && door is not { ActiveSelf: true })
            InitPrice();
    }

    protected override void OnUpdate()
    {
        if (door is null)
            return;
        if (!door.ActiveSelf && !areaObject.ActiveSelf)
        {
            block?.SetActive(true);
            areaObject.SetActive(true);
        }
        else if (door.ActiveSelf && areaObject.ActiveSelf)
        {
            ReleaseClaim();
            block?.SetActive(false);
            areaObject.SetActive(false);
        }
    }

    protected override void OnLastLanding()
    {
        FloorGate.GuideStep((int)GuideIndex.Create_Door);
        // The first restaurant's door is the tutorial's first step; a later one's counts the restaurant as entered.
        if (Singletons.gameManager.StageId > 0)
            AnalyticsHelper.EnterStage(Singletons.gameManager.StageId);
    }

    /// <summary>
    /// Opens the door, through the opening sequence when one fits. The opening always shows the door, whatever
    /// cut-scene the stage has or lacks: a paid door that stayed shut would leave the restaurant closed for good.
    /// </summary>
    protected override void Complete()
    {
        if (door is not { } opened)
            return;
        block?.SetActive(false);
        Singletons.skinManager?.UnlockOpeningStageSkins();
        if (CafeOpening.Play(this, opened, open: () => AppearDoor(opened), then: EndOpening))
            return;
        AppearDoor(opened);
        if (!Singletons.gameManager.IsEventStage())
            Singletons.skinManager?.ChangeSkinOnStageChange(
                Singletons.gameManager.GetStageIndex(),
                isPlayDoorOpenFx: false
            );
        EndOpening();
    }

    /// <summary>
    /// The door appears with its ribbon; nothing blocks the doorway while the opening poses the player there. The
    /// camera does not glance at the door the player stands in: the opening's one look is at what to build next.
    /// </summary>
    private void AppearDoor(SceneObject opened)
    {
        Reveal(opened, look: false);
        _ribon?.SetActive(true);
        if (doorCollider is not null)
            doorCollider.Enabled = false;
    }

    /// <summary>
    /// The restaurant is open: the ribbon goes, the door leaf blocks again, the guide shows its next step and the
    /// camera glances at what to build first, so a new player knows where to walk.
    /// </summary>
    private void EndOpening()
    {
        if (doorCollider is not null)
            doorCollider.Enabled = true;
        if (_ribon is { ActiveSelf: true } ribbon)
        {
            FloorGate.Effect(ParticleType.BuildEffect, ribbon.Position);
            ribbon.SetActive(false);
        }
        FloorGate.GuideStep((int)GuideIndex.Create_Table1, inActive: false, next: false, active: true);
        if (
            Singletons.followCamera is { IsFollowingMode: true } camera
            && _targetTransform is { ActiveInHierarchy: true } target
        )
        {
            camera.following = false;
            camera.Focus(target, Vector3.Zero, true, 0f, LookGoSeconds, LookHoldSeconds, LookBackSeconds);
        }
    }

    protected override void Settle()
    {
        FloorGate.GuideStep((int)GuideIndex.Create_Door, active: true);
        // A door opened before its restaurant listed an outfit still gives it.
        Singletons.skinManager?.UnlockOpeningStageSkins();
        block?.SetActive(false);
        if (door is not null)
            Pop.In(door, animate: false);
        areaObject.SetActive(false);
    }
}
