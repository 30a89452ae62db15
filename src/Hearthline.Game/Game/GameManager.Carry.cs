namespace Hearthline;

// What the player carries, counted by type. Money is never counted here.
public sealed partial class GameManager
{
    public Dictionary<ItemType, int> ItemCount { get; } = new(10);

    /// <summary>Drops gone or hidden items from the player's stack, recounts it and tells the HUD.</summary>
    public void ItemCountInit()
    {
        // TODO(#5)
    }
}
