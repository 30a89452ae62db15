namespace Hearthline;

/// <summary>A product card: what it sells, its price and buy button, and word when it has been bought.</summary>
public sealed class IapProductItemView : Component
{
    public EProductName Product { get; set; }

    /// <summary>Whether the card hides itself once its product is owned or granted.</summary>
    public bool IsAutoClose { get; set; }

    /// <summary>Raised when a purchase of the card's product has completed.</summary>
    public event Action? Purchased;

    /// <summary>Whether the card can sell now; while it cannot, it shows no buy button.</summary>
    public bool CanBuy => false; // TODO(#10)

    /// <summary>Sells another product from now on, and redraws.</summary>
    public void SetProductName(EProductName product)
    {
        Product = product;
        Refresh();
    }

    /// <summary>Redraws the card: bought, or its price and buy button.</summary>
    public void Refresh()
    {
        // TODO(#10)
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>Grants what the card's product brings.</summary>
    public void ApplyProduct()
    {
        // TODO(#10)
    }

    /// <summary>Flies what the product brought from the buy button to its bar.</summary>
    public void ShowHasEffect()
    {
        // TODO(#10)
    }

    internal void RaisePurchased() => Purchased?.Invoke();
}
