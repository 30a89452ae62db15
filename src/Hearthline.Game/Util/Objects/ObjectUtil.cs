namespace Quorvel.Util;

/// <summary>
/// Makes shown objects from templates. The pose is local to the parent, whatever the template's own, and is set
/// before any hook runs. A failure gives null.
/// </summary>
public static class ObjectUtil
{
    public static SceneObject? Instantiate(
        Prefab? template,
        SceneObject? parent,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
    {
        if (template is null)
        {
            Log.Error("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.");
            return null;
        }
        return Place(template.Build(), parent, pos, scale, rot);
    }

    /// <summary>Gives the component on the new object's root.</summary>
    public static T? Instantiate<T>(
        Prefab? template,
        SceneObject? parent,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component => ComponentOf<T>(Instantiate(template, parent, pos, scale, rot));

    /// <summary>Clones the object of a component, which a <see cref="Prefab"/> must have built.</summary>
    public static T? Instantiate<T>(
        T template,
        SceneObject? parent,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component => ComponentOf<T>(Place(template.Owner.Clone(), parent, pos, scale, rot));

    /// <summary>Builds the prefab registered under a path. A path without one is no error.</summary>
    public static T? LoadAndInstantiate<T>(
        string path,
        SceneObject? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component =>
        World.Current.Assets.Load<Prefab>(path) is { } prefab ? Instantiate<T>(prefab, parent, pos, scale, rot) : null;

    /// <summary>Clones the template that <see cref="PrefabLoader"/> has for the type and key.</summary>
    public static T? LoadAndInstantiate<T>(
        int key,
        SceneObject? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component =>
        PrefabLoader.Instance.GetPrefab<T>(key) is { } template ? Instantiate(template, parent, pos, scale, rot) : null;

    /// <summary>Destroys the whole object of a component, if there still is one.</summary>
    public static void SafeDestroy<T>(this T? t)
        where T : Component
    {
        if (t is { IsDestroyed: false })
            t.Owner.Destroy();
    }

    /// <summary>Moves everything that a tree draws to one layer.</summary>
    public static void ChangeLayerWithAllChilds(SceneObject? go, RenderLayers layer)
    {
        if (go is not null)
            MeshRenderer.SetLayer(go, layer);
    }

    private static SceneObject Place(
        SceneObject made,
        SceneObject? parent,
        Vector3 pos,
        Vector3? scale,
        Quaternion? rot
    )
    {
        made.SetParent(parent, keepWorldPose: false);
        made.LocalPosition = pos;
        made.LocalScale = scale ?? Vector3.One;
        made.LocalRotation = rot ?? Quaternion.Identity;
        made.SetActive(true);
        return made;
    }

    private static T? ComponentOf<T>(SceneObject? made)
        where T : Component
    {
        T? component = made?.Get<T>();
        if (made is null)
            Log.Error($"[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다. type: {typeof(T).FullName}");
        else if (component is null)
            Log.Error($"[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T).FullName}");
        return component;
    }
}
