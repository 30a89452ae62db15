namespace Hearthline.Engine;

/// <summary>A named thing in the scene tree, with a pose, children and components.</summary>
public partial class SceneObject(string name)
{
    /// <summary>The components whose hooks are due; nested showing and hiding use it like a stack.</summary>
    private static readonly List<Component> Affected = [];

    public string Name { get; set; } = name;

    /// <summary>Its own flag. A new root starts hidden, so that a tree can be built before any hook runs.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>It and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this set survives scene loads.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The prefab that built this tree, if one did.</summary>
    internal Func<SceneObject>? Source { get; set; }

    /// <summary>Shows or hides it. The create, enable and disable hooks of the whole subtree run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (active == ActiveSelf || IsDestroyed)
            return;
        ActiveSelf = active;
        NoteCanvasChange();
        if (Parent is null)
            World.Current.Graph.Roots.Add(this);
        Parent?.OnChildrenChanged();
        RefreshActive();
    }

    /// <summary>Removes it and its subtree at the end of this frame, or of the first after a scaled delay.</summary>
    public void Destroy(float delaySeconds = 0f) => World.Current.Graph.QueueDestruction(this, delaySeconds);

    /// <summary>A fresh tree from the prefab that built this one, with this one's name, parent, pose and flag.</summary>
    public SceneObject Clone()
    {
        SceneObject clone = Source?.Invoke() ?? throw new InvalidOperationException($"No prefab built {Path}.");
        clone.Name = Name;
        clone.SetParent(Parent, keepWorldPose: false);
        clone.LocalPosition = LocalPosition;
        clone.LocalEuler = LocalEuler;
        clone.LocalScale = LocalScale;
        clone.SetActive(ActiveSelf);
        return clone;
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        List<Component> components = GetAllInChildren<Component>();
        MarkDestroyed();
        foreach (Component component in components)
            component.RunIfCreated(Hook.Destroy);
        Detach();
        Sever();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (SceneObject child in Children)
            child.MarkDestroyed();
    }

    /// <summary>
    /// A canvas tree changed, so the pointer's targets are listed again. Every object of a canvas tree is a rectangle,
    /// save at most a plain object that holds no graphic; so its own parent is enough to tell.
    /// </summary>
    internal void NoteCanvasChange()
    {
        if (this is RectObject || Parent is RectObject)
            PointerTargets.NoteTreeChange();
    }

    /// <summary>All flags change before any hook runs, so a hook sees the tree as it will be.</summary>
    private void RefreshActive()
    {
        int first = Affected.Count;
        SpreadActive(Parent?.ActiveInHierarchy ?? true);
        for (int i = first, end = Affected.Count; i < end; i++)
            Affected[i].FollowOwner();
        Affected.RemoveRange(first, Affected.Count - first);
    }

    private void SpreadActive(bool parentActive)
    {
        bool active = parentActive && ActiveSelf;
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        Affected.AddRange(Components);
        foreach (SceneObject child in Children)
            child.SpreadActive(active);
    }
}
