namespace Hearthline.Content;

/// <summary>
/// Entries gathered from several restaurants' parts into one lookup. A key that two parts give keeps the first part's
/// entry and is listed in <see cref="Clashes"/>, which the content check reports, so one part can never silently
/// change another restaurant's look.
/// </summary>
public sealed class PartRegistry<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _entries = [];
    private readonly List<string> _clashes = [];

    public PartRegistry(params (string Part, IEnumerable<KeyValuePair<TKey, TValue>> Entries)[] parts)
    {
        Dictionary<TKey, string> givenBy = [];
        foreach ((string part, IEnumerable<KeyValuePair<TKey, TValue>> entries) in parts)
        {
            foreach ((TKey key, TValue value) in entries)
            {
                if (givenBy.TryGetValue(key, out string? first))
                {
                    _clashes.Add($"\"{key}\" is given by both {first} and {part}");
                    continue;
                }
                givenBy[key] = part;
                _entries[key] = value;
            }
        }
    }

    public IReadOnlyDictionary<TKey, TValue> Entries => _entries;

    /// <summary>One line for each key that a later part gave again.</summary>
    public IReadOnlyList<string> Clashes => _clashes;
}
