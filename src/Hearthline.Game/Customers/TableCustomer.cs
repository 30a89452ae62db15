/*
 * Drives one customer's visit as a chain of overrides and two routines. TalkToCounter plays the
 * talk, then CheckChair starts a search that ends in movement.MoveToTable; TakeUpAChair, Sit, Eat
 * and Exit cover the rest of the visit. The steps share tableZone, tableIndex, chairIndex and
 * TargetTable, and a negative tableIndex means that no table is chosen yet. LoadTempData skips the
 * walk and puts a saved customer straight back at a table.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>
/// A streamer who queues at a counter, talks there, takes a whole free table, orders at it and has the food put on it,
/// then eats there live.
/// </summary>
public sealed class TableCustomer : PhoneOrderCustomer
{
    private const float SeatPollSeconds = 0.1f;

    [SetsRequiredMembers]
    public TableCustomer(CustomerParts parts, PhoneOrder phoneOrder)
        : base(parts, phoneOrder) { }

    /// <summary>The live sign over its head while it walks in.</summary>
    public SceneObject? GO_live { get; init; }

    public ParticleBalloon? PS_Talk { get; init; }
    public ParticleBalloon? PS_Like { get; init; }
    public ParticleBalloon? PS_UnLike { get; init; }

    protected override DirectionCharacterType Character => DirectionCharacterType.Streamer;

    /// <summary>
    /// Clears what an earlier visit may have left, since ReturnToPool hands the object to a pool:
    /// both mood balloons stop and the live sign shows again.
    /// </summary>
    public override void Init()
    {
        base.Init();
        _type = ECustomerType.Table;
        OrderCustomerType = OrderCustomerType.TableCustomer;
        PS_Like?.Stop();
        PS_UnLike?.Stop();
        GO_live?.SetActive(true);
    }

    /// <summary>
    /// The opposite balloon is stopped before this one plays, so the two moods don't show together;
    /// FailAction mirrors this.
    /// </summary>
    public override void SuccessAction()
    {
        base.SuccessAction();
        PS_UnLike?.Stop();
        PS_Like?.Play();
    }

    public override void FailAction()
    {
        base.FailAction();
        PS_Like?.Stop();
        PS_UnLike?.Play();
    }

    /// <summary>At the front of the counter it talks for a moment, then looks for a table of its own.</summary>
    public override void TalkToCounter() => StartRoutine(nameof(PlayTalkAnimation), PlayTalkAnimation());

    public override void CheckChair()
    {
        base.CheckChair();
        StartRoutine(nameof(ChairCheckCoroutine), ChairCheckCoroutine());
    }

    /// <summary>It takes the whole table.</summary>
    public override void TakeUpAChair()
    {
        if (TargetTable is not { } table)
            return;
        // Claiming every chair makes IsFree fail for this table, which keeps other streamers from
        // choosing it.
        for (int i = 0; i < table.chairs.Length; i++)
            table.SetChairClaimed(i, true);
    }

    public override void Sit()
    {
        GO_live?.SetActive(false);
        base.Sit();
    }

    /// <summary>The order is over: it eats at its table, which sends it away.</summary>
    public override void Eat(bool isHappy)
    {
        PhoneOrder.InActiveCollider();
        ThisAnimator?.SetBool(Customer.ANIMATION_EAT_KEY, true);
        base.Eat(isHappy);
    }

    public override void Exit(bool isHappy)
    {
        // Sit has already hidden the sign for a seated customer; this covers one that leaves
        // without having sat.
        GO_live?.SetActive(false);
        ThisAnimator?.SetBool(Customer.ANIMATION_EAT_KEY, false);
        base.Exit(isHappy);
    }

    public override void ReturnToPool()
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PushToPool(OrderCustomerType.TableCustomer, Owner);
        else
            base.ReturnToPool();
    }

    public override void LoadTempData()
    {
        if (TempDataManager.Load() is not { } saved || Singletons.gameManager is not { } gm)
            return;
        movement.inPathEnd = true;
        tableIndex = saved.TableIndex;
        chairIndex = saved.ChairIndex;
        Owner.Position = saved.Position;
        // An index outside the zone's list, such as 5 with four tables, yields null and falls back
        // to the first table of zone 0. TargetTable must be set before TakeUpAChair, which does
        // nothing on null.
        if (gm.ZoneTables.ElementAtOrDefault(Zone)?.ElementAtOrDefault(tableIndex) is { } table)
        {
            tableZone = Zone;
            TargetTable = table;
        }
        else
        {
            (tableZone, tableIndex) = (0, 0);
            TargetTable = gm.ZoneTables[0].FirstOrDefault();
        }
        TakeUpAChair();
        Sit();
        EatReady();
        PhoneOrder.SetPlaceOrderData(
            saved.OrderItems,
            saved.HoldItems,
            OrderCustomerType.TableCustomer,
            Owner.Position,
            Zone
        );
    }

    private IEnumerator<Wait> PlayTalkAnimation()
    {
        PS_Talk?.Play();
        // The talk lasts one second when there is no phone order manager.
        yield return Yielders.WaitForSeconds(Singletons.phoneOrderManager?.StreamerTalkTime ?? 1f);
        PS_Talk?.Stop();
        navAgent.Enabled = true;
        CheckChair();
    }

    /// <summary>Waits by the counter for a table of its zone that nobody sits at, then takes it.</summary>
    private IEnumerator<Wait> ChairCheckCoroutine()
    {
        if (Singletons.gameManager is not { } gm)
            yield break;
        int zone = Math.Clamp(Zone, 0, 1);
        List<Table> tables = gm.ZoneTables[zone];
        // The zone's selected table is preferred while it is free and still listed; tableIndex is
        // then set and the loop below is skipped.
        if (gm.selectedTable[zone] is { } filling && IsFree(filling) && tables.IndexOf(filling) is var at and >= 0)
            (tableZone, tableIndex) = (zone, at);
        List<int> eligible = new(8);
        while (tableIndex < 0)
        {
            eligible.Clear();
            for (int i = 0; i < tables.Count; i++)
            {
                if (tables[i] is { IsDestroyed: false, Owner.ActiveInHierarchy: true } table && IsFree(table))
                    eligible.Add(i);
            }
            // The draw picks a position in eligible, not a table number: with tables 1 and 3 free,
            // drawing 1 gives tableIndex 3. The choice is stored as the zone's selected table, so
            // the next search tries it first.
            if (eligible.Count > 0)
            {
                (tableZone, tableIndex) = (zone, eligible[Rng.Range(0, eligible.Count)]);
                gm.selectedTable[zone] = tables[tableIndex];
                break;
            }
            yield return Yielders.WaitForSeconds(SeatPollSeconds);
        }
        Table chosen = tables[tableIndex];
        // A table without chairs gets index 0, which avoids a draw from an empty range.
        chairIndex = chosen.chairs.Length > 0 ? Rng.Range(0, chosen.chairs.Length) : 0;
        StopRoutine("TableCleanBalloon");
        Singletons.orderBalloonManager?.InActiveNoSeatBalloon(zone);
        movement.MoveToTable();
    }

    /// <summary>Clean, awake and with every chair free.</summary>
    private static bool IsFree(Table table)
    {
        // Any garbage value other than Total rules the table out, as does a sleeper left by
        // TroubleManager.TableSleepDraw, even if the chairs are unclaimed.
        if (table.garbage != GarbageType.Total || table.customerSleep)
            return false;
        for (int i = 0; i < table.chairs.Length; i++)
        {
            if (table.IsChairClaimed(i))
                return false;
        }
        return true;
    }
}
