namespace Hearthline.Engine;

public sealed partial class RectObject
{
    private bool _needsLayout = true;

    /// <summary>In a row or column, its share of the length that the others leave. At 0 it keeps its own.</summary>
    public float Flex
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>In a column it takes the whole width, in a row the whole height.</summary>
    public bool Stretch
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Its parent's layout leaves it where its anchors put it.</summary>
    public bool IgnoresLayout
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Has this rectangle, and whatever is sized by it, laid out again at the end of the frame.</summary>
    public void InvalidateLayout()
    {
        for (SceneObject? above = this; above is not null; above = above.Parent)
        {
            if (above is RectObject rect)
                rect._needsLayout = true;
        }
    }

    /// <summary>Lays out what has changed from here down now, for code that needs the sizes within this frame.</summary>
    public void UpdateLayout()
    {
        if (!_needsLayout)
            return;
        Get<Label>()?.FitOwner();
        Get<LayoutGroup>()?.Arrange();
        UpdateLayoutBelow(this);
        _needsLayout = false;
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private static void UpdateLayoutBelow(SceneObject parent)
    {
        foreach (SceneObject child in parent.Children)
        {
            if (!child.ActiveSelf)
                continue;
            if (child is RectObject rect)
                rect.UpdateLayout();
            else
                UpdateLayoutBelow(child);
        }
    }

    /// <summary>Sets a value that layout depends on.</summary>
    private void ChangeLayout<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateLayout();
    }
}
