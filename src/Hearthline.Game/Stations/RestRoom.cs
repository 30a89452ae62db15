namespace Hearthline;

/// <summary>
/// A rest room that customers use on their way out, and that needs cleaning. Each visit leaves its toilet full, and a
/// full toilet takes no one until the player empties its bin; a customer pays when done.
/// </summary>
public class RestRoom : Component, ISlotFacility
{
    /// <summary>A toilet is full, and unusable, from this much garbage on.</summary>
    public const int MAX_GARBAGE_COUNT = 1;

    /// <summary>How long a visit lasts.</summary>
    public const float REST_TIME = 30f;

    /// <summary>A visit pays this many times the price of a food.</summary>
    public const float PRICE_RATE = 3f;

    private const float TurnDegrees = 180f;
    private const float TurnSeconds = 0.5f;
    private const float StandUpSeconds = 0.1f;

    /// <summary>How long a toilet stays taken after its user has left.</summary>
    private const float ReleaseSeconds = 1f;

    public MoneyArea? moneyArea { get; set; }

    /// <summary>Where each toilet's user sits, one a toilet.</summary>
    public SceneObject[] toiletPoint { get; init; } = [];

    /// <summary>Which toilets are taken: claimed by a customer on the way, in use, or just left.</summary>
    public bool[] isToiletUsed { get; private set; } = new bool[FacilitySlots.DefaultSlots];

    /// <summary>Each toilet's door.</summary>
    public ToiletDoor?[] toiletDoor { get; init; } = [];

    /// <summary>Each toilet's bin; its garbage is the toilet's wear.</summary>
    public RestRoomTrashBox?[] restRoomTrashBox { get; init; } = [];

    /// <summary>Each toilet's dirty look, shown while it is full.</summary>
    public SceneObject?[] dirtyToilet { get; init; } = [];

    /// <summary>Each toilet's sign asking for cleaning, shown while it is full.</summary>
    public SceneObject?[] cleanSign { get; init; } = [];

    /// <summary>The waiting line's spots, front first.</summary>
    public SceneObject[] customerWaitPoint { get; init; } = [];

    /// <summary>The customers waiting, front first; the customers keep it.</summary>
    public List<Customer> waitCustomer { get; } = [];

    /// <summary>Each toilet's visit gauge while a visit runs.</summary>
    public ObjectGauge?[] restroomGauge { get; private set; } = new ObjectGauge?[FacilitySlots.DefaultSlots];

    /// <summary>The price entry of a visit, taken as the rest room shows.</summary>
    public StageItem? stageItem { get; private set; }

    public int SlotCount => toiletPoint.Length;

    public bool IsSlotFree(int slot) =>
        !isToiletUsed[slot]
        && Box(slot) is { restRoomGarbageCount: < MAX_GARBAGE_COUNT }
        && toiletPoint[slot] is not null;

    public bool IsSlotWorn(int slot) => Box(slot) is { restRoomGarbageCount: >= MAX_GARBAGE_COUNT };

    /// <summary>A free toilet's index; -1 when none is free, -2 when every toilet waits to be cleaned.</summary>
    public int GetRestRoomUseableIndex() => FacilitySlots.Choose(this);

    /// <summary>The customer has reached the toilet at the index: the visit starts.</summary>
    public void UseRestRoom(Customer customer, int index) => StartRoutine("UseToilet", UseToilet(customer, index));

    /// <summary>Redraws every toilet's dirty look, sign and garbage.</summary>
    public void ToiletRefresh()
    {
        for (int slot = 0; slot < restRoomTrashBox.Length; slot++)
            ToiletRefresh(slot);
    }

    /// <summary>Redraws one toilet's dirty look, sign and garbage; a toilet that fills points the guide at itself.</summary>
    public void ToiletRefresh(int index)
    {
        if (Box(index) is not { } box)
            return;
        bool full = box.restRoomGarbageCount >= MAX_GARBAGE_COUNT;
        SceneObject? dirty = dirtyToilet.ElementAtOrDefault(index);
        SceneObject? sign = cleanSign.ElementAtOrDefault(index);
        dirty?.SetActive(full);
        sign?.SetActive(full);
        for (int piece = 0; piece < box.GarbageObjects.Length; piece++)
            box.GarbageObjects[piece].SetActive(full || piece < box.restRoomGarbageCount);
        if (full && FloorGate.AtGuide((int)GuideIndex.Clean_Toilet))
        {
            if ((sign ?? dirty) is { } target)
                Singletons.guideManager.SetStepTarget((int)GuideIndex.Clean_Toilet, target);
            Singletons.gameManager.RaiseGuideActive(true);
        }
    }

    protected override void OnEnable()
    {
        waitCustomer.Clear();
        isToiletUsed = new bool[SlotCount];
        FacilitySlots.GiveGauges(restroomGauge, ObjectGaugeType.Restroom);
        restroomGauge = new ObjectGauge?[SlotCount];
        stageItem = FacilitySlots.PriceEntry();
    }

    protected override void OnDisable() => FacilitySlots.GiveGauges(restroomGauge, ObjectGaugeType.Restroom);

    private RestRoomTrashBox? Box(int slot) =>
        slot >= 0 && slot < restRoomTrashBox.Length ? restRoomTrashBox[slot] : null;

    private IEnumerator<Wait> UseToilet(Customer customer, int index)
    {
        if (index < 0 || index >= SlotCount)
            yield break;
        SceneObject body = customer.Owner;
        customer.navAgent.Enabled = false;
        body.TweenLocalEuler(body.LocalEuler + new Vector3(0f, TurnDegrees, 0f), TurnSeconds);
        if (toiletDoor.ElementAtOrDefault(index) is { } door)
            door.isLock = true;
        yield return Wait.Seconds(TurnSeconds);

        SetPoses(customer, true);
        isToiletUsed[index] = true;
        FacilitySlots.RunGauge(
            ref restroomGauge[index],
            ObjectGaugeType.Restroom,
            body.Position + Vector3.Up * FacilitySlots.GaugeHeight,
            REST_TIME
        );
        yield return Wait.Seconds(REST_TIME);

        FacilitySlots.GiveGauge(ref restroomGauge[index], ObjectGaugeType.Restroom);
        SetPoses(customer, false);
        yield return Wait.Seconds(StandUpSeconds);

        if (toiletDoor.ElementAtOrDefault(index) is { } shut)
            shut.isLock = false;
        customer.navAgent.Enabled = true;
        StartRoutine("UseToiletAfter", UseToiletAfter(index));
        FacilitySlots.Pay(moneyArea, stageItem, PRICE_RATE);
        customer.movement.Exit(true);
    }

    private IEnumerator<Wait> UseToiletAfter(int index)
    {
        if (Box(index) is { restRoomGarbageCount: < MAX_GARBAGE_COUNT } box)
        {
            box.GarbageObjects.ElementAtOrDefault(box.restRoomGarbageCount)?.SetActive(true);
            box.restRoomGarbageCount++;
            ToiletRefresh(index);
        }
        yield return Wait.Seconds(ReleaseSeconds);
        isToiletUsed[index] = false;
    }

    private static void SetPoses(Customer customer, bool on)
    {
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_RESTROOM_KEY, on);
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_SIT_KEY, on);
    }
}
