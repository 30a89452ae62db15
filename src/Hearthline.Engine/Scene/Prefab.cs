namespace Hearthline.Engine;

/// <summary>A method that builds a new, hidden tree. Rules hold one wherever they make objects of their own.</summary>
public sealed class Prefab(Func<SceneObject> build)
{
    /// <summary>A new tree, still hidden, so that no hook has run.</summary>
    public SceneObject Build()
    {
        SceneObject tree = build();
        tree.Source = Build;
        return tree;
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
