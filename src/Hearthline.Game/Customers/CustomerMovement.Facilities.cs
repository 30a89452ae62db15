namespace Hearthline;

// After paying, a customer may visit a facility: the rest room's waiting line and toilets, or a drink station.
public sealed partial class CustomerMovement
{
    private const float RestRoomPollSeconds = 0.1f;
    private const float TurnSeconds = 0.1f;

    /// <summary>One in line overtakes those ahead only when each of them is this much farther from his own spot.</summary>
    private const float RestRoomOvertakeMargin = 1f;

    private const int PercentRange = 100;
    private const int VisitPercent = 20;

    /// <summary>Joins the nearest rest room's waiting line when it has room; else leaves.</summary>
    public void MoveToRestRoom()
    {
        RestRoom? room = Nearest(Singletons.gameManager?.RestRoom);
        if (
            room is not null
            && room.waitCustomer.Count < room.customerWaitPoint.Length
            && !room.waitCustomer.Contains(customer)
        )
            room.waitCustomer.Add(customer);
        if (room is not null && room.waitCustomer.Contains(customer))
            StartRoutine(nameof(WaitRestRoom), WaitRestRoom(room));
        else
            StartRoutine(nameof(MoveToExit), MoveToExit());
    }

    /// <summary>Goes to the nearest drink station's free slot; without one, leaves. Nobody queues for a drink.</summary>
    public void MoveToSelfServiceNoWait()
    {
        SelfService? station = Nearest(Singletons.gameManager?.SelfService);
        if (station is not null && station.GetSelfServiceUseableIndex() >= 0)
            StartRoutine(nameof(UseSelfService), UseSelfService(station));
        else
            StartRoutine(nameof(MoveToExit), MoveToExit());
    }

    /// <summary>One draw in a hundred per facility kind: one time in five, or always for a VIP.</summary>
    private static bool Visits(bool vip) => Rng.Range(0, PercentRange) < VisitPercent || vip;

    /// <summary>
    /// Stands in the rest room's waiting line, stepping up as it moves, and goes in when first and a toilet is free.
    /// One who reaches its spot while everybody ahead is still on the way and farther from theirs goes first.
    /// </summary>
    private IEnumerator<Wait> WaitRestRoom(RestRoom room)
    {
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_RESTROOM_KEY, true);
        int w = Math.Max(0, room.waitCustomer.IndexOf(customer));
        yield return StartRoutine(nameof(WalkTo), WalkTo(WaitPoint(room, w), isRestRoom: true));
        yield return StartRoutine(nameof(FaceAhead), FaceAhead(room, w));
        while (true)
        {
            w = room.waitCustomer.IndexOf(customer);
            if (w < 0)
                yield break;
            if (w == 0)
            {
                // Busy or blocked by full trash boxes alike, the first in line waits.
                while (room.GetRestRoomUseableIndex() < 0)
                    yield return Yielders.WaitForSeconds(RestRoomPollSeconds);
                StartRoutine(nameof(UseRestRoom), UseRestRoom(room));
                yield break;
            }
            if (room.GetRestRoomUseableIndex() >= 0 && NobodyAheadArrives(room, w))
            {
                room.waitCustomer.Remove(customer);
                room.waitCustomer.Insert(0, customer);
            }
            int held = w;
            yield return Wait.While(() => room.waitCustomer.IndexOf(customer) == held);
            w = Math.Max(0, room.waitCustomer.IndexOf(customer));
            yield return StartRoutine(nameof(WalkTo), WalkTo(WaitPoint(room, w), isRestRoom: true));
            int now = room.waitCustomer.IndexOf(customer);
            if (now == 0 && w != 0)
            {
                yield return StartRoutine(nameof(WalkTo), WalkTo(WaitPoint(room, 0), isRestRoom: true));
                yield return StartRoutine(nameof(FaceAhead), FaceAhead(room, 0));
            }
        }
    }

    /// <summary>Everybody ahead is still walking and more than a step farther from his own spot than this one is.</summary>
    private bool NobodyAheadArrives(RestRoom room, int w)
    {
        for (int i = 0; i < w && i < room.waitCustomer.Count; i++)
        {
            Customer ahead = room.waitCustomer[i];
            Vector3 spot = WaitPoint(room, i);
            bool running = ahead.ThisAnimator?.GetBool(Customer.ANIMATION_RUN_KEY) ?? false;
            if (
                !running
                || Vector3.Distance(ahead.Owner.Position, spot)
                    < Vector3.Distance(Owner.Position, spot) + RestRoomOvertakeMargin
            )
                return false;
        }
        return true;
    }

    /// <summary>Turns to the customer ahead's spot, or to the rest room when first.</summary>
    private IEnumerator<Wait> FaceAhead(RestRoom room, int w)
    {
        NavAgent agent = customer.navAgent;
        agent.Enabled = false;
        Vector3 look = w >= 1 && w <= room.customerWaitPoint.Length ? WaitPoint(room, w - 1) : room.Owner.Position;
        Owner.TweenLookAt(look.WithY(Owner.Position.Y), TurnSeconds);
        yield return Yielders.WaitForSeconds(TurnSeconds);
        agent.Enabled = true;
    }

    private IEnumerator<Wait> UseRestRoom(RestRoom room)
    {
        int toilet = room.GetRestRoomUseableIndex();
        if (toilet < 0 || toilet >= room.toiletPoint.Length)
        {
            StartRoutine(nameof(WaitRestRoom), WaitRestRoom(room));
            yield break;
        }
        room.waitCustomer.Remove(customer);
        if (toilet < room.isToiletUsed.Length)
            room.isToiletUsed[toilet] = true;
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_RESTROOM_KEY, true);
        yield return StartRoutine(nameof(WalkTo), WalkTo(room.toiletPoint[toilet].Position, isRestRoom: true));
        room.UseRestRoom(customer, toilet);
    }

    private IEnumerator<Wait> UseSelfService(SelfService station)
    {
        int slot = station.GetSelfServiceUseableIndex();
        if (slot < 0 || slot >= station.drinkPoint.Length)
        {
            StartRoutine(nameof(MoveToExit), MoveToExit());
            yield break;
        }
        station.waitCustomer.Remove(customer);
        if (slot < station.isDrinkUsed.Length)
            station.isDrinkUsed[slot] = true;
        yield return StartRoutine(nameof(WalkTo), WalkTo(station.drinkPoint[slot].Position));
        station.UseSelfService(customer, slot);
    }

    private static Vector3 WaitPoint(RestRoom room, int w) =>
        room.customerWaitPoint.Length == 0
            ? room.Owner.Position
            : room.customerWaitPoint[Math.Clamp(w, 0, room.customerWaitPoint.Length - 1)].Position;

    /// <summary>The station of a list that stands and is nearest to the customer.</summary>
    private T? Nearest<T>(List<T>? stations)
        where T : Component
    {
        T? nearest = null;
        float best = float.PositiveInfinity;
        foreach (T station in stations ?? [])
        {
            if (station is not { IsDestroyed: false, Owner.ActiveInHierarchy: true })
                continue;
            float distance = Vector3.Distance(station.Owner.Position, Owner.Position);
            if (distance < best)
                (nearest, best) = (station, distance);
        }
        return nearest;
    }
}
