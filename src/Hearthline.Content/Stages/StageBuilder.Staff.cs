namespace Hearthline.Content;

// The staff of a stage: hirable workers at their homes, the growth pack's and the skin's extra workers, each zone's
// worker prices and its cleaning robot.
public sealed partial class StageBuilder
{
    /// <summary>How many workers the growth pack can bring to one restaurant.</summary>
    private const int ProductWorkersPerStage = 2;

    /// <summary>A hirable worker at its home, hidden until hired.</summary>
    private Worker BuildWorker(StaffPlan home, int zone)
    {
        SceneObject tree = Hide(Place(home, PeoplePrefabs.Worker()));
        home.At.Put(tree);
        Worker worker = tree.Require<Worker>();
        worker.zone = zone;
        return worker;
    }

    /// <summary>
    /// The growth pack's workers wait in line after the first zone's own, spaced as those are; a zone with fewer than
    /// two workers has no line to follow, and the stage has none.
    /// </summary>
    private static IEnumerable<StaffPlan> ProductWorkerHomes(StaffPlan[] line)
    {
        if (line.Length < 2)
            yield break;
        Place last = line[^1].At;
        Place before = line[^2].At;
        for (int i = 1; i <= ProductWorkersPerStage; i++)
        {
            Place home = last with { X = last.X + i * (last.X - before.X), Z = last.Z + i * (last.Z - before.Z) };
            yield return new StaffPlan($"productWorker{i}", home);
        }
    }

    /// <summary>
    /// The extra worker that a skin's bonus brings, hidden at the first worker's home; none where the first zone has
    /// no workers. It keeps its own outfit through the star levels' uniforms.
    /// </summary>
    private void BuildSkinWorker()
    {
        if (_plan.Zones.FirstOrDefault()?.Workers is not [{ } home, ..])
            return;
        SceneObject tree = Hide(Add(PeoplePrefabs.SkinWorker(_plan.StageId)));
        home.At.Put(tree);
        Worker worker = tree.Require<Worker>();
        worker.zone = 0;
        _stage.SkinWorkers = [worker];
    }

    private static IEnumerable<WorkerSkin> SkinsOf(Worker worker) => worker.Owner.GetAllInChildren<WorkerSkin>();

    /// <summary>A zone's worker levels and prices. The list is by zone, so only the last zones may go without.</summary>
    private void AddStaffData(WorkerDataPlan? plan, int zone)
    {
        if (plan is null)
            return;
        if (_stage.WorkerDatas.Count != zone)
            throw Fault($"zone {zone} has staff prices, but an earlier zone has none");
        _stage.WorkerDatas.Add(
            new WorkerDatas
            {
                WorkerData = new WorkerData { SpeedDataKey = plan.Speed, CapacityDataKey = plan.Capacity },
                WorkerUpgradeData = new WorkerUpgradeData
                {
                    SpeedDataKey = plan.SpeedCost,
                    CapacityDataKey = plan.CapacityCost,
                    EmployDataKey = plan.Employ,
                },
            }
        );
    }

    /// <summary>
    /// A zone's robot and its charging spot under a hidden holder of their own. A robot's zone is its place in the
    /// stage's list, so only the last zones may go without one.
    /// </summary>
    private void AddCleaner(CleanerPlan[] plans, int zone)
    {
        switch (plans)
        {
            case []:
                return;
            case [CleanerPlan plan]:
                if (_stage.Cleaner.Count != zone)
                    throw Fault($"zone {zone} has a robot, but an earlier zone has none");
                SceneObject holder = Hide(Place(plan, new SceneObject(plan.Id)));
                SceneObject robot = holder.AddChild(PeoplePrefabs.Cleaner());
                plan.At.Put(robot);
                var cleaner = robot.Require<Cleaner>();
                // The charging spot stands under the robot's holder: it shows with the robot, not as an empty pad before.
                cleaner.cleanerArea = holder.AddChild(AreaPrefabs.CleanerStation(plan)).Require<CleanerArea>();
                _stage.Cleaner.Add(cleaner);
                return;
            default:
                throw Fault($"zone {zone} has {plans.Length} robots; a zone has one at most");
        }
    }
}
