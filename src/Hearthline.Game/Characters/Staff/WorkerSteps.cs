namespace Hearthline;

/// <summary>The moves that every worker state shares: arriving, stopping, getting back on the floor, setting off.</summary>
public static class WorkerSteps
{
    /// <summary>Within this of a spot a worker acts at once instead of walking.</summary>
    public const float ActDistance = 0.5f;

    /// <summary>A walker is there once it has less than this left to walk.</summary>
    public const float ArriveDistance = 0.5f;

    /// <summary>No path pending, shown, agent running on the floor, and less than half a unit left.</summary>
    public static bool HasArrived(NavAgent agent) =>
        !agent.IsPathPending
        && agent.Owner.ActiveInHierarchy
        && agent.Enabled
        && agent.IsOnSurface
        && agent.RemainingDistance < ArriveDistance;

    /// <summary>Stands still where it is and stops the run animation.</summary>
    public static void Stop(Worker worker)
    {
        worker.thisAgent.Stop();
        worker.SetRun(false);
    }

    /// <summary>An agent that is off or off the floor is put back on the floor where it stands.</summary>
    public static void EdgeWarp(NavAgent agent)
    {
        if (agent.Enabled && agent.IsOnSurface)
            return;
        agent.Enabled = true;
        agent.Warp(agent.Owner.Position);
    }

    public static float Distance(SceneObject a, SceneObject b) => Vector3.Distance(a.Position, b.Position);

    public static float DistanceSquared(SceneObject a, SceneObject b) =>
        Vector3.DistanceSquared(a.Position, b.Position);

    /// <summary>
    /// Sends a worker whose station is ready: walking to the spot when it is farther than half a unit, else straight to
    /// the work; in both cases the worker's record of its last task becomes Idle.
    /// </summary>
    public static void ActOrMove(Worker worker, SceneObject spot, State<Worker> moving, State<Worker> action)
    {
        worker.HideSleepBalloon();
        if (Distance(worker.Owner, spot) > ActDistance)
        {
            EdgeWarp(worker.thisAgent);
            worker.thisAgent.SetDestination(spot.Position);
            worker.thisStateMachine.ChangeState(moving);
        }
        else
        {
            worker.thisStateMachine.ChangeState(action);
        }
        worker.prevState = Worker_State.Idle.instance;
    }

    /// <summary>The wait of a worker that found nothing: with the sleep balloon right after a task, briefly otherwise.</summary>
    public static Wait IdleWait(Worker worker)
    {
        if (worker.prevState != Worker_State.Idle.instance)
            return Wait.Seconds(Worker_State.Idle.ShortWait);
        worker.ShowSleepBalloon();
        return Wait.Seconds(Worker_State.Idle.SleepWait);
    }

    public static ZoneStations<T> BothZones<T>(List<T>[] registry) => new(registry);

    public static bool IsShown(Component station) => !station.IsDestroyed && station.Owner.ActiveInHierarchy;
}
