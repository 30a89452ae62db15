using Hearthline.Services;

namespace Hearthline;

/// <summary>
/// The store of a game that stands alone: every purchase asks the player to confirm, says that no money is charged,
/// and is kept in the data folder. While it is stalled or failing it knows no prices, as a store that cannot be
/// reached would not.
/// </summary>
public sealed class LocalStore : LocalService, IStoreService
{
    private OwnedProducts? _owned;
    private World? _ownedWorld;
    private bool _isAsking;

    public bool IsReady => Mode is ServiceMode.Working or ServiceMode.Refusing;

    public SubscriptionState Subscription =>
        Owned is { SubscriptionProduct: { } active } owned && owned.SubscriptionExpire > Clock.UtcNow
            ? new SubscriptionState(active, owned.SubscriptionPurchase, owned.SubscriptionExpire)
            : SubscriptionState.None;

    public event Action? Changed;

    /// <summary>What is owned in the running world's data folder, read again when the world changes.</summary>
    private OwnedProducts Owned
    {
        get
        {
            if (_owned is null || _ownedWorld != World.Current)
            {
                _owned = OwnedProducts.Load();
                _ownedWorld = World.Current;
            }
            return _owned;
        }
    }

    public string? PriceOf(EProductName product) => IsReady ? StoreCatalogue.Find(product)?.Price : null;

    public EProductCategory CategoryOf(EProductName product) =>
        StoreCatalogue.Find(product)?.Category ?? EProductCategory.Consumable;

    public bool Owns(EProductName product) =>
        CategoryOf(product) switch
        {
            EProductCategory.NonConsumable => GrantCount(product) > 0,
            EProductCategory.Subscription => Subscription.Active == product,
            _ => false,
        };

    public int GrantCount(EProductName product) => Owned.GrantCount(product);

    public void Purchase(EProductName product, Action<bool> done) => Later(() => Begin(product, done));

    private void Begin(EProductName product, Action<bool> done)
    {
        StoreProduct? entry = StoreCatalogue.Find(product);
        string? refusal =
            entry is null ? "it is not sold"
            : Mode == ServiceMode.Failing ? "the store could not be reached"
            : Mode == ServiceMode.Refusing ? "the store declined"
            : Owns(product) ? "it is owned already"
            : entry.Category == EProductCategory.Subscription && Subscription.Active is not null
                ? "another daily pack is running"
            : _isAsking ? "another purchase is waiting for its answer"
            : null;
        if (refusal is not null || entry is null)
        {
            Log.Warning($"[LocalStore] {product} was not bought: {refusal}.");
            done(false);
            return;
        }

        _isAsking = true;
        if (!StoreConfirmView.TryAsk(entry, yes => Answer(entry, yes, done)))
        {
            _isAsking = false;
            Log.Error($"[LocalStore] {product} was not bought: there is no confirm dialog to ask with.");
            done(false);
        }
    }

    private void Answer(StoreProduct product, bool yes, Action<bool> done)
    {
        _isAsking = false;
        if (yes)
        {
            OwnedProducts owned = Owned;
            owned.Grant(product, Clock.UtcNow);
            owned.Save();
            Changed?.Invoke();
        }
        done(yes);
    }
}
