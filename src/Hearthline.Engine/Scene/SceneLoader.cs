using System.Diagnostics;

namespace Hearthline.Engine;

/// <summary>The scenes of the game, by name and by index, and the change from one to the next.</summary>
public sealed class SceneLoader(SceneGraph graph)
{
    private readonly List<(string Name, Func<SceneObject, IReadOnlyList<BuildStep>> Steps)> _scenes = [];
    private SceneLoad? _pending;
    private (SceneLoad Load, SceneObject Root, IReadOnlyList<BuildStep> Steps)? _building;
    private bool _hasBuiltThisFrame;

    /// <summary>A scene's create hooks have run; its start hooks have not.</summary>
    public event Action<string>? Loaded;

    public string? CurrentName { get; private set; }

    /// <summary>Adds a scene under the next index. Its builder fills a hidden root, which is then shown.</summary>
    public void Register(string name, Action<SceneObject> build) =>
        Register(
            name,
            root =>
            {
                build(root);
                return [];
            }
        );

    /// <summary>
    /// Adds a scene that is built a step a drawn frame: its builder names the steps that fill the hidden root, and
    /// builds nothing itself. What the old scene kept across scenes, such as a loading screen, goes on meanwhile, so
    /// that it does not freeze.
    /// </summary>
    public void Register(string name, Func<SceneObject, IReadOnlyList<BuildStep>> steps) => _scenes.Add((name, steps));

    /// <summary>Replaces the current scene at the end of this frame, or once the result is allowed to.</summary>
    public SceneLoad Load(int index, bool allowActivation = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _scenes.Count);
        return _pending = new SceneLoad(index) { AllowActivation = allowActivation };
    }

    /// <inheritdoc cref="Load(int, bool)"/>
    public SceneLoad Load(string name, bool allowActivation = true)
    {
        int index = _scenes.FindIndex(scene => scene.Name == name);
        return index >= 0
            ? Load(index, allowActivation)
            : throw new ArgumentException($"There is no scene named {name}.", nameof(name));
    }

    /// <summary>
    /// A new drawn frame, which may build one step. A slow step makes the next frame run several steps of the world,
    /// which must not build the rest all at once.
    /// </summary>
    internal void BeginFrame() => _hasBuiltThisFrame = false;

    internal void Step()
    {
        if (_hasBuiltThisFrame)
            return;
        if (_building is null)
        {
            if (_pending is not { AllowActivation: true } load)
                return;
            _pending = null;

            (string name, Func<SceneObject, IReadOnlyList<BuildStep>> steps) = _scenes[load.Index];
            graph.Clear();
            CurrentName = name;
            var root = new SceneObject(name);
            IReadOnlyList<BuildStep> planned = [];
            try
            {
                planned = steps(root);
            }
            catch (Exception exception)
            {
                Log.Error($"Building the {name} scene failed", exception);
            }
            load.StepCount = planned.Count;
            _building = (load, root, planned);
        }

        _hasBuiltThisFrame = true;
        if (BuildNextStep())
            return;
        (SceneLoad done, SceneObject built, _) = _building.Value;
        _building = null;
        built.SetActive(true);
        done.IsDone = true;
        Callback.Run(Loaded, built.Name);
    }

    /// <summary>Runs the next step; false once there are none left, or a step failed, which is logged.</summary>
    private bool BuildNextStep()
    {
        (SceneLoad load, SceneObject root, IReadOnlyList<BuildStep> steps) = _building!.Value;
        if (load.StepsBuilt >= steps.Count)
            return false;
        BuildStep step = steps[load.StepsBuilt];
        long start = Stopwatch.GetTimestamp();
        try
        {
            step.Run();
        }
        catch (Exception exception)
        {
            Log.Error($"Building the {root.Name} scene's {step.Name} failed", exception);
            return false;
        }
        load.StepsBuilt++;
        World.Current.FrameWatch.Note($"{root.Name} scene's {step.Name} built", start);
        return true;
    }
}

/// <summary>A scene change that was asked for.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;

    /// <summary>
    /// From 0 to 1, by the steps built. Showing the built scene, whose create hooks run then, counts as one more step,
    /// so this reaches 1 only when the load is done.
    /// </summary>
    public float Progress =>
        IsDone ? 1f
        : StepCount is { } count ? StepsBuilt / (count + 1f)
        : 0f;

    /// <summary>How many steps its builder named; unknown until the build begins.</summary>
    internal int? StepCount { get; set; }

    internal int StepsBuilt { get; set; }

    /// <summary>The old scene stays until this is set.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }
}
