namespace Hearthline.Tests.Store.Offers;

/// <summary>A store that owns the products it is given and sells nothing, for the schedule's runs without a game.</summary>
internal sealed class OwnedStore(params EProductName[] owned) : IStoreService
{
    private readonly List<EProductName> _owned = [.. owned];

    /// <summary>The player has bought the product by now.</summary>
    public void Own(EProductName product) => _owned.Add(product);

    public bool IsReady => true;

    public SubscriptionState Subscription => SubscriptionState.None;

    public event Action? Changed
    {
        add { }
        remove { }
    }

    public string? PriceOf(EProductName product) => null;

    public EProductCategory CategoryOf(EProductName product) => EProductCategory.NonConsumable;

    public bool Owns(EProductName product) => _owned.Contains(product);

    public int GrantCount(EProductName product) => Owns(product) ? 1 : 0;

    public void Purchase(EProductName product, Action<bool> done) =>
        throw new InvalidOperationException("The schedule never buys.");
}
