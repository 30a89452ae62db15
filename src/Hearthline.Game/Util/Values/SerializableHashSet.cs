namespace Hearthline;

/// <summary>A set that can be stored as a plain list.</summary>
public sealed class SerializableHashSet<T> : HashSet<T>
{
    public List<T> values { get; } = [];

    /// <summary>Adds the members that the list lacks. Whatever else it holds stays in it.</summary>
    public void OnBeforeSerialize() => values.AddRange([.. this.Except(values)]);

    /// <summary>Replaces the members with those of the list.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        UnionWith(values);
    }
}
