namespace Hearthline;

// The flows of a restored stage: what their completed steps show, hide and unlock, and the upgrades still on sale.
public sealed partial class GameManager
{
    private void RestoreFlows(Stage stage)
    {
        HashSet<SceneObject> shownChecks = [];
        HashSet<SceneObject> keptHidden = [];
        if (stage.DistrictController is { } districts)
        {
            foreach (DistrictArea district in districts.TotalDistrictAreas)
                keptHidden.Add(district.Owner);
        }
        EnsureFlowIndex(stage.StageFlows.Length);

        List<(Progress Step, bool Done)> steps = [];
        for (int flow = 0; flow < stage.StageFlows.Length; flow++)
        {
            Progress[] progresses = stage.StageFlows[flow]?.Progresses ?? [];
            int done = Math.Max(StageFlowIndex[flow], 0);
            StageFlowIndex[flow] = done;
            for (int step = 0; step < progresses.Length; step++)
                steps.Add((progresses[step], step < done));
        }

        foreach ((Progress step, _) in steps.Where(entry => entry.Done))
        {
            foreach (SceneObject check in step.checkObjects.OfType<SceneObject>())
            {
                shownChecks.Add(check);
                check.SetActive(true);
            }
            foreach (SceneObject created in step.createObjects.OfType<SceneObject>())
                created.SetActive(true);
            foreach (SceneObject disabled in step.disableObjects.OfType<SceneObject>())
            {
                keptHidden.Add(disabled);
                disabled.SetActive(false);
            }
            step.floorLock?.OpenFloor(false);
        }
        foreach ((Progress step, _) in steps.Where(entry => !entry.Done))
        {
            foreach (SceneObject check in step.checkObjects.OfType<SceneObject>().Where(o => !shownChecks.Contains(o)))
                check.SetActive(false);
            foreach (SceneObject created in step.createObjects.OfType<SceneObject>())
                created.SetActive(false);
            foreach (
                SceneObject disabled in step.disableObjects.OfType<SceneObject>().Where(o => !keptHidden.Contains(o))
            )
                disabled.SetActive(true);
            step.floorLock?.Lock();
        }

        // Every completed step released one more grade of its upgrade zones, and every grade above the built one was
        // bought from a release: what is left on sale is the releases less the grades in the save. So a release spent
        // before the restart is not offered again, and one not yet spent stays on sale, whichever step made it.
        for (int flow = 0; flow < stage.StageFlows.Length; flow++)
        {
            if (StageFlowIndex[flow] > 0)
            {
                foreach (Progress step in stage.StageFlows[flow]?.Progresses ?? [])
                {
                    foreach (SceneObject zone in step.upgradeAreaObjects.OfType<SceneObject>())
                        zone.SetActive(false);
                }
            }
        }
        Dictionary<SceneObject, int> released = [];
        foreach ((Progress step, _) in steps.Where(entry => entry.Done))
        {
            foreach (SceneObject zone in step.upgradeAreaObjects.OfType<SceneObject>())
                released[zone] = released.GetValueOrDefault(zone) + 1;
        }
        foreach ((SceneObject zone, int count) in released)
        {
            int left = count - SavedUpgrades(zone);
            if (left <= 0)
                continue;
            zone.SetActive(true);
            for (int i = 0; i < left; i++)
                Release(zone);
        }
    }

    /// <summary>The upgrades bought on the station that a released zone upgrades: its saved grade above the built one.</summary>
    private int SavedUpgrades(SceneObject released)
    {
        if (CurInstanceData is not { } record)
            return 0;
        int grade =
            released.GetInChildren<UpgradeArea>() is { } upgrade
                ? SavedGrade(record.zoneNodeGrade, ZoneNodes, upgrade._node)
            : released.GetInChildren<TableUpgradeArea>() is { _tableArea.table: { } table }
                ? SavedGrade(record.zoneTableGrade, ZoneTables, table)
            : 0;
        return Math.Max(0, grade);
    }

    /// <summary>The grade the save holds for an object, by its place in its zone's registry; 0 when it has none.</summary>
    private static int SavedGrade<T>(List<int>[] grades, List<T>[] registry, T target)
        where T : class
    {
        for (int zone = 0; zone < grades.Length && zone < registry.Length; zone++)
        {
            int index = registry[zone].IndexOf(target);
            if (index >= 0)
                return grades[zone].ElementAtOrDefault(index);
        }
        return 0;
    }
}
