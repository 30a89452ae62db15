namespace Quorvel.Util;

/// <summary>One owner's assets from one folder, known by their paths within it.</summary>
public sealed class CachedAsset<T>(string pathBase = "")
    where T : class
{
    private readonly Dictionary<string, T> _assets = [];

    public string PathBase { get; set; } = pathBase;

    public bool IsCached(string path) => _assets.ContainsKey(path);

    /// <summary>The asset, or null after an error. A failure is not kept, so the next call tries again.</summary>
    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }
        if (_assets.TryGetValue(path, out T? asset))
            return asset;

        // Asset paths use "/" on every system.
        string loadPath = PathBase.Length == 0 ? path : $"{PathBase.TrimEnd('/')}/{path}";
        asset = World.Current.Assets.Load<T>(loadPath);
        if (asset is null)
            Log.Error($"Get : {loadPath}는 존재하지 않는 Asset 입니다.");
        else
            _assets[path] = asset;
        return asset;
    }

    /// <summary>Loads ahead of need.</summary>
    public void Caching(params string[]? paths)
    {
        if (paths is null)
            Log.Error("Caching : paths가 null 입니다.");
        foreach (string path in paths ?? [])
            Get(path);
    }

    public bool Remove(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            return _assets.Remove(path);

        Log.Warning("Remove : path가 Empty 입니다.");
        return false;
    }

    public void Clear() => _assets.Clear();
}
