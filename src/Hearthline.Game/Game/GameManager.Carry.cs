namespace Hearthline;

// What the player carries, counted by type. Money is never counted here.
public sealed partial class GameManager
{
    private const int CarriedKinds = 10;

    public Dictionary<ItemType, int> ItemCount { get; } = new(CarriedKinds);

    /// <summary>Drops gone or hidden items from the player's stack, recounts it and tells the HUD.</summary>
    public void ItemCountInit()
    {
        ItemCount.Clear();
        if (CurStage?.Player is { } player)
        {
            List<Item> carried = player.getItems;
            for (int i = carried.Count - 1; i >= 0; i--)
            {
                if (carried[i] is not { IsDestroyed: false } item || !item.Owner.ActiveInHierarchy)
                    carried.RemoveAt(i);
            }
            foreach (Item item in carried)
            {
                if (item.itemType != ItemType.Money)
                    ItemCount[item.itemType] = ItemCount.GetValueOrDefault(item.itemType) + 1;
            }
        }
        RaiseMoneyChange();
    }
}
