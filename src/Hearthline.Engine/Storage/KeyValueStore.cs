namespace Hearthline.Engine;

/// <summary>
/// Saved values by key, kept in memory; <see cref="Storage"/> takes them to the disk. A missing key, or one that holds
/// another type, reads as the fallback. Writing to a key that exists allocates nothing.
/// </summary>
public sealed class KeyValueStore
{
    private readonly OrderedDictionary<string, StoredValue> _values = [];

    /// <summary>In the order in which they were first written.</summary>
    public IReadOnlyList<string> Keys => _values.Keys;

    /// <summary>Grows with every real change.</summary>
    internal long Revision { get; private set; }

    internal IEnumerable<KeyValuePair<string, StoredValue>> Entries => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        Find(key) is { Kind: StoredKind.Int } value ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        Find(key) is { Kind: StoredKind.Float } value ? (float)value.Number : fallback;

    public bool GetBool(string key, bool fallback = false) =>
        Find(key) is { Kind: StoredKind.Bool } value ? value.Number != 0 : fallback;

    public string GetString(string key, string fallback = "") => Find(key).Text ?? fallback;

    /// <summary>The text under a key; null when it holds none, or another type.</summary>
    public string? FindString(string key) => Find(key) is { Kind: StoredKind.Text } value ? value.Text : null;

    public void SetInt(string key, int value) => Set(key, new StoredValue(StoredKind.Int, value));

    /// <summary>The file holds only finite numbers: an infinity is stored as the nearest one, and NaN as 0.</summary>
    public void SetFloat(string key, float value)
    {
        float finite = float.IsNaN(value) ? 0f : Math.Clamp(value, float.MinValue, float.MaxValue);
        Set(key, new StoredValue(StoredKind.Float, finite));
    }

    public void SetBool(string key, bool value) => Set(key, new StoredValue(StoredKind.Bool, value ? 1 : 0));

    public void SetString(string key, string value) => Set(key, new StoredValue(StoredKind.Text, Text: value));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            Revision++;
    }

    internal StoredValue Find(string key) => _values.TryGetValue(key, out StoredValue value) ? value : default;

    internal void Set(string key, StoredValue value)
    {
        if (Find(key) == value)
            return;
        _values[key] = value;
        Revision++;
    }
}

internal enum StoredKind
{
    Missing,
    Int,
    Float,
    Bool,
    Text,
}

/// <summary>One saved value, unboxed. A double holds every int and every float exactly.</summary>
internal readonly record struct StoredValue(StoredKind Kind, double Number = 0, string? Text = null);
