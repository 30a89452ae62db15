using Quorvel.LaunchOps.Ads;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// A pay zone: the player stands on it, and money and carried items leave unit by unit, each flying into the zone,
/// until nothing is owed; then the zone builds, raises or opens what it stands for. Every pay zone runs this one
/// visit; <see cref="Rules"/> and the hooks below say where a kind differs.
/// </summary>
public abstract class PayArea : Area
{
    private const float ClaimedScale = 1.2f;
    private const float ScaleSeconds = 0.25f;
    private const float GaugeSeconds = 0.1f;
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

    /// <summary>The zone offers its target for a rewarded video instead of its price.</summary>
    public bool IsADArea { get; set; }

    /// <summary>
    /// The ad gauge has filled to the end and the purchase is under way: on a zone that holds it, leaving no longer
    /// empties the gauge, and only a grant clears it.
    /// </summary>
    public bool adCharge { get; private set; }

    /// <summary>Whether a full ad gauge stays full through a failed video until a grant, as an upgrade zone's does.</summary>
    protected virtual bool HoldsAdCharge => false;

    /// <summary>The ad face's sign, shown in place of the price on an ad zone.</summary>
    public SceneObject? adObject
    {
        get => _adObject;
        init => _adObject = value;
    }

    private SceneObject? _adObject;

    /// <summary>The price face: label and gauge.</summary>
    public SceneObject? costObject
    {
        get => _costObject;
        init => _costObject = value;
    }

    private SceneObject? _costObject;

    /// <summary>The ad face's gauge, filled while the player stands on it.</summary>
    public SceneObject? adSlide
    {
        get => _adSlide;
        init => _adSlide = value;
    }

    private SceneObject? _adSlide;

    /// <summary>
    /// Takes an ad face's parts, for a zone made before its plate; before the zone joins the scene. A zone given it
    /// here wears it from the start: what it builds comes for one video instead of its price.
    /// </summary>
    public void AttachAdFace(SceneObject face, SceneObject gauge, SceneObject price)
    {
        _adObject = face;
        _adSlide = gauge;
        _costObject = price;
        IsADArea = true;
    }

    /// <summary>Who pays; the stage's player unless told otherwise.</summary>
    public IPayer payer { get; init; } = PlayerPayer.Instance;

    /// <summary>This zone holds the payer's claim.</summary>
    public bool enterPlayer { get; private set; }

    /// <summary>Game time of the last unit that flew.</summary>
    private double _createMoneyTimer = double.NegativeInfinity;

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

    /// <summary>The placement the ad face's video is asked under.</summary>
    protected virtual AdsHelper.RewardedVideo.EPlacement AdPlacement => AdsHelper.RewardedVideo.EPlacement.table_open;

    /// <summary>Whether a full ad gauge takes the jewels of a skipped video, when the player has them, before asking.</summary>
    protected virtual bool AdTakesJewels => false;

    /// <summary>When the video was watched, before the map is cleared: the class's guide and target steps.</summary>
    protected virtual void OnAdReward() { }

    /// <summary>The star experience of a granted target, levelling up at once.</summary>
    protected virtual void GrantAdStars()
    {
        if (Singletons.gameManager is not null && Rules.Star != EStarLevelFacilityType.None)
            StarLevelManager.AddExp(Rules.Star);
    }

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

    private IEnumerator<Wait> Pay()
    {
        OnVisitStart();
        IReadOnlyList<CostItem> cost = Cost;
        int total = Total();
        int owed = Remaining();
        int payable = Payable(cost);
        var pace = HandOverPace.For(Math.Min(payable, owed));
        bool paid = false;

        for (int e = 0; e < cost.Count && enterPlayer && IsOpen; e++)
        {
            ItemType kind = cost[e].itemType;
            bool isMoney = kind == ItemType.Money;
            if (isMoney ? payer.Money <= 0 : payer.CarriedCount(kind) < 1)
                continue;
            paid = true;
            int rate = 1;
            if (Rules.Bulk && owed > PayRules.BulkThreshold && payable > PayRules.BulkThreshold)
            {
                rate = payable / PayRules.PRICE_DIVISION_RATE;
                pace.Interval = MathF.Min(
                    HandOverPace.WholeSeconds / (Math.Min(payable / rate, owed / rate) + 1),
                    HandOverPace.SlowestSeconds
                );
            }
            int held = isMoney ? payer.MoneyCount : payer.CarriedCount(kind);
            for (int c = 0; c < held && enterPlayer && curCost.GetValueOrDefault(kind) != 0; c++)
            {
                if (isMoney)
                {
                    // A bulk step is capped by what is owed and by what the purse holds.
                    rate = Math.Min(rate, curCost[kind]);
                    rate = Math.Min(rate, payer.MoneyCount);
                    if (rate < 1)
                        break;
                    curCost[kind] -= rate;
                    c += rate - 1;
                    PayMoney(rate, owed, total);
                }
                else if (payer.TopItem is { } top)
                {
                    // A wrong item on top ends the entry: the payer cannot reach the items below it.
                    if (top.itemType != kind || curCost[kind] < 1)
                        break;
                    curCost[kind] -= 1;
                    PayItem(top, owed, total);
                }
                yield return Wait.For(pace.Next());
            }
        }

        RefreshLabel();
        if (priceText?.Text != "0" && Remaining() > 0)
        {
            Singletons.gameManager?.SaveInstanceData(false);
            float rate = Rules.OfferRate is { } fixedRate
                ? curCost.GetValueOrDefault(ItemType.Money) < 1
                    ? 0f
                    : fixedRate
                : maxCreateCost > 0
                    ? curCost.GetValueOrDefault(ItemType.Money) / maxCreateCost * 100f
                    : 0f;
            Singletons.gameManager?.CheckCallMoneyADObject(paid, rate);
        }
        if (Rules.ReleaseClaim)
            ReleaseClaim();
    }

    /// <summary>A hold to confirm: the gauge fills in twenty steps, and the full gauge asks for the video.</summary>
    private IEnumerator<Wait> AdFill()
    {
        var pace = new HandOverPace(PayRules.AdStepSeconds);
        for (int step = 0; step < PayRules.AdSteps && enterPlayer; step++)
        {
            if (adSlide is not null)
            {
                Tween.KillByTarget(adSlide);
                Tween fill = adSlide.TweenScale(
                    Axis.Y,
                    (step + 1f) / PayRules.AdSteps * PayRules.DefaultGaugeHeight,
                    PayRules.AdStepSeconds
                );
                if (step == PayRules.AdSteps - 1)
                    fill.OnComplete(ChargeAd);
            }
            else if (step == PayRules.AdSteps - 1)
            {
                ChargeAd();
            }
            yield return Wait.For(pace.Next());
        }
        if (Rules.ReleaseClaim)
            ReleaseClaim();
    }

    /// <summary>A full ad gauge: the jewels of a skipped video when the zone takes them and the player has them, else the video.</summary>
    private void ChargeAd()
    {
        if (HoldsAdCharge)
            adCharge = true;
        if (
            AdTakesJewels
            && Singletons.gameManager is { NoRewardADS: false } game
            && game.Jewel >= GameManager.AD_JEWEL_USE_VALUE
            && game.UseJewelSkipAD()
        )
        {
            AdReward();
            return;
        }
        RewardedAdGuard.Request(AdPlacement, AdReward);
    }

    /// <summary>The target for a watched video: nothing is owed any more, and it is built with its show.</summary>
    private void AdReward()
    {
        FloorGate.Sound(SoundId.BuildComplete);
        FloorGate.Effect(ParticleType.BuildEffect, areaObject.Position);
        Haptics.Tap();
        ScalePlate(1f);
        if (adSlide is not null)
        {
            Tween.KillByTarget(adSlide);
            Tween empty = adSlide.TweenScale(Axis.Y, 0f, ScaleSeconds);
            if (HoldsAdCharge)
                empty.OnComplete(EndAdCharge);
        }
        else if (HoldsAdCharge)
        {
            EndAdCharge();
        }
        OnAdReward();
        curCost = new Dictionary<ItemType, int> { [ItemType.Money] = 0 };
        GrantAdStars();
        Singletons.gameManager?.SaveInstanceData(false);
        Complete();
    }

    /// <summary>The grant is done: the ad face gives way to the price face.</summary>
    private void EndAdCharge()
    {
        adCharge = false;
        IsADArea = false;
        ShowFace();
    }

    /// <summary>The price face, or the ad face on an ad zone.</summary>
    protected void ShowFace()
    {
        costObject?.SetActive(!IsADArea);
        adObject?.SetActive(IsADArea);
    }

    private int Payable(IReadOnlyList<CostItem> cost)
    {
        int sum = 0;
        foreach (CostItem entry in cost)
        {
            int owed = Math.Max(0, curCost.GetValueOrDefault(entry.itemType));
            int held = entry.itemType == ItemType.Money ? payer.MoneyCount : payer.CarriedCount(entry.itemType);
            sum += Math.Min(held, owed);
        }
        return sum;
    }

    private void PayMoney(int units, int owedAtStart, int total)
    {
        int left = Remaining();
        if (left == 0)
            FloorGate.GrantStars(Rules.Star);
        if (Flies(left))
        {
            FloorGate.Sound(SoundId.GaugeMoneyFill, HandOverPace.Pitch(owedAtStart, left));
            Haptics.Tap();
            Item bill = Flight.Pool.Take(ItemType.Money);
            Tween.KillByTarget(bill.Owner);
            bill.Owner.SetParent(null, keepWorldPose: false);
            bill.Owner.Position = payer.Position + Vector3.Up;
            Fly(bill, left, total);
        }
        payer.PayMoneyUnits(units);
    }

    private void PayItem(Item item, int owedAtStart, int total)
    {
        int left = Remaining();
        if (left == 0)
            FloorGate.GrantStars(Rules.Star);
        SceneObject? parent = item.Owner.Parent;
        if (Flies(left))
        {
            FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(owedAtStart, left));
            Haptics.Tap();
            Flight.Detach(item);
            Fly(item, left, total);
        }
        else
        {
            Flight.Detach(item);
            Flight.Pool.Give(item);
        }
        payer.RemoveTop(parent);
    }

    private bool Flies(int left)
    {
        if (Time.Elapsed - _createMoneyTimer <= PayRules.createMoneyTime && left > Rules.EveryUnitFliesAt)
            return false;
        _createMoneyTimer = Time.Elapsed;
        return true;
    }

    /// <summary>A unit's flight into the zone; its landing draws the gauge for what was left at its own step.</summary>
    private void Fly(Item unit, int left, int total)
    {
        IsLastUnitInAir |= left == 0;
        Flight.FlyTo(
            unit,
            areaObject.Position + Vector3.Up,
            () =>
            {
                RefreshLabel();
                Flight.Pool.Give(unit);
                if (left == 0)
                {
                    IsLastUnitInAir = false;
                    OnLastLanding();
                    Singletons.gameManager?.SaveInstanceData(false);
                    if (CompletesAtLanding)
                    {
                        Complete();
                        return;
                    }
                }
                float share = total > 0 ? (float)(total - left) / total : 1f;
                TweenGauge(share, left == 0 ? Complete : null);
            }
        );
    }

    protected void RefreshLabel()
    {
        if (priceText is not null)
            priceText.Text = CostText();
    }

    /// <summary>The price label: each entry owed, money in money.</summary>
    protected virtual string CostText()
    {
        if (Singletons.uiManager?.GetCreateCostText(curCost) is { Length: > 0 } text)
            return text;
        int unit = Singletons.gameManager?.CurStageData?.MoneyUnit ?? 1;
        return new BigInteger(
            (long)Math.Max(0, curCost.GetValueOrDefault(ItemType.Money)) * Math.Max(1, unit)
        ).ToUnitString();
    }

    protected void SetGauge(float share)
    {
        if (slide is null)
            return;
        Tween.KillByTarget(slide);
        Vector3 scale = slide.LocalScale;
        slide.LocalScale = scale with { Y = Rules.GaugeHeight * share };
    }

    private void TweenGauge(float share, Action? filled)
    {
        if (slide is null)
        {
            filled?.Invoke();
            return;
        }
        Tween.KillByTarget(slide);
        slide.TweenScale(Axis.Y, Rules.GaugeHeight * share, GaugeSeconds).OnComplete(filled);
    }

    protected void ScalePlate(float scale)
    {
        Tween.KillByTarget(areaObject);
        areaObject.TweenScale(new Vector3(scale, 1f, scale), ScaleSeconds);
    }

    /// <summary>The reveal of a built target: sound, effect, progress, stars and a glance of the camera.</summary>
    /// <param name="focus">What the camera looks at: the zone's plate or the slot; by default the target itself.</param>
    /// <param name="afterLook">Runs once when the camera's look ends; at once when the camera does not follow.</param>
    protected void Reveal(SceneObject target, Action? atGo = null, SceneObject? focus = null, Action? afterLook = null)
    {
        FloorGate.Sound(SoundId.BuildComplete);
        Singletons.gameManager?.StageProgressCheck(true);
        FloorGate.ShowStars(FloorGate.Player?.Owner.Position ?? target.Position);
        Pop.In(target);
        FloorGate.Effect(ParticleType.BuildEffect, target.Position);
        areaObject.SetActive(false);
        if (Singletons.followCamera is { IsFollowingMode: true } camera)
        {
            camera.following = false;
            // The camera ends a look twice (after the hold, and back at the player): the first end is the one.
            bool ended = false;
            camera.Focus(
                focus ?? target,
                Vector3.Zero,
                true,
                0f,
                0.3f,
                0.7f,
                0.3f,
                goAction: atGo,
                completeAction: afterLook is null
                    ? null
                    : () =>
                    {
                        if (ended)
                            return;
                        ended = true;
                        afterLook();
                    }
            );
        }
        else
        {
            atGo?.Invoke();
            afterLook?.Invoke();
        }
    }
}
