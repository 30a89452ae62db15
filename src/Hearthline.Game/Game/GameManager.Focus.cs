namespace Hearthline;

// The camera's tour of the player's next goals, nearest first.
public sealed partial class GameManager
{
    private const float FocusGoalDelaySeconds = 0.5f;

    /// <summary>
    /// The objects of the player's next goals, each once: new slots, the hiring spot, what the last steps brought,
    /// districts. A pay zone stays in the scene once it is paid, with its plate hidden, so it is a goal only while its
    /// plate shows: a restaurant that has built them all is not toured round them again at every start.
    /// </summary>
    public List<SceneObject> GetFocusGoal()
    {
        List<SceneObject> goals = [];
        if (CurStage is not { } stage)
            return goals;
        void Add(SceneObject? goal)
        {
            if (IsShown(goal) && !goals.Contains(goal!))
                goals.Add(goal!);
        }

        StageObjects? first = stage.StageObjects.FirstOrDefault();
        foreach (Node node in first?.nodes ?? [])
        {
            if (node is DriveCarCounterNode or PackageTableNode)
                Add(Unpaid(node.createArea));
        }
        Add(Unpaid(first?.hrUpgradeAreaOpenAreas.FirstOrDefault()));

        for (int flow = stage.StageFlows.Length - 1; flow >= 0; flow--)
        {
            Progress[] steps = stage.StageFlows[flow]?.Progresses ?? [];
            int done = StageFlowIndex.ElementAtOrDefault(flow);
            if (done < 1 || done > steps.Length)
                continue;
            Progress last = steps[done - 1];
            if (last.upgradeAreaObjects.FirstOrDefault() is { } released && IsShown(released))
            {
                if (released.GetInChildren<UpgradeArea>() is { } upgrade)
                    Add(IsShown(upgrade.upgradeAreaObject) ? upgrade.Owner : null);
                else if (released.GetInChildren<TableUpgradeArea>() is { } tableUpgrade)
                    Add(IsShown(tableUpgrade.upgradeAreaObject) ? tableUpgrade.Owner : null);
                else
                    Add(released);
            }
            if (!last.noFocus)
                Add(last.createObjects.FirstOrDefault());
        }

        foreach (DistrictArea district in stage.DistrictController?.TotalDistrictAreas ?? [])
            Add(Unpaid(district));
        return goals;
    }

    /// <summary>A pay zone whose plate still shows, as a goal; null once it is paid.</summary>
    private static SceneObject? Unpaid(Area? zone) => zone is not null && IsShown(zone.areaObject) ? zone.Owner : null;

    /// <summary>Starts the camera's tour of the goals after a wait.</summary>
    public void FocusGoal(float waitTime) =>
        StartRoutine(nameof(GoalTargetCameraFocus), GoalTargetCameraFocus(waitTime));

    /// <summary>
    /// Whether a door opening holds the camera, in either of its forms: no flow focus nor goal tour may take it then.
    /// </summary>
    public static bool IsDoorOpeningPlaying =>
        OnBoarding_CafeOpen.isOnBoarding || OnBoarding_CafeOpen_NewCam.isOnBoarding;

    /// <summary>The HUD's goal button: a tour, unless the camera is busy.</summary>
    public void FocusGoalButton()
    {
        if (Singletons.followCamera is { IsFocusing: false })
            FocusGoal(0f);
    }

    private IEnumerator<Wait> GoalTargetCameraFocus(float waitTime)
    {
        yield return Wait.While(() => isLoading);
        if (IsDoorOpeningPlaying || CurStage is not { } stage)
            yield break;
        List<SceneObject> goals = GetFocusGoal();
        if (goals.Count == 0)
            yield break;
        List<SceneObject> walk = WalkFrom(stage.Player.Owner.Position, goals);
        yield return Yielders.WaitForSeconds(waitTime);
        Singletons.followCamera?.Focus(
            walk,
            Vector3.Zero,
            true,
            0f,
            FocusGoSeconds,
            FocusHoldSeconds,
            FocusBackSeconds
        );
    }

    /// <summary>A greedy walk: each goal the nearest to the one before; on a tie, the one listed first.</summary>
    internal static List<SceneObject> WalkFrom(Vector3 start, List<SceneObject> goals)
    {
        List<SceneObject> left = [.. goals];
        List<SceneObject> walk = new(goals.Count);
        Vector3 from = start;
        while (left.Count > 0)
        {
            SceneObject nearest = left[0];
            foreach (SceneObject goal in left)
            {
                if (Vector3.DistanceSquared(goal.Position, from) < Vector3.DistanceSquared(nearest.Position, from))
                    nearest = goal;
            }
            walk.Add(nearest);
            left.Remove(nearest);
            from = nearest.Position;
        }
        return walk;
    }
}
