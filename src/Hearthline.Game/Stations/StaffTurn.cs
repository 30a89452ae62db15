namespace Hearthline;

/// <summary>
/// A hired worker's turn at a station's board: it stops walking, stands on the spot facing the station, and when the
/// turn is over puts its work down and walks on.
/// </summary>
public static class StaffTurn
{
    private const string WorkParameter = "Work";
    private const float FaceSeconds = 0.2f;

    public static void Begin(Worker worker, SceneObject spot, SceneObject station)
    {
        worker.thisAgent.Enabled = false;
        worker.Owner.Position = spot.Position;
        worker.Owner.TweenLookAt(station.Position with { Y = 0f }, FaceSeconds);
    }

    public static void Work(Worker worker) => worker.ThisAnimator?.SetBool(WorkParameter, true);

    public static void End(Worker worker)
    {
        worker.ThisAnimator?.SetBool(WorkParameter, false);
        worker.thisAgent.Enabled = true;
    }
}
