namespace Hearthline.Engine;

/// <summary>The live trees of a world, and the lists of components whose hooks a frame runs.</summary>
public sealed class SceneGraph
{
    private readonly List<(SceneObject Target, double Due)> _doomed = [];

    /// <summary>Every parentless object that has been shown or was taken out of a tree.</summary>
    public Roster<SceneObject> Roots { get; } = new();

    internal Roster<Component> PendingStarts { get; } = new();
    internal Roster<Component> Updates { get; } = new();
    internal Roster<Component> LateUpdates { get; } = new();

    /// <summary>The first match in any tree. It searches the whole scene, so keep the result.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (SceneObject root in Roots)
        {
            if (root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match in every tree, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectAll(matches, includeInactive);
        return matches;
    }

    /// <summary>Adds every match in every tree to a list, in tree order: for a search that is made often.</summary>
    public void CollectAll<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (SceneObject root in Roots)
            root.Collect(matches, includeInactive);
    }

    internal void RunPendingStarts()
    {
        foreach (Component component in PendingStarts)
            component.Start();
    }

    internal void RunUpdates()
    {
        foreach (Component component in Updates)
            component.Run(Hook.Update);
    }

    internal void RunLateUpdates()
    {
        foreach (Component component in LateUpdates)
            component.Run(Hook.LateUpdate);
    }

    internal void Broadcast(Hook hook)
    {
        foreach (Component component in FindAll<Component>())
        {
            if (component.Owner.ActiveInHierarchy)
                component.RunIfCreated(hook);
        }
    }

    internal void QueueDestruction(SceneObject target, float delaySeconds) =>
        _doomed.Add((target, Time.Elapsed + delaySeconds));

    internal void RunDestruction()
    {
        for (int i = 0; i < _doomed.Count; i++)
        {
            (SceneObject target, double due) = _doomed[i];
            if (due > Time.Elapsed)
                continue;
            _doomed.RemoveAt(i--);
            target.DestroyNow();
        }
    }

    /// <summary>Destroys every tree that is not kept across scenes.</summary>
    internal void Clear()
    {
        foreach (SceneObject root in Roots)
        {
            if (!root.KeepAcrossScenes)
                root.DestroyNow();
        }
    }
}
