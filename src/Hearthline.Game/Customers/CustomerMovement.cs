namespace Hearthline;

/// <summary>
/// Walks a customer in: straight along its line's waypoints to its slot, with the navigation agent off, so that a line
/// costs no path finding; then waits and steps up as the line moves, and hands over at the front.
/// </summary>
public sealed partial class CustomerMovement : Component
{
    /// <summary>Within this of a point a walker has reached it.</summary>
    private const float ArriveDistance = 0.1f;

    /// <summary>Each place in a line waits this much longer before stepping up, so the front moves first.</summary>
    private const float StepUpDelayPerPlace = 0.02f;

    private const int TutorialCustomerGuideIndex = 6;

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
        if (!customer.IsLineUp || inPathEnd || customer.IsTrouble)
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

    /// <summary>The point to walk to now: the next corner, or the customer's slot in its counter's line.</summary>
    public Vector3 GetTargetPos()
    {
        if (customer.targetCounter is not { } counter)
            return Owner.Position;
        customer.customerIndex = Math.Max(0, counter.customerList.IndexOf(customer));
        // TODO(#7): a wait-counter trouble ahead keeps the customers behind it in their slots.
        return QueueSlots.Target(
            PathOf(counter),
            customer.customerIndex,
            Spacing,
            customer.wavepointIndex,
            Owner.Position
        );
    }

    /// <summary>What to do on reaching the target point.</summary>
    public void GetNextWaypoint()
    {
        if (inPathEnd || customer.targetCounter is not { } counter)
            return;
        IReadOnlyList<Vector3> path = PathOf(counter);
        int i = customer.wavepointIndex;
        int n = path.Count;
        if (i < n - 2)
        {
            if (Vector3.Distance(path[i + 1], targetPos) <= ArriveDistance)
            {
                customer.wavepointIndex = i + 1;
                targetPos = GetTargetPos();
                FaceTarget();
            }
            else if (!WaitCounter)
            {
                StartWait();
            }
            return;
        }

        if (customer.customerIndex == 0)
        {
            EndInPath();
            if (Singletons.gameManager is { StageId: 0 } && GuideIndex <= TutorialCustomerGuideIndex)
                StartRoutine(nameof(WaitGuide), WaitGuide());
        }
        else if (!WaitCounter)
        {
            StartWait();
        }
    }

    /// <summary>At the front: the customer orders.</summary>
    public void EndInPath()
    {
        inPathEnd = true;
        customer.wavepointIndex = 0;
        customer.TalkToCounter();
    }

    public void CheckChair() => customer.CheckChair();

    private void StartWait()
    {
        WaitCounter = true;
        // TODO(#7): the wait-counter trouble may start on this customer here.
        StartRoutine(nameof(CounterWait), CounterWait());
    }

    /// <summary>Waits in the slot until somebody ahead leaves, then steps up.</summary>
    private IEnumerator<Wait> CounterWait()
    {
        if (customer.targetCounter is not { } counter)
            yield break;
        yield return Wait.While(() => customer.customerIndex == counter.customerList.IndexOf(customer));
        int place = Math.Max(0, counter.customerList.IndexOf(customer));
        yield return Yielders.WaitForSeconds(place * StepUpDelayPerPlace);
        customer.customerIndex = Math.Max(0, counter.customerList.IndexOf(customer));
        yield return Wait.While(() => AnyTroubleAhead(counter));
        targetPos = GetTargetPos();
        FaceTarget();
        WaitCounter = false;
        customer.ThisAnimator?.SetBool(Customer.ANIMATION_ANGRY_KEY, false);
        customer.AngryParticleBalloon?.Stop();
        customer.angryBalloon?.SetActive(false);
        customer.SleepParticleBalloon?.Stop();
        customer.sleepBalloon?.SetActive(false);
    }

    private bool AnyTroubleAhead(Counter counter)
    {
        int me = counter.customerList.IndexOf(customer);
        for (int i = 0; i < me; i++)
        {
            if (counter.customerList[i].IsTrouble)
                return true;
        }
        return false;
    }

    /// <summary>The first customer reaching the counter moves the first stage's guide on.</summary>
    private IEnumerator<Wait> WaitGuide()
    {
        yield return Wait.Until(() =>
            Singletons.gameManager is { StageId: 0 } && GuideIndex == TutorialCustomerGuideIndex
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
        if (customer.IsLineUp)
        {
            if (!inPathEnd)
            {
                targetPos = GetTargetPos();
            }
            else if (customer.chairIndex >= 0)
            {
                MoveToTable();
            }
            else if (!customer.HasAnyFoodOrder)
            {
                customer.navAgent.Enabled = true;
                CheckChair();
            }
            FaceTarget();
        }
        // TODO(#7): kiosk, take-out and delivery customers walk in here.
        yield return Wait.Frame;
    }

    private void FaceTarget()
    {
        Vector3 way = (targetPos - Owner.Position).WithY(0f);
        if (way.Normalized is { } direction && direction != Vector3.Zero)
            Owner.Rotation = Quaternion.Looking(direction);
    }

    private IReadOnlyList<Vector3> PathOf(Counter counter)
    {
        _path.Clear();
        foreach (SceneObject point in counter.customerPath)
            _path.Add(point.Position);
        return _path;
    }

    private static float Spacing => Singletons.customerSpawner?.customerSize ?? CustomerSpawner.DEFAULT_CUSTOMER_SIZE;

    private static int GuideIndex => Singletons.guideManager?.GuideIndex ?? int.MaxValue;
}
