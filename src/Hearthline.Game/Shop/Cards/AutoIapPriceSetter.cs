namespace Hearthline;

/// <summary>
/// The price of a plain buy button: "-" and a faded, dead button until the store can say, then the store's price
/// and a live button. A product the store does not sell keeps its button dead, and says so in the log.
/// </summary>
public sealed class AutoIapPriceSetter : Component
{
    private const float DisabledAlphaShare = 0.5f;

    private Func<bool>? _isStoreReady;
    private float _buttonAlpha = 1f;

    public EProductName Product { get; set; }

    public Label? PriceText { get; init; }

    public Button? BuyButton { get; init; }

    /// <summary>The price as the store gives it, after its dollar sign; empty until the store can say.</summary>
    public string PriceTextValue =>
        StoreService.Current is { IsReady: true } store && store.PriceOf(Product) is { } price
            ? StorePrice.Text(price)
            : "";

    /// <summary>Sets the product before the setter starts.</summary>
    public void SetProductName(EProductName product) => Product = product;

    protected override void OnStart()
    {
        if (PriceText is not { } label)
            return;
        label.Text = IapProductItemView.NoPrice;
        if (BuyButton is { } button)
        {
            button.Interactable = false;
            if (button.Image is { } image)
            {
                _buttonAlpha = image.Alpha;
                image.Alpha = _buttonAlpha * DisabledAlphaShare;
            }
        }
        StartRoutine(nameof(WaitForStore), WaitForStore());
    }

    private IEnumerator<Wait> WaitForStore()
    {
        _isStoreReady ??= () => StoreService.Current is { IsReady: true };
        yield return Wait.Until(_isStoreReady);
        string price = PriceTextValue;
        if (price.Length == 0)
        {
            Log.Error(
                $"[AutoIapPriceSetter.Start] not found price. category: {StoreService.Current.CategoryOf(Product)},  name: {Product}"
            );
            yield break;
        }
        PriceText!.Text = price;
        if (BuyButton is not { } button)
            yield break;
        button.Interactable = true;
        if (button.Image is { } image)
            image.Alpha = _buttonAlpha;
    }
}
