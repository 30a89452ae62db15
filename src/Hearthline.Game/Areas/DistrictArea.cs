using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The floor zone of a district. Locked, it shows the star level it needs; unlocked, the player opens it by paying
/// its price or, for a free district, by standing on it for a moment; opened, it shows the district.
/// </summary>
public class DistrictArea : PayArea, IStageObject
{
    private const int FreeFillSteps = 10;
    private const float FreeFillStepSeconds = 0.1f;
    private const float FreeEmptySeconds = 0.25f;

    // Opening a district is its own reward: it grants no star experience.
    private static readonly PayRules DistrictRules = PayRules.Build(EStarLevelFacilityType.None, adRoutine: null);

    private EDistrictAreaState _state = EDistrictAreaState.Lock;

    public EDistrictAreaState thisState => _state;

    /// <summary>Shown once the district is open.</summary>
    public SceneObject? GO_Opened { get; set; }

    public SceneObject? Opened => GO_Opened;

    /// <summary>The locked face, with the star level needed.</summary>
    public SceneObject? GO_Lock { get; init; }

    /// <summary>The unlocked face: the price, or the sign of a free district.</summary>
    public SceneObject? GO_Unlock { get; init; }

    public SceneObject? UnlockObject => GO_Unlock;

    /// <summary>The price part of the unlocked face; hidden on a free district.</summary>
    public SceneObject? GO_Cost { get; init; }

    /// <summary>The star level needed, on the locked face.</summary>
    public Label? TMP_Condition_Level { get; init; }

    public bool isSpecial { get; init; }

    /// <summary>The price, in paying order; from the table row. None for a free district.</summary>
    public List<CostItem> createCost { get; set; } = [];

    public string _upgradableObjectDataKey { get; init; } = "";

    public StageObjectData? StageObjectData =>
        _upgradableObjectDataKey.Length == 0 ? null : field ??= StageObjectData.Resolve(_upgradableObjectDataKey);

    /// <summary>The star level whose reward unlocks the district; the player counts it one higher.</summary>
    private int _level;

    /// <summary>The district has a price; without one it opens by a stay.</summary>
    private bool _isExistCondition;

    /// <summary>Opening it plays the estate agent's cut-scene first.</summary>
    private bool _isPlayDirection;

    /// <summary>The star level whose reward unlocks the district, as the record counts it.</summary>
    public int Level => _level;

    /// <summary>The needed level as the star gauge and the level-up popup show it.</summary>
    private int ShownLevel => _level + 1;

    public override PayRules Rules => DistrictRules;

    protected override IReadOnlyList<CostItem> Cost => createCost;

    protected override bool IsOpen => _state != EDistrictAreaState.Expand;

    public void Init()
    {
        if (Statics.DataBase.Initialized && StageObjectData is { } row)
        {
            if (DataParseHelper.TryParseCostData(row, out CostData[] levels) && levels is [var build, ..])
                createCost = [.. build.cost];
            else
                Log.Warning($"{Owner.Name}: the row {_upgradableObjectDataKey} has no price; the district opens free.");
        }
        _isExistCondition = createCost is [{ itemCount: > 0 }, ..];
        GO_Cost?.SetActive(_isExistCondition);
        InitPrice();
    }

    /// <summary>Binds the district to the star level whose reward unlocks it.</summary>
    public void Set(int level, bool isPlayDirectionArea)
    {
        _level = level;
        if (TMP_Condition_Level is not null)
            TMP_Condition_Level.Text = ShownLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _isPlayDirection = isPlayDirectionArea;
    }

    public void Active()
    {
        _state = EDistrictAreaState.Lock;
        GO_Lock?.SetActive(true);
        GO_Unlock?.SetActive(false);
        GO_Opened?.SetActive(false);
        if (createCollider is not null)
            createCollider.Enabled = true;
    }

    /// <summary>The star level is reached: the price or the free sign shows; an already shown district opens.</summary>
    public void Unlock()
    {
        Singletons.orderBalloonManager?.InActiveZoneLockBalloon();
        if (_state == EDistrictAreaState.Expand)
            return;
        if (GO_Opened is { ActiveSelf: true })
        {
            Expand(true);
            return;
        }
        if (createCollider is not null)
            createCollider.Enabled = true;
        GO_Lock?.SetActive(false);
        GO_Unlock?.SetActive(true);
        int total = Total();
        SetGauge(total > 0 ? (float)(total - Remaining()) / total : 0f);
        _state = EDistrictAreaState.UnLock;
    }

    /// <summary>Opens the district; on the first restaurant a special one first plays the estate agent's scene.</summary>
    /// <param name="isUnlock">A silent opening, as a restore does: no cut-scene.</param>
    public void Expand(bool isUnlock)
    {
        areaObject.SetActive(false);
        if (isUnlock || FloorGate.StageId != 0 || !_isPlayDirection || Singletons.directionManager is not { } scenes)
        {
            Expand();
            return;
        }
        scenes.Play(DirectionCharacterType.EstateAgent, Owner, Expand);
    }

    private void Expand()
    {
        if (_state == EDistrictAreaState.Expand)
            return;
        if (createCollider is not null)
            createCollider.Enabled = false;
        GO_Lock?.SetActive(false);
        GO_Unlock?.SetActive(false);
        if (GO_Opened is { } opened && !opened.ActiveSelf)
            Pop.In(opened);
        SetGauge(0f);
        _state = EDistrictAreaState.Expand;
        // A free district keeps a paid map, so that the saved stage opens it again.
        curCost = new Dictionary<ItemType, int> { [ItemType.Money] = 0 };
        ReleaseClaim();
        if (FloorGate.StageId != 0 || !FirstDistrictOpen)
            return;
        FloorGate.GuideStep((int)GuideIndex.Open_DistrictArea, inActive: false, next: true, active: true);
        FloorGate.GuideStep((int)GuideIndex.Open_HROffice, inActive: false, next: false, active: true);
    }

    private static bool FirstDistrictOpen =>
        Singletons.gameManager?.CurStage?.DistrictController?.IsExpand(false, 0) ?? false;

    public override void InitPrice()
    {
        if (!_isExistCondition)
        {
            curCost = [];
            SetGauge(0f);
            return;
        }
        base.InitPrice();
    }

    /// <summary>A saved map: what is left of the price; a paid map, or a free district's, opens it silently.</summary>
    public override void SetPrice(Dictionary<ItemType, int> saved)
    {
        if (!_isExistCondition)
        {
            if (saved.Count > 0 && saved.All(entry => entry.Value <= 0))
                Expand(true);
            return;
        }
        base.SetPrice(saved);
    }

    protected override void Settle() => Expand(true);

    protected override void Complete() => Expand(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetGauge(0f);
        InitPrice();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (_state != EDistrictAreaState.Expand)
            base.OnTriggerEnter(other);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        base.OnTriggerExit(other);
        StopRoutine(nameof(FreeFill));
        if (!_isExistCondition && slide is not null && _state != EDistrictAreaState.Expand)
        {
            Tween.KillByTarget(slide);
            slide.TweenScale(Axis.Y, 0f, FreeEmptySeconds);
        }
        Singletons.orderBalloonManager?.InActiveZoneLockBalloon();
    }

    /// <summary>
    /// Locked and short of stars: the balloon tells the level, and the visit ends there. At the level whose reward
    /// unlocks it, the district unlocks for a player who steps on it.
    /// </summary>
    protected override bool OnClaimed()
    {
        if (_state != EDistrictAreaState.Lock)
            return true;
        if ((Singletons.gameManager?.CurInstanceData?.stageStarLevel ?? 0) < _level)
        {
            if (FloorGate.Player is { } player)
                Singletons.orderBalloonManager?.ActiveZoneLockBalloon(player.Owner, ShownLevel);
            return false;
        }
        Unlock();
        return _state == EDistrictAreaState.UnLock;
    }

    protected override void StartPayment()
    {
        if (_isExistCondition)
            base.StartPayment();
        else
            StartRoutine(nameof(FreeFill), FreeFill());
    }

    /// <summary>A free district opens after the player has stood on it for a second.</summary>
    private IEnumerator<Wait> FreeFill()
    {
        if (FloorGate.AtGuide((int)GuideIndex.Open_DistrictArea) && !FirstDistrictOpen)
            Singletons.gameManager.RaiseGuideInActive();
        var pace = new HandOverPace(FreeFillStepSeconds);
        for (int step = 0; step < FreeFillSteps && enterPlayer; step++)
        {
            if (slide is not null)
            {
                Tween.KillByTarget(slide);
                Tween fill = slide.TweenScale(
                    Axis.Y,
                    (step + 1f) / FreeFillSteps * Rules.GaugeHeight,
                    FreeFillStepSeconds
                );
                if (step == FreeFillSteps - 1)
                    fill.OnComplete(() => Expand(false));
            }
            else if (step == FreeFillSteps - 1)
            {
                Expand(false);
            }
            yield return Wait.For(pace.Next());
        }
        ReleaseClaim();
    }
}
