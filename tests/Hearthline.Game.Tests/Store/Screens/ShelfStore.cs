namespace Hearthline.Tests;

/// <summary>
/// A store the test stocks by hand: what it sells at which price, what is owned, and when it is ready. A purchase
/// waits until the test answers it, as the player would at the confirm dialog.
/// </summary>
internal sealed class ShelfStore : IStoreService
{
    private readonly Dictionary<EProductName, string> _prices = [];
    private readonly HashSet<EProductName> _owned = [];

    public bool IsReady { get; set; } = true;

    public SubscriptionState Subscription => SubscriptionState.None;

    /// <summary>The purchases asked for and not yet answered, oldest first.</summary>
    public List<(EProductName Product, Action<bool> Done)> Asked { get; } = [];

    public event Action? Changed;

    public ShelfStore Sells(EProductName product, string price)
    {
        _prices[product] = price;
        return this;
    }

    public ShelfStore Owning(params EProductName[] products)
    {
        _owned.UnionWith(products);
        Changed?.Invoke();
        return this;
    }

    public string? PriceOf(EProductName product) => _prices.GetValueOrDefault(product);

    public EProductCategory CategoryOf(EProductName product) =>
        ProductFamily.Of(product) == EProductFamily.DailyPack ? EProductCategory.Subscription
        : ProductFamily.Of(product) == EProductFamily.None ? EProductCategory.Consumable
        : EProductCategory.NonConsumable;

    public bool Owns(EProductName product) => _owned.Contains(product);

    public int GrantCount(EProductName product) => _owned.Contains(product) ? 1 : 0;

    public void Purchase(EProductName product, Action<bool> done) => Asked.Add((product, done));

    /// <summary>Answers the oldest purchase; a granted non-consumable is owned from then on.</summary>
    public void Answer(bool isGranted)
    {
        (EProductName product, Action<bool> done) = Asked[0];
        Asked.RemoveAt(0);
        if (isGranted && CategoryOf(product) != EProductCategory.Consumable)
            _owned.Add(product);
        done(isGranted);
    }
}
