using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Core;

/// <summary>A component whose content can be reset for editing.</summary>
public abstract class AssetGroupEditBase : Component
{
    public abstract void OnEdit();
}

/// <summary>A list of assets on a scene object, read by index or by name. A slot may be empty.</summary>
public abstract class AssetGroupBase<T> : AssetGroupEditBase, IReadOnlyList<T?>
    where T : class
{
    private Dictionary<string, T> _cache = [];

    public List<T?> Asset { get; set; } = [];

    /// <summary>Remember what <see cref="Find"/> found, even after the list has changed.</summary>
    public bool useFindCaching { get; init; }

    public int Count => Asset.Count;

    public T? this[int index] => Asset[index];

    public bool TryGet(int index, [NotNullWhen(true)] out T? asset) =>
        (asset = Asset.ElementAtOrDefault(index)) is not null;

    public T? Find(string name, bool ignoreCase = false)
    {
        if (_cache.TryGetValue(name, out var cached))
        {
            return cached;
        }

        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var found = Asset.Find(asset => asset is not null && NameOf(asset).Equals(name, comparison));
        if (found is not null && useFindCaching)
        {
            _cache[name] = found;
        }

        return found;
    }

    /// <summary>The assets by name. Of two with one name, the later wins.</summary>
    public Dictionary<string, T> ToDictionary()
    {
        Dictionary<string, T> byName = [];
        foreach (var asset in Asset.OfType<T>())
        {
            byName[NameOf(asset)] = asset;
        }

        return byName;
    }

    public override void OnEdit() => Asset = [];

    /// <summary>Ends the group and leaves its object standing.</summary>
    public void Destroy()
    {
        Enabled = false;
        Release();
    }

    public void DestroyObject() => Owner.Destroy();

    public IEnumerator<T?> GetEnumerator() => Asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract string NameOf(T asset);

    /// <summary>Frees what an asset holds besides memory.</summary>
    protected virtual void Unload(T asset) { }

    protected override void OnCreate()
    {
        if (useFindCaching)
        {
            _cache = ToDictionary();
        }
    }

    protected override void OnDestroy() => Release();

    private void Release()
    {
        StopAllRoutines();
        _cache.Clear();
        foreach (var asset in Asset.OfType<T>())
        {
            Unload(asset);
        }

        Asset.Clear();
    }
}
