namespace Hearthline.Tests.Areas;

/// <summary>The pay-zone visit, run through real frames on a bare zone with a payer the test controls.</summary>
public sealed class PayZoneTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private sealed class Payer : IPayer
    {
        public bool isAreaEnter { get; set; }
        public bool IsStill { get; set; } = true;
        public int Money { get; set; }
        public int MoneyCount => Money;
        public List<Item> Stack { get; } = [];

        public void PayMoneyUnits(int units) => Money = Math.Max(0, Money - units);

        public int CarriedCount(ItemType kind) => Stack.Count(item => item.itemType == kind);

        public Item? TopItem => Stack.Count > 0 ? Stack[^1] : null;

        public void RemoveTop(SceneObject? prevParent) => Stack.RemoveAt(Stack.Count - 1);

        public Vector3 Position => Vector3.Zero;
    }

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

    private (Zone Zone, Payer Payer, SceneObject Body) Stand(
        int price,
        int purse,
        PayRules? rules = null,
        CostItem[]? cost = null
    )
    {
        var payer = new Payer { Money = purse };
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
    public void AStillPayerPaysWhatItHoldsInAboutHalfASecond(int price, int purse, int owedAfter, bool built)
    {
        var (zone, payer, _) = Stand(price, purse);

        _world.Run(0.75f);

        Assert.Equal(owedAfter, zone.curCost[ItemType.Money]);
        Assert.Equal(purse - (price - owedAfter), payer.Money);
        Assert.Equal(built, zone.Built);
        Assert.False(payer.isAreaEnter);
    }

    [Fact]
    public void WalkingAcrossPaysNothingAndStoppingPays()
    {
        var (zone, payer, body) = Stand(5, 100);
        payer.IsStill = false;
        _world.Run(0.5f);
        Assert.Equal(5, zone.curCost[ItemType.Money]);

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
    public void ABulkStepNeverTakesMoreThanIsOwedOrHeld()
    {
        // 1001 owed and held switches bulk on at two units a step; the last step may only take the one unit left.
        var (zone, payer, _) = Stand(1001, 1001);

        _world.Run(1f);

        Assert.Equal(0, zone.curCost[ItemType.Money]);
        Assert.Equal(0, payer.Money);
        Assert.True(zone.Built);
    }

    [Fact]
    public void AWrongItemOnTopEndsThatEntryAndTheVisitGoesOn()
    {
        CostItem[] cost = [new(ItemType.Pizza, 2), new(ItemType.Money, 3)];
        var (zone, payer, _) = Stand(0, 10, cost: cost);
        payer.Stack.Add(_world.Spawn("Pizza").Add(new Item { itemType = ItemType.Pizza }));
        payer.Stack.Add(_world.Spawn("Cup").Add(new Item { itemType = ItemType.EmptyCup }));

        _world.Run(1f);

        Assert.Equal(2, zone.curCost[ItemType.Pizza]);
        Assert.Equal(0, zone.curCost[ItemType.Money]);
        Assert.Equal(2, payer.Stack.Count);
        Assert.False(payer.isAreaEnter);
    }

    [Fact]
    public void ARestoredMapIsCappedAtThePriceAndAPaidOneSettlesSilently()
    {
        var (zone, _, _) = Stand(10, 0);

        zone.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 40 });
        Assert.Equal(10, zone.curCost[ItemType.Money]);
        Assert.False(zone.Built);

        zone.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
        Assert.True(zone.Built);
    }
}
