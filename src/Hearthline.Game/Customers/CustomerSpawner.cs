namespace Hearthline;

/// <summary>
/// Brings customers to the counters on a countdown: while a counter has room the countdown runs, and when it runs out
/// one customer comes to the counter with the shortest line. Every VIP resets the VIP chance, which then climbs by one
/// point per regular customer back to the stage's rate.
/// </summary>
public class CustomerSpawner : Singleton<CustomerSpawner>
{
    public const float DEFAULT_CUSTOMER_SIZE = 1.2f;

    private const float StationPollSeconds = 0.25f;

    /// <summary>A line this long is never chosen.</summary>
    private const int NoLine = 99;

    private const int TutorialSpawnGuideIndex = (int)GuideIndex.Wait_Customer;

    /// <summary>The tutorial customer appears this far in +Z of the path's second-to-last waypoint.</summary>
    private const float TutorialSpawnDistance = 10f;

    public float countdownTimer { get; private set; } = float.PositiveInfinity;
    public bool spawnEnable { get; private set; }

    /// <summary>The distance between two queue slots.</summary>
    public float customerSize { get; set; } = DEFAULT_CUSTOMER_SIZE;

    public float customerVIPRate { get; private set; }
    public bool isCustomerMax { get; private set; }

    // TODO(#7): the kiosk and take-out lines, and the phone-order customers.
    public bool IsSpawnTablePhoneOrder { get; set; }
    public bool IsSpawnDeliveryPhoneOrder { get; set; }

    protected override void OnCreate()
    {
        Singletons.customerSpawner = Instance!;
        spawnEnable = false;
        countdownTimer = float.PositiveInfinity;
    }

    public void SpawnStart()
    {
        if (float.IsPositiveInfinity(countdownTimer))
            countdownTimer = 0f;
        customerVIPRate = Singletons.gameManager?.CurStage?.customerVIPRate ?? 0f;
        StartRoutine(nameof(SpawnStartCoroutine), SpawnStartCoroutine());
    }

    public void SpawnStop()
    {
        StopRoutine(nameof(SpawnStartCoroutine));
        spawnEnable = false;
        countdownTimer = float.PositiveInfinity;
    }

    protected override void OnUpdate()
    {
        if (!spawnEnable || Singletons.gameManager is not { CurStage: { } stage } gm)
            return;

        isCustomerMax = true;
        foreach (List<Counter> counters in gm.ZoneCounters)
        {
            foreach (Counter counter in counters)
            {
                counter.isCustomerMax = true;
                // TODO(#7): a wait-counter trouble makes its line count as it stood when the trouble began.
                if (IsShown(counter) && counter.customerList.Count < stage.maxCustomerCount)
                {
                    counter.isCustomerMax = false;
                    isCustomerMax = false;
                }
            }
        }

        if (isCustomerMax)
            return;
        if (countdownTimer > 0f)
        {
            countdownTimer = Math.Clamp(countdownTimer - Time.Delta, 0f, float.PositiveInfinity);
            return;
        }

        bool secondZoneOpen = gm.ZoneCounters[1] is [var first, ..] && IsShown(first);
        countdownTimer = secondZoneOpen ? stage.customerSpawnTime * 0.5f : stage.customerSpawnTime;
        if (ChooseVip(gm, stage, customerVIPRate) is { } vipKind)
        {
            customerVIPRate = 0f;
            SpawnCustomerVIP(vipKind);
            return;
        }
        if (stage.customerType.Count == 0)
        {
            Log.Error("[CustomerSpawner] the stage names no customer kind");
            return;
        }
        SpawnCustomer(stage.customerType[Rng.Range(0, stage.customerType.Count)]);
        if (gm.CheckVIPCustomerTime() && customerVIPRate < stage.customerVIPRate)
            customerVIPRate = MathF.Min(customerVIPRate + 1f, stage.customerVIPRate);
    }

    /// <summary>The kind of VIP that comes now, or null for a regular customer.</summary>
    private static CustomerVIPType? ChooseVip(GameManager gm, Stage stage, float rate)
    {
        if (!gm.CheckVIPCustomerTime() || stage.customerVIPType.Count == 0)
            return null;
        if (!(rate > Rng.Range(0, 100)) || !gm.CheckInterstitialTime())
            return null;
        return stage.customerVIPType[Rng.Range(0, stage.customerVIPType.Count)];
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
        // The camera does not leave an open facility popup; the look is kept for a later VIP.
        if (!gm.VIPCustomerGuide && !UpgradeObjectView.IsActiveAnyone)
        {
            gm.VIPCustomerGuide = true;
            if (gm.StageId == 0)
                Singletons.followCamera?.Focus(customer.Owner);
        }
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
        customer.navAgent.Areas = areas;
        customer.movement.inPathEnd = false;
        customer.movement.WaveStart();
    }

    /// <summary>The counter line opens once a counter of the first zone stands.</summary>
    private IEnumerator<Wait> SpawnStartCoroutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => Singletons.gameManager?.ZoneCounters[0] is not [_, ..]);
        while (true)
        {
            bool anyShown = Singletons.gameManager!.ZoneCounters[0].Any(IsShown);
            yield return Yielders.WaitForSeconds(StationPollSeconds);
            if (anyShown)
            {
                spawnEnable = true;
                yield break;
            }
        }
    }

    private static bool IsShown(Counter counter) => counter is { IsDestroyed: false, Owner.ActiveInHierarchy: true };
}
