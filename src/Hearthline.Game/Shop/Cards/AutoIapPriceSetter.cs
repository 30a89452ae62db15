namespace Hearthline;

/// <summary>Writes the store's price of a product into a label whenever it is shown.</summary>
public sealed class AutoIapPriceSetter : Component
{
    public EProductName Product { get; set; }

    public Label? PriceText { get; init; }

    /// <summary>The price as the store gives it; empty until the store can say.</summary>
    public string PriceTextValue => ""; // TODO(#10)

    /// <summary>Sets the product before the setter starts.</summary>
    public void SetProductName(EProductName product) => Product = product;

    protected override void OnEnable() => PriceText?.Text = PriceTextValue;
}
