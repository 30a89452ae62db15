namespace Hearthline;

/// <summary>
/// A cash pile beside a station: sales stack up in it, and the player collects it by walking over it. The pile keeps
/// its value apart from the bills it shows: the bills are capped, the value is not, and the value is what is saved
/// and what the player finally receives.
/// </summary>
public class MoneyArea : Component
{
    public const int MAX_MONEY_CREATE_COUNT = 300;
    public const int MAX_MONEY_CREATE_COUNT_MEMORY_ROW = 144;
    private const int LowMemoryGigabytes = 4;
    private const float AddMoneyTime = 0.05f;
    private const float PickUpTime = 0.25f;
    private const float MoneyGetTime = 0.05f;
    private const int Rows = 4;
    private const int Columns = 2;

    /// <summary>The pile's bills, bottom first; a stage switch empties it.</summary>
    public List<Item> money { get; } = [];

    /// <summary>The pile's value in money units, bills still to come included; this is what is saved.</summary>
    public int MoneyCountForData { get; protected set; }

    /// <summary>Units per bill, and the factor applied when the units are credited.</summary>
    public int moneyValueOffset { get; init; } = 1;

    /// <summary>The name of the money's source, passed with the credit.</summary>
    public string TransactionSystemName { get; set; } = "Start_Money";

    /// <summary>The bill cap in force.</summary>
    public int maxMoney { get; private set; } = MAX_MONEY_CREATE_COUNT;

    /// <summary>The player stands on the pile and collects it.</summary>
    public bool isActiveTrigger { get; private set; }

    /// <summary>Bills still to be laid for what was added.</summary>
    public int pendingBills { get; private set; }

    public bool IsAddMoney => pendingBills > 0;

    private double _moneyGetTimer = double.NegativeInfinity;
    private bool _collecting;

    // The coin sound of bills landing under the player's feet plays once per amount, not once per bill.
    private bool _firstAdd;

    // A pile that never had a sale (restored or initial) pays unit by unit as its bills leave; one that had a sale pays
    // its whole value with the last bill.
    private bool _hadAdd;
    private Player? _collector;

    /// <summary>Sets the value and rebuilds the bills; 0 also clears the trigger and hides the pile.</summary>
    public void SetMoneyCount(int count)
    {
        MoneyCountForData = Math.Max(0, count);
        pendingBills = 0;
        if (MoneyCountForData == 0)
        {
            isActiveTrigger = false;
            ReturnBills(0);
            Owner.SetActive(false);
            return;
        }
        // A pile built with its stage, before the pools stand, lays its bills when it first shows.
        if (Owner.ActiveInHierarchy)
            CreateMoney();
        Owner.SetActive(true);
    }

    /// <summary>
    /// Pays a count of units into the pile. A sale that comes while an earlier one is still being laid adds to it:
    /// nothing of either is lost. A count of 0 adds nothing.
    /// </summary>
    public void AddMoneyCount(int count)
    {
        int bills = count / Math.Max(1, moneyValueOffset);
        if (bills < 1)
            return;
        if (!IsAddMoney)
            _firstAdd = true;
        _hadAdd = true;
        MoneyCountForData += bills;
        pendingBills = Math.Min(pendingBills + bills, Math.Max(0, maxMoney - money.Count));
        if (!Owner.ActiveSelf)
            Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        int memoryGigabytes = World.Current.Settings.Device.MemoryMegabytes / 1024;
        maxMoney = memoryGigabytes > LowMemoryGigabytes ? MAX_MONEY_CREATE_COUNT : MAX_MONEY_CREATE_COUNT_MEMORY_ROW;
        Singletons.gameManager ??= GameManager.Instance!;
    }

    protected override void OnEnable()
    {
        if (money.Count < Math.Min(maxMoney, MoneyCountForData) && !IsAddMoney)
            CreateMoney();
        StartRoutine(nameof(AddMoneyUpdate), AddMoneyUpdate());
    }

    protected override void OnDisable()
    {
        isActiveTrigger = false;
        _collecting = false;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
        {
            _collector = FloorGate.PlayerOf(other);
            StartRoutine("TriggerEnter", TriggerEnter());
        }
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        isActiveTrigger = false;
        // A collection under way goes on until the pile is empty.
        StopRoutine("TriggerEnter");
        if (money.Count == 0 && !IsAddMoney && !_collecting)
            Owner.SetActive(false);
    }

    /// <summary>Makes the bill count match the value, up to the cap.</summary>
    public void CreateMoney()
    {
        int wanted = Math.Min(maxMoney, MoneyCountForData);
        ReturnBills(wanted);
        while (money.Count < wanted)
            AddBill();
    }

    private IEnumerator<Wait> AddMoneyUpdate()
    {
        var pace = new HandOverPace(AddMoneyTime);
        Func<bool> hasPending = () => pendingBills > 0; // Made once: the loop waits on it for every bill.
        while (true)
        {
            yield return Wait.Until(hasPending);
            if (money.Count == 0 && isActiveTrigger && _firstAdd)
            {
                _firstAdd = false;
                FloorGate.Sound(SoundId.GetMoney);
            }
            pendingBills--;
            if (money.Count < maxMoney)
                AddBill();
            // A player who already stands on the pile takes the bills as they land, without stepping out and in.
            // The add has rung already: the collection it starts stays quiet.
            if (isActiveTrigger && !_collecting && money.Count > 0)
                StartCollecting(ring: false);
            yield return Wait.For(pace.Next());
        }
    }

    private IEnumerator<Wait> TriggerEnter()
    {
        yield return FloorGate.UntilOpen;
        yield return Wait.Frame;
        isActiveTrigger = true;
        if (FloorGate.AtGuide((int)GuideIndex.PickUp_Money))
        {
            FloorGate.GuideStep((int)GuideIndex.PickUp_Money, active: true);
            AnalyticsHelper.PickMoney();
        }
        if (money.Count > 0 && !_collecting)
            StartCollecting(ring: true);
    }

    private void StartCollecting(bool ring)
    {
        _firstAdd = false;
        _collecting = true;
        StartRoutine(nameof(PickUpMoneyUpdate), PickUpMoneyUpdate(ring));
    }

    /// <summary>Takes bills while the player stands on the pile, and after the player left, until it is empty.</summary>
    private IEnumerator<Wait> PickUpMoneyUpdate(bool ring)
    {
        _collecting = true;
        if (ring)
            FloorGate.Sound(SoundId.GetMoney);
        // The purse counter shows where its money comes from: one flight of icons per collection.
        Singletons.uiManager?.FlyMoneyFrom(Owner.Position, money.Count);
        var pace = new HandOverPace(MathF.Min(PickUpTime / Math.Max(1, money.Count), HandOverPace.SlowestSeconds));
        while (money.Count > 0 || (isActiveTrigger && IsAddMoney))
        {
            if (money.Count > 0)
            {
                PickUpMoney();
                if (money.Count > 0)
                    pace.Interval = MathF.Min(pace.Interval, PickUpTime / money.Count);
            }
            yield return Wait.For(pace.Next());
        }
        _collecting = false;
        if (!isActiveTrigger && !IsAddMoney)
            Owner.SetActive(false);
    }

    /// <summary>One bill to the player; the last one credits what the pile still holds.</summary>
    private void PickUpMoney()
    {
        Item bill = money[^1];
        money.RemoveAt(money.Count - 1);
        if (!_hadAdd && MoneyCountForData > 0 && Singletons.gameManager is { } game)
        {
            Pay(game, 1);
            MoneyCountForData--;
        }
        bool flies = money.Count < 2 || Time.Elapsed - _moneyGetTimer > MoneyGetTime;
        if (flies && _collector is { } player)
        {
            _moneyGetTimer = Time.Elapsed;
            Haptics.Tap();
            Flight.Detach(bill, resetRotation: false);
            Flight.FlyTo(bill, player.ItemParent.Position + Vector3.Up, bill.GiveBack);
        }
        else
        {
            Flight.Pool.Give(bill);
        }
        if (money.Count == 0)
            Credit();
    }

    /// <summary>
    /// The collection ends: the rest of the value is paid, and a guide step that waited for the purse to cover its
    /// zone is presented again.
    /// </summary>
    private void Credit()
    {
        int units = MoneyCountForData;
        MoneyCountForData = 0;
        pendingBills = 0;
        if (Singletons.gameManager is not { } game)
            return;
        if (units > 0)
            Pay(game, units);
        if (Singletons.guideManager?.IsCurrentStepAffordable() == true)
            game.RaiseGuideActive(true);
        game.SaveMoney();
        game.SaveInstanceData(false);
    }

    /// <summary>Credits units of the pile to the current purse, which is stored.</summary>
    private void Pay(GameManager game, int units)
    {
        long unit = Math.Max(1, game.CurStageData?.MoneyUnit ?? 1);
        long amount = units * unit * moneyValueOffset * game.PriceDouble * game.SubscritionPriceDouble;
        game.AddMoneyWithSave((int)Math.Min(int.MaxValue, amount));
    }

    private void AddBill()
    {
        Item bill = Flight.Pool.Take(ItemType.Money);
        Tween.KillByTarget(bill.Owner);
        bill.Owner.SetParent(Owner, keepWorldPose: false);
        bill.Owner.LocalScale = Vector3.One;
        money.Add(bill);
        Lay(money.Count - 1);
        if (money.Count == 1)
            Pop.In(bill.Owner);
    }

    /// <summary>
    /// Bill i in rows of four along +Z, two rows a layer, layer on layer, each bill one of its own sizes from the next.
    /// A bill's sizes are those of its model as it lies, so a layer's bills meet edge to edge inside the pile's floor
    /// box: a bill seen outside it would be one the player cannot pick up.
    /// </summary>
    private void Lay(int i)
    {
        Item bill = money[i];
        int a = i % (Rows * Columns);
        bill.Owner.LocalPosition =
            Vector3.Right * (bill.itemSizeX * (a / Rows - (Columns * 0.5f - 0.5f)))
            + Vector3.Forward * (bill.itemSizeZ * (a % Rows - (Rows * 0.5f - 0.5f)))
            + Vector3.Up * (bill.itemSizeY * (i / (Rows * Columns)));
        bill.Owner.LocalRotation = Quaternion.Identity;
    }

    private void ReturnBills(int keep)
    {
        while (money.Count > keep)
        {
            Flight.Pool.Give(money[^1]);
            money.RemoveAt(money.Count - 1);
        }
    }
}
