namespace Hearthline;

/// <summary>
/// A display case that holds a stack of one food and, while the player stands at it, sells from it to the first of its
/// own customers, who then looks for a seat. Nothing in a stage gives it customers or stock yet: a feature that does
/// fills <see cref="customerList"/> and calls <see cref="SetItemCount"/>.
/// </summary>
public class ShowCase : Component
{
    private const float RepositionSeconds = 0.1f;
    private const float PaymentPause = 0.1f;
    private const int StockCapacity = 50;
    private const int MainZone = 0;

    public SceneObject thisTransform => Owner;

    /// <summary>The queue; the first is served.</summary>
    public List<IBuyer> customerList { get; } = [];

    public MoneyArea? moneyArea { get; set; }

    /// <summary>The food shown and sold.</summary>
    public ItemType itemType { get; set; } = ItemType.Pizza;

    /// <summary>Where the stock stands.</summary>
    public required SceneObject ItemParent { get; init; }

    /// <summary>The stock, bottom first.</summary>
    public List<Item> GetItems { get; set; } = new(StockCapacity);

    /// <summary>The player stands at the case.</summary>
    public bool isPlayerEnter { get; private set; }

    /// <summary>Drops stock that is gone or hidden, and lays the rest in a column.</summary>
    public void ItemReposition()
    {
        for (int i = GetItems.Count - 1; i >= 0; i--)
        {
            if (GetItems[i] is not { IsDestroyed: false, Owner.ActiveSelf: true })
                GetItems.RemoveAt(i);
        }
        for (int i = 0; i < GetItems.Count; i++)
        {
            SceneObject item = GetItems[i].Owner;
            float height = i * GetItems[i].itemSizeY;
            if (!Tween.IsTweening(item))
            {
                item.LocalPosition = new Vector3(0f, height, 0f);
                item.LocalRotation = Quaternion.Identity;
            }
            else if (item.LocalPosition.Y != height)
            {
                item.LocalPosition = item.LocalPosition with { Y = height };
            }
        }
    }

    /// <summary>A restored stock of a count of the case's food, as pooled items.</summary>
    public void SetItemCount(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Item item = Flight.Pool.Take(itemType);
            Tween.KillByTarget(item.Owner);
            item.Owner.SetParent(ItemParent, keepWorldPose: false);
            GetItems.Add(item);
        }
        ItemReposition();
    }

    protected override void OnEnable() => StartRoutine("Reposition", Reposition());

    protected override void OnDisable()
    {
        StopRoutine("Reposition");
        GetItems.Clear();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!FloorGate.Admits(other))
            return;
        isPlayerEnter = true;
        StartRoutine("TriggerEnter", Entry());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        isPlayerEnter = false;
        StopRoutine("TriggerEnter");
        StopRoutine("FoodSell");
    }

    private IEnumerator<Wait> Reposition()
    {
        while (true)
        {
            ItemReposition();
            yield return Wait.Seconds(RepositionSeconds);
        }
    }

    private IEnumerator<Wait> Entry()
    {
        yield return Wait.Frame;
        if (FloorGate.IsFree && GetItems.Count > 0)
            StartRoutine("FoodSell", FoodSell());
    }

    private IEnumerator<Wait> FoodSell()
    {
        yield return Wait.Until(() =>
            customerList is [{ HasAnyFoodOrder: true }, ..]
            && Singletons.orderBalloonManager?.IsActiveCustomerOrderBalloon(MainZone) is true
        );
        FloorGate.GuideStep((int)GuideIndex.Sell_Coffee, active: true);
        IBuyer buyer = customerList[0];
        int total = buyer.WantedCount();
        var pace = HandOverPace.For(total);
        float height = Flight.Height(buyer.getItems);
        int left = total;
        while (GetItems.Count > 0)
        {
            Item item = GetItems[^1];
            if (item.IsDestroyed || buyer.Wants(item.itemType) <= 0)
                yield break;
            buyer.Received(item.itemType);
            Dictionary<ItemType, int> rest = Remaining(buyer);
            FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(total, left--));
            Haptics.Tap();
            Flight.Detach(item);
            float at = height;
            Flight.FlyTo(item, buyer.ItemAnchor.Position + Vector3.Up * at, () => Landed(item, buyer, at, rest));
            height += item.itemSizeY;
            GetItems.RemoveAt(GetItems.Count - 1);
            ItemReposition();
            yield return Wait.For(pace.Next());
        }
    }

    /// <summary>
    /// An item reaching the customer: the last of the order starts the payment, an earlier one shows in the zone's
    /// balloon what is still owed; either way the customer holds it on its stack and carries.
    /// </summary>
    private void Landed(Item item, IBuyer buyer, float height, Dictionary<ItemType, int> rest)
    {
        if (rest.Count == 0)
            StartRoutine("GetFoodPrice", GetFoodPrice(buyer));
        else if (Singletons.orderBalloonManager is { } balloons)
            balloons.SetCustomerOrderText(balloons.SetBalloonText(rest), ZoneOf(buyer));
        item.Owner.SetParent(buyer.ItemAnchor, keepWorldPose: false);
        item.Owner.LocalPosition = Vector3.Up * height;
        item.Owner.LocalScale = Vector3.One;
        buyer.getItems.Add(item);
        if (buyer is Customer customer)
        {
            customer.ItemReposition();
            customer.ThisAnimator?.SetFloat(Customer.ANIMATION_CARRY_KEY, 1f);
        }
    }

    /// <summary>What the buyer still orders once an item is handed over, kept for when that item lands.</summary>
    private static Dictionary<ItemType, int> Remaining(IBuyer buyer)
    {
        var rest = new Dictionary<ItemType, int>(buyer.OrderedTypes.Count);
        foreach (ItemType kind in buyer.OrderedTypes)
        {
            if (buyer.Wants(kind) > 0)
                rest[kind] = buyer.Wants(kind);
        }
        return rest;
    }

    private static int ZoneOf(IBuyer buyer) => buyer is Customer customer ? customer.Zone : MainZone;

    private IEnumerator<Wait> GetFoodPrice(IBuyer buyer)
    {
        Singletons.orderBalloonManager?.InActiveCustomerOrder(MainZone, isPhoneOrder: false);
        if (isPlayerEnter)
            StartRoutine("TriggerEnter", Entry());
        float boost = Singletons.gameManager?.CurPlayerPriceUpBoost ?? 1f;
        moneyArea?.AddMoneyCount(MyMath.Math.CeilToInt(boost * buyer.FoodPrice));
        yield return Wait.Seconds(PaymentPause);
        buyer.Served();
    }
}
