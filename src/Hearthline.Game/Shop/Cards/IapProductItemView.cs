namespace Hearthline;

/// <summary>A product card: what it sells, and word when it has been bought.</summary>
public sealed class IapProductItemView : Component
{
    public EProductName Product { get; set; }

    /// <summary>Raised when a purchase of the card's product has completed.</summary>
    public event Action? Purchased;

    /// <summary>Whether the card can sell now; while it cannot, it shows no buy button.</summary>
    public bool CanBuy => false; // TODO(#10)

    internal void RaisePurchased() => Purchased?.Invoke();
}
