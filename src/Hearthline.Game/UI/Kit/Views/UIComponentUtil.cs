/*
 * Walks down from an object one name per path part, so "A/B" means child B of child A. A step that
 * finds nothing passes null through the remaining ones, and FindComponent logs that with the path.
 */
namespace Quorvel.UIv2;

/// <summary>Finds a view's controls by slash-separated paths of names.</summary>
public static class UIComponentUtil
{
    public static SceneObject? FindChild(SceneObject? self, string path)
    {
        if (self is null)
            Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return path.Split('/').Aggregate(self, ChildNamed);
    }

    public static T? FindComponent<T>(Component? self, string path)
        where T : class => FindComponent<T>(self?.Owner, path);

    public static T? FindComponent<T>(SceneObject? self, string path)
        where T : class
    {
        if (self is not null && FindChild(self, path) is { } child)
            return child.Get<T>();
        Log.Error($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        return null;
    }

    /// <summary>
    /// Looks at direct children only; among equal names the first wins.
    /// </summary>
    private static SceneObject? ChildNamed(SceneObject? parent, string name) =>
        parent?.Children.ToArray().FirstOrDefault(child => child.Name == name);
}
