namespace Hearthline;

/// <summary>
/// Walks a customer in: straight along its line's waypoints to its slot, with the navigation agent off, so that a line
/// costs no path finding; then waits and steps up as the line moves, and hands over at the front. The line is a
/// counter's, one of the kiosk's or the take-out table's. A phone-order rider rides its scooter over the floor to its
/// zone's delivery spot instead.
/// </summary>
public sealed partial class CustomerMovement : Component
{
    /// <summary>Within this of a point a walker has reached it.</summary>
    private const float ArriveDistance = 0.1f;

    /// <summary>Each place in a line waits this much longer before stepping up, so the front moves first.</summary>
    private const float StepUpDelayPerPlace = 0.02f;

    private const int TutorialCustomerGuideIndex = (int)GuideIndex.Wait_Order;

    private readonly List<Vector3> _path = new(8);

    public Customer customer { get; private set; } = null!;

    /// <summary>The point the customer walks to in a straight line.</summary>
    public Vector3 targetPos { get; set; }

    /// <summary>At the front of its line and handed over: the straight walk stops.</summary>
    public bool inPathEnd { get; set; }

    public bool WaitCounter { get; private set; }

    public bool IsLineUp => customer.IsLineUp;

    /// <summary>(Re)starts the walk in.</summary>
    public void WaveStart() => StartRoutine("IWaveStart", IWaveStart());

    protected override void OnCreate() => customer = Owner.Require<Customer>();

    protected override void OnEnable()
    {
        customer.customerIndex = 0;
        WaitCounter = false;
    }

    protected override void OnUpdate()
    {
        if (customer.Type == ECustomerType.Delivery || inPathEnd || customer.IsTrouble)
            return;
        if (customer.ThisAnimator is { } animator && !animator.GetBool(Customer.ANIMATION_RUN_KEY))
            animator.SetBool(Customer.ANIMATION_RUN_KEY, true);
        if (customer.navAgent.Enabled)
            customer.navAgent.Enabled = false;

        // A long frame must not carry the customer past its point, or it would turn back and forth for ever.
        SceneObject body = Owner;
        float left = Vector3.Distance(body.Position, targetPos);
        float step = MathF.Min(customer.Speed * Time.SmoothDelta, left);
        body.Position += (targetPos - body.Position).Normalized * step;
        if (Vector3.Distance(body.Position, targetPos) <= ArriveDistance)
        {
            customer.ThisAnimator?.SetBool(Customer.ANIMATION_RUN_KEY, false);
            body.Position = targetPos;
            GetNextWaypoint();
        }
    }

    /// <summary>
    /// The point to walk to now: the next corner, or the customer's slot in its line. Behind a caller who holds up a
    /// counter line, the slots are counted from where the caller stood when the call began, so they stay put while
    /// the customers ahead of the caller are served.
    /// </summary>
    public Vector3 GetTargetPos()
    {
        (List<Customer>? line, SceneObject[] path) = customer.Line();
        if (line is null)
            return Owner.Position;
        customer.customerIndex = Math.Max(0, line.IndexOf(customer));
        int slot = customer.customerIndex;
        if (customer.IsLineUp && Singletons.troubleManager is { } troubles)
        {
            int zone = customer.Zone;
            if (
                troubles.ZoneHasWaitCounterTrouble.ElementAtOrDefault(zone)
                && troubles.ZoneWaitCounterTroubleCustomer[zone] is { } caller
                && line.IndexOf(caller) is var callerPlace and >= 0
                && callerPlace < slot
            )
            {
                slot += troubles.ZoneWaitCounterTroubleIndex[zone] - callerPlace;
            }
        }
        if (path.Length < 2)
            return Owner.Position;
        _path.Clear();
        foreach (SceneObject point in path)
            _path.Add(point.Position);
        return QueueSlots.Target(_path, slot, Spacing, customer.wavepointIndex, Owner.Position);
    }

    /// <summary>What to do on reaching the target point.</summary>
    public void GetNextWaypoint()
    {
        (List<Customer>? line, SceneObject[] path) = customer.Line();
        if (inPathEnd || line is null || path.Length == 0)
            return;
        int i = customer.wavepointIndex;
        int n = path.Length;
        if (i < n - 2)
        {
            if (Vector3.Distance(path[i + 1].Position, targetPos) <= ArriveDistance)
            {
                customer.wavepointIndex = i + 1;
                targetPos = GetTargetPos();
                FaceTarget();
            }
            else if (!WaitCounter)
            {
                StartWait(line);
            }
            return;
        }

        if (customer.customerIndex == 0)
        {
            EndInPath();
            if (
                customer.IsLineUp
                && Singletons.gameManager is { StageId: 0 }
                && CurrentGuideIndex <= TutorialCustomerGuideIndex
            )
                StartRoutine(nameof(WaitGuide), WaitGuide());
        }
        else if (!WaitCounter)
        {
            StartWait(line);
        }
    }

    /// <summary>At the front: the customer orders; a rider, at its spot, faces its zone's counter first.</summary>
    public void EndInPath()
    {
        inPathEnd = true;
        if (customer.Type == ECustomerType.Delivery)
        {
            customer.navAgent.Enabled = false;
            customer.ThisAnimator?.SetBool(Customer.ANIMATION_RUN_KEY, false);
            if (Singletons.gameManager?.ZoneCounters.ElementAtOrDefault(customer.Zone) is [{ } counter, ..])
                Owner.LookAt(counter.Owner.Position.WithY(Owner.Position.Y));
            (customer as DeliveryCustomer)?.Park();
            customer.PlaceOrder();
            return;
        }
        customer.wavepointIndex = 0;
        customer.TalkToCounter();
    }

    public void CheckChair() => customer.CheckChair();

    /// <summary>
    /// Waits in its slot. In a counter line, off the event stages and for anyone but a phone-order guest, a customer
    /// taking the zone's check position may start a phone call there.
    /// </summary>
    private void StartWait(List<Customer> line)
    {
        WaitCounter = true;
        if (
            customer.IsLineUp
            && customer.OrderCustomerType != OrderCustomerType.TableCustomer
            && Singletons.gameManager?.IsEventStage() == false
            && customer.customerIndex == line.IndexOf(customer)
        )
            WaitTroubleCheck(customer.Zone);
        StartRoutine(nameof(CounterWait), CounterWait());
    }

    /// <summary>Waits in the slot until somebody ahead leaves, then steps up; nobody passes a caller.</summary>
    private IEnumerator<Wait> CounterWait()
    {
        (List<Customer>? line, _) = customer.Line();
        if (line is null)
            yield break;
        bool counterLine = customer.IsLineUp;
        if (counterLine && IsBehindCall())
            StartRoutine(nameof(AngryBalloon), AngryBalloon());
        yield return Wait.While(() => customer.customerIndex == line.IndexOf(customer));
        int place = Math.Max(0, line.IndexOf(customer));
        yield return Yielders.WaitForSeconds(place * StepUpDelayPerPlace);
        customer.customerIndex = Math.Max(0, line.IndexOf(customer));
        yield return Wait.While(() => AnyTroubleAhead(line));
        targetPos = GetTargetPos();
        FaceTarget();
        WaitCounter = false;
        if (counterLine)
            CalmDown();
        customer.SleepParticleBalloon?.Stop();
        customer.sleepBalloon?.SetActive(false);
    }

    private bool AnyTroubleAhead(List<Customer> line)
    {
        int me = line.IndexOf(customer);
        for (int i = 0; i < me; i++)
        {
            if (line[i].IsTrouble)
                return true;
        }
        return false;
    }

    /// <summary>The first customer reaching the counter moves the first stage's guide on.</summary>
    private IEnumerator<Wait> WaitGuide()
    {
        yield return Wait.Until(() =>
            Singletons.gameManager is { StageId: 0 } && CurrentGuideIndex == TutorialCustomerGuideIndex
        );
        if (Singletons.gameManager is { } gm)
        {
            gm.RaiseGuideInActive();
            gm.RaiseGuideNext();
            gm.RaiseGuideActive(true);
        }
    }

    private IEnumerator<Wait> IWaveStart()
    {
        if (customer.Type == ECustomerType.Delivery)
        {
            yield return StartRoutine(nameof(DeliveryWalk), DeliveryWalk());
            yield break;
        }
        if (!inPathEnd)
        {
            targetPos = GetTargetPos();
        }
        else if (customer.IsLineUp && customer.chairIndex >= 0)
        {
            MoveToTable();
        }
        else if (customer.IsLineUp && !customer.HasAnyFoodOrder)
        {
            customer.navAgent.Enabled = true;
            CheckChair();
        }
        FaceTarget();
        yield return Wait.Frame;
    }

    /// <summary>A rider rides over the floor to its zone's delivery spot, and orders there.</summary>
    private IEnumerator<Wait> DeliveryWalk()
    {
        (customer as DeliveryCustomer)?.Mount();
        SceneObject?[] spots = Singletons.gameManager?.CurStage?.deliveryCustomerDestination ?? [];
        SceneObject? spot = spots.ElementAtOrDefault(customer.Zone) ?? spots.ElementAtOrDefault(0);
        if (spot is null)
        {
            Log.Error("[CustomerMovement] the stage has no delivery spot");
            yield break;
        }
        yield return StartRoutine(nameof(WalkTo), WalkTo(spot.Position));
        EndInPath();
    }

    private void FaceTarget()
    {
        Vector3 way = (targetPos - Owner.Position).WithY(0f);
        if (way.Normalized is { } direction && direction != Vector3.Zero)
            Owner.Rotation = Quaternion.Looking(direction);
    }

    private static float Spacing => Singletons.customerSpawner?.customerSize ?? CustomerSpawner.DEFAULT_CUSTOMER_SIZE;

    private static int CurrentGuideIndex => Singletons.guideManager?.GuideIndex ?? int.MaxValue;
}
