namespace Hearthline.Playtest;

/// <summary>
/// The order in which a sensible player does things: trash away first, then where the guide points, then whatever
/// can be bought, a worker to hire, the cash, the customers, the counter, the tables and the food. Places where standing did nothing are
/// left alone for a while.
/// </summary>
public sealed class Priorities(Floor floor, GameState game, bool seesPhoneOrdersThrough = false)
{
    /// <summary>A thing this near the arrow is what the arrow points at.</summary>
    private const float ArrowReach = 2.5f;

    /// <summary>How long it leaves alone a place where standing did nothing.</summary>
    private const float RestSeconds = 20f;

    private readonly Dictionary<SceneObject, float> _resting = [];
    private float _now;
    private SaleWatch _sales = new();
    private int _salesStage = -1;
    private bool _hasSold;

    /// <summary>The game time of the choice to come; the counters' tills are looked at for a first sale.</summary>
    public void Tick(float now)
    {
        _now = now;
        if (GameState.Manager is not { } manager)
            return;
        if (game.StageId != _salesStage)
            (_sales, _salesStage, _hasSold) = (new SaleWatch(), game.StageId, false);
        // The first restaurant's guide walks a new player through the first sale.
        _hasSold |= _sales.HasSold(manager) || game.StageId == 0 && game.GuideStep > (int)GuideIndex.Sell_Coffee;
    }

    /// <summary>Leaves a place alone for a while.</summary>
    public void Rest(SceneObject place) => _resting[place] = _now + RestSeconds;

    /// <summary>What a sensible player does next, most pressing first.</summary>
    /// <param name="fetching">The machine where the player stands taking food, if it does.</param>
    public Errand? Next(Player player, CoffeeMachine? fetching)
    {
        List<Item> carried = player.getItems;
        Vector3 at = player.Owner.Position;

        bool hasTrash = carried.Any(item => item.itemType == ItemType.EmptyCup);
        bool isFull = carried.Count >= Math.Max(1, player.MaxCount);
        if (hasTrash && Nearest<TrashBox>("throw the trash away", at, _ => true) is { } bin)
            return bin;

        if (floor.Arrow is { } arrow && AtArrow(arrow, player) is { } guided)
            return guided;

        // The arrow asks for food at a store while the hands are empty, as after a pickup step that passed at an
        // empty machine: the food it asks for is fetched first.
        if (floor.Arrow is { } target && carried.Count == 0 && StoreAtArrow(target) is { } asked)
        {
            Errand? food = Nearest<CoffeeMachine>(
                "fetch food for the arrow",
                at,
                machine => machine.Count > 0 && StationNeeds.TakesKind(asked, machine.ingredientType)
            );
            if (food is not null)
                return food;
        }

        // Taking rewards, the purse is full of pickups' and the ladder's money, so that something can always be
        // bought: a phone order about to run out is then seen to first, its food handed over or fetched, as its
        // caller would otherwise leave, and with it the rolling quests' deliveries.
        PhoneOrder? phoneOrder = OpenPhoneOrder(at, hasTrash, out Errand? call);
        if (seesPhoneOrdersThrough && phoneOrder is not null && IsRunningOut())
        {
            if (StationNeeds.Wants(phoneOrder, carried))
                return call;
            if (FetchFor(phoneOrder, at, carried) is { } last)
                return last;
        }

        // Until the restaurant's first sale its purse holds only the starting money, which buys stations faster than
        // anything earns it back: the food for the counter goes first, so that cash starts coming in.
        if (!_hasSold && !hasTrash && FirstSale(at, carried, player) is { } first)
            return first;

        // Growing the restaurant is the point of serving it, so whatever can be paid off is bought first: cash keeps
        // coming in, and a player who always picks it up first never spends it.
        if (Nearest<Area>("pay for it", at, zone => CanPay(zone) && MoneyLeft(zone) <= game.Money) is { } affordable)
            return affordable;

        // A station that comes for a video is had only by standing on its zone and watching one.
        if (Nearest<PayArea>("build it for a video", at, BuildsForVideo) is { } video)
            return video;

        // A worker serves for ever after, so the next one is hired as soon as it can be paid for.
        if (Nearest<HRUpgradeArea>("hire a worker", at, pad => CanHire(pad.Zone)) is { } office)
            return office;

        // A phone order pays half as much again and runs out: while it waits, a handful of its food goes to its caller
        // before anything else, and more is fetched for it once the cash is picked up.
        if (
            phoneOrder is not null
            && StationNeeds.Wants(phoneOrder, carried)
            && (isFull || fetching is not { Count: > 0 })
        )
            return call;

        if (Nearest<MoneyArea>("pick up the cash", at, pile => pile.MoneyCount > 0) is { } cash)
            return cash;

        if (phoneOrder is not null && FetchFor(phoneOrder, at, carried) is { } more)
            return more;

        if (Nearest<Counter>("sell", at, IsWaitedAt) is { } sale)
            return sale;
        if (Nearest<DriveCarCounter>("sell at the window", at, StationNeeds.IsWaitedAt) is { } carSale)
            return carSale;

        if (!hasTrash && carried.Count > 0 && (isFull || fetching is not { Count: > 0 } || !IsWanted(fetching, player)))
        {
            if ((TakeOutErrand.Stock(floor, carried) ?? Shortest(at, carried)) is { } stock)
                return stock;
            // Food that no station has room for, and no caller wants, holds up everything else when the hands are
            // full, or when a dirty table or ready packages wait for empty hands: a player empties them into the bin.
            if (!carried.Exists(StationNeeds.IsPackage) && (isFull || WaitsForEmptyHands()))
                return Nearest<TrashBox>("throw away food nothing takes", at, _ => true);
        }

        // Packing is for a window's cars: before any window stands, the food and the time go to the counter.
        if (HasWindow() && Nearest<PackageTable>("pack", at, StationNeeds.WantsPacking) is { } packing)
            return packing;
        if (carried.Count == 0 && Nearest<PackageTablePickup>("take the packages", at, HasPackages) is { } packages)
            return packages;
        if (Nearest<Component>("see to it", at, spot => StationNeeds.NeedsService(spot, carried)) is { } service)
            return service;

        // A district with nothing to pay opens for a player who stands on it.
        if (Nearest<DistrictArea>("open the district", at, district => district.IsPaid) is { } district)
            return district;

        if (CanClear(carried) && Nearest<Table>("clear the table", at, IsDirty) is { } dirty)
            return dirty;

        // Food and packages are not carried together. Packages picked up in passing before any window stands would
        // fill the hands for good: they go into the bin, as a player would throw them.
        if (carried.Exists(StationNeeds.IsPackage))
            return HasWindow() ? null : Nearest<TrashBox>("throw away packages no window takes", at, _ => true);
        if (carried.Count == 0 && TakeOutErrand.Fetch(floor, at) is { } missing)
            return missing;
        if (MostWanted(at, player) is { } stocked)
            return stocked;

        return Nearest<CoffeeMachine>("wait for food", at, _ => true) ?? Nearest<Area>("pay towards it", at, CanPay);
    }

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

    private bool HasWindow()
    {
        foreach (var _ in floor.All<DriveCarCounterStorage>())
            return true;
        return false;
    }

    /// <summary>Whether some zone on the floor can be paid off, or a worker hired, with the money in the purse.</summary>
    public bool CanBuyOnTheFloor()
    {
        foreach ((Area zone, _) in floor.All<Area>())
        {
            if (CanPay(zone) && MoneyLeft(zone) <= game.Money)
                return true;
        }
        foreach ((HRUpgradeArea pad, _) in floor.All<HRUpgradeArea>())
        {
            if (CanHire(pad.Zone))
                return true;
        }
        return false;
    }

    /// <summary>Whether the food of the machine where the player stands is still wanted by the counters.</summary>
    private bool IsWanted(CoffeeMachine machine, Player player) =>
        StationNeeds.Wanted(floor.All<Counter>(), machine.ingredientType, player) != StationNeeds.Want.None;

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

    /// <summary>Whether what the player stands for is still to be had there.</summary>
    public bool IsStillWorthIt(Errand errand, Player player)
    {
        foreach (Component thing in errand.Place.Components)
        {
            switch (thing)
            {
                case Area zone:
                    return CanPay(zone) || IsUnderArrow(errand);
                case MoneyArea pile:
                    return pile.MoneyCount > 0;
                case CoffeeMachine machine:
                    return player.getItems.Count < Math.Max(1, player.MaxCount) && IsWanted(machine, player);
                case Counter counter:
                    return IsWaitedAt(counter);
                case CounterStorage storage:
                    return Sells(storage.counter, player.getItems);
                case TrashBox:
                    return player.getItems.Any(item => item.itemType == ItemType.EmptyCup);
                case Table table:
                    return CanClear(player.getItems) && IsDirty(table);
                case HRUpgradeArea pad:
                    return CanHire(pad.Zone);
                case PackageTablePickup pickup:
                    return HasPackages(pickup) && player.getItems.Count < Math.Max(1, player.MaxCount);
                case PhoneOrder order:
                    return StationNeeds.Wants(order, player.getItems);
            }
            if (StationWants(thing, player.getItems) is bool wanted)
                return wanted;
        }
        return IsUnderArrow(errand);
    }

    /// <summary>
    /// Customers wait at a counter with food, and no cashier serves them: the player sells at its board. Not while the
    /// customer at the front has paid and waits for a seat: the line moves on only once a table is cleared.
    /// </summary>
    private static bool IsWaitedAt(Counter counter) =>
        !counter.IsCashierShown
        && counter.customerList is [var front, ..]
        && !WaitsForSeat(front.Zone)
        && counter.getFoodList.Values.Any(food => food.Count > 0);

    /// <summary>
    /// The customer at the front of the counter the player stands at is still walking up to order: a wait that sells
    /// once it arrives, however still the floor is meanwhile.
    /// </summary>
    public static bool IsBuyerComing(Errand errand) =>
        errand.Place.Get<Counter>() is { IsCashierShown: false, customerList: [var front, ..] }
        && !front.HasAnyFoodOrder
        && !WaitsForSeat(front.Zone);

    /// <summary>A dirty table, or packages ready for a window, that only empty hands can take.</summary>
    private bool WaitsForEmptyHands()
    {
        foreach ((Table table, _) in floor.All<Table>())
        {
            if (IsDirty(table))
                return true;
        }
        foreach ((PackageTablePickup pickup, _) in floor.All<PackageTablePickup>())
        {
            if (HasPackages(pickup))
                return true;
        }
        return false;
    }

    private static bool IsDirty(Table table) => table.garbageCount > 0 || table.cupCount > 0;

    /// <summary>A table gives its cups only to hands that hold nothing or cups already: food in them waits for ever.</summary>
    private static bool CanClear(List<Item> carried) => carried is [] or [{ itemType: ItemType.EmptyCup }, ..];

    /// <summary>The zone's no-seat balloon shows over a served customer until a chair is free.</summary>
    private static bool WaitsForSeat(int zone) =>
        Singletons.orderBalloonManager?._zoneNoSeatBalloon.ElementAtOrDefault(zone)?.noSeatTransform
            is [var balloon, ..]
        && balloon.ActiveSelf;

    /// <summary>The counter sells a carried kind and has room for more of it.</summary>
    private static bool Sells(Counter counter, List<Item> carried) =>
        carried.Exists(item =>
            counter.SlotOf(item.itemType) is var slot
            && slot != EFoodType.None
            && counter.GetItemCount(slot) < Counter.MaxItemValue
        );

    private static bool HasPackages(PackageTablePickup pickup) =>
        StationNeeds.HasPackagesFor(pickup._packageTable, GameState.Manager?.ZoneDriveCarCounters[0] ?? []);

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

    private bool IsUnderArrow(Errand errand) =>
        floor.Arrow is { } arrow && Vector2.Distance(arrow.XZ, errand.Spot.XZ) <= ArrowReach;

    /// <summary>The thing the arrow stands over, or the arrow's own place when no thing is near it.</summary>
    private Errand? AtArrow(Vector3 arrow, Player player)
    {
        Errand? best = null;
        float nearest = ArrowReach;
        foreach ((Component thing, TriggerVolume volume) in floor.All<Component>())
        {
            float distance = Vector2.Distance(volume.Bounds.Center.XZ, arrow.XZ);
            if (distance < nearest && !IsResting(thing.Owner) && IsWorthGoing(thing, player))
                (best, nearest) = (new Errand("follow the arrow", thing.Owner, volume), distance);
        }
        return best;
    }

    private bool CanHire(int zone) =>
        Hiring.NextPrice(zone) is int price
        && price <= game.Money
        && !_refusedHires.Contains((zone, GameState.Manager?.ZoneWorkerCount[zone] ?? 0));

    /// <summary>Hires whose panel showed its money button greyed though the purse covered the price.</summary>
    private readonly HashSet<(int Zone, int Hired)> _refusedHires = [];

    /// <summary>
    /// The hiring pad's panel greyed the next hire out though its price is covered: a player stops trying that hire,
    /// and tries again for the one after it.
    /// </summary>
    public void RefuseHire(int zone) => _refusedHires.Add((zone, GameState.Manager?.ZoneWorkerCount[zone] ?? 0));

    /// <summary>
    /// A zone is worth standing on with money to pay into it; a zone whose plate is hidden (its thing stands), a district
    /// whose star level is not yet reached, or an expansion still waiting for its workers, takes nothing. A zone that
    /// wears the ad face asks for a video instead of money for a while: it is left until the face is gone.
    /// </summary>
    private bool CanPay(Area zone) =>
        !zone.IsPaid
        && game.Money > 0
        && zone.areaObject.ActiveInHierarchy
        && zone is not PayArea { IsADArea: true }
        && zone is not ExpandStageArea { IsMeetCondition: false }
        && !(zone is DistrictArea { thisState: EDistrictAreaState.Lock } district && !HasLevelFor(district));

    /// <summary>A build zone that wears the ad face for good, shown and not yet built: it asks a video, not money.</summary>
    public static bool BuildsForVideo(Area zone) =>
        zone is CreateArea or FacilityArea
        && zone is PayArea { IsADArea: true, adObject.ActiveInHierarchy: true } face
        && !face.IsPaid
        && face.areaObject.ActiveInHierarchy;

    /// <summary>
    /// The star level on a locked district's sign is reached: a district shown after its level came opens for a player
    /// who steps on it.
    /// </summary>
    private static bool HasLevelFor(DistrictArea district) =>
        (GameState.Manager?.CurInstanceData?.stageStarLevel ?? 0) >= district.Level;

    /// <summary>
    /// Where the arrow points, a zone with nothing left to pay is worth it too: a free zone still waits for the player
    /// to step on it. One whose plate is gone is built, and whatever the arrow shows beside it is what it means.
    /// </summary>
    private bool IsWorthGoing(Component thing, Player player) =>
        thing switch
        {
            Area zone => zone.IsPaid && zone.areaObject.ActiveInHierarchy || CanPay(zone) || BuildsForVideo(zone),
            MoneyArea pile => pile.MoneyCount > 0,
            CounterStorage storage => Sells(storage.counter, player.getItems),
            PackageTablePickup pickup => HasPackages(pickup) && player.getItems.Count == 0,
            PhoneOrder order => StationNeeds.Wants(order, player.getItems),
            _ => StationWants(thing, player.getItems) ?? true,
        };

    /// <summary>Whether a station past the counter wants the player now; null for anything else.</summary>
    private static bool? StationWants(Component thing, List<Item> carried) =>
        thing switch
        {
            PackageTableStorage storage => StationNeeds.Takes(storage._packageTable, carried),
            SelfServeStation selfServe => StationNeeds.Takes(selfServe, carried),
            DriveCarCounterStorage storage => StationNeeds.TakesPackages(storage._criveCarCounter, carried),
            PackageTable table => StationNeeds.WantsPacking(table),
            DriveCarCounter window => StationNeeds.IsWaitedAt(window),
            ServiceSpot or RestRoomTrashBox => StationNeeds.NeedsService(thing, carried),
            _ => null,
        };

    private Errand? Nearest<T>(string what, Vector3 from, Func<T, bool> wanted)
        where T : Component
    {
        Errand? best = null;
        float nearest = float.MaxValue;
        foreach ((T thing, TriggerVolume volume) in floor.All<T>())
        {
            float distance = Vector3.DistanceSquared(volume.Bounds.Center, from);
            if (distance < nearest && !IsResting(thing.Owner) && wanted(thing))
                (best, nearest) = (new Errand(what, thing.Owner, volume), distance);
        }
        return best;
    }

    private bool IsResting(SceneObject place) => _resting.TryGetValue(place, out float until) && until > _now;

    public static int MoneyLeft(Area zone) => zone.curCost.GetValueOrDefault(ItemType.Money);

    public static int LeftToPay(Errand? errand) => errand?.Place.Get<Area>() is { } zone ? MoneyLeft(zone) : 0;
}
