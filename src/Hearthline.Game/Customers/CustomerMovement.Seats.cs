namespace Hearthline;

// After paying: the search for a seat, the walk to it, and the way out.
public sealed partial class CustomerMovement
{
    private const float SeatPollSeconds = 0.1f;
    private const float GrowingTableSeconds = 0.6f;
    private const float LeaveLineAfterSeconds = 0.5f;
    private const float GoodsPickSeconds = 1f;

    /// <summary>
    /// Finds a chair: first at the table the zone's customers are filling, else at a clean, free table drawn among the
    /// zone's (the other zone's when the own has none), waiting while there is none.
    /// </summary>
    public IEnumerator<Wait> ChairCheckCoroutine()
    {
        if (Singletons.gameManager is not { } gm)
            yield break;
        int z = Math.Clamp(customer.Zone, 0, 1);
        int other = (z + 1) % 2;

        if (gm.selectedTable[z] is { } filling)
        {
            int zone =
                gm.ZoneTables[z].Contains(filling) ? z
                : gm.ZoneTables[other].Contains(filling) ? other
                : -1;
            if (zone >= 0 && filling.HasFreeChair())
            {
                customer.tableZone = zone;
                customer.tableIndex = gm.ZoneTables[zone].IndexOf(filling);
            }
        }

        if (customer.tableZone < 0)
        {
            List<int> eligible = new(8);
            while (true)
            {
                int zone =
                    CollectEligible(gm.ZoneTables[z], eligible) ? z
                    : CollectEligible(gm.ZoneTables[other], eligible) ? other
                    : -1;
                if (zone >= 0)
                {
                    customer.tableZone = zone;
                    customer.tableIndex = eligible[Rng.Range(0, eligible.Count)];
                    gm.selectedTable[z] = gm.ZoneTables[zone][customer.tableIndex];
                    break;
                }
                yield return Yielders.WaitForSeconds(SeatPollSeconds);
            }
        }

        List<int> free = new(4);
        while (true)
        {
            Table table = gm.ZoneTables[customer.tableZone][customer.tableIndex];
            free.Clear();
            for (int i = 0; i < table.chairs.Length; i++)
            {
                if (!table.IsChairClaimed(i))
                    free.Add(i);
            }
            if (free.Count > 0)
            {
                customer.chairIndex = free[Rng.Range(0, free.Count)];
                break;
            }
            yield return Yielders.WaitForSeconds(SeatPollSeconds);
        }

        customer.StopRoutine("TableCleanBalloon");
        Singletons.orderBalloonManager?.InActiveNoSeatBalloon(customer.Zone);
        MoveToTable();
    }

    /// <summary>
    /// Walks to the chosen chair; a counter customer then sits, serves its food onto the table and eats, and a
    /// phone-order streamer sits and orders there.
    /// </summary>
    public void MoveToTable()
    {
        if (customer.Type == ECustomerType.Table)
            StartRoutine(nameof(ITableCustomerMove), ITableCustomerMove());
        else
            StartRoutine(nameof(ICounterCustomerMove), ICounterCustomerMove());
    }

    /// <summary>
    /// Leaves; <paramref name="exit"/> goes straight out. Otherwise a diner may look in on the way: at a goods table of
    /// its zone, the rest room or the drink station, each one time in five, and a VIP always at the first that stands;
    /// while the guide waits at the rest room's step, every diner goes to the rest room. Riders and kiosk and take-out
    /// customers go straight out with their food, and a phone-order guest visits no facility.
    /// </summary>
    public void Exit(bool exit)
    {
        GameManager? gm = Singletons.gameManager;
        if (
            exit
            || gm is null
            || customer.Type == ECustomerType.Delivery
            || customer.IsKiosk
            || customer.IsTakeOutTable
        )
        {
            StartRoutine(nameof(MoveToExit), MoveToExit());
            return;
        }
        bool vip = customer.Type == ECustomerType.VIP;
        bool phoneGuest = customer.OrderCustomerType == OrderCustomerType.TableCustomer;
        // The guide's last step waits for a used toilet to show its cleaning: left to one diner in five, the
        // restaurant could be finished before any toilet fills, so meanwhile every diner looks in at a standing one.
        if (!phoneGuest && FloorGate.AtGuide((int)GuideIndex.Clean_Toilet) && Nearest(gm.RestRoom) is not null)
        {
            MoveToRestRoom();
            return;
        }
        if (gm.ZoneGoodsTables.ElementAtOrDefault(customer.Zone) is [_, ..] && Visits(vip))
        {
            StartRoutine(nameof(MoveToGoodsTable), MoveToGoodsTable());
            return;
        }
        if (gm.RestRoom.Count > 0 && Visits(vip) && !phoneGuest)
        {
            MoveToRestRoom();
            return;
        }
        if (gm.SelfService.Count > 0 && Visits(vip) && !phoneGuest)
        {
            MoveToSelfServiceNoWait();
            return;
        }
        StartRoutine(nameof(MoveToExit), MoveToExit());
    }

    private static bool CollectEligible(List<Table> tables, List<int> eligible)
    {
        eligible.Clear();
        for (int i = 0; i < tables.Count; i++)
        {
            Table table = tables[i];
            if (
                table is { IsDestroyed: false, Owner.ActiveInHierarchy: true }
                && table.garbage == GarbageType.Total
                && !table.customerSleep
                && table.HasFreeChair()
            )
            {
                eligible.Add(i);
            }
        }
        return eligible.Count > 0;
    }

    /// <summary>The phone-order streamer sits at its table and orders there.</summary>
    private IEnumerator<Wait> ITableCustomerMove()
    {
        yield return StartRoutine(nameof(IMoveToTable), IMoveToTable());
        if (customer.TargetTable is null)
            yield break;
        customer.Sit();
        customer.EatReady();
        customer.PlaceOrder();
    }

    private IEnumerator<Wait> MoveToGoodsTable()
    {
        GoodsTable? table = null;
        float best = float.PositiveInfinity;
        foreach (
            GoodsTable candidate in Singletons.gameManager?.ZoneGoodsTables.ElementAtOrDefault(customer.Zone) ?? []
        )
        {
            if (candidate is not { IsDestroyed: false, Owner.ActiveInHierarchy: true })
                continue;
            float distance = Vector3.Distance(candidate.CustomerTargtet.Position, Owner.Position);
            if (distance < best)
                (table, best) = (candidate, distance);
        }
        if (table is not null)
        {
            yield return StartRoutine(nameof(WalkTo), WalkTo(table.CustomerTargtet.Position));
            table.PickupGoods(customer);
            yield return Yielders.WaitForSeconds(GoodsPickSeconds);
        }
        StartRoutine(nameof(MoveToExit), MoveToExit());
    }

    /// <summary>
    /// Walks over the floor to a point: the sit poses end and the run plays on the way. The rest-room walks keep the
    /// rest-room pose.
    /// </summary>
    private IEnumerator<Wait> WalkTo(Vector3 point, bool isRestRoom = false)
    {
        NavAgent agent = customer.navAgent;
        agent.Enabled = true;
        if (customer.ThisAnimator is { } animator)
        {
            foreach (string sit in Customer.SitKeys)
                animator.SetBool(sit, false);
            animator.SetBool(Customer.ANIMATION_RUN_KEY, true);
            animator.SetBool(Customer.ANIMATION_RESTROOM_KEY, isRestRoom);
        }
        agent.Speed = customer.Speed;
        targetPos = point;
        agent.SetDestination(point);
        yield return Wait.Until(() => HasArrived(agent));
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_RUN_KEY, false);
    }

    private IEnumerator<Wait> ICounterCustomerMove()
    {
        yield return StartRoutine(nameof(IMoveToTable), IMoveToTable());
        if (customer is CounterCustomer counterCustomer && customer.TargetTable is not null)
            yield return counterCustomer.StartRoutine(nameof(CounterCustomer.SitAndEat), counterCustomer.SitAndEat());
    }

    private IEnumerator<Wait> IMoveToTable()
    {
        if (
            Singletons.gameManager?.ZoneTables.ElementAtOrDefault(customer.tableZone) is not { } tables
            || tables.ElementAtOrDefault(customer.tableIndex) is not { } table
        )
        {
            customer.TargetTable = null;
            yield break;
        }
        customer.TargetTable = table;
        customer.TakeUpAChair();
        if (table.Owner.LocalScale != Vector3.One)
            yield return Yielders.WaitForSeconds(GrowingTableSeconds);

        NavAgent agent = customer.navAgent;
        agent.Enabled = true;
        targetPos = table.chairs.ElementAtOrDefault(customer.chairIndex)?.Position ?? table.Owner.Position;
        agent.Speed = customer.Speed;
        agent.SetDestination(targetPos);
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_RUN_KEY, true);
        yield return Yielders.WaitForSeconds(LeaveLineAfterSeconds);
        customer.targetCounter?.customerList.Remove(customer);
        yield return Wait.Until(() => HasArrived(agent));
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_RUN_KEY, false);
    }

    private IEnumerator<Wait> MoveToExit()
    {
        NavAgent agent = customer.navAgent;
        agent.Enabled = true;
        Vector3 exitPoint = ExitPoint();
        Animator? animator = customer.ThisAnimator;
        if (animator is not null)
        {
            foreach (string sit in Customer.SitKeys)
                animator.SetBool(sit, false);
            animator.SetBool(Customer.ANIMATION_RUN_KEY, true);
        }
        customer.tableZone = -1;
        agent.Speed = customer.Speed;
        agent.SetDestination(exitPoint);
        yield return Wait.Until(() => HasArrived(agent));

        // The way out may lie off the floor, in the street: the last stretch is walked without the floor's guidance.
        float left = Vector3.Distance(Owner.Position, exitPoint);
        if (left > ArriveDistance)
        {
            agent.Enabled = false;
            Owner.LookAt(exitPoint.WithY(Owner.Position.Y));
            float seconds = left / MathF.Max(customer.Speed, 0.1f);
            Owner.TweenPosition(exitPoint, seconds).Linear();
            yield return Yielders.WaitForSeconds(seconds);
        }
        animator?.SetBool(Customer.ANIMATION_RUN_KEY, false);
        customer.ReturnToPool();
    }

    /// <summary>
    /// The out point of the first counter of the zone it ate in, else of its own counter, else where its line begins,
    /// else the start.
    /// </summary>
    private Vector3 ExitPoint()
    {
        GameManager? gm = Singletons.gameManager;
        if (customer.Type == ECustomerType.Delivery)
        {
            if (gm?.ZoneCounters.ElementAtOrDefault(customer.Zone) is [{ customerOutPoint: { } spot }, ..])
                return spot.Position;
            Stage? home = gm?.CurStage;
            return home is null ? Owner.Position : home.Owner.ToWorld(home.firstPosition);
        }
        if (
            customer.tableZone >= 0
            && gm?.ZoneCounters.ElementAtOrDefault(customer.tableZone) is [{ customerOutPoint: { } eaten }, ..]
        )
        {
            return eaten.Position;
        }
        if (customer.targetCounter?.customerOutPoint is { } own)
            return own.Position;
        // A take-out customer came in by its own door, at the start of its line, and goes out by it.
        if (customer.targetTakeOutTable?.customerPath is [{ } takeOutDoor, ..])
            return takeOutDoor.Position;
        if (customer.Zone == 0 && gm?.ZoneCounters[0] is [{ customerOutPoint: { } first }, ..])
            return first.Position;
        // Without an out point, out the way it came in: a line starts in the street.
        if (customer.targetCounter?.customerPath is [{ } entrance, ..])
            return entrance.Position;
        Stage? stage = gm?.CurStage;
        return stage is null ? Owner.Position : stage.Owner.ToWorld(stage.firstPosition);
    }

    private bool HasArrived(NavAgent agent) =>
        agent.IsRunning && !agent.IsPathPending && Owner.ActiveInHierarchy && agent.RemainingDistance < ArriveDistance;
}
