using Hearthline.Services;
using Quorvel.Statics;
using Quorvel.Util.STM;

namespace Hearthline;

/// <summary>
/// The store of a game that stands alone: every purchase asks the player to confirm, says that no money is charged,
/// and is kept in the data folder. While it is stalled or failing it knows no prices, as a store that cannot be
/// reached would not.
/// </summary>
public sealed class LocalStore : LocalService, IStoreService
{
    public const string PurchasedKey = "STORE_PURCHASED";
    public const string UnavailableKey = "STORE_UNAVAILABLE";

    private OwnedProducts? _owned;
    private World? _ownedWorld;
    private bool _isAsking;
    private SubscriptionState? _subscription;

    public bool IsReady => Mode is ServiceMode.Working or ServiceMode.Refusing;

    /// <summary>The daily pack while it runs; cards ask often, so the state is made once per change.</summary>
    public SubscriptionState Subscription
    {
        get
        {
            OwnedProducts owned = Owned;
            if (owned.SubscriptionProduct is not { } active || owned.SubscriptionExpire <= Clock.UtcNow)
                return SubscriptionState.None;
            if (
                _subscription is not { } known
                || known.Active != active
                || known.ExpireDate != owned.SubscriptionExpire
            )
                _subscription = new SubscriptionState(active, owned.SubscriptionPurchase, owned.SubscriptionExpire);
            return _subscription;
        }
    }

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

    public string? PriceOf(EProductName product) =>
        IsReady && StoreCatalogue.Find(product) is { OnSale: true } entry ? entry.Price : null;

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
            entry is not { OnSale: true } ? "it is not sold"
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
            // What the player can do nothing about but wait is said; the rest no button offers.
            if (Mode is ServiceMode.Failing or ServiceMode.Refusing)
                SimpleToastMessage.Show(UnavailableKey.Locale());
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
            SimpleToastMessage.Show(PurchasedKey.Locale());
            Changed?.Invoke();
        }
        done(yes);
    }
}
