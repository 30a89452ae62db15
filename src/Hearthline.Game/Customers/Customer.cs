namespace Hearthline;

/// <summary>A customer on foot: it queues, orders, pays, eats and leaves.</summary>
public class Customer : Component
{
    /// <summary>What the customer holds; a stage switch empties it.</summary>
    public List<Item> getItems { get; } = [];

    protected override void OnEnable() => Singletons.gameManager ??= GameManager.Instance!;

    // TODO(#5)
}
