using System.Runtime.InteropServices;

namespace Hearthline.Engine;

public partial class SceneObject
{
    private List<SceneObject>? _children;

    public SceneObject? Parent { get; private set; }

    /// <summary>In order, hidden ones included. Copy it before a loop that re-parents them.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children?.Count ?? 0;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Its place among its parent's children; a value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteCanvasChange();
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Adds a new, active child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adds a built tree as a child, with its local pose as it stands, and shows it unless told not to.</summary>
    public T AddChild<T>(T child, bool active = true)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        child.SetActive(active);
        return child;
    }

    /// <summary>Makes it the last child of another object, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        NoteCanvasChange();
        if (parent is null)
            World.Current.Graph.Roots.Add(this);
        else
            (parent._children ??= []).Add(this);

        InvalidatePose();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);
        parent?.OnChildrenChanged();
        OnParentChanged(keepWorldPose);
        RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or stands below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, depth first, hidden ones included.</summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject child in Children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    protected virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>A child came, went, changed its place, or was shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>
    /// Unlinks a destroyed tree from within, each object keeping its world pose. Something that still holds one of
    /// its objects then keeps that object, not the whole of a restaurant through its parents and their children.
    /// </summary>
    private void Sever()
    {
        if (_children is not { } children)
            return;
        foreach (SceneObject child in children)
        {
            (Vector3 position, Quaternion rotation, Vector3 scale) = (child.Position, child.Rotation, child.WorldScale);
            child.Sever();
            child.Parent = null;
            child.InvalidatePose();
            child.RestoreWorldPose(position, rotation, scale);
        }
        _children = null;
    }

    private void Detach()
    {
        NoteCanvasChange();
        if (Parent is not { } parent)
        {
            World.Current.Graph.Roots.Remove(this);
            return;
        }
        parent._children!.Remove(this);
        Parent = null;
        parent.OnChildrenChanged();
    }
}
