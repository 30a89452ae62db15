namespace Hearthline.Playtest;

// Where food is fetched for the counters and phone orders, and where what the hands hold goes.
public sealed partial class Priorities
{
    /// <summary>What brings the first sale nearest: selling at a counter that waits for it, the food carried to where it
    /// is sold, or food fetched for a counter that wants it.</summary>
    private Errand? FirstSale(Vector3 at, List<Item> carried, Player player) =>
        Nearest<Counter>("sell", at, IsWaitedAt)
        ?? (carried.Count > 0 ? Shortest(at, carried) : MostWanted(at, player));

    /// <summary>
    /// The stocked machine whose food the counters want most, the nearest of equals. Where a counter sells several
    /// kinds, the food that its front customer waits for comes first, then a kind running short, and a kind of which
    /// there is plenty is left where it is.
    /// </summary>
    private Errand? MostWanted(Vector3 at, Player player)
    {
        Errand? best = null;
        (StationNeeds.Want Want, float Distance) chosen = (StationNeeds.Want.None, float.MaxValue);
        foreach ((CoffeeMachine machine, TriggerVolume volume) in floor.All<CoffeeMachine>())
        {
            if (machine.Count <= 0 || IsResting(machine.Owner))
                continue;
            StationNeeds.Want want = StationNeeds.Wanted(floor.All<Counter>(), machine.ingredientType, player);
            float distance = Vector3.DistanceSquared(volume.Bounds.Center, at);
            if (want > StationNeeds.Want.None && (want, -distance).CompareTo((chosen.Want, -chosen.Distance)) > 0)
                (best, chosen) = (new Errand("fetch food", machine.Owner, volume), (want, distance));
        }
        return best;
    }

    /// <summary>
    /// Where what the player carries is shortest: packages go to a window, food to the counter, the packaging table or
    /// a self-serve station, whichever holds least of it; the nearest of equals.
    /// </summary>
    private Errand? Shortest(Vector3 at, List<Item> carried)
    {
        Errand? best = null;
        (int Stock, float Distance) lowest = (int.MaxValue, float.MaxValue);
        bool hasWindow = HasWindow();
        foreach ((Component thing, TriggerVolume volume) in floor.All<Component>())
        {
            int? stock = thing switch
            {
                CounterStorage storage when Sells(storage.counter, carried) => storage.counter.getFoodList.Values.Sum(
                    food => food.Count
                ),
                PackageTableStorage table when hasWindow && StationNeeds.Takes(table._packageTable, carried) =>
                    StationNeeds.Stock(table._packageTable),
                SelfServeStation selfServe when StationNeeds.Takes(selfServe, carried) => StationNeeds.Stock(selfServe),
                DriveCarCounterStorage window when StationNeeds.TakesPackages(window._criveCarCounter, carried) =>
                    window._criveCarCounter.GetItems.Count,
                _ => null,
            };
            if (stock is not int held || IsResting(thing.Owner))
                continue;
            float distance = Vector3.DistanceSquared(volume.Bounds.Center, at);
            if ((held, distance).CompareTo(lowest) < 0)
                (best, lowest) = (new Errand("stock it", thing.Owner, volume), (held, distance));
        }
        return best;
    }

    /// <summary>A machine with food that the phone order still owes, while the hands hold nothing else.</summary>
    private Errand? FetchFor(PhoneOrder order, Vector3 at, List<Item> carried) =>
        carried.Count == 0 || StationNeeds.Wants(order, carried)
            ? Nearest<CoffeeMachine>(
                "fetch food for the phone order",
                at,
                machine => machine.Count > 0 && StationNeeds.Owes(order, machine.ingredientType)
            )
            : null;

    /// <summary>The store the arrow stands over, when it is one that food is put into.</summary>
    private IFoodStore? StoreAtArrow(Vector3 arrow)
    {
        foreach ((Component thing, TriggerVolume volume) in floor.All<Component>())
        {
            IFoodStore? store = thing switch
            {
                SelfServeStation selfServe => selfServe,
                PackageTableStorage storage => storage._packageTable,
                _ => null,
            };
            if (store is not null && Vector2.Distance(volume.Bounds.Center.XZ, arrow.XZ) < ArrowReach)
                return store;
        }
        return null;
    }

    /// <summary>A phone order with less time left than this is running out.</summary>
    private const uint PhoneOrderHurrySeconds = 90;

    /// <summary>The running phone order's time is nearly up: buying can wait, its caller cannot.</summary>
    private static bool IsRunningOut() => Singletons.phoneOrderManager is { Timer: > 0 and < PhoneOrderHurrySeconds };

    /// <summary>The phone order whose caller waits for food, with the errand to its hand-off.</summary>
    private PhoneOrder? OpenPhoneOrder(Vector3 at, bool hasTrash, out Errand? call)
    {
        call = hasTrash ? null : Nearest<PhoneOrder>("hand over the phone order", at, _ => true);
        return call?.Place.Get<PhoneOrder>();
    }

    private bool HasWindow()
    {
        foreach (var _ in floor.All<DriveCarCounterStorage>())
            return true;
        return false;
    }

    /// <summary>Whether the food of the machine where the player stands is still wanted by the counters.</summary>
    private bool IsWanted(CoffeeMachine machine, Player player) =>
        StationNeeds.Wanted(floor.All<Counter>(), machine.ingredientType, player) != StationNeeds.Want.None;

    /// <summary>The counter sells a carried kind and has room for more of it.</summary>
    private static bool Sells(Counter counter, List<Item> carried) =>
        carried.Exists(item =>
            counter.SlotOf(item.itemType) is var slot
            && slot != EFoodType.None
            && counter.GetItemCount(slot) < Counter.MaxItemValue
        );

    private static bool HasPackages(PackageTablePickup pickup) =>
        StationNeeds.HasPackagesFor(pickup._packageTable, GameState.Manager?.ZoneDriveCarCounters[0] ?? []);
}
