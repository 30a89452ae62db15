namespace Hearthline;

/// <summary>A drive-through car.</summary>
public class Car : Component
{
    public List<Item> getItems { get; } = [];

    protected override void OnEnable() => Singletons.gameManager ??= GameManager.Instance!;

    // TODO(#7)
}
