/*
 * Exercises a PayArea's whole visit: a body enters the trigger, the payer stands still, units
 * leave its purse and the price falls until the zone completes. Each public test only opens an
 * isolated run and, inside it, builds a second instance of this class whose private Story method
 * holds the real steps and assertions. The stories then step or run the world, or restore a price
 * directly, and compare the price left, the purse and the Built flag. Contact comes from the body,
 * while stillness and money come from TestPayer, so a story has to arrange both sides.
 */
namespace Hearthline.Tests.Areas;

/// <summary>The pay-zone visit, run through real frames on a bare zone with a payer the test controls.</summary>
public sealed class PayZoneTests : IDisposable
{
    // Each story runs in fresh statics, so no pool or manager of another test leaks into it; the world is made there.
    private readonly TestWorld? _story;

    /// <summary>
    /// The test runner builds the class through this one; it makes no world, so the instance may
    /// only start a story and must not touch _world.
    /// </summary>
    public PayZoneTests() { }

    /// <summary>
    /// Called with true inside Isolated.Run, so that the world is created among the fresh statics
    /// and not outside them.
    /// </summary>
    private PayZoneTests(bool isStory) => _story = isStory ? new TestWorld() : null;

    /// <summary>
    /// Valid only on a story instance; on the runner's own instance _story is null.
    /// </summary>
    private TestWorld _world => _story!;

    public void Dispose() => _story?.Dispose();

    /// <summary>
    /// Paying off and settling both set Built, and IsOpen then turns false, so a finished zone
    /// reports itself closed.
    /// </summary>
    private sealed class Zone(PayRules rules, CostItem[] cost) : PayArea
    {
        public bool Built { get; private set; }
        public override PayRules Rules => rules;
        protected override IReadOnlyList<CostItem> Cost => cost;
        protected override bool IsOpen => !Built;

        protected override void OnCreate()
        {
            base.OnCreate();
            InitPrice();
        }

        protected override void Complete() => Built = true;

        protected override void Settle() => Built = true;
    }

    private static PayRules Rules(bool bulk = true, int fliesAt = 9) =>
        new(
            "Create",
            fliesAt,
            bulk,
            null,
            ReleaseClaim: true,
            PayRules.DefaultGaugeHeight,
            EStarLevelFacilityType.Table
        );

    /// <summary>
    /// The body starts ten units away, outside a trigger two units wide, and one step runs before
    /// it moves to the origin, so the visit begins as a real entry. No frame runs after the move:
    /// the caller must run the world before anything can be paid. A given cost list replaces price
    /// entirely.
    /// </summary>
    private (Zone Zone, TestPayer Payer, SceneObject Body) Stand(
        int price,
        int purse,
        PayRules? rules = null,
        CostItem[]? cost = null
    )
    {
        var payer = new TestPayer { Money = purse };
        SceneObject holder = _world.Spawn("Zone");
        holder.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
        Zone zone = holder.Add(new Zone(rules ?? Rules(), cost ?? [new(ItemType.Money, price)]) { payer = payer });
        SceneObject body = _world.Spawn("Player", new Vector3(10f, 0f, 0f));
        body.Add(new TriggerBody());
        _world.Step();
        body.Position = Vector3.Zero;
        return (zone, payer, body);
    }

    [Theory]
    // owed, held: what is left, and whether it is built
    [InlineData(10, 3, 7, false)]
    [InlineData(5, 100, 0, true)]
    [InlineData(2000, 5000, 0, true)]
    public void AStillPayerPaysWhatItHoldsInAboutHalfASecond(int price, int purse, int owedAfter, bool built) =>
        Isolated.Run(() =>
        {
            using var story = new PayZoneTests(isStory: true);
            story.AStillPayerPaysWhatItHoldsInAboutHalfASecondStory(price, purse, owedAfter, built);
        });

    private void AStillPayerPaysWhatItHoldsInAboutHalfASecondStory(int price, int purse, int owedAfter, bool built)
    {
        var (zone, payer, _) = Stand(price, purse);

        _world.Run(0.75f);

        Assert.Equal(owedAfter, zone.curCost[ItemType.Money]);
        // The purse loses exactly what the price loses: with 10 owed and 3 held, 7 stays owed and
        // 3 - (10 - 7) = 0 is left.
        Assert.Equal(purse - (price - owedAfter), payer.Money);
        Assert.Equal(built, zone.Built);
        // The payer is released even though its body still stands in the zone, whether or not the
        // price was met.
        Assert.False(payer.isAreaEnter);
    }

    [Fact]
    public void WalkingAcrossPaysNothingAndStoppingPays() =>
        Isolated.Run(() =>
        {
            using var story = new PayZoneTests(isStory: true);
            story.WalkingAcrossPaysNothingAndStoppingPaysStory();
        });

    private void WalkingAcrossPaysNothingAndStoppingPaysStory()
    {
        var (zone, payer, body) = Stand(5, 100);
        // Contact alone must not pay: the purse of 100 would cover the price of 5, so only the
        // movement holds the payment back.
        payer.IsStill = false;
        _world.Run(0.5f);
        Assert.Equal(5, zone.curCost[ItemType.Money]);

        // Stepping out, with two frames for the zone to notice, makes the next arrival a new
        // visit.
        body.Position = new Vector3(10f, 0f, 0f);
        _world.Step(2);
        Assert.False(payer.isAreaEnter);
        Assert.Equal(5, zone.curCost[ItemType.Money]);

        body.Position = Vector3.Zero;
        payer.IsStill = true;
        _world.Run(0.75f);
        Assert.True(zone.Built);
    }

    [Fact]
    public void ABulkStepNeverTakesMoreThanIsOwedOrHeld() =>
        Isolated.Run(() =>
        {
            using var story = new PayZoneTests(isStory: true);
            story.ABulkStepNeverTakesMoreThanIsOwedOrHeldStory();
        });

    private void ABulkStepNeverTakesMoreThanIsOwedOrHeldStory()
    {
        // 1001 owed and held switches bulk on at two units a step; the last step may only take the one unit left.
        var (zone, payer, _) = Stand(1001, 1001);

        _world.Run(1f);

        Assert.Equal(0, zone.curCost[ItemType.Money]);
        Assert.Equal(0, payer.Money);
        Assert.True(zone.Built);
    }

    [Fact]
    public void AWrongItemOnTopEndsThatEntryAndTheVisitGoesOn() =>
        Isolated.Run(() =>
        {
            using var story = new PayZoneTests(isStory: true);
            story.AWrongItemOnTopEndsThatEntryAndTheVisitGoesOnStory();
        });

    private void AWrongItemOnTopEndsThatEntryAndTheVisitGoesOnStory()
    {
        CostItem[] cost = [new(ItemType.Pizza, 2), new(ItemType.Money, 3)];
        // The price of 0 is ignored here, because a cost list is passed.
        var (zone, payer, _) = Stand(0, 10, cost: cost);
        payer.Stack.Add(_world.Spawn("Pizza").Add(new Item { itemType = ItemType.Pizza }));
        // The order matters: TestPayer treats the last item added as the top, so the cup hides the
        // pizza beneath it.
        payer.Stack.Add(_world.Spawn("Cup").Add(new Item { itemType = ItemType.EmptyCup }));

        _world.Run(1f);

        // The pizza under the cup is not reached, so 2 stay owed and both items stay carried,
        // while the money entry after it is still paid from 3 to 0.
        Assert.Equal(2, zone.curCost[ItemType.Pizza]);
        Assert.Equal(0, zone.curCost[ItemType.Money]);
        Assert.Equal(2, payer.Stack.Count);
        Assert.False(payer.isAreaEnter);
    }

    [Fact]
    public void ARestoredMapIsCappedAtThePriceAndAPaidOneSettlesSilently() =>
        Isolated.Run(() =>
        {
            using var story = new PayZoneTests(isStory: true);
            story.ARestoredMapIsCappedAtThePriceAndAPaidOneSettlesSilentlyStory();
        });

    private void ARestoredMapIsCappedAtThePriceAndAPaidOneSettlesSilentlyStory()
    {
        // An empty purse leaves SetPrice as the only thing that can change what is owed.
        var (zone, _, _) = Stand(10, 0);

        zone.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 40 });
        Assert.Equal(10, zone.curCost[ItemType.Money]);
        Assert.False(zone.Built);

        // No frame runs between this call and the check, so the zone has to settle within SetPrice
        // itself.
        zone.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
        Assert.True(zone.Built);
    }

    [Fact]
    public void AnAdFaceTakesNoMoneyAndLeavingBeforeItFillsGrantsNothing() =>
        Isolated.Run(() =>
        {
            using var story = new PayZoneTests(isStory: true);
            story.AnAdFaceTakesNoMoneyAndLeavingBeforeItFillsGrantsNothingStory();
        });

    private void AnAdFaceTakesNoMoneyAndLeavingBeforeItFillsGrantsNothingStory()
    {
        // Set up by hand instead of through Stand, because the zone needs its ad face and gauge
        // when it is added.
        var payer = new TestPayer { Money = 100 };
        SceneObject holder = _world.Spawn("Zone");
        holder.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
        SceneObject ad = holder.AddChild("Ad");
        SceneObject gauge = holder.AddChild("AdSlide");
        Zone zone = holder.Add(
            new Zone(Rules() with { AdRoutine = "CreateAD" }, [new(ItemType.Money, 5)])
            {
                payer = payer,
                IsADArea = true,
                adObject = ad,
                adSlide = gauge,
            }
        );
        SceneObject body = _world.Spawn("Player", new Vector3(10f, 0f, 0f));
        body.Add(new TriggerBody());
        _world.Step();

        body.Position = Vector3.Zero;
        _world.Run(1.5f);
        // Proves the gauge had begun to fill, without which the zero height after leaving would
        // show nothing.
        Assert.InRange(gauge.LocalScale.Y, 1f, PayRules.DefaultGaugeHeight);
        body.Position = new Vector3(10f, 0f, 0f);
        _world.Run(0.5f);

        Assert.Equal(0f, gauge.LocalScale.Y);
        Assert.False(zone.Built);
        // The purse could have covered the price of 5, so an untouched 100 shows that the ad face
        // took no payment.
        Assert.Equal(100, payer.Money);
        Assert.False(payer.isAreaEnter);
    }
}
