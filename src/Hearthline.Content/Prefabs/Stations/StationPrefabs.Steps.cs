namespace Hearthline.Content;

// The stations that grow a shelf for each food of their zone: the counter and the packaging table.
public static partial class StationPrefabs
{
    /// <summary>
    /// The shelves on which a growing station's foods stack, one a food, <paramref name="pitch"/> apart toward -X from
    /// the first. Only the first shows until the zone's second food comes into service.
    /// </summary>
    private static SceneObject[] Shelves(SceneObject station, Vector3 first, float pitch) =>
        [
            .. Enumerable
                .Range(0, CounterModels.MostSteps)
                .Select(i =>
                {
                    SceneObject shelf = station.AddChild($"Shelf{i + 1}", first - new Vector3(i * pitch, 0f, 0f));
                    shelf.SetActive(i == 0);
                    return shelf;
                }),
        ];

    /// <summary>
    /// A growing station's model of each grade, as <see cref="Grades(SceneObject, Func{StationLook, Model})"/>, each
    /// look holding its body at every step, the first shown; and those bodies, look by look, for the station's look.
    /// </summary>
    private static (SceneObject[] Grades, GradeModelStep[] Bodies) SteppedGrades(
        SceneObject station,
        Func<StationLook, int, Model> model
    )
    {
        List<GradeModelStep> bodies = [];
        SceneObject[] grades = Grades(
            station,
            (holder, look) =>
            {
                SceneObject shown = holder.AddChild(look.Name);
                var steps = new SceneObject?[CounterModels.MostSteps];
                for (int i = 0; i < steps.Length; i++)
                {
                    steps[i] = shown.AddModel(model(look, i + 1));
                    steps[i]!.SetActive(i == 0);
                }
                bodies.Add(new GradeModelStep(steps));
                return shown;
            }
        );
        return (grades, [.. bodies]);
    }

    /// <summary>
    /// The look that grows a station by <paramref name="pitch"/> toward -X at each step: its shelves and bodies, and
    /// its storage zone and obstacle, which keep their +X edge and lengthen. The cash pile stands by the till or the
    /// package pile, on the end that stays put, so it does not move.
    /// </summary>
    private static AppearanceChanger Growing(
        GradeModelStep[] bodies,
        SceneObject[] shelves,
        BoxTrigger storage,
        NavObstacle obstacle,
        float pitch
    ) =>
        new()
        {
            gradeModelStep = bodies,
            GO_FoodParentsStep = shelves,
            _foodParents = shelves,
            _storageCollider = storage,
            _storageColliderCenter = Lengthened(storage.Center, -pitch / 2f),
            _storageColliderSize = Lengthened(storage.Size, pitch),
            _navMeshObstacle = obstacle,
            _navCenter = Lengthened(obstacle.Center, -pitch / 2f),
            _navSize = Lengthened(obstacle.Size, pitch),
        };

    /// <summary>A vector at each step: the first as authored, each next one <paramref name="perStep"/> further along X.</summary>
    private static Vector3[] Lengthened(Vector3 first, float perStep) =>
        [.. Enumerable.Range(0, CounterModels.MostSteps).Select(i => first + new Vector3(i * perStep, 0f, 0f))];
}
