namespace Hearthline;

/// <summary>A facility whose users take one of a few slots, each worn by use until the player services it.</summary>
public interface ISlotFacility
{
    int SlotCount { get; }

    /// <summary>The facility's cash pile; each use is paid into it.</summary>
    MoneyArea? moneyArea { get; set; }

    /// <summary>Not taken, not being serviced, and not worn out.</summary>
    bool IsSlotFree(int slot);

    /// <summary>Worn out: it waits for the player.</summary>
    bool IsSlotWorn(int slot);
}

/// <summary>
/// What the rest room, the drink station and the car park share: choosing a free slot, the visit's gauge and the price
/// of one use.
/// </summary>
public static class FacilitySlots
{
    /// <summary>No slot is free now, but one will be without the player.</summary>
    public const int NoneFree = -1;

    /// <summary>Every slot is worn out: only the player frees one.</summary>
    public const int AllWorn = -2;

    /// <summary>How high over the user or the slot's sign a visit's gauge floats.</summary>
    public const float GaugeHeight = 3f;

    /// <summary>How many slots a facility is made with when its plan gives no number.</summary>
    public const int DefaultSlots = 3;

    /// <summary>One free slot drawn at random; <see cref="NoneFree"/> or <see cref="AllWorn"/> when there is none.</summary>
    public static int Choose(ISlotFacility facility)
    {
        int free = 0;
        int worn = 0;
        int count = facility.SlotCount;
        for (int slot = 0; slot < count; slot++)
        {
            if (facility.IsSlotFree(slot))
                free++;
            else if (facility.IsSlotWorn(slot))
                worn++;
        }
        if (free == 0)
            return worn == count ? AllWorn : NoneFree;
        int pick = Rng.Range(0, free);
        for (int slot = 0; slot < count; slot++)
        {
            if (!facility.IsSlotFree(slot))
                continue;
            if (pick == 0)
                return slot;
            pick--;
        }
        return NoneFree;
    }

    /// <summary>The price entry of a use: the first food of the first zone, as the facility is enabled.</summary>
    public static StageItem? PriceEntry()
    {
        IReadOnlyList<StageItem>? orders = Singletons.gameManager?.CurStage?.CustomerCoffeeOrder;
        return orders is [var first, ..] ? first : null;
    }

    /// <summary>
    /// What one use pays: the food's price with the player's rise and the worn skin's (whole units only), at least 1,
    /// times the facility's rate and the price boost, rounded up.
    /// </summary>
    public static int UsePrice(StageItem? entry, float rate)
    {
        int priceUp = Singletons.gameManager?.CurStage?.Player?.PriceUp ?? 0;
        float skin = Singletons.skinManager?.ApplySkinStats(ESkinAbilityType.SinglePriceUp) ?? 0f;
        int price = Math.Max(1, (entry?.itemPrice ?? 0) + priceUp + (int)skin);
        float boost = Singletons.gameManager?.CurPlayerPriceUpBoost ?? 1f;
        return MyMath.Math.CeilToInt(rate * price * boost);
    }

    /// <summary>Pays one use into the facility's pile, which shows.</summary>
    public static void Pay(MoneyArea? pile, StageItem? entry, float rate) => pile?.AddMoneyCount(UsePrice(entry, rate));

    /// <summary>
    /// Takes a gauge of a kind from its pool at a point and fills it over a time; it hides by itself at the end. A gauge
    /// still held in the slot goes back first.
    /// </summary>
    public static void RunGauge(ref ObjectGauge? held, ObjectGaugeType kind, Vector3 at, float seconds)
    {
        GiveGauge(ref held, kind);
        if (Singletons.objectPoolManager is not { } pools)
            return;
        SceneObject taken = pools.PopFromPool(kind, at);
        taken.Position = at;
        taken.SetActive(true);
        held = taken.Get<ObjectGauge>();
        held?.GaugeChange(seconds, 0f, fill: true, isRealTime: false, isAutoOff: true, doneCallback: null);
    }

    /// <summary>Returns a held gauge to its pool.</summary>
    public static void GiveGauge(ref ObjectGauge? held, ObjectGaugeType kind)
    {
        if (held is null)
            return;
        if (!held.IsDestroyed)
            Singletons.objectPoolManager?.PushToPool(kind, held.Owner);
        held = null;
    }

    /// <summary>Returns every held gauge of a facility to its pool.</summary>
    public static void GiveGauges(ObjectGauge?[] held, ObjectGaugeType kind)
    {
        for (int slot = 0; slot < held.Length; slot++)
            GiveGauge(ref held[slot], kind);
    }

    /// <summary>Turns a walker or a car to face a point on its own level.</summary>
    public static Tween Face(SceneObject who, Vector3 point, float seconds) =>
        who.TweenLookAt(new Vector3(point.X, who.Position.Y, point.Z), seconds);
}
