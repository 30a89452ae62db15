namespace Hearthline;

/// <summary>
/// A store page's frame: its close button and title. Its static helpers find a child of a screen by its path of
/// names, or a component on it, and answer nothing where the parent or the child is missing.
/// </summary>
public sealed class ShopView : Component
{
    public SceneObject? _objBtnClose { get; init; }
    public SceneObject? _objTxtTitle { get; init; }

    /// <summary>The child at a path of names parted by '/'; the parent itself for an empty path.</summary>
    public static SceneObject? GetObject(SceneObject? parent, string? path)
    {
        if (parent is null)
            return null;
        if (string.IsNullOrEmpty(path))
            return parent;
        SceneObject? at = parent;
        foreach (string name in path.Split('/'))
        {
            at = Child(at, name);
            if (at is null)
                return null;
        }
        return at;
    }

    public static T? GetComponent<T>(SceneObject? parent, string? path)
        where T : Component => GetObject(parent, path)?.Get<T>();

    private static SceneObject? Child(SceneObject parent, string name)
    {
        foreach (SceneObject child in parent.Children)
            if (child.Name == name)
                return child;
        return null;
    }
}
