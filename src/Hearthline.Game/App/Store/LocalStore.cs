using Hearthline.Services;

namespace Hearthline;

/// <summary>The store of a game that stands alone: it asks the player to confirm and keeps what was bought.</summary>
public sealed class LocalStore : LocalService, IStoreService
{
    public bool IsReady => false; // TODO(#10)

    public SubscriptionState Subscription => SubscriptionState.None; // TODO(#10)

    public event Action? Changed;

    public string? PriceOf(EProductName product) => null; // TODO(#10)

    public EProductCategory CategoryOf(EProductName product) => EProductCategory.Consumable; // TODO(#10)

    public bool Owns(EProductName product) => false; // TODO(#10)

    public int GrantCount(EProductName product) => 0; // TODO(#10)

    public void Purchase(EProductName product, Action<bool> done) => Later(() => done(false)); // TODO(#10)

    internal void RaiseChanged() => Changed?.Invoke();
}
