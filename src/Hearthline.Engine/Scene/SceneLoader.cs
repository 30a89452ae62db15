namespace Hearthline.Engine;

/// <summary>The scenes of the game, by name and by index, and the change from one to the next.</summary>
public sealed class SceneLoader(SceneGraph graph)
{
    private readonly List<(string Name, Action<SceneObject> Build)> _scenes = [];
    private SceneLoad? _pending;

    /// <summary>A scene's create hooks have run; its start hooks have not.</summary>
    public event Action<string>? Loaded;

    public string? CurrentName { get; private set; }

    /// <summary>Adds a scene under the next index. Its builder fills a hidden root, which is then shown.</summary>
    public void Register(string name, Action<SceneObject> build) => _scenes.Add((name, build));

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

    internal void Step()
    {
        if (_pending is not { AllowActivation: true } load)
            return;
        _pending = null;

        (string name, Action<SceneObject> build) = _scenes[load.Index];
        graph.Clear();
        CurrentName = name;
        var root = new SceneObject(name);
        Callback.Run(build, root);
        root.SetActive(true);
        load.IsDone = true;
        Callback.Run(Loaded, name);
    }
}

/// <summary>A scene change that was asked for.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;

    /// <summary>The old scene stays until this is set.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }
}
