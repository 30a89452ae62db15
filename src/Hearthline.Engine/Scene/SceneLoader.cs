using System.Diagnostics;

namespace Hearthline.Engine;

/// <summary>The scenes of the game, by name and by index, and the change from one to the next.</summary>
public sealed class SceneLoader(SceneGraph graph)
{
    private readonly List<(string Name, Func<SceneObject, IEnumerable<string>> Build, int Parts)> _scenes = [];
    private SceneLoad? _pending;
    private (SceneLoad Load, SceneObject Root, IEnumerator<string> Parts)? _building;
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
            },
            parts: 0
        );

    /// <summary>
    /// Adds a scene that is built a part a frame: the builder names each part as it yields, after building it. What
    /// the old scene kept across scenes, such as a loading screen, goes on meanwhile, so that it does not freeze.
    /// </summary>
    /// <param name="parts">How many parts the builder yields, which a load's progress is told in.</param>
    public void Register(string name, Func<SceneObject, IEnumerable<string>> buildInParts, int parts)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(parts);
        _scenes.Add((name, buildInParts, parts));
    }

    /// <summary>Replaces the current scene at the end of this frame, or once the result is allowed to.</summary>
    public SceneLoad Load(int index, bool allowActivation = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _scenes.Count);
        return _pending = new SceneLoad(index, _scenes[index].Parts) { AllowActivation = allowActivation };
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
    /// A new drawn frame, which may build one part. A slow part makes the next frame run several steps, which must not
    /// build the rest all at once.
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

            (string name, Func<SceneObject, IEnumerable<string>> build, _) = _scenes[load.Index];
            graph.Clear();
            CurrentName = name;
            var root = new SceneObject(name);
            _building = (load, root, build(root).GetEnumerator());
        }

        _hasBuiltThisFrame = true;
        if (BuildPart())
            return;
        (SceneLoad done, SceneObject built, IEnumerator<string> parts) = _building.Value;
        _building = null;
        parts.Dispose();
        built.SetActive(true);
        done.IsDone = true;
        Callback.Run(Loaded, built.Name);
    }

    /// <summary>Builds the next part; false once there are no more, or the builder failed, which is logged.</summary>
    private bool BuildPart()
    {
        (SceneLoad load, SceneObject root, IEnumerator<string> parts) = _building!.Value;
        long start = Stopwatch.GetTimestamp();
        try
        {
            if (!parts.MoveNext())
            {
                if (load.PartsBuilt != load.Parts)
                    Log.Error(
                        $"The {root.Name} scene was built in {load.PartsBuilt} parts, not the {load.Parts} it was registered with, so its progress was off."
                    );
                return false;
            }
            load.PartsBuilt++;
            World.Current.FrameWatch.Note($"{root.Name} scene's {parts.Current} built", start);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Building the {root.Name} scene failed", exception);
            return false;
        }
    }
}

/// <summary>A scene change that was asked for.</summary>
/// <param name="parts">How many parts its builder was said to yield.</param>
public sealed class SceneLoad(int index, int parts)
{
    public int Index => index;

    /// <summary>
    /// From 0 to 1, by the parts built. Showing the built scene, whose create hooks run then, counts as one more part,
    /// so this reaches 1 only when the load is done, also if the builder yields more parts than it was said to.
    /// </summary>
    public float Progress => IsDone ? 1f : Math.Min(PartsBuilt, parts) / (parts + 1f);

    internal int Parts => parts;

    internal int PartsBuilt { get; set; }

    /// <summary>The old scene stays until this is set.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }
}
