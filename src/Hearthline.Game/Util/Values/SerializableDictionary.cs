namespace Hearthline;

/// <summary>A dictionary that can be stored as two plain lists.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    internal List<TKey> keys { get; } = [];
    internal List<TValue> values { get; } = [];

    /// <summary>Writes the entries to the lists.</summary>
    public void OnBeforeSerialize()
    {
        keys.Clear();
        keys.AddRange(Keys);
        values.Clear();
        values.AddRange(Values);
    }

    /// <summary>Replaces the entries with those of the lists.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"thier are {keys.Count} keys and {values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable."
            );
        }

        foreach (var (key, value) in keys.Zip(values))
        {
            Add(key, value);
        }
    }
}
