namespace Hearthline.Engine;

/// <summary>What the game loads by path: shipped text files, and objects that the content registers.</summary>
public sealed class Assets(string resourceFolder)
{
    private readonly Dictionary<string, Lazy<object>> _objects = [];

    /// <summary>The text of a shipped file such as "scores/coin.txt", or null if there is none.</summary>
    public string? ReadText(string path)
    {
        string file = Path.Combine(resourceFolder, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The paths of the shipped files directly in a folder, in a fixed order.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        string directory = Path.Combine(resourceFolder, folder);
        if (!Directory.Exists(directory))
            return [];
        return
        [
            .. Directory
                .GetFiles(directory)
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Offers a settings object or a prefab under a path. It is made at its first use and kept.</summary>
    public void Register(string path, Func<object> create) =>
        _objects[path] = new Lazy<object>(create, LazyThreadSafetyMode.None);

    /// <summary>The object registered under a path, or null if there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => _objects.TryGetValue(path, out Lazy<object>? asset) ? asset.Value as T : null;
}
