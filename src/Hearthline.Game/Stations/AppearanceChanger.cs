namespace Hearthline;

/// <summary>
/// Grows a counter or a packaging table as the food machines of its zone come into service: one, two or three shelves,
/// the longer body that carries them, the wider storage zone and obstacle, and the cash pile where the body ends. A
/// zone's first food shows step one, its second step two, its third step three; steps never shrink, so a machine of
/// an earlier food built last changes nothing. The stations also ask it on which shelf a food slot stacks.
/// </summary>
public sealed class AppearanceChanger : Component
{
    /// <summary>The most steps a station grows through: one a food of its zone.</summary>
    public const int MaxStep = 3;

    /// <summary>The station's own body per step, entry 0 for step one.</summary>
    public SceneObject?[] GO_ModelStep { get; init; } = [];

    /// <summary>Per grade model (each look of each grade), its body per step.</summary>
    public GradeModelStep[] gradeModelStep { get; init; } = [];

    /// <summary>The shelf that shows from step one, two and three on.</summary>
    public SceneObject?[] GO_FoodParentsStep { get; init; } = [];

    /// <summary>The anchor on which each food slot of the zone stacks, by slot within the zone.</summary>
    public SceneObject[]? _foodParents { get; init; }

    /// <summary>The empty-storage marker of each food slot.</summary>
    public SceneObject?[]? GO_EmptyGuideStep { get; init; }

    public BoxTrigger? _storageCollider { get; init; }
    public Vector3[] _storageColliderCenter { get; init; } = [];
    public Vector3[] _storageColliderSize { get; init; } = [];

    public NavObstacle? _navMeshObstacle { get; init; }
    public Vector3[] _navCenter { get; init; } = [];
    public Vector3[] _navSize { get; init; } = [];

    /// <summary>The station's cash pile, moved along as the body grows towards it.</summary>
    public SceneObject? _moneyTransform { get; init; }
    public Vector3[] _moneyPosition { get; init; } = [];

    /// <summary>The flag last passed to <see cref="Change"/>.</summary>
    public EFoodTypeFlag _activeFoodType { get; private set; }

    /// <summary>The flag of the step shown; None until the first change, while the authored look shows.</summary>
    public EFoodTypeFlag _currentStep { get; private set; }

    /// <summary>The step shown, 1 to 3; 0 before any machine came into service.</summary>
    public int Step { get; private set; }

    private bool _isInit;

    protected override void OnCreate() => Init();

    /// <summary>A machine of the zone has come into service with its food's flag.</summary>
    public void Change(EFoodTypeFlag machineType, bool isMachineCreated)
    {
        Init();
        _activeFoodType = machineType;
        Refresh(machineType);
    }

    /// <summary>The anchor of a food slot; zone two's slots share zone one's anchors.</summary>
    public SceneObject? GetFoodTransform(EFoodType type)
    {
        if (_foodParents is not { Length: > 0 } anchors)
        {
            Log.Warning("_foodParents is null");
            return null;
        }
        return type < 0 ? null : anchors[(int)type % anchors.Length];
    }

    public SceneObject? GetStorageGuide(EFoodType type)
    {
        if (GO_EmptyGuideStep is not { Length: > 0 } guides)
        {
            Log.Warning("GO_EmptyGuideStep is null");
            return null;
        }
        return type < 0 ? null : guides[(int)type % guides.Length];
    }

    /// <summary>Food has come in: no slot needs its empty marker any more.</summary>
    public void RefreshStorageGuide(Dictionary<EFoodType, List<Item>> foodList)
    {
        foreach (SceneObject? guide in GO_EmptyGuideStep ?? [])
            guide?.SetActive(false);
    }

    /// <summary>A slot has been stocked: its empty marker goes.</summary>
    public void RefreshStorageGuide(EFoodType type, int count)
    {
        if (GO_EmptyGuideStep is not { Length: > 0 } guides || type < 0)
            return;
        int index = (int)type % guides.Length;
        guides[index]?.SetActive(false);
    }

    /// <summary>The step a food flag calls for: its highest food within its zone.</summary>
    public static int StepOf(EFoodTypeFlag flag) =>
        (flag & (EFoodTypeFlag.Type3 | EFoodTypeFlag.Type6)) != 0 ? 3
        : (flag & (EFoodTypeFlag.Type2 | EFoodTypeFlag.Type5)) != 0 ? 2
        : 1;

    private void Init()
    {
        if (_isInit)
            return;
        foreach (SceneObject? guide in GO_EmptyGuideStep ?? [])
            guide?.SetActive(false);
        _isInit = true;
    }

    private void Refresh(EFoodTypeFlag flag)
    {
        // Steps only grow, in the order of the flags' values.
        if ((int)_currentStep >= (int)flag)
            return;
        int step = StepOf(flag);
        ShowOnly(GO_ModelStep, step);
        foreach (GradeModelStep grade in gradeModelStep)
            ShowOnly(grade.GO_ModelStep, step);
        // Shelves add up: step two keeps the first and shows the second.
        for (int i = 0; i < GO_FoodParentsStep.Length; i++)
            GO_FoodParentsStep[i]?.SetActive(i < step);

        int s = step - 1;
        if (_storageCollider is { } storage)
        {
            if (_storageColliderCenter.Length > s)
                storage.Center = _storageColliderCenter[s];
            if (_storageColliderSize.Length > s)
                storage.Size = _storageColliderSize[s];
        }
        if (_navMeshObstacle is { } obstacle)
        {
            if (_navCenter.Length > s)
                obstacle.Center = _navCenter[s];
            if (_navSize.Length > s)
                obstacle.Size = _navSize[s];
        }
        if (_moneyTransform is { } money && _moneyPosition.Length > s)
            money.LocalPosition = _moneyPosition[s];
        _currentStep = flag;
        Step = step;
    }

    /// <summary>Shows entry step - 1 of a step list and hides the others.</summary>
    private static void ShowOnly(SceneObject?[] models, int step)
    {
        for (int i = 0; i < models.Length; i++)
            models[i]?.SetActive(i == step - 1);
    }
}

/// <summary>One grade model's body per appearance step.</summary>
public sealed record GradeModelStep(SceneObject?[] GO_ModelStep);
