namespace Hearthline;

/// <summary>Dresses the player's model in a skin, by index. The model knows how; this keeps the index.</summary>
public sealed class PlayerSkin : Component
{
    /// <summary>Puts on the skin of an index, if there is one; false when there is none.</summary>
    public required Func<int, bool> Dress { get; init; }

    /// <summary>The last index asked for; -1 before any.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public void Change(int index)
    {
        CurrentIndex = index;
        Dress(index);
    }

    /// <summary>An entry of a list, or false for an index outside it.</summary>
    public static bool TryGetValue<T>(IReadOnlyList<T> list, int index, out T? result)
    {
        bool inside = index >= 0 && index < list.Count;
        result = inside ? list[index] : default;
        return inside;
    }
}
