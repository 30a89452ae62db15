namespace Hearthline.Engine;

/// <summary>A method that builds a new, hidden tree. Rules hold one wherever they make objects of their own.</summary>
public sealed class Prefab
{
    private readonly Func<Action<SceneObject>, IEnumerable<string>> _buildInParts;

    public Prefab(Func<SceneObject> build) => _buildInParts = built => BuildWhole(build, built);

    /// <summary>
    /// A prefab whose tree takes long enough to build that a loading screen spreads it over frames: the builder names
    /// each part as it yields, after building it, and hands over the tree after the last.
    /// </summary>
    public Prefab(Func<Action<SceneObject>, IEnumerable<string>> buildInParts) => _buildInParts = buildInParts;

    /// <summary>A new tree, still hidden, so that no hook has run.</summary>
    public SceneObject Build()
    {
        SceneObject? tree = null;
        foreach (string _ in BuildInParts(built => tree = built)) { }
        return tree ?? throw new InvalidOperationException("The prefab's builder handed over no tree.");
    }

    /// <summary>Builds a new hidden tree a part each step, naming the part built; the tree comes after the last.</summary>
    public IEnumerable<string> BuildInParts(Action<SceneObject> built) =>
        _buildInParts(tree =>
        {
            tree.Source = Build;
            built(tree);
        });

    private static IEnumerable<string> BuildWhole(Func<SceneObject> build, Action<SceneObject> built)
    {
        built(build());
        yield break;
    }

    /// <summary>A new tree, shown under a parent or as a root.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SceneObject tree = Build();
        tree.SetParent(parent, keepWorldPose: false);
        tree.SetActive(true);
        return tree;
    }
}
