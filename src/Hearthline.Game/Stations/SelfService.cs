namespace Hearthline;

/// <summary>The cups that stand as one drink slot's stock.</summary>
public readonly record struct RefillCup(SceneObject[] cups);

/// <summary>
/// A drink station where leaving customers serve themselves: each slot gives a few drinks, each paid into the station's
/// pile, and is then empty until the player refills it at its refill spot.
/// </summary>
public class SelfService : Component, ISlotFacility
{
    /// <summary>Drinks a slot gives between refills.</summary>
    public const int MAX_USE_COUNT = 3;

    /// <summary>How long a customer drinks.</summary>
    public const float DRINK_TIME = 10f;

    /// <summary>A drink pays this many times the price of a food.</summary>
    public const float PRICE_RATE = 1f;

    private const float FaceSeconds = 0.1f;
    private const float StepUpSeconds = 0.5f;
    private const float StepBackSeconds = 0.1f;
    private const float BarSeconds = 0.5f;
    private const float BalloonHeight = 2.2f;

    /// <summary>How long a slot stays taken after its user has left.</summary>
    private const float ReleaseSeconds = 1f;

    public MoneyArea? moneyArea { get; set; }

    /// <summary>Where each slot's user stands.</summary>
    public SceneObject[] drinkPoint { get; init; } = [];

    /// <summary>Which slots are taken: claimed by a customer on the way, in use, or just left.</summary>
    public bool[] isDrinkUsed { get; private set; } = new bool[FacilitySlots.DefaultSlots];

    /// <summary>Which slots the player is refilling.</summary>
    public bool[] isRefill { get; private set; } = new bool[FacilitySlots.DefaultSlots];

    /// <summary>What a customer takes away from a slot.</summary>
    public ItemType itemType { get; set; } = ItemType.Coke1;

    /// <summary>Each slot's refill sign, shown while it is empty; a drinking customer faces it.</summary>
    public SceneObject[] refillSign { get; init; } = [];

    /// <summary>Each slot's bar, whose width shows the drinks left.</summary>
    public SceneObject?[] drinkSlide { get; init; } = [];

    /// <summary>Each slot's count of the drinks left.</summary>
    public Label?[] drinkSlideText { get; init; } = [];

    /// <summary>Each slot's cups, one shown for each drink left.</summary>
    public RefillCup[] refillCups { get; init; } = [];

    /// <summary>The waiting line's spots; customers come only when a slot is free, so nobody queues.</summary>
    public SceneObject[] customerWaitPoint { get; init; } = [];

    /// <summary>The customers waiting, front first.</summary>
    public List<Customer> waitCustomer { get; } = [];

    /// <summary>A refill is under way at one of the slots: one at a time.</summary>
    public bool playerCleanEnter { get; set; }

    /// <summary>Drinks each slot has given since it was last refilled.</summary>
    public int[] useCount { get; private set; } = new int[FacilitySlots.DefaultSlots];

    /// <summary>Each slot's balloon over its drinking customer.</summary>
    public SceneObject?[] kioskBalloon { get; private set; } = new SceneObject?[FacilitySlots.DefaultSlots];

    /// <summary>The price entry of a drink, taken as the station shows.</summary>
    public StageItem? stageItem { get; private set; }

    public int SlotCount => drinkPoint.Length;

    public bool IsSlotFree(int slot) =>
        !isDrinkUsed[slot] && !isRefill[slot] && drinkPoint[slot] is not null && useCount[slot] < MAX_USE_COUNT;

    public bool IsSlotWorn(int slot) => useCount[slot] >= MAX_USE_COUNT;

    /// <summary>A free slot's index; -1 when none is free, -2 when every slot waits to be refilled.</summary>
    public int GetSelfServiceUseableIndex() => FacilitySlots.Choose(this);

    /// <summary>The customer has reached the slot at the index: the drink starts.</summary>
    public void UseSelfService(Customer customer, int index) => StartRoutine("UseDrink", UseDrink(customer, index));

    /// <summary>Redraws a slot's bar, count, cups and sign.</summary>
    public void DrinkRefresh(int index)
    {
        if (index < 0 || index >= useCount.Length)
            return;
        int left = Math.Max(MAX_USE_COUNT - useCount[index], 0);
        if (drinkSlide.ElementAtOrDefault(index) is { } bar)
        {
            Tween.KillByTarget(bar);
            bar.TweenScale(Axis.X, (float)left / MAX_USE_COUNT, BarSeconds).Linear();
        }
        ProgressText.Set(drinkSlideText.ElementAtOrDefault(index), left, MAX_USE_COUNT);
        if (index < refillCups.Length)
        {
            SceneObject[] cups = refillCups[index].cups ?? [];
            for (int cup = 0; cup < cups.Length; cup++)
                cups[cup].SetActive(cup < left);
        }
        refillSign.ElementAtOrDefault(index)?.SetActive(useCount[index] >= MAX_USE_COUNT);
    }

    protected override void OnEnable()
    {
        waitCustomer.Clear();
        int slots = SlotCount;
        isDrinkUsed = new bool[slots];
        isRefill = new bool[slots];
        useCount = new int[slots];
        GiveBalloons();
        kioskBalloon = new SceneObject?[slots];
        stageItem = FacilitySlots.PriceEntry();
        foreach (SceneObject? bar in drinkSlide)
        {
            if (bar is not null)
                bar.LocalScale = bar.LocalScale with { X = 1f };
        }
        foreach (Label? text in drinkSlideText)
            ProgressText.Set(text, MAX_USE_COUNT, MAX_USE_COUNT);
        foreach (RefillCup stock in refillCups)
        {
            foreach (SceneObject cup in stock.cups ?? [])
                cup.SetActive(true);
        }
    }

    protected override void OnDisable() => GiveBalloons();

    private void GiveBalloons()
    {
        for (int slot = 0; slot < kioskBalloon.Length; slot++)
        {
            if (kioskBalloon[slot] is { IsDestroyed: false } balloon)
                Singletons.objectPoolManager?.PushToPoolKioskBalloon(balloon);
            kioskBalloon[slot] = null;
        }
    }

    private IEnumerator<Wait> UseDrink(Customer customer, int index)
    {
        if (index < 0 || index >= SlotCount)
            yield break;
        SceneObject body = customer.Owner;
        customer.navAgent.Enabled = false;
        if (refillSign.ElementAtOrDefault(index) is { } sign)
            FacilitySlots.Face(body, sign.Position, FaceSeconds);
        yield return Wait.Seconds(StepUpSeconds);

        isDrinkUsed[index] = true;
        if (Singletons.objectPoolManager is { } pools)
        {
            SceneObject balloon = pools.PopFromPoolKioskBalloon(body.Position + Vector3.Up * BalloonHeight);
            balloon.SetActive(true);
            kioskBalloon[index] = balloon;
        }
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_KIOSK_KEY, true);
        yield return Wait.Seconds(DRINK_TIME);

        if (kioskBalloon[index] is { IsDestroyed: false } shown)
            Singletons.objectPoolManager?.PushToPoolKioskBalloon(shown);
        kioskBalloon[index] = null;
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_KIOSK_KEY, false);
        yield return Wait.Seconds(StepBackSeconds);

        customer.navAgent.Enabled = true;
        StartRoutine("UseDrinkAfter", UseDrinkAfter(index));
        FacilitySlots.Pay(moneyArea, stageItem, PRICE_RATE);
        Item drink = Flight.Pool.Take(itemType);
        drink.Owner.SetParent(customer.ItemParent, keepWorldPose: false);
        drink.Owner.LocalPosition = Vector3.Zero;
        drink.Owner.LocalScale = Vector3.One;
        customer.getItems.Add(drink);
        customer.ItemReposition();
        customer.ThisAnimator?.SetFloat(Customer.ANIMATION_CARRY_KEY, 1f);
        customer.movement.Exit(true);
    }

    private IEnumerator<Wait> UseDrinkAfter(int index)
    {
        if (useCount[index] < MAX_USE_COUNT)
        {
            useCount[index]++;
            DrinkRefresh(index);
        }
        yield return Wait.Seconds(ReleaseSeconds);
        isDrinkUsed[index] = false;
    }
}
