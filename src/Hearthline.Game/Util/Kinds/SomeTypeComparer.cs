namespace Hearthline;

/// <summary>Compares item types by value, for maps keyed by them.</summary>
public sealed class SomeTypeComparer : IEqualityComparer<ItemType>
{
    public bool Equals(ItemType x, ItemType y) => x == y;

    public int GetHashCode(ItemType obj) => (int)obj;
}
