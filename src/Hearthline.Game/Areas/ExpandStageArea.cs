using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The pay zone that opens the restaurant's second zone. It stays locked, showing what it needs, until the stage's
/// condition is met (three workers on the first restaurant); then the player pays it, and the room opens. The first
/// time it is seen locked, and the first time it unlocks, it plays a short show, once per stage for good.
/// </summary>
public partial class ExpandStageArea : PayArea, IStageObject
{
    private const float ScaleSeconds = 0.25f;

    // The new zone is its own reward: it grants no star experience.
    private static readonly PayRules ExpandRules = PayRules.Build(EStarLevelFacilityType.None, adRoutine: "CreateAD");

    /// <summary>The zone whose condition it tests, and under which its opening is saved.</summary>
    public Zone StartZone { get; init; } = Zone.Zone_1;

    /// <summary>The zone is paid and its room stands open.</summary>
    public bool IsExpand { get; set; }

    /// <summary>What the expansion opens: the room's opened look.</summary>
    public required SceneObject createObject { get; init; }

    /// <summary>Shown while the room is closed, as its fence.</summary>
    public SceneObject? disableObject { get; init; }

    /// <summary>The price, in paying order; from the table row.</summary>
    public List<CostItem> createCost { get; set; } = [];

    /// <summary>The face that shows the condition and its progress while it is unmet.</summary>
    public SceneObject? conditionObject { get; init; }

    public Label? conditionText { get; init; }

    /// <summary>Hidden while the condition is unmet.</summary>
    public SceneObject? expandObject { get; init; }

    /// <summary>Starts in the opened look.</summary>
    public bool isCreated { get; init; }

    public string _upgradableObjectDataKey { get; init; } = "";

    public StageObjectData? StageObjectData =>
        _upgradableObjectDataKey.Length == 0 ? null : field ??= StageObjectData.Resolve(_upgradableObjectDataKey);

    public override PayRules Rules => ExpandRules;

    /// <summary>The last test of the condition.</summary>
    public bool IsMeetCondition => _isMeetCondition;

    protected override IReadOnlyList<CostItem> Cost => createCost;

    protected override bool IsOpen => !IsExpand && !createObject.ActiveSelf;

    private bool _isMeetCondition;

    /// <summary>What the visit under way found when it began: a condition met meanwhile counts from the next visit.</summary>
    private bool _visitMeets;

    /// <summary>A saved remaining price that came before the table's: it is adopted once the price is known.</summary>
    private Dictionary<ItemType, int>? _savedPrice;

    /// <summary>Reads the price; a saved remaining price, whenever it came, is adopted over it.</summary>
    public void Init()
    {
        if (Statics.DataBase.Initialized && StageObjectData is { } row)
        {
            if (DataParseHelper.TryParseCostData(row, out CostData[] levels) && levels is [var build, ..])
                createCost = [.. build.cost];
            else
                Log.Error($"{Owner.Name}: the row {_upgradableObjectDataKey} has no price.");
        }
        if (_savedPrice is { } saved)
            base.SetPrice(saved);
        else if (!IsExpand)
            InitPrice();
    }

    public override void InitPrice()
    {
        base.InitPrice();
        if (!IsExpand)
        {
            createObject.SetActive(false);
            disableObject?.SetActive(true);
        }
    }

    /// <summary>
    /// A saved remaining price. It is kept until the table's price is known, so that a restore before the tables are
    /// read neither loses it nor takes an empty price for a paid one.
    /// </summary>
    public override void SetPrice(Dictionary<ItemType, int> saved)
    {
        _savedPrice = saved;
        if (createCost.Count > 0)
            base.SetPrice(saved);
    }

    /// <summary>Tests the condition again and shows it, playing the lock or the unlock show the first time.</summary>
    public void ConditionCheck()
    {
        if (!Owner.ActiveInHierarchy || IsExpand)
            return;
        _isMeetCondition = ExpandConditionManager.IsMeetCondition(StartZone);
        bool locked = IsDirectLockArea();
        bool unlocked = IsDirectUnLockArea();
        if (!locked)
        {
            ConditionRefresh();
            Balloon(isLock: !_isMeetCondition, areaObject);
            if (!_isMeetCondition)
                RestartRoutine("LockCoroutine", LockCoroutine());
            SetDirectFlag(LockKeyFormat);
            if (_isMeetCondition)
                SetDirectFlag(UnlockKeyFormat);
        }
        else if (unlocked)
        {
            ConditionRefresh();
            Balloon(isLock: false, areaObject);
        }
        else if (!_isMeetCondition)
        {
            ConditionRefresh();
        }
        else
        {
            RestartRoutine("UnLockCoroutine", UnLockCoroutine());
            SetDirectFlag(UnlockKeyFormat);
        }
    }

    /// <summary>Shows the face of the condition as it stands: what it needs, or the price.</summary>
    public void ConditionRefresh()
    {
        if (_isMeetCondition)
        {
            conditionObject?.SetActive(false);
            expandObject?.SetActive(true);
            ShowFace();
            return;
        }
        conditionObject?.SetActive(true);
        expandObject?.SetActive(false);
        costObject?.SetActive(false);
        adObject?.SetActive(false);
        if (conditionText is not null)
            conditionText.Text = ExpandConditionManager.GetConditionText();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsExpand = Singletons.gameManager?.CurInstanceData?.stageZone.GetValueOrDefault(StartZone) ?? false;
        if (isCreated)
        {
            createObject.SetActive(true);
            disableObject?.SetActive(false);
            if (createCollider is not null)
                createCollider.Enabled = false;
        }
        else if (IsExpand)
        {
            // Opened in an earlier session: nothing is owed, and the room stands without its show.
            curCost = new Dictionary<ItemType, int> { [ItemType.Money] = 0 };
            Settle();
            return;
        }
        else if (_savedPrice is null)
        {
            InitPrice();
        }
        SetGauge(0f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsExpand)
            Singletons.orderBalloonManager?.InActiveExpandConditionBalloon();
        else
            ConditionCheck();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Singletons.orderBalloonManager?.InActiveExpandConditionBalloon();
    }

    /// <summary>The zone's root follows the room: hidden while the room shows, as after a restore, shown otherwise.</summary>
    protected override void OnUpdate()
    {
        bool opened = createObject.ActiveSelf;
        if (!opened && !areaObject.ActiveSelf)
        {
            areaObject.SetActive(true);
        }
        else if (opened && areaObject.ActiveSelf)
        {
            ReleaseClaim();
            areaObject.SetActive(false);
        }
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        base.OnTriggerExit(other);
        if (!FloorGate.IsPlayer(other))
            return;
        if (!IsExpand && _isMeetCondition)
            Balloon(isLock: false, areaObject);
        else
            Singletons.orderBalloonManager?.InActiveExpandConditionBalloon();
    }

    /// <summary>
    /// Locked, a visit only shows the condition over the player and holds the claim until they leave; open, it pays.
    /// </summary>
    protected override bool OnClaimed()
    {
        _visitMeets = _isMeetCondition;
        if (_visitMeets)
        {
            Singletons.orderBalloonManager?.InActiveExpandConditionBalloon();
            return true;
        }
        if (FloorGate.Player is { } player)
            Balloon(isLock: true, player.Owner);
        return false;
    }

    protected override void StartPayment()
    {
        if (_visitMeets)
            base.StartPayment();
    }

    protected override bool CompletesAtLanding => true;

    protected override void Complete()
    {
        if (IsExpand)
            return;
        Haptics.Tap();
        ScalePlate(1f);
        if (slide is not null)
        {
            Tween.KillByTarget(slide);
            slide.TweenScale(Axis.Y, 0f, ScaleSeconds);
        }
        curCost = new Dictionary<ItemType, int> { [ItemType.Money] = 0 };
        IsExpand = true;
        Singletons.gameManager?.SaveInstanceData(false);
        Singletons.orderBalloonManager?.InActiveExpandConditionBalloon();
        ExpandStageCreate();
    }

    /// <summary>A restore with nothing left to pay: the room stands open, without a show.</summary>
    protected override void Settle()
    {
        IsExpand = true;
        Pop.In(createObject, animate: false);
        disableObject?.SetActive(false);
        areaObject.SetActive(false);
        if (createCollider is not null)
            createCollider.Enabled = false;
    }
}
