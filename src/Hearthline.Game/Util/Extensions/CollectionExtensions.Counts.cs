namespace Quorvel.Util;

// Maps of counts still owed, such as a zone's price or an order's foods.
public static partial class CollectionExtensions
{
    /// <summary>
    /// Whether no count is above zero. A plain loop over the map's own values: this is asked of zones and orders frame
    /// after frame, and going through the map's interface would allocate an enumerator each time.
    /// </summary>
    public static bool NoneLeft<TKey>(this Dictionary<TKey, int> counts)
        where TKey : notnull
    {
        foreach (int left in counts.Values)
        {
            if (left > 0)
                return false;
        }
        return true;
    }
}
