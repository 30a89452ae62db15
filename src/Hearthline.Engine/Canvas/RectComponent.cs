namespace Hearthline.Engine;

/// <summary>A component of a <see cref="RectObject"/>.</summary>
public abstract class RectComponent : Component, IHasRect
{
    /// <summary>The owner, as the rectangle that it is.</summary>
    public RectObject Rect => (RectObject)Owner;

    /// <summary>Sets a value that layout depends on, and says whether it changed.</summary>
    protected bool ChangeLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        InvalidateLayout();
        return true;
    }

    protected void InvalidateLayout() => (OwnerOrNull as RectObject)?.InvalidateLayout();
}
