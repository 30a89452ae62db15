namespace Hearthline;

/// <summary>
/// A pay zone: the player stands on it, and money and carried items leave unit by unit, each flying into the zone,
/// until nothing is owed; then the zone builds, raises or opens what it stands for. Every pay zone runs this one
/// visit; <see cref="Rules"/> and the hooks below say where a kind differs.
/// </summary>
public abstract partial class PayArea : Area
{
    private const float ClaimedScale = 1.2f;
    private const float ScaleSeconds = 0.25f;
    private const float ClaimPause = 0.1f;
    private const float AdGaugeEmptySeconds = 0.2f;

    /// <summary>The routine that claims the player and starts the payment.</summary>
    public const string VisitRoutine = "TriggerEnter";

    public abstract PayRules Rules { get; }

    /// <summary>The gauge bar; its local Y scale is the paid share of <see cref="PayRules.GaugeHeight"/>.</summary>
    public SceneObject? slide
    {
        get => _slide;
        init => _slide = value;
    }

    private SceneObject? _slide;

    /// <summary>The remaining price.</summary>
    public Label? priceText
    {
        get => _priceText;
        init => _priceText = value;
    }

    private Label? _priceText;

    /// <summary>The zone's trigger; switched off once nothing is owed.</summary>
    public TriggerVolume? createCollider
    {
        get => _createCollider;
        init => _createCollider = value;
    }

    private TriggerVolume? _createCollider;

    /// <summary>The plate's parts in one go, as a prefab builds them.</summary>
    public PlateParts Plate
    {
        init => AttachPlate(value);
    }

    /// <summary>Takes the plate's parts, for a zone made before its plate; before the zone joins the scene.</summary>
    public void AttachPlate(PlateParts plate)
    {
        SetVisual(plate.Look);
        _slide = plate.Slide;
        _priceText = plate.Price;
        _createCollider = plate.Trigger;
    }

    /// <summary>Who pays; the stage's player unless told otherwise.</summary>
    public IPayer payer { get; init; } = PlayerPayer.Instance;

    /// <summary>This zone holds the payer's claim.</summary>
    public bool enterPlayer { get; private set; }

    /// <summary>The entries of the price being paid, in paying order.</summary>
    protected abstract IReadOnlyList<CostItem> Cost { get; }

    /// <summary>Whether the zone has something to sell now: its target exists and is not yet built.</summary>
    protected abstract bool IsOpen { get; }

    /// <summary>
    /// Whether a visit takes the payer's one claim; a zone that does not pays beside whatever zone holds it.
    /// </summary>
    protected virtual bool TakesClaim => true;

    /// <summary>Once the claim is taken, before the stick rests; false ends the visit, the claim still held.</summary>
    protected virtual bool OnClaimed() => true;

    /// <summary>Starts what the visit pays with; by default the payment routine.</summary>
    protected virtual void StartPayment() => StartRoutine(Rules.PaymentRoutine, Pay());

    /// <summary>At the start of a visit, before the totals.</summary>
    protected virtual void OnVisitStart() { }

    /// <summary>When the last unit lands, before the save.</summary>
    protected virtual void OnLastLanding() { }

    /// <summary>
    /// Whether what was paid for opens as the last unit lands, rather than once the gauge has filled after it: the new
    /// zone opens at once, and its show hides the gauge anyway.
    /// </summary>
    protected virtual bool CompletesAtLanding => false;

    /// <summary>
    /// The unit that paid the price off is still in the air: the price reads nothing owed, and what its landing does
    /// has not been done yet.
    /// </summary>
    public bool IsLastUnitInAir { get; private set; }

    /// <summary>When the last unit's gauge has filled: builds what was paid for, with its show.</summary>
    protected abstract void Complete();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowFace();
        if (adSlide is not null)
        {
            Tween.KillByTarget(adSlide);
            adSlide.LocalScale = adSlide.LocalScale with { Y = 0f };
        }
    }

    protected override void OnDisable()
    {
        ReleaseClaim();
        Tween.KillByTarget(areaObject);
        areaObject.LocalScale = Vector3.One;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other) && IsOpen)
            StartRoutine(VisitRoutine, Visit());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        ScalePlate(1f);
        ReleaseClaim();
        bool emptiesAdGauge = HoldsAdCharge ? !adCharge : IsADArea;
        if (emptiesAdGauge && adSlide is not null)
        {
            Tween.KillByTarget(adSlide);
            adSlide.TweenScale(Axis.Y, 0f, AdGaugeEmptySeconds);
        }
        // The payment sees the claim gone at its next step and ends by itself; units in the air still land.
        StopRoutine(VisitRoutine);
    }

    /// <summary>Hands the claim back; nothing when this zone does not hold it.</summary>
    public void ReleaseClaim()
    {
        if (!enterPlayer)
            return;
        enterPlayer = false;
        if (TakesClaim)
            payer.isAreaEnter = false;
    }

    /// <summary>The sum of what is owed over the price's entries.</summary>
    public int Remaining()
    {
        int sum = 0;
        foreach (CostItem entry in Cost)
            sum += Math.Max(0, curCost.GetValueOrDefault(entry.itemType));
        return sum;
    }

    public int Total()
    {
        int sum = 0;
        foreach (CostItem entry in Cost)
            sum += entry.itemCount;
        return sum;
    }

    /// <summary>Back to the full price: a fresh map in the price's order, the collider on and the gauge empty.</summary>
    public override void InitPrice()
    {
        IsLastUnitInAir = false;
        curCost = [];
        foreach (CostItem entry in Cost)
            curCost[entry.itemType] = entry.itemCount;
        if (curCost.TryGetValue(ItemType.Money, out int money))
            maxCreateCost = money;
        if (createCollider is not null)
            createCollider.Enabled = true;
        RefreshLabel();
        SetGauge(0f);
    }

    /// <summary>Adopts a saved map (that very object), lowered to the price; with nothing owed the zone settles silently.</summary>
    public override void SetPrice(Dictionary<ItemType, int> saved)
    {
        IsLastUnitInAir = false;
        curCost = saved;
        foreach (CostItem entry in Cost)
        {
            if (curCost.TryGetValue(entry.itemType, out int owed) && owed > entry.itemCount)
                curCost[entry.itemType] = entry.itemCount;
        }
        RefreshLabel();
        int total = Total();
        SetGauge(total > 0 ? (float)(total - Remaining()) / total : 1f);
        if (Remaining() > 0)
        {
            if (createCollider is not null)
                createCollider.Enabled = true;
            return;
        }
        ReleaseClaim();
        Settle();
    }

    /// <summary>Shows the paid target without sound, effect, camera, experience or save (a restore).</summary>
    protected abstract void Settle();

    /// <summary>One stay: wait for the floor gate and the claim, take it, wait for the stick to rest, then pay.</summary>
    private IEnumerator<Wait> Visit()
    {
        yield return FloorGate.UntilOpen;
        if (TakesClaim && payer.isAreaEnter)
        {
            yield return Wait.While(() => payer.isAreaEnter);
            yield return Wait.Seconds(ClaimPause);
        }
        enterPlayer = true;
        if (TakesClaim)
            payer.isAreaEnter = true;
        ScalePlate(ClaimedScale);
        if (!OnClaimed())
            yield break;
        yield return Wait.Until(() => payer.IsStill);
        // Otherwise the claim stays held until the payer leaves: no other zone starts meanwhile.
        if (!FloorGate.IsFree || !IsOpen)
            yield break;
        if (IsADArea && adObject is { ActiveSelf: true } && Rules.AdRoutine is { } adRoutine)
            StartRoutine(adRoutine, AdFill());
        else
            StartPayment();
    }
}
