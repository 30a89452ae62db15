namespace Hearthline;

/// <summary>What customers and cars carry goes back to the pools when they do.</summary>
public static class CarriedItems
{
    /// <summary>Gives every item back to the pool of its kind and empties the list.</summary>
    public static void ReturnAll<T>(List<T> items)
        where T : Item
    {
        ObjectPoolManager? pools = Singletons.objectPoolManager;
        foreach (T item in items)
        {
            if (pools is null || item.IsDestroyed)
                continue;
            if (item is Goods goods)
                pools.PushToPool(goods.goodsType, goods.Owner);
            else
                pools.PushToPool(item.itemType, item.Owner);
        }
        items.Clear();
    }
}
