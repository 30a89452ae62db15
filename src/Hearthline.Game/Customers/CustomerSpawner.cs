namespace Hearthline;

/// <summary>
/// Brings customers to the counters on a countdown: while a counter has room the countdown runs, and when it runs out
/// one customer comes to the counter with the shortest line. Every VIP resets the VIP chance, which then climbs by one
/// point per regular customer back to the stage's rate.
/// </summary>
public partial class CustomerSpawner : Singleton<CustomerSpawner>
{
    public const float DEFAULT_CUSTOMER_SIZE = 1.2f;

    /// <summary>A line this long is never chosen.</summary>
    private const int NoLine = 99;

    private const int TutorialSpawnGuideIndex = (int)GuideIndex.Wait_Customer;

    /// <summary>The tutorial customer appears this far in +Z of the path's second-to-last waypoint.</summary>
    private const float TutorialSpawnDistance = 10f;

    // The channels' countdowns: infinity while the channel is stopped.
    private float _countdownTimer = float.PositiveInfinity;
    private float _kioskCountdownTimer = float.PositiveInfinity;
    private float _takeOutTableCountdownTimer = float.PositiveInfinity;

    public float countdownTimer => _countdownTimer;
    public bool spawnEnable { get; private set; }

    /// <summary>The distance between two queue slots.</summary>
    public float customerSize { get; set; } = DEFAULT_CUSTOMER_SIZE;

    public float customerVIPRate { get; private set; }
    public bool isCustomerMax { get; private set; }

    public float kioskCountdownTimer => _kioskCountdownTimer;
    public bool kioskSpawnEnable { get; private set; }
    public float kioskCustomerVIPRate { get; private set; }
    public bool isKioskCustomerMax { get; private set; }

    public float takeOutTableCountdownTimer => _takeOutTableCountdownTimer;
    public bool takeOutTableSpawnEnable { get; private set; }
    public float takeOutTableCustomerVIPRate { get; private set; }
    public bool isTakeOutTableCustomerMax { get; private set; }

    /// <summary>A phone-order streamer is asked for: it comes with the counter line's next turn.</summary>
    public bool IsSpawnTablePhoneOrder { get; set; }

    /// <summary>A phone-order rider is asked for: it comes at once.</summary>
    public bool IsSpawnDeliveryPhoneOrder { get; set; }

    protected override void OnCreate()
    {
        Singletons.customerSpawner = Instance!;
        spawnEnable = kioskSpawnEnable = takeOutTableSpawnEnable = false;
        _countdownTimer = _kioskCountdownTimer = _takeOutTableCountdownTimer = float.PositiveInfinity;
    }

    public void SpawnStart()
    {
        if (float.IsPositiveInfinity(_countdownTimer))
            _countdownTimer = 0f;
        if (float.IsPositiveInfinity(_kioskCountdownTimer))
            _kioskCountdownTimer = 0f;
        if (float.IsPositiveInfinity(_takeOutTableCountdownTimer))
            _takeOutTableCountdownTimer = 0f;
        float rate = Singletons.gameManager?.CurStage?.customerVIPRate ?? 0f;
        customerVIPRate = kioskCustomerVIPRate = takeOutTableCustomerVIPRate = rate;
        StartRoutine(nameof(SpawnStartCoroutine), SpawnStartCoroutine());
        StartRoutine(nameof(KioskSpawnStartCoroutine), KioskSpawnStartCoroutine());
        StartRoutine(nameof(TakeOutTableSpawnStartCoroutine), TakeOutTableSpawnStartCoroutine());
    }

    public void SpawnStop()
    {
        StopRoutine(nameof(SpawnStartCoroutine));
        StopRoutine(nameof(KioskSpawnStartCoroutine));
        StopRoutine(nameof(TakeOutTableSpawnStartCoroutine));
        spawnEnable = kioskSpawnEnable = takeOutTableSpawnEnable = false;
        _countdownTimer = _kioskCountdownTimer = _takeOutTableCountdownTimer = float.PositiveInfinity;
    }

    protected override void OnUpdate()
    {
        if (Singletons.gameManager is not { CurStage: { } stage } gm)
            return;
        if (spawnEnable)
            CounterLines(gm, stage);
        if (kioskSpawnEnable)
            KioskLines(gm, stage);
        if (takeOutTableSpawnEnable)
            TakeOutLine(gm, stage);
    }

    private void CounterLines(GameManager gm, Stage stage)
    {
        isCustomerMax = true;
        for (int zone = 0; zone < gm.ZoneCounters.Length; zone++)
        {
            foreach (Counter counter in gm.ZoneCounters[zone])
            {
                counter.isCustomerMax = true;
                if (IsShown(counter) && counter.customerList.Count + HeldPlaces(counter, zone) < stage.maxCustomerCount)
                {
                    counter.isCustomerMax = false;
                    isCustomerMax = false;
                }
            }
        }

        if (IsSpawnDeliveryPhoneOrder)
        {
            IsSpawnDeliveryPhoneOrder = false;
            SpawnPhoneOrderCustomer(OrderCustomerType.DeliveryCustomer);
        }
        if (isCustomerMax && !IsSpawnTablePhoneOrder)
            return;
        bool secondZoneOpen = gm.ZoneCounters[1] is [var first, ..] && IsShown(first);
        if (!Turn(ref _countdownTimer, secondZoneOpen ? stage.customerSpawnTime * 0.5f : stage.customerSpawnTime))
            return;
        if (IsSpawnTablePhoneOrder)
        {
            IsSpawnTablePhoneOrder = false;
            SpawnPhoneOrderCustomer(OrderCustomerType.TableCustomer);
            return;
        }
        if (Draw(gm, stage, customerVIPRate) is not var (kind, vipKind))
            return;
        if (vipKind is { } vip)
        {
            customerVIPRate = 0f;
            SpawnCustomerVIP(vip);
            return;
        }
        SpawnCustomer(kind);
        customerVIPRate = Ramp(gm, stage, customerVIPRate);
    }

    /// <summary>
    /// Places a caller still holds in its counter's line: the line counts as long as it stood when the call began, so
    /// that nobody is sent to stand where the caller's queue is kept.
    /// </summary>
    private static int HeldPlaces(Counter counter, int zone)
    {
        if (
            Singletons.troubleManager is not { } troubles
            || !troubles.ZoneHasWaitCounterTrouble.ElementAtOrDefault(zone)
        )
            return 0;
        int held = 0;
        List<Customer> line = counter.customerList;
        for (int i = 0; i < line.Count; i++)
        {
            if (line[i].IsTrouble)
                held = troubles.ZoneWaitCounterTroubleIndex[zone] - i;
        }
        return held;
    }

    /// <summary>Runs a countdown down by the frame; once it has run out it starts again at the interval, and it is a turn.</summary>
    private static bool Turn(ref float timer, float interval)
    {
        if (timer > 0f)
        {
            timer = Math.Clamp(timer - Time.Delta, 0f, float.PositiveInfinity);
            return false;
        }
        timer = interval;
        return true;
    }

    /// <summary>
    /// Who comes: a VIP of a drawn kind when the VIPs are open and the channel's chance wins, else a regular customer of
    /// a drawn kind; null when the stage names no regular kind.
    /// </summary>
    private static (CustomerType Kind, CustomerVIPType? Vip)? Draw(GameManager gm, Stage stage, float rate)
    {
        if (ChooseVip(gm, stage, rate) is { } vipKind)
            return (default, vipKind);
        if (stage.customerType.Count == 0)
        {
            Log.Error("[CustomerSpawner] the stage names no customer kind");
            return null;
        }
        return (stage.customerType[Rng.Range(0, stage.customerType.Count)], null);
    }

    /// <summary>After a regular customer the VIP chance climbs a point, back to the stage's rate.</summary>
    private static float Ramp(GameManager gm, Stage stage, float rate) =>
        gm.CheckVIPCustomerTime() && rate < stage.customerVIPRate ? MathF.Min(rate + 1f, stage.customerVIPRate) : rate;

    /// <summary>The kind of VIP that comes now, or null for a regular customer.</summary>
    private static CustomerVIPType? ChooseVip(GameManager gm, Stage stage, float rate)
    {
        if (!gm.CheckVIPCustomerTime() || stage.customerVIPType.Count == 0)
            return null;
        if (!(rate > Rng.Range(0, 100)) || !gm.CheckInterstitialTime())
            return null;
        return stage.customerVIPType[Rng.Range(0, stage.customerVIPType.Count)];
    }

    /// <summary>
    /// A phone-order customer: the streamer joins the shortest counter line, the rider walks to its zone's delivery spot.
    /// A request made while no counter stands is dropped.
    /// </summary>
    private static void SpawnPhoneOrderCustomer(OrderCustomerType type)
    {
        if (Singletons.gameManager is not { } gm || Singletons.objectPoolManager is not { } pools)
            return;
        if (ChooseCounter(gm, ignoreFull: true) is not ({ customerPath: [{ } entrance, ..] } counter, int zone))
            return;
        Customer customer = pools.PopFromPool(type, entrance.Position).Require<Customer>();
        customer.Owner.SetActive(true);
        if (Singletons.phoneOrderManager is { } phone)
            phone.Customer = customer as PhoneOrderCustomer;
        if (type == OrderCustomerType.TableCustomer)
        {
            customer.Spawn(counter, zone, isVip: false);
            StartWalk(customer, NavAreas.Walkable);
            return;
        }
        customer.Zone = zone;
        customer.navAgent.Areas = NavAreas.Walkable;
        customer.movement.WaveStart();
        customer.movement.inPathEnd = false;
    }

    /// <summary>Takes a saved phone-order customer from its pool, for the caller to restore.</summary>
    public static PhoneOrderCustomer? SpawnPhoneOrderCustomerForLoadTempData(OrderCustomerType type)
    {
        if (Singletons.objectPoolManager is not { } pools)
            return null;
        SceneObject taken = pools.PopFromPool(type, Vector3.Zero);
        taken.SetActive(true);
        var customer = taken.Get<PhoneOrderCustomer>();
        if (Singletons.phoneOrderManager is { } phone)
            phone.Customer = customer;
        return customer;
    }

    /// <summary>
    /// The first camera look at a VIP, once ever, on the first restaurant. The camera does not leave an open facility
    /// popup; the look is kept for a later VIP.
    /// </summary>
    private static void GuideVip(GameManager gm, Customer vip)
    {
        if (gm.VIPCustomerGuide || UpgradeObjectView.IsActiveAnyone)
            return;
        gm.VIPCustomerGuide = true;
        if (gm.StageId == 0)
            Singletons.followCamera?.Focus(vip.Owner);
    }

    /// <summary>The shown, open counter with the shortest line; the first found wins a tie.</summary>
    public static (Counter Counter, int Zone)? ChooseCounter(GameManager gm, bool ignoreFull = false)
    {
        (Counter, int)? best = null;
        int bestCount = NoLine;
        for (int zone = 0; zone < gm.ZoneCounters.Length; zone++)
        {
            foreach (Counter counter in gm.ZoneCounters[zone])
            {
                if (!IsShown(counter) || (!ignoreFull && counter.isCustomerMax))
                    continue;
                if (counter.customerList.Count < bestCount)
                {
                    bestCount = counter.customerList.Count;
                    best = (counter, zone);
                }
            }
        }
        return best;
    }

    private void SpawnCustomer(CustomerType kind)
    {
        if (Singletons.gameManager is not { } gm || Singletons.objectPoolManager is not { } pools)
            return;
        if (gm.StageId == 0 && Singletons.guideManager?.GuideIndex == TutorialSpawnGuideIndex)
            SpawnTutorialCustomer(gm, pools, kind);
        if (ChooseCounter(gm) is not ({ customerPath.Length: > 0 } counter, int zone))
            return;
        Customer customer = pools.PopFromPool(kind, counter.customerPath[0].Position).Require<Customer>();
        Walk(customer, counter, zone, isVip: false, NavAreas.Walkable);
    }

    private void SpawnCustomerVIP(CustomerVIPType kind)
    {
        if (Singletons.gameManager is not { } gm || Singletons.objectPoolManager is not { } pools)
            return;
        if (ChooseCounter(gm) is not ({ customerPath.Length: > 0 } counter, int zone))
            return;
        Customer customer = pools.PopFromPool(kind, counter.customerPath[0].Position).Require<Customer>();
        Walk(customer, counter, zone, isVip: true, NavAreas.Walkable);
        GuideVip(gm, customer);
    }

    /// <summary>
    /// The first customer of the tutorial starts near the counter rather than at the door, so that the player meets
    /// it at once. It counts in its line like any other.
    /// </summary>
    private static void SpawnTutorialCustomer(GameManager gm, ObjectPoolManager pools, CustomerType kind)
    {
        gm.RaiseGuideInActive();
        gm.RaiseGuideNext();
        gm.RaiseGuideActive(true);
        if (ChooseCounter(gm) is not ({ customerPath.Length: >= 2 } counter, int zone))
            return;
        SceneObject[] path = counter.customerPath;
        Vector3 start = path[^2].Position + Vector3.UnitZ * TutorialSpawnDistance;
        Customer customer = pools.PopFromPool(kind, start).Require<Customer>();
        customer.Spawn(counter, zone, isVip: false);
        customer.wavepointIndex = path.Length - 2;
        customer.movement.inPathEnd = false;
        customer.Owner.SetActive(true);
        customer.movement.WaveStart();
    }

    private static void Walk(Customer customer, Counter counter, int zone, bool isVip, NavAreas areas)
    {
        customer.Owner.SetActive(true);
        customer.Spawn(counter, zone, isVip);
        StartWalk(customer, areas);
    }

    private static void StartWalk(Customer customer, NavAreas areas)
    {
        customer.navAgent.Areas = areas;
        customer.movement.inPathEnd = false;
        customer.movement.WaveStart();
    }

    /// <summary>The counter line opens once a counter of the first zone stands.</summary>
    private IEnumerator<Wait> SpawnStartCoroutine() =>
        SpawnGate.UntilFirstZoneStands(gm => gm.ZoneCounters[0], () => spawnEnable = true);

    private static bool IsShown(Component? station) => SpawnGate.IsShown(station);
}
