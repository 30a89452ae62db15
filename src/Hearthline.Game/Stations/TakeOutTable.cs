namespace Hearthline;

/// <summary>
/// A take-out table: carriers stock it with the stage's foods, it packs them into take-out packages by itself, one
/// package every <see cref="CreateDelay"/> seconds on a free place, and hands packages to the first customer of its
/// line, paying each completed order into its cash pile. Its ingredients use the kiosk's food store.
/// </summary>
public class TakeOutTable : SelfServeStation
{
    public const int DefaultMaxIngredients = 50;
    public const int DefaultMaxItems = 6;
    private const float DefaultCreateDelay = 2f;
    private const float DefaultOrderTime = 3f;
    private const float ReadinessSeconds = 0.1f;
    private const string MakeRoutine = "MakeIngredients";
    private const string SellRoutine = "WorkerSell";

    public List<Customer> customerList { get; } = [];
    public SceneObject[] customerPath { get; set; } = [];

    public override float OrderTime => orderTime;

    /// <summary>Seconds a customer stands ordering at the table before its order shows.</summary>
    public float orderTime { get; init; } = DefaultOrderTime;

    /// <summary>Seconds to pack one package.</summary>
    public float CreateDelay { get; init; } = DefaultCreateDelay;

    /// <summary>The package it makes.</summary>
    public ItemType ItemType { get; set; } = ItemType.TakeOutPackage;

    /// <summary>The package places: one package stands on each.</summary>
    public SceneObject[] itemParents { get; init; } = [];

    /// <summary>The full marker, shown while the table holds its cap of packages.</summary>
    public SceneObject? maxItemObject { get; init; }

    public int MaxIngredIentsValue { get; init; } = DefaultMaxIngredients;

    public int MaxItemValue { get; init; } = DefaultMaxItems;

    public override FoodSlots Slots =>
        field ??= new FoodSlots(MaxIngredIentsValue, [ItemType.Pizza, ItemType.Coke1], foodParent, workerPoints);

    public ItemType[] IngredientTypes => Slots.Types;

    public Dictionary<EFoodType, List<Item>> StorageIngredients => Slots.Lists;

    /// <summary>The packages made and not yet sold, in the order they were made.</summary>
    public List<Item> GetFoodList { get; } = new(DefaultMaxItems);

    public override int ChooseCap => MaxIngredIentsValue;

    /// <summary>A food machine of the stage started: the ingredient shelf shows that kind's layout.</summary>
    public void FoodParentSet(ItemType itemType) => Slots.FoodParentSet(itemType, byPosition: true);

    /// <summary>Re-lays a slot's top item and refreshes the markers.</summary>
    public void IngredientReposition(EFoodType type) => Slots.Relay(type, Slots.Count(type) - 1);

    public void IngredientReposition(EFoodType type, int index) => Slots.Relay(type, index);

    public void SetIngredientCount(int index, int count) => Slots.SetCountAt(index, count);

    public void SetIngredientCount(EFoodType type, int count) => Slots.SetCount(type, count);

    public void SetItemCount(int count) => SetItemCount(ItemType, count);

    /// <summary>Restores packages, each on the first free place; a unit without a place is skipped.</summary>
    public void SetItemCount(ItemType type, int count)
    {
        for (int i = 0; i < Math.Min(count, MaxItemValue); i++)
        {
            if (FreePlace() is not { } place)
                break;
            PlacePackage(Flight.Pool.Take(type), place);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(MakeRoutine, MakeIngredients());
        StartRoutine(SellRoutine, Sell());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Slots.Lists.Clear();
        GetFoodList.Clear();
    }

    /// <summary>The first package place with nothing on it.</summary>
    private SceneObject? FreePlace()
    {
        foreach (SceneObject place in itemParents)
        {
            if (place.ChildCount == 0)
                return place;
        }
        return null;
    }

    private void PlacePackage(Item package, SceneObject place)
    {
        Tween.KillByTarget(package.Owner);
        package.Owner.SetParent(place, keepWorldPose: false);
        package.Owner.LocalPosition = Vector3.Zero;
        package.Owner.LocalRotation = Quaternion.Identity;
        package.Owner.LocalScale = Vector3.One;
        GetFoodList.Add(package);
        maxItemObject?.SetActive(GetFoodList.Count >= MaxItemValue);
    }

    /// <summary>The stocked kinds, and how many of them there are.</summary>
    private int StockedKinds()
    {
        int kinds = 0;
        foreach (List<Item> list in Slots.Lists.Values)
        {
            if (list.Count > 0)
                kinds++;
        }
        return kinds;
    }

    /// <summary>What a package needs: so many items while one or two kinds show, else one of each kind.</summary>
    private int Available => Slots.foodCount is 1 or 2 ? Slots.Units : StockedKinds();

    private bool Ready
    {
        get
        {
            int n = IngredientTypes.Length;
            if (GetFoodList.Count >= MaxItemValue)
                return false;
            bool countsUnits = Slots.foodCount == 1 || (Slots.foodCount == 2 && n > 2);
            return countsUnits ? Slots.Units >= n : StockedKinds() >= n;
        }
    }

    /// <summary>Packs while it has enough ingredients and a free place; tested every tenth of a second.</summary>
    private IEnumerator<Wait> MakeIngredients()
    {
        while (true)
        {
            while (!Ready)
                yield return Wait.Seconds(ReadinessSeconds);
            yield return Wait.Seconds(CreateDelay);
            while (true)
            {
                int count = Available;
                if (count >= IngredientTypes.Length && FreePlace() is { } place)
                    MakeOne(place);
                if (GetFoodList.Count >= MaxItemValue || count < IngredientTypes.Length)
                    break;
                yield return Wait.Seconds(CreateDelay);
            }
        }
    }

    /// <summary>Takes the ingredients of one package off the tops of the stacks and puts a package on a place.</summary>
    private void MakeOne(SceneObject place)
    {
        int n = IngredientTypes.Length;
        List<Item>? first = null;
        List<Item>? second = null;
        List<Item>? third = null;
        int kinds = 0;
        foreach (List<Item> list in Slots.Lists.Values)
        {
            if (list.Count == 0)
                continue;
            kinds++;
            if (first is null)
                first = list;
            else if (second is null)
                second = list;
            else
                third ??= list;
        }
        if (first is null)
            return;
        if (kinds >= 3 && second is not null && third is not null)
        {
            UseTop(first);
            UseTop(second);
            UseTop(third);
        }
        else if (kinds == 2 && second is not null)
        {
            UseTop(first);
            UseTop(second);
            if (n >= 3)
                UseTop(second.Count > first.Count ? second : first);
        }
        else
        {
            for (int i = 0; i < n && first.Count > 0; i++)
                UseTop(first);
        }
        PlacePackage(Flight.Pool.Take(ItemType), place);
    }

    private void UseTop(List<Item> list)
    {
        if (list.Count == 0)
            return;
        Item item = list[^1];
        list.RemoveAt(list.Count - 1);
        Flight.Pool.Give(item);
        EFoodType slot = Helper.GetEFoodType(item.itemType);
        Slots.Relay(slot, list.Count - 1);
    }

    /// <summary>The automatic sale to the first customer of the line, package by package.</summary>
    private IEnumerator<Wait> Sell()
    {
        while (true)
        {
            Customer? customer = null;
            while ((customer = Waiting()) is null)
                yield return Wait.Frame;
            if (customer is not IBuyer buyer)
            {
                yield return Wait.Frame;
                continue;
            }
            while (
                customerList is [var head, ..]
                && head == customer
                && (GetFoodList.Count == 0 || buyer.Wants(ItemType) < 1)
            )
                yield return Wait.Frame;
            if (customerList is not [var still, ..] || still != customer)
                continue;
            float height = Flight.Height(buyer.getItems);
            while (GetFoodList.Count > 0 && buyer.Wants(ItemType) > 0)
            {
                Item package = GetFoodList[^1];
                GetFoodList.RemoveAt(GetFoodList.Count - 1);
                maxItemObject?.SetActive(false);
                if (package.IsDestroyed)
                    continue;
                SelfServe.HandOver(this, customer, buyer, package, ItemType, height, 0);
                AnalyticsForStageData.AddSellFoodCount(ItemType, 1);
                height += package.itemSizeY;
                if (buyer.HasAnyFoodOrder)
                    yield return Wait.Seconds(sellTimer * SelfServe.VipRate(customer));
            }
            yield return Wait.Frame;
        }
    }

    private Customer? Waiting() =>
        customerList is [var head, ..]
        && head.HasAnyFoodOrder
        && Singletons.orderBalloonManager?.IsActiveTakeOutTableBalloon() == true
            ? head
            : null;

    /// <summary>The balloon shows the packages still ordered, as the take-out picture and a count.</summary>
    public override void RefreshBalloon(Dictionary<ItemType, int> rest, int line)
    {
        if (Singletons.orderBalloonManager is { } balloons)
            balloons.SetTakeOutTableCustomerOrderText(balloons.TakeOutBalloonText(rest));
    }

    protected override void HideBalloon(int line) => Singletons.orderBalloonManager?.InActiveTakeOutTableOrder();

    protected override void Leave(Customer customer, int line) => customerList.Remove(customer);
}
