/*
 * Plays hand-overs at counters, bins, tables and machines by putting a player into a station's
 * trigger zone and letting game time pass. Each public test opens an isolated run, makes a second
 * instance of this class there and calls the matching Story method on it, which holds the real
 * steps and checks. That inner instance owns the world that the helpers spawn into, and disposing
 * it ends the world. A typical story sets up a station, spawns the player far away, calls Enter,
 * and then compares counts after a chosen stretch of time.
 */
namespace Hearthline.Tests.Stations;

/// <summary>Hand-overs between the player's stack and the stations, through real frames and triggers.</summary>
public sealed class HandOverTests : IDisposable
{
    // Each story runs in fresh statics, so no pool or manager of another test leaks into it; the world is made there.
    private readonly TestWorld? _story;

    /// <summary>
    /// The test runner creates the class through this constructor. It leaves _story null, so the
    /// outer instance has no world and its Dispose does nothing.
    /// </summary>
    public HandOverTests() { }

    /// <summary>
    /// Call this inside Isolated.Run, because the world must be made in the fresh statics. The flag
    /// also sets this constructor apart from the public one.
    /// </summary>
    private HandOverTests(bool isStory) => _story = isStory ? new TestWorld() : null;

    /// <summary>
    /// Valid in a story instance alone: on the runner's instance _story is null, and a helper that
    /// used the world there would fail.
    /// </summary>
    private TestWorld _world => _story!;

    public void Dispose() => _story?.Dispose();

    /// <summary>
    /// The player starts 50 away, outside the stations' zones, so nothing is handed over before
    /// Enter. Carried kinds are listed from the bottom up: the last one given lies on top of the
    /// stack.
    /// </summary>
    private Player SpawnPlayer(params ItemType[] carried)
    {
        SceneObject body = _world.Spawn("Player", new Vector3(50f, 0f, 0f));
        SceneObject anchor = body.AddChild("ItemParent", new Vector3(0f, 0.8f, 0.4f));
        body.Add(new TriggerBody());
        var player = body.Add(new Player { ItemParent = anchor, thisAgent = body.Add(new NavAgent()) });
        foreach (ItemType kind in carried)
            player.GetItem(_world.Spawn(kind.ToString()).Add(new Item { itemType = kind }), 0f);
        return player;
    }

    /// <summary>
    /// The zone is a square of the given size around the holder, where Enter puts the player. With
    /// the default size of 2 it reaches 1 to each side. The trigger is added before the station
    /// component.
    /// </summary>
    private T Station<T>(T station, float size = 2f)
        where T : Component
    {
        SceneObject holder = _world.Spawn(typeof(T).Name);
        holder.Add(new BoxTrigger { Size = new Vector3(size, 1f, size) });
        return holder.Add(station);
    }

    /// <summary>
    /// A frame passes first, with the player still far off, so that the later move counts as an
    /// entry. The entry itself is noticed in the frames the caller runs next.
    /// </summary>
    private void Enter(Player player)
    {
        _world.Step();
        player.Owner.Position = Vector3.Zero;
    }

    private static ItemType[] Kinds(Player player) => [.. player.getItems.Select(item => item.itemType)];

    [Fact]
    public void TheCounterTakesItsOwnFoodFromUnderAnotherZonesFood() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.TheCounterTakesItsOwnFoodFromUnderAnotherZonesFoodStory();
        });

    /// <summary>
    /// The cola lies on top of three pizzas and the counter has a slot for pizza alone, so the
    /// hand-over must reach past the top item and leave it with the player.
    /// </summary>
    private void TheCounterTakesItsOwnFoodFromUnderAnotherZonesFoodStory()
    {
        var counter = _world.Spawn("Counter", new Vector3(0f, 0f, 3f)).Add(new Counter());
        counter.InitItemType(new() { [EFoodType.Type1] = ItemType.Pizza });
        Station(new CounterStorage { counter = counter });
        Player player = SpawnPlayer(ItemType.Pizza, ItemType.Pizza, ItemType.Pizza, ItemType.Coke1);

        Enter(player);
        _world.Run(0.2f);
        // After 0.2 s some pizzas have arrived but not all three, which shows that they leave one
        // after another and not in one frame.
        Assert.InRange(counter.Slot(EFoodType.Type1).Count, 1, 2);
        _world.Run(0.6f);

        Assert.Equal(3, counter.GetItemCount(EFoodType.Type1));
        Assert.Equal([ItemType.Coke1], Kinds(player));
        // What stood on a taken item closed the gap instead of flying off with it.
        Assert.Equal(player.ItemParent, player.getItems[0].Owner.Parent);
        Assert.False(counter.GetPlayerStorageFoodEnter(EFoodType.Type1));
    }

    [Fact]
    public void ACounterSlotStopsAtItsCapCountingItemsInFlightAndFillsAgainAsItSells() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.ACounterSlotStopsAtItsCapCountingItemsInFlightStory();
        });

    /// <summary>
    /// The slot starts two below its cap and the player brings five, so two leave and three stay.
    /// Once two are sold, two more follow and one is left in the player's hands.
    /// </summary>
    private void ACounterSlotStopsAtItsCapCountingItemsInFlightStory()
    {
        var counter = _world.Spawn("Counter").Add(new Counter());
        counter.InitItemType(new() { [EFoodType.Type1] = ItemType.Pizza });
        counter.SetItemCount(EFoodType.Type1, Counter.MaxItemValue - 2);
        Station(new CounterStorage { counter = counter });
        Player player = SpawnPlayer([.. Enumerable.Repeat(ItemType.Pizza, 5)]);

        Enter(player);
        _world.Run(1f);

        Assert.Equal(Counter.MaxItemValue, counter.GetItemCount(EFoodType.Type1));
        Assert.Equal(3, player.getItems.Count);

        // A sale takes two off the shelf: the player still standing there fills it again, without stepping off.
        List<Item> shelf = counter.Slot(EFoodType.Type1);
        // GetRange returns a list of its own, so the sold items can be hidden while the shelf
        // stays untouched. RemoveRange then shortens the shelf itself, which is what makes room at
        // the counter.
        foreach (Item sold in shelf.GetRange(shelf.Count - 2, 2))
            sold.Owner.SetActive(false);
        shelf.RemoveRange(shelf.Count - 2, 2);
        _world.Run(1f);

        Assert.Equal(Counter.MaxItemValue, counter.GetItemCount(EFoodType.Type1));
        Assert.Single(player.getItems);
    }

    [Fact]
    public void TheBinTakesTheWholeStackEvenAfterThePlayerWalksOff() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.TheBinTakesTheWholeStackEvenAfterThePlayerWalksOffStory();
        });

    /// <summary>
    /// The player stands in the zone for about three frames, too short for five items at a steady
    /// pace, and the rest must follow after the walk-off. Cups lie between the pizzas, so a mixed
    /// stack is covered too.
    /// </summary>
    private void TheBinTakesTheWholeStackEvenAfterThePlayerWalksOffStory()
    {
        Station(new TrashBox());
        Player player = SpawnPlayer(
            ItemType.Pizza,
            ItemType.Pizza,
            ItemType.EmptyCup,
            ItemType.EmptyCup,
            ItemType.Pizza
        );

        Enter(player);
        _world.Step(3);
        player.Owner.Position = new Vector3(50f, 0f, 0f);
        _world.Run(0.6f);

        Assert.Empty(player.getItems);
    }

    [Fact]
    public void SteppingOutAndInWhileCleaningDoesNotDoubleTheCups() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.SteppingOutAndInWhileCleaningDoesNotDoubleTheCupsStory();
        });

    /// <summary>
    /// Four cups are waiting and the player leaves and returns while they are being picked up. If
    /// the second entry started another round beside the first, the player would end up with more
    /// than four.
    /// </summary>
    private void SteppingOutAndInWhileCleaningDoesNotDoubleTheCupsStory()
    {
        Table table = Station(new Table(), size: 2.6f);
        table.SetGarbageCount(4);
        // The player comes empty-handed, since carried food would stop the cleaning.
        Player player = SpawnPlayer();

        Enter(player);
        _world.Step(3);
        player.Owner.Position = new Vector3(50f, 0f, 0f);
        _world.Step();
        // Stepped off mid-cleaning, the table stays the player's: no worker starts on it meanwhile.
        Assert.True(table.playerCleanEnter);
        player.Owner.Position = Vector3.Zero;
        _world.Run(1f);

        Assert.Equal(4, player.getItems.Count);
        Assert.All(player.getItems, cup => Assert.Equal(ItemType.EmptyCup, cup.itemType));
        Assert.False(table.IsDirty);
        Assert.Equal(0, table.cupCount);
    }

    [Fact]
    public void APlayerCarryingFoodCannotCleanATable() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.APlayerCarryingFoodCannotCleanATableStory();
        });

    private void APlayerCarryingFoodCannotCleanATableStory()
    {
        Table table = Station(new Table(), size: 2.6f);
        table.SetGarbageCount(2);
        Player player = SpawnPlayer(ItemType.Pizza);

        Enter(player);
        _world.Run(1f);

        Assert.Equal([ItemType.Pizza], Kinds(player));
        Assert.True(table.IsDirty);
        // Nor does it claim the table while standing there: a worker may still clear it.
        Assert.False(table.playerCleanEnter);
    }

    [Fact]
    public void ANewMachineMakesItsFirstItemAtOnceAfterWarmingAndThenOneADelayApart() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.ANewMachineMakesItsFirstItemAtOnceAfterWarmingAndThenOneADelayApartStory();
        });

    /// <summary>
    /// The times add up from the spawn: nothing at 0.5 s, one item by 0.7 s, still one at 2.5 s and
    /// two by 2.8 s. The first item therefore does not wait for a whole delay between items.
    /// </summary>
    private void ANewMachineMakesItsFirstItemAtOnceAfterWarmingAndThenOneADelayApartStory()
    {
        SceneObject holder = _world.Spawn("Machine");
        var machine = holder.Add(new CoffeeMachine { ingredientType = ItemType.Pizza, firstCreate = true });
        _world.Run(0.5f);
        Assert.Equal(0, machine.Count);
        _world.Run(0.2f);
        Assert.Equal(1, machine.Count);
        _world.Run(1.8f);
        Assert.Equal(1, machine.Count);
        _world.Run(0.3f);
        Assert.Equal(2, machine.Count);

        // The default cap is six; a restore beyond it stops there.
        machine.SetCount(10);
        Assert.Equal(machine.GetMaxValueLevel(), machine.Count);
    }

    [Fact]
    public void SteppingOutAndInAtAMachineWhileFoodFliesNeverPassesTheCap() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.SteppingOutAndInAtAMachineWhileFoodFliesNeverPassesTheCapStory();
        });

    /// <summary>
    /// The machine holds five and the player has room for fewer, so it is the player's cap that
    /// ends the taking. The two final counts must add up to five again: no item is lost or made
    /// twice.
    /// </summary>
    private void SteppingOutAndInAtAMachineWhileFoodFliesNeverPassesTheCapStory()
    {
        CoffeeMachine machine = Station(new CoffeeMachine { ingredientType = ItemType.Pizza });
        machine.SetCount(5);
        Player player = SpawnPlayer();
        int room = player.MaxCount;
        // A precondition of the story: with room for five or more the machine would run empty
        // first, and the cap would not be tested.
        Assert.InRange(room, 1, 4);

        Enter(player);
        // The first items are taken and still in the air when the player steps out and straight back in.
        _world.RunUntil(() => machine.Count < 5, timeoutSeconds: 1f);
        _world.Step();
        player.Owner.Position = new Vector3(50f, 0f, 0f);
        _world.Step();
        player.Owner.Position = Vector3.Zero;
        _world.Run(1.5f);

        Assert.Equal(room, player.getItems.Count);
        Assert.Equal(5 - room, machine.Count);
    }

    [Fact]
    public void FoodTakenWhileWalkingFliesAfterTheStackAndLandsOnItsTop() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.FoodTakenWhileWalkingFliesAfterTheStackAndLandsOnItsTopStory();
        });

    /// <summary>
    /// The player jumps 3 to the side as soon as the pizza has left the machine. After 80% of the
    /// flight the pizza must be within 1 of the stack, which it could not be if it were still
    /// heading for the old place.
    /// </summary>
    private void FoodTakenWhileWalkingFliesAfterTheStackAndLandsOnItsTopStory()
    {
        CoffeeMachine machine = Station(new CoffeeMachine { ingredientType = ItemType.Pizza });
        machine.SetCount(1);
        // The item is remembered before it leaves, so the end of the story can check that this
        // very object, and not just another pizza, lies on top.
        Item taken = machine.items[^1];
        Player player = SpawnPlayer(ItemType.Pizza);
        player.isStackItemsMove = true;

        Enter(player);
        _world.RunUntil(() => !machine.items.Contains(taken), timeoutSeconds: 1f);
        // The player walks on at once; the item follows the stack instead of landing where the player stood.
        player.Owner.Position = new Vector3(3f, 0f, 0f);
        _world.Run(Flight.Seconds * 0.8f);
        Vector3 gap = taken.Owner.Position - player.ItemParent.Position;
        // The gap is measured across the floor alone, because the height differs during the flight
        // and with the stack.
        Assert.InRange(new Vector2(gap.X, gap.Z).Length(), 0f, 1f);

        _world.Run(0.5f);
        Assert.Equal([ItemType.Pizza, ItemType.Pizza], Kinds(player));
        Assert.Same(taken, player.getItems[^1]);
    }

    /// <summary>A customer at the head of a queue who orders some pizzas.</summary>
    private sealed class Buyer : Customer, IBuyer
    {
        public ECustomerType Kind
        {
            // Stored in the inherited _type field, and settable just while the buyer is being
            // created.
            init => _type = value;
        }

        public int Ordered { get; set; }
        public bool IsServed { get; private set; }
        public List<ItemType> OrderedTypes => Ordered > 0 ? [ItemType.Pizza] : [];

        public int Wants(ItemType kind) => kind == ItemType.Pizza ? Ordered : 0;

        /// <summary>
        /// The kind is not looked at, as this buyer orders nothing but pizza. Each call takes one
        /// off Ordered, and at zero Wants, OrderedTypes and HasAnyFoodOrder all report that nothing
        /// is open.
        /// </summary>
        public void Received(ItemType kind) => Ordered--;

        public override bool HasAnyFoodOrder => Ordered > 0;
        /// <summary>
        /// The price of the whole order, not of one item: orders of two and of three pizzas both
        /// leave 25 on the pile.
        /// </summary>
        public int FoodPrice => 25;
        public SceneObject ItemAnchor => Owner;

        public void Served() => IsServed = true;
    }

    private Buyer SpawnBuyer(int ordered, ECustomerType kind = ECustomerType.Normal)
    {
        // Hidden until whole: its movement asks for the customer as soon as it is created.
        var body = new SceneObject("Buyer") { LocalPosition = new Vector3(0f, 0f, 3f) };
        var buyer = body.Add(
            new Buyer
            {
                Kind = kind,
                Ordered = ordered,
                ItemParent = body,
                movement = body.Add(new CustomerMovement()),
                navAgent = body.Add(new NavAgent()),
            }
        );
        body.SetActive(true);
        return buyer;
    }

    /// <summary>
    /// The buyer goes straight into the counter's customer list, so it is at the head without
    /// having to walk there. The pile stands 4 to the side, clear of the zone where the player
    /// sells, and the board starts dark.
    /// </summary>
    private (Counter Counter, Buyer Buyer, MoneyArea Pile) Shop(int ordered, int stocked)
    {
        MoneyArea pile = _world.Spawn("Pile", new Vector3(4f, 0f, 0f)).Add(new MoneyArea());
        SceneObject lit = _world.Spawn("BoardOn");
        lit.SetActive(false);
        Counter counter = Station(new Counter { moneyArea = pile, sellBoardOn = lit });
        counter.InitItemType(new() { [EFoodType.Type1] = ItemType.Pizza });
        counter.SetItemCount(EFoodType.Type1, stocked);
        Buyer buyer = SpawnBuyer(ordered);
        counter.customerList.Add(buyer);
        return (counter, buyer, pile);
    }

    [Fact]
    public void ThePlayerServesTheHeadOfTheQueueAndTheLastLandingPaysTheOrder() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.ThePlayerServesTheHeadOfTheQueueAndTheLastLandingPaysTheOrderStory();
        });

    private void ThePlayerServesTheHeadOfTheQueueAndTheLastLandingPaysTheOrderStory()
    {
        var (counter, buyer, pile) = Shop(ordered: 3, stocked: 5);
        Player player = SpawnPlayer();

        Enter(player);
        _world.Run(0.15f);
        // Adds the items that have reached the buyer to those already taken off the order. A sum
        // of at least 1 shows that serving has begun by 0.15 s.
        Assert.InRange(buyer.getItems.Count + 3 - buyer.Ordered, 1, 3);
        Assert.True(counter.sellBoardOn!.ActiveSelf);
        _world.Run(0.6f);

        Assert.Equal(3, buyer.getItems.Count);
        Assert.Equal(2, counter.GetItemCount(EFoodType.Type1));
        Assert.True(buyer.IsServed);
        Assert.Equal(25, pile.MoneyCountForData);

        // The board goes dark when the player steps off it.
        player.Owner.Position = new Vector3(50f, 0f, 0f);
        _world.Step(2);
        Assert.False(counter.sellBoardOn.ActiveSelf);
    }

    [Fact]
    public void AnOrderWaitsAtTheBoardUntilFoodArrives() =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.AnOrderWaitsAtTheBoardUntilFoodArrivesStory();
        });

    /// <summary>
    /// One pizza is in stock for an order of two, so one is handed over and the pile stays empty.
    /// The player never leaves the zone, so the second pizza must be sold without a new entry.
    /// </summary>
    private void AnOrderWaitsAtTheBoardUntilFoodArrivesStory()
    {
        var (counter, buyer, pile) = Shop(ordered: 2, stocked: 1);
        Player player = SpawnPlayer();

        Enter(player);
        _world.Run(1f);
        Assert.Equal(1, buyer.Ordered);
        Assert.Equal(0, pile.MoneyCountForData);

        counter.SetItemCount(EFoodType.Type1, 1);
        _world.Run(0.5f);
        Assert.True(buyer.IsServed);
        Assert.Equal(25, pile.MoneyCountForData);
    }

    [Theory]
    // the customer, and whether the cashier has handed over both items after 2.2 s: the first comes after 1.3 s for
    // anyone, the second 1.3 s later, or half that for a VIP
    [InlineData(ECustomerType.Normal, false)]
    [InlineData(ECustomerType.VIP, true)]
    public void OnceHiredTheCashierSellsAndThePlayerDoesNot(ECustomerType kind, bool servedWithinTheTime) =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.OnceHiredTheCashierSellsAndThePlayerDoesNotStory(kind, servedWithinTheTime);
        });

    /// <summary>
    /// The cashier is an active child set as the counter's workerObject, which is what makes this
    /// counter a staffed one. The player stands in the zone throughout and must not speed up the
    /// sale.
    /// </summary>
    private void OnceHiredTheCashierSellsAndThePlayerDoesNotStory(ECustomerType kind, bool servedWithinTheTime)
    {
        SceneObject cashier = new("Cashier");
        SceneObject lit = _world.Spawn("BoardOn");
        lit.SetActive(false);
        MoneyArea pile = _world.Spawn("Pile", new Vector3(4f, 0f, 0f)).Add(new MoneyArea());
        SceneObject holder = _world.Spawn("Counter");
        holder.AddChild(cashier, active: true);
        holder.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
        Counter counter = holder.Add(
            new Counter
            {
                moneyArea = pile,
                workerObject = cashier,
                sellBoardOn = lit,
            }
        );
        counter.InitItemType(new() { [EFoodType.Type1] = ItemType.Pizza });
        counter.SetItemCount(EFoodType.Type1, 4);
        Buyer buyer = SpawnBuyer(2, kind);
        counter.customerList.Add(buyer);
        Player player = SpawnPlayer();

        Enter(player);
        _world.Run(1f);
        // The first second passes without a sale. In the story where the player serves, three
        // items are handed over in less time than that.
        Assert.Equal(2, buyer.Ordered);
        Assert.False(counter.isPlayerSellEnter);
        // A hired cashier keeps the board lit, with or without the player on it.
        Assert.True(lit.ActiveSelf);
        _world.Run(1.2f);
        // At 2.2 s a VIP has both items, as 1.3 + 0.65 = 1.95 s, while a normal customer needs 2.6
        // s and still waits for the second.
        Assert.Equal(servedWithinTheTime, buyer.Ordered == 0);
        _world.Run(2f);

        Assert.True(buyer.IsServed);
        Assert.Equal(25, pile.MoneyCountForData);
    }

    [Theory]
    // the customer, and whether a hired worker at the till has handed over both items after 2.2 s: the worker keeps
    // the cashier's pace, the first item after 1.3 s for anyone and the second 1.3 s later, or half that for a VIP
    [InlineData(ECustomerType.Normal, false)]
    [InlineData(ECustomerType.VIP, true)]
    public void AWorkerAtTheTillServesAVipAsFastAsTheCashierDoes(ECustomerType kind, bool servedWithinTheTime) =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.AWorkerAtTheTillServesAVipAsFastAsTheCashierDoesStory(kind, servedWithinTheTime);
        });

    /// <summary>
    /// No player and no cashier are present, so each sale comes from the worker's turn at the till.
    /// </summary>
    private void AWorkerAtTheTillServesAVipAsFastAsTheCashierDoesStory(ECustomerType kind, bool servedWithinTheTime)
    {
        Counter counter = Station(new Counter { moneyArea = _world.Spawn("Pile").Add(new MoneyArea()) });
        counter.InitItemType(new() { [EFoodType.Type1] = ItemType.Pizza });
        counter.SetItemCount(EFoodType.Type1, 4);
        Buyer buyer = SpawnBuyer(2, kind);
        counter.customerList.Add(buyer);
        // The worker's own state machine is not under test: it stays hidden, and only its turn at the till runs.
        Worker worker = Hearthline.Content.PeoplePrefabs.Worker().Require<Worker>();

        // One call covers the whole order: both pizzas are handed over without the turn being
        // started again.
        counter.StartWorkerSellOnce(worker);
        _world.Run(1f);
        Assert.Equal(2, buyer.Ordered);
        _world.Run(1.2f);

        Assert.Equal(servedWithinTheTime, buyer.Ordered == 0);
        _world.Run(2f);
        Assert.Equal(0, buyer.Ordered);
    }

    [Theory]
    // served items: whether the table is left dirty
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void AMealPaysPerEatenItemAndLeavesGarbageFromTwoItemsOn(int served, bool dirty) =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.AMealPaysPerEatenItemAndLeavesGarbageFromTwoItemsOnStory(served, dirty);
        });

    /// <summary>
    /// Nobody is listed at the table, so the meal runs at the plain pace of 1.3 s an item. For
    /// three items the wait is 3 × 1.3 + 0.5 = 4.4 s, enough for the last one to be eaten and paid.
    /// </summary>
    private void AMealPaysPerEatenItemAndLeavesGarbageFromTwoItemsOnStory(int served, bool dirty)
    {
        MoneyArea pile = _world.Spawn("Pile", new Vector3(3f, 0f, 0f)).Add(new MoneyArea());
        Table table = Station(new Table { moneyArea = pile });
        _world.Step();
        for (int i = 0; i < served; i++)
            table.AddItem(ItemType.Pizza);

        table.EatFood(isHappy: true);
        _world.Run(served * 1.3f + 0.5f);

        Assert.Empty(table.getItems[ItemType.Pizza]);
        // The pile grows by one for each item eaten. The cup count also equals the items served,
        // even for a single item, where the table still does not count as dirty.
        Assert.Equal(served, pile.MoneyCountForData);
        Assert.Equal(dirty, table.IsDirty);
        Assert.Equal(served, table.cupCount);
    }

    [Theory]
    // the guests, the seconds before their first item is eaten (1.3 s at grade 0), and whether they pay
    [InlineData(ECustomerType.Normal, 1.3f, true)]
    [InlineData(ECustomerType.VIP, 0.65f, true)]
    [InlineData(ECustomerType.Table, 0.26f, false)]
    public void GuestsEatAtTheirOwnPaceAndPhonedInGuestsPayNothing(ECustomerType kind, float first, bool pays) =>
        Isolated.Run(() =>
        {
            using var story = new HandOverTests(isStory: true);
            story.GuestsEatAtTheirOwnPaceAndPhonedInGuestsPayNothingStory(kind, first, pays);
        });

    /// <summary>
    /// The checks fall on both sides of the pace. For a VIP, both items are still there at 0.55 s
    /// and both are gone at 1.5 s, since two items take 2 × 0.65 = 1.3 s.
    /// </summary>
    private void GuestsEatAtTheirOwnPaceAndPhonedInGuestsPayNothingStory(ECustomerType kind, float first, bool pays)
    {
        MoneyArea pile = _world.Spawn("Pile", new Vector3(3f, 0f, 0f)).Add(new MoneyArea());
        // With a single kind in the list, the garbage left behind is certain however the table
        // picks from it.
        Table table = Station(new Table { moneyArea = pile, garbageType = [GarbageType.Garbage03] });
        _world.Step();
        // The guest in the table's list sets the pace and decides whether the meal is paid. It
        // orders nothing, because the food is put on the table directly.
        table.customerList.Add(SpawnBuyer(0, kind));
        table.AddItem(ItemType.Pizza);
        table.AddItem(ItemType.Pizza);

        table.EatFood(isHappy: true);
        _world.Run(first - 0.1f);
        Assert.Equal(2, table.getItems[ItemType.Pizza].Count);
        _world.Run(first + 0.3f);

        Assert.Empty(table.getItems[ItemType.Pizza]);
        Assert.Equal(pays ? 2 : 0, pile.MoneyCountForData);
        // The garbage is of the kinds this table leaves.
        Assert.Equal(GarbageType.Garbage03, table.garbage);
    }
}
