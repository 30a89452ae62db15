namespace Hearthline.Playtest;

/// <summary>
/// What the stations past the counter want of a player, read as a player reads it off the floor: stock, packing,
/// packages to carry and sell, and the signs of facilities that wait for a hand.
/// </summary>
public static class StationNeeds
{
    /// <summary>A store takes food of a carried kind while the slot of that kind has room.</summary>
    public static bool Takes(IFoodStore store, List<Item> carried) =>
        carried.Exists(item => TakesKind(store, item.itemType));

    /// <summary>
    /// A store has a slot of this kind of food with room in it, by the store's own choice: a slot past the kinds it
    /// stacks reads as its last kind, yet takes nothing.
    /// </summary>
    public static bool TakesKind(IFoodStore store, ItemType kind) => FoodStoring.SlotFor(store, kind) != EFoodType.None;

    /// <summary>How much a counter of several kinds wants food of one kind, most pressing first.</summary>
    public enum Want
    {
        /// <summary>Its stock and what is carried make an armful or more, and nobody waits for it.</summary>
        None,

        /// <summary>It sells the kind alone, or not at all: the nearest food is as good as any.</summary>
        Any,

        /// <summary>Its stock and what is carried make less than an armful.</summary>
        Low,

        /// <summary>The customer at its front lacks more of it than the counter holds and the player carries.</summary>
        Waited,
    }

    /// <summary>
    /// How much the counters want food of a kind, as a player reads the order balloon and the shelves: at a counter
    /// of several kinds, a line waits behind one customer whose kind is missing however much of the others lies there.
    /// </summary>
    public static Want Wanted(Things<Counter> counters, ItemType kind, Player player)
    {
        var want = Want.Any;
        foreach ((Counter counter, _) in counters)
        {
            if (counter.foodTypes.Count < 2 || counter.SlotOf(kind) is var slot && slot == EFoodType.None)
                continue;
            int held = counter.GetItemCount(slot) + player.getItems.Count(item => item.itemType == kind);
            int lacking = counter.customerList is [var head, ..] ? head.GetFoodOrderCount(kind) : 0;
            Want here =
                lacking > held ? Want.Waited
                : held < Math.Max(1, player.MaxCount) ? Want.Low
                : Want.None;
            if (want == Want.Any || here > want)
                want = here;
        }
        return want;
    }

    /// <summary>How much a store holds, so that food goes where it is shortest.</summary>
    public static int Stock(IFoodStore store) => store.Slots.Units;

    /// <summary>The packaging table has food to pack and room for packages, and no packer of its own.</summary>
    public static bool WantsPacking(PackageTable table) =>
        table.workerObject is not { ActiveInHierarchy: true }
        && !table.IngrdedientsEmpty
        && table.StorageItems.Count < (int)table.GetMaxValueLevel();

    /// <summary>Packages lie ready on the table, and some window has room for them.</summary>
    public static bool HasPackagesFor(PackageTable table, IEnumerable<DriveCarCounter> windows) =>
        table.StorageItems.Count > 0 && windows.Any(window => window.GetItems.Count < window.MaxItemValue);

    public static bool TakesPackages(DriveCarCounter window, List<Item> carried) =>
        window.GetItems.Count < window.MaxItemValue && carried.Exists(item => item.itemType == window.itemType);

    /// <summary>A car waits at a stocked window that has no cashier: the player sells at its board.</summary>
    public static bool IsWaitedAt(DriveCarCounter window) =>
        !window.IsCashierShown && window.carList.Count > 0 && window.GetItems.Count > 0;

    public static bool IsPackage(Item item) => item is PackageItem;

    /// <summary>A phone order is open here and still owes a kind of food that the player carries.</summary>
    public static bool Wants(PhoneOrder order, List<Item> carried) =>
        carried.Exists(item => Owes(order, item.itemType));

    /// <summary>A phone order is open here and still owes food of this kind.</summary>
    public static bool Owes(PhoneOrder order, ItemType kind) =>
        order.Collider is { Enabled: true } && order.OrderItems.GetValueOrDefault(Helper.GetEFoodType(kind)) > 0;

    /// <summary>The phone order's plain claim, once every food of it is handed over; never its ad.</summary>
    public static Button? PhoneOrderClaim() =>
        Singletons.uiManager?.GetPhoneOrderPopupView()
            is { Owner.ActiveInHierarchy: true, BTN_GET: { IsUsable: true } claim }
            ? claim
            : null;

    /// <summary>
    /// A facility's spot whose sign asks for a hand: an empty drink slot, a worn bay, a full toilet, whose rubbish
    /// goes only into hands that hold nothing or rubbish already.
    /// </summary>
    public static bool NeedsService(Component spot, List<Item> carried) =>
        spot switch
        {
            SelfServiceRefill refill => IsShown(refill.selfService?.refillSign, refill.index),
            ParkingEnforcement clearing => IsShown(clearing.parking?.enforcementSign, clearing.index),
            RestRoomTrashBox box => box.restRoomGarbageCount > 0
                && carried is [] or [{ itemType: ItemType.EmptyCup }, ..],
            _ => false,
        };

    private static bool IsShown(SceneObject?[]? signs, int index) =>
        signs?.ElementAtOrDefault(index) is { ActiveInHierarchy: true };
}
