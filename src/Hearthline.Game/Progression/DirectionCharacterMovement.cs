namespace Hearthline;

/// <summary>Walks a cut-scene visitor over the floor to a point, then hands over to whatever comes next.</summary>
public class DirectionCharacterMovement : Component
{
    public required DirectionCharacter Character { get; init; }
    public NavAgent? Agent { get; init; }

    public void Move(Vector3 target, Action endAction, float within)
    {
        if (Agent is not { } agent)
            return;
        StopAllRoutines();
        StartRoutine(Walk(agent, target, endAction, within));
    }

    private IEnumerator<Wait> Walk(NavAgent agent, Vector3 target, Action endAction, float within)
    {
        agent.Enabled = true;
        agent.SetDestination(target);
        Character.SetRunning(true);
        while (agent.IsPathPending || agent.RemainingDistance >= within)
            yield return Wait.Frame;
        agent.Enabled = false;
        Character.SetRunning(false);
        endAction();
    }
}
