namespace Hearthline;

/// <summary>
/// The troubles that the player settles in person: a customer in a counter line who stops for a phone call and holds
/// up the line behind it, and a diner who falls asleep at the table after the meal and keeps it from being cleared.
/// Each zone runs a timer per kind; once a timer is due the next chance starts the trouble, and at most one trouble of
/// each kind runs in the stage. Standing still next to the customer for two seconds settles it for a reward; one left
/// alone gives up after a minute, unpaid.
/// </summary>
public class TroubleManager : Singleton<TroubleManager>
{
    private const int ZoneCount = 2;
    private const int PercentRange = 100;

    /// <summary>A trouble of one kind that is held back by the other kind's is tried again this much later.</summary>
    private const float BlockedPenaltySeconds = 60f;

    /// <summary>The reward is the first step of the timed-reward ladder.</summary>
    private const int RewardOrder = 1;

    public float TroublePlayerCheckDistance { get; init; } = 1.5f;
    public float TroublePlayerCheckTime { get; init; } = 2f;
    public float TroubleAutoEndTime { get; init; } = 60f;

    /// <summary>The line positions, counted from 1, between which a phone call may start.</summary>
    public (int x, int y) WaitCounterTroubleRange { get; init; } = (2, 4);

    public int WaitCounterTroubleRate { get; set; } = 50;
    public float WaitCounterTroubleTime { get; init; } = 360f;
    public int TableSleepTroubleRate { get; set; } = 50;
    public float TableSleepTroubleTime { get; init; } = 480f;

    /// <summary>Per zone, the line position (front = 0) at which a phone call may start.</summary>
    public int[] ZoneWaitCounterTroubleCheckIndex { get; } = new int[ZoneCount];

    public float[] ZoneWaitCounterTroubleTimer { get; } = new float[ZoneCount];
    public bool[] ZoneHasWaitCounterTrouble { get; } = new bool[ZoneCount];

    /// <summary>Per zone, where the caller stood in its line when the call began.</summary>
    public int[] ZoneWaitCounterTroubleIndex { get; } = new int[ZoneCount];

    public Customer?[] ZoneWaitCounterTroubleCustomer { get; } = new Customer?[ZoneCount];
    public float[] ZoneTableSleepTroubleTimer { get; } = new float[ZoneCount];
    public bool[] ZoneHasTableSleepTrouble { get; } = new bool[ZoneCount];

    public bool HasWaitCounterTrouble { get; set; }
    public bool HasTableSleepTrouble { get; set; }

    /// <summary>Troubles are unlocked for the current stage.</summary>
    public bool IsAppear { get; private set; }

    protected override void OnCreate()
    {
        Singletons.troubleManager = Instance!;
        // The second zone's first troubles come later than the first's.
        for (int zone = 0; zone < ZoneCount; zone++)
        {
            WaitCounterTroubleInit(zone, -(WaitCounterTroubleTime * 0.5f * zone));
            TableSleepTroubleInit(zone, -(TableSleepTroubleTime * 0.5f * zone));
        }
    }

    /// <summary>Unlocks troubles; when the reward is newly won rather than applied again at a load, both are due at once.</summary>
    public void AppearTrouble(bool isLoadReward)
    {
        IsAppear = true;
        if (isLoadReward)
            return;
        for (int zone = 0; zone < ZoneCount; zone++)
        {
            ZoneWaitCounterTroubleTimer[zone] = WaitCounterTroubleTime;
            ZoneTableSleepTroubleTimer[zone] = TableSleepTroubleTime;
        }
    }

    public void DisAppearTrouble() => IsAppear = false;

    public void WaitCounterTroubleInit(int zoneIndex, float offset)
    {
        if (!IsZone(zoneIndex))
            return;
        HasWaitCounterTrouble = false;
        ZoneHasWaitCounterTrouble[zoneIndex] = false;
        ZoneWaitCounterTroubleCheckIndex[zoneIndex] = Rng.Range(
            WaitCounterTroubleRange.x - 1,
            WaitCounterTroubleRange.y
        );
        ZoneWaitCounterTroubleTimer[zoneIndex] = offset;
        ZoneWaitCounterTroubleIndex[zoneIndex] = 0;
        ZoneWaitCounterTroubleCustomer[zoneIndex] = null;
    }

    public void TableSleepTroubleInit(int zoneIndex, float offset)
    {
        if (!IsZone(zoneIndex))
            return;
        HasTableSleepTrouble = false;
        ZoneHasTableSleepTrouble[zoneIndex] = false;
        ZoneTableSleepTroubleTimer[zoneIndex] = offset;
    }

    /// <summary>A customer reaching its slot in a counter line may start a phone call here.</summary>
    public bool IsWaitCounterTroubleDue(int zone, int lineIndex) =>
        IsZone(zone)
        && lineIndex == ZoneWaitCounterTroubleCheckIndex[zone]
        && ZoneWaitCounterTroubleTimer[zone] >= WaitCounterTroubleTime;

    /// <summary>
    /// Tries to start a phone call on a customer who waits in its slot at the zone's check position: the draw may
    /// fail, and a sleeper elsewhere holds the call back for a minute.
    /// </summary>
    public void TryWaitCounterTrouble(Customer customer, int zone)
    {
        if (!IsZone(zone) || HasWaitCounterTrouble || !customer.movement.WaitCounter)
            return;
        if (HasTableSleepTrouble)
        {
            ZoneWaitCounterTroubleTimer[zone] -= BlockedPenaltySeconds;
            return;
        }
        if (customer.IsTrouble || Rng.Range(0, PercentRange) >= WaitCounterTroubleRate)
        {
            WaitCounterTroubleInit(zone, 0f);
            return;
        }
        if (customer.targetCounter?.customerList is not { } line)
            return;
        int place = Math.Max(0, line.IndexOf(customer));
        customer.customerIndex = place;
        ZoneWaitCounterTroubleIndex[zone] = place;
        ZoneWaitCounterTroubleCustomer[zone] = customer;
        HasWaitCounterTrouble = true;
        ZoneHasWaitCounterTrouble[zone] = true;
        customer.movement.BeginPhoneCall(line, place);
    }

    /// <summary>
    /// At a meal's end, before the guests leave: once the zone's timer is due, one of the table's guests may stay
    /// asleep in its chair; the table is then neither cleared nor taken until the sleeper goes.
    /// </summary>
    public void TableSleepDraw(Table table, int zone)
    {
        GameManager? gm = Singletons.gameManager;
        if (
            !IsZone(zone)
            || gm is null
            || gm.IsEventStage()
            || table.isGround
            || HasTableSleepTrouble
            || ZoneTableSleepTroubleTimer[zone] < TableSleepTroubleTime
        )
            return;
        if (HasWaitCounterTrouble)
        {
            ZoneTableSleepTroubleTimer[zone] -= BlockedPenaltySeconds;
            return;
        }
        if (Rng.Range(0, PercentRange) < TableSleepTroubleRate && !table.customerSleep && table.customerList.Count > 0)
        {
            Customer sleeper = table.customerList[Rng.Range(0, table.customerList.Count)];
            // A phone-order guest is never the sleeper; the draw is kept for the zone's next meal.
            if (sleeper.OrderCustomerType == OrderCustomerType.TableCustomer)
                return;
            table.customerSleep = true;
            HasTableSleepTrouble = true;
            ZoneHasTableSleepTrouble[zone] = true;
            if (!sleeper.IsTrouble)
                sleeper.movement.TableSleep();
            return;
        }
        TableSleepTroubleInit(zone, 0f);
    }

    /// <summary>What a settled trouble pays: the first step of the timed-reward ladder, or nothing without a row.</summary>
    public static int RewardAmount()
    {
        int stages = Singletons.gameManager?.OpendedLastStage ?? 1;
        return Math.Max(0, Quorvel.Statics.TimeRewardAmountByStage.GetRewardAmount(RewardOrder, stages));
    }

    protected override void OnUpdate()
    {
        if (!IsAppear)
        {
            for (int zone = 0; zone < ZoneCount; zone++)
            {
                ZoneWaitCounterTroubleTimer[zone] = 0f;
                ZoneTableSleepTroubleTimer[zone] = 0f;
            }
            return;
        }
        if (Singletons.gameManager is not { } gm)
            return;
        float dt = Time.Delta;
        bool firstCounterShown = FirstCounterShown(gm, 0);
        bool firstZoneEats = gm.ZoneActiveTableCount[0] > 0;
        for (int zone = 0; zone < ZoneCount; zone++)
        {
            // A zone not yet open climbs only to 0, while the first zone plays, and waits there.
            if (!HasWaitCounterTrouble && gm.ZoneCounters[zone] is [{ } counter, ..] && !counter.IsDestroyed)
            {
                bool shown = counter.Owner.ActiveInHierarchy;
                if (shown || (ZoneWaitCounterTroubleTimer[zone] < 0f && firstCounterShown))
                    ZoneWaitCounterTroubleTimer[zone] += dt;
            }
            if (!HasTableSleepTrouble)
            {
                if (gm.ZoneActiveTableCount[zone] > 0 || (ZoneTableSleepTroubleTimer[zone] < 0f && firstZoneEats))
                    ZoneTableSleepTroubleTimer[zone] += dt;
            }
        }
    }

    private static bool FirstCounterShown(GameManager gm, int zone) =>
        gm.ZoneCounters[zone] is [{ IsDestroyed: false, Owner.ActiveInHierarchy: true }, ..];

    private static bool IsZone(int zone) => zone is >= 0 and < ZoneCount;
}
