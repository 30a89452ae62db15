using System.Globalization;

namespace Quorvel.Util;

/// <summary>Keeps one hidden template for each component type and id.</summary>
public sealed class PrefabLoader
{
    private readonly Dictionary<Type, Dictionary<int, Component>> _templates = [];
    private readonly Dictionary<Type, string> _pathFormats = [];

    public static PrefabLoader Instance { get; } = new();

    /// <summary>Says where each type's prefabs are; {0} in a format stands for the id.</summary>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        if (types.IsNullOrEmpty() || pathFormats?.Length != types.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        foreach (var (type, format) in types.Zip(pathFormats))
            _pathFormats[type] = format;
    }

    /// <summary>The template, or null after an error. A failure is not kept, so the next call tries again.</summary>
    public T? GetPrefab<T>(int id)
        where T : Component
    {
        var templates = _templates.GetOrNew(typeof(T));
        if (templates.TryGetValue(id, out Component? kept))
            return (T)kept;

        string type = typeof(T).Name;
        if (!_pathFormats.TryGetValue(typeof(T), out string? format))
        {
            Log.Error($"[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: {type}");
            return null;
        }

        string path = string.Format(CultureInfo.InvariantCulture, format, id);
        T? template = World.Current.Assets.Load<Prefab>(path)?.Build().Get<T>();
        if (template is null)
            Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {type},  path: {path}");
        else
            templates[id] = template;
        return template;
    }

    public void ClearAllPrefabs<T>()
        where T : Component => _templates.Remove(typeof(T));
}
