namespace Hearthline.Playtest;

/// <summary>
/// The order in which a sensible player does things: trash away first, then where the guide points, then whatever
/// can be bought, a worker to hire, the cash, the customers, the counter, the tables and the food. Places where standing did nothing are
/// left alone for a while.
/// </summary>
public sealed partial class Priorities(Floor floor, GameState game, bool seesPhoneOrdersThrough = false)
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
    public void Rest(SceneObject place)
    {
        // Places of a restaurant that was left are forgotten, so that the tool holds no memory the game let go of.
        foreach (SceneObject gone in _resting.Keys.Where(key => key.IsDestroyed).ToList())
            _resting.Remove(gone);
        _resting[place] = _now + RestSeconds;
    }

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

        if (Nearest<MoneyArea>("pick up the cash", at, pile => pile.MoneyCountForData > 0) is { } cash)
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
}
