namespace Hearthline;

/// <summary>
/// A small customer on the world map: it walks up to a restaurant, queues at its door, moves up as the head leaves,
/// waits its turn and wanders off again.
/// </summary>
public sealed class WorldMapCustomer : Component
{
    private const float ArrivedWithin = 0.1f;
    private const float TurnSeconds = 0.1f;
    private const float AtHeadSeconds = 2f;
    private const string RunParameter = "Run";

    public required NavAgent agent { get; init; }

    /// <summary>The walker's figure, whose walk shows while it moves.</summary>
    public Animator? Animator { get; init; }

    public WorldMapStage? targetStage { get; private set; }

    private bool IsArrived => Owner.ActiveInHierarchy && agent.Enabled && agent.HasArrived(ArrivedWithin);

    /// <summary>Joins a restaurant's walkers, or goes back to the pool when the restaurant is hidden or full.</summary>
    public void MoveTotargetStage(WorldMapStage? stage)
    {
        targetStage = stage;
        if (stage is not null)
        {
            stage.waitCustomerList.Remove(this);
            stage.customerList.Remove(this);
            if (stage.Owner.ActiveInHierarchy && stage.customerList.Count < stage.customerWaitPoint.Length)
                stage.customerList.Add(this);
            if (stage.customerList.Contains(this))
            {
                StartRoutine(nameof(WaitStage), WaitStage(stage));
                return;
            }
        }
        if (Singletons.objectPoolManager is { } pools)
            ReturnToPool(pools);
    }

    public void ReturnToPool(ObjectPoolManager pools)
    {
        if (targetStage is { } stage)
        {
            stage.waitCustomerList.Remove(this);
            stage.customerList.Remove(this);
        }
        targetStage = null;
        pools.PushToPool(WorldMapCustomerType.Customer, Owner);
    }

    protected override void OnUpdate() => Animator?.SetBool(RunParameter, agent.Enabled && !IsArrived);

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>The walker's life at a restaurant, from the street to its turn at the door and away again.</summary>
    private IEnumerator<Wait> WaitStage(WorldMapStage stage)
    {
        SceneObject[] spots = stage.customerWaitPoint;
        agent.Enabled = true;
        SceneObject start = stage.customerWaitStartPoint ?? spots[^1];
        yield return Wait.For(WalkTo(start.Position));

        stage.waitCustomerList.Add(this);
        int place = stage.waitCustomerList.IndexOf(this);
        yield return Wait.For(WalkTo(spots[Math.Min(place, spots.Length - 1)].Position));
        yield return Wait.For(FaceAhead(stage, place));

        while (place > 0)
        {
            int waitingAt = place;
            yield return Wait.Until(() => stage.waitCustomerList.IndexOf(this) != waitingAt);
            place = stage.waitCustomerList.IndexOf(this);
            if (place < 0)
                yield break;
            yield return Wait.For(WalkTo(spots[Math.Min(place, spots.Length - 1)].Position));
            if (place == 0)
                yield return Wait.For(FaceAhead(stage, 0));
        }

        yield return Wait.Seconds(AtHeadSeconds);
        stage.waitCustomerList.Remove(this);
        if (stage.customerPoints.Length > 0)
            yield return Wait.For(WalkTo(stage.customerPoints[0].Position));
        if (stage.customerPoints.Length > 1)
        {
            int away = Rng.Range(1, stage.customerPoints.Length);
            yield return Wait.For(WalkTo(stage.customerPoints[away].Position));
        }
        if (Singletons.objectPoolManager is { } pools)
            ReturnToPool(pools);
    }

    private IEnumerator<Wait> WalkTo(Vector3 point)
    {
        agent.SetDestination(point);
        yield return Wait.Until(() => IsArrived);
    }

    /// <summary>Turns to the walker ahead in the queue, or at the head to the restaurant itself.</summary>
    private IEnumerator<Wait> FaceAhead(WorldMapStage stage, int place)
    {
        agent.Enabled = false;
        Vector3 toward =
            place >= 1 && place <= stage.customerWaitPoint.Length
                ? stage.customerWaitPoint[place - 1].Position
                : stage.stageTransform.Position;
        Owner.TweenLookAt(toward with { Y = Owner.Position.Y }, TurnSeconds);
        yield return Wait.Seconds(TurnSeconds);
        agent.Enabled = true;
    }
}
