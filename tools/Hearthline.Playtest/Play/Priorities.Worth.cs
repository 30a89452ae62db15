namespace Hearthline.Playtest;

// Whether a place is worth walking to, or still worth standing at, and what the floor waits for.
public sealed partial class Priorities
{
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
                    return pile.MoneyCountForData > 0;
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
    /// Where the arrow points, a zone with nothing left to pay is worth it too: a free zone still waits for the player
    /// to step on it. One whose plate is gone is built, and whatever the arrow shows beside it is what it means.
    /// </summary>
    private bool IsWorthGoing(Component thing, Player player) =>
        thing switch
        {
            Area zone => zone.IsPaid && zone.areaObject.ActiveInHierarchy || CanPay(zone) || BuildsForVideo(zone),
            MoneyArea pile => pile.MoneyCountForData > 0,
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
}
