namespace Hearthline;

/// <summary>The active subscription, if any, and its dates; the minimum date-time where there is none.</summary>
public sealed record SubscriptionState(EProductName? Active, DateTime PurchaseDate, DateTime ExpireDate)
{
    public static readonly SubscriptionState None = new(null, DateTime.MinValue, DateTime.MinValue);
}

/// <summary>
/// Where products are bought and what is owned is kept. Each purchase is answered once, on a later frame; no money
/// is ever charged.
/// </summary>
public interface IStoreService
{
    /// <summary>The prices and the owned products are known.</summary>
    bool IsReady { get; }

    /// <summary>The store's price as a decimal text such as "4.99"; null when the product is not sold.</summary>
    string? PriceOf(EProductName product);

    EProductCategory CategoryOf(EProductName product);

    /// <summary>A non-consumable bought, or the subscription running now.</summary>
    bool Owns(EProductName product);

    /// <summary>How many times the product has been granted, consumables too.</summary>
    int GrantCount(EProductName product);

    /// <summary>Asks the player to confirm, then answers once: true when the product was granted and recorded.</summary>
    void Purchase(EProductName product, Action<bool> done);

    SubscriptionState Subscription { get; }

    /// <summary>Raised after what is owned, or whether the store is ready, changed.</summary>
    event Action? Changed;
}
