namespace Quorvel.Util;

/// <summary>A pool of scene objects, known by a component. Returned objects are hidden; the borrower shows them.</summary>
public sealed class ObjectPool<T>(T origin, Func<T, T?> generator, int capacity)
    : PoolBase<T>(origin, generator, item => item.SafeDestroy(), capacity)
    where T : Component
{
    /// <summary>A pool of clones under a parent. A <see cref="Prefab"/> must have built the template.</summary>
    public ObjectPool(T origin, SceneObject? initParent, int capacity)
        : this(origin, initParent, null, capacity) { }

    /// <summary>A pool of clones under a parent, each set up once by the initializer.</summary>
    public ObjectPool(T origin, SceneObject? initParent, Action<T>? initializer, int capacity)
        : this(origin, template => Copy(template, initParent, initializer), capacity) { }

    /// <summary>Whether returned objects are hidden.</summary>
    public bool InactiveObject { get; set; } = true;

    protected override void OnReturn(T item)
    {
        if (InactiveObject)
            item.Owner.SetActive(false);
    }

    private static T Copy(T template, SceneObject? parent, Action<T>? initializer)
    {
        SceneObject clone = template.Owner.Clone();
        clone.SetParent(parent, keepWorldPose: false);
        T copy = clone.Require<T>();
        initializer?.Invoke(copy);
        return copy;
    }
}
