using System.Runtime.InteropServices;

namespace Hearthline.Engine;

public partial class SceneObject
{
    private List<Component>? _components;

    /// <summary>In the order they were added, which is the order of their hooks.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Attaches a component. On an active object its create and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        (_components ??= []).Add(component);
        NoteCanvasChange();
        component.FollowOwner();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the object was built with; its absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = true)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        T? match = Get<T>();
        for (int i = 0; match is null && i < ChildCount; i++)
            match = Children[i].GetInChildren<T>(includeInactive);
        return match;
    }

    /// <summary>Every match on this object or below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    internal void Collect<T>(List<T> matches, bool includeInactive)
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        foreach (Component component in Components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (SceneObject child in Children)
            child.Collect(matches, includeInactive);
    }

    /// <summary>Tells the components that a body entered or left this object's trigger volume.</summary>
    internal void NotifyTrigger(SceneObject other, bool entered)
    {
        for (int i = 0; i < Components.Length && ActiveInHierarchy; i++)
            Components[i].RunTrigger(other, entered);
    }
}
