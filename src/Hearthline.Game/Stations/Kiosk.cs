namespace Hearthline;

/// <summary>
/// A self-order kiosk: carriers stock its shelves with the stage's foods, and it serves the first customer of each of
/// its two lines by itself, item by item, paying each completed order into its cash pile. Its shelves show one, two or
/// three kinds as the stage's food machines come into service.
/// </summary>
public class Kiosk : SelfServeStation
{
    /// <summary>The two customer lines.</summary>
    public const int LineCount = 2;

    public const int DefaultMaxItemValue = 50;
    private const float DefaultOrderTime = 5f;
    private static readonly string[] LineRoutines = ["WorkerSell1", "WorkerSell2"];

    public List<Customer>[] customerList { get; } =
    [
        [],
        [],
    ];
    public KioskPath[] customerPath { get; set; } = [new([]), new([])];
    public bool[] isKioskCustomerMax { get; } = new bool[LineCount];

    public override float OrderTime => orderTime;

    /// <summary>Seconds a customer stands ordering at the screen before its order shows.</summary>
    public float orderTime { get; init; } = DefaultOrderTime;

    public int MaxItemValue { get; init; } = DefaultMaxItemValue;

    public override FoodSlots Slots =>
        field ??= new FoodSlots(MaxItemValue, [ItemType.Pizza, ItemType.Coke1], foodParent, workerPoints);

    /// <summary>The foods it holds, in slot order.</summary>
    public ItemType[] ItemTypes => Slots.Types;

    public Dictionary<EFoodType, List<Item>> GetFoodList => Slots.Lists;

    public override int ChooseCap => MaxItemValue;

    /// <summary>A food machine of the stage started: the shelves show one kind more when it is a new kind.</summary>
    public void FoodParentSet(ItemType itemType) => Slots.FoodParentSet(itemType, byPosition: false);

    public void ItemReposition(EFoodType type, int index) => Slots.Relay(type, index);

    /// <summary>Restores the stock of the slot at a place in <see cref="ItemTypes"/>, up to the cap.</summary>
    public void SetItemCount(int index, int count) => Slots.SetCountAt(index, count);

    public void SetItemCount(EFoodType type, int count) => Slots.SetCount(type, count);

    protected override void OnEnable()
    {
        base.OnEnable();
        for (int line = 0; line < LineCount; line++)
            StartRoutine(LineRoutines[line], LineSale(line));
    }

    /// <summary>One line's automatic sale: the first customer is served item by item as its foods are in stock.</summary>
    private IEnumerator<Wait> LineSale(int line)
    {
        List<Customer> queue = customerList[line];
        List<ItemType> kinds = new(FoodSlots.SlotCount);
        while (true)
        {
            Customer? customer = null;
            while ((customer = Waiting(line)) is null)
                yield return Wait.Frame;
            if (customer is not IBuyer buyer)
            {
                yield return Wait.Frame;
                continue;
            }
            while (queue is [var head, ..] && head == customer && !SelfServe.CanServe(this, buyer))
                yield return Wait.Frame;
            if (queue is not [var still, ..] || still != customer)
                continue;
            float height = Flight.Height(buyer.getItems);
            kinds.Clear();
            kinds.AddRange(buyer.OrderedTypes);
            for (int k = kinds.Count - 1; k >= 0; k--)
            {
                ItemType kind = kinds[k];
                if (!GetFoodList.TryGetValue(Helper.GetEFoodType(kind), out List<Item>? list))
                    continue;
                EFoodType slot = Helper.GetEFoodType(kind);
                while (list.Count > 0 && buyer.Wants(kind) > 0)
                {
                    Item item = list[^1];
                    list.RemoveAt(list.Count - 1);
                    if (item.IsDestroyed)
                        continue;
                    SelfServe.HandOver(this, customer, buyer, item, kind, height, line);
                    if (list.Count > 0)
                        Slots.Relay(slot, list.Count - 1);
                    else
                        Slots.RefreshMarkers();
                    AnalyticsForStageData.AddSellFoodCount(kind, 1);
                    height += item.itemSizeY;
                    if (buyer.HasAnyFoodOrder)
                        yield return Wait.Seconds(sellTimer * SelfServe.VipRate(customer));
                }
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The first customer of a line, when it still orders and its balloon shows.</summary>
    private Customer? Waiting(int line) =>
        customerList[line] is [var head, ..]
        && head.HasAnyFoodOrder
        && Singletons.orderBalloonManager?.IsActiveKioskOrderBalloon(line) == true
            ? head
            : null;

    /// <summary>Rebuilds a line's balloon from what the customer still orders.</summary>
    public override void RefreshBalloon(Dictionary<ItemType, int> rest, int line)
    {
        if (Singletons.orderBalloonManager is { } balloons)
            balloons.SetKioskCustomerOrderText(balloons.SetBalloonText(rest), line);
    }

    protected override void HideBalloon(int line) => Singletons.orderBalloonManager?.InActiveKioskOrder(line);

    protected override void Leave(Customer customer, int line) => customerList[line].Remove(customer);
}
